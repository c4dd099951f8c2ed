/*
 * Paints the achievement medallions, and the tick for an earned one, as textures made through
 * Icons.Icon. Medallion draws the shared gold burst and coloured disc, runs the motif it was
 * given, and writes the count last so that it lies on top. Motifs are drawn around the origin or
 * stamped from textures of TrophyArt and Icons.
 */
using SkiaSharp;
using static Brisola.Resources.Art.Outlines;

namespace Brisola.Resources.Art;

/// <summary>A medallion for each achievement.</summary>
public static class AchievementArt
{
    /// <summary>In the order of the achievements' names.</summary>
    public static readonly IReadOnlyList<Texture> All =
    [
        Medallion("UnlockKnockout", Paints.Red, canvas => Unlocked(canvas, TrophyArt.Knockout)),
        Medallion("UnlockTournament", Paints.Teal, canvas => Unlocked(canvas, TrophyArt.MiniCup)),
        Medallion("DrawAMatch", Paints.Blue, PaintLevelScore),
        Medallion("SevenGoals", Paints.Green, canvas => canvas.Ball(0, -4, 27), "7"),
        Medallion("TenGoals", Paints.Plum, PaintBurningBall, "10"),
        Medallion("TenWins", Paints.Blue, canvas => canvas.Stamp(Icons.Medal, 0, -4, 70), "10"),
        Medallion("FiveWinsInARow", Paints.Red, PaintFlame, "5"),
        Medallion("WinKnockout", Paints.Orange, canvas => canvas.Stamp(TrophyArt.Knockout, 0, -2, 80)),
        Medallion("WinTournament", Palette.Violet, canvas => canvas.Stamp(TrophyArt.League, 0, -1, 78)),
        Medallion("ThousandCoins", Paints.Green, canvas => canvas.Stamp(Icons.CoinPile, 0, -6, 66), "1000"),
    ];

    /// <summary>The mark of one that was earned.</summary>
    public static readonly Texture Tick = Icons.Icon("Earned", canvas =>
    {
        canvas.Solid(Circle(0, 0, 46), Palette.Lime, edge: 2);
        canvas.Shape("M-24 2L-8 18L26 -18", Ink.Line(Palette.Night, 13));
    });

    static Texture Medallion(string name, Colour colour, Action<SKCanvas> paint, string count = "") => Icons.Icon(name, canvas =>
    {
        canvas.Solid(Burst(0, 0, 16, 53, 48), Palette.Gold, edge: 2);
        // The disc's radius of 42 inside a burst of 48 to 53 leaves a gold rim 6 to 11 wide.
        canvas.Solid(Circle(0, 0, 42), colour.Shaded(0.15f), () => canvas.Rays(0, 0, 60, Colour.White.WithAlpha(0.4f), 10), edge: 1.5f);
        paint(canvas);
        // One or two characters go to the lower right at size 36, so "10" sits at x 22; a longer
        // count such as "1000" is centred at size 27 to fit.
        if (count != "") canvas.Caption(count, count.Length > 2 ? 0 : 22, 31, count.Length > 2 ? 27 : 36, Colour.White);
    });

    static void Unlocked(SKCanvas canvas, Texture trophy)
    {
        canvas.Stamp(trophy, -2, -3, 72);
        canvas.Padlock(24, 26, 0.44f, open: true);
    }

    static void PaintLevelScore(SKCanvas canvas)
    {
        // The slab spans x 4 to 32 and its mirror image -32 to -4, so the digits go at their
        // middles, 18 to either side.
        canvas.Mirrored(() => canvas.Solid(Slab(4, -20, 28, 40, 6), Paints.Snow, edge: 2));
        canvas.Letters("1", -18, 0, 34, Palette.Navy);
        canvas.Letters("1", 18, 0, 34, Palette.Navy);
    }

    static void PaintBurningBall(SKCanvas canvas)
    {
        PaintFlame(canvas);
        canvas.Ball(0, 8, 20);
    }

    static void PaintFlame(SKCanvas canvas)
    {
        canvas.Placed(0, -4, () => canvas.Solid(Flame, Paints.Amber), scale: 0.7f);
        canvas.Placed(0, 9, () => canvas.Shape(Flame, Ink.Down(Palette.Gold, Colour.White)), scale: 0.38f);
    }
}
