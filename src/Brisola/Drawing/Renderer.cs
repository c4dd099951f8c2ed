using Silk.NET.OpenGL;
using SkiaSharp;

namespace Brisola.Drawing;

/// <summary>Makes whole pictures of a world, at its screen size. Drawing changes nothing in the world.</summary>
sealed class Renderer : IDisposable
{
    const uint WindowFramebuffer = 0;

    readonly GraphicsCard _card;
    readonly MeshStore _meshes;
    readonly TextureStore _textures;
    readonly SceneRenderer _scenery;
    readonly WidgetRenderer _widgets;
    readonly RenderTarget _multisampled;
    readonly RenderTarget _captured;

    /// <summary>
    /// The game time, unscaled, over every world drawn, by which the caches let go of what went unused. At real speed it keeps pace with
    /// the wall, and a run faster than that lets go as soon, in game time, as a player's would.
    /// </summary>
    TimeSpan _age;

    (World? World, double Seconds) _agedTo;

    public Renderer(GraphicsCard card)
    {
        _card = card;
        (_meshes, _textures) = (new MeshStore(card), new TextureStore(card));
        _scenery = new SceneRenderer(card, _meshes, _textures);
        _widgets = new WidgetRenderer(card, _textures, _scenery);
        (_multisampled, _captured) = (new RenderTarget(card.Gl), new RenderTarget(card.Gl));
    }

    public int TextureCount => _textures.Count;
    public int MeshCount => _meshes.Count;

    public void DrawToWindow(World world) => Draw(world, WindowFramebuffer);

    public unsafe SKBitmap DrawToBitmap(World world)
    {
        var framebuffer = _captured.Fitted(world.ScreenSize, samples: 0);
        Draw(world, framebuffer);
        var bitmap = new SKBitmap((int)world.ScreenSize.X, (int)world.ScreenSize.Y, SKColorType.Rgba8888, SKAlphaType.Opaque);
        _card.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _card.Gl.ReadPixels(0, 0, (uint)bitmap.Width, (uint)bitmap.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
        TurnUpsideDown(bitmap);
        return bitmap;
    }

    /// <summary>Frees the paintings; what lies on the graphics card goes with the window.</summary>
    public void Dispose() => _textures.Dispose();

    void Draw(World world, uint destination)
    {
        _card.ResetCounts();
        Age(world);
        _meshes.Sweep(_age);
        _textures.Sweep(_age);
        _widgets.Record(world);

        var window = new Rect(Vector2.Zero, world.ScreenSize);
        var samples = Math.Min(_card.MaxSamples, Display.Quality switch { Quality.Low => 0, Quality.Medium => 4, _ => 8 });
        var framebuffer = samples > 1 ? _multisampled.Fitted(window.Size, samples) : destination;
        DrawScene(world, framebuffer, window);
        _widgets.Draw(world, framebuffer, window);
        if (samples > 1)
            _multisampled.ResolveInto(destination);

        // Last, so that they never queue ahead of what this picture is waiting for.
        while (world.TexturesToPaint.TryDequeue(out var texture))
            _textures.ForSurface(texture);
    }

    void Age(World world)
    {
        var now = world.RealSeconds;
        if (_agedTo.World == world && now > _agedTo.Seconds)
            _age += TimeSpan.FromSeconds(now - _agedTo.Seconds);
        _agedTo = (world, now);
    }

    void DrawScene(World world, uint framebuffer, Rect window)
    {
        if (Camera.Shown is { } camera)
        {
            _scenery.Draw(world, camera, framebuffer, window, clip: null);
            return;
        }

        _card.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _scenery.Clear(Colour.Black);
    }

    static void TurnUpsideDown(SKBitmap bitmap)
    {
        var pixels = bitmap.GetPixelSpan();
        var spare = new byte[bitmap.RowBytes];
        for (var row = 0; row < bitmap.Height / 2; row++)
        {
            var upper = pixels.Slice(row * spare.Length, spare.Length);
            var lower = pixels.Slice((bitmap.Height - 1 - row) * spare.Length, spare.Length);
            upper.CopyTo(spare);
            lower.CopyTo(upper);
            spare.CopyTo(lower);
        }
    }
}
