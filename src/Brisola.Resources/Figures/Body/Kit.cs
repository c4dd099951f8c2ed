/*
 * Paints one 1024 by 512 texture per kit, from which each piece of clothing takes its own
 * rectangle. Three shirt panels of 512 by 256 fill all but the lower right quarter, which is split
 * into patches of 128 for sleeves, shorts, socks, boots, trim and gloves. The mesh code finds its
 * pieces through the same panel properties that Paint draws into, so the two stay in step.
 * PaintTrunk draws the shirt front for both the texture and the flat shop picture.
 */
using SkiaSharp;

namespace Brisola.Resources.Figures;

/// <summary>A set of colours, and the texture that dresses a figure in them. It holds all three shirt styles.</summary>
public sealed class Kit
{
    /// <summary>
    /// A fourth style would get the panel at (512, 256), where the small patches lie.
    /// </summary>
    public const int Styles = 3;

    const int Width = 1024;
    const int Height = 512;
    const int Patch = 128;
    /// <summary>
    /// In trunk coordinates, right of the middle at 256, which lands on the wearer's left chest.
    /// </summary>
    const string Crest = "M284 54 h22 v14 q0 11 -11 15 q-11 -4 -11 -15 z";

    readonly Colour _shorts;
    readonly Colour _boots;

    public Kit(string name, Colour shirt, Colour pattern, Colour trim, Colour shorts, Colour boots)
    {
        (Shirt, Pattern, Trim, _shorts, _boots) = (shirt, pattern, trim, shorts, boots);
        // Paint reads the colours, so they are set before the texture gets hold of it.
        Texture = new Texture(name, Width, Height, Paint);
    }

    public Colour Shirt { get; }

    /// <summary>The stripes, hoops or panels that the shirt styles lay over the shirt.</summary>
    public Colour Pattern { get; }
    public Colour Trim { get; }
    public Texture Texture { get; }

    internal static Rect SleevePanel => PatchAt(4, 2);
    internal static Rect ShortsPanel => PatchAt(5, 2);
    internal static Rect SockPanel => PatchAt(6, 2);
    internal static Rect BootPanel => PatchAt(7, 2);
    internal static Rect TrimPanel => PatchAt(4, 3);
    internal static Rect GlovePanel => PatchAt(5, 3);

    /// <summary>
    /// Two panels to a row: style 1 starts at (512, 0), style 2 at (0, 256).
    /// </summary>
    internal static Rect ShirtPanel(int style) => new(new Vector2(style % 2 * 512, style / 2 * 256), new Vector2(style % 2 * 512 + 512, style / 2 * 256 + 256));

    /// <summary>Keeps clear of the panel's edge, or its neighbours would bleed in at a distance.</summary>
    internal static Rect UvOf(Rect panel) => new((panel.Min + new Vector2(4)) / new Vector2(Width, Height), (panel.Max - new Vector2(4)) / new Vector2(Width, Height));

    /// <summary>A flat picture of the shirt, for the shop.</summary>
    public void PaintShirt(SKCanvas canvas, int style)
    {
        const string Trunk = "M44 14 Q64 30 84 14 L98 20 L96 116 Q64 122 32 116 L30 20 Z";
        canvas.Shape("M44 14 L22 22 L4 54 L24 66 L34 52 H94 L104 66 L124 54 L106 22 L84 14 Q64 30 44 14 Z", Ink.Down(Shirt, Shirt.Darker(0.2f)));
        canvas.Shape("M6 53 L24 64 M122 53 L104 64", Ink.Line(Trim, 5));
        canvas.Inside(Trunk, () =>
        {
            // Puts the trunk's middle, x = 256, at x = 64 of the 128-wide picture. The clip then
            // shows only the front part of the wrapped pattern.
            canvas.Placed(64 - 256 * 0.4f, 16, () => PaintTrunk(canvas, style), scale: 0.4f);
            canvas.Box(0, 0, 128, 128, Ink.Down(Colour.White.WithAlpha(0.12f), Colour.Clear, Colour.Black.WithAlpha(0.2f)));
        });
        canvas.Shape("M44 15 Q64 32 84 15", Ink.Line(Trim, 6));
    }

    static Rect PatchAt(int column, int row) => new(new Vector2(column, row) * Patch, new Vector2(column + 1, row + 1) * Patch);

    static void Panel(SKCanvas canvas, Rect panel, Colour ground, Action? details = null) => canvas.Placed(panel.Min.X, panel.Min.Y, () =>
    {
        // The clip must come first: Clear fills the whole clip area, and without one it would wipe
        // the other panels. It also cuts off details that overrun.
        canvas.ClipRect(SKRect.Create(panel.Size.X, panel.Size.Y));
        canvas.Clear(ground);
        details?.Invoke();
    });

    // On every panel the middle faces forward and the first quarter outward.
    void Paint(SKCanvas canvas)
    {
        canvas.Clear(Shirt);
        foreach (var style in Enumerable.Range(0, Styles))
            Panel(canvas, ShirtPanel(style), Shirt, () => PaintTrunk(canvas, style));
        Panel(canvas, SleevePanel, Shirt, () => canvas.Box(0, 112, Patch, 16, Trim));
        // The stripe sits near x = 32, the first quarter, so it runs down the outside of the leg.
        // Shorts in the shirt's colour take the trim instead, or the stripe would vanish.
        Panel(canvas, ShortsPanel, _shorts, () => canvas.Box(29, 0, 9, Patch, _shorts == Shirt ? Trim : Shirt));
        Panel(canvas, SockPanel, Shirt, () => canvas.Box(0, 12, Patch, 12, Trim));
        Panel(canvas, BootPanel, _boots, () =>
        {
            // The boot is modelled upright and laid down, which turns the panel's middle to the
            // floor, so this light strip is the sole.
            canvas.Box(43, 0, 42, Patch, Colour.Hex(0xE9E4D8));
            // Boots with little green count as dark and get light stripes.
            canvas.Shape("M20 50 L36 92 M108 50 L92 92", Ink.Line(Palette.Night.Lighter(_boots.G < 0.3f ? 0.9f : 0), 6));
        });
        Panel(canvas, TrimPanel, Trim);
        Panel(canvas, GlovePanel, Colour.Hex(0xF4F6FA), () => canvas.Box(0, 0, Patch, 30, _boots));
    }

    void PaintTrunk(SKCanvas canvas, int style)
    {
        canvas.Box(0, 0, 512, 256, Shirt);
        if (style == 0)
        {
            // Chest band and side panels mirror about x = 256; the side panels lie around 128 and
            // 384, under the arms.
            canvas.Shape("M150 76 L256 122 L362 76 V112 L256 158 L150 112 Z", Trim);
            canvas.Shape("M108 80 H150 L158 256 H100 Z M404 80 H362 L354 256 H412 Z", Pattern);
        }
        else if (style == 1)
        {
            for (var x = 4; x < 512; x += 63)
                canvas.Shape($"M{x + 16} 0 h31 v256 h-31 z", Pattern);
        }
        else
        {
            // Hoops start at 92, 152 and 212, all below the crest, which ends at 83.
            for (var y = 92; y < 256; y += 60)
                canvas.Box(0, y, 512, 30, Pattern);
        }

        // Collar and crest come after the pattern, so every style shows them whole.
        canvas.Shape("M222 0 L256 30 L290 0 Z", Trim);
        canvas.Shape(Crest, Palette.Gold);
        canvas.Shape(Crest, Ink.Line(Palette.Night, 2));
        canvas.Disc(295, 66, 4.5f, Palette.Night);
    }
}
