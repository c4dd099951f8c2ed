/*
 * Paints the backdrop of an illustration on a canvas of fixed size, with extras such as confetti,
 * bunting and podium steps to lay over it. Hall works from back to front: wall, rays, crowd, glow,
 * lamps, boards and court, each covering part of what came before. Crowd and Confetti take their
 * variety from Scatter, which depends on nothing but its two numbers, so a picture comes out the
 * same each time it is painted.
 */
using SkiaSharp;
using static Brisola.Resources.Art.Outlines;

namespace Brisola.Resources.Art;

/// <summary>The hall behind an illustration, and the flourishes in it.</summary>
static class Scenery
{
    /// <summary>
    /// The measures are tied to this size: Bunting and Court also use 280, half the width, as a
    /// plain number.
    /// </summary>
    public const int Width = 560, Height = 400;
    const float Horizon = 282;
    const float BoardHeight = 26;

    static readonly Colour[] Festive = [Palette.Gold, Palette.Cyan, Palette.Coral, Palette.Lime, Colour.White];

    extension(SKCanvas canvas)
    {
        /// <summary>The whole hall in one mood, with the light fanning out from a point.</summary>
        public void Hall(Colour mood, Colour light, Colour floor, float x, float y)
        {
            canvas.Box(0, 0, Width, Height, Ink.Down(mood.Shaded(0.75f), mood, mood));
            canvas.Rays(x, y, 520, light.WithAlpha(0.3f), 16);
            canvas.Crowd(mood);
            canvas.Glow(x, y, 250, light.WithAlpha(0.85f));
            canvas.Mirrored(Width / 2f, () => canvas.Lamps(light));
            canvas.Boards(mood, light);
            canvas.Court(floor, x);
        }

        // Flattened to 14% of its width, as a round shadow looks on a floor seen from low down.
        public void Shadow(float x, float y, float radius) =>
            canvas.Oval(x, y, radius, radius * 0.14f, Ink.Soft(Palette.Night.WithAlpha(0.4f), 3));

        /// <summary>A ball with a trail that bends back through one point to another.</summary>
        public void FlyingBall(Vector2 at, float radius, Vector2 bend, Vector2 from, Colour colour)
        {
            // The direction in which the ball leaves the bend. The two points must differ, as a
            // zero vector cannot be normalised.
            var heading = Vector2.Normalize(at - bend);
            // Widest first, so that the narrower colour and the white core stay visible on top.
            foreach (var (share, tint) in ((float, Colour)[])[(1.25f, colour.WithAlpha(0.45f)), (0.95f, colour), (0.5f, Colour.White)])
            {
                // At right angles to the heading. The trail is this far out on both sides at the
                // ball, half as far at the bend's control points, and closes to a point at its
                // start.
                var side = new Vector2(-heading.Y, heading.X) * radius * share;
                canvas.Shape($"M{Point(at + side)}Q{Point(bend + side / 2)} {Point(from)}Q{Point(bend - side / 2)} {Point(at - side)}Z",
                    tint);
            }
            canvas.Glow(at.X, at.Y, radius * 2.2f, colour);
            canvas.Ball(at.X, at.Y, radius);
        }

        public void Confetti()
        {
            for (var piece = 0; piece < 46; piece++)
            {
                var colour = Festive[piece % Festive.Length];
                // Half a turn covers every look of a plain rectangle. Scale runs from 0.6 to 1.3,
                // and pieces are centred above the horizon.
                canvas.Placed(Scatter(piece, 1) * Width, Scatter(piece, 2) * Horizon, () => canvas.Box(-6, -3, 12, 6, colour, 1),
                    Scatter(piece, 3) * 180, 0.6f + Scatter(piece, 4) * 0.7f);
            }
        }

        public void Bunting() => canvas.Mirrored(Width / 2f, () =>
        {
            canvas.Shape("M0 -4Q140 60 280 44", Ink.Line(Paints.Snow, 2));
            for (var flag = 0; flag < 7; flag++)
            {
                var (along, colour) = ((flag + 0.5f) / 7, Festive[flag % Festive.Length]);
                // The height of the string's own curve at this share, so the two must change
                // together. Flag 3 has a share of 0.5 and hangs at (140, 40), turned by 8 degrees
                // to follow the slope.
                var sag = -4 + 128 * along - 80 * along * along;
                canvas.Placed(280 * along, sag, () => canvas.Solid("M-15 0H15L0 32Z", colour, edge: 1.2f), 24 - 32 * along);
            }
        });

