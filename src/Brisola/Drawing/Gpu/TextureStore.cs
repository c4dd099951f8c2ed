namespace Brisola.Drawing;

/// <summary>The painted textures. Ask for all that a picture needs before binding any, and they are painted in parallel.</summary>
sealed class TextureStore(GraphicsCard card) : IDisposable
{
    readonly ExpiringCache<Texture, GpuTexture> _surfaces =
        new(TimeSpan.FromMinutes(10), texture => new GpuTexture(card, texture, scale: 1, hasMipmaps: true));

    readonly ExpiringCache<(Texture Texture, float Scale), GpuTexture> _widgets =
        new(TimeSpan.FromMinutes(3), key => new GpuTexture(card, key.Texture, key.Scale, hasMipmaps: false));

    public int Count => _surfaces.Count + _widgets.Count;

    public GpuTexture ForSurface(Texture texture) => _surfaces[texture];

    public GpuTexture ForWidget(Texture texture, float pixelsPerUnit) => _widgets[(texture, ScaleStep(pixelsPerUnit))];

    public void Sweep(TimeSpan now)
    {
        _surfaces.Sweep(now);
        _widgets.Sweep(now);
    }

    public void Dispose()
    {
        _surfaces.Dispose();
        _widgets.Dispose();
    }

    /// <summary>Rounds up to one of three steps an octave (1, 4/3, 5/3), which the common window heights hit exactly.</summary>
    static float ScaleStep(float pixelsPerUnit)
    {
        var wanted = pixelsPerUnit > 1 / 64f ? pixelsPerUnit * 0.99f : 1 / 64f;
        var octave = float.Exp2(MathF.Floor(MathF.Log2(wanted)));
        return MathF.Ceiling(wanted / octave * 3) / 3 * octave;
    }
}
