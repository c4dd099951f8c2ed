/*
 * Builds the clothes by stretching skins over lists of cross-sections, from the top down, with the
 * bones that Loft assigns by height. Build makes the trunk and collar once, then has BothSides add
 * sleeve, shorts, sock and boot to the right and, mirrored, to the left. From chooses the texture
 * panel for whatever is added next, so it has to precede each piece. The meshes are built once per
 * shirt style at class initialisation, and Trunk must stay above the properties that read it.
 */
namespace Brisola.Resources.Figures;

/// <summary>Shirt, shorts, socks and boots as one mesh. A shirt style is the part of the kit's texture that the trunk shows.</summary>
static class KitMesh
{
    const float ArmX = 0.215f;
    const float LegX = 0.095f;
    const float TrunkSquareness = 2.5f;

    /// <summary>
    /// Number takes entries 3 to 6 as its rows, so adding or removing one above them moves the
    /// patch. The last entry is narrower and darker, and turns the hem inward.
    /// </summary>
    static readonly Section[] Trunk =
    [
        new(1.503f, 0.060f, 0.058f, Z: -0.012f),
        new(1.478f, 0.124f, 0.078f, Z: -0.010f),
        new(1.442f, 0.204f, 0.086f, Z: -0.004f),
        new(1.400f, 0.214f, 0.108f),
        new(1.335f, 0.190f, 0.124f, Z: 0.006f),
        new(1.250f, 0.174f, 0.121f, Z: 0.008f),
        new(1.150f, 0.156f, 0.108f, Z: 0.006f),
        new(1.060f, 0.152f, 0.107f, Z: 0.003f),
        new(0.990f, 0.166f, 0.118f),
        new(0.952f, 0.176f, 0.126f),
        new(0.950f, 0.140f, 0.090f, Shade: 0.6f),
    ];

    public static IReadOnlyList<Mesh> Outfield { get; } = [.. Enumerable.Range(0, Kit.Styles).Select(style => Build(style, isKeeper: false))];

    /// <summary>With long sleeves and gloves.</summary>
    public static IReadOnlyList<Mesh> Keeper { get; } = [.. Enumerable.Range(0, Kit.Styles).Select(style => Build(style, isKeeper: true))];

    /// <summary>A patch on the back for the number.</summary>
    public static Mesh Number { get; } = new MeshBuilder().Sheet(2, 3, (column, row) =>
    {
        // Rows 0 to 3 follow the shirt's own sections from height 1.400 to 1.150, and share its
        // bones, so the patch bends with the back.
        var section = Trunk[3 + row];
        // The outer columns sit 0.011 further forward, to follow the curve of the back.
        var (x, curve) = ((column - 1) * 0.115f, column == 1 ? 0 : 0.011f);
        var uv = new Vector2(column / 2f, Numbers.ShareOf(Trunk[3].Y, Trunk[6].Y, section.Y));
        // Subtracting the depth gives the back surface, and 0.006 more keeps the patch clear of
        // the shirt. The top row's middle is at z = -0.108 - 0.006 = -0.114.
        return new Vertex(new Vector3(x, section.Y, section.Z - section.Depth - 0.006f + curve), default, uv, Colour.White, Loft.Trunk(section.Y));
    }).ToMesh();

    static Mesh Build(int style, bool isKeeper)
    {
        var mesh = new MeshBuilder().From(Kit.ShirtPanel(style)).Lofted(16, TrunkSquareness, Loft.Trunk, Trunk);
        // The collar rises from its inner rim to 1.510 and folds down outside to 1.484. Its panel
        // is one flat colour, so uneven texture rows do not show.
        mesh.From(Kit.TrimPanel).Lofted(16, TrunkSquareness, Loft.Trunk,
            new Section(1.508f, 0.054f, 0.055f, Z: -0.008f),
            new(1.510f, 0.064f, 0.063f, Z: -0.008f),
            new(1.484f, 0.084f, 0.080f, Z: -0.008f));
        return mesh.BothSides((half, side) =>
        {
            AddSleeve(half.From(Kit.SleevePanel), side, isKeeper);
            AddShorts(half.From(Kit.ShortsPanel), side);
            AddSock(half.From(Kit.SockPanel), side);
            AddBoot(half.From(Kit.BootPanel), side);
            if (isKeeper)
                BodyMesh.AddHand(half.From(Kit.GlovePanel), side, size: 1.4f);
        }).ToMesh();
    }

    /// <summary>
    /// Changes the builder itself and returns it for chaining; the area stays in force until the
    /// next call.
    /// </summary>
    static MeshBuilder From(this MeshBuilder mesh, Rect panel)
    {
        mesh.UvArea = Kit.UvOf(panel);
        return mesh;
    }

