/*
 * The trophy room is assembled from static meshes and materials, made once and shared by all
 * stands. Gallery yields the fixed surroundings, and Stand builds one trophy in its unclaimed
 * state, returning the parts that change when it is claimed: the model, its spin and its labels.
 * Metal gives the material for a claimed trophy, and Light the lighting. Trophies face -z, so
 * front parts have a smaller z than what they lie on, and the wall is at z 1.1.
 */
using Brisola.Resources.Hall;

namespace Brisola.Resources.Screens;

/// <summary>The trophy room's build: a dark gallery, a plinth a metre apart for each trophy from x = 0, and the light on them.</summary>
static class TrophyRoomArt
{
    /// <summary>
    /// The plinth mesh is built to this height, and the trophy, the beam, the spot and the lip are
    /// placed from it, so they move with it.
    /// </summary>
    public const float PlinthHeight = 1;

    /// <summary>
    /// Shared by the unclaimed trophies and the ceiling. A claimed trophy must therefore be given a
    /// material of its own from Metal, since a change to this one would show on them all.
    /// </summary>
    static readonly Material Black = new() { Colour = Colour.Hex(0x1A1D26), Gloss = 0.5f, Rim = 0.25f, Metal = 0.5f };
    /// <summary>
    /// Sets no colour of its own, because the plinths and side walls that use it carry theirs in
    /// the mesh.
    /// </summary>
    static readonly Material Stone = new() { Gloss = 0.35f, ReceivesShadows = true };
    static readonly Material Floor = new() { Colour = Colour.Hex(0x1B2448), Gloss = 0.8f, ReceivesShadows = true };
    static readonly Material Lamp = new() { Colour = Palette.Cyan.Lighter(0.3f), Unlit = true };
    static readonly Material Wall = new() { Texture = WallTexture(), Gloss = 0.1f };

    /// <summary>
    /// The body spans 0 to 0.96 and the slab 0.96 to 1, so its top is exactly at PlinthHeight,
    /// where the trophy stands.
    /// </summary>
    static readonly Mesh Plinth = new MeshBuilder()
        .In(Paints.Slate.Darker(0.45f)).Box(new(0, PlinthHeight / 2 - 0.02f, 0), new(0.52f, PlinthHeight - 0.04f, 0.52f))
        .In(Paints.Slate).Box(new(0, PlinthHeight - 0.02f, 0), new(0.6f, 0.04f, 0.6f))
        .In(Paints.Slate).Box(new(0, 0.03f, 0), new(0.6f, 0.06f, 0.6f)).ToMesh();

    /// <summary>
    /// A card takes its centre and two half extents, so this one is 0.44 by 0.11, the same 4 to 1
    /// as the label's 512 by 128 picture.
    /// </summary>
    static readonly Mesh Plate = new MeshBuilder().Card(Vector3.Zero, Vector3.UnitX * 0.22f, Vector3.UnitY * 0.055f).ToMesh();
    static readonly Mesh Pool = new MeshBuilder().Card(Vector3.Zero, Vector3.UnitX * 0.7f, Vector3.UnitZ * 0.7f).ToMesh();
    static readonly Mesh Halo = new MeshBuilder().Card(Vector3.Zero, Vector3.UnitX * 0.75f, Vector3.UnitY * 0.75f).ToMesh();
    static readonly Mesh Shaft = new MeshBuilder().Card(Vector3.Zero, Vector3.UnitX * 0.55f, Vector3.UnitY * 1.3f).ToMesh();
    static readonly Mesh Spot = new MeshBuilder().Card(Vector3.Zero, Vector3.UnitX * 0.32f, Vector3.UnitZ * 0.32f).ToMesh();
    static readonly Mesh Strip = new MeshBuilder().Box(Vector3.Zero, new(0.56f, 0.012f, 0.012f)).ToMesh();
    /// <summary>
    /// The beam is 24 pixels wide at the top and 120 at the bottom, and fades from 0.7 to 0.15 on
    /// the way down.
    /// </summary>
    static readonly Texture Beam = new("CaseBeam", 128, 256, canvas =>
        canvas.Shape("M 52 0 L 76 0 L 124 256 L 4 256 Z", Ink.Down(Colour.White.WithAlpha(0.7f), Colour.White.WithAlpha(0.55f), Colour.White.WithAlpha(0.15f)) with { Blur = 12 }));
    /// <summary>
    /// The words are the same on each stand, so one texture serves them all, while names get one
    /// each.
    /// </summary>
    static readonly Texture NotClaimed = Label("NOT CLAIMED", Palette.Muted);

