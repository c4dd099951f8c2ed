namespace Brisola.Resources.Look;

// A handler may be left out and added with OnClick, for a listener that needs the button before the button can have the handler.
public static partial class Widgets
{
    public const float ButtonHeight = 96;

    const float ButtonLip = 7;
    const float KnobSize = 44;

    /// <summary>The one lime button of a screen. Enter presses it.</summary>
    public static Button PrimaryButton(string text, Action? onClick = null, Texture? glyph = null) =>
        TextButton(Palette.Lime, Palette.Night, text, onClick, glyph).OnKeys(Key.Enter);

    public static Button PlainButton(string text, Action? onClick = null, Texture? glyph = null) =>
        TextButton(Palette.Action, Palette.White, text, onClick, glyph);

    public static Button DangerButton(string text, Action? onClick = null, Texture? glyph = null) =>
        TextButton(Palette.Coral, Palette.White, text, onClick, glyph);

    /// <summary>A button that shows a rewarded ad.</summary>
    public static Button AdButton(string text, Action? onClick = null) => TextButton(Palette.Violet, Palette.White, text, onClick, Glyphs.Video);

    /// <summary>A square button; scripts and tests find it by <paramref name="name"/>.</summary>
    public static Button IconButton(string name, Texture glyph, Action? onClick = null, float size = ButtonHeight) =>
        KeyButton(name, Palette.Action, onClick, Icon(glyph, size * 0.52f)).Sized(size, size);

    /// <summary>Top left on every screen. Escape presses it.</summary>
    public static Button BackButton(Action? onClick = null) => IconButton("Back", Glyphs.Back, onClick).Pinned(Anchor.TopLeft, Edge).OnKeys(Key.Escape);

    /// <summary>On the corner of a dialog. Escape presses it.</summary>
    public static Button CloseButton(Action? onClick = null) =>
        KeyButton("Close", Palette.Coral, onClick, Icon(Glyphs.Close, 36)).Sized(76, 76).Floating(Anchor.TopRight, 20, 20).OnKeys(Key.Escape);

    /// <summary>An arrow that steps through a list, as fast as it is clicked.</summary>
    public static Button Stepper(bool isForward, Action onClick, float size = ButtonHeight)
    {
        var button = isForward ? IconButton("StepForward", Glyphs.Right, onClick, size) : IconButton("StepBack", Glyphs.Left, onClick, size);
        button.CountsEveryClick = true;
        return button;
    }

    /// <summary>A button's face of any colour around any row of content.</summary>
    public static Button KeyButton(string name, Colour colour, Action? onClick, params IEnumerable<IScenePart?> content) =>
        Clickable(Make(name, new Picture { Texture = Surfaces.Key(colour), Flow = Flow.Row, Gap = 16, Padding = new(0, 0, 0, ButtonLip) }, content), onClick);

    /// <summary>A key with nothing to click, which obeys the modal screens above it.</summary>
    public static Button Hotkey(Key key, Action onPress) => new SceneObject($"{key} key").Add(new Button()).OnKeys(key).OnClick(onPress);

    /// <summary>A large illustrated button. Add a <see cref="Lock"/>, a <see cref="Selection"/> or a sticker with <c>With</c>.</summary>
    public static Button Card(string title, string subtitle, Texture picture, int width, int height, Action? onClick = null) => Clickable(
        Make(title, new Picture { Texture = Surfaces.Slab(Palette.Panel), Width = width, Height = height },
            Image(Surfaces.CardFace(picture, width, height), width),
            Column(LeftText(title, TextStyles.Heading), subtitle == "" ? null : LeftText(subtitle, TextStyles.Note))
                .Spaced(0).Pinned(Anchor.BottomLeft, new Insets(28, 20))),
        onClick);

    /// <summary>One of a row of tabs or choices.</summary>
    public static Toggle Tab(string text, ToggleGroup group, Action? onChosen = null, Texture? glyph = null, bool isOn = false)
    {
        var (on, off) = (Face(Palette.Cyan, Palette.Night), Face(Palette.Sunken, Palette.Muted));
        var toggle = Make(text, new Box(), off, on).Node.Add(new Toggle { Group = group, OnMark = on.Node, OffMark = off.Node });
        toggle.Show(isOn);
        toggle.Clicked += onChosen;
        return toggle;

        Picture Face(Colour plate, Colour ink) =>
            Plate(plate, glyph is null ? null : Icon(glyph, 40, ink), Text(text, TextStyles.Small.In(ink))).Spaced(8).Tall(72).FullWidth();
    }

    /// <summary>An on-off switch.</summary>
    public static Toggle Switch(string name, Action<bool>? onChanged = null, bool isOn = false)
    {
        var (on, off) = (SwitchFace(isOn: true), SwitchFace(isOn: false));
        var toggle = Make(name, new Box(), off, on).Node.Add(new Toggle { OnMark = on.Node, OffMark = off.Node, CountsEveryClick = true });
        toggle.Show(isOn);
        toggle.Changed += onChanged;
        return toggle;
    }

    /// <summary>One side of a switch, for rules that show and hide the sides themselves.</summary>
    public static Picture SwitchFace(bool isOn) =>
        Make(isOn ? "On" : "Off", new Picture { Texture = Surfaces.Pill, Colour = isOn ? Palette.Cyan : Palette.Sunken, Width = 120, Height = 64 },
            Icon(Surfaces.Disc, 48, isOn ? Palette.White : Palette.Muted).Pinned(isOn ? Anchor.Right : Anchor.Left, 8));

    /// <remarks>At either end the knob stands half over the bar's end, so the bar keeps that much room beside it.</remarks>
    public static Slider SliderBar(string name, float width, float min = 0, float max = 1, bool wholeNumbers = false) =>
        Make(name, new Box { Width = width, Height = 56, Margin = new Insets(KnobSize / 2, 0) }, Bar(Palette.Cyan, width, out var bar, height: 22),
                Icon(Surfaces.Disc, KnobSize).As(out var knob))
            .Node.Add(new Slider { Min = min, Max = max, WholeNumbers = wholeNumbers, Bar = bar, Knob = knob });


    /// <summary>Makes any widget a button.</summary>
    public static Button Clickable(Box box, Action? onClick = null)
    {
        var button = box.Node.Add(new Button());
        button.Clicked += onClick;
        return button;
    }

    static Button TextButton(Colour face, Colour ink, string text, Action? onClick, Texture? glyph) =>
        KeyButton(text, face, onClick, glyph is null ? null : Icon(glyph, 44, ink), Text(text, TextStyles.Strong.In(ink)))
            .Tall(ButtonHeight).Padded(new Insets(40, 0, 40, ButtonLip)).Arranged(box => box.MinWidth = 280);
}
