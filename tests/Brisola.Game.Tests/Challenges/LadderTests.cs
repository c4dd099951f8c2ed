/*
 * Plays the challenge ladder in a simulated game and checks how levels are won, lost, skipped and
 * paid for. Some tests let a Bot play through the controls; others settle an objective directly
 * with LevelHelper, through LoseEveryTry and WinEveryObjective, to reach the cards that follow.
 * OpenLevel counts levels from 0 while the player sees them from 1, so index 30 is level 31.
 * Progress is read from static members, hence StartOver between two runs in one test. Kill
 * followed by Boot shows what had really been stored.
 */
using Brisola.Resources.Levels;
using Brisola.Workbench.Bots;

namespace Brisola.Game.Tests.Challenges;

public sealed class LadderTests : GameTest
{
    /// <summary>One level of each kind that is played on the court, counted from 1.</summary>
    [Theory]
    [InlineData(1)]     // passes without the stick
    [InlineData(3)]     // the ring, the sprint lesson and the race
    [InlineData(4)]     // bonus zones, where a shot away from goal once went in
    [InlineData(5)]     // tackles and a race
    [InlineData(6)]     // the minefield
    [InlineData(12)]    // the switch
    [InlineData(21)]    // pass and shoot
    [InlineData(35)]    // the other goal
    [InlineData(26)]    // the passing circle
    public void The_bot_wins_a_field_level_through_keys_and_one_who_plays_it_backwards_does_not(int shown)
    {
        // The bot has five tries because winning on the first is not required, only that the level
        // can be won through the controls.
        Assert.True(new LadderRun(Game, shown - 1, new Bot(Game)).Play(tries: 5, secondsATry: 240));

        StartOver(seed: 2);
        // The counterpart shows that the level does not win itself. The run must also not count as
        // stalled, so that the loss comes from playing badly and not from a game that got stuck.
        var astray = new LadderRun(Game, shown - 1, new Bot(Game) { IsAstray = true });
        Assert.False(astray.Play(tries: 1, secondsATry: 120));
        Assert.False(astray.IsStalled);
    }

    /// <summary>Level 31 ends on a card chest, which must be opened before the next briefing; the astray bot lets go into the wall.</summary>
    [Fact]
    public void The_bot_curls_past_the_wall_by_pointer_and_opens_the_chest_on_the_way_on()
    {
        var run = new LadderRun(Game, 30, new Bot(Game));
        Assert.True(run.Play(tries: 1, secondsATry: LadderRun.SecondsATry(30)));
        // The run reports the next level only once it has got past the chest, so this also shows
        // that the chest was opened.
        Assert.Equal("level 32", run.Road);

        StartOver(seed: 2);
        var astray = new LadderRun(Game, 30, new Bot(Game) { IsAstray = true });
        Assert.False(astray.Play(tries: 1, secondsATry: 120));
        Assert.False(astray.IsStalled);
    }

    /// <summary>The three-goal match levels say on their briefing how goals come there; the other match levels need no such word.</summary>
    [Theory]
    [InlineData(27, true)]
    [InlineData(38, true)]
    [InlineData(8, false)]
    [InlineData(17, false)]
    public void A_three_goal_match_level_tells_on_its_briefing_where_goals_come_from(int shown, bool tells)
    {
        Game.OpenLevel(shown - 1);
        Game.AwaitBriefing();
        Assert.Equal(tells, Game.Shows("shoot from one side of the keeper"));
    }

    /// <summary>Where the user's attacker waits while his side has the ball: in the area in a match level, farther out in a quick match.</summary>
    [Fact]
    public void The_attacker_waits_in_the_area_in_a_match_level_and_deeper_in_a_quick_match()
    {
        // Index 26 is level 27, a match level. The two accepted ranges leave a gap between 10 and
        // 12, so one waiting place cannot satisfy both.
        Game.OpenLevel(26);
        Game.AwaitBriefing();
        Assert.InRange(AttackersHomeToGoal(), 0, 10);

        StartOver(seed: 2);
        Game.Boot(SceneNames.Match);
        Assert.InRange(AttackersHomeToGoal(), 12, 20);

        // Measures from the attacker's waiting place, not from where he happens to be, so play
        // that has already begun does not alter the result.
        static float AttackersHomeToGoal()
        {
            var attacker = CoreGame.inGame!.OwnSide.First(footballer => footballer.type == Player.TypePlayer.ATTACKER);
            return attacker.initialPosition.DistanceTo(attacker.goalPosition.Position);
        }
    }

