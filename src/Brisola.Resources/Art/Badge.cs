/*
 * Turns two colours, a frame, a pattern and a charge into a crest picture. The constructor sets
 * code and colours before it makes the texture, because the painting reads them, and layers field,
 * charge and ribbon in that order. The crest is drawn around the origin, and the scale of 2.3 lets
 * it reach 128 / 2.3, about 55 units, each way.
 */
using SkiaSharp;

namespace Brisola.Resources.Art;

/// <summary>A team's colours and its crest: a frame with a patterned field, a charge, and the code on a ribbon.</summary>
public sealed class Badge
{
    const int Size = 256;

    internal Badge(string code, uint main, uint trim, string frame, string pattern, Charge charge)
    {
        (Code, Main, Trim) = (code, Colour.Hex(main), Colour.Hex(trim));
        Picture = new Texture(code, Size, Size, canvas => canvas.Placed(Size / 2f, Size / 2f, () =>
        {
            PaintField(canvas, frame, pattern);
            // Shrunk and raised to clear the ribbon: a body's foot at 50 lands at 50 * 0.52 - 7 =
            // 19, above the ribbon's top at 23.5.
            canvas.Placed(0, -7, () => PaintCharge(canvas, charge), scale: 0.52f);
            PaintRibbon(canvas);
        }, scale: 2.3f));
    }

    public string Code { get; }
    public Colour Main { get; }
    public Colour Trim { get; }

    /// <summary>Named by the code.</summary>
    public Texture Picture { get; }

    void PaintField(SKCanvas canvas, string frame, string pattern)
    {
        // A pale keyline keeps the dark frames from sinking into a navy panel.
        canvas.Shape(frame, Ink.Line(Paints.Snow, 6));
        canvas.Solid(frame, Trim, edge: 1.4f);
        canvas.Placed(0, 0, () => canvas.Solid(frame, Main, edge: 1.2f, markings: () =>
        {
            canvas.Shape(pattern, Main.Shaded(0.7f).WithAlpha(0.36f));
            canvas.Shape("M-60 -60H60V-34Q-10 -26 -60 10Z", Colour.White.WithAlpha(0.1f));
        }), scale: 0.87f);
    }

    void PaintCharge(SKCanvas canvas, Charge charge)
    {
        canvas.Placed(0, 4, () => canvas.Shape(charge.Body, Ink.Line(Main.Shaded(1).WithAlpha(0.45f), 7)));
        canvas.Solid(charge.Body, Trim, edge: 2.5f);
        // Spots and lines must show on a body filled with Trim, so a light trim gets a darkened
        // Main and a dark one a lightened Main.
        var detail = IsLight(Trim) ? Main.Shaded(0.5f) : Main.Lighter(0.2f);
        if (charge.Spots != "") canvas.Shape(charge.Spots, detail);
        if (charge.Lines != "") canvas.Shape(charge.Lines, Ink.Line(detail, 4.5f));
    }

    void PaintRibbon(SKCanvas canvas)
    {
        canvas.Solid("M-43 29H43L38 37L43 45H-43L-38 37Z", Trim.Shaded(0.2f), edge: 1.2f);
        canvas.Box(-31, 23.5f, 62, 21, Ink.Down(Palette.Navy, Palette.Night), 4);
        canvas.Box(-31, 23.5f, 62, 21, Ink.Line(IsLight(Trim) ? Trim : Main, 1.6f), 4);
        canvas.Letters(Code, 0, 34, 18, Colour.White, slant: 0.15f);
    }

    /// <summary>
    /// The weights add up to 1 and favour green. 0xFFB25E gives about 0.76 and is light; 0x17553A
    /// gives about 0.25 and is not.
    /// </summary>
    static bool IsLight(Colour colour) => 0.3f * colour.R + 0.6f * colour.G + 0.1f * colour.B > 0.5f;
}
