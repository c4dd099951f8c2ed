namespace Brisola.Resources.Screens;

/// <summary>The shapes the trophies are modelled from: swept bodies, bevelled plates, a ball and a hoop.</summary>
static class TrophyShapes
{
    /// <summary>What a lathe or loft is painted in where it is not metal: its vertex alpha turns the polish off.</summary>
    public static Colour Enamel(Colour colour) => colour.WithAlpha(0);

    /// <summary>A bump from 0 at t = 0 up to 1 and back to 0 at t = 1, fuller as <paramref name="power"/> falls.</summary>
    public static float Hump(float t, float power = 1) => MathF.Pow(MathF.Max(0, MathF.Sin(MathF.PI * Math.Clamp(t, 0, 1))), power);

    /// <summary>
    /// A smooth body swept along t = 0..1: at each t a cross-section around its centre, of half-extents <c>Side</c> and <c>Up</c>.
    /// A roundness of 2 is an ellipse, more is squarer, 1 a diamond. Shrink the extents to nothing at both ends to close it.
    /// </summary>
    public static MeshBuilder Loft(this MeshBuilder mesh, int around, int along, Func<float, (Vector3 Centre, Vector3 Side, Vector3 Up)> at, float roundness = 2)
    {
        var (start, end) = (at(0.01f), at(0.99f));
        var turn = Vector3.Dot(start.Side, Vector3.Cross(start.Up, end.Centre - start.Centre)) < 0 ? -1 : 1;
        return mesh.Surface(around, along, (u, v) =>
        {
            var (centre, side, up) = at(v);
            var (across, down) = (Shaped(Numbers.Sin(360 * u)), Shaped(Numbers.Cos(360 * u)));
            return centre + side * (across * turn) - up * down;
        });

        float Shaped(float wave) => MathF.CopySign(MathF.Pow(MathF.Abs(wave), 2 / roundness), wave);
    }

    /// <summary>A lathe from a radius at each height, sampled evenly from the top down.</summary>
    public static MeshBuilder Turned(this MeshBuilder mesh, int sides, float top, float bottom, int rows, Func<float, float> radiusAt) =>
        mesh.Lathe(sides, [.. Enumerable.Range(0, rows + 1).Select(row => top + (bottom - top) * row / rows).Select(height => new Vector2(radiusAt(height), height))]);

