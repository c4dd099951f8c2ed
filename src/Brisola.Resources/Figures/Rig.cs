namespace Brisola.Resources.Figures;

/// <summary>The footballer's bones. Their names are those of the bone objects.</summary>
public enum Bone
{
    Hips, Spine, Chest, Neck, Head,
    LeftShoulder, LeftUpperArm, LeftForearm, LeftHand,
    RightShoulder, RightUpperArm, RightForearm, RightHand,
    LeftThigh, LeftShin, LeftFoot, LeftToes,
    RightThigh, RightShin, RightFoot, RightToes,
}

/// <summary>
/// The skeleton that every figure shares: 1.8 tall, origin between the feet, facing +z. At rest arms and legs hang straight down with the
/// palms inward, and the soles lie on the floor from 0.07 behind the ankle to 0.2 ahead of it.
/// </summary>
public static class Rig
{
    public static IReadOnlyList<BoneDefinition> Bones { get; } =
    [
        new(nameof(Bone.Hips), -1, new Vector3(0, 0.96f, 0)),
        Joint(Bone.Spine, Bone.Hips, 0, 1.06f),
        Joint(Bone.Chest, Bone.Spine, 0, 1.24f),
        Joint(Bone.Neck, Bone.Chest, 0, 1.46f),
        Joint(Bone.Head, Bone.Neck, 0, 1.55f),
        .. Arm(Bone.LeftShoulder, side: -1),
        .. Arm(Bone.RightShoulder, side: 1),
        .. Leg(Bone.LeftThigh, side: -1),
        .. Leg(Bone.RightThigh, side: 1),
    ];

    public static Vector3 RestPosition(Bone bone) => Bones[(int)bone].RestPosition;

    static BoneDefinition[] Arm(Bone shoulder, int side) =>
    [
        Joint(shoulder, Bone.Chest, side * 0.06f, 1.42f),
        Joint(shoulder + 1, shoulder, side * 0.215f, 1.40f),
        Joint(shoulder + 2, shoulder + 1, side * 0.215f, 1.12f),
        Joint(shoulder + 3, shoulder + 2, side * 0.215f, 0.87f),
    ];

    static BoneDefinition[] Leg(Bone thigh, int side) =>
    [
        Joint(thigh, Bone.Hips, side * 0.095f, 0.92f),
        Joint(thigh + 1, thigh, side * 0.095f, 0.50f),
        Joint(thigh + 2, thigh + 1, side * 0.095f, 0.085f),
        Joint(thigh + 3, thigh + 2, side * 0.095f, 0.025f, 0.125f),
    ];

    static BoneDefinition Joint(Bone bone, Bone parent, float x, float y, float z = 0) => new(bone.ToString(), (int)parent, new Vector3(x, y, z));
}
