/*
 * Keeps colours as floats through blending and tinting, and rounds them to bytes only on
 * conversion to Skia's SKColor.
 */
using SkiaSharp;

namespace Brisola.Engine.Graphics;

/// <summary>An sRGB colour with straight alpha, each channel 0..1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    public static Colour Clear => new(0, 0, 0, 0);

    /// <summary>
    /// Bits above the lowest 24 are masked off and alpha stays 1: 0x05091A gives 5/255, 9/255 and
    /// 26/255.
    /// </summary>
    public static Colour Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    public Colour BlendTo(Colour other, float share) => new(
        Numbers.Blend(R, other.R, share), Numbers.Blend(G, other.G, share), Numbers.Blend(B, other.B, share), Numbers.Blend(A, other.A, share));

    /// <summary>
    /// White takes on this colour's alpha first, so the blend leaves transparency as it was.
    /// </summary>
    public Colour Lighter(float share) => BlendTo(White.WithAlpha(A), share);

    public Colour Darker(float share) => BlendTo(Black.WithAlpha(A), share);

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static implicit operator SKColor(Colour colour) => new(ToByte(colour.R), ToByte(colour.G), ToByte(colour.B), ToByte(colour.A));

    /// <summary>
    /// Saturating first keeps the cast within a byte; 0.5 becomes 127.5, which rounds to the even
    /// 128.
    /// </summary>
    static byte ToByte(float channel) => (byte)MathF.Round(Numbers.Saturate(channel) * 255);
}
