/*
 * Records the user interface as one list of corners, with batches that say which texture and clip
 * each run of corners uses. Triangles and Text add corners through Extend, while View puts a
 * camera between the runs, so that the batches keep the order of the calls. Vertices and Batches
 * look straight into the lists, so their spans must be read before anything more is recorded.
 */
using System.Runtime.InteropServices;

namespace Brisola.Drawing;

/// <summary>A corner in window pixels.</summary>
readonly record struct WidgetVertex(Vector2 Position, Vector2 Uv, Colour Colour);

/// <summary>A run of corners with one texture (none is the glyph atlas) and one clip, or else a camera's view.</summary>
record struct WidgetBatch(GpuTexture? Texture, Rect? Clip, int First, int Count = 0, Camera? Camera = null, Rect Area = default);

/// <summary>Takes down what the widgets draw, so that new textures are painted side by side and all triangles sent at once.</summary>
sealed class WidgetRecording(TextureStore textures, GlyphAtlas atlas) : IUiSurface
{
    const float LargestGlyph = 320;
    const float LargestPhasedGlyph = 40;

    readonly List<WidgetVertex> _vertices = [];
    readonly List<WidgetBatch> _batches = [];
    Rect? _clip;

    public ReadOnlySpan<WidgetVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<WidgetBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    public void Clear()
    {
        _vertices.Clear();
        _batches.Clear();
        _clip = null;
    }

    public void Clip(Rect? area) => _clip = area;

    public void Triangles(Texture? texture, float pixelsPerUnit, ReadOnlySpan<UiVertex> corners, Colour tint, in Matrix3x2 toWindow)
    {
        if (tint.A <= 0 || corners.IsEmpty)
            return;
        // Extend comes before the corners are added, because a new batch takes the present corner
        // count as its start. Shapes without a texture use the atlas's white patch and so can join
        // a batch of text.
        Extend(texture is null ? null : textures.ForWidget(texture, pixelsPerUnit), corners.Length);
        foreach (var (position, uv) in corners)
            _vertices.Add(new WidgetVertex(Vector2.Transform(position, toWindow), texture is null ? GlyphAtlas.WhiteUv : uv, tint));
    }

    public void Text(
        ReadOnlySpan<char> text, Font font, float size, float pixelSize, float slant, Vector2 origin, Colour colour, in Matrix3x2 toWindow)
    {
        if (colour.A <= 0 || pixelSize < 1)
            return;
        // Rounding to quarter pixels limits how many sizes the atlas must hold: 17.3 is painted as
        // 17.25. Above the largest size the glyph is painted at 320 and stretched.
        var style = new GlyphStyle(font, MathF.Min(MathF.Round(pixelSize * 4) / 4, LargestGlyph), slant);
        // Takes painted pixels back to the text's own units, then to the window. Size 10 at 20
        // pixels under a twofold toWindow gives 10 / 20 * 2 = 1, which counts as at rest.
        var toPixels = Matrix3x2.CreateScale(size / MathF.Min(pixelSize, LargestGlyph)) * toWindow;
        var isAtRest = new Vector4(toPixels.M11 - 1, toPixels.M22 - 1, toPixels.M12, toPixels.M21).Length() < 0.002f;
        var phases = pixelSize <= LargestPhasedGlyph ? GlyphAtlas.Phases : 1;
        foreach (var character in text)
        {
            var pen = Vector2.Transform(origin, toWindow);
            if (isAtRest)
                AddOnPixels(style, character, pen, phases, colour);
            else
                Add(atlas.Find(style, character, phase: 0), toPixels with { Translation = pen }, colour);
            origin.X += font.Advance(character) * size;
        }
    }

    public void View(Camera camera, Rect area)
    {
        // A view always gets a clip, if only its own area, which is what lets the scene renderer
        // keep the picture beneath it.
        var clip = _clip?.Intersect(area) ?? area;
        if (!clip.IsEmpty)
            _batches.Add(new WidgetBatch(null, clip, _vertices.Count, Camera: camera, Area: area));
    }

    void AddOnPixels(GlyphStyle style, char character, Vector2 pen, int phases, Colour colour)
    {
        // With 3 phases, a pen at 10.7 rounds to 32 thirds, which is pixel 10 and phase 2. At 10.9
        // it rounds to 33, which is pixel 11 and phase 0. Flooring keeps the phase from going
        // negative left of the window.
        var steps = MathF.Round(pen.X * phases);
        var left = MathF.Floor(steps / phases);
        Add(atlas.Find(style, character, (int)(steps - left * phases)), Matrix3x2.CreateTranslation(left, MathF.Round(pen.Y)), colour);
    }

    void Add(in Glyph glyph, Matrix3x2 toWindow, Colour colour)
    {
        // Characters without ink, such as spaces, and those that found no room in the atlas add no
        // corners.
        if (glyph.Box.IsEmpty)
            return;
        ReadOnlySpan<Vector2> corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 0), new(1, 1), new(0, 1)];
        Extend(null, corners.Length);
        foreach (var corner in corners)
        {
            var position = Vector2.Transform(glyph.Box.Min + glyph.Box.Size * corner, toWindow);
            _vertices.Add(new WidgetVertex(position, Vector2.Lerp(glyph.UvOfMin, glyph.UvOfMax, corner), colour));
        }
    }

    void Extend(GpuTexture? texture, int corners)
    {
        if (_batches is not [.., { Camera: null } last] || last.Texture != texture || last.Clip != _clip)
            _batches.Add(new WidgetBatch(texture, _clip, _vertices.Count));
        // The batch is a struct, so its count is raised in place through the span; the list's
        // indexer would hand back a copy.
        CollectionsMarshal.AsSpan(_batches)[^1].Count += corners;
    }
}
