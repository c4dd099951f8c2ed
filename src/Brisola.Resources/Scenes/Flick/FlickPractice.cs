/*
 * Builds a bench scene on the same kit as the flick mode and wires sliders and switches to the
 * components they tune. Build makes the labels and sliders first, then the components that hold
 * them, then joins each slider's Changed event to its handler, and last lists everything in scene
 * order. Labels and sliders are shared: the same object is held by a component and laid out on the
 * HUD.
 */
namespace Brisola.Resources.Scenes;

/// <summary>
/// The flick kit on the bench: a short shoot-out against the computer, the tuning panels, slow motion and the replay of the last
/// shot. Only <c>--scene</c> opens it.
/// </summary>
public static class FlickPractice
{
    public const string SceneName = "FlickPractice";

    /// <summary>
    /// Shared by the eight tuned sliders and the computer-level one, so their rows line up: 200 for
    /// the caption, 300 here, 120 for the value and two gaps of 12 come to 644.
    /// </summary>
    const float SliderWidth = 300;

    public static IEnumerable<SceneObject> Build()
    {
        var kit = new FlickScene.Kit();
        // The whole HUD is built, but only its two step buttons and the swipe hint go into this
        // scene.
        var hud = new FlickHud();
        var (turn, me, computer, aiLevel, result) = (Value(), Value(), Value(), Value(), Text("", TextStyles.Title.In(Palette.Lime)));
        var resultPanel = Pill(Palette.Night.WithAlpha(0.9f), result).Padded(48, 16).Pinned(Anchor.Centre).Inactive();
        var match = new SimpleMatchLogic
        {
            textCountTurn = turn, textCountGoalMe = me, textCountGoalAI = computer, textLevelShootAI = aiLevel, textResult = result, panelResult = resultPanel.Node,
        };
        var (keeperLevel, predict, flight) = (Slider("Keeper level"), Slider("Keeper timing"), Slider("Keeper flight"));
        var (speed, depth, across, limit, curve) = (Slider("Shot speed"), Slider("Spot depth"), Slider("Spot across"), Slider("Bend until"), Slider("Computer's curve"));
        var keeperTuning = new GKDebug { _sliderLevelGK = keeperLevel.Slider, _labelLevelGK = keeperLevel.Label, _sliderPredictFactor = predict.Slider, _labelPredictFactor = predict.Label };
        var keeperSwitch = new GKHorizontalFlyDebug
        {
            _buttonGKLeft = hud.KeeperLeft.Node, _buttonGKRight = hud.KeeperRight.Node, _sliderGKDeltaDistance = flight.Slider, _labelGKDeltaDistance = flight.Label,
        };
        var shotTuning = new ShootDebug
        {
            _sliderVelocityZ = speed.Slider, _labelSpeedZ = speed.Label, _sliderBallZ = depth.Slider, _labelBallZ = depth.Label,
            _sliderBallX = across.Slider, _labelBallX = across.Label, _sliderBallControlLimit = limit.Slider, _labelBallControlLimit = limit.Label,
        };
        var computerTuning = new ShootAIDebug { _sliderCurveRange = curve.Slider, _labelCurve = curve.Label };
        var replay = new RecordDebug();
        var computerShoots = new DemoShootAI { forceShootByAI = false, Enabled = false };
        var level = SliderBar("Computer level", SliderWidth);

        // A handler belongs to a component, and that component takes its slider when it is made,
        // so the wiring has to come after both.
        keeperLevel.Slider.Changed += keeperTuning.onValueChanged_LevelGK;
        predict.Slider.Changed += keeperTuning.onValueChange_PredictFactor;
        flight.Slider.Changed += keeperSwitch.onValueChange_GKDeltaDistance;
        speed.Slider.Changed += shotTuning.OnChange_SlideSpeedZ;
        depth.Slider.Changed += shotTuning.OnChange_SliderBallZ;
        across.Slider.Changed += shotTuning.OnChange_SliderBallX;
        limit.Slider.Changed += shotTuning.OnChange_SliderBallControlLimit;
        curve.Slider.Changed += computerTuning.onChange_CurveLevel;
        // The match is given this slider's label but not the slider, so it hears of a new level
        // through this event.
        level.Changed += match.OnChange_ShootAILevel;

        var panel = Panel(
                Text("Tuning", TextStyles.Heading),
                keeperLevel.Row, predict.Row, flight.Row, speed.Row, depth.Row, across.Row, limit.Row, curve.Row,
                Row(Caption("Computer level"), level, aiLevel).Spaced(12),
                Row(Switch("Slow motion", isOn => SlowMotionFP.share._mode = isOn ? SlowMotionFP.Always : SlowMotionFP.Sometimes),
                    Text("Always slow", TextStyles.Caption)).Spaced(12).FullWidth().Packed(Align.Start),
                Row(Switch("Computer shoots", isOn => computerShoots.AutoShoot = isOn), Text("Computer shoots", TextStyles.Caption)).Spaced(12).FullWidth()
                    .Packed(Align.Start))
            .Spaced(8).Padded(24).Named("Tuning").Pinned(Anchor.TopLeft, new Insets(32, 168));
        var score = Pill(Palette.Night.WithAlpha(0.85f), Text("TURN", TextStyles.Caption), turn, Text("YOU", TextStyles.Caption.In(Palette.Lime)), me,
            Text("CPU", TextStyles.Caption.In(Palette.Coral)), computer).Padded(28, 8).Pinned(Anchor.Top, 32);
        // New turn and Same spot look up DemoShoot.share inside a lambda, when pressed, because
        // this scene's DemoShoot is not made until the list below. Replay and Restart can bind at
        // once, as their objects already exist.
        var buttons = Column(
                PrimaryButton("Replay", replay.Replay, Glyphs.Camera).Wide(340),
                PlainButton("New turn", () => DemoShoot.share.OnClick_NewTurnRandomPosition(), Glyphs.Next).Wide(340),
                PlainButton("Same spot", () => DemoShoot.share.OnClick_NewTurnSamePosition(), Glyphs.Restart).Wide(340),
                PlainButton("Restart", match.OnClick_RestartGame, Glyphs.Restart).Wide(340))
            .Spaced(12).Pinned(Anchor.Right, new Insets(32, 0));
        // The kit leads, so that keeper and shooter are created before the components that drive
        // them. The keeper switch goes in through the kit and is therefore left out of the
        // Practice object.
        return
        [
            .. kit.Scene(hud.Finger, keeperSwitch, slowsDown: true),
            new SceneObject("Practice", new SoundManagerFP(), new SimpleSoundLogic(), new ShootRecordFP(), keeperTuning, shotTuning, computerTuning, replay,
                computerShoots, new FlickerPlayerManager { _player = FlickKicker.Template }, new DemoShoot { initialGKLevel = 0 }, match),
            Screen(ScreenLayer.Hud, BackButton(FlickPenaltyButton.OnClick_Home), score, panel, buttons, hud.KeeperLeft, hud.KeeperRight, hud.Finger, resultPanel)
                .Named("Practice HUD"),
        ];
    }

    static Label Value() => Text("0", TextStyles.Strong).Wide(120);

    /// <summary>
    /// Returns the slider and label apart from their row, so the caller can hand both to a
    /// component and still lay the row out as one piece.
    /// </summary>
    static Tuned Slider(string caption)
    {
        var (slider, label) = (SliderBar(caption, SliderWidth), Value());
        return new Tuned(slider, label, Row(Caption(caption), slider, label).Spaced(12));
    }

    /// <summary>A slider's name, in a column of its own down the panel's left.</summary>
    static Label Caption(string caption) => LeftText(caption, TextStyles.Caption).Wide(200);

    sealed record Tuned(Slider Slider, Label Label, Box Row);
}
