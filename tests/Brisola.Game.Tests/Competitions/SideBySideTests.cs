using Brisola.Workbench.Bots;

namespace Brisola.Game.Tests.Competitions;

/// <summary>All four competitions in progress in one run of the program.</summary>
public sealed class SideBySideTests : CompetitionTest
{
    [Fact]
    public void EveryResultReachesItsOwnCompetitionAndNoOther()
    {
        // The game is booted once and the visits alternate between competitions, so a result
        // booked under the wrong one would upset the totals below.
        Game.Boot(SceneNames.MainMenu);
        (Competition, string)[] visits =
        [
            (Competition.MiniCup, "W"), (Competition.WorldCup, "D"), (Competition.League, "L"), (Competition.Knockout, "W"),
            (Competition.WorldCup, "W"), (Competition.MiniCup, "L"), (Competition.League, "DW"),
        ];
        foreach (var (competition, results) in visits)
        {
            var road = new CompetitionRoad(Game, competition);
            road.Open();
            Play(road, results);
            // Back leaves the competition's table, so that the next road can be opened from
            // outside it.
            Game.Click("Back");
        }

        // Records read wins, draws, losses. The mini cup's visits "W" and "L" add up to (1, 0, 1),
        // and the league's "L" and "DW" to (1, 1, 1).
        Assert.Equal((1, 0, 1), Ledger.OwnRecord(Competition.MiniCup));
        Assert.Equal((1, 1, 0), Ledger.OwnRecord(Competition.WorldCup));
        Assert.Equal((1, 1, 1), Ledger.OwnRecord(Competition.League));
        // The league's number has moved on by its three matches and the knockout's by its one win.
        Assert.Equal((3, 1), (Game.Stored("tournamentMatchNumber"), Game.Stored("knockoutMatchNumber")));
    }

    [Fact]
    public void ChoosingAnotherTeamWipesEveryCompetition()
    {
        Game.Boot(SceneNames.MainMenu);
        foreach (var competition in Enum.GetValues<Competition>())
        {
            var road = new CompetitionRoad(Game, competition);
            road.Open();
            // A win in every competition gives the wipe something to remove; on untouched progress
            // the zeros below would prove little.
            Play(road, "W");
            Game.Click("Back");
        }

        Scene.Get<HeaderBarListener>().TeamSelectoinMenu();
        Game.Until(() => Scene.Find<TeamSelectionMenuListener>() is not null);
        // The flag button goes by the team's position in the array and not by its name, so the
        // index is looked up.
        Scene.Get<TeamSelectionMenuListener>().sliderFlagButtonClicked(Array.IndexOf(ControllerScript.getArrayOfTeams(), "FCB"));
        Game.Click("Next");
        Game.Click("OK");
        // The save is read after the selection screen has gone, when the change of team has gone
        // through.
        Game.Until(() => Scene.Find<TeamSelectionMenuListener>() is null);

        // The win counts are looked up under the earlier team's name, since that is where the
        // progress was booked before FCB was chosen.
        string[] progress = ["TNT_isStarted", "TNT_MatchesPlayed", $"TNT_Wins{Own}", "WC_TNT_isStarted", "WC_TNT_MatchesPlayed",
            $"1WC_TNT_Wins{Own}", "tournamentSave", "tournamentMatchNumber", "knockoutMatchNumber"];
        Assert.All(progress, key => Assert.Equal(0, Game.Stored(key)));
        Assert.Equal("FCB", GameConstants.mySelectedTeam);
    }

    [Theory]
    [InlineData(Competition.MiniCup)]
    [InlineData(Competition.WorldCup)]
    [InlineData(Competition.League)]
    public void TurningBackFromTheKickOffLeadsToTheSameTableAndTheSameOpponent(Competition competition)
    {
        var road = Open(competition);
        road.SetOut();
        // The opponent is noted before turning back, so that a new draw on the way would be
        // noticed.
        var opponent = ControllerScript.team2;
        // Three screens lie between the kick-off and the table, and each takes one Back.
        for (var screen = 0; screen < 3; screen++)
            Game.Click("Back");
        Game.Until(() => road.IsAtTable);

        Assert.Equal([opponent], Play(road, "W"));
        Ledger.Audit(competition, 1);
    }

    [Theory]
    [InlineData(Competition.MiniCup, "Next")]
    [InlineData(Competition.WorldCup, "Quit")]
    [InlineData(Competition.League, "Quit")]
    public void AMatchEndedFromThePauseScreenIsOneLoss(Competition quit, string wayOut)
    {
        Competition[] tables = [Competition.MiniCup, Competition.WorldCup, Competition.League];
        Game.Boot(SceneNames.MainMenu);
        // All three tables are opened before the match, so that each has a record in which a
        // misplaced loss would show.
        foreach (var competition in tables)
        {
            new CompetitionRoad(Game, competition).Open();
            Game.Click("Back");
        }

        var road = new CompetitionRoad(Game, quit);
        road.Open();
        road.KickOff();
        Game.StartPlay().Pause();
        Game.Click("End match");
        Game.PassAds("Continue");
        Game.Click("Continue");
        // The button that leads out after an abandoned match differs by competition, so each row
        // names its own.
        Game.Click(wayOut);
        Game.Until(() => Scene.Name == SceneNames.MainMenu);

        // The abandoned competition must read (0, 0, 1) and the other two (0, 0, 0).
        Assert.Equal(tables.Select(table => (0, 0, table == quit ? 1 : 0)), tables.Select(Ledger.OwnRecord));
        Ledger.Audit(quit, 1);
    }
}
