/*
 * Paints the wordmark and the emblem from hand-made letter outlines. Both go through Slanted,
 * which leans its content, and PaintLetters, which lays the coats of colour. The balls are drawn
 * outside Slanted, because a skew would make them oval.
 */
using SkiaSharp;
using static Brisola.Resources.Art.Outlines;

namespace Brisola.Resources.Art;

/// <summary>The game's name and its sign. The letters are our own, 100 tall; the ball stands for the O.</summary>
public static class Logo
{
    const float Slant = 0.22f;

    /// <summary>
    /// The inner outlines run the opposite way round to the outer one, which keeps them open as
    /// holes under the nonzero fill rule.
    /// </summary>
    const string LetterB = "M0 0H56Q78 0 78 24Q78 42 66 48Q82 54 82 74Q82 100 56 100H0Z"
        + "M27 21V39H46Q52 39 52 30Q52 21 46 21ZM27 59V79H48Q55 79 55 69Q55 59 48 59Z";

    /// <summary>
    /// X is each letter's left edge. The fourth letter ends at 297 and the fifth starts at 424,
    /// which leaves room for the ball, centred at 360 with a radius of 50.
    /// </summary>
    static readonly (float X, string Outline)[] Lettering =
    [
        (0, LetterB),
        (91, "M0 0H56Q80 0 80 28Q80 52 62 59L84 100H54L37 64H27V100H0ZM27 21V43H46Q53 43 53 32Q53 21 46 21Z"),
        (182, "M0 0H28V100H0Z"),
        (219, "M74 0V23H33Q27 23 27 30.5Q27 38 33 38H50Q78 38 78 68Q78 100 50 100H2V77H45Q51 77 51 69Q51 61 45 61H28Q0 61 0 31Q0 0 28 0Z"),
        (424, "M0 0H28V76H66V100H0Z"),
        (496, "M30 0H62L92 100H63L58 82H34L29 100H0ZM46 32L39 61H53Z"),
    ];

    public static readonly Texture Wordmark =
        new("Wordmark", 840, 280, canvas => canvas.Placed(62, 60, () => PaintWordmark(canvas), scale: 1.25f));
    public static readonly Texture Emblem =
        new("Emblem", 256, 256, canvas => canvas.Placed(128, 125, () => PaintEmblem(canvas), scale: 2.2f));

    static void PaintWordmark(SKCanvas canvas)
    {
        Slanted(canvas, () =>
        {
            canvas.Solid(Slab(128, 116, 470, 36, 5), Palette.Lime, edge: 2.5f);
            foreach (var (x, width) in ((float, float)[])[(18, 10), (39, 22), (72, 45)])
                canvas.Solid(Slab(x, 116, width, 36, 4), Palette.Cyan, edge: 2.5f);
            PaintLetters(canvas, Lettering);
        });
        // The lime bar's middle, 363, moves to about 344 when slanted, so the text is set at 346.
        // The second call repeats it with a thin line to thicken the letters.
        canvas.Letters("FIVE-A-SIDE  INDOOR  FOOTBALL", 346, 134, 26, Palette.Night, Slant);
        canvas.Letters("FIVE-A-SIDE  INDOOR  FOOTBALL", 346, 134, 26, Ink.Line(Palette.Night, 1), Slant);
        canvas.Disc(360, 51, 66, Palette.Night);
        canvas.Disc(360, 48, 61, Ink.Down(Palette.Lime, Palette.Cyan));
        canvas.Ball(360, 48, 50);
        canvas.Twinkle(401, 2, 22);
    }

    static void PaintEmblem(SKCanvas canvas)
    {
        canvas.Solid(Shield, Palette.Lime);
        canvas.Placed(0, 0, () => canvas.Solid(Shield, Paints.Blue.Shaded(0.3f), edge: 1.5f, markings: () =>
            canvas.Shape("M-50 34L50 -30V-14L-50 50ZM-50 56L50 -8V-2L-50 62Z", Palette.Cyan.WithAlpha(0.55f))), scale: 0.86f);
        canvas.Placed(-18, -26, () => Slanted(canvas, () => PaintLetters(canvas, [(0, LetterB)])), scale: 0.44f);
        canvas.Ball(24, 27, 17);
    }

    static void PaintLetters(SKCanvas canvas, (float X, string Outline)[] letters)
    {
        (float Drop, Ink Ink)[] coats =
        [
            (9, Ink.Line(Palette.Night, 16)),
            (0, Ink.Line(Palette.Night, 16)),
            (8, Ink.Line(Paints.Blue, 3)),
            (8, Paints.Blue),
            (4, Ink.Line(Paints.Blue, 3)),
            (0, Ink.Line(Colour.White, 3)),
            (0, Ink.Down(Colour.White, Colour.White, Palette.Cyan.Lighter(0.5f))),
        ];
        // Every letter gets a coat before the next coat starts. The dark outline reaches 8 beyond
        // a letter and the first two are just 9 apart, so finishing letters one by one would smear
        // it over a neighbour.
        foreach (var (drop, ink) in coats)
        {
            foreach (var (x, outline) in letters)
                canvas.Placed(x, drop, () => canvas.Shape(outline, ink));
        }
    }

    /// <summary>
    /// The skew moves a point left by 0.22 of its y. Shifting right by 11 first keeps the middle of
    /// a letter in place: its top moves 11 right and its foot 11 left.
    /// </summary>
    static void Slanted(SKCanvas canvas, Action paint) => canvas.Placed(50 * Slant, 0, () =>
    {
        canvas.Skew(-Slant, 0);
        paint();
    });
}
