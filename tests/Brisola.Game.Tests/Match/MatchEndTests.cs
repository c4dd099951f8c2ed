/*
 * Follows matches from the menus to their end and checks what is paid, stored and shown.
 * KickOffFromTheCutScene starts a match from a prepared save, SkipTo moves it to the whistle, and
 * ReachTheEndScreen passes the summary to the payout screen, which Screen then finds. Results
 * travel in static fields as well as in the store, so the tests compare both. A few tests skip the
 * payout and check the plain result card or the first-match events by themselves.
 */
using Brisola.Game.Tests.Menus;
using Brisola.Resources.Screens;

namespace Brisola.Game.Tests.Match;

public sealed class MatchEndTests : MenuTest
{
    /// <summary>
    /// The rank is saved as the team's before kick-off, and each goal of the user's side pays that
    /// many stars: two goals give 6.
    /// </summary>
    const int StartingCoins = 100, Rank = 3;

    public enum Ending { Played, Simulated, Abandoned }

    /// <summary>
    /// In these rows a draw pays and counts just as a win does, a loss adds nothing, and an
    /// abandoned match counts as played but pays nothing even at 3 - 0.
    /// </summary>
    [Theory]
    [InlineData(Ending.Played, 2, 1, 200, 2, 1, 1)]
    [InlineData(Ending.Played, 1, 1, 200, 1, 1, 1)]
    [InlineData(Ending.Played, 0, 2, 0, 0, 0, 0)]
    [InlineData(Ending.Abandoned, 3, 0, 0, 0, 1, 0)]
    public void AQuickMatchPaysByItsResult(Ending ending, int own, int opposing, int coins, int goalsPaid, int played, int won)
    {
        KickOffFromTheCutScene(ending == Ending.Simulated);
        (CoreGame.inGame!.score_local, CoreGame.inGame.score_visiting) = (own, opposing);
        if (ending == Ending.Abandoned)
        {
            Game.Pause();
            Game.Click("End match");
            Game.Until("Challenges", 20);
        }
        else
        {
            Game.SkipTo(90, own, opposing);
            ReachTheEndScreen();
        }

        var stars = goalsPaid * Rank;
        // Stored gives null for a value that was never written, so each falls back to what it
        // would be without a payout.
        Assert.Equal((StartingCoins + coins, stars, played, won),
            (Game.Stored(Coins) ?? StartingCoins, Game.Stored("Stars") ?? 0, Game.Stored("MatchedPlayed") ?? 0, Game.Stored("MatchedWon") ?? 0));
        // An abandoned match returns to the menus without a payout screen, so there is nothing on
        // screen to read.
        if (ending == Ending.Abandoned)
            return;
        Assert.Equal(($"{coins}", $"{stars}"), (Screen.coinsEarn.Text, Screen.starsEarn.Text));
        Assert.Equal(coins > 0, Game.FindControl("Claim x2") is not null);
        var winner = own > opposing ? GameConstants.mySelectedTeam : own < opposing ? ControllerScript.team2 : null;
        Assert.Equal((own == opposing, winner), (ControllerScript.matchDraw, ControllerScript.winningTeam));
    }

    /// <summary>The older result card reads winner, BEAT, loser; its score follows the logos, and a draw puts the own side first.</summary>
    [Theory]
    [InlineData(3, 1, "3 - 1", "BEAT")]
    [InlineData(0, 2, "2 - 0", "BEAT")]
    [InlineData(2, 2, "2 - 2", "DRAW")]
    public void ThePlainResultCardShowsTheScoreInTheOrderOfItsLogos(int own, int other, string score, string word)
    {
        GoHome();
        (GameStatsScript.ownTeamGoals, GameStatsScript.otherTeamGoals, ControllerScript.matchDraw) = (own, other, own == other);
        ControllerScript.winningTeam = own > other ? GameConstants.mySelectedTeam : own < other ? ControllerScript.team2 : null;
        // The card is added only once the static results are in place, then given a frame to show
        // them. At 0 and 2 the opponents won, so their goals come first.
        Scene.Add(PlainMatchScreens.Result());
        Game.Step();

        Game.Expect(score);
        Game.Expect(word);
    }

