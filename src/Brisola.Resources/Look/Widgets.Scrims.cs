namespace Brisola.Resources.Look;

public static partial class Widgets
{
    static readonly Texture SideShade = new("SideShade", 128, 8, canvas =>
        canvas.Box(0, 0, 128, 8, Ink.Across([.. new[] { 0, 0.25f, 0.7f, 0.86f, 0.92f, 0.95f, 0.96f }.Select(Palette.Night.WithAlpha)])));

    static readonly Texture EdgeShade = new("EdgeShade", 8, 256, canvas =>
        canvas.Box(0, 0, 8, 256, Ink.Down([.. new[] { 0.9f, 0.5f, 0.12f, 0, 0, 0, 0, 0.2f, 0.7f }.Select(Palette.Night.WithAlpha)])));

    /// <summary>Darkens the top and the bottom of a 3D view, where titles and buttons stand.</summary>
    public static Picture EdgeScrim() => Make("Scrim", new Picture { Texture = EdgeShade, Fit = Fit.Stretch }).Floating(Anchor.Fill);

    /// <summary>Darkens the right of a 3D view, to seat a block of widgets on.</summary>
    public static Picture SideScrim(float width) =>
        Make("Scrim", new Picture { Texture = SideShade, Fit = Fit.Stretch, Width = width }).Floating(Anchor.Right).FullHeight();
}
