namespace Brisola.Engine.Tweening;

/// <summary>A point that a spline passes through.</summary>
/// <param name="Direction">The point (not the offset) that the spline heads for as it leaves; it arrives from the mirror image.</param>
public readonly record struct SplineNode(Vector3 Position, Vector3 Direction);

/// <summary>A chain of cubic Bézier curves through nodes that may be moved, measured by distance along it.</summary>
public sealed class Spline
{
    const int SamplesPerCurve = 32;

    readonly SplineNode[] _nodes;
    readonly float[] _distances;
    int _measuredVersion = -1;

    public Spline(params SplineNode[] nodes)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(nodes.Length, 2);
        _nodes = [.. nodes];
        _distances = new float[(nodes.Length - 1) * SamplesPerCurve + 1];
    }

    public float Length => Distances[^1];

    /// <summary>Goes up whenever a node moves.</summary>
    internal int Version { get; private set; }

    float[] Distances
    {
        get
        {
            for (var i = 1; _measuredVersion != Version && i < _distances.Length; i++)
                _distances[i] = _distances[i - 1] + Sample(i).DistanceTo(Sample(i - 1));
            _measuredVersion = Version;
            return _distances;
        }
    }

    public SplineNode this[int index]
    {
        get => _nodes[index];
        set
        {
            if (_nodes[index] != value)
                Version++;
            _nodes[index] = value;
        }
    }

    /// <summary>A smooth spline through the points, heading at each from the one before to the one after.</summary>
    public static Spline Through(params IReadOnlyList<Vector3> points) => new([.. points.Select((point, i) =>
        new SplineNode(point, point + (points[Math.Min(i + 1, points.Count - 1)] - points[Math.Max(i - 1, 0)]) / 6))]);

    /// <summary>The point at a distance from the start, held to the ends.</summary>
    public Vector3 PointAt(float distance)
    {
        var found = Array.BinarySearch(Distances, distance);
        var after = Math.Clamp(found < 0 ? ~found : found, 1, _distances.Length - 1);
        return Sample(after - 1 + Numbers.ShareOf(_distances[after - 1], _distances[after], distance));
    }

    Vector3 Sample(float sample)
    {
        var curve = Math.Min((int)(sample / SamplesPerCurve), _nodes.Length - 2);
        var (from, to) = (_nodes[curve], _nodes[curve + 1]);
        var t = sample / SamplesPerCurve - curve;
        var u = 1 - t;
        var approach = 2 * to.Position - to.Direction;
        return u * u * u * from.Position + 3 * u * u * t * from.Direction + 3 * u * t * t * approach + t * t * t * to.Position;
    }
}
