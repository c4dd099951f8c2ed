namespace Brisola.Game.Tests.State;

/// <summary>A damaged or edited save may hold an index beyond the table it points into; it reads as the nearest entry.</summary>
public sealed class StoredIndexTests : GameTest
{
    [Theory]
    [InlineData(-1, 5, 0)]
    [InlineData(-1_000_000, 0, 0)]
    [InlineData(9999, 38, 38)]
    public void A_next_level_beyond_the_ladder_starts_the_nearest_level(int stored, int openUpTo, int started)
    {
        Game.StoreLadderUpTo(openUpTo);
        Game.Store("newNextLevel", stored);
        Game.OpenLadder();
        Game.Click("Play");
        Game.AwaitBriefing();

        Assert.Equal((started, started), (ChallengeController.levelNo, ControllerScript.getLevelNumber()));
    }
}
