using Brisola.Drawing;
using Raylib_cs;
using SkiaSharp;

namespace Brisola.Window;

/// <summary>What the last picture took.</summary>
public readonly record struct PictureStatistics(int DrawCalls, int Triangles, int Textures, int Meshes);

/// <summary>The program's one window. It outlives the worlds that it shows, and belongs to the thread that opened it.</summary>
public sealed class GameWindow : IDisposable
{
    const int SmallestWidth = 640;
    const int SmallestHeight = 360;

    readonly GraphicsCard _card = new();
    readonly Renderer _renderer;
    readonly KeyboardReader _keyboard = new();
    readonly MouseReader _mouse = new();

    GameWindow() => _renderer = new Renderer(_card);

    /// <summary>In pixels.</summary>
    public Vector2 Size => Vector2.Max(Vector2.One, new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));

    public bool IsCloseRequested { get; private set; }
    public bool IsMinimised => Raylib.IsWindowMinimized();
    public string GraphicsCard => _card.Name;

    /// <summary>Whether the processor does the drawing, for want of a graphics card.</summary>
    public bool IsSoftware => _card.IsSoftware;

    /// <summary>Zero for a software rasteriser.</summary>
    public int GraphicsMemoryMb => _card.MemoryMb;

    public PictureStatistics Statistics => new(_card.DrawCalls, _card.Triangles, _renderer.TextureCount, _renderer.MeshCount);

    /// <summary>Where there is no display or no OpenGL, this says so and ends the process with exit code 1.</summary>
    /// <param name="hidden">For taking pictures: nothing shows on the desktop.</param>
    /// <param name="waitsForDisplay">
    /// Whether <see cref="Draw"/> keeps step with the display's refresh. A window shown on a desktop does, even though the game asks
    /// for no wait (<see cref="Display.VerticalSync"/>): there its pictures would tear.
    /// </param>
    public static GameWindow Open(int width = 1280, int height = 720, bool hidden = false, bool waitsForDisplay = false)
    {
        StartUpWatch.Begin();
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow
            | (hidden ? ConfigFlags.HiddenWindow : 0) | (waitsForDisplay ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(width, height, "Brisola");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(Math.Min(width, SmallestWidth), Math.Min(height, SmallestHeight));
        return new GameWindow();
    }

    public unsafe void SetIcon(Texture icon)
    {
        const int Side = 128;
        using var painted = icon.Render(Side, Side);
        using var straight = new SKBitmap(painted.Info.WithAlphaType(SKAlphaType.Unpremul));
        using var pixels = painted.PeekPixels();
        pixels.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        var image = new Image { Width = Side, Height = Side, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        Raylib.SetWindowIcon(image with { Data = (void*)straight.GetPixels() });
    }

    /// <summary>Asks the desktop for a new size and gives it a second to answer.</summary>
    public void Resize(int width, int height)
    {
        Raylib.SetWindowSize(width, height);
        for (var tries = 0; tries < 100 && Size != new Vector2(width, height); tries++)
        {
            Thread.Sleep(10);
            Raylib.PollInputEvents();
        }

        // The buffer to draw on takes the new size at the next swap.
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Hands the world all that happened since the last call: mouse, keys, focus and the window's size.</summary>
    public void Pump(World world)
    {
        _mouse.ReadWaitingClicks(world.Input, Size.Y);
        Raylib.PollInputEvents();
        if (!IsMinimised)
            world.ScreenSize = Size;
        _mouse.Read(world.Input, Size.Y);
        _keyboard.Read(world.Input);
        world.SetFocus(Raylib.IsWindowFocused());
        if (_keyboard.AsksForFullScreen)
            Raylib.ToggleBorderlessWindowed();
        if (Raylib.WindowShouldClose())
            RequestClose("the desktop closed the window");
    }

    /// <summary>Does what the window's close button does, and logs why. Any thread may call it.</summary>
    public void RequestClose(string reason)
    {
        if (!IsCloseRequested)
            Log.Info($"Closing: {reason}.");
        IsCloseRequested = true;
    }

    /// <summary>Shows the world, drawn at its <see cref="World.ScreenSize"/>.</summary>
    public void Draw(World world)
    {
        _renderer.DrawToWindow(world);
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Draws the world off screen at its <see cref="World.ScreenSize"/>, whatever the window's own size.</summary>
    public SKBitmap Capture(World world) => _renderer.DrawToBitmap(world);

    /// <summary>Saves a picture of the world as a PNG file.</summary>
    public void Capture(World world, string path)
    {
        using var bitmap = Capture(world);
        using var pixels = bitmap.PeekPixels();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
    }

    /// <summary>Returns when all that was asked for has really been drawn: for timing.</summary>
    public void WaitForGpu() => _card.Gl.Finish();

    public void Dispose()
    {
        _renderer.Dispose();
        Raylib.CloseWindow();
    }
}
