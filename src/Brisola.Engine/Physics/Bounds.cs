/*
 * Boxes compared with touching faces counted as overlap, which lets Contains treat a point as a
 * box of no size.
 */
namespace Brisola.Engine.Physics;

/// <summary>A box along the world's axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public bool Contains(Vector3 point) => Overlaps(new Bounds(point, point));

    public bool Overlaps(in Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));
}
