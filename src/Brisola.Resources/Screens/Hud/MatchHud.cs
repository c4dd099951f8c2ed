/*
 * Builds the whole match HUD and ties it to the core and to one HudButtonListener. Build first
 * makes the parts (actions, gauges, score strip, goal banner, stick), then the listener that
 * refers to their nodes, and only then attaches the listener's handlers to the buttons. The core
 * receives the nodes it switches or reads during play, partly here and partly in the constructors
 * and Bind methods of the nested classes. Ribbon and Stick are helpers, while Strip and Gauges
 * keep the widgets they create as properties for Build to pass on.
 */
namespace Brisola.Resources.Screens;

/// <summary>
/// The match HUD: the score on top, the stick bottom left, the actions bottom right. The listener and the stick lie outside the part
/// tagged as the HUD, which is destroyed at full time.
/// </summary>
public static partial class MatchHud
{
    const float Rim = 32;

    /// <summary>At the rules' own rate the sprint would be gone after 23 seconds.</summary>
    const float StaminaDrain = 0.01f;

    static readonly Colour Glass = Palette.Night.WithAlpha(0.85f);

    public static SceneObject Build(CoreGame core)
    {
        // These come before the listener, whose fields point at their nodes; the handlers follow
        // after it, because they are its methods.
        var (actions, gauges, strip, goal) = (new Actions(), new Gauges(), new Strip(core), new GoalBanner());
        var pause = IconButton("Pause", Glyphs.Pause, size: 80).OnKeys(Key.Escape);
        var switchMode = Make("Switch mode", new Picture { Texture = HudArt.SwitchAutomatic, Width = 216 });
        var (stick, role, notice) = (Stick(), Text("ATTACKER", TextStyles.Small), Text("", TextStyles.Hero));
        // The sprint button's ring and level go in here as well as the stamina bar, so three
        // pictures tell of the same sprint.
        var listener = new HudButtonListener
        {
            coreGame = core, staminaReduceAmount = StaminaDrain, joystickDummyButton = stick.Node, pause = pause.Node,
            HudButtons = actions.Group.Node, Pass = actions.Pass.Node, Kick = actions.Kick.Node, Sprint = actions.Sprint.Node, Switch = actions.Switch.Node,
            sprintBar = actions.SprintRing, sprintButtonBar = actions.SprintLevel,
            ShootBg = gauges.PowerPanel.Node, shootPower = gauges.Power, StaminaBG = gauges.StaminaPanel.Node, staminaBar = gauges.Stamina,
            scoreHud = strip.Panel.Node, team1flag = strip.OwnFlag, team2flag = strip.OpponentFlag,
            notificationLabel = notice, activePlayerType = role, switchStatus = switchMode, On = HudArt.SwitchByHand, Of = HudArt.SwitchAutomatic,
            celebrationButtons = [.. goal.Choices.Select(choice => choice.Node)], CelebrationPicker = goal.Picker.Node, tapToSkipBtn = goal.Skip.Node,
        };

        // Just the controls of open play go into this layer. The goal banner, the score strip and
        // the notice stay outside it, so hiding the gameplay HUD leaves them alone.
        var play = Layer(
            Pill(Glass, Icon(Glyphs.Shirt, 40, Palette.Cyan), role).Named("Role").Padded(24, 12).Pinned(Anchor.TopLeft, Rim),
            Row(switchMode.OnClick(listener.SwitchBtnStatus), pause.OnClick(listener.pauseButtonClicked)).Spaced(16).Pinned(Anchor.TopRight, Rim),
            gauges.StaminaPanel, gauges.PowerPanel, actions.Group).Named("Gameplay HUD");
        // Bind also fills the core's references to the buttons and to the pass and slide pictures,
        // so the core isn't complete before this call.
        actions.Bind(listener, core);
        goal.Bind(listener);
        (core.gameplayHud, core.goalHud, core.joystick) = (play.Node, goal.Root.Node, stick.Node);

        // The stick has a screen of its own, and each of the two screens gets its own fader, so
        // both fade under a modal although one can be destroyed without the other.
        return new SceneObject("Match HUD",
            new SceneObject("HudButtonListener", listener).Tagged(Tags.HudButtonListener),
            UnderModals.Fading(Screen(ScreenLayer.Hud, stick).Named("Stick screen")),
            UnderModals.Fading(Screen(ScreenLayer.Hud, play, goal.Root, strip.Panel, Ribbon(notice).Named("Notice").Shifted(0, 200).Inactive()).Named("HUD").Tagged(Tags.Hud)));
    }

