using SkiaSharp;

namespace Brisola.Engine.Graphics;

/// <summary>
/// A picture for a surface or a widget, held as the code that paints it: nothing is painted until something draws it, and then at the
/// resolution it needs. The painter works from the top left, y down, in <paramref name="width"/> × <paramref name="height"/> units,
/// and may run on any thread. Keep textures in statics, as the window caches by identity.
/// </summary>
public sealed class Texture(string name, int width, int height, Action<SKCanvas> paint)
{
    public string Name => name;
    public Vector2 Size => new(width, height);

    /// <summary>Tiles beyond its edges.</summary>
    public bool Repeats { get; init; }

    /// <summary>For a widget: the borders that keep their size while the middle stretches.</summary>
    public Insets Slices { get; init; }

    /// <summary>For a widget: how far the picture reaches beyond the widget's box, as a shadow or a glow does.</summary>
    public Insets Bleed { get; init; }

    /// <summary>Paints into another picture.</summary>
    public void Paint(SKCanvas canvas, SKRect into)
    {
        var depth = canvas.Save();
        canvas.Translate(into.Left, into.Top);
        canvas.Scale(into.Width / width, into.Height / height);
        paint(canvas);
        canvas.RestoreToCount(depth);
    }

    /// <summary>Paints RGBA pixels with premultiplied alpha, top row first.</summary>
    public SKBitmap Render(int pixelWidth, int pixelHeight)
    {
        var bitmap = new SKBitmap(pixelWidth, pixelHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Paint(canvas, SKRect.Create(pixelWidth, pixelHeight));
        return bitmap;
    }
}
