/*
 * Paints a motif for each challenge on a coloured, rounded tile. Tile draws the background and
 * then runs the motif over it, and Icons.Icon supplies the size, centring and scale. All lists the
 * tiles by position, so its order has to follow the challenge types. It must also stay below the
 * tiles, because static fields are filled from top to bottom and it would otherwise collect nulls.
 */
using SkiaSharp;
using static Brisola.Resources.Art.Outlines;

namespace Brisola.Resources.Art;

/// <summary>A tile for each kind of challenge level.</summary>
public static class LevelArt
{
    public static readonly Texture Shooting = Tile("Shooting", Paints.Blue, canvas =>
    {
        canvas.Target(10, -10, 30);
        canvas.Ball(-19, 20, 19);
    });

    public static readonly Texture Defending = Tile("Defending", Paints.Teal, canvas =>
    {
        canvas.Placed(0, 0, () => canvas.Metal(Shield, Paints.Silver), scale: 0.8f);
        // The same shield at 0.64 over 0.8 leaves a silver rim around the blue.
        canvas.Placed(0, 0, () => canvas.Solid(Shield, Paints.Blue, edge: 2), scale: 0.64f);
        canvas.Ball(0, -1, 17);
    });

    public static readonly Texture Passing = Tile("Passing", Paints.Green, canvas =>
    {
        canvas.Solid("M-30 0Q-22 -30 14 -28V-40L41 -18L14 2V-10Q-14 -16 -30 0Z", Palette.Gold, edge: 2.5f);
        canvas.Ball(-21, 22, 17);
        // Reuses the finished icon, so a change to Icons.Shirt shows here too.
        canvas.Stamp(Icons.Shirt, 23, 24, 42);
    });

    public static readonly Texture Penalty = Tile("Penalty", Palette.Violet, canvas =>
    {
        canvas.Goal(0, 12, 74, 44, 5);
        canvas.Oval(0, 37, 20, 5, Colour.White);
        // The ball's lower edge at 36 rests on the white spot at 37.
        canvas.Ball(0, 19, 17);
    });

    public static readonly Texture Joystick = Tile("Joystick", Palette.Cyan.Shaded(0.2f), canvas =>
    {
        canvas.Solid(Circle(0, 0, 38), Palette.Raised, edge: 2);
        for (var side = 0; side < 4; side++)
            canvas.Placed(0, 0, () => canvas.Shape("M0 -34L8 -25H-8Z", Colour.White), turn: 90 * side);
        // The knob reaches about 21 from the middle even with its offset, so it stays clear of the
        // arrows, which begin at 25.
        canvas.Solid(Circle(3, -3, 17), Palette.Lime, edge: 2.5f);
    });

    public static readonly Texture Match = Tile("Match", Paints.Amber, canvas =>
    {
        canvas.Placed(-18, -12, () => canvas.Solid(Outlines.Shirt, Paints.Blue, edge: 4), -12, 0.5f);
        canvas.Placed(18, -12, () => canvas.Solid(Outlines.Shirt, Paints.Red, edge: 4), 12, 0.5f);
        canvas.Caption("VS", 0, 22, 38, Colour.White);
    });

    public static readonly Texture DeathMatch = Tile("DeathMatch", Paints.Red, canvas => canvas.Stamp(Icons.Bomb, 1, -1, 90));

    public static readonly Texture FlickPenalty = Tile("FlickPenalty", Paints.Pink.Shaded(0.15f), canvas =>
    {
        canvas.Shape("M-26 36Q-42 -18 8 -36L16 -10Q-24 -6 -26 36Z", Ink.Down(Colour.White, Palette.Gold));
        canvas.Ball(18, -21, 18);
        canvas.Placed(8, 20, () => canvas.Solid(Hand, Paints.Snow, edge: 4), turn: -48, scale: 0.6f);
    });

    /// <summary>In the order of the challenge types.</summary>
    public static readonly IReadOnlyList<Texture> All = [Shooting, Defending, Passing, Penalty, Joystick, Match, DeathMatch, FlickPenalty];

    static Texture Tile(string name, Colour colour, Action<SKCanvas> paint) => Icons.Icon(name, canvas =>
    {
        // The corners of the square are about 73.5 from the middle, so rays of length 80 reach
        // them.
        canvas.Solid(Slab(-52, -52, 104, 104, 24), colour, () => canvas.Rays(0, 0, 80, Colour.White.WithAlpha(0.3f), 10), edge: 2.5f);
        paint(canvas);
    });
}
