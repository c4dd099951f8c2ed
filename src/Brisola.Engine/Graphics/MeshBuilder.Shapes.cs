namespace Brisola.Engine.Graphics;

public sealed partial class MeshBuilder
{
    /// <summary>Corners as seen from the front.</summary>
    public MeshBuilder Quad(Vector3 topLeft, Vector3 topRight, Vector3 bottomRight, Vector3 bottomLeft)
    {
        var normal = Vector3.Cross(bottomRight - topLeft, bottomLeft - topRight).Unit;
        return Add([Corner(topLeft, 0, 0), Corner(topRight, 1, 0), Corner(bottomRight, 1, 1), Corner(bottomLeft, 0, 1)], [0, 1, 2, 0, 2, 3]);

        Vertex Corner(Vector3 position, float u, float v) => new(position, normal, new Vector2(u, v), Colour.White);
    }

    /// <summary>A rectangle from its centre and the half-edges that point right and up as seen from the front.</summary>
    public MeshBuilder Card(Vector3 centre, Vector3 right, Vector3 up) =>
        Quad(centre - right + up, centre + right + up, centre + right - up, centre - right - up);

    /// <summary>A level rectangle facing up, the top of its picture toward +z.</summary>
    public MeshBuilder Tile(Vector3 centre, float width, float length) => Card(centre, Vector3.UnitX * width / 2, Vector3.UnitZ * length / 2);

    public MeshBuilder Box(Vector3 centre, Vector3 size)
    {
        var (x, y, z) = (Vector3.UnitX * size / 2, Vector3.UnitY * size / 2, Vector3.UnitZ * size / 2);
        return Card(centre - z, x, y).Card(centre + z, -x, y)
            .Card(centre + x, z, y).Card(centre - x, -z, y)
            .Card(centre + y, x, z).Card(centre - y, x, -z);
    }

    /// <summary>Spins an outline of (radius, height) points, listed from the top down, about the y axis. The seam lies toward -z.</summary>
    public MeshBuilder Lathe(int sides, params IReadOnlyList<Vector2> outline) => Sheet(sides, outline.Count - 1, (column, row) =>
    {
        var (angle, point) = (360f * column / sides, outline[row]);
        var position = new Vector3(Numbers.Sin(angle) * point.X, point.Y, -Numbers.Cos(angle) * point.X);
        return new Vertex(position, default, new Vector2((float)column / sides, (float)row / (outline.Count - 1)), Colour.White);
    });

    public MeshBuilder Ellipsoid(Vector3 centre, Vector3 radii, int sides = 12)
    {
        var rings = Math.Max(3, sides * 2 / 3);
        Vector2[] outline = [.. Enumerable.Range(0, rings + 1).Select(i => new Vector2(Numbers.Sin(180f * i / rings), Numbers.Cos(180f * i / rings)))];
        return Within(Matrix4x4.CreateScale(radii) * Matrix4x4.CreateTranslation(centre), mesh => mesh.Lathe(sides, outline));
    }

    public MeshBuilder Sphere(Vector3 centre, float radius, int sides = 12) => Ellipsoid(centre, new Vector3(radius), sides);

    /// <summary>An open-ended pipe along a path.</summary>
    public MeshBuilder Tube(float radius, int sides, params IReadOnlyList<Vector3> path)
    {
        var frames = new Quaternion[path.Count];
        var (frame, along) = (Quaternion.Identity, -Vector3.UnitY);
        for (var i = 0; i < path.Count; i++)
        {
            var next = (path[i] - path[Math.Max(i - 1, 0)]).Unit + (path[Math.Min(i + 1, path.Count - 1)] - path[i]).Unit;
            frames[i] = frame = Rotations.Between(along, next) * frame;
            along = next;
        }

        return Surface(sides, path.Count - 1, (u, v) =>
        {
            var i = (int)MathF.Round(v * (path.Count - 1));
            return path[i] + new Vector3(Numbers.Sin(360 * u), 0, -Numbers.Cos(360 * u)).TurnedBy(frames[i]) * radius;
        });
    }
}
