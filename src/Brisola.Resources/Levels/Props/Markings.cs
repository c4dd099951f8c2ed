/*
 * Makes flat, unlit shapes that lie just above the floor: arrows, captions, decals and outlined
 * patches, which Zones and the props combine with their colliders. Meshes and caption textures are
 * shared, while each call makes new materials, so one marking can be recoloured alone. Paint gives
 * the layers their order: wash -6, outline -5, arrows -4, captions and decals -3.
 */
using System.Collections.Concurrent;

namespace Brisola.Resources.Levels;

/// <summary>What a level paints on the floor.</summary>
public static class Markings
{
    /// <summary>
    /// Lift keeps the paint clear of the floor's own surface. The layers share this height, so only
    /// Order ranks them where they overlap.
    /// </summary>
    const float Lift = 0.015f, LineWidth = 0.16f, ArrowSpacing = 1.3f;

    /// <summary>
    /// A unit tile that captions and decals size through LocalScale; they leave y at 1 so that Lift
    /// is not scaled.
    /// </summary>
    static readonly Mesh Square = new MeshBuilder().Tile(Vector3.UnitY * Lift, 1, 1).ToMesh();
    /// <summary>
    /// Keyed by the text alone, because the width changes only the scale of the tile and not the
    /// texture.
    /// </summary>
    static readonly ConcurrentDictionary<string, Texture> Captions = new();

    static readonly Texture Chevron = new("Chevron", 64, 64, canvas =>
        canvas.Shape("M32 8 L60 40 L60 58 L32 30 L4 58 L4 40 Z", Palette.White));

    /// <summary>A line of arrowheads through the spots.</summary>
    public static Prop Arrows(params Spot[] way) => Arrows(Palette.White, way);

    public static Prop Arrows(Colour colour, params Spot[] way)
    {
        // The mesh is built when the prop is first placed and reused after that, so the array of
        // spots must not change in between.
        var heads = new Lazy<Mesh>(() => ArrowHeads(way));
        return () => new SceneObject("Arrows", new Model { Mesh = heads.Value, Material = Paint(colour.WithAlpha(0.6f), order: -4, Chevron) });
    }

    /// <summary>Lettering that reads from the camera's side. It is stretched, as on a road, to make up for the slant.</summary>
    internal static SceneObject Caption(string text, float width)
    {
        var letters = Captions.GetOrAdd(text, _ => new Texture(text, 256, 96, canvas => canvas.Letters(text, 128, 48, 66, Palette.White, slant: 0.2f)));
        var caption = new SceneObject("Caption", new Model { Mesh = Square, Material = Paint(Palette.White.WithAlpha(0.92f), order: -3, letters) });
        // The texture's own shape would give 96 / 256 = 0.375 of the width; 0.55 makes the letters
        // about one and a half times as tall.
        caption.LocalScale = new Vector3(width, 1, width * 0.55f);
        return caption.Turned(yaw: -90);
    }

    internal static SceneObject Decal(Texture texture, Colour colour, float size) =>
        new("Decal", new Model { Mesh = Square, Material = Paint(colour, order: -3, texture) }) { LocalScale = new Vector3(size, 1, size) };

    /// <summary>A washed and outlined patch of floor, which the rules can recolour.</summary>
    internal static SceneObject Patch(string name, Outline outline, Colour colour, float wash = ZonePaint.Faint)
    {
        // ZonePaint holds the very materials that the two models below use, which is how a
        // recolouring reaches the floor.
        var paint = new ZonePaint { Wash = Paint(colour.WithAlpha(wash), order: -6), Outline = Paint(colour, order: -5) };
        return new SceneObject(name, paint,
            new Model { Mesh = outline.Inside, Material = paint.Wash },
            new Model { Mesh = outline.Edge, Material = paint.Outline });
    }

    static Material Paint(Colour colour, int order, Texture? texture = null) =>
        new() { Colour = colour, Texture = texture, Blending = Blending.Alpha, Unlit = true, TwoSided = true, Order = order };

    static Mesh ArrowHeads(Spot[] way)
    {
        var mesh = new MeshBuilder();
        foreach (var (from, to) in way.Zip(way[1..]))
        {
            var length = Vector3.Distance(from, to);
            // Heads keep clear of both ends of a leg. From (0, -14) to (0, -22) the length is 8,
            // so they stand at 1.9, 3.2, 4.5 and 5.8; a leg of 3.6 or less gets none.
            for (var along = 1.9f; along < length - 1.7f; along += ArrowSpacing)
                mesh.Within(Vector3.Lerp(from, to, along / length), from.Facing(to), head => head.Tile(Vector3.UnitY * Lift, 0.8f, 0.7f));
        }

        return mesh.ToMesh();
    }

    /// <summary>A convex shape around the origin: its inside, and its line with a low fence of light standing on it.</summary>
    internal sealed class Outline(Vector3[] corners, float glowHeight)
    {
        public Mesh Inside => field ??= Band(new MeshBuilder(), _ => Vector3.Zero, fadesTo: 1).ToMesh();

        /// <summary>
        /// Two bands: the flat line from the edge inward, then a fainter fence that rises from the
        /// same edge and fades to nothing at glowHeight.
        /// </summary>
        public Mesh Edge => field ??= Band(
            Band(new MeshBuilder(), Inset, fadesTo: 1).In(Palette.White.WithAlpha(0.45f)), corner => corner with { Y = glowHeight }, fadesTo: 0).ToMesh();

        public static Outline Round(float radius, float glowHeight = 0.9f) =>
            new([.. Enumerable.Range(0, 40).Select(i => new Vector3(Numbers.Sin(i * 9), 0, Numbers.Cos(i * 9)) * radius)], glowHeight);

        /// <summary>
        /// Corners must follow one another round the edge, as Band joins neighbours; these run the
        /// same way round as those of Round.
        /// </summary>
        public static Outline Oblong(float across, float along, float glowHeight = 0.6f) =>
            new([new(-across / 2, 0, -along / 2), new(-across / 2, 0, along / 2), new(across / 2, 0, along / 2), new(across / 2, 0, -along / 2)], glowHeight);

        /// <summary>
        /// An oblong moves in by the line width on both axes, which keeps its sides evenly wide:
        /// (4.5, 3) becomes (4.34, 2.84). Four corners are taken to mean an oblong square to the
        /// axes; other shapes shrink toward the centre.
        /// </summary>
        Vector3 Inset(Vector3 corner) =>
            corner - LineWidth * (corners.Length == 4 ? new Vector3(MathF.Sign(corner.X), 0, MathF.Sign(corner.Z)) : corner.Unit);

        MeshBuilder Band(MeshBuilder mesh, Func<Vector3, Vector3> otherSide, float fadesTo) => mesh.Sheet(corners.Length, 1, (column, row) =>
        {
            // The remainder brings the column after the last corner back to the first, which
            // closes the loop.
            var corner = corners[column % corners.Length];
            var point = (row == 0 ? corner : otherSide(corner)) + Vector3.UnitY * Lift;
            return new Vertex(point, Vector3.UnitY, Vector2.Zero, Palette.White.WithAlpha(row == 0 ? 1 : fadesTo));
        });
    }
}
