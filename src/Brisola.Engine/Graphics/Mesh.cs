namespace Brisola.Engine.Graphics;

/// <summary>A corner of a triangle. Texture coordinates run from the picture's top left.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Colour Colour, BoneWeights Skin = default);

/// <summary>The two bones that move a vertex, and the share of the second.</summary>
public readonly record struct BoneWeights(int First, int Second = 0, float SecondShare = 0);

/// <summary>
/// Triangles that never change, wound clockwise as seen from the front. Keep meshes in statics, as the window caches by identity.
/// </summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        (Vertices, Indices) = (vertices, indices);
        if (vertices.Length == 0)
            return;
        Min = vertices.Aggregate(vertices[0].Position, (min, vertex) => Vector3.Min(min, vertex.Position));
        Max = vertices.Aggregate(vertices[0].Position, (max, vertex) => Vector3.Max(max, vertex.Position));
    }

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }

    /// <summary>For the log and the gallery.</summary>
    public string Name { get; init; } = "";
    public Vector3 Min { get; }
    public Vector3 Max { get; }
}
