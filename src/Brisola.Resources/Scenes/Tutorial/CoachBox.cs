using static Brisola.Game.Match.BrisolaTutorialManager;

namespace Brisola.Resources.Scenes;

/// <summary>The tutorial's dialogue box: the coach's words, the keys that do what he asks, and how far the lesson has come.</summary>
sealed class CoachBox
{
    const float SecondsPerLetter = 0.03f, SecondsPerLetterOfWelcome = 0.06f;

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
            Words.Wide(600),
            Stack(_keys).Wide(190),
            _reminder)
        .Flowing(Flow.Row).Padded(32, 16).Tall(196).Named("Coach").Animated(Flourish.PopIn).Inactive();

    public Picture Panel { get; }
    public Label Words { get; } = Make("Words", new Label(TextStyles.Strong) { Wraps = true });

    public void Serve(BrisolaTutorialManager tutorial)
    {
        var typewriter = Words.Node.Add(new UI2DTextTypeWriter { dialogue = tutorial, delay = SecondsPerLetterOfWelcome });
        Panel.With(new Trimmings(this, tutorial, typewriter));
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
            { core.Ball: { owner.IsOwnFootballer: false, passingDest: null } } => "FETCH THE BALL FIRST",
            { tutorialSprintPressed: false } when Step == Sprinting && HasreachedtheMark => "NOW PRESS SPRINT",
            _ => Step == Kicking && !HasreachedtheMark ? "SHOOT FROM INSIDE THE HIGHLIGHTED AREA" : null,
        };

        protected override void OnEnabled()
        {
            // The welcome gives way as soon as it is typed, so it alone is typed at reading pace.
            typewriter.delay = Step == Welcome ? SecondsPerLetterOfWelcome : SecondsPerLetter;
            foreach (var (step, keys) in box._keys.Index())
                keys.Node.Active = step == Step;
            foreach (var (index, dot) in box._dots.Index())
                dot.Colour = Passing + index < Step ? Palette.Lime : Passing + index == Step ? Palette.White : Palette.Raised;
        }

        protected override void OnFrame()
        {
            box._reminder.Node.Active = Reminder is not null;
            box._reminder.Node.Children[0].Get<Label>().Text = Reminder ?? "";
        }
    }
}