    [Fact]
    public void ThePauseKeyAtTheFinalWhistleOpensNothingAndTheMatchBooksOneResult()
    {
        KickOffFromTheCutScene(simulate: false);
        Game.SkipTo(90, 1, 0);
        // The presses are spread over most of a second, to catch the time between the whistle and
        // the summary as well as the first frame.
        for (var press = 0; press < 4; press++)
        {
            Game.Press(Key.Escape);
            Game.ExpectNot("Paused");
            Game.Wait(0.2f);
        }

        ReachTheEndScreen();
        Assert.Equal((1, 1, StartingCoins + 200), (Game.Stored("MatchedPlayed"), Game.Stored("MatchedWon"), Game.Stored(Coins)));
    }

    [Fact]
    public void ASimulatedMatchStartsLateAtNineToTwoAndPaysForItsOwnGoals()
    {
        KickOffFromTheCutScene(simulate: true);
        var core = CoreGame.inGame!;
        Assert.Equal((9, 2, CoreGame.SecondHalf), (core.score_local, core.score_visiting, core.bFirstHalf));
        Game.Until(() => core.IsOver, 400);
        ReachTheEndScreen();

        // Taken from the final score and not from the nine at the start, since the user's side may
        // score again before the end.
        var stars = core.score_local * Rank;
        Assert.Equal((StartingCoins + 200, stars, 1), (Game.Stored(Coins), Game.Stored("Stars"), Game.Stored("MatchedPlayed")));
        // The flag is static and would otherwise make the next match a simulated one too.
        Assert.False(GameConstants.isMatchSimulated);
    }

    [Fact]
    public void ASimulationPaidForAwayFromTheCutSceneSimulatesNoLaterMatch()
    {
        KickOffFromTheCutScene(simulate: false, before: () =>
        {
            // The reward is asked for in the menus, where no cut scene is there to use it; the
            // match that follows is then started with Play.
            PluginCallBacksManager.RequestReward(AdRewardStates.SimulateMatch);
            Game.Wait(1);
        });

        var core = CoreGame.inGame!;
        Assert.Equal((0, 0, CoreGame.FirstHalf, 0), (core.score_local, core.score_visiting, core.bFirstHalf, CoreGame.gameTime));
    }

    [Fact]
    public void AMatchOfNoModeLeavesItsSummaryForTheMenus()
    {
        Game.StartPlay();
        // Changed once play has begun, so the match starts normally and only its ending meets the
        // missing mode.
        GameModeManager.mode = GameMode.NONE;
        Game.SkipTo(90, 1, 0);
        Game.Until(() => Game.FindControl("Continue") is not null, 30);
        Game.Click("Continue");

        Game.Until(() => Scene.Name == SceneNames.MainMenu, 10);
        Assert.Null(Scene.Find<MatchEndMenuManager>());
    }

    /// <summary>Nothing calls the first-match events, which go nowhere; only their mark of a completed first match is kept.</summary>
    [Theory]
    [InlineData(GameMode.QUICK_MATCH, 45, 0)]
    [InlineData(GameMode.QUICK_MATCH, 90, 1)]
    [InlineData(GameMode.CHALLENGES, 90, 0)]
    public void The_summarys_first_match_events_mark_a_completed_first_match(GameMode mode, int minute, int marked)
    {
        Game.StartPlay();
        Game.SkipTo(minute, 1, 0);
        Game.Until(() => Scene.Find<SummaryMenuManager>() is not null, 30);
        Game.Wait(0.1f);

        // Set after the summary is up, so that the mode affects the events alone and not how the
        // match got here.
        GameModeManager.mode = mode;
        Scene.Find<SummaryMenuManager>()!.CallAnanalytics();
        Assert.Equal(marked, Game.Stored("isUserCompleteingMatchFirstTime") ?? 0);
    }

    /// <summary>
    /// Half time gives one event, which names the mode. Full time gives the result and its goals: a
    /// first-run win by 3 - 1 yields winGoal:3 and winGoalDiff:2.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, false, 1, 1, "firstMatchComplete:firstimeplaying:mode:QUICK_MATCH")]
    [InlineData(false, false, true, false, 2, 2,
        "firstMatchComplete:firstMatchComplete firstMatchComplete:draw firstMatchComplete:drawGoal:2 firstMatchComplete:lose firstMatchComplete:loseGoal:2 firstMatchComplete:loseGoalDiff:0")]
    [InlineData(false, true, false, true, 3, 1,
        "firstMatchComplete:firstimeplaying:firstMatchComplete firstMatchComplete:firstimeplaying:win firstMatchComplete:firstimeplaying:winGoal:3 firstMatchComplete:firstimeplaying:winGoalDiff:2")]
    public void The_first_match_events_name_the_half_or_the_result(bool isHalfTime, bool isFirstRun, bool isDraw, bool isWon, int own, int other, string events)
    {
        Assert.Equal(events.Split(' '), SummaryMenuManager.FirstMatchEvents(isHalfTime, GameMode.QUICK_MATCH, true, isFirstRun, isDraw, isWon, own, other));
        // With the third argument false the same input must give no events at all.
        Assert.Empty(SummaryMenuManager.FirstMatchEvents(isHalfTime, GameMode.QUICK_MATCH, false, isFirstRun, isDraw, isWon, own, other));
    }