    /// <summary>
    /// Used by the notice and by the goal banner, which sets a smaller size of its own; the
    /// stretching fit lets the picture follow.
    /// </summary>
    static Picture Ribbon(params IEnumerable<IScenePart?> parts) =>
        Make("Ribbon", new Picture { Texture = HudArt.Ribbon, Fit = Fit.Stretch, Width = 1200, Height = 180, Flow = Flow.Row, Gap = 32 }, parts)
            .Animated(Flourish.PopIn);

    static Picture Stick()
    {
        // The same knob is a child of the base and the node given to the Joystick, so the picture
        // on screen is the one that it moves.
        var knob = Icon(HudArt.StickKnob, 128);
        return Icon(HudArt.StickBase, 264)
            .With(knob, KeyCap("WASD").Floating(Anchor.Bottom, 0, -26), new Joystick { Knob = knob.Node, Reach = 72 })
            .Named("Joystick").Tagged(Tags.MobileJoystick).Pinned(Anchor.BottomLeft, new Insets(72, 64));
    }

    /// <summary>The broadcast strip: badges, names and score, with the clock hanging below.</summary>
    sealed class Strip
    {
        public Strip(CoreGame core)
        {
            // The style is copied without its shadow, as the digits are dark on a white plate.
            var score = TextStyles.Heading.In(Palette.Night) with { Shadowed = false };
            // Fixed widths keep the strip from shifting when a score gains a digit or the clock
            // ticks.
            var (own, opponent, clock) = (Text("0", score).Wide(56), Text("0", score).Wide(56), Text("00:00", TextStyles.Small.In(Palette.Lime)));
            core.scorerTime = clock.Wide(96).Named("Clock").Node.Add(new ScorerTimeHUD { inGame = core });
            // The team names float, so they take no room in the row, and the margins of 104
            // reserve it. A label 100 wide and centred 88 from the flag's middle spans 38 to 138,
            // and the flag's edge at 32 plus 104 gives 136. Change the offset, the width and the
            // margin together.
            Panel = Column(
                    Plate(Glass,
                        OwnFlag.With(Team(HudScript.OwnLabel).Floating(Anchor.Centre, 88)).Arranged(box => box.Margin = new Insets(0, 0, 104, 0)),
                        Plate(Palette.White, own, Text("-", score), opponent).Spaced(0).Padded(12, 2),
                        OpponentFlag.With(Team(HudScript.OpponentLabel).Floating(Anchor.Centre, -88)).Arranged(box => box.Margin = new Insets(104, 0, 0, 0)))
                        .Padded(16, 8),
                    Pill(Glass, clock))
                .Spaced(4).Named("Score").Pinned(Anchor.Top, 24).With(new ScoreHUD { inGame = core, ownScore = own, opponentScore = opponent });
        }

        public Box Panel { get; }
        /// <summary>
        /// Both flags start without a picture; the listener receives them as team1flag and
        /// team2flag.
        /// </summary>
        public Picture OwnFlag { get; } = Icon(null, 64);
        public Picture OpponentFlag { get; } = Icon(null, 64);

        /// <summary>
        /// The two labels carry the same script and differ just by node name, which comes from
        /// HudScript's constants.
        /// </summary>
        static Label Team(string name) => Text("").Named(name).Wide(100).With(new HudScript());
    }

    /// <summary>Stamina and the shot's charge take turns in one place, clear of the banner ad.</summary>
    sealed class Gauges
    {
        const float Width = 280;

        public Gauges()
        {
            // Both gauges are pinned to the same spot, with stamina showing first and power
            // inactive, so switching one on means switching the other off.
            StaminaPanel = Gauge("Stamina", Icon(Icons.Stamina, 40), Bar(Palette.Cyan, Width, out var stamina, height: 22));
            // The bar is 280 + 120 = 400 wide, the width of the Charge texture that it gets below,
            // and white so that the tint leaves the texture's colours as they are.
            PowerPanel = Gauge("Power", Icon(Icons.Boot, 56), Bar(Palette.White, Width + 120, out var power, height: 34)).Inactive();
            (Stamina, Power) = (stamina, power);
            (power.Texture, power.Fit) = (HudArt.Charge, Fit.Stretch);
        }

        public Picture StaminaPanel { get; }
        public Picture Stamina { get; }
        public Picture PowerPanel { get; }
        public Picture Power { get; }

        static Picture Gauge(string name, Picture icon, Picture track) =>
            Pill(Palette.Navy.WithAlpha(0.8f), icon, track).Named(name).Padded(new Insets(12, 4, 16, 4)).Pinned(Anchor.Bottom, 84);
    }
}