    /// <summary>A triangle with its own flat normal, corners clockwise as seen from the front.</summary>
    public static MeshBuilder Facet(this MeshBuilder mesh, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a).Unit;
        return mesh.Add([new(a, normal, Vector2.Zero, Colour.White), new(b, normal, Vector2.Zero, Colour.White), new(c, normal, Vector2.Zero, Colour.White)], [0, 1, 2]);
    }

    /// <summary>
    /// A flat plate whose outline is seen whole from its centre, facing -z, its faces rising to a ridge at the centre: a star, a
    /// sparkle. Each facet takes the light on its own, as a cut stone does.
    /// </summary>
    public static MeshBuilder Bevelled(this MeshBuilder mesh, Vector3 centre, IReadOnlyList<Vector2> outline, float rise, float edge)
    {
        var (front, back, depth) = (centre - Vector3.UnitZ * rise, centre + Vector3.UnitZ * rise, Vector3.UnitZ * edge);
        for (var point = 0; point < outline.Count; point++)
        {
            var (a, b) = (centre + new Vector3(outline[point], 0), centre + new Vector3(outline[(point + 1) % outline.Count], 0));
            mesh.Facet(front, a - depth, b - depth).Facet(back, b + depth, a + depth);
            mesh.Quad(b - depth, a - depth, a + depth, b + depth);
        }

        return mesh;
    }

    /// <summary>A star's outline: <paramref name="points"/> tips at <paramref name="outer"/>, the first straight up.</summary>
    public static Vector2[] StarOutline(int points, float outer, float inner) => [.. Enumerable.Range(0, points * 2).Select(corner =>
        new Vector2(Numbers.Sin(corner * 180f / points), Numbers.Cos(corner * 180f / points)) * (corner % 2 == 0 ? outer : inner))];

    /// <summary>A lightning bolt, top right to bottom left, as a slab of the given depth facing -z.</summary>
    public static MeshBuilder Bolt(this MeshBuilder mesh, Vector3 centre, float size, float depth)
    {
        Vector2[] rim = [new(0.12f, 0.5f), new(0.3f, 0.5f), new(0.05f, 0.08f), new(0.22f, 0.08f), new(-0.18f, -0.5f), new(-0.02f, -0.06f), new(-0.2f, -0.06f)];
        (int, int, int)[] faces = [(0, 1, 2), (0, 2, 6), (6, 2, 3), (6, 3, 5), (5, 3, 4)];
        Vector3 At(int corner, float z) => centre + new Vector3((rim[corner] - new Vector2(0.05f, 0)) * size, z);
        foreach (var (a, b, c) in faces)
            mesh.Facing(-Vector3.UnitZ, At(a, -depth), At(b, -depth), At(c, -depth)).Facing(Vector3.UnitZ, At(a, depth), At(b, depth), At(c, depth));
        for (var corner = 0; corner < rim.Length; corner++)
        {
            var next = (corner + 1) % rim.Length;
            mesh.Quad(At(corner, -depth), At(next, -depth), At(next, depth), At(corner, depth));
        }

        return mesh;
    }

    /// <summary>A flat triangle turned to face <paramref name="outward"/>.</summary>
    static MeshBuilder Facing(this MeshBuilder mesh, Vector3 outward, Vector3 a, Vector3 b, Vector3 c) =>
        Vector3.Dot(Vector3.Cross(b - a, c - a), outward) >= 0 ? mesh.Facet(a, b, c) : mesh.Facet(a, c, b);

    /// <summary>A white ball with twelve dark patches, as the pictures draw it.</summary>
    public static MeshBuilder Ball(this MeshBuilder mesh, Vector3 centre, float radius)
    {
        var pen = mesh.Colour;
        mesh.In(Enamel(Paints.Snow)).Sphere(centre, radius, 32);
        const float Golden = 1.618f;
        (float A, float B)[] pairs = [(1, Golden), (-1, Golden), (1, -Golden), (-1, -Golden)];
        Vector3[] patches = [.. pairs.SelectMany(pair => (Vector3[])[new(0, pair.A, pair.B), new(pair.A, pair.B, 0), new(pair.B, 0, pair.A)])];
        mesh.In(Enamel(Palette.Night));
        foreach (var patch in patches)
            mesh.Within(centre + patch.Unit * radius * 0.94f, Rotations.Between(Vector3.UnitY, patch.Unit), spot => spot.Ellipsoid(Vector3.Zero, new(radius * 0.34f, radius * 0.1f, radius * 0.34f), 10));
        return mesh.In(pen);
    }

    /// <summary>A hoop standing upright, facing -z.</summary>
    public static MeshBuilder Hoop(this MeshBuilder mesh, Vector3 centre, float radius, float thickness) =>
        mesh.Tube(thickness, 16, Enumerable.Range(0, 65).Select(step => centre + new Vector3(Numbers.Sin(step * 5.625f), Numbers.Cos(step * 5.625f), 0) * radius).ToArray());

    /// <summary>Points along a curve through four control points.</summary>
    public static Vector3[] Curve(int steps, Vector3 a, Vector3 b, Vector3 c, Vector3 d) =>
        [.. Enumerable.Range(0, steps + 1).Select(step => Bezier((float)step / steps, a, b, c, d))];

    public static Vector3 Bezier(float t, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var s = 1 - t;
        return a * (s * s * s) + b * (3 * s * s * t) + c * (3 * s * t * t) + d * (t * t * t);
    }
}
