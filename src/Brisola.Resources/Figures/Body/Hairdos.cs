/*
 * Grows hair and beards as thin shells over the head: each vertex is a bearing, 0 at the face and
 * 180 at the back, and a height, which Skull.At turns into a point lifted off the skin. Cap covers
 * the scalp for each hair style, and some styles add tufts or a knot; Moustache and Beard work the
 * same way on the face. The meshes are built once, when the class is initialised. Static
 * initialisers run in written order, so the colours and contours must stay above Hair and Beards,
 * which read them.
 */
namespace Brisola.Resources.Figures;

/// <summary>The five hair styles and the five beards, as shells grown from the <see cref="Skull"/>.</summary>
static class Hairdos
{
    static readonly Colour Brown = Colour.Hex(0x4A2C1A);
    static readonly Colour Black = Colour.Hex(0x262024);
    static readonly Colour Blond = Colour.Hex(0xE6B752);
    static readonly Colour Auburn = Colour.Hex(0x8A3F1C);
    static readonly Colour Whiskers = Colour.Hex(0x2E1C14);

    static readonly Func<float, float> Hairline =
        Skull.Contour((0, 1.738f), (30, 1.742f), (45, 1.738f), (60, 1.70f), (75, 1.655f), (90, 1.688f), (105, 1.67f), (135, 1.61f), (180, 1.592f));

    /// <summary>
    /// The last point lies at 84 degrees, the widest reach used in Beards.
    /// </summary>
    static readonly Func<float, float> Jawline = Skull.Contour((0, Skull.Chin), (45, Skull.Chin), (70, 1.535f), (84, 1.585f));

    public static IReadOnlyList<Mesh> Hair { get; } = [Quiff(), Crop(), Curls(), Crest(), Topknot()];

    /// <summary>The first is a clean shave.</summary>
    public static IReadOnlyList<Mesh?> Beards { get; } =
    [
        null,
        Moustache(OnHead(Whiskers), droop: 0.012f).ToMesh(),
        Beard(Moustache(OnHead(Whiskers), droop: 0.035f), 26, 0.009f, Skull.Contour((0, 1.563f), (13, 1.558f), (26, 1.575f))).ToMesh(),
        Beard(OnHead(Whiskers), 84, 0.006f, Skull.Contour((0, 1.552f), (30, 1.55f), (55, 1.575f), (70, 1.625f), (77, 1.665f))).ToMesh(),
        Beard(Moustache(OnHead(Whiskers), droop: 0.02f), 84, 0.018f, Skull.Contour((0, 1.566f), (14, 1.568f), (28, 1.6f), (56, 1.612f), (77, 1.665f))).ToMesh(),
    ];

    /// <summary>
    /// Gives a new builder per call, because Cap, Beard and Moustache add to the one they get and a
    /// shared one would merge styles.
    /// </summary>
    static MeshBuilder OnHead(Colour colour) => new() { Bone = (int)Bone.Head, Colour = colour };

    static Mesh Quiff()
    {
        // Thickness is 0.022 while bearing times down is under 30, as at the crown and face, and
        // falls to 0.008 low at the back.
        var mesh = Cap(OnHead(Brown), (bearing, down) => 0.008f + 0.014f * Numbers.Smooth(150, 30, MathF.Abs(bearing) * down));
        for (var i = -2; i <= 2; i++)
            Tuft(mesh.In(Brown.Lighter(0.03f + 0.02f * (i & 1))), Skull.At(i * 17, 1.752f), new Vector3(0.5f - i * 0.12f, 1, 0.35f), 0.078f - 0.006f * i * i, 0.031f);
        return mesh.ToMesh();
    }

    static Mesh Crop() => Cap(OnHead(Black), (_, down) => 0.011f - 0.006f * down).ToMesh();

    static Mesh Curls()
    {
        var dice = new Dice(3);
        var lumps = Enumerable.Range(0, 24 * 9).Select(_ => dice.Float(-0.008f, 0.008f)).ToArray();
        return Cap(OnHead(Black.BlendTo(Brown, 0.35f)), (bearing, down) => 0.058f - 0.044f * MathF.Pow(down, 4) + Lump(bearing, down)).ToMesh();

        // Crown and hairline get no lump, so the crown stays one point. The modulo gives bearing
        // 180 the lump of -180, which closes the seam; bearing 0 halfway down reads 12 + 24 * 4 =
        // 108.
        float Lump(float bearing, float down) => down is > 0 and < 1 ? lumps[(int)MathF.Round((bearing + 180) / 15) % 24 + 24 * (int)(down * 8)] : 0;
    }