    [Fact]
    public void A_lost_level_offers_a_replay_with_fresh_tries_and_a_paid_skip_moves_on()
    {
        Game.OpenLevel(1);
        LoseEveryTry();
        Game.Until("Replay");
        Game.Expect("Skip level");
        Game.Expect("LEVEL 2 · SCORE YOUR FIRST GOALS");

        Game.Click("Replay");
        Game.AwaitBriefing();
        // The level is the same one and the count of tries is back at 0, so LoseEveryTry below has
        // a full set to lose again.
        Assert.Equal((1, 0), (ControllerScript.getLevelNumber(), ChallengeController.currentAttempt));

        LoseEveryTry();
        Game.Until("Skip level");
        Game.Click("Skip level");
        // Waits for the briefing of the next level as well, because the level number checked below
        // changes only with the move onward.
        Game.Until(() => ControllerScript.getLevelCompleted(1) && Game.FindControl("Got it") is not null, 30);
        Assert.Equal((2, 2), (ControllerScript.getLevelNumber(), ControllerScript.getnextLevel()));
        // The skip completes the level that was skipped; the one it leads to must not be marked
        // along with it.
        Assert.False(ControllerScript.getLevelStatus(2));
    }

    /// <summary>With no ad to be had, the skip offer after the last level says so once a press, and stays open.</summary>
    [Fact]
    public void A_skip_of_the_last_level_that_finds_no_ad_says_so_once()
    {
        // Both ad routes are set to find nothing, or the other could still supply a video. The
        // settings are written before the level opens, so that the game finds them when it reads
        // them.
        var none = new ProviderSettings { Mediation = { Rewarded = AdMode.NoFill }, Direct = { Rewarded = AdMode.NoFill } };
        File.WriteAllBytes(Path.Join(Game.Folder, SettingsFile.Name), SettingsFile.Print(none));
        Game.OpenLevel(Ladder.Levels.Count - 1);
        LoseEveryTry();
        Game.Until("Skip this level?", 30);

        // The second press comes while the first notice may still be up. Three looks at each
        // press, 0.4 s apart, must find one notice and not two on top of each other.
        for (var press = 0; press < 2; press++)
        {
            Game.Click("Skip level");
            for (var look = 0; look < 3; look++, Game.Wait(0.4f))
                Assert.Single(Game.VisibleTexts, text => text == "NO VIDEO AD AVAILABLE");
        }

        // By now the notice has run out, while the offer it lay over must still be open.
        Game.Wait(2);
        Game.Expect("Skip this level?");
        Game.ExpectNot("NO VIDEO AD AVAILABLE");
    }

    [Fact]
    public void The_multiplied_claim_pays_once_and_never_less_than_half_as_much_again_and_the_card_shows_what_is_paid()
    {
        Game.OpenLevel(0);
        WinEveryObjective();
        Game.Until(() => Game.FindControl("Claim 100") is not null, 20);
        HashSet<string> shown = [];
        for (var look = 0; look < 6; look++, Game.Wait(0.4f))
        {
            // Single fails if none or several of the three prizes show at once, so the card has to
            // name exactly one at each look.
            var (prize, label) = (Game.VisibleTexts.Intersect(["150", "200", "300"]).Single(), Game.FindControl("Multiply")!.Node.GetBelow<Label>().Text);
            // The label must agree with the prize beside it: 150 gives "CLAIM 1.5X" and 300 gives
            // "CLAIM 3X".
            Assert.Equal($"CLAIM {float.Parse(prize) / 100}X", label);
            shown.Add(prize);
        }

        Assert.True(shown.Count > 1, "The prize stands still while the needle sweeps.");

        // The place is noted beforehand, so the later taps can hit the same spot even when the
        // button is no longer there to be found.
        var (before, button) = (GameConstants.getCoins(), Game.FindControl("Multiply")!.Node.Get<Box>().WindowArea.Centre);
        Game.Tap(button);
        Game.Wait(0.2f);
        // This tap and the one after the payment try to claim again. The sum is taken only at the
        // next briefing, so a second payment would show as an amount outside the three prizes.
        Game.Tap(button);
        Game.Until(() => GameConstants.getCoins() != before, 30);
        Assert.Contains($"{GameConstants.getCoins() - before}", Game.VisibleTexts);
        Game.Tap(button);
        Game.Until(() => Game.FindControl("Got it") is not null, 30);

        var paid = GameConstants.getCoins() - before;
        Assert.Contains(paid, new[] { 150, 200, 300 });
        Assert.Equal(1, GameConstants.GetStars());
    }

