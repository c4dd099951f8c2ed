/*
 * Composes one scene per card from scenery, trophies and cartoon players. Positions count from the
 * top left corner of the card, unlike the icons, which are painted around their middle. Card
 * limits the canvas to the card's size and then runs the scene's lambda. Each scene paints from
 * back to front, starting with the hall and mostly putting shadows under what stands on them, so
 * moving a call changes what covers what. A shadow is placed separately from its figure, and the
 * two have to be moved together.
 */
using SkiaSharp;
using static Brisola.Resources.Art.Outlines;

namespace Brisola.Resources.Art;

/// <summary>The full-bleed picture on each mode's card.</summary>
public static class Illustrations
{
    public static readonly Texture Challenges = Card("Challenges", canvas =>
    {
        canvas.Hall(Paints.Blue, Palette.Cyan.Lighter(0.4f), Paints.Maple, 300, 170);
        canvas.Shadow(452, 343, 58);
        canvas.Tube("M452 200L420 338M452 200L484 338", Paints.Silver, 8);
        // Painted after the stand, whose legs start at 200, so the target hides their upper ends.
        canvas.Target(452, 176, 72);
        canvas.Star(394, 82, 20, Palette.Gold, -18);
        canvas.Star(452, 62, 27, Palette.Gold);
        canvas.Star(510, 82, 20, Palette.Gold, 18);
        canvas.Shadow(160, 372, 80);
        canvas.FlyingBall(new(396, 186), 30, new(330, 196), new(270, 246), Palette.Gold);
        Cartoon.Paint(canvas, CartoonPose.Strike, CartoonKit.Lime, 160, 232, 1.42f);
    });

    public static readonly Texture QuickMatch = Card("QuickMatch", canvas =>
    {
        canvas.Hall(Paints.Green.Shaded(0.12f), Palette.Lime, Paints.Blue, 280, 170);
        canvas.Placed(340, 118, () => canvas.Solid(Bolt, Palette.Gold, edge: 2), turn: 8, scale: 1.7f);
        canvas.Shadow(140, 364, 85);
        canvas.Shadow(420, 366, 115);
        canvas.Shadow(284, 372, 22);
        Cartoon.Paint(canvas, CartoonPose.Slide, CartoonKit.Coral, 424, 322, 1.26f, facesLeft: true);
        Cartoon.Paint(canvas, CartoonPose.Run, CartoonKit.White, 152, 240, 1.42f);
        // The ball's lower edge is at 297 and its shadow at 372, so it reads as in the air. In
        // Training the edge is at 369 over a shadow at 372, and the ball lies on the floor.
        canvas.Ball(284, 268, 29);
    });

    public static readonly Texture Penalties = Card("Penalties", canvas =>
    {
        canvas.Hall(Paints.Plum.Lighter(0.08f), Paints.Pink.Lighter(0.3f), Paints.Teal, 340, 170);
        canvas.Goal(280, 322, 490, 250, 13);
        canvas.Shadow(240, 346, 130);
        Cartoon.Paint(canvas, CartoonPose.Dive, CartoonKit.Keeper, 214, 236, 1.4f);
        // Last, so that the ball passes in front of the keeper and the goal.
        canvas.FlyingBall(new(456, 136), 33, new(490, 320), new(300, 396), Palette.Cyan);
    });

    public static readonly Texture Career = Card("Career", canvas =>
    {
        canvas.Hall(Paints.Orange.Shaded(0.1f), Palette.Gold.Lighter(0.4f), Paints.Plum, 330, 150);
        // The steps are 88 wide and 88 apart, so they touch and form a staircase.
        canvas.Step(316, 326, 88, Paints.Bronze);
        canvas.Step(404, 280, 88, Paints.Silver);
        canvas.Step(492, 226, 88, Palette.Gold);
        // Each trophy's middle is half its size above its step, less a small overlap: 276 + 52 =
        // 328 on a step at 326, then 282 on 280 and 229 on 226. Resizing a trophy means moving it
        // as well.
        canvas.Stamp(TrophyArt.Bronze, 316, 276, 104);
        canvas.Stamp(TrophyArt.Silver, 404, 216, 132);
        canvas.Stamp(TrophyArt.Gold, 492, 146, 166);
        canvas.Shadow(156, 376, 90);
        canvas.Ball(220, 354, 26);
        Cartoon.Paint(canvas, CartoonPose.Proud, CartoonKit.Cyan, 134, 232, 1.46f);
    });

