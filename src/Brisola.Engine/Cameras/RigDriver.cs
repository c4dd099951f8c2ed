namespace Brisola.Engine.Cameras;

/// <summary>On a camera: while enabled, gives it the pose of a running <see cref="FollowRig"/> after all late callbacks.</summary>
public sealed class RigDriver : Component
{
    public required FollowRig Rig { get; set; }

    internal void Drive()
    {
        if (Rig.IsRunning)
            (Node.Position, Node.Rotation) = (Rig.Node.Position, Rig.Node.Rotation);
    }
}
