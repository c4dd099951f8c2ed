/*
 * Puts together a challenge for three kinds of scene: one that needs a pause button, one whose HUD
 * has its own, and the match. All three go through Assemble, which picks the level, creates the
 * controller with its labels and panels, wires the buttons to it and hangs everything under one
 * node. Callers reach that node through the controller. Only the match passes a CoreGame, and with
 * it come the zones, the sprint hint, the goal triggers and the goal cameras.
 */
using Brisola.Resources.Effects;
using Brisola.Resources.Hall;
using Brisola.Resources.Levels;

namespace Brisola.Resources.Screens;

/// <summary>The challenge controller with all that it shows: the level's HUD, the briefing, the fade and the loading screen.</summary>
public static class ChallengeRig
{
    /// <summary>
    /// The corner buttons take up Rim and KeySize. What hangs beneath them, the tallies and the
    /// reward, starts 16 lower: 32 + 80 + 16 = 128 from the top.
    /// </summary>
    const float Rim = 32, KeySize = 80;

    static readonly Colour Glass = Palette.Night.WithAlpha(0.85f);

    /// <summary>For a shooting scene, with a pause button of its own.</summary>
    public static ChallengeController Build(Action onPause)
    {
        // The button goes in twice: as the one the controller knows, and as ownPause, which puts
        // it on the challenge HUD. The other overload leaves the second out, as its button already
        // has a place.
        var pause = IconButton("Pause", Glyphs.Pause, onPause, KeySize).OnKeys(Key.Escape).Pinned(Anchor.TopRight, Rim);
        return Assemble(pause.Node, core: null, ownPause: pause);
    }

    /// <summary>For a shooting scene whose own HUD has the pause button.</summary>
    public static ChallengeController Build(SceneObject pauseButton) => Assemble(pauseButton, core: null);

    /// <summary>For the match scene, after its camera and its HUD.</summary>
    public static SceneObject ForMatch(CoreGame core, HudButtonListener hud)
    {
        // A core is given here, so the zones and the sprint hint, which may be null elsewhere, do
        // exist when they are attached below.
        var controller = Assemble(hud.pause, core);
        // The opponent's goal is at the negative end of Z, the user's own at the positive end.
        var goalCameras = new GoalShotCam { opponentCam = GoalView(end: -1), ownCam = GoalView(end: 1) };
        hud.Sprint.With(controller.sprintFinger);
        return controller.Node.With(controller.highlighter, controller.longRange,
            new SceneObject("Goal cameras", goalCameras, goalCameras.opponentCam, goalCameras.ownCam));
    }

    /// <summary>
    /// Returns the controller already attached to its "Challenge" node, with the HUD, the briefing
    /// and the loading screen beside it.
    /// </summary>
    static ChallengeController Assemble(SceneObject pause, CoreGame? core, Button? ownPause = null)
    {
        // Keeps a stored number that is out of range from breaking the lookup: with ten levels, 12
        // becomes 9 and -1 becomes 0.
        var number = Math.Clamp(ControllerScript.getLevelNumber(), 0, Ladder.Levels.Count - 1);
        var briefing = new Briefing(number);
        var (info, proceed) = (IconButton("Objective", Glyphs.Info, size: KeySize), PrimaryButton("Continue", glyph: Glyphs.Next));
        var objective = Text("", TextStyles.Strong with { Size = 32 });
        var tallies = Row(Tally(Icons.Star, "DONE", out var done, out var objectives), Tally(Icons.Ball, "TRIES", out var tries, out var attempts));
        var header = Layer(
            Column(Pill(Glass, objective).Padded(36, 0).Tall(KeySize).Arranged(box => box.MinWidth = 320)).Pinned(Anchor.Top, Rim),
            Column(tallies.Spaced(8).Flowing(Flow.Column)).Pinned(Anchor.TopLeft, new Insets(Rim, Rim + KeySize + 16)));
        // In a shooting scene core is null, and so are the zones, the sprint hint, the goal
        // triggers and the camera controller; whatever uses them has to allow for that.
        var controller = new ChallengeController
        {
            Header = header.Named("Header").Node,
            ObjectiveLine = objective,
            currentObjectiveText = done,
            totalObjectiveText = objectives,
            currentAttemptText = tries,
            totalAttemptText = attempts,
            info = info,
            pauseButton = pause,
            continueButton = proceed.Pinned(Anchor.BottomRight, Edge).Inactive().Node,
            rewardObject = Pill(Glass, Icon(Icons.Coin, 56), Text("+5 coins", TextStyles.Heading.In(Palette.Gold)).As(out var reward))
                .Padded(28, 12).Pinned(Anchor.TopRight, new Insets(Rim, Rim + KeySize + 16)).Animated(Flourish.PopIn).Inactive().Node,
            rewardText = reward,
            confettiEffect = Layer(ScreenEffects.Confetti()).Inactive().Node,
            BlackScreen = Cover(number, out var cover),
            attemptCover = cover,
            challengesHud = Screen(ScreenLayer.Hud).Named("Challenge HUD"),
            TutorialManager = briefing.Panel,
            tutorialText = briefing.Objective,
            challengeBG = Dimmer(0.45f).Inactive().Node,
            loadingScreen = TitleScreens.Loading(ScreenLayer.Header).Inactive(),
            highlighter = core is null ? null : Zones.Highlighter().Inactive(),
            longRange = core is null ? null : Zones.LongRange().Inactive(),
            sprintFinger = core is null ? null : SprintHint(),
            ownGoalTrigger = core?.goalTrigger1,
            opponentGoalTrigger = core?.goalTrigger2,
            cameraController = core?.Node.Get<CameraController>(),
        };
        // The handlers are the controller's own methods, so the buttons are made first, given to
        // it, and wired only once it exists.
        info.OnClick(controller.OnClick_ChallengeInfo);
        proceed.OnClick(controller.ContinueButton);
        briefing.Close.OnClick(controller.SkipText);

        var title = Row(info, Pill(Glass, Text($"LEVEL {number + 1}", TextStyles.Small)).Padded(24, 14)).Spaced(12).Pinned(Anchor.TopLeft, Rim);
        // The card between tries covers all of the level's HUD.
        controller.challengesHud.With(header, title, controller.rewardObject, controller.challengeBG, proceed, controller.confettiEffect, ownPause, controller.BlackScreen);
        // The new object is not kept, but building it gives the controller the node that ForMatch
        // relies on. The briefing and the loading screen stand beside the HUD, on layers of their
        // own, so hiding the HUD does not hide them.
        new SceneObject("Challenge", controller, controller.challengesHud, briefing.Panel, controller.loadingScreen);
        return controller;
    }

