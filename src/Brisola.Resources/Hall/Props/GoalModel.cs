/*
 * Builds a goal as a scene object from two meshes, a striped frame and a net. Build turns the
 * opening into one corner vector, which is both the cache key and the sole input of the two mesh
 * makers: X is half the distance between the post centres, Y the height of the bar's centre, Z the
 * depth. The frame's stays and the net's edges are computed apart, so a change to the outline of
 * one has to be matched in the other.
 */
using System.Collections.Concurrent;

namespace Brisola.Resources.Hall;

/// <summary>A striped frame with a sagging net. The middle of its goal line is the origin, and the net hangs toward +z.</summary>
public static class GoalModel
{
    const float StripeLength = 0.45f;
    const float MeshSize = 0.2f;

    /// <summary>The share of the goal's depth that the net's roof covers.</summary>
    const float RoofShare = 0.6f;

    static readonly Colour Stripe = Colour.Hex(0xEE3048);
    /// <summary>
    /// Goals of equal size share one pair of meshes. Concurrent first calls may run the factory
    /// more than once, but one pair is kept and returned to the callers.
    /// </summary>
    static readonly ConcurrentDictionary<Vector3, (Mesh Frame, Mesh Net)> Made = [];
    static readonly Material Enamel = new() { Gloss = 0.6f, Rim = 0.3f };

    static readonly Material Cord = new()
    {
        Texture = new Texture("Net", 32, 32, canvas => canvas.Shape("M16 -4 V36 M-4 16 H36", Ink.Line(Palette.White, 3)))
        { Repeats = true },
        Colour = Colour.Hex(0xEEF4FF),
        Blending = Blending.Alpha,
        Unlit = true,
        TwoSided = true,
    };

    /// <summary>Width and height are those of the opening; the posts and the bar lie outside them.</summary>
    public static SceneObject Build(float width, float height, float depth = Pitch.GoalDepth)
    {
        var corner = new Vector3(width / 2 + Pitch.PostRadius, height + Pitch.PostRadius, depth);
        var (frame, net) = Made.GetOrAdd(corner, size => (MakeFrame(size), MakeNet(size)));
        return new SceneObject("Goal",
            new SceneObject("Frame", new Model { Mesh = frame, Material = Enamel, CastsShadow = true }),
            Shapes.Piece("Net", net, Cord));
    }

    static Mesh MakeFrame(Vector3 size)
    {
        var mesh = new MeshBuilder();
        AddStriped(mesh, new Vector3(-size.X, size.Y, 0), new Vector3(size.X, size.Y, 0));
        foreach (var x in new[] { -size.X, size.X })
        {
            // The stay goes back from the top to RoofShare of the depth, then down to the foot,
            // which is the line that Back gives the net's side edges.
            var (top, foot) = (new Vector3(x, size.Y, 0), new Vector3(x, 0.04f, size.Z));
            AddStriped(mesh, top, top.Flat);
            mesh.In(Stripe).Sphere(top, Pitch.PostRadius * 1.04f, 8)
                .In(Palette.White).Tube(0.035f, 5, top, top with { Z = size.Z * RoofShare }, foot)
                .Tube(0.035f, 5, foot, foot with { Z = 0 });
        }

        // Sets no colour of its own: it relies on the white last chosen in the loop.
        return mesh.Tube(0.035f, 5, new Vector3(-size.X, 0.04f, size.Z), new Vector3(size.X, 0.04f, size.Z)).ToMesh();
    }

    // An odd count, so that both ends are coloured.
    static void AddStriped(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        // Setting the lowest bit raises an even count by one and a zero to one. A length of 2
        // gives 4, hence 5 stripes of 0.4; a length of 3 gives 6, hence 7 of about 0.43.
        var count = (int)(from.DistanceTo(to) / StripeLength) | 1;
        for (var i = 0; i < count; i++)
            mesh.In(i % 2 == 0 ? Stripe : Palette.White)
                .Tube(Pitch.PostRadius, 10, from.BlendTo(to, (float)i / count), from.BlendTo(to, (i + 1f) / count));
    }

    static Mesh MakeNet(Vector3 size)
    {
        var (mesh, roof) = (new MeshBuilder(), size.Z * RoofShare);
        AddPanel(12, 2 * size.X, roof, (u, v) => new Vector3((2 * u - 1) * size.X, size.Y - Droop(u) * v - 0.12f * Belly(u, v), roof * v));
        // At v = 0 this repeats the roof's rear edge, droop included, so the two panels join
        // without a gap. Belly is zero on a panel's borders, so the sag never pulls a seam open.
        AddPanel(12, 2 * size.X, size.Y, (u, v) =>
            new Vector3((2 * u - 1) * size.X, (size.Y - Droop(u)) * (1 - v), Back(v) - 0.3f * Belly(u, v)));
        foreach (var side in new[] { -1, 1 })
            AddPanel(4, size.Z * 0.8f, size.Y, (u, v) => new Vector3(side * (size.X - 0.12f * Belly(u, v)), size.Y * (1 - v), Back(v) * u));
        return mesh.ToMesh();

        float Back(float down) => Numbers.Blend(roof, size.Z, down);

        static float Droop(float across) => 0.26f * Numbers.Sin(180 * across);

        static float Belly(float u, float v) => Numbers.Sin(180 * u) * Numbers.Sin(180 * v);

        void AddPanel(int columns, float width, float length, Func<float, float, Vector3> pointAt)
        {
            // The cords cross in the middle of the texture, so starting at 0.5 and spanning whole
            // repeats puts a cord along the panel's borders. A width of 3.1 is 15.5 meshes and
            // rounds to 16. It must be set before Surface, which uses it.
            mesh.UvArea = new Rect(new Vector2(0.5f), new Vector2(0.5f) + Vector2.Round(new Vector2(width, length) / MeshSize));
            mesh.Surface(columns, 5, pointAt);
        }
    }
}
