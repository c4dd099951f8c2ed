/*
 * Adds to SKCanvas the shared shading and the ready-made objects that other pictures are built
 * from. Solid is the base: it paints an edge, a fill and, clipped to the outline, the caller's
 * markings and two strips from Rim. Metal goes through Solid, while Tube shades a line in the same
 * manner. Objects such as Ball and Boot are drawn round the origin at a fixed size, and Placed
 * brings them to their position, turn and scale. Later paint covers earlier, so the order of calls
 * within an object decides what hides what.
 */
using SkiaSharp;
using static Brisola.Resources.Art.Outlines;

namespace Brisola.Resources.Art;

/// <summary>The house style, and the things that turn up in many pictures. Each is about 100 across at scale 1.</summary>
public static class Motifs
{
    /// <summary>Levels off at both ends, as a straight fade shows a hot spot and a rim.</summary>
    static readonly float[] Falloff = [1, 0.92f, 0.72f, 0.49f, 0.28f, 0.13f, 0.04f, 0.01f, 0];

    extension(SKCanvas canvas)
    {
        /// <summary>A chunky shape: a dark edge, a gradient, any markings, and a lit rim along the top.</summary>
        public void Solid(string outline, Colour colour, Action? markings = null, float edge = 3)
        {
            // The stroke is centred on the outline, so it is twice the edge wide: the fill hides
            // the inner half, and an edge of 3 leaves 3 showing outside.
            canvas.Shape(outline, Ink.Line(colour.Shaded(1).Darker(0.35f), 2 * edge));
            canvas.Shape(outline, Ink.Down(colour.Lighter(0.3f), colour, colour.Shaded(0.25f)));
            canvas.Inside(outline, () =>
            {
                // Markings may overrun the outline, as the clip trims them. The rims come
                // afterwards so that markings cannot cover them.
                markings?.Invoke();
                canvas.Rim(outline, edge, Colour.White.WithAlpha(0.5f));
                canvas.Rim(outline, -edge, colour.Shaded(1).WithAlpha(0.28f));
            });
        }

        /// <summary>A chunky line, such as a handle or a shackle.</summary>
        public void Tube(string line, Colour colour, float width)
        {
            // Six wider than the line itself, which leaves 3 of dark edge on either side whatever
            // the width.
            canvas.Shape(line, Ink.Line(colour.Shaded(1).Darker(0.35f), width + 6));
            canvas.Shape(line, Ink.Line(Ink.Down(colour.Lighter(0.35f), colour.Shaded(0.2f)), width));
        }

        /// <summary>Slanted lettering with a dark edge.</summary>
        public void Caption(string text, float x, float y, float size, Colour colour)
        {
            // The dark copy is the thickest and sits 4% of the size lower, so it has to come
            // first: at size 50 it is 2 lower and 12 thick.
            canvas.Letters(text, x, y + size * 0.04f, size, Ink.Line(Palette.Night, size * 0.24f), slant: 0.18f);
            canvas.Letters(text, x, y, size, Ink.Line(colour, size * 0.04f), slant: 0.18f);
            canvas.Letters(text, x, y, size, Ink.Down(colour.Lighter(0.5f), colour), slant: 0.18f);
        }

        /// <summary>Paints twice, the second time flipped left to right about the origin.</summary>
        public void Mirrored(Action paint)
        {
            // Whatever crosses the axis overlaps its own reflection, so translucent paint there
            // comes out stronger.
            paint();
            canvas.Placed(0, 0, () =>
            {
                canvas.Scale(-1, 1);
                paint();
            });
        }

        /// <summary>Paints another picture, centred on a point and so wide.</summary>
        public void Stamp(Texture picture, float x, float y, float width)
        {
            // Follows the picture's own proportions, so nothing is stretched: a 256 by 128 picture
            // at width 76 is 38 high.
            var height = width * picture.Size.Y / picture.Size.X;
            picture.Paint(canvas, SKRect.Create(x - width / 2, y - height / 2, width, height));
        }

