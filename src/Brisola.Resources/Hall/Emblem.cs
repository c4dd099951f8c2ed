/*
 * Draws the star and the ball as vector shapes on any SKCanvas, scaled from their own units to the
 * radius asked for: the star's points reach about 1, the ball's rim 100.
 */
using SkiaSharp;

namespace Brisola.Resources.Hall;

/// <summary>The hall's own signs, shared by the centre circle, the banners and the screens.</summary>
static class Emblem
{
    const string Star = "M0 -1 L0.26 -0.36 L0.95 -0.31 L0.42 0.14 L0.59 0.81 L0 0.44 L-0.59 0.81 L-0.42 0.14 L-0.95 -0.31 L-0.26 -0.36 Z";
    const string Pentagon = "M0 -36 L34 -11 L21 29 L-21 29 L-34 -11 Z";
    const string Round = "M-100 0 A100 100 0 1 0 100 0 A100 100 0 1 0 -100 0 Z";

    extension(SKCanvas canvas)
    {
        public void StarSign(float x, float y, float radius, Colour colour) =>
            canvas.Placed(x, y, () => canvas.Shape(Star, colour), scale: radius);

        public void BallSign(float x, float y, float radius, Colour leather, Colour panels) => canvas.Placed(x, y, () =>
        {
            canvas.Disc(0, 0, 100, leather);
            canvas.Shape(Pentagon, panels);
            // Five spokes at 72 degrees make the full turn. The clip to Round cuts off the outer
            // half of the rim pentagons, which would stick out of the ball.
            for (var i = 0; i < 5; i++)
                canvas.Inside(Round, () => canvas.Placed(0, 0, Spoke, turn: 72 * i));
            canvas.Disc(0, 0, 98, Ink.Line(leather, 8));

            // The turned pentagon's tip lands at -98 + 36 = -62, over the end of the straight seam
            // at -66. The slanted seam joins it to the pentagon of the spoke before.
            void Spoke()
            {
                canvas.Shape("M0 -30 L0 -66 M-32 -88 L-74 -58", Ink.Line(panels, 5));
                canvas.Placed(0, -98, () => canvas.Shape(Pentagon, panels), turn: 180);
            }
        }, turn: 12, scale: radius / 100);
    }
}
