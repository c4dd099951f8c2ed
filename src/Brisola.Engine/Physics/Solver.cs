using System.Runtime.InteropServices;
using Jitter2.Dynamics;

namespace Brisola.Engine.Physics;

/// <summary>
/// Moves the bodies against their contacts and joints. Its bodies have no shapes: colliders ride on bones, change size and teleport
/// all the time, so the <see cref="Simulation"/> finds the contacts and hands them in afresh for every slice of a step.
/// </summary>
sealed class Solver : IDisposable
{
    /// <summary>Shapes this near press on each other.</summary>
    public const float Skin = 0.001f;

    /// <summary>The solver leaves this much overlap alone, so it is told of that much more, and things rest on the surface.</summary>
    const float ToleratedOverlap = 0.01f;

    /// <summary>The share of an overlap that the solver undoes in a step.</summary>
    const float ShareUndone = 0.2f;

    /// <summary>Overlaps are overstated by this factor, or a runner would sink half-way into a standing figure.</summary>
    const float Firmness = 3;

    /// <summary>In metres a second; a deep overlap is eased apart.</summary>
    const float FastestParting = 8;

    readonly Jitter2.World _world = new()
    {
        SolveMode = Jitter2.SolveMode.Deterministic,
        AllowDeactivation = false,
        SolverIterations = (8, 4),
    };

    readonly List<Body> _bodies = [];
    readonly List<Joint> _joints = [];
    readonly List<(uint First, uint Second)> _pressed = [];

    /// <summary>Starts over if the bodies or joints are not those that it holds; all their state lives in the components.</summary>
    public void Hold(ReadOnlySpan<Body> bodies, ReadOnlySpan<Joint> joints)
    {
        if (IsSame(bodies, _bodies) && IsSame(joints, _joints))
            return;
        foreach (var body in _bodies)
            _world.Remove(body.Motion.Twin);
        _bodies.Clear();
        _bodies.AddRange(bodies);
        _joints.Clear();
        _joints.AddRange(joints);

        foreach (var body in bodies)
            body.Motion.Join(_world.CreateRigidBody());
        foreach (var joint in joints)
            joint.Link(_world);
    }

    /// <summary>Keeps two touching solids from closing any further during the next <see cref="Advance"/>.</summary>
    public void Press(Collider first, Collider second, Gap gap, float seconds)
    {
        gap = AtTheFeet(first, second, gap) ?? AtTheFeet(second, first, gap.Reversed)?.Reversed ?? gap;
        if (!Gives(first, gap.Normal) && !Gives(second, gap.Normal))
            return;
        _world.GetOrCreateArbiter(first.Id, second.Id, TwinOf(first), TwinOf(second), out var arbiter);
        _pressed.Add((first.Id, second.Id));

        // A point works out its rebound as it is registered.
        (arbiter.Handle.Data.Friction, arbiter.Handle.Data.Restitution) = Surface.Between(first.Surface, second.Surface);
        Register(arbiter, gap, seconds);
        RegisterCorners(arbiter, first, second, isReversed: false, seconds);
        RegisterCorners(arbiter, second, first, isReversed: true, seconds);

        if (first.Carrier is null || second.Carrier is null)
            (first.Carrier ?? second.Carrier)!.Motion.IsOnScenery = true;
    }

    public void Advance(float seconds)
    {
        _world.Step(seconds, multiThread: false);
        foreach (var (first, second) in _pressed)
        {
            if (_world.GetArbiter(first, second, out var arbiter))
                _world.Remove(arbiter);
        }

        _pressed.Clear();
    }

    public void Dispose() => _world.Dispose();

    static bool IsSame<T>(ReadOnlySpan<T> wanted, List<T> held) => wanted.SequenceEqual(CollectionsMarshal.AsSpan(held));

    // The round foot of a standing figure would tread a ball into the floor, so it pushes sideways.
    static Gap? AtTheFeet(Collider figure, Collider ball, in Gap gap)
    {
        if (gap.Normal.Y >= 0 || !ball.Shape.IsSphere || !figure.Shape.IsUprightCapsule || Gives(figure, Vector3.UnitY))
            return null;
        var aside = gap.Normal.Flat.Unit is var flat && flat != Vector3.Zero ? flat : figure.Node.Forward;
        return new Gap(gap.Width, aside, ball.Shape.Centre - aside * (ball.Shape.Radius + gap.Width));
    }

    // Pressed nearly along a frozen axis, a body would shoot out sideways.
    static bool Gives(Collider collider, Vector3 normal) =>
        collider.Carrier is { } body && (normal * body.Motion.Held.FreeToMove).LengthSquared() > 0.1f;

    RigidBody TwinOf(Collider collider) => collider.Carrier?.Motion.Twin ?? _world.NullBody;

    // On its nearest point alone, a box or a capsule that lies on the floor would rock for ever.
    void RegisterCorners(Arbiter arbiter, Collider lying, Collider floor, bool isReversed, float seconds)
    {
        if (!floor.Shape.IsBox || lying.Shape.IsSphere || lying.Carrier is not { } body || body.Motion.Held.FreeToTurn == Vector3.Zero)
            return;
        var shape = lying.Shape;
        for (var corner = 0; corner < 8; corner += shape.IsBox ? 1 : 7)
        {
            var gap = Gap.RoundToBox(Shape.Sphere(shape.Corner(corner), shape.Radius), floor.Shape);
            if (gap.Width <= Skin)
                Register(arbiter, isReversed ? gap.Reversed : gap, seconds);
        }
    }

    void Register(Arbiter arbiter, in Gap gap, float seconds)
    {
        var overlap = ToleratedOverlap + Math.Clamp(-gap.Width * Firmness, 0, FastestParting * seconds / ShareUndone);
        _world.RegisterContact(arbiter, gap.Point, gap.Point - gap.Normal * overlap, gap.Normal);
    }
}