        // Scales the colour's own alpha by each share: 0.8 runs 0.8, 0.736, 0.576 and on to 0, so
        // the disc ends without a visible rim.
        public void Glow(float x, float y, float radius, Colour colour) =>
            canvas.Disc(x, y, radius, Ink.Outward([.. Falloff.Select(share => colour.WithAlpha(colour.A * share))]));

        public void Rays(float x, float y, float radius, Colour colour, int count = 14) => canvas.Placed(x, y, () =>
        {
            // Each ray fills the first half of its share of the circle: of 14 rays, each has about
            // 25.7 degrees and lights 12.9. Joined into one path, they share a single gradient.
            var rays = string.Concat(Enumerable.Range(0, count).Select(ray =>
                Wedge(360f * ray / count, 360f * (ray + 0.5f) / count, radius)));
            canvas.Shape(rays, Ink.Outward(colour, colour.WithAlpha(colour.A * 0.6f), colour.WithAlpha(0)));
        });

        public void Twinkle(float x, float y, float radius) =>
            canvas.Placed(x, y, () => canvas.Shape("M0 -10Q1 -1 10 0Q1 1 0 10Q-1 1 -10 0Q-1 -1 0 -10Z", Colour.White), scale: radius / 10);

        // Drawn for a radius of 50 with a dark edge out to 53, so a ball of radius 35 really
        // covers 37.1. The turn goes to the panels alone, which keeps the light in place.
        public void Ball(float x, float y, float radius, float turn = 12) => canvas.Placed(x, y, () =>
        {
            canvas.Disc(0, 0, 53, Palette.Night);
            canvas.Disc(0, 0, 50, Ink.Down(Colour.White, Paints.Silver));
            canvas.Inside(Circle(0, 0, 47.5f), () =>
            {
                canvas.Disc(0, 0, 50, Colour.White);
                canvas.Placed(-2, -2, () => canvas.BallPanels(Palette.Navy), turn);
                // Centred up and left, so the blue gathers at the lower right. The far side of the
                // clip is about 69 away, within the 76.
                canvas.Disc(-14, -16, 76,
                    Ink.Outward(Paints.Blue.WithAlpha(0), Paints.Blue.WithAlpha(0), Paints.Blue.Shaded(0.5f).WithAlpha(0.5f)));
            });
        }, scale: radius / 50);

        // The outer panels reach 56 from the centre, past the ball's 50, so a caller has to clip
        // first, as Ball and Coin do.
        public void BallPanels(Colour colour)
        {
            canvas.Shape(Polygon(0, 0, 5, 19), colour);
            for (var panel = 0; panel < 5; panel++)
            {
                canvas.Placed(0, 0, () =>
                {
                    canvas.Shape("M0 -32L16 -41L12 -56H-12L-16 -41Z", colour);
                    // One seam joins the middle pentagon to the outer panel. The other ends close
                    // to where the next panel's corner lands after its turn of 72 degrees, about
                    // (34, -28).
                    canvas.Shape("M0 -18V-33M15 -41L34 -27", Ink.Line(colour, 2.6f));
                }, turn: 72 * panel);
            }
        }

        public void Star(float x, float y, float radius, Colour colour, float turn = 0) => canvas.Placed(x, y, () =>
            canvas.Solid(Outlines.Star, colour, edge: 4, markings: () =>
            {
                // Turns about (0, 4), the star's own centre. Each wedge spans the 36 degrees from
                // a tip to the next notch, so half of each point is darkened; its radius of 60
                // overshoots and is trimmed by Solid's clip.
                for (var point = 0; point < 5; point++)
                    canvas.Placed(0, 4, () => canvas.Shape(Wedge(0, 36, 60), colour.Shaded(0.6f).WithAlpha(0.2f)), turn: 72 * point);
            }), turn, radius / 50);

