namespace Brisola.Resources.Hall;

/// <summary>The court's lines, as ribbons whose edges fade: crisp up close and smooth far off, even with no anti-aliasing.</summary>
static class Markings
{
    const float Width = 0.14f;
    const float SpotRadius = 0.15f;
    const float Height = 0.006f;
    const float Post = Pitch.GoalWidth / 2, End = Pitch.HalfLength, Side = Pitch.HalfWidth;

    /// <summary>The lines of the +z half as (x, z) points; the other half is the same, turned about the centre.</summary>
    public static IReadOnlyList<Vector2[]> HalfCourt { get; } =
    [
        [new(0, 0), new(Side, 0)],
        [new(Side, -End - Width / 2), new(Side, End + Width / 2)],
        [new(-Side, End), new(Side, End)],
        Arc(Vector2.Zero, Pitch.CentreCircleRadius, 0, 180, 32),
        [.. Arc(new(-Post, End), Pitch.AreaRadius, 180, 270, 20), .. Arc(new(Post, End), Pitch.AreaRadius, 270, 360, 20)],
        Arc(new(Side, End), 0.9f, 180, 270, 6),
        Arc(new(-Side, End), 0.9f, 270, 360, 6),
        .. new[] { -10f, -5, 5, 10 }.Select(z => new Vector2[] { new(Side - 0.4f, z), new(Side + 0.4f, z) }),
    ];

    public static Mesh Mesh { get; } = new MeshBuilder().AtBothEnds(mesh =>
    {
        foreach (var line in HalfCourt)
            AddRibbon(mesh, line);
        AddSpot(mesh, End - Pitch.AreaRadius + 1);
        AddSpot(mesh, End - Pitch.SecondPenaltyMark);
    }).ToMesh();

    public static Material Paint { get; } = new()
    {
        Texture = new Texture("Court line", 64, 4, canvas => canvas.Box(16, -1, 32, 6, Palette.White)),
        Blending = Blending.Alpha,
        ReceivesShadows = true,
        Order = -4,
    };

    static void AddSpot(MeshBuilder mesh, float z) => mesh.Sheet(12, 1, (step, rim) => new Vertex(
        new Vector3(0, Height, z) + new Vector3(Numbers.Sin(30 * step), 0, -Numbers.Cos(30 * step)) * 2 * SpotRadius * rim,
        default, new Vector2(0.5f + rim / 2f, 0.5f), Colour.White));

    static Vector2[] Arc(Vector2 centre, float radius, float from, float to, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1).Select(i => Numbers.Blend(from, to, (float)i / steps))
            .Select(angle => centre + radius * new Vector2(Numbers.Cos(angle), Numbers.Sin(angle))),
    ];

    // Twice as wide as the line, which fills the middle half of the texture.
    static void AddRibbon(MeshBuilder mesh, Vector2[] line) => mesh.Sheet(1, line.Length - 1, (edge, i) =>
    {
        var along = Vector2.Normalize(line[Math.Min(i + 1, line.Length - 1)] - line[Math.Max(i - 1, 0)]);
        var point = line[i] + new Vector2(-along.Y, along.X) * Width * (2 * edge - 1);
        return new Vertex(new Vector3(point.X, Height, point.Y), default, new Vector2(edge, 0.5f), Colour.White);
    });
}
