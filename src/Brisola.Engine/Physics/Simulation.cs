using System.Runtime.InteropServices;

namespace Brisola.Engine.Physics;

/// <summary>
/// A world's physics. A step is cut into slices wherever something is about to hit, so that a fast ball neither passes through a post
/// nor loses its bounce, while a quiet step is a single slice.
/// </summary>
sealed class Simulation : IDisposable
{
    const int MostSlices = 16;

    readonly List<Body> _bodies = [];
    readonly PairFinder _finder = new();
    readonly Touches _touches = new();
    Solver? _solver;
    bool _hasChanged;
    long _arrangement;

    public Vector3 Gravity { get; } = new(0, -9.81f, 0);
    public LayerMatrix Layers { get; } = new();

    /// <summary>A body, collider or joint came or went.</summary>
    public void NoteChange() => _hasChanged = true;

    public void Step(World world, float seconds)
    {
        if (_hasChanged || _arrangement != world.Graph.Arrangement)
            TakeStock(world);

        Span<Pair> pairs = [];
        if (_bodies.Count > 0)
        {
            foreach (var body in _bodies)
                body.Motion.BeginStep(Gravity, seconds);
            pairs = _finder.Find(world.Running<Collider>().Members, Layers, seconds);
            for (var left = seconds; left > 0;)
                left -= RunSlice(pairs, left, shortest: seconds / MostSlices, isFirst: left == seconds);
            foreach (var body in _bodies)
                body.Motion.EndStep(seconds);
        }

        _touches.Update(pairs);
        foreach (var body in _bodies)
            body.HasJustTurnedKinematic = false;
        _touches.Announce();
    }

    public void Dispose() => _solver?.Dispose();

    void TakeStock(World world)
    {
        (_hasChanged, _arrangement) = (false, world.Graph.Arrangement);
        _bodies.Clear();
        _bodies.AddRange(world.Running<Body>().Members);
        foreach (var body in _bodies)
            body.Motion.FindFamily();
        // Moving an object drags its children along, so parents are put in place first.
        _bodies.Sort(static (a, b) => (a.Motion.Depth, a.Serial).CompareTo((b.Motion.Depth, b.Serial)));

        foreach (var collider in world.Running<Collider>().Members)
            collider.FindCarrier();
        if (_bodies.Count > 0)
            _solver ??= new Solver();
        _solver?.Hold(CollectionsMarshal.AsSpan(_bodies), world.Running<Joint>().Members);
    }

    float RunSlice(Span<Pair> pairs, float left, float shortest, bool isFirst)
    {
        if (!isFirst)
            _finder.FollowCarriers();

        var seconds = left;
        foreach (ref var pair in pairs)
        {
            pair.Measure();
            seconds = MathF.Min(seconds, MathF.Max(shortest, pair.SafeSeconds()));
        }

        // The solver divides by the length of a slice, so no sliver is left over.
        if (left - seconds < shortest / 4)
            seconds = left;

        foreach (ref var pair in pairs)
        {
            if (pair.IsPressing)
                _solver!.Press(pair.First, pair.Second, pair.Gap, seconds);
        }

        _solver!.Advance(seconds);
        return seconds;
    }
}