        public void Coin(float x, float y, float radius) => canvas.Placed(x, y, () =>
        {
            canvas.Solid(Circle(0, 0, 50), Palette.Gold, edge: 4);
            // In each pair of discs the first sits lower and shows as a crescent under the second:
            // pale here, for a sunken face, and dark in the next pair, for a raised middle.
            canvas.Disc(0, 2, 37, Palette.Gold.Lighter(0.55f));
            canvas.Disc(0, 0, 37, Ink.Down(Paints.Amber.Shaded(0.25f), Paints.Amber));
            canvas.Disc(0, 3, 28, Paints.Amber.Shaded(0.55f));
            canvas.Disc(0, 0, 28, Ink.Down(Palette.Gold.Lighter(0.7f), Palette.Gold.Lighter(0.2f)));
            canvas.Inside(Circle(0, 0, 26), () => canvas.Placed(0, 0, () => canvas.BallPanels(Paints.Amber.Shaded(0.2f)), scale: 0.56f));
        }, scale: radius / 50);

        public void Cup(float x, float y, float scale, Colour metal) => canvas.Placed(x, y, () =>
        {
            // Handles come first so that the bowl hides their inner ends.
            canvas.Tube("M-28 -36H-45Q-47 -6 -20 -2M28 -36H45Q47 -6 20 -2", metal, 6);
            canvas.Solid("M-6 8H6Q5 26 20 34H-20Q-5 26 -6 8Z", metal.Shaded(0.12f));
            canvas.Metal("M-31 -44H31Q33 12 0 15Q-33 12 -31 -44Z", metal);
            canvas.Solid(Slab(-35, -50, 70, 8, 4), metal, edge: 2.5f);
            canvas.Shape(Burst(0, -17, 5, 15, 7), metal.Shaded(0.5f));
            canvas.Solid(Slab(-27, 34, 54, 16, 4), Paints.Slate.Lighter(0.1f), () => canvas.Box(-13, 39, 26, 6, metal, 2));
        }, scale: scale);

        /// <summary>A solid with the upright bands of light of polished metal.</summary>
        public void Metal(string outline, Colour metal, Action? markings = null) => canvas.Solid(outline, metal, edge: 2.5f, markings: () =>
        {
            // The bands cover Solid's own top-down fill, so the caller's markings have to follow
            // them.
            canvas.Shape(outline,
                Ink.Across(metal.Shaded(0.2f), metal.Lighter(0.75f), metal, metal, metal.Shaded(0.4f), metal.Shaded(0.15f)));
            markings?.Invoke();
        });

        public void Boot(float x, float y, float scale, Colour colour, float turn = 0) => canvas.Placed(x, y, () =>
        {
            // Studs span 22 to 33 and the sole, painted last, reaches 24, so it hides their tops.
            foreach (var stud in (float[])[-40, -24, 14, 32])
                canvas.Solid($"M{stud} 22h10l-2 11h-6Z", Paints.Silver, edge: 2);
            canvas.Solid(Outlines.Boot, colour, () =>
            {
                canvas.Placed(-16, 3, () => canvas.Shape(Bolt, Palette.Navy), turn: 62, scale: 0.44f);
                canvas.Shape("M0 -24l-6 7M9 -17l-5 7M19 -12l-4 7", Ink.Line(Colour.White, 3.5f));
            });
            canvas.Solid(Slab(-47, 16, 98, 8, 4), Paints.Snow, edge: 2);
        }, turn, scale);

        public void Glove(float x, float y, float scale, Colour colour, float turn = 0) => canvas.Placed(x, y, () =>
        {
            canvas.Solid(Outlines.Glove, Paints.Snow, () => canvas.Shape("M-24 2L6 -8L40 2V30H-24Z", colour));
            canvas.Solid(Slab(-23, 27, 53, 19, 5), colour.Shaded(0.25f));
        }, turn, scale);

