using Brisola.Resources.Effects;
using Brisola.Resources.Screens;

namespace Brisola.Resources.Scenes;

/// <summary>What the flick scene shows over the goal: the match's strip, a drill's tally, the keeper's steps and the swipe hint.</summary>
sealed class FlickHud
{
    const float Rim = 32, KeySize = 80, LampSize = 44;

    /// <summary>Over the ball, on the 1080 canvas.</summary>
    const float HandRest = 130;

    static readonly Colour Glass = Palette.Night.WithAlpha(0.85f);

    public FlickHud()
    {
        Pause = IconButton("Pause", Glyphs.Pause, FlickerLevelManager.OnClick_Pause, KeySize).OnKeys(Key.Escape).Pinned(Anchor.TopRight, Rim);
        PauseButton = Layer(Pause).Named("Pause button").Node;
        Strip = Row(Side("You", out var player, out PlayerOutline), Text("VS", TextStyles.Heading.In(Palette.Muted)), Side("CPU", out var opponent, out OpponentOutline))
            .Spaced(24).Named("Score strip").Pinned(Anchor.Top, Rim);
        (Player, Opponent) = (player, opponent);

        var (goals, saves) = (Text("0", TextStyles.Heading), Text("0", TextStyles.Heading));
        (PlayerGoals, OpponentGoals) = (goals, saves);
        Header = Layer(
            BackButton(FlickerLevelManager.OnClick_BackInPenalty),
            Row(Tally("YOU", goals, Palette.Lime), Tally("CPU", saves, Palette.Coral)).Spaced(16).Pinned(Anchor.Top, Rim)).Named("Drill header").Node;

        KeeperLeft = StepButton("Step left", Glyphs.Left, toLeft: true, Key.Left).Pinned(Anchor.BottomLeft, new Insets(72, 64));
        KeeperRight = StepButton("Step right", Glyphs.Right, toLeft: false, Key.Right).Pinned(Anchor.BottomRight, new Insets(72, 64));
        Finger = SwipeHint();
        KeeperCue = ShotCue();
        BlackScreen = Cover(out var cover);
        TurnCover = cover;
        WinEffect = Layer(ScreenEffects.Confetti()).Named("Win effect").Inactive().Node;
        Won = Banner("YOU WIN!", Palette.Lime);
        Lost = Banner("YOU LOSE", Palette.Coral);
        Loading = TitleScreens.Loading(ScreenLayer.Header);
    }

    public Button Pause { get; }
    public SceneObject PauseButton { get; }
    public Box Strip { get; }
    public PenaltyTally Player { get; }
    public PenaltyTally Opponent { get; }
    public SceneObject PlayerOutline;
    public SceneObject OpponentOutline;
    public SceneObject Header { get; }
    public Label PlayerGoals { get; }
    public Label OpponentGoals { get; }
    public Button KeeperLeft { get; }
    public Button KeeperRight { get; }
    public SceneObject Finger { get; }
    public SceneObject KeeperCue { get; }
    public Picture BlackScreen { get; }
    public TurnCover TurnCover { get; }
    public SceneObject WinEffect { get; }
    public SceneObject Won { get; }
    public SceneObject Lost { get; }
    public SceneObject Loading { get; }

    public SceneObject Screen(params IEnumerable<IScenePart?> more) => Widgets.Screen(ScreenLayer.Hud,
        [Strip, PauseButton, Header, KeeperLeft, KeeperRight, Finger, KeeperCue, WinEffect, Won, Lost, BlackScreen, .. more]).Named("Flick HUD");

    /// <summary>A side of the strip, with the ring that marks whose shot it is.</summary>
    static Picture Side(string name, out PenaltyTally tally, out SceneObject outline)
    {
        var ring = Make("Turn", new Picture { Texture = Surfaces.Outline, Colour = Palette.Cyan }).Floating(Anchor.Fill).Animated(Flourish.Pulse);
        outline = ring.Node;
        return Chips(name, Glass, out tally).With(ring);
    }

    /// <summary>A side's flag, its code over a mark for each of its five shots, and its score.</summary>
    static Picture Chips(string name, Colour plate, out PenaltyTally tally)
    {
        var (flag, team, score) = (Icon(null, 72), Text(name, TextStyles.Strong), Text("0", TextStyles.Heading.In(Palette.Night) with { Shadowed = false }));
        var lamps = Enumerable.Range(0, FlickerLevelManager.maxTurn / 2).Select(_ => Icon(Surfaces.Disc, LampSize).With(
            Sign(Tick, Glyphs.Check, Palette.Night), Sign(Cross, Glyphs.Close, Palette.White)).Inactive()).ToArray();
        var marks = Row(lamps.Select(lamp => Icon(Surfaces.Ring, LampSize, Palette.Muted.WithAlpha(0.7f)).With(lamp.Floating(Anchor.Centre)))).Spaced(10);
        tally = new PenaltyTally(flag, team, score, lamps);
        tally.Marked += Mark;
        return Plate(plate, flag, Column(team, marks).Spaced(6), Plate(Palette.White, score).Padded(18, 4)).Padded(20, 12).Named(name);
    }

