using static Brisola.Game.Match.BrisolaTutorialManager;

namespace Brisola.Resources.Scenes;

/// <summary>
/// The tutorial's dialogue box: the coach's words, the keys that do what he asks, and how far the lesson has come. The words come one
/// line at a time, each typed and left a moment to be read before the next takes its place, so that a card never reads as a list.
/// </summary>
sealed class CoachBox
{
    const float SecondsPerLetter = 0.03f, SecondsPerLetterOfWelcome = 0.06f;

    /// <summary>How long a line stays once typed before the next replaces it: a second, and a little more for a longer one.</summary>
    const float ReadingSeconds = 1, ReadingSecondsPerLetter = 0.05f;

    readonly Picture[] _dots = [.. Enumerable.Range(Passing, Sliding).Select(_ => Icon(Surfaces.Disc, 14))];
    readonly Picture _reminder = Sticker("", Palette.Gold).Floating(Anchor.Top, y: 24).Inactive();

    /// <summary>By step.</summary>
    readonly Box[] _keys =
    [
        Icon(Icons.Ball, 96),
        Keys("PRESS", Cap("Z")),
        Keys("OR ARROWS", Column(Cap("W", 48), Row(Cap("A", 48), Cap("S", 48), Cap("D", 48)).Spaced(4)).Spaced(4)),
        Keys("HOLD", Cap("Shift")),
        Keys("HOLD, LET GO", Cap("X")),
        Keys("PRESS", Cap("C")),
        Keys("PRESS", Cap("Z")),
        Keys("PRESS", Cap("Enter")),
    ];

    public CoachBox() => Panel = Widgets.Panel(
            Column(Icon(Surfaces.Disc, 112, Palette.Lime).With(Icon(Glyphs.Whistle, 68, Palette.Night)), Row(_dots).Spaced(6)).Spaced(16),
            Card.Wide(600),
            Words.Floating(Anchor.Fill).Faded(0),
            Stack(_keys).Wide(190),
            _reminder)
        .Flowing(Flow.Row).Padded(32, 16).Tall(196).Named("Coach").Animated(Flourish.PopIn).Inactive();

    public Picture Panel { get; }
    /// <summary>What the tutorial types, in full; the card shows it.</summary>
    public Label Words { get; } = Make("Words", new Label(TextStyles.Strong) { Wraps = true });

    Label Card { get; } = Make("Card", new Label(TextStyles.Strong) { Wraps = true });

    /// <param name="above">Where the box goes when play runs under it low in the picture.</param>
    /// <param name="below">Where it goes when play runs under it high in the picture.</param>
    public void Serve(BrisolaTutorialManager tutorial, SceneObject above, SceneObject below)
    {
        var typewriter = Words.Node.Add(new UI2DTextTypeWriter { dialogue = tutorial, delay = SecondsPerLetterOfWelcome });
        Panel.With(new Trimmings(this, tutorial, typewriter), new ClearOfPlay(tutorial, above, below));
    }

    /// <summary>
    /// Each step puts the box beside the control it teaches; when the ball, the footballer the player moves or the area he is sent to
    /// lies under it there, it moves to the far edge of the picture, unless the ball or the footballer would lie under it there, at most
    /// once a second; the next step brings it back.
    /// </summary>
    sealed class ClearOfPlay(BrisolaTutorialManager tutorial, SceneObject above, SceneObject below) : Component
    {
        const float Margin = 24, Settle = 1, HeadHeight = 1.8f;

        float _movedAt = float.MinValue;

        protected override void OnLateFrame()
        {
            if (Clock.RealNow - _movedAt < Settle || Camera.Shown is not { } camera)
                return;
            var area = Node.Get<Box>().WindowArea;

            // Where it would go: the same height at the other edge, across the whole width, as the places there stand apart.
            var farY = Display.Size.Y - area.Centre.Y;
            var far = new Rect(new Vector2(0, farY - area.Size.Y / 2), new Vector2(Display.Size.X, farY + area.Size.Y / 2));
            if (!IsOverPlay(camera, area, withDestination: true) || IsOverPlay(camera, far, withDestination: false))
                return;
            Node.AttachTo(area.Centre.Y < Display.Size.Y / 2 ? above : below);
            _movedAt = Clock.RealNow;
        }

