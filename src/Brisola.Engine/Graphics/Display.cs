namespace Brisola.Engine.Graphics;

/// <summary>Low has contact shadows only; medium adds cast shadows and anti-aliasing; high makes both finer.</summary>
public enum Quality { Low, Medium, High }

/// <summary>The window, as the rules see it.</summary>
public static class Display
{
    /// <summary>In pixels.</summary>
    public static Vector2 Size => World.Current.ScreenSize;

    public static Quality Quality { get => World.Current.Quality; set => World.Current.Quality = value; }
}
