using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Brisola.Engine.Physics;

/// <summary>A body's way through one step: from its object into the solver, and back.</summary>
sealed class BodyMotion(Body body)
{
    /// <summary>In radians a second squared. Without it a ball that has stopped skidding would roll for ever.</summary>
    const float RollingResistance = 6;
    const float RestingSpeed = 0.005f;
    const float SameRotation = 1e-5f;

    Vector3 _localCentre;
    float _radius;
    Vector3 _startPosition;
    Vector3 _startCentre;
    Quaternion _startRotation;
    (float Mass, float Inertia, Axes Frozen) _configured;

    /// <summary>Its double in the solver, which stands at the centre of mass.</summary>
    public RigidBody Twin { get; private set; } = null!;

    /// <summary>The topmost body above it. The limbs of one figure pass through one another.</summary>
    public Body? Family { get; private set; }

    public int Depth { get; private set; }
    public bool IsOnScenery { get; set; }
    public bool IsYielding => Held != Axes.All;
    public bool IsMoving => IsYielding || Velocity != Vector3.Zero;
    public Vector3 Velocity => Twin.Velocity;

    /// <summary>The axes along and about which contacts cannot move it in this step.</summary>
    public Axes Held { get; private set; }

    /// <summary>Every body turns like a solid ball of its collider's size, which also keeps thin limbs steady.</summary>
    public float Inertia => 0.4f * body.Mass * _radius * _radius;

    // Nothing would bring a weightless figure down again after a ball got under its round foot, so contacts leave its height alone.
    bool IsStanding => !body.HasGravity && (body.Frozen & Axes.Rotation) == Axes.Rotation && body.Velocity.Y == 0;

    Quaternion Turn => (Quaternion)Twin.Orientation * _startRotation.Inverted;

    public void Join(RigidBody twin)
    {
        (Twin, _configured) = (twin, default);
        twin.Damping = (0, 0);
        twin.AffectedByGravity = false;

        var collider = body.Node.Find<Collider>();
        _localCentre = collider?.Centre ?? Vector3.Zero;
        _radius = collider?.Measure() is { } shape ? MathF.Max(0.01f, shape.Radius + shape.Core.Length()) : 0.5f;
    }

    public void FindFamily()
    {
        (Family, Depth) = (body, 0);
        for (var node = body.Node.Parent; node is not null; node = node.Parent)
            (Family, Depth) = (node.Find<Body>() ?? Family, Depth + 1);
    }

    /// <summary>Stands the twin where it would be if the object had this pose.</summary>
    public void Place(Vector3 position, Quaternion rotation)
    {
        (_startPosition, _startRotation) = (position, rotation);
        _startCentre = position + (_localCentre * body.Node.Scale).TurnedBy(rotation);
        Twin.Position = _startCentre;
        Twin.Orientation = rotation;
    }

    public void BeginStep(Vector3 gravity, float seconds)
    {
        body.Accelerate(gravity, seconds);
        Held = body.IsKinematic ? Axes.All : body.Frozen | (IsStanding ? Axes.PositionY : Axes.None);
        Configure();
        Place(body.Node.Position, body.Node.Rotation);
        Twin.Velocity = body.Velocity;
        Twin.AngularVelocity = body.Spin;
        IsOnScenery = false;
    }

    public Shape Carry(in Shape shape) =>
        shape with { Centre = (Vector3)Twin.Position + (shape.Centre - _startCentre).TurnedBy(Turn), Rotation = Turn * shape.Rotation };

    public void EndStep(float seconds)
    {
        if (!IsMoving)
            return;
        WritePose();
        (body.Velocity, body.Spin) = (Velocity, ((Vector3)Twin.AngularVelocity).AtMost(Body.MaxSpin));
        if (!IsOnScenery)
            return;
        body.Spin = body.Spin.Approach(Vector3.Zero, RollingResistance * seconds);
        if (body.Spin == Vector3.Zero && body.Velocity.Length() < RestingSpeed)
            body.Velocity = Vector3.Zero;
    }

    void WritePose()
    {
        var (position, rotation) = (_startPosition + ((Vector3)Twin.Position - _startCentre), _startRotation);
        if (((Quaternion)Twin.Orientation - rotation).Length() > SameRotation)
        {
            rotation = Twin.Orientation;
            position = (Vector3)Twin.Position + (_startPosition - _startCentre).TurnedBy(Turn);
        }

        if (body.Node.Position != position)
            body.Node.Position = position;
        if (body.Node.Rotation != rotation)
            body.Node.Rotation = rotation;
    }

    void Configure()
    {
        var type = IsYielding ? MotionType.Dynamic : MotionType.Kinematic;
        if (Twin.MotionType != type)
            Twin.MotionType = type;

        var wanted = (body.Mass, Inertia, Frozen: IsYielding ? Held : Axes.None);
        if (wanted == _configured)
            return;
        _configured = wanted;
        Twin.SetMassInertia(new JSymmetricMatrix(Inertia, 0, 0, Inertia, 0, Inertia), body.Mass);
        // The solver's flags list the same axes in the same order.
        Twin.AllowedMotion = (MotionAxes)(Axes.All & ~wanted.Frozen);
    }
}
