namespace Brisola.Engine.Physics;

enum TouchPhase { Began, Held, Ended }

/// <summary>Compares what touched in a step with what touched in the one before, and tells the components on both sides.</summary>
sealed class Touches
{
    readonly List<Pair> _ended = [];
    List<Pair> _current = [];
    List<Pair> _previous = [];
    HashSet<(uint, uint)> _currentKeys = [];
    HashSet<(uint, uint)> _previousKeys = [];

    public void Update(ReadOnlySpan<Pair> pairs)
    {
        (_current, _previous, _currentKeys, _previousKeys) = (_previous, _current, _previousKeys, _currentKeys);
        _current.Clear();
        _currentKeys.Clear();
        foreach (ref readonly var pair in pairs)
        {
            if (pair.HasTouched && _currentKeys.Add(pair.Key))
                _current.Add(pair);
        }

        _ended.Clear();
        foreach (var pair in _previous)
        {
            if (!_currentKeys.Contains(pair.Key) && !WasPickedUp(pair.First) && !WasPickedUp(pair.Second))
                _ended.Add(pair);
        }
    }

    public void Announce()
    {
        foreach (var pair in _ended)
            Announce(pair, TouchPhase.Ended);
        foreach (var pair in _current)
        {
            if (!_previousKeys.Contains(pair.Key))
                Announce(pair, TouchPhase.Began);
            Announce(pair, TouchPhase.Held);
        }
    }

    static bool WasPickedUp(Collider collider) => collider.Carrier is { HasJustTurnedKinematic: true };

    // Both sides hear of a touch even if the first to hear switches its collider off.
    static void Announce(in Pair pair, TouchPhase phase)
    {
        if (!pair.IsIntact)
            return;
        var (point, normal) = (pair.Touch.Point + pair.Touch.Normal * (pair.Touch.Width / 2), pair.Touch.Normal);
        Tell(pair.First, phase, pair.IsZone, new Contact(pair.Second, point, -normal, pair.TouchVelocity));
        Tell(pair.Second, phase, pair.IsZone, new Contact(pair.First, point, normal, -pair.TouchVelocity));
    }

    static void Tell(Collider collider, TouchPhase phase, bool isZone, in Contact contact)
    {
        Tell(collider.Node, phase, isZone, contact);
        if (collider.Carrier is { } body && body.Node != collider.Node)
            Tell(body.Node, phase, isZone, contact);
    }

    static void Tell(SceneObject node, TouchPhase phase, bool isZone, in Contact contact)
    {
        // A component that a callback adds does not hear of the touch that brought it.
        var components = node.Components;
        for (var (i, count) = (0, components.Count); i < count && node.IsActiveInScene; i++)
            components[i].Call(phase, isZone, contact);
    }
}
