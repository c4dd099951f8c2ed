/*
 * Builds what hangs in the bowl as meshes, each paired with textures painted in code. Meshes,
 * slides and banner cloth are made once in static fields, whose initialisers run from top to
 * bottom, so a field must stay below those it reads. Build wraps them in scene objects and makes
 * new materials for the ribbon and the screens, since the components beside them are handed those
 * same materials.
 */
using SkiaSharp;

namespace Brisola.Resources.Hall;

/// <summary>What hangs in the bowl: the ribbon display round the balcony, a big screen at each end, and the banners.</summary>
static class Displays
{
    /// <summary>
    /// The repeat is 16 heights, or 19.2, because the texture is 1024 by 64, also 16 to 1; changing
    /// one shape alone would stretch the letters.
    /// </summary>
    const float RibbonHeight = 1.2f, RibbonRepeat = RibbonHeight * 16;

    static readonly Vector3 ScreenCentre = new(0, 13.4f, Section.FrontZ + 8.6f);
    static readonly Vector3 ScreenSize = new(14, 7, 0.6f);
    static readonly Colour[] BannerColours = [Palette.Coral, Palette.Cyan.Darker(0.2f), Palette.Gold.Darker(0.1f), Palette.Violet];

    static readonly Texture RibbonText = new("Ribbon", 1024, 64, PaintRibbon) { Repeats = true };

    /// <summary>What the big screens show in turn.</summary>
    public static readonly Texture[] Slides =
    [
        Slide("Logo", Colour.Hex(0x1E56D8), canvas => canvas.Stamp(Logo.Wordmark, 384, 192, 740)),
        Slogan("FINALS", "LIVE TONIGHT", Colour.Hex(0x7038D8)),
        Slogan("GET LOUD", "BACK YOUR TEAM", Colour.Hex(0xD82E5A)),
    ];

    static readonly Material Cloth =
        new() { Texture = new Texture("Banners", 512, 256, PaintBanners), Blending = Blending.Cutout, Unlit = true };

    static readonly Mesh Ribbon = Section.MeshOf(Section.All, (mesh, section) =>
    {
        var (setback, half) = (Stands.Balcony.X - 0.05f, section.HalfWidthAt(Stands.Balcony.X - 0.05f));
        // Whole repeats only, so that the pattern is not cut at a section's end: a half of 30
        // gives 60 / 19.2 = 3.125, hence 3. A half of 4.8 or less would round to 0 and lose the
        // pattern.
        mesh.UvArea = new Rect(Vector2.Zero, new Vector2(MathF.Round(2 * half / RibbonRepeat), 1));
        mesh.Card(new Vector3(0, Stands.Balcony.Y + RibbonHeight / 2, setback), Vector3.UnitX * half, Vector3.UnitY * RibbonHeight / 2);
    });

    /// <summary>
    /// Card takes half extents, so the picture is 14 by 7, in the slides' own proportion. It stands
    /// 0.4 before the centre and the casing's face 0.3, so the casing does not cover it.
    /// </summary>
    static readonly Mesh Screens = new MeshBuilder().AtBothEnds(mesh =>
        mesh.Card(ScreenCentre - Vector3.UnitZ * 0.4f, Vector3.UnitX * ScreenSize / 2, Vector3.UnitY * ScreenSize / 2)).ToMesh();

    static readonly Mesh Casings = new MeshBuilder().AtBothEnds(mesh => mesh
        .Block(ScreenCentre, ScreenSize + new Vector3(0.7f, 0.7f, 0), Palette.Sunken)
        .Block(ScreenCentre + new Vector3(-5, 7, 0), new Vector3(0.2f, 7.4f, 0.2f), Palette.Raised)
        .Block(ScreenCentre + new Vector3(5, 7, 0), new Vector3(0.2f, 7.4f, 0.2f), Palette.Raised)).ToMesh();

