namespace Brisola.Resources.Screens;

/// <summary>Dresses a notice for what it says, so that a success and a failure read apart at a glance: lime and a tick, coral and a cross.</summary>
sealed class ToastTone : Component
{
    static readonly Dictionary<string, (Texture Glyph, Colour Sign, Colour Slab)> Tones = new()
    {
        ["SUCCESS"] = (Glyphs.Check, Palette.Lime, Palette.Lime.BlendTo(Palette.Night, 0.62f)),
        ["FAILED"] = (Glyphs.Close, Palette.Coral, Palette.Coral.BlendTo(Palette.Night, 0.6f)),
    };

    string _dressedFor = "";

    public required Label Message { get; init; }
    public required Picture Glyph { get; init; }
    public required Picture Slab { get; init; }

    protected override void OnLateFrame()
    {
        if (Message.Text == _dressedFor)
            return;
        _dressedFor = Message.Text;
        if (!Tones.TryGetValue(_dressedFor, out var tone))
            return;
        (Glyph.Texture, Glyph.Colour) = (tone.Glyph, tone.Sign);
        Slab.Texture = Surfaces.Slab(tone.Slab);
    }
}
