namespace Brisola.Engine.Physics;

/// <summary>
/// Lets physics move an object. The object's pose stays the truth: writing it teleports the body, frozen or not, and keeps its
/// velocity. A body with no gravity and frozen rotation stands: contacts never change its height.
/// </summary>
public sealed class Body : Component
{
    /// <summary>In radians a second.</summary>
    public const float MaxSpin = 7;

    Vector3 _force;
    Vector3 _torque;
    Vector3? _drive;
    long _drivenInFrame;

    public Body() => Motion = new BodyMotion(this);

    public float Mass { get; set; } = 1;

    /// <summary>The share of the velocity that is lost in a second.</summary>
    public float Drag { get; set; }

    public float SpinDrag { get; set; } = 0.05f;
    public bool HasGravity { get; set; } = true;

    public Axes Frozen { get; set; }

    /// <summary>A kinematic body shoves others and is moved only by its object and by root motion. Turning kinematic halts it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (value && !field)
            {
                Halt();
                HasJustTurnedKinematic = true;
            }

            field = value;
        }
    }

    public Vector3 Velocity { get; set; }

    /// <summary>About the world's axes, in radians a second; each step holds it to <see cref="MaxSpin"/>.</summary>
    public Vector3 Spin { get; set; }

    internal BodyMotion Motion { get; }
    internal bool HasJustTurnedKinematic { get; set; }

    /// <summary>A force that acts through the next step.</summary>
    public void Push(Vector3 force)
    {
        if (!IsKinematic)
            _force += force;
    }

    /// <summary>An impulse: the velocity changes at once, by <paramref name="impulse"/> over the mass.</summary>
    public void Kick(Vector3 impulse)
    {
        if (!IsKinematic)
            Velocity += impulse / Mass;
    }

    /// <summary>A torque that acts through the next step.</summary>
    public void Twist(Vector3 torque)
    {
        if (!IsKinematic)
            _torque += torque;
    }

    /// <summary>Stops it dead, and drops the pushes and twists that were waiting for the step.</summary>
    public void Halt() => Velocity = Spin = _force = _torque = Vector3.Zero;

    /// <summary>Root motion: stands in for the velocity until a frame passes without it. A body with gravity still falls.</summary>
    internal void Drive(Vector3 velocity) => (_drive, _drivenInFrame) = (velocity, Clock.Frame);

    /// <summary>Works out the velocity and spin with which the body enters a step.</summary>
    internal void Accelerate(Vector3 gravity, float seconds)
    {
        if (IsKinematic)
            Halt();
        var drive = TakeDrive();
        if (IsKinematic)
        {
            Velocity = drive ?? Vector3.Zero;
            return;
        }

        var acceleration = _force / Mass + (HasGravity ? gravity : Vector3.Zero);
        var gain = acceleration * seconds;
        var velocity = drive is { } driven ? KeepingFall(driven) + gain : Slowed(Velocity + gain, Drag);
        Velocity = velocity * Frozen.FreeToMove;
        Spin = (Slowed(Spin + _torque / Motion.Inertia * seconds, SpinDrag) * Frozen.FreeToTurn).AtMost(MaxSpin);
        _force = _torque = Vector3.Zero;
        if (!float.IsFinite(Velocity.Length() + Spin.Length()))
        {
            // An aim that has no solution must not make the ball vanish for the rest of the match.
            Log.Warning($"{Node.Path} was given a motion that is not a number, and was halted.");
            Halt();
        }

        Vector3 Slowed(Vector3 rate, float drag) => rate * MathF.Max(0, 1 - drag * seconds);
    }

    protected override void OnEnabled() => World.Current.Simulation.NoteChange();

    protected override void OnDisabled()
    {
        Halt();
        _drive = null;
        World.Current.Simulation.NoteChange();
    }

    Vector3? TakeDrive()
    {
        // Steps open a frame and animators close it, so a live drive is the last frame's.
        if (_drive is not null && Clock.Frame > _drivenInFrame + 1)
            (_drive, Velocity) = (null, KeepingFall(Vector3.Zero));
        return _drive;
    }

    Vector3 KeepingFall(Vector3 velocity) => HasGravity ? velocity with { Y = Velocity.Y } : velocity;
}
