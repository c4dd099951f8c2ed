/*
 * Assembles the court inside the boards: a vertex-lit floor sheet, the centre emblem on a card
 * just above it, the line markings and the lamp reflections. The floor's material comes from the
 * caller, while the meshes and the emblem texture are static and shared by every Build. Light is
 * baked into the floor's vertex colours by LightAt.
 */
using SkiaSharp;

namespace Brisola.Resources.Hall;

/// <summary>The floor inside the boards, with its pools of light, its lines and the emblem.</summary>
static class CourtFloor
{
    const int Columns = 14, Rows = 24;
    const float EmblemRadius = 4.1f;

    /// <summary>Where the lamps are aimed, in one quarter.</summary>
    static readonly Vector2[] Pools = [new(0, 0), new(7.5f, 8), new(6.5f, 21)];

    /// <summary>
    /// The texture holds a quarter of the court, so absolute coordinates mirror it over the rest.
    /// Columns and Rows must stay even: column 7 and row 12 then fall on the centre lines, where
    /// the mirrored coordinate turns back.
    /// </summary>
    static readonly Mesh Boarding = new MeshBuilder().Sheet(Columns, Rows, (column, row) =>
    {
        var point = new Vector2(Pitch.BoardsX * (2f * column / Columns - 1), Pitch.BoardsZ * (1 - 2f * row / Rows));
        var mirrored = Vector2.Abs(point);
        return new Vertex(new Vector3(point.X, 0, point.Y), default, mirrored / Planks.Span, LightAt(mirrored));
    }).ToMesh();

    // Upright to the match camera, which looks along -x.
    static readonly Mesh Centre = new MeshBuilder()
        .Card(new Vector3(0, 0.012f, 0), Vector3.UnitZ * EmblemRadius, -Vector3.UnitX * EmblemRadius).ToMesh();

    public static readonly Texture Emblem = new("Centre emblem", 768, 768, canvas => canvas.Placed(384, 384, () => PaintEmblem(canvas)));

    /// <summary>
    /// Must stay below Emblem, or Texture would be read before it is set.
    /// </summary>
    static readonly Material CentrePaint = new()
    {
        Texture = Emblem,
        Blending = Blending.Alpha,
        Unlit = true,
        Order = -5,
    };

    public static SceneObject Build(Material floor) => new("Court",
        Shapes.Piece("Floor", Boarding, floor),
        Shapes.Piece("Emblem", Centre, CentrePaint),
        Shapes.Piece("Markings", Markings.Mesh, Markings.Paint),
        LampShine.Build());

    /// <summary>
    /// Expects absolute coordinates, as Pools covers one quarter. A pool gives 1 at its middle and
    /// about 0.37 at 6 m; near the boards up to a tenth of the light is taken off.
    /// </summary>
    static Colour LightAt(Vector2 point)
    {
        var pools = Pools.Sum(pool => MathF.Exp(-Vector2.DistanceSquared(pool, point) / 36));
        var edge = MathF.Max(Numbers.Smooth(12, Pitch.BoardsX, point.X), Numbers.Smooth(25, Pitch.BoardsZ, point.Y));
        return Colour.Hex(0xCCD0DC).BlendTo(Colour.White, pools).Darker(0.1f * edge);
    }

    static void PaintEmblem(SKCanvas canvas)
    {
        var paint = Palette.White.WithAlpha(0.42f);
        canvas.Disc(0, 0, 366, Ink.Line(paint, 6));
        canvas.Disc(0, 0, 226, Ink.Line(paint, 6));
        foreach (var (i, letter) in "BRISOLA".Index())
            canvas.Placed(0, 0, () => canvas.Letters($"{letter}", 0, -296, 116, paint), turn: (i - 3) * 18 + (i < 2 ? 5 : i == 2 ? 1 : -3));
        for (var i = -2; i <= 2; i++)
            canvas.Placed(0, 0, () => canvas.StarSign(0, 294, 46 - 6 * Math.Abs(i), paint), turn: i * 24);
        // The ball is painted opaque into a layer that fades as a whole on Restore. Fading its
        // shapes one by one would let the leather show through the panels.
        using var faint = new SKPaint { Color = paint };
        canvas.SaveLayer(faint);
        canvas.BallSign(0, 0, 180, Palette.White, Palette.Night);
        canvas.Restore();
    }
}
