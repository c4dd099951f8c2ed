namespace Brisola.Resources.Hall;

/// <summary>
/// One of the eight straight stretches of the bowl. In its own frame the front wall stands at z = 0 facing the court at -z,
/// and it widens toward the back to meet its neighbours.
/// </summary>
sealed record Section(Vector3 Front, float Yaw, float HalfWidth, bool HasTunnel = false)
{
    public const float FrontX = 20, FrontZ = 33.5f;

    const float Chamfer = 4;

    /// <summary>tan 22.5°, for the mitre of an octagon.</summary>
    const float Mitre = 0.41421f;

    /// <summary>The sections by side of the hall; each side is drawn, or culled, as one.</summary>
    public static IReadOnlyList<Section[]> Sides { get; } =
    [
        [new(new(-FrontX, 0, 0), 270, FrontZ - Chamfer, HasTunnel: true)],
        [new(new(FrontX, 0, 0), 90, FrontZ - Chamfer)],
        [new(new(0, 0, FrontZ), 0, FrontX - Chamfer), Corner(1, 1), Corner(-1, 1)],
        [new(new(0, 0, -FrontZ), 180, FrontX - Chamfer), Corner(1, -1), Corner(-1, -1)],
    ];

    public static IEnumerable<Section> All => Sides.SelectMany(side => side);

    public Matrix4x4 Frame => Matrix4x4.CreateFromQuaternion(Rotations.Yaw(Yaw)) * Matrix4x4.CreateTranslation(Front);

    /// <summary>Where the stairs climb, along the section.</summary>
    public float[] Aisles { get; } = HalfWidth switch { > 20 => [-26, -15.6f, -5.2f, 5.2f, 15.6f, 26], > 10 => [-14, -6, 6, 14], _ => [] };

    public float HalfWidthAt(float setback) => HalfWidth + setback * Mitre;

    /// <summary>Builds the same thing in the frame of each section.</summary>
    public static Mesh MeshOf(IEnumerable<Section> sections, Action<MeshBuilder, Section> add)
    {
        var mesh = new MeshBuilder();
        foreach (var section in sections)
            mesh.Within(section.Frame, _ => add(mesh, section));
        return mesh.ToMesh();
    }

    /// <summary>A face along the whole section between two (setback, height) points, parted where the tunnel runs through it.</summary>
    public void Band(MeshBuilder mesh, Vector2 near, Vector2 far, Colour nearColour, Colour farColour)
    {
        var (nearEnd, farEnd) = (HalfWidthAt(near.X), HalfWidthAt(far.X));
        if (HasTunnel && near.Y < Pitch.TunnelHeight)
        {
            const float Gap = Pitch.TunnelWidth / 2 + 0.1f;
            Face(-farEnd, -Gap, -Gap, -nearEnd);
            Face(Gap, farEnd, nearEnd, Gap);
        }
        else
        {
            Face(-farEnd, farEnd, nearEnd, -nearEnd);
        }

        void Face(float farLeft, float farRight, float nearRight, float nearLeft) => mesh.Fade(
            new(farLeft, far.Y, far.X), new(farRight, far.Y, far.X), new(nearRight, near.Y, near.X), new(nearLeft, near.Y, near.X),
            farColour, nearColour);
    }

    /// <summary>The middles of as many things as fit evenly along the section, about <paramref name="spacing"/> apart.</summary>
    public IEnumerable<float> Spread(float setback, float spacing)
    {
        var half = HalfWidthAt(setback);
        var count = Math.Max(1, (int)(2 * half / spacing));
        return Enumerable.Range(0, count).Select(i => half * ((2f * i + 1) / count - 1));
    }

    static Section Corner(int x, int z) =>
        new(new(x * (FrontX - Chamfer / 2), 0, z * (FrontZ - Chamfer / 2)), Numbers.Atan2(x, z), Chamfer / MathF.Sqrt(2));
}

/// <summary>A rake of seats. Points are (setback from the front wall, height).</summary>
sealed record Tier(Vector2 Start, Vector2 Step, int Rows)
{
    public static Tier Lower { get; } = new(new(0.3f, 1), new(0.9f, 0.5f), 10);
    public static Tier Upper { get; } = new(new(9.6f, 9), new(1, 0.7f), 7);

    public Vector2 End => Row(Rows);

    /// <summary>The front edge of a row's floor.</summary>
    public Vector2 Row(int row) => Start + Step * row;
}