    /// <summary>The coins and the star of a claim are stored together, so a kill before the next level loads keeps both.</summary>
    [Theory]
    [InlineData("Claim 100", 100)]
    [InlineData("Multiply", 0)]
    public void A_kill_just_after_the_claim_keeps_its_coins_and_its_star(string claim, int coins)
    {
        Game.OpenLevel(0);
        WinEveryObjective();
        Game.Until(() => Game.FindControl("Claim 100") is not null, 20);
        var before = GameConstants.getCoins();
        Game.Click(claim);
        // Waits for both the coins and the star, then kills the game at once, leaving no time for
        // a later save to cover for a missing one.
        Game.Until(() => GameConstants.getCoins() != before && GameConstants.GetStars() == 1, 30);
        var paid = GameConstants.getCoins() - before;
        Game.Kill();

        Game.Boot(SceneNames.MainMenu);
        Assert.Equal((before + paid, 1), (GameConstants.getCoins(), GameConstants.GetStars()));
        int[] payable = coins == 0 ? [150, 200, 300] : [coins];
        Assert.Contains(paid, payable);
    }

    [Fact]
    public void Quitting_just_after_the_bronze_win_keeps_the_trophy_and_the_quick_match()
    {
        // Index 9 is level 10, whose win brings the bronze trophy.
        Game.OpenLevel(9);
        WinEveryObjective();
        // Stops as soon as the level counts as completed, before any claim is made, so trophy and
        // progress must have been stored by that moment.
        Game.Until(() => ControllerScript.getLevelCompleted(9), 30);
        Game.Kill();

        Game.Boot(SceneNames.MainMenu);
        Assert.Equal((1, 1), (Game.Stored("BronzeClaim"), Game.Stored("newLevel9Completed")));
    }

    /// <summary>
    /// Between tries a card covers the set-up: the objective that comes next, which of the objectives and of the tries it is. The
    /// confetti of a success has ended by then.
    /// </summary>
    [Theory]
    [InlineData("Score your first goals", true)]
    [InlineData("Score your first goals", false)]
    [InlineData("Go in goal", true)]
    public void Between_tries_a_card_shows_the_next_objective_and_the_try(string title, bool success)
    {
        var level = Ladder.Levels.ToList().FindIndex(level => level.Title == title);
        Game.OpenLevel(level);
        Game.Click("Got it");
        Game.Until(() => ControllerScript.canMove);
        var controller = ChallengeController.instance!;
        controller.LevelHelper(success);
        // The card fades in, and its texts are read only once it hides the pitch completely.
        Game.Until(() => controller.BlackScreen is { Opacity: >= 1, Node.Active: true }, 5);

        var texts = Scene.GetNamed("Turn card").SelfAndDescendants().Where(node => node.IsActiveInScene)
            .Select(node => node.Find<Label>()?.Text).OfType<string>().ToList();
        Assert.Contains($"{(success ? 2 : 1)} / {ChallengeController.totalObjectives}", texts);
        Assert.Contains($"2 / {ChallengeController.totalAttempts}", texts);
        Assert.False(controller.confettiEffect.IsActiveInScene, "The confetti of the last try has ended.");
        // The objective line is compared a moment later with texts read from the card earlier, so
        // the card must have announced the very objective that is then set up.
        Game.Wait(0.5f);
        Assert.Contains(controller.ObjectiveLine.Text, texts);
    }

    [Fact]
    public void The_test_key_wins_nothing_for_a_player()
    {
        Game.OpenLevel(0);
        Game.Click("Got it");
        Game.Until(() => ControllerScript.canMove);
        Game.Press(Key.I, 0.1f);
        // Gives a win time to take effect; checking right after the key press could pass too
        // early.
        Game.Wait(1);
        Assert.Equal(0, ChallengeController.currentObjective);
    }

    [Fact]
    public void A_match_level_never_draws_the_players_own_team()
    {
        // Stored before the level opens, so the draw already has this team to avoid.
        Game.Store("mySelectedTeam1", "FCB");
        Game.OpenLevel(7);
        // The opponent is drawn by chance, so a single draw could avoid the player's team by luck;
        // sixty make that unlikely.
        for (var draw = 0; draw < 60; draw++)
        {
            ChallengeController.instance!.CheckLevel();
            Assert.NotEqual(GameConstants.mySelectedTeam, ControllerScript.team2);
        }

        Assert.Equal(3, ControllerScript.getGamePlayTimeFactor());
    }

