using Silk.NET.OpenGL;
using SkiaSharp;

namespace Brisola.Drawing;

/// <summary>How a line of text is painted: its size in pixels, and its lean.</summary>
readonly record struct GlyphStyle(Font Font, float PixelSize, float Slant);

/// <summary>A painted character: its box in pixels from the pen, y up, and the texture coordinates of that box's two corners.</summary>
readonly record struct Glyph(Rect Box, Vector2 UvOfMin, Vector2 UvOfMax);

/// <summary>One texture with every character at every size in use, and a white patch so that plain shapes share its batches.</summary>
sealed unsafe class GlyphAtlas
{
    /// <summary>Small text is painted at this many offsets within a pixel, so that it is both sharp and evenly spaced.</summary>
    public const int Phases = 3;

    const int Size = 2048;
    const int Padding = 2;
    const int WhitePatch = 4;

    readonly GL _gl;
    readonly uint _texture;
    readonly Dictionary<(GlyphStyle Style, char Character, int Phase), Glyph> _glyphs = [];
    int _x;
    int _y;
    int _rowHeight;

    public GlyphAtlas(GL gl)
    {
        _gl = gl;
        _texture = GpuTexture.Create(gl, TextureWrapMode.ClampToEdge);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, Size, Size, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        Reset();
    }

    public static Vector2 WhiteUv => new(WhitePatch / 2f / Size);

    /// <summary>A character found no room and was left out.</summary>
    public bool HasOverflowed { get; private set; }

    public void Bind() => _gl.BindTexture(TextureTarget.Texture2D, _texture);

    /// <summary>Forgets every glyph, those handed out for this picture too.</summary>
    public void Reset()
    {
        _glyphs.Clear();
        (_x, _y, _rowHeight, HasOverflowed) = (0, 0, 0, false);
        Add(WhitePatch + Padding, WhitePatch + Padding, canvas =>
        {
            canvas.ClipRect(SKRect.Create(WhitePatch, WhitePatch));
            canvas.Clear(SKColors.White);
        });
    }

    public Glyph Find(GlyphStyle style, char character, int phase)
    {
        var key = (style, character, phase);
        return _glyphs.TryGetValue(key, out var glyph) ? glyph : _glyphs[key] = Paint(style, character.ToString(), (float)phase / Phases);
    }

    Glyph Paint(GlyphStyle style, string character, float shift)
    {
        using var font = new SKFont(style.Font.Typeface, style.PixelSize, skewX: -style.Slant);
        (font.Subpixel, font.Hinting) = (true, SKFontHinting.None);
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        font.MeasureText(character, out var ink);
        if (ink.IsEmpty)
            return default;

        var box = SKRectI.Ceiling(SKRect.Inflate(ink, Padding, Padding), outwards: true);
        var place = Add(box.Width, box.Height, canvas =>
            canvas.DrawText(character, shift - box.Left, -box.Top, SKTextAlign.Left, font, white));
        if (place is not { } at)
            return default;
        return new Glyph(
            new Rect(new Vector2(box.Left, -box.Bottom), new Vector2(box.Right, -box.Top)),
            (at + new Vector2(0, box.Height)) / Size,
            (at + new Vector2(box.Width, 0)) / Size);
    }

    Vector2? Add(int width, int height, Action<SKCanvas> paint)
    {
        if (_x + width > Size)
            (_x, _y, _rowHeight) = (0, _y + _rowHeight, 0);
        if (_y + height > Size)
        {
            HasOverflowed = true;
            return null;
        }

        using var bitmap = new Texture("Glyph", width, height, paint).Render(width, height);
        Bind();
        _gl.TexSubImage2D(TextureTarget.Texture2D, 0, _x, _y, (uint)width, (uint)height,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
        var place = new Vector2(_x, _y);
        (_x, _rowHeight) = (_x + width, Math.Max(_rowHeight, height));
        return place;
    }
}
