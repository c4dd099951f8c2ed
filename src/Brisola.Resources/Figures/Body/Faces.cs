/*
 * Paints each skin from a base tone and an iris colour. Skin fills the texture with the tone,
 * moves the canvas to millimetres, paints the mouth once and then one half of the face twice, the
 * second time mirrored. Shadows, blush and lips are the tone multiplied by a tint, so they suit
 * light and dark skins alike.
 */
using SkiaSharp;

namespace Brisola.Resources.Figures;

/// <summary>The five skins. Each is the head's surface unrolled, the face in the middle; the rest of the body borrows a plain patch of it.</summary>
public static class Faces
{
    const int Width = 1024;
    const int Height = 512;

    /// <summary>Near the nose the unrolled head has this many pixels to a millimetre, across and down.</summary>
    static readonly SKPoint Density = new(1.42f, Height / (1000 * (Skull.Crown - Skull.Chin)));

    static readonly Colour Lash = Colour.Hex(0x24140F);

    /// <summary>
    /// FigureLook.Skin is an index into this list, so a new order would change the faces of
    /// existing looks.
    /// </summary>
    public static IReadOnlyList<Texture> Skins { get; } =
    [
        Skin(0xF0B27E, iris: 0x5A3418),
        Skin(0xFFCFA4, iris: 0x2F77B5),
        Skin(0xD6945C, iris: 0x4C6B2A),
        Skin(0xAC6F44, iris: 0x3C2210),
        Skin(0x835234, iris: 0x2C180C),
    ];

    /// <summary>
    /// Pixel 102 of 1024 across, well clear of the painted features, which lie within about 115
    /// pixels of the middle.
    /// </summary>
    internal static Rect PlainSkin { get; } = new(new Vector2(0.1f, 0.5f), new Vector2(0.1f, 0.5f));

    static Texture Skin(uint tone, uint iris) => new("Skin", Width, Height, canvas =>
    {
        var skin = Colour.Hex(tone);
        canvas.Box(0, 0, Width, Height, skin);

        // From here on: millimetres, from the point between the eyes.
        canvas.Translate(Width / 2, (Skull.Crown - 1.664f) * 1000 * Density.Y);
        // Scaling must follow the move, whose distances are in pixels.
        canvas.Scale(Density.X, Density.Y);
        PaintMouth(canvas, skin);
        PaintHalf(canvas, skin, Colour.Hex(iris), glintSide: 1);
        // The glint changes sides with the mirroring, so that both eyes are lit from one
        // direction: it lies at 42.5 mm in the first half and at -35.5 in the second, each 3.5 mm
        // to the same side of its pupil.
        canvas.Scale(-1, 1);
        PaintHalf(canvas, skin, Colour.Hex(iris), glintSide: -1);
    });

    static void PaintHalf(SKCanvas canvas, Colour skin, Colour iris, int glintSide)
    {
        const string Eye = "M21 4 C25 -12 50 -15 60 0 C53 12 31 13 21 4 Z";
        var shadow = skin * Colour.Hex(0xB88878);
        canvas.Oval(56, 42, 24, 16, Ink.Soft((skin * Colour.Hex(0xFFB0A0)).WithAlpha(0.45f), 10));
        canvas.Oval(38, -6, 25, 15, Ink.Soft(shadow.WithAlpha(0.5f), 6));
        canvas.Shape(Eye, Colour.Hex(0xFBFAF6));
        // The clip lets the upper lid cut the iris, whose top at -11.5 is above the lid's edge at
        // about -9.6.
        canvas.Inside(Eye, () =>
        {
            canvas.Disc(39, -1, 10.5f, Ink.Down(iris.Darker(0.5f), iris.Lighter(0.15f)));
            canvas.Disc(39, -1, 5.6f, Lash.Darker(0.6f));
            canvas.Shape("M18 2 C25 -13 50 -16 62 -1", Ink.Line(Ink.Soft(Lash.WithAlpha(0.3f), 2), 7));
            canvas.Disc(39 + 3.5f * glintSide, -4, 2.6f, Colour.White);
        });
        canvas.Shape("M20.5 4 C25 -12 50 -15 61 0", Ink.Line(Lash, 2.8f));
        canvas.Shape("M15 -17 L17 -27 C32 -33 52 -35 67 -22 C50 -26 33 -23 15 -17 Z", Lash.Lighter(0.04f));
        canvas.Oval(8, 56, 12, 4, Ink.Soft(shadow.WithAlpha(0.6f), 3));
    }

    static void PaintMouth(SKCanvas canvas, Colour skin)
    {
        canvas.Shape("M-22 82 C-10 96 10 96 23 81 C10 87 -10 87 -22 82 Z", skin * Colour.Hex(0xF2B4AC));
        canvas.Shape("M-28 78 C-12 88 12 88 29 76", Ink.Line(skin * Colour.Hex(0x70383A), 3));
        canvas.Oval(0, 100, 14, 3, Ink.Soft((skin * Colour.Hex(0xB88878)).WithAlpha(0.6f), 3));
    }
}
