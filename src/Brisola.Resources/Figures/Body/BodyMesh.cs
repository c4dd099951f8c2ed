/*
 * Builds one skinned mesh, once, for figures to share. Measures are metres in the resting pose,
 * and the sections are listed from the top down, each loft with a chain that says which bones move
 * it. Build makes the head first, then switches to plain skin for all that follows, and leaves the
 * paired parts to BothSides.
 */
namespace Brisola.Resources.Figures;

/// <summary>The bare skin of a footballer: head, neck, arms, hands and knees. What the kit always covers is left out.</summary>
static class BodyMesh
{
    const float ArmX = 0.215f;
    const float LegX = 0.095f;

    public static Mesh Mesh { get; } = Build();

    /// <summary>A loosely closed hand with the palm toward the thigh; a glove is the same, larger.</summary>
    public static void AddHand(MeshBuilder mesh, Loft.Side side, float size)
    {
        // The wrist lies between the arm's last two rings, at 0.90 and 0.86. At size 1 the hand's
        // first ring is at 0.887, so hand and arm overlap and show no gap.
        var wrist = new Vector3(ArmX, 0.875f, 0);
        // The hand is two on from the upper arm, so the Bone values of an arm must stay in a row.
        mesh.Bone = (int)side.UpperArm + 2;
        // Scaling comes before the move, so a larger glove grows about the wrist and stays on the
        // arm.
        mesh.Within(Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(wrist), hand => hand
            .Lofted(8, 2.6f, side.Arm,
                new Section(0.012f, 0.024f, 0.028f), new(-0.035f, 0.023f, 0.043f), new(-0.085f, 0.021f, 0.047f, X: -0.002f),
                new(-0.125f, 0.019f, 0.042f, X: -0.016f), new(-0.146f, 0.011f, 0.030f, X: -0.034f), new(-0.148f, 0, 0, X: -0.04f))
            .Within(new Vector3(-0.016f, -0.058f, 0.045f), Rotations.FromAngles(-24, 0, -16), thumb => thumb
                .Ellipsoid(Vector3.Zero, new Vector3(0.015f, 0.043f, 0.016f), 6)));
        mesh.Bone = null;
    }

    static Mesh Build()
    {
        var mesh = new MeshBuilder().Lofted(24, Skull.Squareness, Loft.Chain(Bone.Head), Skull.Sections);
        // The head above has taken the whole unrolled face. Set any earlier, this would leave it
        // without one.
        mesh.UvArea = Faces.PlainSkin;
        mesh.Lofted(10, 2, Loft.Chain(Bone.Head, (1.55f, 0.03f, Bone.Neck), (1.47f, 0.03f, Bone.Chest)),
            new Section(1.61f, 0.056f, 0.058f, Z: -0.012f, Shade: 0.72f),
            new(1.54f, 0.053f, 0.055f, Z: -0.008f, Shade: 0.8f),
            new(1.50f, 0.056f, 0.057f, Z: -0.008f, Shade: 0.94f),
            new(1.46f, 0.066f, 0.066f, Z: -0.006f));
        AddNose(mesh);
        // The parts are given at positive X whichever side is built; side only chooses the bones,
        // and BothSides places the other half.
        return mesh.BothSides((half, side) =>
        {
            AddEar(half);
            AddLimbs(half, side);
            AddHand(half, side, size: 1);
        }).ToMesh();
    }

    /// <summary>
    /// White is set again at the end, or the nose's tint would carry over to what is added next.
    /// </summary>
    static void AddNose(MeshBuilder mesh) => mesh.In(Colour.Hex(0xFFF3EF)).Lofted(8, 2, Loft.Chain(Bone.Head),
        new Section(1.684f, 0.005f, 0.004f, Z: 0.102f),
        new(1.652f, 0.010f, 0.014f, Z: 0.105f),
        new(1.630f, 0.016f, 0.023f, Z: 0.107f),
        new(1.618f, 0.021f, 0.022f, Z: 0.107f),
        new(1.609f, 0.012f, 0.010f, Z: 0.104f, Shade: 0.72f)).In(Colour.White);

    static void AddEar(MeshBuilder mesh)
    {
        mesh.Bone = (int)Bone.Head;
        mesh.Within(new Vector3(0.101f, 1.648f, -0.008f), Rotations.FromAngles(-10, -20, -6), ear => ear
            .In(Colour.Hex(0xFFEEE8)).Ellipsoid(Vector3.Zero, new Vector3(0.011f, 0.029f, 0.019f), 8).In(Colour.White));
        mesh.Bone = null;
    }

    /// <summary>
    /// Low Shade values darken the top rings, where the skin goes up into sleeve and shorts. The
    /// ring at 0.50 sits 7 mm forward to form the knee.
    /// </summary>
    static void AddLimbs(MeshBuilder mesh, Loft.Side side) => mesh
        .Lofted(8, 2, side.Arm,
            new Section(1.33f, 0.052f, 0.056f, ArmX, Shade: 0.7f),
            new(1.24f, 0.051f, 0.058f, ArmX, 0.003f),
            new(1.165f, 0.043f, 0.046f, ArmX),
            new(1.12f, 0.040f, 0.042f, ArmX, -0.002f),
            new(1.07f, 0.045f, 0.047f, ArmX),
            new(0.99f, 0.038f, 0.041f, ArmX),
            new(0.90f, 0.026f, 0.031f, ArmX),
            new(0.86f, 0.023f, 0.028f, ArmX))
        .Lofted(10, 2, side.Leg,
            new Section(0.73f, 0.078f, 0.085f, LegX + 0.003f, Shade: 0.6f),
            new(0.62f, 0.072f, 0.078f, LegX + 0.002f, 0.003f, Shade: 0.95f),
            new(0.55f, 0.060f, 0.064f, LegX, 0.003f),
            new(0.50f, 0.055f, 0.061f, LegX, 0.007f),
            new(0.46f, 0.052f, 0.055f, LegX, 0.002f),
            new(0.41f, 0.052f, 0.055f, LegX));
}
