namespace Brisola.Engine.Physics;

/// <summary>How a collider grips and rebounds. Two surfaces meet half-way, and a collider that has none takes on the other's.</summary>
/// <param name="Friction">0 is ice; a thing sliding on a floor slows by this share of gravity.</param>
/// <param name="Bounce">The share of the closing speed that comes back, 0..1.</param>
public readonly record struct Surface(float Friction, float Bounce)
{
    static readonly Surface Plain = new(Friction: 0.4f, Bounce: 0);

    internal static Surface Between(Surface? first, Surface? second) => first is { } a && second is { } b
        ? new Surface((a.Friction + b.Friction) / 2, (a.Bounce + b.Bounce) / 2)
        : first ?? second ?? Plain;
}
