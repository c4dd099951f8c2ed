/*
 * Lays pictures out row by row on one surface and writes it out as a PNG. The constructor fixes
 * the size of the sheet from the expected count, and each Add takes the next cell, so the order of
 * calls is the order on the sheet. Save may follow once the pictures are in, and Dispose releases
 * the surface, after which neither can be used.
 */
using Brisola.Resources.Look;
using SkiaSharp;

namespace Brisola.Workbench.Gallery;

/// <summary>Captioned pictures in a grid. One that is larger than its cell is shrunk to fit.</summary>
sealed class ContactSheet : IDisposable
{
    const int Gap = 6;
    const int CaptionHeight = 26;
    const int CaptionSize = 15;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    readonly int _columns;
    readonly SKSizeI _cell;
    readonly SKSurface _surface;
    int _added;

    public ContactSheet(int count, int columns, SKSizeI cell)
    {
        (_columns, _cell) = (columns, cell);
        // Rounds up, so a part-filled last row still gets its space: 10 pictures in 4 columns give
        // 13 / 4 = 3 rows.
        var rows = (count + columns - 1) / columns;
        _surface = SKSurface.Create(new SKImageInfo(columns * (cell.Width + Gap) + Gap, rows * (cell.Height + CaptionHeight) + Gap));
        _surface.Canvas.Clear(Colour.Hex(0x2A3350));
    }

    public void Add(SKBitmap picture, string caption)
    {
        // Counts from zero: with 4 columns, the sixth picture has index 5 and lands in row 1,
        // column 1.
        var (row, column) = Math.DivRem(_added++, _columns);
        var cell = SKRect.Create(Gap + column * (_cell.Width + Gap), Gap + row * (_cell.Height + CaptionHeight), _cell.Width, _cell.Height);
        // The limit of 1 keeps small pictures at their own size. An 800 x 600 picture in a 400 x
        // 400 cell gets 0.5 and is drawn 400 x 300, centred.
        var scale = MathF.Min(1, MathF.Min(cell.Width / picture.Width, cell.Height / picture.Height));
        var (width, height) = (picture.Width * scale, picture.Height * scale);

        using var image = SKImage.FromBitmap(picture);
        _surface.Canvas.DrawImage(image, SKRect.Create(cell.MidX - width / 2, cell.MidY - height / 2, width, height), Smooth);
        _surface.Canvas.Letters(caption, cell.MidX, cell.Bottom + CaptionHeight / 2 - 1, CaptionSize, Colour.White);
    }

    public void Save(string path)
    {
        using var pixels = _surface.PeekPixels();
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
    }

    public void Dispose() => _surface.Dispose();
}
