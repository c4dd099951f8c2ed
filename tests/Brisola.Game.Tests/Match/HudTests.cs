/*
 * Checks the bars, buttons and banners shown over a running match by driving input and reading the
 * live screen objects. DribbleAlone and Score bring a match to a known point: the user's side on
 * the ball with no opponents about, or a goal just scored. The tests then press keys, click or let
 * time pass. Hud reads a static instance, so a match has to be running before it is used.
 */
namespace Brisola.Game.Tests.Match;

public sealed class HudTests : GameTest
{
    static HudButtonListener Hud => HudButtonListener.share!;

    [Theory]
    [InlineData(true, 1, true)]
    [InlineData(true, 0.1f, false)]
    [InlineData(false, 1, false)]
    public void OnlyARunnerWithStaminaLeftSprints(bool isRunning, float stamina, bool sprints)
    {
        DribbleAlone();
        if (isRunning)
            Game.Hold(Key.Left);
        Game.Wait(0.8f);
        // Set after the run-up, so that nothing the run-up does to the bar reaches the check.
        Hud.staminaBar.Fill = stamina;
        Game.Hold(Key.Shift);
        Game.Wait(0.2f);
        Assert.Equal(sprints, ControllerScript.sprintEnabled);

        Game.Release(Key.Shift);
        Game.Step(2);
        Assert.False(ControllerScript.sprintEnabled);
    }

    /// <summary>A key tap that comes and goes between two frames, in whichever of six frames it falls: one in six has no physics step.</summary>
    [Fact]
    public void APassTapShorterThanAFrameTakesTheKickOffInWhicheverFrameItFalls()
    {
        for (var frame = 0; frame < 6; frame++)
        {
            // The same seed each round leaves the frame of the tap as the only difference.
            StartOver(seed: 2);
            Game.OpenLevel(26);
            Game.AwaitBriefing();
            Game.Click("Got it");
            Game.Step(60 + frame);
            // No step runs between these two calls, so the key is up again before the next frame
            // starts.
            Game.Hold(Key.Z);
            Game.Release(Key.Z);
            Game.Step(30);
            Assert.True(CoreGame.inGame!.state != CoreGame.InGameState.PREPARE_TO_KICK_OFF, $"a tap at frame {frame} was lost");
        }
    }

    [Fact]
    public void TheKickButtonChargesUnderThePointerAndShootsAtItsRelease()
    {
        var core = DribbleAlone();
        Game.PointerDown(Hud.Kick.Get<Box>().WindowArea.Centre);
        Game.Wait(0.4f);
        Assert.True(Hud.ShootBg.Active && !Hud.StaminaBG.Active);
        Assert.InRange(Hud.shootPower.Fill, 0.4f, 0.6f);

        Game.PointerUp();
        Game.Until(() => core.Ball.BallRigidbody.Velocity.Length() > 15, 2);
        Assert.True(Hud.StaminaBG.Active);
    }

    [Fact]
    public void TheUsersGoalOffersCelebrationsAndAnAdUnlocksOneForGood()
    {
        var core = Score(byUser: true);
        Assert.Null(Game.FindControl("Skip"));
        Game.Until(() => Game.FindControl("Celebration 2") is not null, 1);
        Assert.Equal(4, Hud.celebList.Distinct().Count());
        Game.Wait(3);

        Game.Click("Celebration 2");
        Game.Wait(3.5f);
        Assert.Equal([false, true, false], Hud.celebList.Take(3).Select(GameConstants.GetUnlockedCelebrationAnimations));
        // A button's second child shows while its celebration is locked, so the pattern is the
        // reverse of the unlocked one.
        Assert.Equal([true, false, true], Hud.celebrationButtons.Select(button => button.Children[1].Active));

        Game.Click("Skip");
        Game.Until(() => core.state == InGameState.PREPARE_TO_KICK_OFF, 0.2f);
        Game.Step(3);
        Game.ExpectNot("GOAL!");
        Game.Expect("Joystick");
    }

    [Fact]
    public void AGoalAgainstHasItsBannerButNoPickerAndRestsTheStamina()
    {
        Score(byUser: false);
        var stamina = Hud.staminaBar.Fill;
        Game.Wait(2);

        Game.Expect("GOAL!");
        Game.ExpectNot("CELEBRATE");
        Assert.Equal(ControllerScript.team2, Scene.Get<GoalHud>().countryNameLabel.Text);
        Assert.Equal("1", Scene.Get<ScoreHUD>().opponentScore.Text);
        // The bar must be short of full here, or a refill during the two seconds could not show.
        Assert.InRange(stamina, 0.9f, 0.9999f);
        Assert.Equal(stamina, Hud.staminaBar.Fill);
    }

    CoreGame DribbleAlone()
    {
        var core = Game.KickOff();
        core.opponents.ForEach(opponent => opponent.Active = false);
        Game.Until(() => core.Ball.owner.IsOwnFootballer, 2);
        return core;
    }

    CoreGame Score(bool byUser)
    {
        // The user attacks toward negative Z at kick-off: his shot starts at (2.8, 0, -23) with
        // velocity (0, 6, -20), and the opponents' is mirrored in Z.
        var (core, end) = (Game.KickOff(), byUser ? -1 : 1);
        core.StageShot(byUser ? core.players[1] : core.opponents[1], new Vector3(2.8f, 0, 23 * end), new Vector3(0, 6, 20 * end));
        Game.Until(() => core.isGoalScored, 2);
        return core;
    }
}
