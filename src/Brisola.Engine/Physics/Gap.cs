using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Brisola.Engine.Physics;

/// <summary>
/// Where two shapes are nearest. Round shapes are worked out exactly: a general search leaves the normal slightly askew,
/// which is enough to make a resting ball creep and to lift a weightless figure off the floor.
/// </summary>
/// <param name="Width">Negative where they overlap.</param>
/// <param name="Normal">From the first shape toward the second.</param>
/// <param name="Point">On the first shape's surface.</param>
readonly record struct Gap(float Width, Vector3 Normal, Vector3 Point)
{
    const float Tiny = 1e-6f;
    const int Bisections = 12;

    public Vector3 OppositePoint => Point + Normal * Width;
    public Gap Reversed => new(Width, -Normal, OppositePoint);

    public static Gap Between(in Shape first, in Shape second) => (first.IsBox, second.IsBox) switch
    {
        (false, false) => RoundToRound(first, second),
        (false, true) => RoundToBox(first, second),
        (true, false) => RoundToBox(second, first).Reversed,
        (true, true) => BoxToBox(first, second),
    };

    /// <summary>From a sphere or a capsule, or from a point as a sphere of no radius.</summary>
    public static Gap RoundToBox(in Shape round, in Shape box)
    {
        var point = box.ToLocal(round.Centre);
        if (!round.IsSphere)
            point = NearestToBox(point, round.HalfLine.TurnedBy(box.Rotation.Inverted), box.Core);
        var normal = -Outward(point, box.Core, out var distance).TurnedBy(box.Rotation);
        return new Gap(distance - round.Radius, normal, box.Centre + point.TurnedBy(box.Rotation) + normal * round.Radius);
    }

    static Gap RoundToRound(in Shape first, in Shape second)
    {
        var (lineA, lineB) = (first.HalfLine, second.HalfLine);
        var onFirst = first.Centre + lineA * Crossing(lineA, lineB, second.Centre - first.Centre);
        var onSecond = NearestOnLine(second.Centre, lineB, onFirst);
        onFirst = NearestOnLine(first.Centre, lineA, onSecond);

        var distance = onFirst.DistanceTo(onSecond);
        // Two figures put on the very same spot step apart sideways.
        var normal = distance > 1e-4f ? (onSecond - onFirst) / distance : Vector3.UnitX;
        return new Gap(distance - first.Radius - second.Radius, normal, onFirst + normal * first.Radius);
    }

    static Gap BoxToBox(in Shape first, in Shape second) =>
        NarrowPhase.Collision(first, second, JQuaternion.Identity, JVector.Zero, out var point, out _, out var normal, out var depth)
            ? new Gap(-depth, normal, point)
            : new Gap(float.MaxValue, Vector3.UnitY, first.Centre);

    /// <summary>Where along the first half-line, -1..1, the second passes closest; the middle if they are parallel.</summary>
    static float Crossing(Vector3 first, Vector3 second, Vector3 offset)
    {
        var across = Vector3.Cross(first, second);
        var skew = across.LengthSquared();
        return skew < Tiny ? 0 : Math.Clamp(Vector3.Dot(Vector3.Cross(offset, second), across) / skew, -1, 1);
    }

    static Vector3 NearestOnLine(Vector3 centre, Vector3 halfLine, Vector3 point) =>
        centre + halfLine * Math.Clamp(Vector3.Dot(point - centre, halfLine) / MathF.Max(halfLine.LengthSquared(), Tiny), -1, 1);

    // The distance to a box is convex along a line, so its slope tells which half holds the nearest point.
    static Vector3 NearestToBox(Vector3 point, Vector3 halfLine, Vector3 box)
    {
        var slope = Slope(point);
        var end = slope > 0 ? point - halfLine : point + halfLine;
        if (slope * Slope(end) > 0)
            return end;

        for (var (i, share) = (0, 0.5f); i < Bisections && MathF.Abs(slope) > Tiny; i++, share /= 2)
        {
            point -= halfLine * MathF.CopySign(share, slope);
            slope = Slope(point);
        }

        return point;

        float Slope(Vector3 at) => Vector3.Dot(Outward(at, box, out _), halfLine);
    }

    /// <summary>The direction away from a box at a point of its frame, and the distance to its surface, negative inside.</summary>
    static Vector3 Outward(Vector3 point, Vector3 box, out float distance)
    {
        var beyond = Vector3.Abs(point) - box;
        var outside = Vector3.MaxNative(beyond, Vector3.Zero);
        distance = outside.Length();
        if (distance > Tiny)
            return Vector3.CopySign(outside / distance, point);

        distance = MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z));
        return Vector3.CopySign(distance == beyond.Y ? Vector3.UnitY : distance == beyond.X ? Vector3.UnitX : Vector3.UnitZ, point);
    }
}
