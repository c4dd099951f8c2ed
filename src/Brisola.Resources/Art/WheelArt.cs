using static Brisola.Resources.Art.Outlines;

namespace Brisola.Resources.Art;

/// <summary>The wheel of fortune: six sectors with pegs between them, items and coins turn about, and the pointer above it.</summary>
public static class WheelArt
{
    const int Size = 1024;

    static readonly Colour[] Sectors = [Palette.Gold.BlendTo(Paints.Orange, 0.35f), Palette.Violet];

    public static readonly Texture Face = new("WheelFace", Size, Size, canvas => canvas.Placed(Size / 2f, Size / 2f, () =>
    {
        canvas.Disc(0, 8, 500, Palette.Night.WithAlpha(0.5f));
        canvas.Disc(0, 0, 500, Ink.Down(Palette.Gold.Lighter(0.3f), Paints.Amber.Shaded(0.3f)));
        canvas.Disc(0, 0, 462, Palette.Night);

        // Sector k is centred on k × 60 degrees, so coins stand at the top and the kinds alternate.
        for (var sector = 0; sector < 6; sector++)
        {
            var colour = Sectors[sector % 2];
            canvas.Shape(Wedge(sector * 60 - 30, sector * 60 + 30, 452), Ink.Outward(colour.Lighter(0.35f), colour, colour.Shaded(0.3f)));
        }

        for (var peg = 0; peg < 6; peg++)
        {
            canvas.Placed(0, 0, () =>
            {
                canvas.Shape("M-3 -452H3V-60H-3Z", Colour.White.WithAlpha(0.55f));
                canvas.Solid(Circle(0, -481, 15), Paints.Snow, edge: 2);
            }, turn: peg * 60 + 30);
        }

        for (var bulb = 0; bulb < 24; bulb++)
            canvas.Placed(0, 0, () => canvas.Glow(0, -481, 14, Palette.Gold.Lighter(0.6f)), turn: bulb * 15);
        canvas.Disc(0, 0, 96, Ink.Down(Palette.Gold.Lighter(0.4f), Paints.Amber));
        canvas.Disc(0, 0, 70, Palette.Navy);
        canvas.Star(0, 0, 44, Palette.Gold);
    }));

    public static readonly Texture Pointer = new("WheelPointer", 160, 200, canvas => canvas.Placed(80, 90, () =>
    {
        canvas.Solid("M0 80L-52 -30Q-56 -70 0 -76Q56 -70 52 -30Z", Palette.Coral, edge: 4);
        canvas.Solid(Circle(0, -34, 20), Paints.Snow, edge: 2);
    }));
}
