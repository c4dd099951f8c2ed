using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Brisola.Engine.Physics;

/// <summary>
/// A collider as it stands in the world: a core, padded by a radius. A sphere's core is a point, a capsule's a line,
/// and a box is all core.
/// </summary>
/// <param name="Core">Half the core's size, along the shape's own axes.</param>
readonly record struct Shape(Vector3 Centre, Quaternion Rotation, Vector3 Core, float Radius) : ISupportMappable
{
    public bool IsBox => Radius == 0;
    public bool IsSphere => Core == Vector3.Zero;
    public bool IsUprightCapsule => !IsBox && MathF.Abs(HalfLine.Unit.Y) > 0.99f;

    /// <summary>From a sphere's or a capsule's centre to one end of its core.</summary>
    public Vector3 HalfLine => Core.TurnedBy(Rotation);

    public Bounds Bounds
    {
        get
        {
            var reach = new Vector3(Radius) + (IsBox ? BoxReach() : Vector3.Abs(HalfLine));
            return new Bounds(Centre - reach, Centre + reach);
        }
    }

    public static Shape Sphere(Vector3 centre, float radius) => new(centre, Quaternion.Identity, Vector3.Zero, radius);

    public Vector3 ToLocal(Vector3 point) => (point - Centre).TurnedBy(Rotation.Inverted);

    /// <summary>One of the core's eight corners. A capsule's two ends are corners 0 and 7.</summary>
    public Vector3 Corner(int index) =>
        Centre + (Core * new Vector3((index & 1) * 2 - 1, (index & 2) - 1, (index & 4) / 2 - 1)).TurnedBy(Rotation);

    /// <summary>A ray that starts inside the shape misses it.</summary>
    public bool IsHitBy(Ray ray, out float distance) => NarrowPhase.RayCast(this, ray.Origin, ray.Direction, out distance, out _) && distance > 0;

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 toward = direction;
        var corner = Vector3.CopySign(Core, toward.TurnedBy(Rotation.Inverted));
        result = Centre + corner.TurnedBy(Rotation) + toward * (Radius / MathF.Max(toward.Length(), 1e-20f));
    }

    public void GetCenter(out JVector point) => point = Centre;

    Vector3 BoxReach()
    {
        if (Rotation.IsIdentity)
            return Core;
        var axes = Matrix4x4.CreateFromQuaternion(Rotation);
        return (Vector4.Abs(axes.X) * Core.X + Vector4.Abs(axes.Y) * Core.Y + Vector4.Abs(axes.Z) * Core.Z).AsVector3();
    }
}