    public static readonly Texture Knockout = Card("Knockout", canvas =>
    {
        canvas.Hall(Paints.Red.Shaded(0.1f), Paints.Amber.Lighter(0.3f), Paints.Slate.Lighter(0.1f), 250, 130);
        canvas.Shadow(456, 368, 70);
        canvas.Stamp(TrophyArt.Knockout, 456, 258, 236);
        canvas.Shadow(190, 360, 120);
        // The burst shares its centre with the ball but goes behind the player, while the ball
        // goes in front. The ball's radius of 30 is less than the burst's inner 38, so gold shows
        // all round it.
        canvas.Solid(Burst(236, 72, 10, 62, 38), Palette.Gold, edge: 2);
        Cartoon.Paint(canvas, CartoonPose.Overhead, CartoonKit.White, 216, 226, 1.36f);
        canvas.Ball(236, 72, 30);
    });

    public static readonly Texture MiniCup = Card("MiniCup", canvas =>
    {
        canvas.Hall(Paints.Teal, Paints.Platinum, Paints.Maple, 370, 190);
        canvas.Bunting();
        canvas.Shadow(392, 368, 90);
        canvas.Stamp(TrophyArt.MiniCup, 392, 228, 300);
        canvas.Twinkle(344, 126, 20);
        canvas.Shadow(150, 372, 66);
        Cartoon.Paint(canvas, CartoonPose.Leap, CartoonKit.Coral, 152, 244, 1.34f);
    });

    public static readonly Texture WorldCup = Card("WorldCup", canvas =>
    {
        canvas.Hall(Paints.Blue.BlendTo(Paints.Plum, 0.55f), Palette.Violet.Lighter(0.6f), Paints.Red, 280, 150);
        canvas.Confetti();
        canvas.Shadow(280, 368, 100);
        canvas.Stamp(TrophyArt.WorldCup, 280, 198, 364);
        canvas.Twinkle(238, 84, 22);
        canvas.Shadow(92, 370, 56);
        canvas.Shadow(468, 370, 56);
        Cartoon.Paint(canvas, CartoonPose.Leap, CartoonKit.Lime, 102, 270, 1.04f);
        // Mirrors the other player: 102 and 458 are both 178 from the cup at 280, and the shadows
        // are both 188 from it.
        Cartoon.Paint(canvas, CartoonPose.Leap, CartoonKit.White, 458, 270, 1.04f, facesLeft: true);
    });

    public static readonly Texture League = Card("League", canvas =>
    {
        canvas.Hall(Paints.Pink.Shaded(0.3f), Paints.Pink.Lighter(0.6f), Paints.Blue, 280, 120);
        canvas.Confetti();
        canvas.Step(134, 350, 140, Paints.Silver, "2");
        canvas.Step(426, 360, 140, Paints.Bronze, "3");
        // The winner's step has the smallest y and so stands highest. It spans 205 to 355, fitting
        // between the side steps that end at 204 and begin at 356.
        canvas.Step(280, 334, 150, Palette.Gold, "1");
        // The badges stand exactly on their steps: 284 + 66 = 350 here and 298 + 62 = 360 for the
        // next. Badges.All must hold at least five entries for index 4.
        canvas.Stamp(Badges.All[0], 134, 284, 132);
        canvas.Stamp(Badges.All[4], 426, 298, 124);
        canvas.Stamp(TrophyArt.League, 354, 67, 120);
        Cartoon.Paint(canvas, CartoonPose.Lift, CartoonKit.Gold, 276, 218, 1.18f);
    });

    public static readonly Texture Training = Card("Training", canvas =>
    {
        canvas.Hall(Palette.Cyan.Shaded(0.25f), Colour.White, Paints.Green, 250, 170);
        canvas.Goal(462, 300, 150, 92, 6);
        canvas.Cone(60, 330, 0.62f);
        canvas.Cone(366, 312, 0.58f);
        canvas.Shape("M354 360Q440 366 456 314M440 324L457 311L467 329", Ink.Line(Palette.Gold, 7));
        canvas.Shadow(200, 368, 95);
        canvas.Shadow(322, 372, 28);
        Cartoon.Paint(canvas, CartoonPose.Dribble, CartoonKit.Coral, 186, 232, 1.44f);
        canvas.Ball(322, 340, 29);
        // The nearest cone is the largest and comes last, in front of everything; the two far ones
        // are smaller and are painted early.
        canvas.Cone(508, 388, 0.9f);
    });

    static Texture Card(string name, Action<SKCanvas> paint) => new(name, Scenery.Width, Scenery.Height, canvas =>
    {
        // Set before the scene is painted, so that scenery running past the edge is cut off at the
        // card.
        canvas.ClipRect(SKRect.Create(Scenery.Width, Scenery.Height));
        paint(canvas);
    });
}