    /// <summary>Levels 18 and 39 are penalty matches, where nobody else picks the opponent.</summary>
    [Theory]
    [InlineData(17)]
    [InlineData(38)]
    public void A_penalty_match_level_is_played_against_another_team_whose_score_shows(int level)
    {
        Game.OpenLevel(level);
        // The briefing alone is not enough: the penalty manager must exist and be set to a match,
        // since it runs the score that is checked below.
        Game.Until(() => FlickerLevelManager.instance is { isPenaltyMatch: true } && Game.Shows("Got it"), 30);
        Game.Click("Got it");
        Game.Wait(1);

        Assert.NotEqual(GameConstants.mySelectedTeam, ControllerScript.team2);
        // The player's team must appear exactly once; twice would mean that it also stands as the
        // opponent.
        Assert.Single(Game.VisibleTexts, text => text == GameConstants.mySelectedTeam);
        Assert.Contains(ControllerScript.team2, Game.VisibleTexts);
        Assert.False(Game.Shows("Header"), "The objective line lies over the shoot-out's score.");
    }

    [Fact]
    public void Mines_live_a_few_seconds_and_the_ninth_death_ends_the_match_for_the_side_with_fewer()
    {
        Game.Boot(TimeBomb.SceneName);
        // Presses Z until play begins, for at most 60 rounds of 0.6 s. A match that never starts
        // ends the loop without a message and shows up in the checks below.
        for (var wait = 0; wait < 60 && CoreGame.inGame is not { state: InGameState.PLAYING }; wait++)
        {
            Game.Press(Key.Z, 0.1f);
            Game.Wait(0.5f);
        }

        var mine = InstantiateMenuManager.instance.bomb.Spawn(new Vector3(0, 0.12f, 14));
        // The mine must still be there after 3.5 s and gone after 4.5 s, so its life ends
        // somewhere between the two.
        Game.Wait(3.5f);
        Assert.True(mine.IsActiveInScene);
        Game.Wait(1);
        Assert.False(mine.IsActiveInScene);

        (GameStatsScript.totalOwnPlayerDeaths, GameStatsScript.totalOpponentDeaths) = (4, 8);
        // The deaths now stand at 4 to 8, so one more on the opposing side is the ninth and ends
        // the match with the player ahead.
        var victim = CoreGame.inGame!.OpposingSide.First(rival => rival.Node.IsActiveInScene);
        // The condition also does the work: whenever no mine is about and play is on, it lays one
        // 0.6 in front of the rival. It repeats because a single mine need not hit him.
        Game.Until(() =>
        {
            if (Scene.All<BombEffects>().Count == 0 && CoreGame.inGame.state == InGameState.PLAYING)
                InstantiateMenuManager.instance.bomb.Spawn(victim.Position + victim.Node.Forward * 0.6f);
            return GameStatsScript.totalOpponentDeaths == 9;
        }, 30);
        Game.Wait(1);

        Assert.True(CoreGame.inGame.IsOver);
        Assert.Equal(GameConstants.Winner.PLAYER, GameConstants.winner);
    }

    /// <summary>
    /// Fails tries one by one until they are used up. A try is failed only once the player can
    /// move; a briefing is closed first and the wait begins again, since the controls come back
    /// later. If the replay offer is already showing, the level is lost and nothing is left to
    /// fail.
    /// </summary>
    void LoseEveryTry()
    {
        while (ChallengeController.currentAttempt < ChallengeController.totalAttempts)
        {
            Game.Until(() => ControllerScript.canMove || Game.Shows("Replay") || Game.FindControl("Got it") is not null, 30);
            if (Game.Shows("Replay"))
                return;
            if (Game.FindControl("Got it") is { } close)
            {
                Game.Click(close);
                continue;
            }

            ChallengeController.instance!.LevelHelper(false);
            // Lets the game take in the result before the loop reads the count of tries again.
            Game.Wait(0.1f);
        }
    }

    /// <summary>
    /// Wins the objectives in turn without playing them. After closing a briefing it waits for the
    /// controls, so that LevelHelper settles an objective that has begun, and it ends when the
    /// count of objectives won reaches the total.
    /// </summary>
    void WinEveryObjective()
    {
        while (ChallengeController.currentObjective < ChallengeController.totalObjectives)
        {
            Game.Until(() => ControllerScript.canMove || Game.FindControl("Got it") is not null, 30);
            if (Game.FindControl("Got it") is { } close)
                Game.Click(close);
            Game.Until(() => ControllerScript.canMove, 30);
            ChallengeController.instance!.LevelHelper(true);
            Game.Wait(0.1f);
        }
    }
}
