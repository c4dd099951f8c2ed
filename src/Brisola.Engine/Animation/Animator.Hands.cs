namespace Brisola.Engine.Animation;

/// <summary>A point of the world for a hand, and how far (0..1) it leaves its pose to get there.</summary>
public readonly record struct HandGoal(Vector3 Position, float Weight);

// Hand IK. It works on the bones whose rig names end in "LeftHand" and "RightHand", and the two above each.
public sealed partial class Animator
{
    /// <summary>Raised every frame once the pose is set: the moment to set the hand goals.</summary>
    public event Action? Posed;

    public HandGoal LeftHand { get; set; }
    public HandGoal RightHand { get; set; }

    void Reach()
    {
        Posed?.Invoke();
        Reach(nameof(LeftHand), LeftHand);
        Reach(nameof(RightHand), RightHand);
    }

    void Reach(string boneName, HandGoal goal)
    {
        if (goal.Weight <= 0 || FindBone(boneName) is not { Parent: { Parent: { } upperArm } forearm } hand)
            return;
        var (shoulder, elbow, wrist) = (upperArm.Position, forearm.Position, hand.Position);
        var target = wrist.BlendTo(goal.Position, goal.Weight);

        // The elbow stays on the side that the pose has it on; a straight arm bends backward.
        var bend = elbow - (shoulder + wrist) / 2 - upperArm.Forward * 0.01f;
        var newElbow = TwoBones.Joint(shoulder, target, shoulder.DistanceTo(elbow), elbow.DistanceTo(wrist), bend);
        upperArm.Rotation = Rotations.Between(elbow - shoulder, newElbow - shoulder) * upperArm.Rotation;
        forearm.Rotation = Rotations.Between(hand.Position - newElbow, target - newElbow) * forearm.Rotation;
    }

    SceneObject? FindBone(string name)
    {
        var skeleton = _playhead.Skeleton;
        for (var i = 0; i < skeleton?.Rig.Count; i++)
        {
            if (skeleton.Rig[i].Name.EndsWith(name, StringComparison.Ordinal))
                return skeleton.Bones[i];
        }

        return null;
    }
}
