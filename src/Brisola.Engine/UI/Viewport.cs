namespace Brisola.Engine.UI;

/// <summary>A 3D view inside a screen. Give the camera <see cref="Camera.IsInset"/>.</summary>
public sealed class Viewport : Box
{
    public required Camera Camera { get; set; }

    protected internal override void Draw(IUiSurface surface, in Matrix3x2 toWindow, Colour tint)
    {
        if (Camera.IsRunning && AreaUnder(toWindow) is { IsEmpty: false } area)
            surface.View(Camera, area);
    }
}
