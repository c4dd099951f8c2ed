namespace Brisola.Engine.Graphics;

/// <summary>Something that cameras see while it is enabled.</summary>
public abstract class Drawable : Component
{
    public required Material Material { get; set; }

    /// <summary>The quality levels at which it is drawn: a blob shadow up to low, fine detail from medium.</summary>
    public Quality MinQuality { get; init; } = Quality.Low;
    public Quality MaxQuality { get; init; } = Quality.High;
}

/// <summary>Draws a mesh at its object's pose.</summary>
public sealed class Model : Drawable
{
    public required Mesh Mesh { get; set; }

    /// <summary>When set, the mesh follows these bones and its own object's pose is ignored.</summary>
    public Skeleton? Skeleton { get; init; }

    /// <summary>When set, the mesh is drawn once for each, in one call. The list never changes; keep it in a static.</summary>
    public IReadOnlyList<MeshInstance>? Instances { get; init; }

    public bool CastsShadow { get; init; }
}

/// <summary>One copy of an instanced mesh: its place in the model's frame, a tint, and a shift of its texture coordinates.</summary>
public readonly record struct MeshInstance(Vector3 Position, float Yaw, float Scale, Colour Colour, Vector2 UvShift = default);

/// <summary>Unlit geometry that is made anew for every picture: particles, trails, lines.</summary>
public abstract class LiveGeometry : Drawable
{
    /// <summary>Adds quads in world space, four corners each, in order round the edge. It must change nothing.</summary>
    /// <param name="eye">The camera's drawn pose.</param>
    public abstract void Emit(List<Vertex> quads, in Matrix4x4 eye);
}
