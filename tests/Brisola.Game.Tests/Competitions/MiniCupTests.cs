/*
 * Plays the mini cup through the running game, from the draw of its teams to the trophy, and reads
 * the outcome from the screen and from the stored `TNT_` values. Open brings a competition to its
 * table and gives back the road to it; Play takes that road with one letter per match (W, D or L)
 * and returns the opponents met. Values that a test plants in the store go in before the screen
 * that has to read them is opened.
 */
using Brisola.Workbench.Bots;

namespace Brisola.Game.Tests.Competitions;

public sealed class MiniCupTests : CompetitionTest
{
    [Theory]
    [InlineData(0, "FCB", "RAM SEV ATM FCB")]
    [InlineData(1, "RAM", "SEV JUV NAP RAM")]
    [InlineData(7, "JUV", "RAM FCB ATM JUV")]
    public void EachCupDrawsTheNextBlockOfTeamsAndNeverThePlayersOwn(int cupsFinished, string own, string expected)
    {
        // The chosen team and the number of finished cups decide the draw, so both are stored
        // before the cup is opened.
        Game.Store("mySelectedTeam1", own);
        Game.Store("TNT_played", cupsFinished);
        Open(Competition.MiniCup);

        // The player's own team takes spot 3, behind its three opponents: with no cup finished and
        // FCB chosen, spots 0 to 2 hold RAM, SEV and ATM.
        Assert.Equal(expected.Split(' '), Enumerable.Range(0, 4).Select(spot => Game.Stored($"TNT_TeamName{spot}")));
    }

    [Theory]
    [InlineData("TOURNAMENT", "League", "The league opens with the mini cup")]
    [InlineData("WorldCup", "World Cup", "Win the mini cup to open the world cup")]
    public void TheLeagueAndTheWorldCupOpenByWayOfTheMiniCup(string flag, string card, string refusal)
    {
        // One check serves both rows, since the league and the world cup open different screens
        // and either one counts as open.
        bool IsOpen() => Scene.Find<TournamentLevelsMenuManager>() is not null || Scene.Find<_TNT_WC>() is not null;
        foreach (var isUnlocked in new[] { false, true })
        {
            // On the second pass the game of the locked pass is still running; it is ended before
            // the flag changes, so that the next boot starts from the new value.
            if (Game.IsRunning)
                Game.Kill();
            Game.Store(flag, isUnlocked ? 1 : 0);
            Game.Boot(SceneNames.MainMenu);
            Game.Until("Career");
            Game.Click("Career");
            Game.Until(() => Scene.Find<SelectionMenuListener>() is not null);
            Game.Click(card);
            Game.Wait(1);

            // Exactly one of the two may hold: the competition opens without a refusal, or the
            // refusal shows and nothing opens.
            Assert.Equal((isUnlocked, !isUnlocked), (IsOpen(), Game.Shows(refusal)));
        }
    }

    [Fact]
    public void AChampionWhoRestartsBetweenMatchdaysGetsTheWorldCupAndTheTrophy()
    {
        // The world cup starts locked, so the 1 expected further down has to come from winning
        // this cup.
        Game.Store("WorldCup", 0);
        foreach (var (day, opponent) in new[] { "SEV", "FCB", "ATM" }.Index())
        {
            // The cup is opened anew for each matchday, so the next opponent must come from saved
            // progress. The day counts from 0, hence day + 1 matches in the audit.
            Assert.Equal([opponent], Play(Open(Competition.MiniCup), "W"));
            Ledger.Audit(Competition.MiniCup, day + 1);
        }

        Game.Until("Later");
        Assert.Equal(1, Game.Stored("WorldCup"));
        Game.Click("Later");
        Game.Expect("Great Work You are the Champion now");
        Game.Click("Next");
        Game.Quit();

        Assert.Equal(1, Game.Stored("MiniCupClaim"));
        // Closing the cup clears its progress and raises `TNT_played` to 1, the number by which
        // the next cup picks its block of teams.
        Assert.Equal((0, 1, 0), (Game.Stored("TNT_isStarted"), Game.Stored("TNT_played"), Game.Stored("TNT_WinsRAM")));
    }

    [Fact]
    public void TheAnnouncementLeadsStraightIntoTheWorldCupAndTheMiniCupWaits()
    {
        Game.Store("WorldCup", 0);
        Play(Open(Competition.MiniCup), "WWW");
        Game.Press(Key.Enter);
        Game.Until("Group A");

        // The mini cup's screen is gone but its three matches stay on record, because the trophy
        // has not been collected yet.
        Assert.Null(Scene.Find<TNTMenuManger>());
        Assert.Equal(3, Game.Stored("TNT_MatchesPlayed"));
    }

    [Fact]
    public void TheWorldCupNewsIsTypedLetterByLetter()
    {
        const string News = "Congratulations ! \n You have now Unlocked the WORLD CUP";
        Game.Store("WorldCup", 0);
        Play(Open(Competition.MiniCup), "WWW");
        Game.Until("Later");
        var dialogue = Scene.Find<Unlocked_ItemMenuManager>()!.managerDialogue;
        // The text on show is passed as the expected start of the full news, so whatever has been
        // typed must be a true prefix of it.
        Assert.StartsWith(dialogue.Text, News);
        // An empty text would also pass as a prefix, hence the minimum of 1; the upper limit of 27
        // of the 55 characters shows that typing is still under way.
        Assert.InRange(dialogue.Text.Length, 1, News.Length / 2);

        Game.Wait(News.Length * 0.15f);
        Assert.Equal(News, dialogue.Text);
    }

    [Fact]
    public void ATeamOnEqualPointsRanksAboveThePlayerAndTakesTheCup()
    {
        Play(Open(Competition.MiniCup), "WDW");
        // Two wins and a draw equal the player's own "WDW", which leaves the ranking to the rule
        // for ties.
        Game.Store("TNT_WinsFCB", 2);
        Game.Store("TNT_DrawFCB", 1);
        PreferenceStore.Flush();
        Open(Competition.MiniCup);

        // The filter keeps the order of the visible texts, so this also checks that the rival is
        // listed first.
        Assert.Equal(["FCB", Own], Game.VisibleTexts.Where(text => text is "FCB" or Own));
        Game.Expect("Better Luck Next Time");
        Game.Click("Next");
        Assert.Equal("FCB", Scene.Get<TNTVictorymenuListener>().Champion.Name.Text);
        Game.Click("Continue");
        // The claim must be missing altogether; a stored 0 would fail here.
        Assert.Null(Game.Stored("MiniCupClaim"));
    }
}
