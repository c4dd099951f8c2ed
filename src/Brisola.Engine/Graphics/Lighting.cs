namespace Brisola.Engine.Graphics;

/// <summary>The light on a scene: one key light, a fill from above and below, and a rim light. The one enabled last holds.</summary>
public sealed class Lighting : Component
{
    /// <summary>The way the key light travels.</summary>
    public Vector3 KeyDirection { get; set; } = new Vector3(-0.45f, -1, 0.3f).Unit;

    public Colour Key { get; set; } = Colour.Hex(0xE6DCCB);
    public Colour FillAbove { get; set; } = Colour.Hex(0x9CA8C4);
    public Colour FillBelow { get; set; } = Colour.Hex(0x7E7472);
    public Colour Rim { get; set; } = Colour.Hex(0xBFE4FF);
}
