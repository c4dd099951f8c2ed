/*
 * Keeps a framebuffer with colour and depth buffers whose storage follows the size last asked of
 * Fitted. Call Fitted first and draw into the framebuffer it returns; ResolveInto then copies the
 * colour elsewhere, at that same size.
 */
using Silk.NET.OpenGL;

namespace Brisola.Drawing;

/// <summary>Colour and depth to draw into off screen. It takes memory only once it is used.</summary>
sealed class RenderTarget(GL gl)
{
    readonly uint _colour = gl.GenRenderbuffer();
    readonly uint _depth = gl.GenRenderbuffer();
    readonly uint _framebuffer = gl.GenFramebuffer();
    Vector2 _size;
    int _samples;

    /// <summary>Its framebuffer, at this size; zero samples is no anti-aliasing.</summary>
    public uint Fitted(Vector2 size, int samples)
    {
        // An unchanged request returns without binding anything, so callers must bind the
        // framebuffer themselves.
        if ((size, samples) == (_size, _samples))
            return _framebuffer;
        (_size, _samples) = (size, samples);
        // Attach reads the new size and sample count from the fields and works on the bound
        // framebuffer, so both steps come first.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        Attach(_colour, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Attach(_depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        return _framebuffer;
    }

    public void ResolveInto(uint framebuffer)
    {
        var (width, height) = ((int)_size.X, (int)_size.Y);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        // Blending samples into single pixels requires equal rectangles, hence no scaling. Depth
        // is not copied.
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)_samples, format, (uint)_size.X, (uint)_size.Y);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
