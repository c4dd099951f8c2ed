namespace Brisola.Game.Match;

/// <summary>Slides a repeating texture sideways.</summary>
public sealed class Scroll : Component
{
    public required Material _mat;

    /// <summary>Texture widths a second.</summary>
    public required float speed;

    float scroll;

    protected override void OnFrame()
    {
        _mat.TextureOffset = new Vector2(scroll, 0);
        scroll -= Clock.Delta * speed;
    }
}
