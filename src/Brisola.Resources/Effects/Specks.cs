namespace Brisola.Resources.Effects;

/// <summary>The white shapes that particles and trails tint.</summary>
static class Specks
{
    static readonly Colour Solid = Colour.White;
    static readonly Colour Faint = Solid.WithAlpha(0.35f);
    static readonly Colour None = Solid.WithAlpha(0);
    static readonly Colour Shade = Solid.Darker(0.42f);

    public static readonly Texture Glow = new("Glow", 64, 64, canvas =>
        canvas.Disc(32, 32, 31, Ink.Outward(Solid, Solid, Faint, Solid.WithAlpha(0.1f), None)));

    public static readonly Texture Ring = new("Ring", 128, 128, canvas =>
    {
        canvas.Disc(64, 64, 58, Ink.Outward(None, None, None, None, Faint));
        canvas.Disc(64, 64, 58, Ink.Line(Ink.Soft(Solid, 1.2f), 4));
    });

    public static readonly Texture Star = new("Star", 64, 64, canvas =>
    {
        canvas.Disc(32, 32, 20, Ink.Outward(Solid, Faint, None));
        canvas.Shape("M32 1 Q35 29 63 32 Q35 35 32 63 Q29 35 1 32 Q29 29 32 1 Z", Solid);
    });

    public static readonly Texture Puff = new("Puff", 64, 64, canvas =>
    {
        (float X, float Y, float Radius)[] billows = [(32, 32, 17), (20, 26, 11), (41, 21, 11), (45, 38, 10), (27, 44, 11)];
        foreach (var (x, y, radius) in billows)
            canvas.Disc(x, y, radius, Ink.Soft(Solid, 2.5f));
    });

    /// <summary>
    /// Round billows lit from above and shaded beneath, so that fire and smoke tinted with it have depth: each is a dim body, a lighter
    /// crown toward the top left, and a soft highlight.
    /// </summary>
    public static readonly Texture Billow = new("Billow", 96, 96, canvas =>
    {
        (float X, float Y, float Radius)[] billows = [(50, 56, 24), (30, 48, 16), (62, 32, 17), (70, 60, 14), (40, 70, 15), (42, 30, 14)];
        foreach (var (x, y, radius) in billows)
            canvas.Disc(x, y, radius, Ink.Soft(Shade, 2.5f));
        foreach (var (x, y, radius) in billows)
            canvas.Disc(x - radius * 0.22f, y - radius * 0.26f, radius * 0.74f, Ink.Soft(Solid.Darker(0.12f), radius * 0.35f));
        foreach (var (x, y, radius) in billows)
            canvas.Disc(x - radius * 0.38f, y - radius * 0.42f, radius * 0.4f, Ink.Soft(Solid, radius * 0.35f));
    });

    public static readonly Texture Band = new("Band", 8, 32, canvas => canvas.Box(0, 0, 8, 32, Ink.Down(None, Solid, Solid, None)));

    /// <summary>Covers what is behind it, and so keeps its colour over a bright floor.</summary>
    public static Material Paint(Texture? texture) =>
        new() { Texture = texture, Blending = Blending.Alpha, Unlit = true, TwoSided = true };

    /// <summary>Adds to what is behind it, and is drawn over paint.</summary>
    public static Material Light(Texture texture) =>
        new() { Texture = texture, Blending = Blending.Additive, Unlit = true, TwoSided = true, Order = 1 };
}
