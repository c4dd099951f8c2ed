/*
 * Wraps the glow, rays and twinkle of Motifs as white textures, each centred on its square canvas.
 */
namespace Brisola.Resources.Art;

/// <summary>White light to tint and put behind a prize.</summary>
public static class RewardArt
{
    public static readonly Texture Sunburst = new("Sunburst", 512, 512, canvas =>
    {
        canvas.Rays(256, 256, 256, Colour.White.WithAlpha(0.8f));
        canvas.Glow(256, 256, 190, Colour.White.WithAlpha(0.8f));
    });

    /// <summary>
    /// The radius is half the side, so the light fades out just at the border.
    /// </summary>
    public static readonly Texture Glow = new("Glow", 256, 256, canvas => canvas.Glow(128, 128, 128, Colour.White));
    public static readonly Texture Twinkle = new("Twinkle", 64, 64, canvas => canvas.Twinkle(32, 32, 32));
}
