/*
 * Measures how high a posed body is above the floor, by placing its joints and taking the lowest
 * underside of a few balls fixed to the bones. Clearance chains the Link offsets from the hips
 * outwards, then scans Balls; nothing is kept between calls. Heights are in the figure's frame, so
 * a negative result means that some ball reaches below height 0.
 */
namespace Brisola.Resources.Figures;

/// <summary>The body as a few balls, enough to keep it out of the floor.</summary>
static class Silhouette
{
    /// <summary>From the ankle.</summary>
    public static readonly Vector3 Heel = new(0, -0.085f, -0.06f);

    /// <summary>
    /// The radius of 0 makes the heel a bare point: with the foot unturned and the ankle at 0.085,
    /// it is exactly at height 0.
    /// </summary>
    static readonly (Bone Bone, Vector3 Offset, float Radius)[] Balls =
    [
        (Bone.Hips, default, 0.13f), (Bone.Chest, new(0, 0.05f, 0), 0.13f), (Bone.Head, new(0, 0.12f, 0), 0.13f),
        .. Pair(Bone.LeftUpperArm, Bone.RightUpperArm, default, 0.06f),
        .. Pair(Bone.LeftForearm, Bone.RightForearm, default, 0.03f),
        .. Pair(Bone.LeftHand, Bone.RightHand, default, 0.02f),
        .. Pair(Bone.LeftThigh, Bone.RightThigh, default, 0.08f),
        .. Pair(Bone.LeftShin, Bone.RightShin, default, 0.06f),
        .. Pair(Bone.LeftFoot, Bone.RightFoot, Heel, 0),
        .. Pair(Bone.LeftToes, Bone.RightToes, default, 0.025f),
    ];

    /// <summary>From a bone's parent to the bone, at rest.</summary>
    public static Vector3 Link(int bone) => Rig.Bones[bone].RestPosition - Rig.Bones[Rig.Bones[bone].Parent].RestPosition;

    /// <summary>The height of the lowest part of a posed body.</summary>
    public static float Clearance(Pose pose)
    {
        Span<(Vector3 Position, Quaternion Rotation)> joints = stackalloc (Vector3, Quaternion)[Rig.Bones.Count];
        joints[0] = (Rig.RestPosition(Bone.Hips) + pose.HipOffset, pose.Rotations[0]);
        for (var bone = 1; bone < joints.Length; bone++)
        {
            // Reads an entry that must already be filled, so Rig.Bones has to list a parent before
            // its children.
            var parent = joints[Rig.Bones[bone].Parent];
            joints[bone] = (parent.Position + Link(bone).TurnedBy(parent.Rotation), parent.Rotation * pose.Rotations[bone]);
        }

        var lowest = float.MaxValue;
        foreach (var (bone, offset, radius) in Balls)
            lowest = MathF.Min(lowest, joints[(int)bone].Position.Y + offset.TurnedBy(joints[(int)bone].Rotation).Y - radius);
        return lowest;
    }

    static (Bone, Vector3, float)[] Pair(Bone left, Bone right, Vector3 offset, float radius) =>
        [(left, offset, radius), (right, offset, radius)];
}
