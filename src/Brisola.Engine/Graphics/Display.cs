namespace Brisola.Engine.Graphics;

/// <summary>Low has contact shadows only; medium adds cast shadows and anti-aliasing; high makes both finer.</summary>
public enum Quality { Low, Medium, High }

/// <summary>The window, as the rules see it.</summary>
public static class Display
{
    /// <summary>In pixels.</summary>
    public static Vector2 Size => World.Current.ScreenSize;

    public static Quality Quality { get => World.Current.Quality; set => World.Current.Quality = value; }

    /// <summary>Pictures a second that the window draws at most; 0 leaves it at one for each frame that the game runs.</summary>
    public static int TargetFrameRate { get => World.Current.TargetFrameRate; set => World.Current.TargetFrameRate = Math.Max(0, value); }

    /// <summary>
    /// Whether each picture waits for the display's refresh. A window on a desktop display waits whatever this says, since its
    /// pictures would tear there without it.
    /// </summary>
    public static bool VerticalSync { get => World.Current.VerticalSync; set => World.Current.VerticalSync = value; }

    /// <summary>Has the window paint the textures of 3D surfaces in the background, so that a later scene need not wait for them.</summary>
    public static void PaintAhead(params IEnumerable<Texture> textures)
    {
        foreach (var texture in textures)
            World.Current.TexturesToPaint.Enqueue(texture);
    }
}