    [Fact]
    public void TheDoubledPayoutIsPaidOnce()
    {
        KickOffFromTheCutScene(simulate: false);
        Game.SkipTo(90, 3, 0);
        ReachTheEndScreen();
        var stars = 3 * Rank;

        Game.Click("Claim x2");
        Game.Until(() => Game.FindControl("HOME") is not null, 5);
        Game.ExpectNot("Claim x2");
        Assert.Equal(("400", $"{stars}"), (Screen.coinsEarn.Text, Screen.starsEarn.Text));
        // The second payment equals the first: 200 more coins, and 9 stars become 18.
        Assert.Equal((StartingCoins + 400, 2 * stars), (Game.Stored(Coins), Game.Stored("Stars")));

        Game.Click("HOME");
        Game.Until(() => Scene.Name == SceneNames.MainMenu, 20);
        // Read again at home, to show that leaving the screen pays nothing further.
        Assert.Equal(StartingCoins + 400, Game.Stored(Coins));
    }

    [Fact]
    public void TheHalfTimeSummaryBlocksThePauseAndItsStaminaAdRefillsOnce()
    {
        KickOffFromTheCutScene(simulate: false);
        // Well below full, so that the refill is visible.
        HudButtonListener.share!.staminaBar.Fill = 0.3f;
        Game.SkipTo(45, 0, 0);
        Game.Until(() => Game.FindControl("Refill stamina") is not null, 10);
        var summary = Scene.Find<SummaryMenuManager>()!;
        Game.Press(Key.Escape);
        Game.ExpectNot("Paused");

        Game.Click("Refill stamina");
        Game.Wait(0.5f);
        Assert.Null(Game.FindControl("Refill stamina"));
        Assert.Null(Game.FindControl("Continue"));
        Assert.Equal((1f, 1f), (GameConstants.GetPlayerStamina(), HudButtonListener.share.staminaBar.Fill));

        // Neither button is left after the ad, so the summary has to close by itself and lead on
        // to the second half.
        Game.Until(() => summary.IsDestroyed, 6);
        Game.Until(() => CoreGame.inGame!.bFirstHalf == CoreGame.SecondHalf && CoreGame.inGame.state == InGameState.PREPARE_TO_KICK_OFF, 10);
        Game.ExpectNot("Half Time");
    }

    /// <summary>
    /// Looked up afresh on each use; null until the payout screen is open, so call
    /// ReachTheEndScreen first.
    /// </summary>
    static MatchEndMenuManager Screen => Scene.Find<MatchEndMenuManager>()!;

    void KickOffFromTheCutScene(bool simulate, Action? before = null)
    {
        // Every rewarded ad pays as soon as it is asked for, once the network has warmed up.
        var ads = new ProviderSettings { Mediation = { Rewarded = AdMode.Instant }, Direct = { Rewarded = AdMode.Instant } };
        // Written before the game opens, so that the ad settings are there when it starts.
        File.WriteAllBytes(Path.Join(Game.Folder, SettingsFile.Name), SettingsFile.Print(ads));
        GoHome([.. CareerOpen, ("TeamRank", Rank)]);
        Game.Wait(11);
        // Runs in the menus after the warm-up, when an ad asked for can already pay.
        before?.Invoke();
        Follow("Quick Match", "Next", "Kick off");
        Game.Until(() => Scene.Name == SceneNames.PreMatch, 10);
        Game.Click(simulate ? "Simulate" : "Play");
        if (simulate)
            Game.Until(() => CoreGame.inGame is { isCutSceneEnd: true }, 20);
        else
            Game.StartPlay();
    }

    void ReachTheEndScreen()
    {
        Game.Until(() => Game.FindControl("Continue") is not null, 30);
        Game.Click("Continue");
        Game.Until(() => Scene.Find<MatchEndMenuManager>() is not null, 10);
        // Leaves the payout a second to be booked and shown before a test reads it.
        Game.Wait(1);
    }
}