    static readonly Mesh Pennant = new MeshBuilder().Card(Vector3.Zero, Vector3.UnitX * 0.42f, Vector3.UnitY * 1).ToMesh();
    /// <summary>
    /// Cutout leaves out the empty parts of the picture, which gives the flat card its swallowtail.
    /// </summary>
    static readonly Material PennantCloth = new() { Texture = PennantTexture(), Blending = Blending.Cutout, Unlit = true, TwoSided = true };
    static readonly Mesh PennantRod = new MeshBuilder().In(Palette.Gold).Box(Vector3.Zero, new(0.96f, 0.035f, 0.035f)).ToMesh();

    /// <summary>Where the room's banners hang: a place beyond each end of the shelf, so that its ends are filled.</summary>
    static readonly float[] PennantPlaces = [-1.4f, 8.4f];

    /// <summary>A trophy's light, the one its black turns to.</summary>
    public static Material Metal() => new() { Gloss = 0.9f, Rim = 0.5f, Metal = 0.85f };

    /// <summary>
    /// The key light travels down and toward +z, so it falls on the side of the trophies that faces
    /// the viewer.
    /// </summary>
    public static Lighting Light() => new()
    {
        KeyDirection = new Vector3(0.3f, -0.85f, 0.45f).Unit, Key = Colour.Hex(0xFFF1DA), FillAbove = Colour.Hex(0x5A6A9C),
        FillBelow = Colour.Hex(0x2A2440), Rim = Palette.Cyan.Lighter(0.6f),
    };

    /// <summary>The walls, floor and ceiling around the plinths, wide enough for the camera's whole run.</summary>
    public static IEnumerable<SceneObject> Gallery()
    {
        // The room is centred on x = 3.5, the middle of eight trophies at 0 to 7. The side walls
        // lie 8.1 to either side and the banners 4.9, so a longer shelf means moving all of these.
        yield return Shapes.Piece("Floor", new MeshBuilder().Tile(new(3.5f, 0, -1.5f), 22, 8).ToMesh(), Floor);
        yield return Shapes.Piece("BackWall", new MeshBuilder().Card(new(3.5f, 2, 1.1f), Vector3.UnitX * 11, Vector3.UnitY * 2).ToMesh(), Wall);
        yield return Shapes.Piece("Ceiling", new MeshBuilder().In(Palette.Night).Tile(new(3.5f, 4, -1.5f), 22, 8).ToMesh(), Black);
        foreach (var x in (float[])[-4.6f, 11.6f])
            yield return Shapes.Piece("SideWall", new MeshBuilder().In(Palette.Navy).Box(new(x, 2, -1.5f), new(0.2f, 4, 8)).ToMesh(), Stone);
        yield return Shapes.Piece("LampStrip", new MeshBuilder().Box(new(3.5f, 3.3f, 1.05f), new(22, 0.05f, 0.05f)).ToMesh(), Lamp);
        foreach (var place in PennantPlaces)
        {
            // Places are measured from the middle of the cloth, which is 2 tall: hung at 1.3 it
            // spans 0.3 to 2.3, with the rod along its top edge.
            yield return new SceneObject("Pennant",
                    Shapes.Piece("Cloth", Pennant, PennantCloth),
                    Shapes.Piece("Rod", PennantRod, new Material { Colour = Palette.Gold, Gloss = 0.9f, Metal = 0.85f }).At(0, 1, 0),
                    Glow("Halo", Halo, Palette.Gold, 0.22f).At(0, 0.1f, 0.3f))
                .At(place, 1.3f, 0.45f);
        }
    }

