using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Brisola.Engine.Physics;

/// <summary>
/// Hangs its object's <see cref="Body"/> from another at the object's origin, as a limb of a ragdoll. The limits are in degrees, measured
/// from the pose in which the joint was created. Keep the limbs kinematic for as long as an animator poses them.
/// </summary>
public sealed class Joint : Component
{
    Vector3 _restPosition;
    Quaternion _restRotation;

    /// <summary>The body that it hangs from; by default the nearest above.</summary>
    public Body? Holder { get; set; }

    /// <summary>The direction of the limb in its object's frame.</summary>
    public Vector3 Along { get; init; } = Vector3.UnitY;

    /// <summary>How far the limb may swing away from <see cref="Along"/>.</summary>
    public float Swing { get; init; } = 45;

    /// <summary>How far the limb may turn about its own length, either way.</summary>
    public float Twist { get; init; } = 20;

    /// <summary>Makes it a knee or an elbow, which bends about one axis of its object's frame and neither swings nor twists.</summary>
    public (Vector3 Axis, float From, float To)? Hinge { get; init; }

    internal void Link(Jitter2.World solver)
    {
        if (Node.Find<Body>() is not { IsRunning: true } limb || Holder is not { IsRunning: true } holder)
            return;

        // The solver takes the pose that it finds for the rest pose. The next step stands both twins where they belong.
        var anchor = _restPosition * holder.Node.Scale;
        holder.Motion.Place(Vector3.Zero, Quaternion.Identity);
        limb.Motion.Place(anchor, _restRotation);

        Create<BallSocket>().Initialize(anchor);
        if (Hinge is var (axis, from, to))
        {
            Create<HingeAngle>().Initialize(AtRest(axis), AngularLimit.FromDegree(from, to));
            return;
        }

        Create<ConeLimit>().Initialize(AtRest(Along), AngularLimit.FromDegree(0, Swing));
        Create<TwistAngle>().Initialize(AtRest(Along), AtRest(Along), AngularLimit.FromDegree(-Twist, Twist));

        T Create<T>() where T : Constraint, new() => solver.CreateConstraint<T>(holder.Motion.Twin, limb.Motion.Twin);
    }

    protected override void OnCreated()
    {
        Holder ??= Node.Parent?.FindAbove<Body>() ?? throw new InvalidOperationException("A joint needs a body to hang from.");
        (_restPosition, _restRotation) = (Holder.Node.ToLocal(Node.Position), Holder.Node.Rotation.Inverted * Node.Rotation);
    }

    protected override void OnEnabled() => World.Current.Simulation.NoteChange();

    protected override void OnDisabled() => World.Current.Simulation.NoteChange();

    JVector AtRest(Vector3 direction) => direction.Unit.TurnedBy(_restRotation);
}
