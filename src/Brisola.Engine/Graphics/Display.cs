namespace Brisola.Engine.Graphics;

/// <summary>Low has contact shadows only; medium adds cast shadows and anti-aliasing; high makes both finer.</summary>
public enum Quality { Low, Medium, High }

/// <summary>The window, as the rules see it.</summary>
public static class Display
{
    /// <summary>In pixels.</summary>
    public static Vector2 Size => World.Current.ScreenSize;

    public static Quality Quality { get => World.Current.Quality; set => World.Current.Quality = value; }

    /// <summary>Has the window paint the textures of 3D surfaces in the background, so that a later scene need not wait for them.</summary>
    public static void PaintAhead(params IEnumerable<Texture> textures)
    {
        foreach (var texture in textures)
            World.Current.TexturesToPaint.Enqueue(texture);
    }
}
