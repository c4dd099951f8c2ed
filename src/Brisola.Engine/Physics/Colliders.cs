namespace Brisola.Engine.Physics;

/// <summary>A ball; it grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    internal override Shape Measure()
    {
        var scale = Vector3.Abs(Node.Scale);
        return Placed(Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}

/// <summary>A cylinder with round ends.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>From tip to tip. Under twice the radius, the capsule is a sphere.</summary>
    public float Height { get; set; } = 2;

    public Axis Axis { get; set; } = Axis.Y;

    internal override Shape Measure()
    {
        var scale = Vector3.Abs(Node.Scale);
        var (direction, along, across) = Axis switch
        {
            Axis.X => (Vector3.UnitX, scale.X, MathF.Max(scale.Y, scale.Z)),
            Axis.Y => (Vector3.UnitY, scale.Y, MathF.Max(scale.X, scale.Z)),
            _ => (Vector3.UnitZ, scale.Z, MathF.Max(scale.X, scale.Y)),
        };
        var radius = Radius * across;
        return Placed(direction * MathF.Max(0, Height * along / 2 - radius), radius);
    }
}

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    internal override Shape Measure() => Placed(Vector3.Abs(Size * Node.Scale) / 2, radius: 0);
}