    static readonly Mesh Banners = Section.MeshOf(Section.All, (mesh, section) =>
    {
        var setback = Tier.Upper.End.X - 0.4f;
        var beams = section.Spread(setback, Roof.BeamSpacing);
        // Banners hang midway between neighbouring places, so n places give n - 1 banners: an end
        // stand is about 45.4 long here, which makes 6 places and 5 banners, and a corner gets a
        // single banner.
        foreach (var (i, x) in beams.Zip(beams.Skip(1), (left, right) => (left + right) / 2).Index())
        {
            // Adding 360 keeps the index positive for a corner with a negative yaw. Straight sides
            // start at a multiple of four (yaw 90: 450 / 45 * 2 = 20), corners two past one (yaw
            // 45: 18).
            mesh.FromCell(i + (int)(section.Yaw + 360) / 45 * 2, BannerColours.Length, 1)
                .Card(new Vector3(x, 18, setback), Vector3.UnitX * 1.3f, Vector3.UnitY * 2.6f);
        }
    });

    public static SceneObject Build()
    {
        var ribbon = new Material { Texture = RibbonText, Unlit = true };
        var screen = new Material { Texture = Slides[0], Unlit = true };
        return new SceneObject("Displays",
            Shapes.Piece("Ribbon", Ribbon, ribbon).With(new Scroll { _mat = ribbon, speed = -0.06f }),
            Shapes.Piece("Screens", Screens, screen).With(new TextureSwitcher { CrowdMat = screen, crowd = Slides, CelebrationSpeed = 6 }),
            Shapes.Piece("Casings", Casings, Shapes.Painted),
            Shapes.Piece("Banners", Banners, Cloth),
            Drapes.Build());
    }

    static void PaintRibbon(SKCanvas canvas)
    {
        var blue = Colour.Hex(0x1746C8);
        // The gradient ends in the colour it began with, so that no seam shows where the texture
        // repeats.
        canvas.Box(0, 0, 1024, 64, Ink.Across(blue, Colour.Hex(0x6232D0), blue));
        canvas.Letters("BRISOLA", 190, 32, 48, Palette.White, slant: 0.2f);
        canvas.Letters("FINALS NIGHT", 702, 32, 48, Palette.Lime, slant: 0.2f);
        foreach (var x in new[] { 370, 410, 450, 930, 970, 1010 })
            canvas.Placed(x - 12, 0, () => canvas.Shape("M14 14 h-14 l-16 18 l16 18 h14 l-16 -18 Z", Palette.Cyan));
    }

    static Texture Slide(string name, Colour colour, Action<SKCanvas> paint) => new($"Screen {name}", 768, 384, canvas =>
    {
        canvas.Box(0, 0, 768, 384, Ink.Outward(colour.Lighter(0.15f), colour.Darker(0.45f)));
        // Twelve rays 30 degrees apart close the circle. At 600 long they pass the farthest
        // corner, about 472 away, so their ends stay off the slide.
        for (var ray = 0; ray < 12; ray++)
            canvas.Placed(384, 110, () => canvas.Shape("M0 0 L600 -70 V70 Z", Palette.White.WithAlpha(0.07f)), turn: ray * 30);
        paint(canvas);
    });

    static Texture Slogan(string title, string line, Colour colour) => Slide(title, colour, canvas =>
    {
        canvas.BallSign(384, 90, 58, Palette.White, Palette.Night);
        foreach (var x in new[] { -170, -105, 105, 170 })
            canvas.StarSign(384 + x, 94, 38 - Math.Abs(x) / 10f, Palette.Gold);
        canvas.Letters(title, 388, 226, 128, Palette.Night.WithAlpha(0.5f), slant: 0.2f);
        canvas.Letters(title, 384, 220, 128, Palette.White, slant: 0.2f);
        canvas.Letters(line, 384, 320, 52, Palette.Lime, slant: 0.2f);
    });

    static void PaintBanners(SKCanvas canvas)
    {
        foreach (var (i, colour) in BannerColours.Index())
        {
            // The origin is the top middle of a cell 128 wide. Four cells fill the texture's 512,
            // so a fifth colour needs a wider texture too.
            canvas.Placed(128 * i + 64, 0, () =>
            {
                var thread = Palette.White.Darker(0.15f);
                canvas.Shape("M-58 4 H58 V200 L0 250 L-58 200 Z", Ink.Down(colour.Darker(0.5f), colour.Darker(0.15f)));
                canvas.Shape("M-48 16 V195 L0 236 L48 195 V16", Ink.Line(thread, 3));
                canvas.BallSign(0, 84, 34, thread, colour.Darker(0.55f));
                canvas.StarSign(0, 166, 28, thread);
            });
        }
    }
}
