/*
 * Paints the boards' brands into one texture, a grid of equal cells that other meshes pick from by
 * index. Brands fill the cells row by row in the order of their table, and the plain pattern takes
 * the row below them. PaintBoard draws in fixed board units and scales them to the area it is
 * given, so it also serves canvases of another size.
 */
using SkiaSharp;

namespace Brisola.Resources.Hall;

/// <summary>The invented brands on the boards.</summary>
static class Sponsors
{
    /// <summary>
    /// The grid must hold the brands and one more row: 8 brands fill rows 0 to 3, and Plain, cell
    /// 8, opens row 4.
    /// </summary>
    public const int Columns = 2, Rows = 5;

    /// <summary>The cell after the brands: a quiet pattern, for behind the goals.</summary>
    public static int Plain => All.Length;

    const int Width = 576, Height = 128;

    /// <summary>Marks are outlines about 80 across, around their middle.</summary>
    static readonly (string Name, uint Ground, uint Letters, string Mark)[] All =
    [
        ("BRISOLA", 0x142A78, 0xB6F23A, "M0 -40 L11 -14 L38 -12 L17 6 L24 33 L0 18 L-24 33 L-17 6 L-38 -12 L-11 -14 Z"),
        ("ZAPPLO", 0xFFC83D, 0x1A1C38, "M10 -42 L-26 6 H-4 L-10 42 L26 -8 H4 Z"),
        ("AQUILUME", 0x12A8E8, 0xFFFFFF, "M0 -40 C14 -18 28 -4 28 12 A28 28 0 0 1 -28 12 C-28 -4 -14 -18 0 -40 Z"),
        ("KIKKORA", 0xEE3C58, 0xFFFFFF, "M-38 -32 H-16 L10 0 L-16 32 H-38 L-12 0 Z M-6 -32 H14 L40 0 L14 32 H-6 L20 0 Z"),
        ("VERDOLO", 0xF2F6FF, 0x128A52, "M-32 34 C-40 -16 -6 -36 36 -36 C36 10 16 38 -22 30 L10 -8 Z"),
        ("NIMBAIR", 0x7A44E8, 0xFFFFFF, "M-40 2 L38 -32 L18 34 L0 14 L-12 30 L-14 8 L22 -18 L-22 8 Z"),
        ("TOSTINI", 0xFF7A28, 0xFFFFFF, "M-32 -22 H22 V-14 C46 -14 46 16 20 16 Q14 32 -5 32 Q-32 32 -32 2 Z"),
        ("PIXELLO", 0x101830, 0x2FD4FF, "M-32 -32 h28 v28 h-28 Z M4 4 h28 v28 h-28 Z M-32 4 h28 v28 h-28 Z M10 -38 h28 v28 h-28 Z"),
    ];

    public static Texture Sheet { get; } = new("Sponsors", Columns * Width, Rows * Height, canvas =>
    {
        for (var i = 0; i < All.Length; i++)
            PaintBoard(canvas, i, SKRect.Create(i % Columns * Width, i / Columns * Height, Width, Height));
        // Painted last and across both columns, so the brand count must stay a multiple of
        // Columns; a ninth brand would share this row and be covered.
        canvas.Placed(0, Plain / Columns * Height, () => PaintPlain(canvas));
    });

    /// <summary>
    /// The index must lie within the brand table, so Plain is not accepted here. Save and Restore
    /// keep one board's shift and scale from adding to the next.
    /// </summary>
    public static void PaintBoard(SKCanvas canvas, int sponsor, SKRect area)
    {
        var (name, groundCode, letterCode, mark) = All[sponsor];
        var (ground, letters) = (Colour.Hex(groundCode), Colour.Hex(letterCode));
        canvas.Save();
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / Width, area.Height / Height);
        canvas.Box(0, 0, Width, Height, Palette.Night);
        canvas.Box(4, 5, Width - 8, Height - 10, Ink.Down(ground.Lighter(0.14f), ground, ground.Darker(0.1f)));
        canvas.Shape("M440 5 H500 L450 123 H390 Z M516 5 H536 L486 123 H466 Z", Palette.White.WithAlpha(0.1f));
        // A longer name pushes the mark to the left: 7 letters put its middle at 91, 8 letters at
        // 80.
        canvas.Placed(168 - 11 * name.Length, Height / 2f, () => canvas.Shape(mark, letters));
        canvas.Letters(name, 336, Height / 2f, 76, letters, slant: 0.18f);
        canvas.Restore();
    }

    static void PaintPlain(SKCanvas canvas)
    {
        canvas.Box(0, 0, Columns * Width, Height, Ink.Down(Palette.Night, Palette.Navy, Palette.Night));
        // Six stars, from 48 to 528, leave half a gap at either end of the cell, so the spacing of
        // 96 carries on where two such boards meet.
        for (var x = 48; x < Width; x += 96)
            canvas.StarSign(x, Height / 2f + 2, 30, Palette.Raised);
    }
}
