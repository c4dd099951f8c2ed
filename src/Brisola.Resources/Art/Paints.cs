/*
 * Names the fixed colours of the artwork and gives Colour its shadow. Shaded blends a colour
 * towards its own square multiplied by one of two shadow tints, chosen by comparing its channels.
 */
namespace Brisola.Resources.Art;

/// <summary>The artist's colours, beyond the screens' <see cref="Palette"/>.</summary>
public static class Paints
{
    public static readonly Colour Snow = Colour.Hex(0xF4F8FF);
    public static readonly Colour Silver = Colour.Hex(0xC5D2EA);
    public static readonly Colour Platinum = Colour.Hex(0xA5ECF5);
    public static readonly Colour Bronze = Colour.Hex(0xE08A4A);
    public static readonly Colour Amber = Colour.Hex(0xF59E1B);
    public static readonly Colour Orange = Colour.Hex(0xFF7A29);
    public static readonly Colour Red = Colour.Hex(0xE8304A);
    public static readonly Colour Pink = Colour.Hex(0xFF6FB5);
    public static readonly Colour Plum = Colour.Hex(0x6B2FB5);
    public static readonly Colour Blue = Colour.Hex(0x2F74F5);
    public static readonly Colour Teal = Colour.Hex(0x12B5A8);
    public static readonly Colour Green = Colour.Hex(0x25B350);
    public static readonly Colour Wood = Colour.Hex(0xA85A2C);
    public static readonly Colour Maple = Colour.Hex(0xF7B14E);
    public static readonly Colour Slate = Colour.Hex(0x3B466E);

    /// <summary>
    /// Keeps more red than green or blue. Amber goes here, as its red of 0.96 beats both its green
    /// of 0.62 and its blue of 0.11 by enough.
    /// </summary>
    static readonly Colour WarmShadow = new(0.58f, 0.24f, 0.4f);
    /// <summary>
    /// Keeps blue best. White and greys land here too, as their red does not exceed their blue by
    /// 0.1.
    /// </summary>
    static readonly Colour CoolShadow = new(0.2f, 0.3f, 0.52f);

    extension(Colour colour)
    {
        /// <summary>The colour in shadow. Warm colours lean to red and the rest to blue, as black would turn them muddy.</summary>
        public Colour Shaded(float share) =>
            colour.BlendTo(colour * colour * (colour.R > colour.B + 0.1f && colour.R > colour.G ? WarmShadow : CoolShadow), share);
    }
}
