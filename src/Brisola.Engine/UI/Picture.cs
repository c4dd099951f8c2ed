/*
 * Draws a texture or a plain colour into a box. Draw takes one of two paths, Sliced for a texture
 * with slices and Whole for the rest, and each fills the same stack buffer with triangle corners
 * and returns how many it wrote and at what zoom. Whole hands a partial clockwise fill to Sweep
 * and otherwise writes a single quad. Positions have y up from the middle of the box while texture
 * coordinates run down from the top left, and UvOf converts between the two.
 */
namespace Brisola.Engine.UI;

/// <summary>How a texture without slices meets a box of another shape.</summary>
public enum Fit { Contain, Cover, Stretch }

/// <summary>How <see cref="Picture.Fill"/> uncovers a picture: from the left, from the bottom, or clockwise from the top.</summary>
public enum FillStyle { Across, Upward, Clockwise }

/// <summary>A texture in a box, or a plain colour when it has none. It may hold children, as a panel does.</summary>
public sealed class Picture : Box
{
    /// <summary>
    /// Keep this a multiple of 8: the box's corners lie at odd eighths of a turn, and a triangle
    /// spanning one would cut it off.
    /// </summary>
    const int SweepSegments = 8;

    public Texture? Texture { get; set => Change(ref field, value); }
    public Colour Colour { get; set; } = Colour.White;
    public Fit Fit { get; set; }
    public FillStyle FillStyle { get; set; }

    /// <summary>How much of it shows, held to 0..1.</summary>
    public float Fill { get; set => field = Numbers.Saturate(value); } = 1;

    protected override Vector2 MeasureContent(float maxWidth)
    {
        if (Texture is null || IsSliced || Fit != Fit.Contain)
            return Vector2.Zero;
        // A set width decides before a set height, and the other side follows the texture's shape:
        // 200 × 100 with a Width of 50 measures 50 × 25.
        return Texture.Size * (Width / Texture.Size.X ?? Height / Texture.Size.Y ?? 1);
    }

    protected internal override void Draw(IUiSurface surface, in Matrix3x2 toWindow, Colour tint)
    {
        if (Fill == 0 || Colour.A == 0)
            return;
        // Nine cells of two triangles are the largest case; a sweep needs at most 8 × 3 corners.
        Span<UiVertex> corners = stackalloc UiVertex[9 * 6];
        var (count, zoom) = IsSliced ? Sliced(corners) : Whole(corners);
        surface.Triangles(Texture, zoom * Canvas.Scale, corners[..count], Colour * tint, toWindow);
    }

    bool IsSliced => Texture is not null && Texture.Slices != default;

    Rect Filled(Rect area) => area with
    {
        Max = area.Min + area.Size * (FillStyle == FillStyle.Upward ? new Vector2(1, Fill) : new Vector2(Fill, 1)),
    };

    (int Count, float Zoom) Whole(Span<UiVertex> corners)
    {
        var ratio = Texture is null ? Vector2.One : Size / Texture.Size;
        // A 200 × 100 texture in a 100 × 100 box has the ratios 0.5 and 1: Contain draws it 100 ×
        // 50, Cover 200 × 100 with the sides cut off by the box. For Stretch the zoom only tells
        // how finely to paint.
        var zoom = Fit == Fit.Contain ? MathF.Min(ratio.X, ratio.Y) : MathF.Max(ratio.X, ratio.Y);
        var whole = Texture is null || Fit == Fit.Stretch ? Area : Rect.Around(Vector2.Zero, Texture.Size * zoom);
        var shown = whole.Intersect(Area);
        if (FillStyle == FillStyle.Clockwise && Fill < 1)
            return (Sweep(corners, shown, whole), zoom);

        // The coordinates are taken after the cut, so a partial fill uncovers the picture instead
        // of squeezing it.
        shown = Filled(shown);
        AddQuad(corners, shown, new Rect(UvOf(shown.Min, whole), UvOf(shown.Max, whole)));
        return (6, zoom);
    }

    int Sweep(Span<UiVertex> corners, Rect shown, Rect whole)
    {
        var count = 0;
        // A Fill of 0.3 gives three triangles, as 0.3 × 8 is 2.4, and the last ends at 0.3 instead
        // of 0.375.
        for (var segment = 0; segment < Fill * SweepSegments; segment++)
        {
            corners[count++] = new UiVertex(Vector2.Zero, UvOf(Vector2.Zero, whole));
            corners[count++] = OnEdge((float)segment / SweepSegments);
            corners[count++] = OnEdge(MathF.Min(Fill, (segment + 1f) / SweepSegments));
        }

        return count;

        UiVertex OnEdge(float turn)
        {
            var direction = new Vector2(Numbers.Sin(360 * turn), Numbers.Cos(360 * turn));
            // Dividing by the longer component pushes the direction out to a square, which the
            // size then stretches to the box; an eighth of a turn lands exactly on the top right
            // corner.
            var point = direction / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y)) * shown.Size / 2;
            return new UiVertex(point, UvOf(point, whole));
        }
    }

    // A partly filled bar is a shorter bar, so it keeps its round end; a box too small for the borders shrinks them evenly.
    (int Count, float Zoom) Sliced(Span<UiVertex> corners)
    {
        var (slices, bleed, box) = (Texture!.Slices, Texture.Bleed, Filled(Area));
        // With borders 40 wide in all, less the bleed, a box 20 wide gives 0.5. The floor of one
        // keeps the division from zero.
        var fits = box.Size / Vector2.Max(Vector2.One, slices.Total - bleed.Total);
        var zoom = MathF.Min(1, MathF.Min(fits.X, fits.Y));
        // Negative insets grow the box, so the bleed falls outside it.
        var outer = box.Shrunk(bleed * -zoom);
        var (inner, source) = (outer.Shrunk(slices * zoom), new Rect(Vector2.Zero, Texture.Size));
        ReadOnlySpan<Vector2> at = [outer.Min, inner.Min, inner.Max, outer.Max];
        ReadOnlySpan<Vector2> uv = [new(0, 1), UvOf(source.Shrunk(slices).Min, source), UvOf(source.Shrunk(slices).Max, source), new(1, 0)];
        for (var cell = 0; cell < 9; cell++)
            AddQuad(corners[(cell * 6)..], Cell(at, cell % 3, cell / 3), Cell(uv, cell % 3, cell / 3));
        return (9 * 6, 1);

        static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) => new(new(lines[x].X, lines[y].Y), new(lines[x + 1].X, lines[y + 1].Y));
    }

    static Vector2 UvOf(Vector2 point, Rect whole) => new Vector2(point.X - whole.Min.X, whole.Max.Y - point.Y) / whole.Size;

    /// <summary>
    /// Writes two triangles that share the diagonal from Min to Max. The uv's Min belongs to the
    /// bottom left corner, so its Y is usually the larger one.
    /// </summary>
    internal static void AddQuad(Span<UiVertex> corners, Rect area, Rect uv)
    {
        corners[0] = corners[3] = new UiVertex(area.Min, uv.Min);
        corners[1] = new UiVertex(new Vector2(area.Max.X, area.Min.Y), new Vector2(uv.Max.X, uv.Min.Y));
        corners[2] = corners[4] = new UiVertex(area.Max, uv.Max);
        corners[5] = new UiVertex(new Vector2(area.Min.X, area.Max.Y), new Vector2(uv.Min.X, uv.Max.Y));
    }
}
