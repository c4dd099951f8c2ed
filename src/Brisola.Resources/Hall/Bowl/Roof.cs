/*
 * Makes the steel and lamps under the ceiling, a glow before each lamp bank, and beams of coloured
 * light at the back of the stands. The meshes are built once, when the type is first used, and
 * shared by the halls that Build makes. Initialisers run from top to bottom, so Trusses must stay
 * above Banks, and both above Structure and Halos, or the arrays would still be null.
 */
namespace Brisola.Resources.Hall;

/// <summary>The ceiling with its trusses and lamp banks, and the coloured light that washes the walls beneath it.</summary>
static class Roof
{
    public const float Height = 24;
    public const float BeamSpacing = 7;

    const float TrussFoot = 20.5f, TrussDepth = 2.2f, TrussHalfSpan = 36.5f;
    const int TrussBays = 20;

    static readonly Colour Steel = Colour.Hex(0x34467E);
    static readonly Colour Lamplight = Colour.Hex(0xCFE6FF);
    static readonly float[] Trusses = [-30, -18, -6, 6, 18, 30];

    public static readonly Vector3[] Banks =
        [.. from z in Trusses from x in new[] { -26f, 0, 26 } select new Vector3(x, TrussFoot - 0.7f, z)];

    /// <summary>
    /// Narrow and bright at the foot, wide and clear at the top, like light thrown up a wall.
    /// </summary>
    static readonly Texture Beam = new("Beam", 64, 128, canvas => canvas.Shape("M29 126 L8 0 H56 L35 126 Z",
        Ink.Down(Palette.White.WithAlpha(0), Palette.White.WithAlpha(0.3f), Palette.White) with { Blur = 2.5f }));

    static readonly Material Halo =
        new() { Texture = Shapes.Glow, Colour = Lamplight, Blending = Blending.Additive, Unlit = true, TwoSided = true };

    static readonly Material[] Washes =
    [
        .. new[] { Palette.Cyan, Palette.Violet, Palette.Gold, Palette.Violet }
            .Select(colour => new Material { Texture = Beam, Colour = colour.WithAlpha(0.7f), Blending = Blending.Additive, Unlit = true }),
    ];

    static readonly Mesh Structure = MakeStructure();
    static readonly Mesh Halos = MakeHalos();

    static readonly Mesh Beams = Section.MeshOf(Section.All, (mesh, section) =>
    {
        var foot = Tier.Upper.End;
        // The cards stand on the upper tier's end at 13.9 and reach 22.9, short of the ceiling at
        // 24. They are 4.8 wide, so a spacing of 7 leaves gaps between them.
        foreach (var x in section.Spread(foot.X, BeamSpacing))
            mesh.Card(new Vector3(x, foot.Y + 4.5f, foot.X - 0.1f), Vector3.UnitX * 2.4f, Vector3.UnitY * 4.5f);
    });

    public static SceneObject Build()
    {
        var wash = new Model { Mesh = Beams, Material = Washes[0] };
        return new SceneObject("Roof",
            Shapes.Piece("Trusses", Structure, Shapes.Painted),
            Shapes.Piece("Halos", Halos, Halo),
            new SceneObject("Wash", wash, new SkyboxManager { Sky = wash, materials = Washes, delay = 12 }));
    }

    static Mesh MakeStructure()
    {
        var mesh = new MeshBuilder();
        foreach (var z in Trusses)
            AddTruss(mesh, z);
        foreach (var x in new[] { -26f, 0, 26 })
            mesh.Block(new Vector3(x, TrussFoot + TrussDepth, 0), new Vector3(0.35f, 0.35f, 100), Steel);
        foreach (var bank in Banks)
            mesh.Within(bank, Aim(bank), AddBank);
        // The card's up is -z so that its face is turned down to the hall.
        return mesh.In(Colour.Hex(0x0A1030)).Card(Vector3.UnitY * Height, Vector3.UnitX * 38, -Vector3.UnitZ * 52).ToMesh();
    }

    static void AddTruss(MeshBuilder mesh, float z)
    {
        var chord = new Vector3(2 * TrussHalfSpan, 0.3f, 0.4f);
        mesh.Block(new Vector3(0, TrussFoot, z), chord, Steel.Lighter(0.1f)).Block(new Vector3(0, TrussFoot + TrussDepth, z), chord, Steel);
        // Struts rise and fall in turn to make a zigzag: with a run of 36.5 / 20 = 1.825, the
        // first climbs from x = -36.5 to -34.675 and the second falls from there.
        for (var bay = 0; bay < 2 * TrussBays; bay++)
        {
            var run = TrussHalfSpan / TrussBays;
            var centre = new Vector3(-TrussHalfSpan + (bay + 0.5f) * run, TrussFoot + TrussDepth / 2, z);
            var (width, rise) = (Vector3.UnitX * 0.11f, new Vector3(bay % 2 == 0 ? run : -run, TrussDepth, 0) / 2);
            // A card shows one face, so a second with its width reversed covers the back.
            mesh.In(Steel.Darker(0.25f)).Card(centre, width, rise).Card(centre, -width, rise);
        }
    }

    /// <summary>
    /// Turns a bank's back outward and up, so that the lamps on its -z face look down and inward;
    /// the farther out it hangs, the more it tilts.
    /// </summary>
    static Quaternion Aim(Vector3 bank) => Rotations.Facing(new Vector3(bank.X, 14, bank.Z * 0.7f));

    static void AddBank(MeshBuilder mesh)
    {
        mesh.Block(Vector3.Zero, new Vector3(3.3f, 1.7f, 0.4f), Steel).In(Palette.White);
        // Four columns by two rows: lamp 5 lies at (-0.39, 0.39). At -0.23 the lamps clear the
        // block's face, which is at -0.2.
        for (var lamp = 0; lamp < 8; lamp++)
            mesh.Card(new Vector3((lamp % 4 - 1.5f) * 0.78f, (lamp / 4 - 0.5f) * 0.78f, -0.23f),
                Vector3.UnitX * 0.3f, Vector3.UnitY * 0.3f);
    }

    static Mesh MakeHalos()
    {
        var mesh = new MeshBuilder();
        foreach (var bank in Banks)
            mesh.Within(bank, Aim(bank), _ => mesh.Card(-Vector3.UnitZ * 0.5f, Vector3.UnitX * 5, Vector3.UnitY * 4));
        return mesh.ToMesh();
    }
}
