/*
 * Builds the ball's mesh once, from the twelve corners of an icosahedron whose edges are 2 long.
 * Sew cuts every edge at its thirds: the cuts round a corner make a pentagon, and the six cuts on
 * a face make a hexagon. AddPanel then fills a panel with triangles, with all points pushed out to
 * the unit sphere.
 */
namespace Brisola.Resources.Hall;

/// <summary>A ball of radius 1, sewn from dark pentagons and white hexagons: an icosahedron with its corners cut off.</summary>
static class BallMesh
{
    const float Golden = 1.618034f;

    /// <summary>The share of a panel, from its middle, that is clear of the seam's shade.</summary>
    const float SeamStart = 0.86f;

    /// <summary>
    /// Must stay above Panelled, whose initialiser runs Sew and reads this array.
    /// </summary>
    static readonly Vector3[] Corners =
    [
        .. from a in new[] { -1f, 1 }
           from b in new[] { -Golden, Golden }
           from corner in new Vector3[] { new(0, a, b), new(a, b, 0), new(b, 0, a) }
           select corner,
    ];

    public static Mesh Panelled { get; } = Sew();

    static Mesh Sew()
    {
        var mesh = new MeshBuilder();
        foreach (var corner in Corners)
            AddPanel(mesh.In(Colour.Hex(0x16204A)), [.. Neighbours(corner).Select(other => Cut(corner, other))]);
        // A face is found from all six orders of its corners; demanding rising indices keeps one,
        // which leaves 20 hexagons.
        var faces = from a in Corners
                    from b in Neighbours(a)
                    from c in Neighbours(a).Intersect(Neighbours(b))
                    where Corners.IndexOf(a) < Corners.IndexOf(b) && Corners.IndexOf(b) < Corners.IndexOf(c)
                    select new[] { Cut(a, b), Cut(b, a), Cut(b, c), Cut(c, b), Cut(c, a), Cut(a, c) };
        foreach (var face in faces)
            AddPanel(mesh.In(Colour.White), face);
        return mesh.ToMesh();
    }

    /// <summary>
    /// Edges measure 2 and the next distance is about 3.24, so the tolerance is ample. A corner is
    /// no neighbour of itself, at distance 0.
    /// </summary>
    static IEnumerable<Vector3> Neighbours(Vector3 corner) => Corners.Where(other => MathF.Abs(other.DistanceTo(corner) - 2) < 0.01f);

    /// <summary>
    /// Order matters: the result lies a third of the way from the first point, so Cut(a, b) and
    /// Cut(b, a) are the two different cuts of one edge.
    /// </summary>
    static Vector3 Cut(Vector3 from, Vector3 to) => from.BlendTo(to, 1 / 3f).Unit;

    static void AddPanel(MeshBuilder mesh, Vector3[] points)
    {
        var middle = points.Aggregate(Vector3.Add).Unit;
        var across = (points[0] - middle * Vector3.Dot(points[0], middle)).Unit;
        var along = Vector3.Cross(middle, across);
        // Sorting by angle round the middle lets callers pass the points in any order.
        Vector3[] ring = [.. points.OrderBy(point => Numbers.Atan2(Vector3.Dot(point, along), Vector3.Dot(point, across)))];
        for (var i = 0; i < ring.Length; i++)
        {
            var (a, b) = (ring[i], ring[(i + 1) % ring.Length]);
            var seam = Colour.Hex(0xA8B0C8);
            // One triangle fills the clear middle and two fill the strip out to the edge, where
            // the colour shades into the seam.
            mesh.Add(
                [At(middle, Colour.White), At(Inner(a), Colour.White), At(Inner(b), Colour.White), At(a, seam), At(b, seam)],
                [0, 1, 2, 1, 3, 4, 1, 4, 2]);
        }

        Vector3 Inner(Vector3 point) => middle.BlendTo(point, SeamStart).Unit;

        // The point serves as position and normal, which are equal on a unit sphere about the
        // origin.
        static Vertex At(Vector3 point, Colour colour) => new(point, point, default, colour);
    }
}
