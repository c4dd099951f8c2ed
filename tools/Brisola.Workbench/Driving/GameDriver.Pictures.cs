using Brisola.Window;
using SkiaSharp;

namespace Brisola.Workbench.Driving;

// The window opens at the first picture and serves every later game of the process, always from the same thread.
public sealed partial class GameDriver
{
    static GameWindow? s_window;

    /// <summary>Draws the game as it stands, at <see cref="WindowSize"/>.</summary>
    public SKBitmap Capture() => OpenWindow(hidden: true).Capture(World);

    /// <summary>Saves a picture of the game as a PNG file.</summary>
    public void Shot(string path) => OpenWindow(hidden: true).Capture(World, path);

    /// <summary>From now on every frame is drawn in a window, for a person to watch. The window's own input is ignored.</summary>
    public GameWindow ShowInWindow()
    {
        var window = OpenWindow(hidden: false);
        AfterFrame += () =>
        {
            if (window.Size != WindowSize)
                window.Resize((int)WindowSize.X, (int)WindowSize.Y);
            window.Draw(World);
        };
        return window;
    }

    GameWindow OpenWindow(bool hidden)
    {
        VirtualScreen.EnsureDisplay();
        return s_window ??= GameWindow.Open((int)WindowSize.X, (int)WindowSize.Y, hidden, waitsForDisplay: !hidden);
    }
}