        public void Padlock(float x, float y, float scale, bool open = false) => canvas.Placed(x, y, () =>
        {
            // The closed shackle's legs end at -4, behind the body that starts at -10 and is
            // painted next. When open, one leg stays in and the other hangs free at 52, beyond the
            // body's edge at 38.
            canvas.Tube(open ? "M18 -4V-30A17 17 0 0 1 52 -30V-22" : "M-21 -4V-24A21 21 0 0 1 21 -24V-4", Paints.Silver, 10);
            canvas.Solid(Slab(-38, -10, 76, 60, 14), Palette.Gold);
            canvas.Shape(Circle(0, 13, 9) + "M-4 16H4L6 36H-6Z", Palette.Gold.Shaded(1).Darker(0.4f));
        }, scale: scale);

        // Painted at its coordinates without Placed, so edge and rings are shares of the radius.
        // The white ring is a line centred on 0.62 and 0.24 wide, covering 0.5 to 0.74.
        public void Target(float x, float y, float radius)
        {
            canvas.Solid(Circle(x, y, radius), Palette.Coral, edge: radius / 16);
            canvas.Disc(x, y, radius * 0.62f, Ink.Line(Colour.White, radius * 0.24f));
            canvas.Disc(x, y, radius * 0.24f, Colour.White);
        }

        /// <summary>A training cone, standing on a point.</summary>
        public void Cone(float x, float y, float scale) => canvas.Placed(x, y, () =>
        {
            canvas.Solid("M-7 -88Q0 -94 7 -88L30 -8H-30Z", Paints.Orange, () => canvas.Box(-30, -58, 60, 20, Paints.Snow));
            canvas.Solid(Slab(-42, -11, 84, 11, 4), Paints.Orange);
        }, scale: scale);

        /// <summary>The mouth of a goal, standing on a point.</summary>
        public void Goal(float x, float y, float width, float height, float post) => canvas.Placed(x, y, () =>
        {
            var (half, mesh) = (width / 2, post * 2);
            var frame = $"M{-half} 0V{-height}H{half}V0";
            // The frame is an open path: a fill closes it along the ground, while a stroke follows
            // just the posts and the bar.
            canvas.Shape(frame, Palette.Night.WithAlpha(0.4f));
            canvas.Inside(frame, () =>
            {
                // Each step draws one rising and one falling diagonal that run the full height
                // sideways, so the loop starts a height left of the post to fill that corner. The
                // step is twice the post, which must be above 0 for the loop to end.
                for (var across = -half - height; across < half; across += mesh)
                    canvas.Shape($"M{across} 0l{height} {-height}m{-height} 0l{height} {height}",
                        Ink.Line(Colour.White.WithAlpha(0.35f), post / 7));
            });
            canvas.Tube(frame, Paints.Snow, post);
            using var stripes = Ink.Line(Palette.Coral, post).ToPaint(default);
            // Dashes and gaps are equal and the phase is one dash, so the frame starts on a gap:
            // at post 10, 22 of white and then 22 of coral. Butt caps keep those lengths, where
            // round ones would eat into the gaps.
            using var dashes = SKPathEffect.CreateDash([post * 2.2f, post * 2.2f], post * 2.2f);
            using var path = SKPath.ParseSvgPathData(frame);
            (stripes.PathEffect, stripes.StrokeCap) = (dashes, SKStrokeCap.Butt);
            canvas.DrawPath(path, stripes);
        });

        /// <summary>Fills what a copy of the shape, moved down, would leave uncovered.</summary>
        void Rim(string outline, float drop, Colour colour)
        {
            // A positive drop leaves a strip along the top of the shape, a negative one along the
            // bottom.
            using var moved = SKPath.ParseSvgPathData(outline);
            moved.Offset(0, drop);
            // Save returns the count from before it, so restoring to that count lifts the clip
            // again.
            var depth = canvas.Save();
            canvas.ClipPath(moved, SKClipOperation.Difference, antialias: true);
            canvas.Shape(outline, colour);
            canvas.RestoreToCount(depth);
        }
    }
}
