using SkiaSharp;
using static Brisola.Resources.Art.Outlines;

namespace Brisola.Resources.Art;

/// <summary>
/// A footballer's head and shoulders, face on, in any of the models' hair styles, beards and skins: the picture of a look item wherever
/// a prize is shown flat. Painted about 100 across round the origin, y down, as an icon is.
/// </summary>
static class Portraits
{
    const float Edge = 1.6f;

    // The models' own colours, so that a prize looks like what the footballer will wear.
    static readonly Colour Brown = Colour.Hex(0x4A2C1A), Black = Colour.Hex(0x262024), Blond = Colour.Hex(0xE6B752), Auburn = Colour.Hex(0x8A3F1C);
    static readonly Colour Whiskers = Colour.Hex(0x2E1C14);

    /// <summary>The skins of the models, by number.</summary>
    public static readonly Colour[] SkinTones = [Colour.Hex(0xF0B27E), Colour.Hex(0xFFCFA4), Colour.Hex(0xD6945C), Colour.Hex(0xAC6F44), Colour.Hex(0x835234)];

    const string Face = "M-19 -16Q-19 -39 0 -39Q19 -39 19 -16Q19 4 9 10Q4 13 0 13Q-4 13 -9 10Q-19 4 -19 -16Z";
    const string Shoulders = "M-46 52Q-44 27 -17 21L0 31L17 21Q44 27 46 52Z";

    // Each hair style's back, painted behind the face, its front, over the brow, and a crest of another colour over all.
    static readonly (string? Back, string Front, Colour Colour, string? Crest)[] Hair =
    [
        (null, "M-20 -17Q-23 -38 -14 -43L-12 -52L-5 -45L1 -56L6 -45L13 -52L14 -42Q23 -37 20 -17Q18 -30 9 -33Q-4 -29 -18 -31Z", Brown, null),
        (null, "M-20 -15Q-22 -41 0 -42Q22 -41 20 -15Q18 -30 2 -32Q-17 -31 -20 -15Z", Black, null),
        ("M-28 -2Q-35 -10 -31 -22Q-36 -34 -26 -42Q-24 -54 -11 -54Q-2 -62 8 -55Q22 -57 26 -44Q36 -36 31 -23Q36 -11 28 -2Z",
            "M-20 -18Q-24 -36 -13 -42Q-4 -48 6 -44Q20 -44 20 -18Q16 -26 9 -28Q3 -25 -3 -28Q-11 -25 -20 -18Z", Black.BlendTo(Brown, 0.35f), null),
        (null, "M-20 -15Q-22 -41 0 -42Q22 -41 20 -15Q18 -30 2 -32Q-17 -31 -20 -15Z", Black.BlendTo(Brown, 0.5f),
            "M-6 -33L-8 -46L-4 -44L-3 -55L1 -47L4 -57L5 -46L9 -50L6 -33Q0 -31 -6 -33Z"),
        ("M-9 -44Q-12 -56 0 -58Q12 -56 9 -44Z", "M-20 -15Q-22 -41 0 -42Q22 -41 20 -15Q18 -28 8 -31Q-4 -34 -20 -15Z", Auburn, null),
    ];

    /// <summary>What each beard adds to the face; the first is a clean shave.</summary>
    static readonly string[] Beards =
    [
        "",
        "M-9 2Q-5 -3 0 -1Q5 -3 9 2Q5 0 0 1.5Q-5 0 -9 2Z",
        "M-9 2Q-5 -3 0 -1Q5 -3 9 2Q5 0 0 1.5Q-5 0 -9 2ZM-6 6Q0 8 6 6L5 12Q0 15 -5 12Z",
        "M-19 -14Q-19 4 -9 10Q-4 13 0 13Q4 13 9 10Q19 4 19 -14L16 -14Q15 1 6 7Q0 9 -6 7Q-15 1 -16 -14Z",
        "M-19 -12Q-20 8 -8 14Q0 18 8 14Q20 8 19 -12Q15 -3 8 -1Q0 -3 -8 -1Q-15 -3 -19 -12Z",
    ];

    public static void Paint(SKCanvas canvas, int hair, int beard, int skin, Colour backing)
    {
        var (tone, style) = (SkinTones[skin], Hair[hair]);
        canvas.Solid(Circle(0, 0, 46), backing, edge: 2);
        // A little smaller and lower than the disc, so that a crest or a topknot stays inside it.
        canvas.Inside(Circle(0, 0, 45), () => canvas.Placed(0, 7, () =>
        {
            canvas.Solid(Shoulders, Kits.Outfield[0].Shirt, edge: Edge);
            canvas.Shape("M-14 20L0 34L14 20L9 19L0 28L-9 19Z", Kits.Outfield[0].Trim);
            canvas.Solid("M-8 4H8V21L0 28L-8 21Z", tone.Shaded(0.15f), edge: Edge);
            if (style.Back is { } back)
                canvas.Solid(back, style.Colour, edge: Edge);
            canvas.Mirrored(() => canvas.Solid(Circle(19.5f, -12, 5), tone.Shaded(0.05f), edge: Edge));
            canvas.Solid(Face, tone, edge: Edge);
            PaintFeatures(canvas, tone, style.Colour, Beards[beard]);
            canvas.Solid(style.Front, style.Colour, edge: Edge);
            if (style.Crest is { } crest)
                canvas.Solid(crest, Blond, edge: Edge);
        }, scale: 0.88f));
    }

    static void PaintFeatures(SKCanvas canvas, Colour tone, Colour hair, string beard)
    {
        canvas.Mirrored(() =>
        {
            canvas.Oval(8, -15, 4.2f, 3.2f, Colour.White);
            canvas.Disc(7.6f, -14.6f, 2.3f, Palette.Night);
            canvas.Disc(8.4f, -15.6f, 0.8f, Colour.White);
            canvas.Shape("M3 -21Q8 -24 13 -21", Ink.Line(hair.Shaded(0.5f), 2.2f));
            canvas.Disc(12, -5, 3.2f, Paints.Red.WithAlpha(0.16f));
        });
        canvas.Shape("M0 -12Q3 -5 -1 -3.5", Ink.Line(tone.Shaded(0.55f), 1.5f));
        if (beard != "")
            canvas.Solid(beard, Whiskers, edge: 0.8f);
        canvas.Shape("M-6 4Q0 9 6 4Q0 6.5 -6 4Z", Paints.Red.Shaded(1).Darker(0.35f));
    }
}
