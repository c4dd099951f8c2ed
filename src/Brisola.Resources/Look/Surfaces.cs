/*
 * Builds textures from paint callbacks, and widgets stretch, tint or show them as they are. Shapes
 * that must stretch go through Sliced, which adds a margin for shadows and glows and sets the
 * slice lines; the others are painted at a fixed size. Fixed shapes are held in static properties,
 * while coloured slabs, keys and cropped pictures are made on first request and kept in concurrent
 * dictionaries, so equal arguments share one texture.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Brisola.Resources.Look;

/// <summary>The painted shapes that widgets are cut from. The white ones are tinted where they are used.</summary>
public static class Surfaces
{
    const int Side = 96;
    const int Halo = 32;

    /// <summary>
    /// Nothing here removes entries, so every distinct colour, alpha included, keeps a texture for
    /// good.
    /// </summary>
    static readonly ConcurrentDictionary<Colour, Texture> Keys = new();
    static readonly ConcurrentDictionary<Colour, Texture> Slabs = new();
    static readonly ConcurrentDictionary<(Texture, int, int), Texture> Framed = new();

    public static Texture Rounded { get; } = Sliced("Rounded", 16, canvas => canvas.Box(0, 0, Side, Side, Palette.White, 16));
    public static Texture Pill { get; } = Sliced("Pill", 47, canvas => canvas.Box(0, 0, Side, Side, Palette.White, 47));
    public static Texture Disc { get; } = new("Disc", 256, 256, canvas => canvas.Disc(128, 128, 127, Palette.White));
    /// <summary>
    /// The stroke straddles its radius: 119 + 16 / 2 = 127, the same outer edge as Disc.
    /// </summary>
    public static Texture Ring { get; } = new("Ring", 256, 256, canvas => canvas.Disc(128, 128, 119, Ink.Line(Palette.White, 16)));

    /// <summary>A glowing outline around a card.</summary>
    public static Texture Outline { get; } = Sliced("Outline", 40, canvas =>
    {
        // Line keeps the blur that Soft set, so this stroke glows. Corners 26 and 25 are a slab's
        // 24 plus the outset, which keeps the curves concentric.
        canvas.Box(-2, -2, Side + 4, Side + 4, Ink.Line(Ink.Soft(Palette.White.WithAlpha(0.7f), 8), 8), 26);
        canvas.Box(-1, -1, Side + 2, Side + 2, Ink.Line(Palette.White, 6), 25);
    });

    /// <summary>Clear at the top and solid at the bottom, to seat text on a picture.</summary>
    public static Texture Shade { get; } = new("Shade", 8, 128, canvas =>
        canvas.Box(0, 0, 8, 128, Ink.Down(Palette.White.WithAlpha(0), Palette.White.WithAlpha(0.7f), Palette.White)));

    public static Texture Backdrop { get; } = new("Backdrop", 1920, 1080, canvas =>
    {
        canvas.Box(0, 0, 1920, 1080, Ink.Down(Palette.Navy, Palette.Night));
        canvas.Oval(960, 260, 1100, 1100, Ink.Outward(Palette.Raised.WithAlpha(0.55f), Palette.Raised.WithAlpha(0)));
        // Each beam leans left: x = -120 with width 260 spans 300 to 560 at the top and -120 to
        // 140 at the foot.
        foreach (var (x, width) in new[] { (-120, 260), (230, 60), (760, 340), (1190, 40), (1500, 200), (1780, 420) })
            canvas.Shape($"M{x + 420} 0 h{width} l-420 1080 h{-width} z", Ink.Down(Palette.Cyan.WithAlpha(0.055f), Palette.Cyan.WithAlpha(0.01f)));
    });

    /// <summary>A panel or a card: a soft shadow and a lighter top edge.</summary>
    public static Texture Slab(Colour colour) => Slabs.GetOrAdd(colour, static colour => Sliced("Slab", 40, canvas =>
    {
        canvas.Box(0, 8, Side, Side, Ink.Soft(Colour.Black.WithAlpha(0.4f), 10), 24);
        canvas.Box(0, 0, Side, Side, Ink.Down(colour.BlendTo(Palette.Muted, 0.35f), colour.Lighter(0.05f), colour.Lighter(0.05f)), 24);
        // Inset 1.5 at the sides and foot but 3 at the top, so more of the lighter layer shows
        // there.
        canvas.Box(1.5f, 3, Side - 3, Side - 4.5f, colour, 22.5f);
    }));

    /// <summary>A button's face, standing on a darker lip.</summary>
    public static Texture Key(Colour colour) => Keys.GetOrAdd(colour, static colour => Sliced("Key", 30, canvas =>
    {
        canvas.Box(2, 10, Side - 4, Side - 4, Ink.Soft(Colour.Black.WithAlpha(0.35f), 6), 22);
        canvas.Box(0, 6, Side, Side - 6, colour.BlendTo(Palette.Night, 0.5f), 22);
        // The face ends 7 above the lip's foot, matching the ButtonLip padding that centres a
        // button's content on the face.
        canvas.Box(0, 0, Side, Side - 7, Ink.Down(colour.Lighter(0.45f), colour, colour.Darker(0.1f)), 22);
        canvas.Box(1.5f, 3, Side - 3, Side - 11, Ink.Down(colour.Lighter(0.12f), colour.Darker(0.08f)), 20.5f);
    }));

    /// <summary>A picture cropped to a size with round corners, darkening toward the foot where its caption stands.</summary>
    public static Texture CardFace(Texture picture, int width, int height) => Framed.GetOrAdd((picture, width, height), _ =>
        new Texture(picture.Name, width, height, canvas =>
        {
            // The larger ratio fills both sides: 400 by 300 into 200 by 200 scales by 0.667 to 267
            // by 200, losing about 33 at each side.
            var size = picture.Size * MathF.Max(width / picture.Size.X, height / picture.Size.Y);
            var foot = MathF.Min(170, height * 0.5f);
            canvas.ClipRoundRect(new SKRoundRect(SKRect.Create(width, height), 24), antialias: true);
            picture.Paint(canvas, SKRect.Create((width - size.X) / 2, (height - size.Y) / 2, size.X, size.Y));
            canvas.Box(0, height - foot, width, foot, Ink.Down(Palette.Night.WithAlpha(0), Palette.Night.WithAlpha(0.8f), Palette.Night.WithAlpha(0.95f)));
            // The clip cuts off the stroke's outer half, leaving 2.5 of its 5.
            canvas.Box(0, 0, width, height, Ink.Line(Ink.Down(Palette.White.WithAlpha(0.4f), Palette.White.WithAlpha(0.08f)), 5), 24);
        }));

    /// <summary>
    /// Corner must stay below Side / 2, or no middle is left to stretch: Pill's 47 + 32 = 79 from
    /// each edge of 160 leaves 2.
    /// </summary>
    static Texture Sliced(string name, int corner, Action<SKCanvas> paint) =>
        new(name, Side + 2 * Halo, Side + 2 * Halo, canvas => canvas.Placed(Halo, Halo, () => paint(canvas))) { Slices = corner + Halo, Bleed = Halo };
}
