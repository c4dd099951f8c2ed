/*
 * Plays league seasons with booked scores and checks the draw, the table, the endings and what
 * survives a kill. Opponents come back from the booked matches, while the ledger audits the stored
 * season between matchdays. Two tests reach into the team list, to count opponents met or to set a
 * rival's points.
 */
using Brisola.Workbench.Bots;

namespace Brisola.Game.Tests.Competitions;

public sealed class LeagueTests : CompetitionTest
{
    [Theory]
    [InlineData("WWWWDWWWW", "TOURNAMENT WON")]
    [InlineData("LDLLWLLLL", "League over")]
    public void ASeasonMeetsNineTeamsOnceEach(string results, string ending)
    {
        var road = Open(Competition.League);
        List<string> opponents = [];
        foreach (var (day, result) in results.Index())
        {
            Ledger.Audit(Competition.League, day);
            // Days count from zero, so the fifth match is played after a kill and restart, halfway
            // through the season.
            opponents.AddRange(Play(day == 4 ? Open(Competition.League) : road, $"{result}"));
        }

        // Nine results with nine different opponents mean that no team was met twice, also across
        // the restart.
        Assert.Equal(9, opponents.Except([Own]).Count());
        Game.Until(ending);
        Assert.Equal(0, Game.Stored("tournamentSave"));
    }

    /// <summary>The match-end screen books the matchday; a kill after the whistle and before it must not leave the opponent met.</summary>
    [Fact]
    public void A_match_killed_at_the_whistle_is_played_again_against_the_same_team()
    {
        var road = Open(Competition.League);
        Play(road, "WW");
        road.KickOff();
        var opponent = ControllerScript.team2;
        // The match is brought to its end but the match-end screen is not followed, so the kill
        // below comes before the matchday is booked.
        Game.StartPlay().SkipTo(90, 1, 0);
        Game.Wait(1);
        Assert.True(CoreGame.inGame!.IsOver);

        road = Open(Competition.League);
        Assert.Equal(2, GameConstants.tournamentMatchNumber);
        // Only the two booked wins count as met; the killed match leaves no mark on its opponent.
        Assert.Equal(2, GameConstants.tournamentPlayingTeams.Count(team => team.alreadyPlayedWithHost));
        road.SetOut();
        Assert.Equal(opponent, ControllerScript.team2);
    }

    [Fact]
    public void AJointLeaderWins()
    {
        var road = Open(Competition.League);
        Play(road, "WWWWWWWW");
        road.SetOut();
        // A win is worth two points, so nine wins make 18. The last opponent is put on 18 before
        // losing to the own team, which leaves both level at the top.
        GameConstants.tournamentPlayingTeams.Single(team => team.name == GameConstants.tournamentOppenentTeam).pointss = 18;
        Play(road, "W");

        Game.Until("TOURNAMENT WON");
    }

    [Fact]
    public void TheLeaderIsShownOnTop()
    {
        Play(Open(Competition.League), "WWWWWW");

        // Sorted by height on the screen, top row first, so the points compared below are in the
        // order a player sees.
        var rows = Scene.Get<TournamentLevelsMenuManager>().tournamentTeamsRankingArray
            .OrderByDescending(row => row.Node.Position.Y).ToList();
        Assert.Equal(rows.Select(row => int.Parse(row.Points.Text)).OrderDescending(), rows.Select(row => int.Parse(row.Points.Text)));
        // Six wins at two points each.
        Assert.Equal("12", rows.Single(row => row.OwnMark.Active).Points.Text);
    }

    [Fact]
    public void NoDrawSeatsTheDoubledCodeTwice()
    {
        Open(Competition.League);
        // The draw is random, so one good result proves little; it is reset and repeated 60 times,
        // with an audit at matchday 0 after each.
        for (var draw = 0; draw < 60; draw++)
        {
            GameConstants.tournamentQuitAndResetStaticVariables();
            TournamentLevelsMenuManager.tournamentRandomTeamSelection();
            Ledger.Audit(Competition.League, 0);
        }
    }
}
