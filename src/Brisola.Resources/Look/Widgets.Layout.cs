namespace Brisola.Resources.Look;

/// <summary>
/// The words that screens are written in. Each gives back the component that rules will want (its object is <c>.Node</c>), takes its
/// children and listeners in one list, and is adjusted with <see cref="BoxSetup"/>.
/// </summary>
public static partial class Widgets
{
    /// <summary>From the window's edge to anything on a screen.</summary>
    public const float Edge = 48;

    const float Spacing = 24;

    /// <summary>Children on top of one another, each by its own anchor.</summary>
    public static Box Stack(params IEnumerable<IScenePart?> parts) => Make("Stack", new Box(), parts);

    /// <summary>A stack that fills its parent: a group to show and hide together.</summary>
    public static Box Layer(params IEnumerable<IScenePart?> parts) => Make("Layer", new Box { Anchor = Anchor.Fill }, parts);

    public static Box Row(params IEnumerable<IScenePart?> parts) => Make("Row", new Box { Flow = Flow.Row, Gap = Spacing }, parts);

    public static Box Column(params IEnumerable<IScenePart?> parts) => Make("Column", new Box { Flow = Flow.Column, Gap = Spacing }, parts);

    public static Box Grid(int columns, params IEnumerable<IScenePart?> parts) =>
        Make("Grid", new Box { Flow = Flow.Grid, Columns = columns, Gap = Spacing }, parts);

    /// <summary>Takes up the spare room of a row or column.</summary>
    public static Box Spring() => Make("Spring", new Box { Grow = 1 }, []);

    /// <summary>A row that fills its parent's width and scrolls sideways.</summary>
    public static Scroller ScrollRow(params IEnumerable<IScenePart?> parts) =>
        Make("List", new Scroller { Flow = Flow.Row, Gap = Spacing, Padding = Spacing }, parts).FullWidth();

    /// <summary>A column, or a grid, that fills its parent and scrolls up and down.</summary>
    public static Scroller ScrollList(int columns, params IEnumerable<IScenePart?> parts) => Make("List", new Scroller
    {
        Flow = columns > 1 ? Flow.Grid : Flow.Column,
        Columns = columns,
        Gap = Spacing,
        Padding = Spacing,
        Packing = Align.Start,
        Anchor = Anchor.Fill,
    }, parts);

    /// <summary>A column on the standard dark slab.</summary>
    public static Picture Panel(params IEnumerable<IScenePart?> parts) =>
        Make("Panel", new Picture { Texture = Surfaces.Slab(Palette.Panel), Flow = Flow.Column, Gap = Spacing, Padding = 40 }, parts);

    /// <summary>A column on a lighter slab, to stand on a panel or the backdrop.</summary>
    public static Picture Tile(params IEnumerable<IScenePart?> parts) =>
        Make("Tile", new Picture { Texture = Surfaces.Slab(Palette.Raised), Flow = Flow.Column, Gap = 8, Padding = 16 }, parts);

    /// <summary>A row on a flat rounded rectangle.</summary>
    public static Picture Plate(Colour colour, params IEnumerable<IScenePart?> parts) =>
        Make("Plate", new Picture { Texture = Surfaces.Rounded, Colour = colour, Flow = Flow.Row, Gap = 16, Padding = new(24, 12) }, parts);

    /// <summary>A row on a flat pill.</summary>
    public static Picture Pill(Colour colour, params IEnumerable<IScenePart?> parts) =>
        Make("Pill", new Picture { Texture = Surfaces.Pill, Colour = colour, Flow = Flow.Row, Gap = 8, Padding = new(20, 6) }, parts);

    /// <summary>A row of a table: give its cells the same widths as the head's.</summary>
    public static Picture TableRow(bool isOwn, params IEnumerable<IScenePart?> cells) =>
        Plate(isOwn ? Palette.Cyan.BlendTo(Palette.Navy, 0.55f) : Palette.Raised.WithAlpha(0.6f), cells).Named("TableRow").FullWidth();

    /// <summary>A camera's view inside a screen.</summary>
    public static Viewport View(Camera camera) => Make("View", new Viewport { Camera = camera, Anchor = Anchor.Fill }, []);

    /// <summary>Puts any box on an object of its own.</summary>
    public static T Make<T>(string name, T box, params IEnumerable<IScenePart?> parts) where T : Box => new SceneObject(name).Add(box).With(parts);
}
