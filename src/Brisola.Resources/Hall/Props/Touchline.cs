/*
 * Builds the players' tunnel, its sign and two benches as three meshes, split by material: painted
 * solids, the textured sign and the see-through canopies. The meshes are made once, when the class
 * is first used, and Build wraps them in a new scene object that it moves to the tunnel's mouth
 * and turns toward the court. Bench frames and canopy glass lie in different meshes but take their
 * curve from CanopyPoint, which keeps them together.
 */
namespace Brisola.Resources.Hall;

/// <summary>The tunnel and the two benches on the -x side. They are built at the tunnel's mouth, with the court toward -z.</summary>
static class Touchline
{
    const float Half = Pitch.TunnelWidth / 2, Top = Pitch.TunnelHeight, Depth = Pitch.TunnelDepth;
    const int Ribs = 5, BenchSeats = 7;

    static readonly Colour Lining = Colour.Hex(0x1C3588);
    static readonly Material SignFace = new() { Texture = Sponsors.Sheet, Unlit = true };
    static readonly Material Glass = new() { Blending = Blending.Alpha, Unlit = true, TwoSided = true };
    static readonly (float X, Colour Colour)[] Benches = [(-8.5f, Palette.Coral), (8.5f, Palette.Cyan)];

    /// <summary>
    /// Static fields are set in the order they are written, and MakeSolid and MakeCanopies read
    /// Benches, so these two must stay below it; above it they would meet a null array.
    /// </summary>
    static readonly Mesh Solid = MakeSolid();
    static readonly Mesh Canopies = MakeCanopies();

    /// <summary>
    /// The front of the block behind it lies at z = 0, so the sign stands 0.02 before it to keep
    /// the two from flickering.
    /// </summary>
    static readonly Mesh Sign = new MeshBuilder().FromCell(0, Sponsors.Columns, Sponsors.Rows)
        .Card(new Vector3(0, Top + 0.5f, -0.02f), Vector3.UnitX * Half, Vector3.UnitY * 0.44f).ToMesh();

    public static SceneObject Build() => new SceneObject("Touchline",
        Shapes.Piece("Tunnel and benches", Solid, Shapes.Painted),
        Shapes.Piece("Sign", Sign, SignFace),
        Shapes.Piece("Canopies", Canopies, Glass)).At(Pitch.TunnelMouth).Turned(yaw: -90);

    static Mesh MakeSolid()
    {
        var mesh = new MeshBuilder();
        AddTunnel(mesh);
        // The offset of 1.7 is repeated in MakeCanopies; change both, or the glass leaves its
        // hoops.
        foreach (var (x, colour) in Benches)
            mesh.Within(new Vector3(x, 0, 1.7f), Quaternion.Identity, _ => AddBench(mesh, colour));
        return mesh.ToMesh();
    }

    static void AddTunnel(MeshBuilder mesh)
    {
        mesh.Block(new Vector3(0, Top + 0.15f, Depth / 2), new Vector3(2 * Half + 0.6f, 0.3f, Depth - 0.1f), Lining)
            .Block(new Vector3(0, Top + 0.5f, 0.2f), new Vector3(2 * Half + 0.6f, 1, 0.4f), Palette.Raised)
            .Fade(new(-Half, 0, Depth), new(Half, 0, Depth), new(Half, 0, 0), new(-Half, 0, 0), Palette.Cyan.Darker(0.2f), Lining)
            .Fade(new(-Half, Top, Depth), new(Half, Top, Depth), new(Half, 0, Depth), new(-Half, 0, Depth), Palette.Cyan, Palette.White);
        // Chevrons on the roof, their tips toward the court, 0.02 above its surface. Their arms
        // reach 0.9 behind the tip, so stopping at Depth - 1 keeps them on the roof.
        for (var z = 1.2f; z < Depth - 1; z += 1.1f)
        {
            var (tip, wing, depth) = (new Vector3(0, Top + 0.32f, z), new Vector3(0.7f, 0, 0.35f), Vector3.UnitZ * 0.2f);
            mesh.In(Palette.Cyan.BlendTo(Lining, z / Depth))
                .Card(tip + wing, wing, depth).Card(tip + wing with { X = -wing.X }, wing with { Z = -wing.Z }, depth);
        }

        foreach (var side in new[] { -1, 1 })
            mesh.Block(new Vector3(side * (Half + 0.15f), Top / 2, Depth / 2), new Vector3(0.3f, Top, Depth), Lining);
        for (var rib = 0; rib < Ribs; rib++)
        {
            var z = rib * Depth / Ribs;
            mesh.In(rib == 0 ? Palette.Lime : Palette.Cyan.Lighter(0.4f))
                .Box(new Vector3(-Half, Top / 2, z), new Vector3(0.14f, Top, 0.14f))
                .Box(new Vector3(Half, Top / 2, z), new Vector3(0.14f, Top, 0.14f))
                .Box(new Vector3(0, Top, z), new Vector3(2 * Half + 0.14f, 0.14f, 0.14f));
        }
    }

    static void AddBench(MeshBuilder mesh, Colour colour)
    {
        mesh.Block(new Vector3(0, 0.2f, 0), new Vector3(6, 0.4f, 1.4f), Palette.Raised);
        for (var seat = 0; seat < BenchSeats; seat++)
        {
            // Whole-number division gives 3, so 7 seats run from -2.4 to 2.4 around the middle. An
            // even count would sit off centre.
            var x = (seat - BenchSeats / 2) * 0.8f;
            mesh.Block(new Vector3(x, 0.72f, 0), new Vector3(0.62f, 0.3f, 0.6f), colour)
                .Block(new Vector3(x, 1.2f, 0.3f), new Vector3(0.62f, 0.75f, 0.16f), colour)
                .Block(new Vector3(x, 1.68f, 0.3f), new Vector3(0.36f, 0.22f, 0.16f), Palette.White);
        }

        mesh.In(Palette.Muted).Tube(0.05f, 4, CanopyPoint(0, 1), CanopyPoint(1, 1));
        // Seven points make six steps, as many as the glass surface has, so hoops and glass bend
        // at the same places.
        for (var hoop = 0; hoop <= 3; hoop++)
            mesh.Tube(0.045f, 4, [.. Enumerable.Range(0, 7).Select(i => CanopyPoint(hoop / 3f, i / 6f))]);
    }

    static Mesh MakeCanopies()
    {
        var mesh = new MeshBuilder().In(Palette.Cyan.Lighter(0.5f).WithAlpha(0.2f));
        foreach (var (x, _) in Benches)
            mesh.Within(new Vector3(x, 0, 1.7f), Quaternion.Identity, _ => mesh.Surface(1, 6, CanopyPoint));
        return mesh.ToMesh();
    }

    /// <summary>
    /// The curve starts at the platform's rear edge (y 0.4, z 0.7), passes y 1.81, z 0.49 half way,
    /// and ends over the front at y 2.4, z -0.6. Abs keeps a cosine rounded to just below zero from
    /// making the root NaN.
    /// </summary>
    static Vector3 CanopyPoint(float along, float up) =>
        new(6 * along - 3, 0.4f + 2 * Numbers.Sin(90 * up), -0.6f + 1.3f * MathF.Sqrt(MathF.Abs(Numbers.Cos(90 * up))));
}
