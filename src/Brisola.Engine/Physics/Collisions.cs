namespace Brisola.Engine.Physics;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance)
{
    public SceneObject Node => Collider.Node;
}

/// <summary>
/// The settings of physics, which outlive a scene, and questions about what is where. The questions see triggers too, and see every
/// collider where its object is now. A layer mask has bit n set for layer n.
/// </summary>
public static class Collisions
{
    public const int AllLayers = ~0;

    public static Vector3 Gravity => Simulation.Gravity;

    static Simulation Simulation => World.Current.Simulation;
    static ReadOnlySpan<Collider> Colliders => World.Current.Running<Collider>().Members;

    /// <summary>Layers that do not collide pass through each other, and through each other's triggers, unannounced.</summary>
    public static void SetLayersCollide(int first, int second, bool collide) => Simulation.Layers.Set(first, second, collide);

    /// <summary>Finds the nearest collider along a ray, leaving out any that the ray starts inside.</summary>
    public static bool Cast(Ray ray, float distance, out RayHit hit, int layerMask = AllLayers)
    {
        hit = default;
        foreach (var collider in Colliders)
        {
            if (Hit(collider, ray, distance, layerMask) is { } nearer)
                (hit, distance) = (nearer, nearer.Distance);
        }

        return hit.Collider is not null;
    }

    /// <summary>Fills <paramref name="hits"/> with every collider along a ray, nearest first.</summary>
    public static void CastAll(Ray ray, float distance, List<RayHit> hits, int layerMask = AllLayers)
    {
        hits.Clear();
        foreach (var collider in Colliders)
        {
            if (Hit(collider, ray, distance, layerMask) is { } hit)
                hits.Add(hit);
        }

        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    static bool IsIn(int layerMask, Collider collider) => (layerMask & (1 << collider.Node.Layer)) != 0;

    static RayHit? Hit(Collider collider, Ray ray, float reach, int layerMask) =>
        IsIn(layerMask, collider) && collider.Measure().IsHitBy(ray, out var distance) && distance <= reach
            ? new RayHit(collider, ray.At(distance), distance)
            : null;
}
