using Brisola.Workbench.Bots;

namespace Brisola.Game.Tests.Workbench;

public sealed class MatchTallyTests : GameTest
{
    /// <summary>The user's shot at the goal at -z, counted as the game counts it: its moment is the shot counter's step.</summary>
    [Theory]
    [InlineData(2, 15, 0, 2, false, "12-20", true, true)] // a beginner's keeper dives the wrong way
    [InlineData(3, 15, 0, 2, false, "12-20", true, false)] // and later he holds it
    [InlineData(2, 22, 0, 2, false, "4-8", true, true)]
    [InlineData(2, 15, 8, 2, false, null, false, false)] // wide of the post
    [InlineData(2, 22, 0, 14, false, null, false, false)] // over the bar
    [InlineData(2, 18, 0, 2, true, null, false, false)] // rolled off target, so the blocker stands in the mouth
    public void AShotCountsInItsBandWhenItIsOnTargetAndAgainWhenItGoesIn(
        int wins, float depth, float across, float lift, bool isBlocked, string? band, bool isOnTarget, bool goesIn)
    {
        var core = Game.KickOff(wins);
        var tally = new MatchTally();
        Game.AfterFrame += tally.Watch;
        core.StageShot(core.players[1], new Vector3(0, 0, -depth), new Vector3(across, lift, -20));
        core.OpponentGoalBlocker = isBlocked;
        GameStatsScript.ownTeamAttacks++;
        Game.Wait(2);

        var bands = Enumerable.Range(0, Conversion.Bands.Length).Select(Conversion.BandName).ToList();
        var counted = bands.Select(name => name == band ? (isOnTarget ? 1 : 0, goesIn ? 1 : 0) : (0, 0));
        Assert.Equal(counted, tally.UserConversion.OnTarget.Zip(tally.UserConversion.Goals));
        Assert.Equal(goesIn ? 1 : 0, core.score_local);
        Assert.All(tally.ComputerConversion.OnTarget, count => Assert.Equal(0, count));
    }
}
