/*
 * Paints the HUD's textures in code rather than loading them. Each is a static property, created
 * once when the class is initialised and then shared by its users. Coordinates are pixels from the
 * top left with y growing downwards, and later calls paint over earlier ones, so shadows come
 * first and rims last. RoundFace and SwitchMode hold the drawing shared by the button faces and by
 * the two mode switches.
 */
using SkiaSharp;

namespace Brisola.Resources.Screens;

/// <summary>The pictures that only the match HUD uses.</summary>
static class HudArt
{
    const int Size = 256, Middle = Size / 2;

    public static Texture KickFace { get; } = RoundFace("Kick face", Palette.Coral);
    public static Texture PassFace { get; } = RoundFace("Pass face", Palette.Action.Lighter(0.08f));
    public static Texture SlideFace { get; } = RoundFace("Slide face", Palette.Violet.Darker(0.15f));
    public static Texture QuietFace { get; } = RoundFace("Quiet face", Palette.Raised);

    public static Texture StickBase { get; } = new("Stick base", Size, Size, canvas =>
    {
        canvas.Disc(Middle, Middle, 124, Ink.Outward(Palette.Night.WithAlpha(0.25f), Palette.Night.WithAlpha(0.6f)));
        canvas.Disc(Middle, Middle, 123, Ink.Line(Palette.White.WithAlpha(0.55f), 4));
        // The arrowhead is drawn around the centre, its tip 110 above it and its base 19 nearer,
        // then turned by 0, 90, 180 and 270 degrees, so that each one points outwards.
        for (var turn = 0; turn < 360; turn += 90)
            canvas.Placed(Middle, Middle, () => canvas.Shape("M0 -110l15 19h-30z", Palette.White.WithAlpha(0.85f)), turn);
    });

    public static Texture StickKnob { get; } = new("Stick knob", Size, Size, canvas =>
    {
        // The shadow sits 10 lower than the knob; its edge reaches 128 + 10 + 104 = 242, which
        // leaves 14 pixels of the 256 for the blur.
        canvas.Disc(Middle, Middle + 10, 104, Ink.Soft(Colour.Black.WithAlpha(0.45f), 8));
        canvas.Disc(Middle, Middle, 108, Ink.Down(Palette.White, Palette.Muted));
        // The inner disc runs from dark to light where the outer runs from light to dark, which
        // makes the middle look hollow.
        canvas.Disc(Middle, Middle, 72, Ink.Down(Palette.Muted.Lighter(0.3f), Palette.White));
    });

    /// <summary>A lime arrowhead on a dark disc, pointing up, for the edge of the picture.</summary>
    public static Texture EdgeArrow { get; } = new("Edge arrow", 128, 128, canvas =>
    {
        const string Head = "M64 8 L108 64 L78 56 L78 92 L50 92 L50 56 L20 64 Z";
        canvas.Disc(64, 72, 44, Ink.Soft(Colour.Black.WithAlpha(0.4f), 6));
        canvas.Disc(64, 70, 44, Palette.Night.WithAlpha(0.8f));
        // Stroked before the fill, so that the lime covers the inner half of the line and 5 of its
        // 10 pixels remain as an outline.
        canvas.Shape(Head, Ink.Line(Palette.Night, 10));
        canvas.Shape(Head, Palette.Lime);
    });

    /// <summary>From a tap to a thunderbolt.</summary>
    public static Texture Charge { get; } = new("Charge", 400, 24, canvas =>
        canvas.Box(0, 0, 400, 24, Ink.Across(Palette.Lime, Palette.Gold, Palette.Coral), 12));

    /// <summary>
    /// The names match the listener's On and Of fields: On is the picture that reads MANUAL, Of the
    /// one that reads AUTO.
    /// </summary>
    public static Texture SwitchByHand { get; } = SwitchMode("On", "MANUAL", Palette.Cyan);
    public static Texture SwitchAutomatic { get; } = SwitchMode("Of", "AUTO", Palette.Lime);

    /// <summary>The slanted strip behind "GOAL!" and the notices; it fades out at both ends.</summary>
    public static Texture Ribbon { get; } = new("Ribbon", 1200, 180, canvas =>
    {
        canvas.Box(0, 0, 1200, 180, Fading(Palette.Night.WithAlpha(0.9f)));
        canvas.Box(0, 0, 1200, 6, Fading(Palette.Lime));
        canvas.Box(0, 174, 1200, 6, Fading(Palette.Cyan));
    });

    /// <summary>
    /// The clear ends keep the colour's own hue, so the fade doesn't turn grey, and the six equal
    /// stops between them hold the middle solid.
    /// </summary>
    static Ink Fading(Colour colour) => Ink.Across(colour.WithAlpha(0), colour, colour, colour, colour, colour, colour, colour.WithAlpha(0));

    static Texture RoundFace(string name, Colour colour) => new(name, Size, Size, canvas =>
    {
        canvas.Disc(Middle, Middle + 6, 114, Ink.Soft(Colour.Black.WithAlpha(0.4f), 4));
        canvas.Disc(Middle, Middle, 118, Ink.Down(colour.Lighter(0.15f).WithAlpha(0.95f), colour.Darker(0.25f).WithAlpha(0.95f)));
        canvas.Disc(Middle, Middle, 116, Ink.Line(Ink.Down(Palette.White.WithAlpha(0.9f), Palette.White.WithAlpha(0.3f)), 6));
    });

    static Texture SwitchMode(string name, string mode, Colour colour) => new(name, 216, 72, canvas =>
    {
        // A corner of 36 is half the height of 72, which rounds the ends fully.
        canvas.Box(0, 0, 216, 72, Palette.Night.WithAlpha(0.85f), 36);
        Glyphs.Switch.Paint(canvas, SKRect.Create(18, 14, 44, 44));
        canvas.Letters(mode, 132, 36, 26, colour);
    });
}
