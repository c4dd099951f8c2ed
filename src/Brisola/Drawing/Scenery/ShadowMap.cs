using Silk.NET.OpenGL;

namespace Brisola.Drawing;

/// <summary>The depth of the scene as the key light sees it, over the stretch of floor that the camera sees.</summary>
sealed unsafe class ShadowMap(GL gl)
{
    public const int Unit = 1;

    // All in metres.
    const float Reach = 55;
    const float Margin = 1;
    const float HalfDepth = 80;
    const float DepthBias = 0.02f;
    const float Penumbra = 0.05f;

    /// <summary>The map's width only moves in steps of this factor, and its centre in whole texels, so that edges do not crawl.</summary>
    const float WidthStep = 1.2f;

    static readonly Vector2[] ViewCorners = [new(-1, -1), new(1, -1), new(-1, 1), new(1, 1), new(0, 1)];

    readonly uint _framebuffer = gl.GenFramebuffer();
    uint _texture;
    int _resolution;

    public Matrix4x4 WorldToClip { get; private set; }

    /// <summary>To texture coordinates and the depth to compare with.</summary>
    public Matrix4x4 WorldToMap { get; private set; }

    /// <summary>The width of a shadow's soft edge, as a share of the map.</summary>
    public float Spread { get; private set; }

    /// <summary>Fits the map to the view, clears it and makes it the target.</summary>
    public void Begin(in Viewpoint view, Bounds receivers, Vector3 lightDirection, Quality quality)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        Allocate(quality == Quality.High ? 4096 : 2048);
        Fit(SeenFloor(view, receivers), lightDirection.Unit);
        gl.Viewport(0, 0, (uint)_resolution, (uint)_resolution);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    static Bounds SeenFloor(in Viewpoint view, Bounds receivers)
    {
        var height = view.Eye.Y - receivers.Min.Y;
        var seen = Bounds.Empty.Including(view.Eye);
        foreach (var corner in ViewCorners)
        {
            var direction = view.Through(corner);
            var distance = direction.Y < 0 && height > 0 ? MathF.Min(Reach, height / -direction.Y) : Reach;
            seen = seen.Including(view.Eye + direction * distance);
        }

        return new Bounds(Vector3.Clamp(seen.Min, receivers.Min, receivers.Max), Vector3.Clamp(seen.Max, receivers.Min, receivers.Max));
    }

    void Fit(Bounds floor, Vector3 lightDirection)
    {
        // With the court's long side kept upright in the map, little of it is wasted on corners.
        var up = MathF.Abs(lightDirection.Z) < 0.95f ? Vector3.UnitZ : Vector3.UnitY;
        var toLight = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, lightDirection, up);
        var area = floor.Transformed(toLight).Grown(Margin);
        var width = MathF.Pow(WidthStep, MathF.Ceiling(MathF.Log(2 * MathF.Max(area.HalfSize.X, area.HalfSize.Y), WidthStep)));
        var texel = width / _resolution;
        var centre = Vector3.Round(area.Centre / texel) * texel;

        WorldToClip = toLight * Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(2 / width, 2 / width, 1 / HalfDepth);
        WorldToMap = WorldToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.5f - DepthBias / HalfDepth / 2);
        Spread = Math.Clamp(Penumbra, 2 * texel, 5 * texel) / width;
    }

    void Allocate(int resolution)
    {
        if (_resolution == resolution)
            return;
        _resolution = resolution;
        gl.DeleteTexture(_texture);
        gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        _texture = GpuTexture.Create(gl, TextureWrapMode.ClampToBorder);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureBorderColor, (ReadOnlySpan<float>)[1, 1, 1, 1]);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)resolution, (uint)resolution, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, _texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }
}