        /// <param name="withDestination">The area he is sent to moves the box, but does not keep it from covering him there.</param>
        bool IsOverPlay(Camera camera, Rect area, bool withDestination)
        {
            Span<Vector3> points = stackalloc Vector3[SeeThroughOverPlay.MostPlayPoints + 6];
            var count = SeeThroughOverPlay.PlayPoints(tutorial.core, points);
            if (withDestination && tutorial.Destination is { } destination)
            {
                // Its middle and its rim: a card over the rim hides where the area ends.
                points[count++] = destination.Position;
                foreach (var way in (ReadOnlySpan<Vector3>)[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ])
                    points[count++] = destination.Position + way * FloorSigns.AreaRadius;
            }

            // A card above him meets his head first.
            if (tutorial.core.Ball.inputPlayer is { IsOwnFootballer: true } footballer)
                points[count++] = footballer.Position + Vector3.UnitY * HeadHeight;
            var window = new Rect(Vector2.Zero, Display.Size);
            foreach (var point in points[..count])
            {
                // What lies outside the picture, the card cannot hide.
                if (camera.ToScreen(point) is { Z: > 0 } seen && area.Grown(Margin).Intersect(window).Contains(new Vector2(seen.X, seen.Y)))
                    return true;
            }

            return false;
        }
    }

    static Box Keys(string how, Box caps) => Column(caps, Text(how, TextStyles.Caption)).Spaced(8);

    static Picture Cap(string key, float size = 88) => Make("Key", new Picture
    {
        Texture = size > 64 ? Surfaces.Key(Palette.White) : Surfaces.Rounded,
        Height = size,
        MinWidth = size,
        Padding = size > 64 ? new Insets(24, 0, 24, 8) : 0,
    }, Text(key, (size > 64 ? TextStyles.Strong : TextStyles.Small).In(Palette.Night)));

    sealed class Trimmings(CoachBox box, BrisolaTutorialManager tutorial, UI2DTextTypeWriter typewriter) : Component
    {
        static int Step => BrisolaTutorialManager.Counter;

        /// <summary>What stands between the player and the prompt, when that is not plain to see.</summary>
        string? Reminder => tutorial switch
        {
            { Destination: null } => null,
            { core.Ball: var ball } when !ball.owner.IsOwnFootballer && !IsPassOnItsWay(ball) => "FETCH THE BALL FIRST",
            { tutorialSprintPressed: false } when Step == Sprinting && HasreachedtheMark => "NOW PRESS SPRINT",
            _ => Step == Kicking && !HasreachedtheMark ? "SHOOT FROM INSIDE THE HIGHLIGHTED AREA" : null,
        };

        /// <summary>A pass to one of the user's footballers is still rolling to him.</summary>
        static bool IsPassOnItsWay(Ball ball) =>
            ball is { owner: null, passingDest.IsOwnFootballer: true } && ball.BallRigidbody.Velocity.Length() > SlowestPass;

        const float SlowestPass = 1;

        string[] _lines = [];

        /// <summary>Real seconds that the card has been seen since its words were given.</summary>
        float _shown;
        float _lastSeen;

        /// <summary>Each line's typing and reading: the last is only typed, and stays.</summary>
        IEnumerable<float> Seconds => _lines.Select((line, i) =>
            line.Length * SecondsPerLetter + (i < _lines.Length - 1 ? ReadingSeconds + ReadingSecondsPerLetter * line.Length : 0));

        protected override void OnEnabled()
        {
            (_lines, _shown, _lastSeen) = ([.. box.Words.Text.Split('\n', StringSplitOptions.TrimEntries)], 0, Clock.RealNow);

            // The welcome gives way as soon as it is typed, so it alone is typed at reading pace; the others end with their last line.
            typewriter.delay = Step == Welcome ? SecondsPerLetterOfWelcome : Seconds.Sum() / Math.Max(1, box.Words.Text.Length);
            foreach (var (step, keys) in box._keys.Index())
                keys.Node.Active = step == Step;
            foreach (var (index, dot) in box._dots.Index())
                dot.Colour = Passing + index < Step ? Palette.Lime : Passing + index == Step ? Palette.White : Palette.Raised;
        }

        // After the routines, of which the fade to black is one.
        protected override void OnLateFrame()
        {
            // The fade to black hides the box with the rest of the picture, and it takes up its words again afterwards.
            var isDark = tutorial.BlackSquare.Node.Active;
            box.Panel.Opacity = isDark ? 0 : 1;
            (_shown, _lastSeen) = (_shown + (isDark ? 0 : Clock.RealNow - _lastSeen), Clock.RealNow);
            box.Card.Text = Step == Welcome ? box.Words.Text : LineAt(_shown);
            box._reminder.Node.Active = Reminder is not null;
            box._reminder.Node.Children[0].Get<Label>().Text = Reminder ?? "";
        }

        string LineAt(float seconds)
        {
            foreach (var (line, lasts) in _lines.Zip(Seconds))
            {
                if (seconds < lasts || line == _lines[^1])
                    return line[..Math.Min(line.Length, (int)(seconds / SecondsPerLetter) + 1)];
                seconds -= lasts;
            }

            return "";
        }
    }
}
