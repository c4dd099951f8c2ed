/*
 * Builds the textures for the team screens: one portrait per footballer, a shield and a tactics
 * board. Portrait picks skin and hair by the footballer's index and lets Cartoon paint the figure
 * inside a round clip. The colour arrays stand above Portraits because static fields are set from
 * top to bottom, so they are filled before a portrait is asked for.
 */
using SkiaSharp;

namespace Brisola.Resources.Art;

/// <summary>The team's own footballers as head-and-shoulders cartoons, and the tactics board they stand on.</summary>
public static class TeamArt
{
    /// <summary>
    /// Read with the same index as Hairs, so both need an entry for each of the four footballers.
    /// </summary>
    static readonly Colour[] Skins = [Colour.Hex(0xFFC9A0), Colour.Hex(0xE5A070), Colour.Hex(0xA8663E), Colour.Hex(0xF2B88A)];
    static readonly Colour[] Hairs = [Colour.Hex(0x6E3A20), Colour.Hex(0x2E2238), Colour.Hex(0x1C1626), Paints.Amber];

    /// <summary>By footballer, 0 to 3.</summary>
    public static readonly IReadOnlyList<Texture> Portraits = [.. Enumerable.Range(0, 4).Select(Portrait)];

    /// <summary>A blank shield, to carry the rank's number.</summary>
    public static readonly Texture RankShield = Icons.Icon("RankShield", canvas =>
    {
        // The larger gold shield goes first and shows round the violet one as a border.
        canvas.Placed(0, 0, () => canvas.Solid(Outlines.Shield, Palette.Gold, edge: 2), scale: 1.08f);
        canvas.Placed(0, 1, () => canvas.Solid(Outlines.Shield, Palette.Violet, edge: 1.5f), scale: 0.88f);
        canvas.Star(0, -30, 9, Palette.Gold);
    });

    /// <summary>Half a court from above, own goal at the bottom.</summary>
    public static readonly Texture Board = new("TacticsBoard", 900, 760, canvas =>
    {
        canvas.Box(0, 0, 900, 760, Ink.Down(Paints.Green.Shaded(0.35f), Paints.Green.Shaded(0.55f)), 28);
        // Steps by two, so light bands start at 20, 200, 380 and 560 with plain ones of equal
        // height between them.
        for (var stripe = 0; stripe < 8; stripe += 2)
            canvas.Box(0, 20 + stripe * 90, 900, 90, Colour.White.WithAlpha(0.04f));
        var line = Ink.Line(Colour.White.WithAlpha(0.55f), 6);
        canvas.Box(40, 40, 820, 680, line, 6);
        canvas.Shape("M40 40H860", line);
        canvas.Disc(450, 40, 110, line);
        // An arc of radius 180 about the middle of the goal line, (450, 720), so it peaks at 540.
        canvas.Shape("M270 720A180 180 0 0 1 630 720", line);
        canvas.Disc(450, 600, 7, Colour.White.WithAlpha(0.55f));
        canvas.Box(370, 712, 160, 40, Ink.Line(Colour.White.WithAlpha(0.8f), 6), 4);
    });

    static Texture Portrait(int player) => new($"Portrait{player}", 160, 160, canvas =>
    {
        canvas.Disc(80, 80, 78, Ink.Down(Palette.Cyan.BlendTo(Palette.Navy, 0.45f), Palette.Navy));
        // Stays in force for the rest of the painting, so the cartoon is cut to the disc; its
        // position at 232 lies below the picture's 160.
        canvas.ClipPath(SKPath.ParseSvgPathData("M2 80A78 78 0 0 1 158 80A78 78 0 0 1 2 80Z"), antialias: true);
        // Shirt numbers run from 7 to 10.
        var kit = CartoonKit.Coral with { Skin = Skins[player], Hair = Hairs[player], Number = $"{player + 7}" };
        Cartoon.Paint(canvas, CartoonPose.Proud, kit, 78, 232, 1.55f);
    });
}