    static Mesh Crest()
    {
        var mesh = Cap(OnHead(Black.BlendTo(Brown, 0.5f)), (_, _) => 0.007f).In(Blond);
        // Degrees from straight up, positive toward the face.
        foreach (var angle in new[] { 46, 26, 6, -14, -36, -58 })
        {
            var outward = new Vector3(0, Numbers.Cos(angle), Numbers.Sin(angle));
            Tuft(mesh, Skull.Centre + outward * 0.108f - Vector3.UnitZ * 0.008f, outward + Vector3.UnitY * 0.3f, 0.088f, 0.036f);
        }

        return mesh.ToMesh();
    }

    /// <summary>
    /// Columns stand 15 degrees apart, so the cosine flips between 1 and -1 from one to the next
    /// and cuts ridges that deepen downward.
    /// </summary>
    static Mesh Topknot() => Cap(OnHead(Auburn), (bearing, down) => 0.014f + 0.003f * down * Numbers.Cos(bearing * 12))
        .Sphere(new Vector3(0, 1.812f, -0.082f), 0.043f, 8)
        .In(Palette.White).Within(new Vector3(0, 1.79f, -0.064f), Rotations.FromAngles(-38, 0, 0), band => band
            .Lathe(8, new Vector2(0.036f, 0.008f), new Vector2(0.04f, -0.008f)))
        .ToMesh();

    /// <summary>Hair from the crown to the hairline, as thick as <paramref name="thickness"/> says by bearing and by share of the way down.</summary>
    static MeshBuilder Cap(MeshBuilder mesh, Func<float, float, float> thickness)
    {
        const int Columns = 24, Rows = 7;
        return mesh.Sheet(Columns, Rows, (column, row) =>
        {
            // Rows 6 and 7 both have down = 1: one is the visible edge, the other the tucked rim.
            var (bearing, down) = (360f * column / Columns - 180, MathF.Min(1, row / (Rows - 1f)));

            // Rows crowd toward the crown, where the skull curves most; the last one tucks under the skin.
            var y = Numbers.Blend(Skull.Crown, Hairline(bearing) + (row < Rows ? 0.004f : 0), MathF.Pow(down, 1.9f));
            // The top row asks for bearing 0 throughout, so all its vertices meet in one point
            // even if thickness varies by bearing.
            var lift = row < Rows ? thickness(row == 0 ? 0 : bearing, down) : -0.003f;
            return new Vertex(Skull.At(bearing, y, lift), default, default, Colour.White.Darker(0.22f * down + (column & 1) * 0.1f * down));
        });
    }

    /// <summary>
    /// The profile runs from the tip to a base 0.012 below the root, which sinks it into the hair.
    /// Callers pass directions that are not unit length.
    /// </summary>
    static void Tuft(MeshBuilder mesh, Vector3 root, Vector3 direction, float length, float radius) =>
        mesh.Within(root, Rotations.Between(Vector3.UnitY, direction), tuft => tuft
            .Lathe(6, new Vector2(0, length), new Vector2(radius * 0.7f, length * 0.62f), new Vector2(radius, length * 0.22f), new Vector2(radius * 0.5f, -0.012f)));

    static MeshBuilder Beard(MeshBuilder mesh, float reach, float thickness, Func<float, float> upperEdge)
    {
        const int Rows = 5;
        var columns = reach > 45 ? 14 : 6;
        return mesh.Sheet(columns, Rows, (column, row) =>
        {
            // With reach 84 and 14 columns, the bearings run from -84 through 0 to 84 in steps of
            // 12.
            var (bearing, down) = (reach * (2f * column / columns - 1), (float)row / Rows);
            var isEdge = row is 0 or Rows || column == 0 || column == columns;
            var y = Numbers.Blend(upperEdge(bearing), Jawline(bearing), MathF.Sqrt(down) * 0.3f + down * 0.7f);
            // The rim lies almost on the skin, so the shell has no open edge. Inside, at the chin
            // with thickness 0.018 and down 0.6, the lift is 0.002 + 0.018 * 1.1 = 0.0218.
            var lift = isEdge ? 0.0005f : 0.002f + thickness * Numbers.Blend(1, 0.4f, MathF.Abs(bearing) / 84) * (0.5f + down);
            return new Vertex(Skull.At(bearing, y, lift), default, default, Colour.White);
        });
    }

    static MeshBuilder Moustache(MeshBuilder mesh, float droop) => mesh.Surface(8, 2, (u, v) =>
    {
        // Side runs from -1 to 1. The strip narrows to a quarter at its ends, which hang lower by
        // the full droop.
        var side = 2 * u - 1;
        var half = 0.009f * (1 - 0.75f * MathF.Pow(side, 4));
        // Two rows make v exactly 0, 0.5 or 1, so the middle row alone forms the ridge; an odd row
        // count would flatten it.
        return Skull.At(side * 23, 1.6f - droop * MathF.Pow(MathF.Abs(side), 3) + half * (1 - 2 * v), v == 0.5f ? 0.009f : 0.0005f);
    });
}
