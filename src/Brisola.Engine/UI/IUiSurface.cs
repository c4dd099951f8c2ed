namespace Brisola.Engine.UI;

/// <summary>
/// What the window offers widgets to draw on, back to front. Shapes come in a widget's own units, y up, with the
/// <c>toWindow</c> matrix that takes them to window pixels from the bottom left.
/// </summary>
public interface IUiSurface
{
    /// <summary>Limits drawing to a part of the window, in pixels; null lifts the limit.</summary>
    void Clip(Rect? area);

    /// <summary>Draws triangles, three corners each, wound either way; with no texture they are plain.</summary>
    /// <param name="pixelsPerUnit">Window pixels to one unit of the texture's size, leaving animation aside: how finely to paint it.</param>
    void Triangles(Texture? texture, float pixelsPerUnit, ReadOnlySpan<UiVertex> corners, Colour tint, in Matrix3x2 toWindow);

    /// <summary>Draws one line of text, each character <see cref="Font.Advance"/> × size after the last.</summary>
    /// <param name="origin">The left end of the baseline.</param>
    /// <param name="pixelSize">The size in window pixels, leaving animation aside: how finely to paint the glyphs.</param>
    /// <param name="slant">How far the glyphs lean right for each unit of height.</param>
    void Text(ReadOnlySpan<char> text, Font font, float size, float pixelSize, float slant, Vector2 origin, Colour colour, in Matrix3x2 toWindow);

    /// <summary>Draws what a camera sees into a part of the window, in pixels. A clear background leaves what is beneath.</summary>
    void View(Camera camera, Rect area);
}

/// <summary>A corner in a widget's units; its texture coordinates run from the picture's top left.</summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv);
