namespace Brisola.Engine.Physics;

/// <summary>Two colliders that may meet during a step, and what came of it.</summary>
struct Pair(Collider first, Collider second)
{
    /// <summary>Solids this near count as touching, so that a contact does not flicker.</summary>
    public const float ContactMargin = 0.01f;

    /// <summary>How deep a round shape may sink into another before the hit is dealt with, as a share of its radius.</summary>
    const float Sinking = 0.2f;
    const float BoxSinking = 0.03f;

    public readonly Collider First = first;
    public readonly Collider Second = second;
    public readonly bool IsZone = first.IsTrigger || second.IsTrigger;
    public readonly (uint First, uint Second) Key = (first.Id, second.Id);

    /// <summary>As last measured.</summary>
    public Gap Gap { get; private set; }

    public bool HasTouched { get; private set; }

    /// <summary>Where they first touched in this step.</summary>
    public Gap Touch { get; private set; }

    /// <summary>The second's velocity less the first's, as they first touched.</summary>
    public Vector3 TouchVelocity { get; private set; }

    /// <summary>False once either has been switched off, destroyed, or turned into or from a trigger.</summary>
    public readonly bool IsIntact => Key == (First.Id, Second.Id);

    public readonly bool IsPressing => !IsZone && Gap.Width <= Solver.Skin;

    readonly Vector3 RelativeVelocity => Second.Velocity - First.Velocity;

    public void Measure()
    {
        Gap = Gap.Between(First.Shape, Second.Shape);
        if (HasTouched || Gap.Width > (IsZone ? 0 : ContactMargin))
            return;
        (HasTouched, Touch, TouchVelocity) = (true, Gap, RelativeVelocity);
    }

    /// <summary>For how long the two can fly on before they need another look. Convex shapes never close faster than they do now.</summary>
    public readonly float SafeSeconds()
    {
        var closing = -Vector3.Dot(RelativeVelocity, Gap.Normal);
        return closing <= 0 || (IsZone && HasTouched)
            ? float.MaxValue
            : (MathF.Max(0, Gap.Width) + MathF.Min(SinkingOf(First.Shape), SinkingOf(Second.Shape))) / closing;
    }

    static float SinkingOf(in Shape shape) => shape.IsBox ? BoxSinking : shape.Radius * Sinking;
}
