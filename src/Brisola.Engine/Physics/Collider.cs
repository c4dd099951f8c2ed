namespace Brisola.Engine.Physics;

/// <summary>
/// A solid shape or a trigger zone that follows its object's pose and scale. It belongs to the nearest <see cref="Physics.Body"/>
/// on or above its object; with none it is scenery, which nothing pushes but which may be moved.
/// </summary>
public abstract class Collider : Component
{
    Shape _atStepStart;

    /// <summary>A trigger stops nothing, and reports what is inside it.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            if (field != value)
                Id = 0;
            field = value;
        }
    }

    /// <summary>In the object's frame.</summary>
    public Vector3 Centre { get; set; }

    public Surface? Surface { get; set; }
    public Body? Body => Node.FindAbove<Body>();

    /// <summary>Names the collider in its touches. It is dealt afresh after a reset to 0, which forgets them without an exit.</summary>
    internal uint Id { get; set; }

    /// <summary>The running body that carries it through the steps.</summary>
    internal Body? Carrier { get; private set; }

    internal Shape Shape { get; private set; }
    internal Vector3 Velocity => Carrier?.Motion.Velocity ?? Vector3.Zero;

    internal abstract Shape Measure();

    internal void FindCarrier()
    {
        var carrier = Body is { IsRunning: true } body ? body : null;
        if (carrier != Carrier)
            Id = 0;
        Carrier = carrier;
    }

    internal void BeginStep() => Shape = _atStepStart = Measure();

    /// <summary>Catches up with its body part of the way through a step, before the object itself has moved.</summary>
    internal void FollowCarrier()
    {
        if (Carrier is { Motion: { IsMoving: true } motion })
            Shape = motion.Carry(_atStepStart);
    }

    private protected Shape Placed(Vector3 core, float radius) => new(Node.ToWorld(Centre), Node.Rotation, core, radius);

    protected sealed override void OnEnabled() => World.Current.Simulation.NoteChange();

    protected sealed override void OnDisabled()
    {
        Id = 0;
        World.Current.Simulation.NoteChange();
    }
}
