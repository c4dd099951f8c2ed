/*
 * Models the gear once and shares it: each mesh is built when first read, kept in its backing
 * field and handed to every object that shows it. Obstacles and TimeBomb wrap the meshes in models
 * with the two materials here. Colours set with In are part of the mesh, which lets differently
 * coloured gear use one plastic.
 */
namespace Brisola.Resources.Levels;

/// <summary>The shapes of the training gear and the mines.</summary>
static class Gear
{
    static readonly Colour Orange = Colour.Hex(0xFF7A1F), Yellow = Colour.Hex(0xFFD92E), Red = Colour.Hex(0xE0323F), Steel = Colour.Hex(0x2B3350);

    /// <summary>
    /// One instance serves the cones, dummies, barrels, rails and mines, so a change to it shows on
    /// all of them.
    /// </summary>
    public static readonly Material Plastic = new() { Gloss = 0.4f, Rim = 0.25f };

    public static readonly Material CoinFaces = new()
    {
        Gloss = 0.6f,
        Texture = new Texture("Coin box", 128, 128, canvas =>
        {
            // Painted from the back forward: the violet panel leaves a gold border of 10 on each
            // side (128 - 10 - 108 = 10), and the coin goes on top.
            canvas.Box(0, 0, 128, 128, Palette.Gold);
            canvas.Box(10, 10, 108, 108, Palette.Violet.Darker(0.25f), 10);
            canvas.Stamp(Icons.Coin, 64, 64, 100);
        }),
    };

    /// <summary>
    /// Centred on its origin, so whoever places it must lift it by more than 0.35 to clear the
    /// floor.
    /// </summary>
    public static Mesh CoinBox => field ??= new MeshBuilder().Box(Vector3.Zero, new Vector3(0.7f)).ToMesh();

    /// <summary>One metre of it, along z.</summary>
    public static Mesh Rail => field ??= new MeshBuilder().In(Steel).Box(new Vector3(0, 0.015f, 0), new Vector3(0.14f, 0.03f, 1)).ToMesh();

    /// <summary>
    /// Neighbouring bands repeat the same radius and height, such as (0.085, 0.38), so that the
    /// stripes meet without a gap. Move both copies together.
    /// </summary>
    public static Mesh Cone => field ??= new MeshBuilder()
        .In(Orange).Lathe(12, new(0, 0.56f), new(0.04f, 0.55f), new(0.085f, 0.38f))
        .In(Palette.White).Lathe(12, new(0.085f, 0.38f), new(0.125f, 0.24f))
        .In(Orange).Lathe(12, new(0.125f, 0.24f), new(0.18f, 0.04f)).Box(new Vector3(0, 0.02f, 0), new Vector3(0.46f, 0.04f, 0.46f))
        .ToMesh();

    /// <summary>A free-kick mannequin: a moulded trunk and head on two rods.</summary>
    public static Mesh Dummy => field ??= new MeshBuilder()
        .In(Steel).Lathe(14, new(0, 0.1f), new(0.32f, 0.09f), new(0.38f, 0))
        .Tube(0.035f, 6, new(-0.15f, 0, 0), new(-0.15f, 0.8f, 0)).Tube(0.035f, 6, new(0.15f, 0, 0), new(0.15f, 0.8f, 0))
        .Within(Matrix4x4.CreateScale(1, 1, 0.55f), trunk => trunk
            .In(Yellow).Lathe(14, new(0.07f, 1.64f), new(0.1f, 1.56f), new(0.34f, 1.5f), new(0.39f, 1.4f), new(0.36f, 1.26f))
            .In(Steel).Lathe(14, new(0.36f, 1.26f), new(0.33f, 1.14f))
            .In(Yellow).Lathe(14, new(0.33f, 1.14f), new(0.27f, 0.92f), new(0.29f, 0.68f), new(0, 0.64f)))
        .In(Yellow).Ellipsoid(new Vector3(0, 1.75f, 0), new Vector3(0.15f, 0.18f, 0.13f))
        .ToMesh();

    /// <summary>
    /// The lid lies at 1.16, a little below the rim's 1.22, and the foot stands at height 0.
    /// </summary>
    public static Mesh Barrel => field ??= new MeshBuilder()
        .In(Red.Darker(0.25f)).Lathe(16, new(0, 1.16f), new(0.42f, 1.16f))
        .In(Steel).Lathe(16, new(0.42f, 1.16f), new(0.44f, 1.22f), new(0.5f, 1.2f), new(0.48f, 1.12f))
        .In(Red).Lathe(16, new(0.48f, 1.12f), new(0.5f, 0.78f))
        .In(Palette.White).Lathe(16, new(0.5f, 0.78f), new(0.52f, 0.62f), new(0.5f, 0.46f))
        .In(Red).Lathe(16, new(0.5f, 0.46f), new(0.48f, 0.08f))
        .In(Steel).Lathe(16, new(0.48f, 0.08f), new(0.51f, 0))
        .ToMesh();

    /// <summary>
    /// Reaches 0.12 below its origin, which matches MineHeight in TimeBomb; change the two
    /// together.
    /// </summary>
    public static Mesh Mine => field ??= new MeshBuilder()
        .In(Steel).Lathe(14, new(0, 0.1f), new(0.26f, 0.09f), new(0.36f, 0.02f))
        .In(Yellow).Lathe(14, new(0.36f, 0.02f), new(0.41f, -0.04f))
        .In(Steel).Lathe(14, new(0.41f, -0.04f), new(0.43f, -0.12f))
        .ToMesh();

    /// <summary>
    /// Steps of 45 degrees over 33 points make four turns, climbing to 32 / 64 = 0.5, just under
    /// the centre of the red knob.
    /// </summary>
    public static Mesh MineSpring => field ??= new MeshBuilder()
        .In(Palette.Muted).Tube(0.025f, 5, [.. Enumerable.Range(0, 33).Select(i => new Vector3(Numbers.Sin(i * 45) * 0.12f, i / 64f, Numbers.Cos(i * 45) * 0.12f))])
        .In(Red).Ellipsoid(new Vector3(0, 0.6f, 0), new Vector3(0.2f, 0.22f, 0.2f))
        .ToMesh();
}
