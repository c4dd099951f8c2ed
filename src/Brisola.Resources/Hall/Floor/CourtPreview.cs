/*
 * Paints a flat picture of a court, from back to front: crowd and far boards, floor, goals, then
 * lamps and their beams over everything. The floor is drawn in metres through the View
 * perspective, while the goals map their own points through View and are drawn in pixels. The
 * zones, lines and ball come from the same code as the real floor, so changes there show up here
 * too.
 */
using SkiaSharp;

namespace Brisola.Resources.Hall;

/// <summary>A court as seen from high in the near stand, for choosing one.</summary>
static class CourtPreview
{
    const int Width = 640, Height = 480;
    /// <summary>
    /// The picture height at which View puts the far boards: for x = -17.5, (298 - 57.75) / 1.2275
    /// is about 196. It has to follow any change to View or Pitch.BoardsX.
    /// </summary>
    const float FarBoards = 196;

    /// <summary>Takes (z, x) in metres to the picture, in perspective.</summary>
    static readonly SKMatrix View = new(9.4f, -Width / 2f * 0.013f, Width / 2f, 0, 3.3f, 298, 0, -0.013f, 1);

    public static Texture For(Court court) => new($"{court.Name} court preview", Width, Height, canvas =>
    {
        canvas.ClipRect(SKRect.Create(Width, Height));
        PaintStand(canvas);
        // The perspective must be undone before the goals, which apply View themselves and would
        // otherwise be projected twice.
        canvas.Save();
        canvas.Concat(View);
        PaintCourt(canvas, court);
        canvas.Restore();
        PaintGoal(canvas, 1);
        PaintGoal(canvas, -1);
        PaintLamps(canvas);
    });

    static void PaintStand(SKCanvas canvas)
    {
        var dice = new Dice(3);
        canvas.Box(0, 0, Width, Height, Ink.Down(Palette.Night, Palette.Raised, Palette.Night));
        for (var y = 70f; y < 330; y += 11)
        {
            // The share blended into night: about 0.88 for the top row at y = 70, falling to 0.15
            // at y = 190, so the crowd brightens toward the court.
            var shade = 1 - Numbers.ShareOf(50, 190, y) * 0.85f;
            for (var x = dice.Float(-8, 0); x < Width; x += dice.Float(9, 12))
            {
                canvas.Box(x, y, 8, 11, dice.Pick(FanArt.Shirts).BlendTo(Palette.Night, shade), corner: 3);
                canvas.Disc(x + 4, y - 2, 2.8f, dice.Pick(FanArt.Skins).BlendTo(Palette.Night, shade));
            }
        }

        // Covers the crowd rows that run on below the boards. The six boards then span 83 to 557,
        // where View puts the far corners at z = -31 and 31.
        canvas.Shape($"M70 {FarBoards - 24} H570 L700 300 V480 H-60 V300 Z", Palette.Night);
        for (var i = 0; i < 6; i++)
            Sponsors.PaintBoard(canvas, i, SKRect.Create(83 + i * 79, FarBoards - 17, 79, 17));
    }

    static void PaintCourt(SKCanvas canvas, Court court)
    {
        // The matrix swaps the axes, as PaintZones works in (x, z) and View takes (z, x), and the
        // signs mirror the quarter. The clip reaches 0.1 m over the centre lines so that no seam
        // shows between quarters.
        foreach (var (across, along) in new[] { (1, 1), (1, -1), (-1, 1), (-1, -1) })
        {
            canvas.Save();
            canvas.Concat(new SKMatrix(0, along, 0, across, 0, 0, 0, 0, 1));
            canvas.ClipRect(new SKRect(-0.1f, -0.1f, Pitch.BoardsX, Pitch.BoardsZ));
            Planks.PaintZones(canvas, court);
            canvas.Restore();
        }

        canvas.Oval(0, 0, 26, 26, Ink.Outward(Palette.White.WithAlpha(0.2f), Palette.White.WithAlpha(0)));
        foreach (var line in Markings.HalfCourt)
        {
            foreach (var end in new[] { 1, -1 })
                canvas.Shape(Outline(line.Select(point => new SKPoint(point.Y * end, point.X * end))), Ink.Line(Palette.White, 0.3f));
        }

        canvas.BallSign(0, 0, 2.4f, Palette.White, court.Areas);
    }

    /// <summary>
    /// Heights are in pixels, not metres: 28 at the near post, 26 at the far one and 22 at the
    /// back, which imitates the perspective that View lacks for height.
    /// </summary>
    static void PaintGoal(SKCanvas canvas, int end)
    {
        const float Post = Pitch.GoalWidth / 2, Line = Pitch.HalfLength, Back = Line + Pitch.GoalDepth;
        canvas.Shape(Outline([At(Line, Post, 0), At(Line, Post, 28), At(Line, -Post, 26), At(Back, -Post, 22), At(Back, Post, 0)]),
            Palette.White.WithAlpha(0.4f));
        canvas.Shape(Outline([At(Line, Post, 0), At(Line, Post, 28), At(Line, -Post, 26), At(Line, -Post, 0)]),
            Ink.Line(Palette.White, 3.5f));

        SKPoint At(float z, float x, float up) => View.MapPoint(z * end, x) - new SKPoint(0, up);
    }

    static void PaintLamps(SKCanvas canvas)
    {
        for (var x = 80; x < Width; x += 160)
        {
            canvas.Shape($"M{x - 26} 36 h52 l70 230 h-192 Z", Ink.Down(Palette.White.WithAlpha(0.2f), Palette.White.WithAlpha(0)));
            canvas.Disc(x, 34, 70, Ink.Outward(Palette.Cyan.Lighter(0.6f).WithAlpha(0.5f), Palette.Cyan.WithAlpha(0)));
            // Remainder and whole division by 4 set the eight lamps in two rows of four.
            for (var lamp = 0; lamp < 8; lamp++)
                canvas.Disc(x - 21 + lamp % 4 * 14, 27 + lamp / 4 * 14, 5.5f, Palette.White);
        }
    }

    /// <summary>
    /// The invariant format keeps a decimal point in every culture; a decimal comma would break the
    /// path data.
    /// </summary>
    static string Outline(IEnumerable<SKPoint> points) =>
        "M" + string.Join(" L", points.Select(point => FormattableString.Invariant($"{point.X:F3} {point.Y:F3}")));
}
