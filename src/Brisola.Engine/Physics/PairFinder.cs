/*
 * Narrows a step's colliders to the pairs worth measuring. Find has Survey split them into carried
 * ones, which have a body, and scenery, then tries carried against carried and against scenery, so
 * two pieces of scenery never pair. The lists are reused: the returned span holds until the next
 * Find, and FollowCarriers walks the carried list that Find left.
 */
using System.Runtime.InteropServices;

namespace Brisola.Engine.Physics;

/// <summary>Finds the colliders that could meet in a step. There are few, so each that has a body is tried against all.</summary>
sealed class PairFinder
{
    readonly List<(Collider Collider, Bounds Reach)> _carried = [];
    readonly List<(Collider Collider, Bounds Reach)> _scenery = [];
    readonly List<Pair> _pairs = [];
    uint _lastId;

    public Span<Pair> Find(ReadOnlySpan<Collider> colliders, LayerMatrix layers, float seconds)
    {
        Survey(colliders, seconds);
        _pairs.Clear();
        var carried = CollectionsMarshal.AsSpan(_carried);
        for (var i = 0; i < carried.Length; i++)
        {
            // Starting past i tries each carried pair once and no collider against itself.
            PairUp(carried[i].Collider, carried[i].Reach, carried[(i + 1)..], layers);
            PairUp(carried[i].Collider, carried[i].Reach, CollectionsMarshal.AsSpan(_scenery), layers);
        }

        return CollectionsMarshal.AsSpan(_pairs);
    }

    public void FollowCarriers()
    {
        foreach (var (collider, _) in _carried)
            collider.FollowCarrier();
    }

    /// <summary>
    /// At 10 m/s over 0.02 s, a collider's bounds grow by 0.21: 0.2 of travel plus the contact
    /// margin of 0.01.
    /// </summary>
    void Survey(ReadOnlySpan<Collider> colliders, float seconds)
    {
        _carried.Clear();
        _scenery.Clear();
        foreach (var collider in colliders)
        {
            if (collider.Id == 0)
                collider.Id = ++_lastId;
            collider.BeginStep();
            // A rebound can take it any way within the step.
            var reach = collider.Shape.Bounds.Grown(collider.Velocity.Length() * seconds + Pair.ContactMargin);
            (collider.Carrier is null ? _scenery : _carried).Add((collider, reach));
        }
    }

    void PairUp(Collider collider, Bounds reach, ReadOnlySpan<(Collider Collider, Bounds Reach)> others, LayerMatrix layers)
    {
        foreach (ref readonly var candidate in others)
        {
            var other = candidate.Collider;
            // The lower Id goes first, so a pair's key does not depend on list order and Touches
            // can match it between steps.
            if (reach.Overlaps(candidate.Reach) && layers.Collide(collider.Node.Layer, other.Node.Layer) && CanMeet(collider, other))
                _pairs.Add(collider.Id < other.Id ? new Pair(collider, other) : new Pair(other, collider));
        }
    }

    /// <summary>
    /// Rules out colliders of one family, and two solids of which neither has a non-kinematic body.
    /// </summary>
    static bool CanMeet(Collider first, Collider second) =>
        first.Carrier?.Motion.Family != second.Carrier?.Motion.Family
        && (first.IsTrigger || second.IsTrigger || first.Carrier is { IsKinematic: false } || second.Carrier is { IsKinematic: false });
}
