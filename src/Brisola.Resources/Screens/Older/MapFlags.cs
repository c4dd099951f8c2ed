using SkiaSharp;
using static Brisola.Resources.Art.Outlines;

namespace Brisola.Resources.Screens;

/// <summary>
/// The countries' flags on the map's picker: invented, as the clubs' badges are, yet drawn as flags: bands, crosses, a canton with its
/// star, a disc, a band from corner to corner. Neighbours in a continent's list never share a design or a field.
/// </summary>
static class MapFlags
{
    public const int Width = 300, Height = 240;

    const float Cloth = 264, Drop = 176, Left = (Width - Cloth) / 2, Corner = 14;

    delegate void Design(SKCanvas canvas, Colour field, Colour second, Colour third);

    // Each carries some mark of its own, so that none is the plain flag of a real country.
    static readonly Design[] Designs =
    [
        (canvas, a, b, c) => Emblem(canvas, Cloth / 2, () => Bands(canvas, upright: true, a, b, a), c),
        (canvas, a, b, c) => Emblem(canvas, Cloth / 2, () => Bands(canvas, upright: false, a, b, a), c),
        NordicCross,
        Canton,
        Sun,
        Sash,
        Hoist,
        (canvas, a, b, c) => Emblem(canvas, Cloth * 0.2f, () => Bands(canvas, upright: false, a, b), c),
        Saltire,
    ];

    // Fields, with a second and a third colour that read well on each.
    static readonly (Colour Field, Colour Second, Colour Third)[] Colours =
    [
        (Paints.Red, Paints.Snow, Palette.Gold),
        (Paints.Blue, Palette.Gold, Paints.Snow),
        (Paints.Green, Paints.Snow, Paints.Red),
        (Paints.Snow, Paints.Red, Paints.Blue),
        (Palette.Navy, Paints.Snow, Paints.Red),
        (Palette.Gold, Paints.Green, Palette.Night),
        (Paints.Teal, Paints.Snow, Palette.Gold),
        (Paints.Orange, Paints.Snow, Paints.Green),
        (Paints.Plum, Palette.Gold, Paints.Snow),
        (Palette.Night, Paints.Red, Palette.Gold),
        (Paints.Platinum, Palette.Navy, Paints.Snow),
    ];

    /// <summary>The flag of the <paramref name="index"/>-th code of the map, with the code beneath it.</summary>
    public static Texture Of(string code, int index) => new(code, Width, Height, canvas =>
    {
        var (field, second, third) = Colours[index * 4 % Colours.Length];
        var cloth = Slab(Left, 0, Cloth, Drop, Corner);
        canvas.Placed(0, 5, () => canvas.Shape(cloth, Ink.Soft(Palette.Night.WithAlpha(0.55f), 4)));
        canvas.Inside(cloth, () =>
        {
            canvas.Placed(Left, 0, () => Designs[index % Designs.Length](canvas, field, second, third));
            // A breeze in the cloth: light on the crests, shade in the folds.
            var (clear, light, shade) = (Colour.White.WithAlpha(0), Colour.White.WithAlpha(0.14f), Palette.Night.WithAlpha(0.14f));
            canvas.Box(Left, 0, Cloth, Drop, Ink.Across(clear, light, clear, shade, clear, light, clear));
        });
        canvas.Shape(cloth, Ink.Line(Palette.Night.WithAlpha(0.5f), 3));
        canvas.Caption(code, Width / 2f, Drop + 34, 44, Palette.White);
    });

    static void Bands(SKCanvas canvas, bool upright, params Colour[] colours)
    {
        for (var band = 0; band < colours.Length; band++)
        {
            if (upright)
                canvas.Box(Cloth * band / colours.Length, 0, Cloth / colours.Length + 1, Drop, colours[band]);
            else
                canvas.Box(0, Drop * band / colours.Length, Cloth, Drop / colours.Length + 1, colours[band]);
        }
    }

    /// <summary>A field with a star on a disc, at so far from the hoist.</summary>
    static void Emblem(SKCanvas canvas, float x, Action field, Colour star)
    {
        field();
        canvas.Shape(Circle(x, Drop / 2, 34), Ink.Line(star, 6));
        canvas.Shape(Burst(x, Drop / 2 + 2, 5, 22, 9), star);
    }

    static void NordicCross(SKCanvas canvas, Colour field, Colour cross, Colour inner)
    {
        canvas.Box(0, 0, Cloth, Drop, field);
        canvas.Box(Cloth * 0.3f, 0, 44, Drop, cross);
        canvas.Box(0, Drop / 2 - 22, Cloth, 44, cross);
        canvas.Box(Cloth * 0.3f + 12, 0, 20, Drop, inner);
        canvas.Box(0, Drop / 2 - 10, Cloth, 20, inner);
    }

    static void Canton(SKCanvas canvas, Colour field, Colour stripe, Colour star)
    {
        Bands(canvas, upright: false, field, stripe, field, stripe, field);
        canvas.Box(0, 0, Cloth * 0.44f, Drop * 0.6f, Palette.Navy);
        canvas.Shape(Burst(Cloth * 0.22f, Drop * 0.3f, 5, 34, 14), star);
    }

    static void Sun(SKCanvas canvas, Colour field, Colour disc, Colour ring)
    {
        canvas.Box(0, 0, Cloth, Drop, field);
        canvas.Shape(Circle(Cloth / 2, Drop / 2, 54), ring);
        canvas.Shape(Circle(Cloth / 2, Drop / 2, 44), disc);
        canvas.Shape(Burst(Cloth / 2, Drop / 2 + 3, 5, 30, 12), ring);
    }

    static void Sash(SKCanvas canvas, Colour field, Colour sash, Colour edge)
    {
        canvas.Box(0, 0, Cloth, Drop, field);
        var corners = FormattableString.Invariant($"M-10 {Drop + 10}L{Cloth + 10} -10");
        canvas.Shape(corners, Ink.Line(edge, 64));
        canvas.Shape(corners, Ink.Line(sash, 40));
    }

    static void Hoist(SKCanvas canvas, Colour field, Colour band, Colour triangle)
    {
        Bands(canvas, upright: false, field, band);
        canvas.Shape(Through(new(0, 0), new(Cloth * 0.42f, Drop / 2), new(0, Drop)), triangle);
        canvas.Shape(Burst(Cloth * 0.13f, Drop / 2, 5, 20, 8), band);
    }

    static void Saltire(SKCanvas canvas, Colour field, Colour cross, Colour middle)
    {
        canvas.Box(0, 0, Cloth, Drop, field);
        foreach (var (from, to) in (ReadOnlySpan<(Vector2, Vector2)>)[(new(0, 0), new(Cloth, Drop)), (new(Cloth, 0), new(0, Drop))])
            canvas.Shape(FormattableString.Invariant($"M{from.X} {from.Y}L{to.X} {to.Y}"), Ink.Line(cross, 34));
        canvas.Shape(Polygon(Cloth / 2, Drop / 2, 4, 40), middle);
    }
}
