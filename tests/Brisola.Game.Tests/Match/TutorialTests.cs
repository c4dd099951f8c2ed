/*
 * Drives the lesson from a first boot and checks its order of steps, its restarts, and what the
 * player sees on the way. BootIntoLesson comes first in every test, and a Bot then plays as far as
 * the step under test, recording the steps it sees and its retries. Counter, the lesson's current
 * step, is read straight from BrisolaTutorialManager through the static using. Tests of what holds
 * throughout hook Game.AfterFrame before the bot starts, gather what each frame shows, and assert
 * on the collection afterwards.
 */
using Brisola.Resources.Hall;
using Brisola.Resources.Look;
using Brisola.Workbench.Bots;
using static Brisola.Game.Match.BrisolaTutorialManager;

namespace Brisola.Game.Tests.Match;

public sealed class TutorialTests : GameTest
{
    /// <summary>
    /// The order in which the steps must be seen. The restart test also slices this array by step
    /// number, so each step's value must equal its index here.
    /// </summary>
    static readonly int[] EveryStep = [Welcome, Passing, Moving, Sprinting, Kicking, Switching, Sliding, Done];

    [Theory]
    [InlineData(0, false)]
    [InlineData(120, false)]
    [InlineData(0, true)]
    public void TheLessonLeadsFromAnEmptySaveToTheMenusWithOnePressAStep(float dawdle, bool pressesTwice)
    {
        BootIntoLesson();
        var bot = new Bot(Game) { Dawdle = dawdle, PressesTwice = pressesTwice };

        // The time allowed grows with the bot's dawdling: 8 × 30 = 240 without any, and 8 × 150 =
        // 1200 with 120 a step.
        Assert.True(bot.PlayTutorial(EveryStep.Length * (dawdle + 30)), Game.Dump());
        Assert.Equal(EveryStep, bot.StepsSeen);
        Assert.Equal(0, bot.Retries);
        Game.Until(() => Scene.Name == SceneNames.MainMenu, 10);
        Game.Until(() => Game.FindControl("Continue") is not null, 10);
        Game.Click("Continue");
        Game.Until("Choose your team", 10);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.6f)]
    public void OnePressOfPassTakesTheKickOffAndEndsThePassStep(float seconds)
    {
        var core = BootIntoLesson();
        Game.Until(() => Counter == Passing && Hud.Pass.IsActiveInScene, 10);
        // A release with no press before it must do nothing: a second later the step and the
        // passer's state are still those of the waiting kick-off.
        Hud.passButtonReleased();
        Game.Wait(1);
        Assert.Equal((Passing, Player_State.KICK_OFFER), (Counter, core.passer!.state));

        // Both a tap (0) and a press held for 0.6 seconds must count as exactly one pass, with the
        // step already moved on when the key comes up.
        Game.Press(Key.Z, seconds);
        Assert.Equal(Moving, Counter);
        Assert.NotEqual(Player_State.KICK_OFFER, core.passer.state);
    }

    [Theory]
    [InlineData(Moving)]
    [InlineData(Kicking)]
    [InlineData(Switching)]
    [InlineData(Done)]
    public void ARestartFromThePauseBeginsTheLessonAgain(int step)
    {
        BootIntoLesson();
        var bot = new Bot(Game);
        // Also waits for a running clock, so that the pause is not asked for while the lesson
        // itself holds time still.
        Assert.True(bot.PlayTutorial(60, until: () => Counter == step && Clock.Scale > 0));
        Game.Pause();
        Game.Click("Restart");
        // Counter still holds the old step just after the click, so waiting for Welcome on an
        // enabled manager makes sure that the new lesson has begun before the bot goes on.
        Game.Until(() => Scene.Find<BrisolaTutorialManager>() is { Enabled: true } && Counter == Welcome, 20);

        Assert.True(bot.PlayTutorial(240), Game.Dump());
        // The same bot plays both runs, so its list joins them. Restarting at Moving, index 2,
        // gives the first three steps and then all eight, eleven in total.
        Assert.Equal([.. EveryStep[..(step + 1)], .. EveryStep], bot.StepsSeen);
        Assert.Equal(0, bot.Retries);
        Game.Until(() => Scene.Name == SceneNames.MainMenu, 10);
        // The abandoned first run adds nothing: two lessons begun and one finished store 1.
        Assert.Equal(1, Game.Stored("MatchedPlayed"));
    }

    [Fact]
    public void NothingInTheLessonRunsTheClockOrStopsPlayAndABallThatLeavesComesBack()
    {
        var core = BootIntoLesson();
        var (states, farthest, lowestStamina) = (new HashSet<InGameState>(), 0f, 1f);
        Game.AfterFrame += () =>
        {
            // Every frame's state is kept, because a throw-in or goal that came and went would not
            // show in the state at the end.
            states.Add(core.state);
            farthest = MathF.Max(farthest, MathF.Abs(core.Ball.Position.X));
            lowestStamina = MathF.Min(lowestStamina, Hud.staminaBar.Fill);
        };
        var bot = new Bot(Game);
        Assert.True(bot.PlayTutorial(60, until: () => Counter == Moving));
        // Long enough to run the ball over the side line from wherever the kick-off left him.
        Game.Hold(Key.Down);
        Game.Wait(9);
        Game.Release(Key.Down);
        Game.Wait(1);
        // The upper bound catches a ball left to roll on without end before it is brought back.
        Assert.InRange(farthest, 12, 40);
        // The ball lies exactly on the centre spot with play still open, so it was put back rather
        // than given as a throw-in, and the step has not advanced.
        Assert.Equal((Vector3.Zero, InGameState.PLAYING, Moving), (core.Ball.Position.Flat, core.state, Counter));

        Assert.True(bot.PlayTutorial(120));
        Assert.Equal((0f, 0, 0), (core.scorerTime!.timeMatch, core.score_local, core.score_visiting));
        Assert.Equal(1, lowestStamina);
        Assert.DoesNotContain(states, state => state is InGameState.THROW_IN or InGameState.CORNER or InGameState.GOAL_KICK or InGameState.GOAL);
    }

    // A card holds one line of the coach's words, which the next replaces, and none shows over the fade to black.
    [Fact]
    public void TheCoachSaysOneLineAtATimeAndNothingInTheDark()
    {
        string[] lines = ["Great job", "Use joystick to move", "Reach the Highlighted Area", "Great Work", "Use Kick To Shoot The Ball",
            "Awesome", "Use Switch to Quickly Switch Between Nearest Defenders"];
        BootIntoLesson();
        var (seen, inTheDark) = (new List<string>(), new HashSet<string>());
        Game.AfterFrame += () =>
        {
            // Matches by containment, so a text that joins a line with something else is still
            // caught and then fails the check for a single line without a break.
            var said = Game.VisibleTexts.Where(text => lines.Any(line => text.Contains(line, StringComparison.Ordinal))).ToList();
            Assert.True(said.Count <= 1 && !said.Any(text => text.Contains('\n')), string.Join(" | ", said));
            if (Scene.Find<BrisolaTutorialManager>()!.BlackSquare.Node.Active)
                inTheDark.UnionWith(said);
            // A line stays up for many frames but is recorded only when it differs from the last
            // one, so seen becomes the sequence of lines, comparable with the expected order.
            if (said is [var line] && lines.Contains(line) && seen.LastOrDefault() != line)
                seen.Add(line);
        };

        Assert.True(new Bot(Game) { Dawdle = 8 }.PlayTutorial(180, until: () => Counter == Sliding), Game.Dump());
        Assert.Equal(lines, seen);
        Assert.Empty(inTheDark);
    }

    [Fact]
    public void TheCoachsCardMovesOffTheFootballerItWouldHide()
    {
        var core = BootIntoLesson();
        Assert.True(new Bot(Game).PlayTutorial(90, until: () => Counter == Kicking));
        Game.Wait(1);
        // A still camera keeps the ground spot worked out below behind the card's first place, so
        // only the card can clear the view.
        core.Node.Get<CameraController>().Enabled = core.Node.Get<RigDriver>().Enabled = false;
        // Past the second after any move that the lesson's own area made it take.
        Game.Wait(1.1f);
        var card = Scene.GetNamed("Coach").Get<Box>();
        var wasLow = card.WindowArea.Centre.Y < Game.WindowSize.Y / 2;

        var under = Camera.Main.RayThrough(card.WindowArea.Centre);
        // The point where the ray through the card's centre meets the ground at y 0.
        var spot = under.Origin + under.Direction * (under.Origin.Y / -under.Direction.Y);
        var footballer = core.Ball.inputPlayer!;
        for (var frame = 0; frame < 30; frame++)
        {
            footballer.Position = spot;
            Game.Step();
        }

        var seen = Camera.Main.ToScreen(footballer.Position);
        Assert.False(card.WindowArea.Contains(new Vector2(seen.X, seen.Y)));
        // The card must have changed halves. Window y grows upwards: in a window 720 high, a card
        // that was centred at 100 must now be above 360, and one that was high must not be.
        Assert.Equal(wasLow, card.WindowArea.Centre.Y > Game.WindowSize.Y / 2);
    }

    // As when a run to the kick's area goes past it, so that the area lies low in the picture, where the card waits.
    [Fact]
    public void TheCoachsCardLeavesTheRimOfTheAreaInView()
    {
        var core = BootIntoLesson();
        var tutorial = Scene.Find<BrisolaTutorialManager>()!;
        Assert.True(new Bot(Game).PlayTutorial(90, until: () => Counter == Kicking));
        var (area, footballer) = (tutorial.Destination!, core.Ball.inputPlayer!);
        var beyond = area.Position + new Vector3(-7, 0, 1);
        for (var frame = 0; frame < 150; frame++)
        {
            footballer.Position = beyond;
            Game.Step();
        }

        // Read only after the 150 frames, as this is a copy of the rectangle and would not follow
        // a card that moved later.
        var card = tutorial.Tutorail_Manager.Get<Box>().WindowArea;
        var radius = area.Get<SphereCollider>().Radius;
        // The centre and four points on the rim, a radius away along each ground axis, stand for
        // the whole circle.
        Assert.All(new[] { Vector3.Zero, Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ }, way =>
        {
            var seen = Camera.Shown!.ToScreen(area.Position + way * radius);
            Assert.False(card.Contains(new Vector2(seen.X, seen.Y)), $"{way}: {seen} under {card}");
        });
    }

    [Fact]
    public void ALooseBallAtTheKickIsFetchedFirst()
    {
        var core = BootIntoLesson();
        Assert.True(new Bot(Game).PlayTutorial(90, until: () => Counter == Kicking));
        Game.Wait(1);
        Assert.DoesNotContain("FETCH THE BALL FIRST", Game.VisibleTexts);

        // As after a run that took the ball over the line and the lesson put it back.
        var footballer = core.Ball.inputPlayer!.Position;
        // The ball is made loose, laid on the ground 8 metres away and stopped, so that it neither
        // belongs to anyone nor rolls back to him.
        core.Ball.owner = null;
        core.Ball.Position = footballer + new Vector3(0, Ball.Radius, 8);
        core.Ball.BallRigidbody.Halt();
        Game.Step(3);
        Assert.Contains("FETCH THE BALL FIRST", Game.VisibleTexts);
    }

    /// <summary>
    /// A goal would hand the kick-off to the opponents, whom the lesson hides until the slide, and none of them would ever take it.
    /// </summary>
    [Theory]
    [InlineData(Moving)]
    [InlineData(Sprinting)]
    public void ABallRunIntoTheNetBeforeTheKickComesBackAndTheLessonGoesOn(int step)
    {
        var core = BootIntoLesson();
        var bot = new Bot(Game);
        Assert.True(bot.PlayTutorial(60, until: () => Counter == step));
        // Picks the goal whose keeper does not play for the user, the one in which a ball would
        // count for the user's side.
        var net = core.goalTrigger1.Get<Goal>().goalKeeper.PlaysForUser ? core.goalTrigger2 : core.goalTrigger1;
        // The sign of the net's z points the shot at whichever end that is: for a net at negative
        // z, it starts at z -23 and flies at -20.
        var end = MathF.Sign(net.Position.Z);
        core.StageShot(core.Ball.inputPlayer!, new Vector3(1, 0, 23 * end), new Vector3(0, 2, 20 * end));
        Game.Wait(1.5f);
        Assert.Equal((0, InGameState.PLAYING), (core.score_local, core.state));

        // Finishing the remaining steps shows that play was not left waiting for a kick-off.
        Assert.True(bot.PlayTutorial(120), Game.Dump());
        Game.Until(() => Scene.Name == SceneNames.MainMenu, 10);
    }

    [Fact]
    public void EndingTheLessonFromThePauseGoesStraightToTheMenus()
    {
        BootIntoLesson();
        Assert.True(new Bot(Game).PlayTutorial(60, until: () => Counter == Sprinting));
        Game.Pause();
        Game.Click("End match");

        Game.Until(() => Scene.Name == SceneNames.MainMenu, 10);
        Assert.Null(Scene.Find<MatchEndMenuManager>());
        // A lesson ended early still counts as one match played, just as a finished one does.
        Assert.Equal(1, Game.Stored("MatchedPlayed"));
    }

    /// <summary>
    /// In every frame of the lessons that the player plays, the footballer he controls and the area he is sent to lie inside the
    /// picture, and neither under the coach's card nor under a control of the HUD.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0)]
    [InlineData(1024, 768, 2)]
    [InlineData(2560, 1080, 8)]
    public void TheControlledFootballerAndHisAreaStayInTheClearThroughEveryLesson(int width, int height, float dawdle)
    {
        Game.Resize(width, height);
        var core = BootIntoLesson();
        var tutorial = Scene.Find<BrisolaTutorialManager>()!;
        var card = tutorial.Tutorail_Manager.Get<Box>();
        var (frames, watched, hidden) = (0, new HashSet<int>(), new Dictionary<string, int>());
        void Count(string what) => hidden[$"{what} at step {Counter}"] = hidden.GetValueOrDefault($"{what} at step {Counter}") + 1;
        Game.AfterFrame += () =>
        {
            // Only frames in which the player is really playing are judged: not the first or last
            // step, the black fade, a stopped clock or a halt in play.
            if (Counter is < Passing or > Sliding || tutorial.BlackSquare.Node.Active || Clock.Scale <= 0 || core.state != InGameState.PLAYING)
                return;
            (frames, _) = (frames + 1, watched.Add(Counter));
            if (core.Ball.inputPlayer is not { IsOwnFootballer: true, IsActiveInScene: true } footballer)
            {
                // During the pass step a frame without a controlled footballer is simply passed
                // over; in later steps it counts as a failure.
                if (Counter > Passing)
                    Count("nobody controlled");
                return;
            }

            // Faded-out controls hide nothing, so only those running with some opacity are taken
            // as covers.
            List<(string Name, Rect Area)> covers = [.. Game.World.Ui.Canvases.Where(canvas => canvas.Order == (int)ScreenLayer.Hud)
                .SelectMany(canvas => canvas.Node.AllBelow<Control>())
                .Where(control => control.IsRunning && control.Node.Find<Box>() is { Opacity: > 0 })
                .Select(control => (control.Node.Name, control.Node.Get<Box>().WindowArea))];
            if (card.IsRunning && card.Opacity > 0)
                covers.Add(("the coach's card", card.WindowArea));
            // Three heights on the footballer, from just above the ground to 1.75, then the area's
            // centre and rim, if the lesson has an area at the moment.
            IEnumerable<(string What, Vector3 Point)> points =
            [
                .. new[] { 0.05f, 0.9f, 1.75f }.Select(up => ("footballer", footballer.Position + Vector3.UnitY * up)),
                .. tutorial.Destination is { } area
                    ? new[] { Vector3.Zero, Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ }
                        .Select(way => ("area", area.Position + way * area.Get<SphereCollider>().Radius))
                    : [],
            ];
            foreach (var (what, point) in points)
            {
                var seen = Camera.Shown!.ToScreen(point);
                var spot = new Vector2(seen.X, seen.Y);
                // A point behind the camera can still project inside the window, so depth is
                // tested first. With no cover over the spot, FirstOrDefault gives a default tuple
                // whose Name is null, and where stays null.
                var where = seen.Z <= 0 || !new Rect(Vector2.Zero, Game.WindowSize).Contains(spot) ? "outside the picture"
                    : covers.FirstOrDefault(cover => cover.Area.Contains(spot)).Name is { } name ? $"under {name}" : null;
                if (where is not null)
                {
                    Count($"{what} {where}");
                    // Stops at the first hidden point, so a frame adds one at most and the totals
                    // in the message can be read as frames.
                    break;
                }
            }
        };

        Assert.True(new Bot(Game) { Dawdle = dawdle }.PlayTutorial(240, until: () => Counter == Done), Game.Dump());
        // Guards against an empty result from frames that were all skipped: each of these five
        // steps must have been judged at least once.
        Assert.Superset(new HashSet<int> { Moving, Sprinting, Kicking, Switching, Sliding }, watched);
        Assert.True(hidden.Count == 0, $"of {frames} frames: {string.Join(", ", hidden.Select(pair => $"{pair.Key}: {pair.Value}"))}");
    }

    // When the picture comes back on the rival with the ball, and at each switch, the ring flashes at the feet of the one now controlled.
    [Fact]
    public void TheRingFlashesAtTheFeetOfEachNewlyControlledFootballer()
    {
        var core = BootIntoLesson();
        var tutorial = Scene.Find<BrisolaTutorialManager>()!;
        var ring = core.Ball.blobPlayerSelected;
        var selector = ring.Get<RotateSelector>();
        // Stops as soon as the fade has gone, since the flash is expected to be less than a tenth
        // of a second old at that moment.
        Assert.True(new Bot(Game).PlayTutorial(90, until: () => Counter == Switching && !tutorial.BlackSquare.Node.Active));

        var first = core.Ball.inputPlayer!;
        Assert.True(first is { IsOwnFootballer: true, IsActiveInScene: true } && ring.IsActiveInScene);
        Assert.True(ring.Position.Flat.DistanceTo(first.Position.Flat) < 0.5f);
        Assert.True(selector.SinceFlash < 0.1f, $"{selector.SinceFlash}");

        Game.Wait(2);
        // The first flash must have died away, or the one checked after the switch could be left
        // over from it.
        Assert.Equal(0, ControlMarker.Flash(selector.SinceFlash));
        Game.Press(Key.C, 0.1f);
        Game.Step(2);
        Assert.NotEqual(first, core.Ball.inputPlayer);
        Assert.True(ring.Position.Flat.DistanceTo(core.Ball.inputPlayer!.Position.Flat) < 0.5f);
        Assert.True(ControlMarker.Flash(selector.SinceFlash) > 0);
    }

    /// <summary>
    /// Looked up at each use rather than stored, so a test does not hold on to an earlier HUD.
    /// </summary>
    static HudButtonListener Hud => HudButtonListener.share!;

    /// <summary>
    /// Goes through the consent screen that an empty save opens with, then waits for the match
    /// scene and an enabled lesson. CoreGame.inGame is read only after that, so callers get the
    /// match in which the lesson runs.
    /// </summary>
    CoreGame BootIntoLesson()
    {
        Game.Boot();
        Game.Until(() => Game.FindControl("Agree") is not null, 5);
        Game.Wait(0.3f);
        Game.Click("Agree");
        Game.Until(() => Scene.Name == SceneNames.Match, 15);
        Game.Until(() => Scene.Find<BrisolaTutorialManager>() is { Enabled: true }, 5);
        return CoreGame.inGame!;
    }
}
