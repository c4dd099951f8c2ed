using Brisola.Workbench.Bots;

namespace Brisola.Game.Tests.Competitions;

public sealed class LeagueTests : CompetitionTest
{
    [Theory]
    [InlineData("WWWWDWWWW", "TOURNAMENT WON", 1)]
    [InlineData("LDLLWLLLL", "League over", null)]
    public void ASeasonMeetsNineTeamsOnceEachEvenIfThePlayerTurnsBack(string results, string ending, int? achievement)
    {
        var road = Open(Competition.League);
        road.SetOut();
        Game.Stage(() => []);
        InstantiateMenuManager.InstantiateMenu(MenuName.S_TournamentLevelsMenu);

        List<string> opponents = [];
        foreach (var (day, result) in results.Index())
        {
            Game.Step(2);
            Ledger.Audit(Competition.League, day);
            opponents.AddRange(Play(day == 4 ? Open(Competition.League) : road, $"{result}"));
        }

        Assert.Equal(9, opponents.Except([Own]).Count());
        Game.Until(ending);
        Assert.Equal((achievement, 0), (Game.Stored("WINTOURNAMENT"), Game.Stored("tournamentSave")));
    }

    [Fact]
    public void TheLeaderIsShownOnTop()
    {
        Play(Open(Competition.League), "WWWWWW");

        var rows = Scene.Get<TournamentLevelsMenuManager>().tournamentTeamsRankingArray.OrderByDescending(row => row.Node.Position.Y).ToList();
        Assert.Equal(rows.Select(row => int.Parse(row.Points.Text)).OrderDescending(), rows.Select(row => int.Parse(row.Points.Text)));
        Assert.Equal("12", rows.Single(row => row.OwnMark.Active).Points.Text);
    }

    [Fact]
    public void NoDrawSeatsTheDoubledCodeTwice()
    {
        Open(Competition.League);
        for (var draw = 0; draw < 60; draw++)
        {
            GameConstants.tournamentQuitAndResetStaticVariables();
            TournamentLevelsMenuManager.tournamentRandomTeamSelection();
            Ledger.Audit(Competition.League, 0);
        }
    }
}