        /// <summary>A step of a podium, from its top down to the front of the court.</summary>
        public void Step(float x, float top, float width, Colour colour, string place = "")
        {
            // Runs 20 past the bottom of the picture, so the lower rounded corners are out of
            // sight.
            canvas.Solid(Slab(x - width / 2, top, width, Height - top + 20, 6), Palette.Raised.BlendTo(Paints.Blue, 0.3f), edge: 2);
            canvas.Solid(Slab(x - width / 2 - 4, top - 2, width + 8, 13, 4), colour, edge: 2);
            // Centres the mark between the cap and the bottom edge and shrinks it on low steps: a
            // top of 300 gives 355 and 52, a top of 340 gives 375 and 42.
            var (middle, size) = ((top + Height + 10) / 2, MathF.Min(52, (Height - top) * 0.7f));
            if (place == "") canvas.Star(x, middle, size * 0.45f, colour);
            else canvas.Caption(place, x, middle, size, colour);
        }

        // Moves the axis to the origin, flips there and moves back, so x becomes twice the middle
        // less x: a lamp at 40 also appears at 520.
        void Mirrored(float middle, Action paint) =>
            canvas.Placed(middle, 0, () => canvas.Mirrored(() => canvas.Placed(-middle, 0, paint)));

        void Crowd(Colour mood)
        {
            // Four rows of 30, counted from the back, so nearer fans overlap those behind.
            for (var fan = 0; fan < 4 * 30; fan++)
            {
                var (row, seat) = Math.DivRem(fan, 30);
                // Odd rows shift by half a seat, so heads show between those in front. The rows
                // run past both sides to leave no gap at the edges.
                var (x, y) = (seat * 20 - row % 2 * 10 + Scatter(fan, 1) * 6, 188 + row * 17 + Scatter(fan, 2) * 7);
                var shape = Circle(x, y, 5.5f) + Slab(x - 9, y + 6, 18, 40, 7);
                var colour = mood.Shaded(0.25f + row * 0.17f).BlendTo(Festive[fan * 7 % Festive.Length], Scatter(fan, 3) * 0.16f);
                canvas.Shape(shape, colour);
                // Fans whose share is above 0.72 raise their arms.
                if (Scatter(fan, 4) > 0.72f) canvas.Shape($"M{x - 7} {y + 10}l-5 -18M{x + 7} {y + 10}l5 -18", Ink.Line(colour, 3.5f));
            }
        }

        void Lamps(Colour light) => canvas.Placed(40, 26, () =>
        {
            canvas.Shape("M-30 0H30L120 260H-90Z", Ink.Down(light.WithAlpha(0.25f), light.WithAlpha(0)));
            canvas.Glow(0, 0, 78, light.WithAlpha(0.7f));
            // Two rows of four: the remainder gives the column, the whole division the row.
            for (var lamp = 0; lamp < 8; lamp++)
                canvas.Disc(lamp % 4 * 15 - 22.5f, lamp / 4 * 15 - 7.5f, 5.6f, Colour.White);
        }, turn: -22);

        void Boards(Colour mood, Colour light)
        {
            // The strip ends at the horizon, where Court begins, and together they hide the lower
            // part of the crowd.
            const float top = Horizon - BoardHeight;
            canvas.Box(0, top, Width, BoardHeight, mood.Shaded(1).Darker(0.3f));
            canvas.Box(0, top, Width, 2.5f, light);
            for (var x = 10; x < Width; x += 70)
                canvas.Shape($"M{x} {top + 8}h16l7 6l-7 6h-16l7 -6ZM{x + 23} {top + 8}h8l7 6l-7 6h-8l7 -6Z", mood.WithAlpha(0.8f));
        }

        void Court(Colour floor, float lightX)
        {
            canvas.Box(0, Horizon, Width, Height - Horizon, Ink.Down(floor.Lighter(0.15f), floor, floor.Shaded(0.45f)));
            // Darkens every second plank. Each is 26 wide at the horizon and 62 at the bottom,
            // spreading from the middle, which gives the floor its depth.
            for (var plank = -12; plank < 12; plank += 2)
                canvas.Shape($"M{280 + plank * 26} {Horizon}h26L{280 + (plank + 1) * 62} {Height}h-62Z",
                    floor.Shaded(0.8f).WithAlpha(0.1f));
            canvas.Oval(lightX, 335, 210, 34, Ink.Soft(floor.Lighter(0.6f).WithAlpha(0.4f), 16));
            canvas.Oval(280, 372, 330, 62, Ink.Line(Colour.White.WithAlpha(0.5f), 3.5f));
            canvas.Box(0, Horizon + 8, Width, 2.5f, Colour.White.WithAlpha(0.55f));
        }
    }

    static string Point(Vector2 at) => $"{at.X:F1} {at.Y:F1}";

    /// <summary>A fixed, random-looking share of 0..1. Painting runs on any thread, so it cannot use the dice.</summary>
    static float Scatter(int index, int trait) => (float)(Math.Abs(Math.Sin(index * 12.9898 + trait * 78.233)) * 43758.5453 % 1);
}
