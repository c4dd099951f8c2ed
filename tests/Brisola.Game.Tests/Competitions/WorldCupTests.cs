/*
 * Takes the world cup from the draw of its groups through the bracket to the announcement of a
 * champion. The player is fourth in group 1 and meets the three teams listed before him; the
 * standings then fill eight bracket slots, with the player in slot 0. Rounds are played by opening
 * the cup and passing result letters to Play, and the stored `WC_TNT_` values show whether
 * progress was kept or cleared.
 */
using Brisola.Workbench.Bots;

namespace Brisola.Game.Tests.Competitions;

public sealed class WorldCupTests : CompetitionTest
{
    [Theory]
    [InlineData("FCB")]
    [InlineData("RSL")]
    public void EveryDrawHoldsSixteenDifferentTeams(string own)
    {
        Game.Store("mySelectedTeam1", own);
        Open(Competition.WorldCup);
        // One lucky draw would prove nothing about repeated teams, so the draw is made 200 times.
        for (var draw = 0; draw < 200; draw++)
        {
            _TNT_WC.Resete();
            var screen = _TNT_WC.Instance!;
            // Switching the screen off and on makes it draw again after the reset, which saves
            // booting the game for each draw.
            screen.Enabled = false;
            screen.Enabled = true;

            string[] teams = [.. Enumerable.Range(1, 4).SelectMany(group => _TNT_WC.Standings(group).TeamNames)];
            // Sixteen distinct names rule out repeats across groups as well as within one, and
            // index 3 is the last place of group 1.
            Assert.Equal((16, own), (teams.Distinct().Count(), teams[3]));
        }
    }

    /// <summary>
    /// The champion is whoever knocks the player out, and slot 0 if nobody does. A loss in round 0,
    /// 1 or 2 therefore crowns slot 1, 2 or 4. In "DWL" and "WDW" the player goes on after a draw.
    /// </summary>
    [Theory]
    [InlineData("L", 1)]
    [InlineData("WL", 2)]
    [InlineData("DWL", 4)]
    [InlineData("WDW", 0)]
    public void TheBracketRunsToItsChampionThoughTheProgramIsKilledBeforeEachRound(string results, int championsSlot)
    {
        var groupOpponents = Play(Open(Competition.WorldCup), "WWW");
        Ledger.Audit(Competition.WorldCup, 3);
        Assert.Equal(_TNT_WC.Standings(1).TeamNames[..3], groupOpponents);
        string[] slots = [.. Enumerable.Range(0, 8).Select(_TNT_WC.GetQualifiers)];

        // Neighbouring slots meet first and the lower slots then meet winners from further along,
        // so the opponents sit in slots 1, 2 and 4, which is 1 << round.
        foreach (var (round, result) in results.Index())
            Assert.Equal([slots[1 << round]], Play(Open(Competition.WorldCup), $"{result}"));

        Game.Expect(championsSlot == 0 ? "The World Champion" : $"{slots[championsSlot]} Won The WorldCup");
        Game.Click("OK");
        Game.Expect("Career");
        Ledger.Audit(Competition.WorldCup, 0);
        Assert.Equal((0, 0), (Game.Stored("WC_TNT_isStarted"), Game.Stored("WC_TNT_KnockOutsPlayed")));
    }

    [Fact]
    public void ARunnerUpChangesSlotsWithHisGroupsWinnerAndCanLookBackAtTheGroups()
    {
        var road = Open(Competition.WorldCup);
        var winner = _TNT_WC.Standings(1).GetTeams(0);
        // Five wins are more than three group matches can bring, so this team stays ahead even
        // though the player wins all of his.
        Game.Store($"1WC_TNT_Wins{winner}", 5);
        Play(road, "WWW");

        string Placed(int group, int place) => _TNT_WC.Standings(group).Ranking[place];
        // The player holds slot 0 even as runner-up, so his group's winner moves to slot 7. The
        // first round still pairs a winner with a runner-up, except in the player's own pair,
        // where he meets the winner of group 2.
        Assert.Equal(
            [Own, Placed(2, 0), Placed(3, 0), Placed(4, 1), Placed(4, 0), Placed(3, 1), Placed(2, 1), winner],
            Enumerable.Range(0, 8).Select(_TNT_WC.GetQualifiers));

        Game.Click("Back");
        Game.Wait(0.5f);
        Game.Expect("Group A");
        // The groups are only being looked back at, so there is nothing to confirm, and a second
        // Back returns to the bracket.
        Game.ExpectNot("OK");
        Game.Click("Back");
        Game.Until("Knockout");
    }

    [Fact]
    public void GoingOutInTheGroupEndsTheCup()
    {
        Play(Open(Competition.WorldCup), "LLL");

        Game.Expect("Won The WorldCup");
        var alert = Scene.Get<AlertDialogManager>();
        Assert.Equal((false, true), (alert.Emblem.IsActiveInScene, alert.Badge.Node.IsActiveInScene));
        // The crest's texture carries the team's name, so finding that name in the text proves
        // that crest and announcement belong together.
        Assert.Contains(alert.Badge.Texture!.Name, alert.descriptionLabel.Text);
        Game.Click("OK");
        Game.Expect("Career");
        Assert.Equal((0, 0), (Game.Stored("WC_TNT_isStarted"), Game.Stored("WC_TNT_KnockOuts")));

        // The crest was for that one announcement.
        AlertDialogManager.Ask("All your progress will be lost ? ", confirmed: null);
        Game.Step(2);
        // The dialog is fetched again, as the one looked up earlier was closed with OK.
        alert = Scene.Get<AlertDialogManager>();
        Assert.Equal((true, false), (alert.Emblem.IsActiveInScene, alert.Badge.Node.IsActiveInScene));
    }
}