    /// <summary>
    /// The card between turns: the round, both sides' shots so far, and what the player does next, with the keys of a keeper's turn.
    /// </summary>
    static Picture Cover(out TurnCover cover)
    {
        var round = Text("", TextStyles.Caption);
        var shooting = Column(Text("YOU SHOOT", TextStyles.Title.In(Palette.Lime)), Text("Swipe up from the ball", TextStyles.Note)).Spaced(8)
            .Named("Shooting next");
        var keeping = Column(Text("YOU KEEP GOAL", TextStyles.Title.In(Palette.Cyan)),
            Row(KeyCap("←"), KeyCap("→"), Text("step your keeper", TextStyles.Note)).Spaced(12)).Spaced(8).Named("Keeping next").Inactive();
        var upNext = Column(Text("NEXT", TextStyles.Caption), shooting, keeping).Named("Up next");
        var picture = TurnCard(round, Chips("You", Palette.Raised, out var player), Chips("CPU", Palette.Raised, out var opponent), upNext);
        cover = new TurnCover(player, opponent, round, upNext.Node, shooting.Node, keeping.Node);
        return picture;
    }

    /// <summary>A goal is a lime disc with a tick, a miss a coral one with a cross; a shot still to come is an empty ring.</summary>
    static void Mark(Picture lamp, bool isGoal)
    {
        lamp.Colour = isGoal ? Palette.Lime : Palette.Coral;
        lamp.Node.GetNamed(isGoal ? Tick : Cross).Active = true;
    }

    const string Tick = "Tick", Cross = "Cross";

    static Picture Sign(string name, Texture glyph, Colour colour) => Icon(glyph, LampSize * 0.55f, colour).Named(name).Floating(Anchor.Centre).Inactive();

    static Picture Tally(string caption, Label count, Colour colour) =>
        Pill(Glass, Text(caption, TextStyles.Caption.In(colour)), count).Padded(28, 8);

    static Button StepButton(string name, Texture glyph, bool toLeft, Key key) =>
        IconButton(name, glyph, size: 128).OnHold(toLeft ? GKHorizontalFlyDebug.OnClick_GKMoveLeft : GKHorizontalFlyDebug.OnClick_GKMoveRight,
            () => GKHorizontalFlyDebug.OnRelease_GKMove(toLeft)).OnKeys(key).With(KeyCap(toLeft ? "←" : "→").Floating(Anchor.Bottom, 0, -30)).Inactive();

    static SceneObject Banner(string text, Colour colour) =>
        Pill(Glass, Text(text, TextStyles.Hero.In(colour))).Padded(72, 16).Named(text).Pinned(Anchor.Centre).Animated(Flourish.PopIn).Inactive().Node;

    /// <summary>A hand that flicks up from the ball toward the goal, over and over, until the first shot.</summary>
    static SceneObject SwipeHint()
    {
        var hand = Icon(Glyphs.Hand, 112, Palette.White).Named("Hand").Floating(Anchor.Bottom).With(ClipPlayer.Playing(Flick, ignoresTimeScale: true));
        // Above the banner's strip at the bottom.
        var caption = Pill(Glass, Text("Swipe up from the ball", TextStyles.Small)).Padded(24, 10).Floating(Anchor.Bottom, 0, 64);
        return Layer(hand, caption).Named("Swipe hint").Node;
    }

    /// <summary>While the player waits in goal for the computer's kick: what to do, over a bar that runs out as the kicker strikes.</summary>
    static SceneObject ShotCue()
    {
        var cue = Pill(Glass, Column(
                Row(Text("KEEP IT OUT", TextStyles.Strong.In(Palette.Cyan)), KeyCap("←"), KeyCap("→")).Spaced(12),
                Bar(Palette.Cyan, 380, out var bar, height: 14)).Spaced(10))
            .Padded(36, 12).Named("Keeper cue").Floating(Anchor.Bottom, 0, 64).Inactive(); // below his feet, above the banner's strip
        return Layer(cue).Named("Shot clock").With(new ShotClock(cue.Node, bar)).Node;
    }

    sealed class ShotClock(SceneObject cue, Picture bar) : Component
    {
        protected override void OnLateFrame()
        {
            var manager = FlickerLevelManager.instance;
            cue.Active = manager?.ShotDueAt is not null;
            if (manager?.ShotDueAt is { } due)
                bar.Fill = Numbers.Saturate((due - Clock.Now) / manager.autoShoot);
        }
    }

    static Clip Flick { get; } = Clip.Of(1.6f).Looping()
        .Track((hand, share) =>
        {
            var stroke = Ease.CubicOut.At(Numbers.ShareOf(0.15f, 0.6f, share));
            (hand.Get<Box>().Offset, hand.Get<Box>().Opacity) = (new Vector2(60 * stroke * stroke, HandRest + 360 * stroke), share < 0.7f ? 1 : Numbers.ShareOf(0.9f, 0.7f, share));
        });
}
