/*
 * Paints a texture on a worker thread and moves it to the graphics card when it is first bound.
 * The constructor starts the painting, and Bind uploads once, waiting if need be, then merely
 * binds the handle. Only the painting leaves the calling thread: OpenGL calls stay on the thread
 * that owns the context.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Brisola.Drawing;

/// <summary>A texture at one resolution. Painting begins at once on another thread; the first <see cref="Bind"/> waits for it.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    const float Anisotropy = 16;

    /// <summary>Anisotropic filtering is far too slow in software, so finer mipmaps keep the floor's lines crisp there instead.</summary>
    const float SoftwareMipmapBias = -1;

    readonly GraphicsCard _card;
    readonly Texture _texture;
    readonly bool _hasMipmaps;
    readonly Task<SKBitmap> _painting;
    uint _handle;

    public GpuTexture(GraphicsCard card, Texture texture, float scale, bool hasMipmaps)
    {
        (_card, _texture, _hasMipmaps) = (card, texture, hasMipmaps);
        // Each side is rounded, then held between 1 and the limit: 300 by 200 at scale 4/3 becomes
        // 400 by 267. The sides are capped separately, so 8192 by 1024 at scale 1 becomes 4096 by
        // 1024 at most.
        var size = Vector2.Clamp(Vector2.Round(texture.Size * scale), Vector2.One, new Vector2(Math.Min(card.MaxTextureSize, 4096)));
        _painting = Task.Run(() => texture.Render((int)size.X, (int)size.Y));
    }

    GL Gl => _card.Gl;

    /// <summary>Makes and binds a smoothly filtered texture with no pixels yet.</summary>
    public static uint Create(GL gl, TextureWrapMode wrap)
    {
        var handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
        // OpenGL's default filter expects mipmaps, and a texture without them would count as
        // incomplete.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        return handle;
    }

    public void Bind()
    {
        if (_handle == 0)
            Upload();
        else
            Gl.BindTexture(TextureTarget.Texture2D, _handle);
    }

    public void Dispose()
    {
        // OpenGL ignores handle 0, so a texture that was never bound needs no check. The result is
        // read only after success, since otherwise it would block or throw.
        Gl.DeleteTexture(_handle);
        if (_painting.IsCompletedSuccessfully)
            _painting.Result.Dispose();
    }

    void Upload()
    {
        using var bitmap = AwaitPainting();
        _handle = Create(Gl, _texture.Repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
        // The pixels are read as four bytes each, in the order RGBA, with no gaps between rows.
        Gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)bitmap.Width, (uint)bitmap.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
        if (_hasMipmaps)
            AddMipmaps();
    }

    void AddMipmaps()
    {
        // Works on the bound texture, so it must follow Create and the upload of level 0.
        Gl.GenerateMipmap(TextureTarget.Texture2D);
        var filter = _card.IsSoftware ? TextureMinFilter.LinearMipmapNearest : TextureMinFilter.LinearMipmapLinear;
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)filter);
        if (_card.IsSoftware)
            Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, SoftwareMipmapBias);
        else if (_card.MaxAnisotropy > 1)
            Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxAnisotropy, MathF.Min(Anisotropy, _card.MaxAnisotropy));
    }

    SKBitmap AwaitPainting()
    {
        try
        {
            // Rethrows the painter's own exception, where Result would wrap it in an
            // AggregateException and blur the logged message.
            return _painting.GetAwaiter().GetResult();
        }
        catch (Exception exception)
        {
            Log.Error($"The texture \"{_texture.Name}\" could not be painted: {exception.Message}", exception);
            // A grey pixel stands in, and as it gets a handle like any other, the failure is
            // logged once and not at every Bind.
            return new Texture("Blank", 1, 1, canvas => canvas.Clear(SKColors.Gray)).Render(1, 1);
        }
    }
}
