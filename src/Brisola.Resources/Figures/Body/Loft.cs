namespace Brisola.Resources.Figures;

/// <summary>A level cross-section of a limb: its height, half-width, half-depth and centre, and how much light reaches it.</summary>
readonly record struct Section(float Y, float Width, float Depth, float X = 0, float Z = 0, float Shade = 1)
{
    /// <summary>The point at an angle round from the back. Squareness 2 is an ellipse; more fills out the corners.</summary>
    public Vector3 At(float angle, float squareness)
    {
        return new Vector3(X + Width * Filled(Numbers.Sin(angle)), Y, Z - Depth * Filled(Numbers.Cos(angle)));

        float Filled(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), 2 / squareness), value);
    }
}

/// <summary>Stretches a skin over cross-sections and hangs it on the bones.</summary>
static class Loft
{
    /// <summary>Sections go from the top down. The texture's middle column faces forward, and its rows are spread by height.</summary>
    public static MeshBuilder Lofted(this MeshBuilder mesh, int sides, float squareness, Func<float, BoneWeights> bonesAt, params Section[] sections) =>
        mesh.Sheet(sides, sections.Length - 1, (column, row) =>
        {
            var (section, u) = (sections[row], (float)column / sides);
            var uv = new Vector2(u, Numbers.ShareOf(sections[0].Y, sections[^1].Y, section.Y));
            return new Vertex(section.At(360 * u, squareness), default, uv, Colour.White.Darker(1 - section.Shade), bonesAt(section.Y));
        });

    /// <summary>Bones from the top down: below each joint's height the next takes over, across a band of the given half-height.</summary>
    public static Func<float, BoneWeights> Chain(Bone top, params (float Y, float Band, Bone Below)[] joints) => y =>
    {
        var above = top;
        foreach (var (height, band, below) in joints)
        {
            if (y > height - band)
                return new BoneWeights((int)above, (int)below, Numbers.Smooth(height + band, height - band, y));
            above = below;
        }

        return new BoneWeights((int)above);
    };

    /// <summary>Builds the right-hand limb as given and the left as its mirror image.</summary>
    public static MeshBuilder BothSides(this MeshBuilder mesh, Action<MeshBuilder, Side> add) => mesh
        .Within(Matrix4x4.Identity, right => add(right, new Side(Bone.RightUpperArm, Bone.RightThigh)))
        .Within(Matrix4x4.CreateScale(-1, 1, 1), left => add(left, new Side(Bone.LeftUpperArm, Bone.LeftThigh)));

    public static Func<float, BoneWeights> Trunk { get; } = Chain(Bone.Chest, (1.22f, 0.1f, Bone.Spine), (1.04f, 0.08f, Bone.Hips));

    /// <summary>The bones of one side's arm and leg.</summary>
    public readonly record struct Side(Bone UpperArm, Bone Thigh)
    {
        public Func<float, BoneWeights> Arm => Chain(UpperArm, (1.12f, 0.045f, UpperArm + 1), (0.87f, 0.025f, UpperArm + 2));
        public Func<float, BoneWeights> Leg => Chain(Bone.Hips, (0.9f, 0.09f, Thigh), (0.5f, 0.05f, Thigh + 1), (0.09f, 0.04f, Thigh + 2));

        /// <summary>By distance ahead of the ankle, not by height.</summary>
        public Func<float, BoneWeights> Foot => Chain(Thigh + 3, (0.125f, 0.03f, Thigh + 2));
    }
}