    // The top is a dome around the shoulder joint, so it stays closed however the arm swings.
    static void AddSleeve(MeshBuilder mesh, Loft.Side side, bool isLong)
    {
        Section[] shoulder =
        [
            new(1.448f, 0, 0, ArmX - 0.028f),
            new(1.440f, 0.036f, 0.042f, ArmX - 0.021f),
            new(1.416f, 0.056f, 0.062f, ArmX - 0.013f),
            new(1.378f, 0.062f, 0.069f, ArmX - 0.006f),
            new(1.320f, 0.062f, 0.068f, ArmX),
        ];
        // Long sleeves have rings at 1.165, 1.12 and 1.07 around the elbow joint at 1.12, so they
        // can bend there. Short ones end above that joint's band, follow the upper arm alone, and
        // close with a dark, turned-in hem.
        Section[] rest = isLong
            ?
            [
                new(1.24f, 0.059f, 0.066f, ArmX), new(1.165f, 0.051f, 0.054f, ArmX), new(1.12f, 0.050f, 0.052f, ArmX),
                new(1.07f, 0.053f, 0.055f, ArmX), new(0.97f, 0.044f, 0.047f, ArmX), new(0.875f, 0.033f, 0.038f, ArmX),
            ]
            : [new(1.245f, 0.060f, 0.067f, ArmX, 0.002f), new(1.244f, 0.045f, 0.050f, ArmX, Shade: 0.6f)];
        mesh.Lofted(12, 2, side.Arm, [.. shoulder, .. rest]);
    }

    /// <summary>
    /// The top rings are centred at 0.055 but 0.095 wide, so the two halves overlap across the
    /// middle. They start at 1.00, hidden under the shirt, whose hem is at 0.95.
    /// </summary>
    static void AddShorts(MeshBuilder mesh, Loft.Side side) => mesh.Lofted(12, 2.2f, side.Leg,
        new Section(1.00f, 0.095f, 0.098f, 0.055f, Shade: 0.65f),
        new(0.92f, 0.101f, 0.116f, 0.070f, -0.004f, Shade: 0.9f),
        new(0.84f, 0.097f, 0.114f, 0.086f, -0.003f),
        new(0.75f, 0.093f, 0.103f, LegX + 0.002f),
        new(0.66f, 0.088f, 0.096f, LegX + 0.004f, 0.002f),
        new(0.659f, 0.068f, 0.072f, LegX + 0.004f, Shade: 0.5f));

    /// <summary>
    /// The top ring lies just below the knee's band, which ends at 0.45, so the sock follows the
    /// shin and not the thigh. Its lower end is hidden in the boot.
    /// </summary>
    static void AddSock(MeshBuilder mesh, Loft.Side side) => mesh.Lofted(10, 2, side.Leg,
        new Section(0.446f, 0.050f, 0.052f, LegX),
        new(0.44f, 0.059f, 0.062f, LegX),
        new(0.35f, 0.065f, 0.072f, LegX, -0.010f),
        new(0.27f, 0.057f, 0.062f, LegX, -0.009f),
        new(0.16f, 0.040f, 0.044f, LegX, -0.002f),
        new(0.07f, 0.038f, 0.044f, LegX));

    // Lofted from toe to heel and then laid down, with every section's underside on the floor.
    static void AddBoot(MeshBuilder mesh, Loft.Side side)
    {
        // Here a section's Y is the distance ahead of the ankle, which the quarter turn points
        // forward. Zero width and depth at toe and heel close the ends.
        mesh.Within(new Vector3(LegX, 0, 0), Rotations.FromAngles(90, 0, 0), boot => boot.Lofted(10, 2.8f, side.Foot,
            Slice(0.210f, 0, 0.03f) with { Depth = 0 }, Slice(0.198f, 0.030f, 0.040f), Slice(0.165f, 0.047f, 0.054f), Slice(0.120f, 0.053f, 0.066f),
            Slice(0.065f, 0.050f, 0.094f), Slice(0.015f, 0.047f, 0.122f), Slice(-0.045f, 0.044f, 0.118f), Slice(-0.072f, 0.028f, 0.09f),
            Slice(-0.076f, 0, 0.08f) with { Depth = 0 }));

        // Centring at minus half the height makes the slice span -height to 0, so after the turn a
        // 0.122 slice stands from 0 to 0.122.
        static Section Slice(float ahead, float halfWidth, float height) => new(ahead, halfWidth, height / 2, Z: -height / 2);
    }
}
