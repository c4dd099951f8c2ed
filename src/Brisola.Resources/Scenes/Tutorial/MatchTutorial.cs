namespace Brisola.Resources.Scenes;

/// <summary>The tutorial's part of the match scene: the coach's box, its places beside the controls, and the marks on the floor.</summary>
static class MatchTutorial
{
    // A held kick shows its charge at the bottom centre, and a sprint its bar. The sprint step's prompt waits below, since its area
    // lies up the picture.
    const float AboveGauges = 160;

    /// <param name="view">Frames the lessons.</param>
    public static SceneObject Build(HudButtonListener hud, LooksAhead view, out BrisolaTutorialManager tutorial)
    {
        var box = new CoachBox();
        var start = PrimaryButton("Continue", glyph: Glyphs.Next).Pinned(Anchor.BottomRight, Edge).Animated(Flourish.Pulse).Inactive();
        tutorial = new BrisolaTutorialManager
        {
            core = hud.coreGame,
            Joystick = hud.joystickDummyButton,
            Passbutton = hud.Pass,
            Switchbutton = hud.Switch,
            SprintButton = hud.Sprint,
            KickButton = hud.Kick,
            ScoreHud = hud.scoreHud,
            ContinueButton = start.Node,
            Tutorail_Manager = box.Panel.Node,
            ManagersDialogue = box.Words,
            BlackSquare = Wash(Colour.Black).Inactive(),
            Joystick_Sprint_Hurdle = FloorSigns.Area().At(-2, 0, -6.5f),
            JoyStickHurdle = FloorSigns.Area().At(-3.5f, 0, -14),
            InitailPositions = Place(Anchor.Top, new Insets(0, 56)),
            JoystickPosition = Place(Anchor.BottomLeft, new Insets(360, 0, 0, 80)),
            PassPositions = Place(Anchor.BottomRight, new Insets(0, 0, 470, 80)),
            KickPositions = Place(Anchor.BottomRight, new Insets(0, 0, 280, AboveGauges)),
            SprintPositions = Place(Anchor.Bottom, new Insets(0, 0, 0, AboveGauges)),
        };
        hud.tutorial_Manage = view.lesson = tutorial;
        start.OnClick(tutorial.StartGame);
        var below = Place(Anchor.Bottom, new Insets(0, 0, 0, AboveGauges));
        box.Serve(tutorial, above: tutorial.InitailPositions, below);
        SceneObject[] areas = [tutorial.Joystick_Sprint_Hurdle, tutorial.JoyStickHurdle];
        foreach (var area in areas)
            area.Add(new TutorialHurdlesManager { tutorial_Manage = tutorial, ball = hud.coreGame.Ball });

        // Above the HUD and outside it, so that the box outlasts whatever hides the controls.
        var screen = Screen(ScreenLayer.Page, tutorial.BlackSquare, start, tutorial.InitailPositions.With(box.Panel),
            tutorial.JoystickPosition, tutorial.PassPositions, tutorial.KickPositions, tutorial.SprintPositions, below);
        return new SceneObject("Tutorial", [tutorial, screen, FloorSigns.Guide(tutorial), .. areas]) { Active = BrisolaTutorialManager.IsPending };
    }

    static SceneObject Place(Anchor anchor, Insets margin) => Stack().Named("Place").Pinned(anchor, margin).Node;
}
