/*
 * Makes the floor texture in two passes, both in metres: PaintZones lays the flat colours, each
 * over the last, and PaintGrain shades planks, streaks and joints on top. CourtPreview calls
 * PaintZones alone, under its own transform. Shapes begin at negative coordinates so that their
 * near edges and corners fall outside the quarter and leave no mark along the centre lines.
 */
using SkiaSharp;

namespace Brisola.Resources.Hall;

/// <summary>Paints a quarter of a sprung floor, with the centre spot at the top left. The lines are laid over it as geometry.</summary>
static class Planks
{
    /// <summary>The metres that the texture covers.</summary>
    public static readonly Vector2 Span = new(18, 32);

    /// <summary>
    /// With Span this gives a texture of 1152 by 2048 pixels.
    /// </summary>
    const int PixelsPerMetre = 64;
    const float PlankWidth = 0.25f;
    const float BandLength = 3.5f;

    public static Texture For(Court court) =>
        new($"{court.Name} court", (int)Span.X * PixelsPerMetre, (int)Span.Y * PixelsPerMetre, canvas =>
        canvas.Placed(0, 0, scale: PixelsPerMetre, paint: () =>
        {
            PaintZones(canvas, court);
            PaintGrain(canvas, court.Grain);
        }));

    /// <summary>The flat colours of the quarter, in metres.</summary>
    public static void PaintZones(SKCanvas canvas, Court court)
    {
        const float Post = Pitch.GoalWidth / 2, Reach = Pitch.AreaRadius, End = Pitch.HalfLength, Side = Pitch.HalfWidth;
        canvas.Box(-1, -1, Span.X + 2, Span.Y + 2, court.Surround);
        canvas.Box(-2, -2, Side + 2.55f, End + 2.55f, Ink.Line(court.Trim, 0.14f), corner: 0.5f);
        canvas.Box(-1, -1, Side + 1, End + 1, court.Field);
        // Dark bands begin at 1.75, 8.75, 15.75 and 22.75. Starting half a band out leaves a light
        // strip that mirroring completes to 3.5 m across the halfway line, and another half strip
        // remains before the goal line.
        for (var z = BandLength / 2; z < End - BandLength; z += 2 * BandLength)
            canvas.Box(-1, z, Side + 1, BandLength, court.Field.Darker(court.Bands));
        canvas.Disc(0, 0, Pitch.CentreCircleRadius, court.Areas);
        var depth = canvas.Save();
        canvas.ClipRect(new SKRect(-1, 0, Side, End));
        // A rounded box 14 m deep, centred on the goal line, whose corners are arcs of 7 m about
        // the posts. The clip keeps the half on the court.
        canvas.Box(-Post - Reach, End - Reach, 2 * (Post + Reach), 2 * Reach, court.Areas, corner: Reach);
        canvas.RestoreToCount(depth);
    }

    static void PaintGrain(SKCanvas canvas, float strength)
    {
        // The fixed seed gives every court the same plank layout, as strength changes the shades
        // but not the number of draws. An added or removed draw shifts everything after it.
        var dice = new Dice(7);
        using var paint = new SKPaint();
        for (var x = 0f; x < Span.X; x += PlankWidth)
        {
            // Starting before the edge by a random length staggers the joints from plank to plank.
            for (float z = -dice.Float(0.8f, 2), length; z < Span.Y; z += length)
            {
                length = dice.Float(2, 3.4f);
                Shade(x, z, PlankWidth, length, dice.Float(-strength, strength * 0.7f));
                for (var streak = 0; streak < 7; streak++)
                    Streak(x, z, length);
                Shade(x, z, PlankWidth, 1f / PixelsPerMetre, -0.16f);
            }

            Shade(x, 0, 1f / PixelsPerMetre, Span.Y, -0.14f);
        }

        void Streak(float x, float z, float length) => Shade(x + dice.Float(0.02f, PlankWidth - 0.02f), z + dice.Float(0, length / 2),
            1f / PixelsPerMetre, dice.Float(0.2f, 0.5f) * length, dice.Float(-strength, strength * 0.5f) * 0.7f);

        // The sign of light picks white or dark brown and its size is the opacity, so the zone
        // colours below still show.
        void Shade(float x, float z, float width, float length, float light)
        {
            paint.Color = (light > 0 ? Colour.White : Colour.Hex(0x200C04)).WithAlpha(MathF.Abs(light));
            canvas.DrawRect(x, z, width, length, paint);
        }
    }
}