    /// <summary>The card between attempts: the level, the objective that comes next, and how many of each are done and left.</summary>
    static Picture Cover(int number, out AttemptCover cover)
    {
        // Only the level's number is fixed here. The three labels start blank and go to the
        // AttemptCover, through which the controller can reach them.
        var objective = Paragraph("", TextStyles.Heading).Wide(880);
        var (objectives, tries) = (Text("", TextStyles.Heading), Text("", TextStyles.Heading));
        var picture = TurnCard(
            Text($"LEVEL {number + 1}: UP NEXT", TextStyles.Caption),
            objective,
            Row(Count(Icons.Star, "OBJECTIVE", objectives), Count(Icons.Ball, "TRY", tries)).Spaced(24));
        cover = new AttemptCover(objective, objectives, tries);
        return picture;
    }

    static Picture Count(Texture icon, string caption, Label count) =>
        Pill(Palette.Raised, Icon(icon, 56), Column(Text(caption, TextStyles.Caption), count).Spaced(0)).Padded(new Insets(16, 10, 32, 10));

    /// <summary>
    /// Hands back both figures, the count and its total, for the controller to fill. The fixed
    /// caption width lines up the figures of DONE and TRIES, which stand one above the other.
    /// </summary>
    static Picture Tally(Texture icon, string caption, out Label count, out Label total) =>
        Pill(Glass, Icon(icon, 44), Text(caption, TextStyles.Caption).Wide(80), Text("0").As(out count), Text("/", TextStyles.Note), Text("0").As(out total))
            .Padded(new Insets(12, 6, 24, 6));

    /// <summary>
    /// ForMatch hangs this on the sprint button, so its place is measured from that button and not
    /// from the screen.
    /// </summary>
    static SceneObject SprintHint() =>
        Column(Pill(Palette.Lime, Text("HOLD", TextStyles.Strong.In(Palette.Night))), Icon(Glyphs.Down, 64, Palette.Lime)).Spaced(0)
            .Named("Sprint hint").Floating(Anchor.Top, y: 130).Animated(Flourish.Bob).Inactive().Node;

    /// <summary>
    /// An inactive camera for one goal; end is -1 or 1 and picks the side.
    /// </summary>
    static SceneObject GoalView(int end)
    {
        // Both cameras stand at the same X and height, 7 units from the middle toward their own
        // goal.
        var place = new Vector3(7, 4.5f, end * 7);
        return new SceneObject("Goal view", new Camera { Priority = 2, FieldOfView = 42 })
        {
            // Facing takes a direction, hence the subtraction. The camera looks at a point four
            // fifths of the way from the pitch's origin to the goal's centre.
            Position = place,
            Rotation = Rotations.Facing(Pitch.GoalCentre(end) * 0.8f - place),
            Active = false,
        };
    }
}