    /// <summary>One trophy on its plinth, black and still, with its two name plates.</summary>
    public static (Model Trophy, Tweener Spin, SceneObject Labels, SceneObject Stand) Stand(string name, Mesh mesh, Colour metal, int place)
    {
        var trophy = new Model { Mesh = mesh, Material = Black, CastsShadow = true };
        var spin = Tweener.Spin(period: 7, yaw: 360).Off();
        // Both plates lie in the same spot, 0.005 in front of the plinth's body, so just one may
        // be active. Claiming a trophy means swapping the two.
        var labels = new SceneObject("Labels",
                Shapes.Piece("Name", Plate, new Material { Texture = Label(name, Palette.Gold), Unlit = true }).Inactive(),
                Shapes.Piece("NotClaimed", Plate, new Material { Texture = NotClaimed, Unlit = true }))
            .At(0, 0.78f, -0.265f);
        // The spin sits on the node around the model, and the scale of 1.55 makes a trophy of 0.75
        // about 1.16 tall. The spot and the pool are lifted by a few thousandths so that they
        // don't flicker against the surfaces below them.
        var stand = new SceneObject($"Stand{place}",
                new Model { Mesh = Plinth, Material = Stone, CastsShadow = true },
                new SceneObject("Trophy", trophy, spin).At(0, PlinthHeight, 0).Scaled(1.55f),
                labels,
                // The case light: a lamp's beam down onto the trophy, its pool on the plinth and a lit lip along the plinth's front.
                Shapes.Piece("Beam", Shaft, Additive(Beam, Paints.Snow.BlendTo(metal, 0.3f), 0.3f)).At(0, PlinthHeight + 1.25f, 0.12f),
                Glow("Spot", Spot, Paints.Snow.BlendTo(metal, 0.4f), 0.55f).At(0, PlinthHeight + 0.004f, 0),
                Shapes.Piece("Lip", Strip, Lamp).At(0, PlinthHeight - 0.045f, -0.302f),
                Glow("Pool", Pool, metal, 0.35f).At(0, 0.005f, -0.2f),
                Glow("Halo", Halo, metal, 0.3f).At(0, 1.4f, 1.05f))
            .At(place, 0, 0);
        return (trophy, spin, labels, stand);
    }

    static SceneObject Glow(string name, Mesh card, Colour colour, float strength) => Shapes.Piece(name, card, Additive(RewardArt.Glow, colour, strength));

    /// <summary>
    /// Additive light only brightens what is behind it, and the alpha sets how strongly. Each call
    /// makes a new material, so stands can differ in colour.
    /// </summary>
    static Material Additive(Texture picture, Colour colour, float strength) =>
        new() { Texture = picture, Colour = colour.WithAlpha(strength), Blending = Blending.Additive, Unlit = true, TwoSided = true, Order = 3 };

    /// <summary>
    /// The text is part of the texture's name, which keeps the plates apart. The caption is centred
    /// at 256, 64, the middle of the picture.
    /// </summary>
    static Texture Label(string text, Colour colour) => new($"Plate {text}", 512, 128, canvas =>
    {
        canvas.Box(4, 4, 504, 120, Ink.Down(Palette.Navy, Palette.Night), 18);
        canvas.Box(4, 4, 504, 120, Ink.Line(colour.WithAlpha(0.8f), 5), 18);
        canvas.Caption(text, 256, 64, 60, colour);
    });

    /// <summary>The room's banner: the game's emblem over HALL OF FAME on navy cloth, trimmed in gold, with a swallowtail.</summary>
    static Texture PennantTexture() => new("Pennant", 256, 608, canvas =>
    {
        const string Cloth = "M8 0H248V560L128 500L8 560Z";
        canvas.Shape(Cloth, Ink.Down(Palette.Raised, Palette.Navy, Palette.Night));
        // The trim is left open at the top, where the rod covers the edge.
        canvas.Shape("M22 0V534L128 482L234 534V0", Ink.Line(Palette.Gold.WithAlpha(0.85f), 6));
        canvas.Stamp(Logo.Emblem, 128, 150, 170);
        foreach (var (word, y) in (ReadOnlySpan<(string, float)>)[("HALL", 300), ("OF", 360), ("FAME", 420)])
            canvas.Caption(word, 128, y, word.Length > 2 ? 56 : 40, Palette.Gold);
    });

    static Texture WallTexture() => new("GalleryWall", 1024, 256, canvas =>
    {
        canvas.Box(0, 0, 1024, 256, Ink.Down(Palette.Navy.Darker(0.2f), Palette.Night, Palette.Night.Darker(0.3f)));
        // 16 panels of 64 pixels fill the width of 1024. Each is 56 wide with 4 free on both
        // sides, and its light strip, 4 wide from 30, runs down the middle.
        for (var panel = 0; panel < 16; panel++)
        {
            canvas.Box(panel * 64 + 4, 20, 56, 216, Ink.Down(Palette.Raised.WithAlpha(0.35f), Palette.Navy.WithAlpha(0.2f)), 4);
            canvas.Box(panel * 64 + 30, 24, 4, 208, Palette.Cyan.WithAlpha(0.08f));
        }
    });
}
