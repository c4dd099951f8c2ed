/*
 * Paints each picture with layered calls on a canvas whose origin is the middle of the square.
 * Simple pictures are one call in a lambda, and the others have a Paint method of their own, which
 * Icon wraps in a texture. Later calls cover earlier ones, so the order inside a method decides
 * what lies in front. The two chests share ChestBody and ChestPart, so a change there shows in
 * both. Icon is also what other art classes use to get the same size and placing.
 */
using SkiaSharp;
using static Brisola.Resources.Art.Outlines;

namespace Brisola.Resources.Art;

/// <summary>Small pictures in full colour.</summary>
public static class Icons
{
    /// <summary>
    /// Icon scales by 1.12, so a picture 100 across fills 112 of the 128 and leaves 8 on each side.
    /// Paint beyond about 57 from the origin falls outside the square.
    /// </summary>
    const int Size = 128;

    public static readonly Texture Coin = Icon("Coin", canvas => canvas.Coin(0, 0, 49));
    public static readonly Texture CoinPile = Icon("CoinPile", PaintCoinPile);
    public static readonly Texture Star = Icon("Star", canvas => canvas.Star(0, 0, 50, Palette.Gold));
    public static readonly Texture EmptyStar = Icon("EmptyStar", PaintEmptyStar);
    public static readonly Texture Ball = Icon("Ball", canvas => canvas.Ball(0, 0, 50));
    public static readonly Texture Lock = Icon("Lock", canvas => canvas.Padlock(0, 0, 1));
    public static readonly Texture Gift = Icon("Gift", PaintGift);
    public static readonly Texture Wheel = Icon("Wheel", PaintWheel);
    public static readonly Texture Chest = Icon("Chest", PaintChest);
    public static readonly Texture OpenChest = Icon("OpenChest", PaintOpenChest);
    public static readonly Texture Medal = Icon("Medal", PaintMedal);
    public static readonly Texture Trophy = Icon("Trophy", canvas => canvas.Cup(0, 0, 1, Palette.Gold));
    public static readonly Texture Shirt = Icon("Shirt", PaintShirt);
    public static readonly Texture Rank = Icon("Rank", PaintRank);
    public static readonly Texture Stamina = Icon("Stamina", canvas => canvas.Solid(Bolt, Palette.Lime));
    public static readonly Texture Boot = Icon("Boot", canvas => canvas.Boot(0, 0, 0.98f, Palette.Lime, turn: -14));
    public static readonly Texture Glove = Icon("Glove", canvas => canvas.Glove(2, 2, 1, Paints.Orange, turn: 8));
    public static readonly Texture Bomb = Icon("Bomb", PaintBomb);
    public static readonly Texture Crown = Icon("Crown", PaintCrown);
    public static readonly Texture Happy = Icon("Happy", PaintHappy);
    public static readonly Texture Sad = Icon("Sad", PaintSad);

    /// <summary>A square picture, painted about 100 across around the origin.</summary>
    internal static Texture Icon(string name, Action<SKCanvas> paint) =>
        new(name, Size, Size, canvas => canvas.Placed(Size / 2f, Size / 2f, () => paint(canvas), scale: 1.12f));

    static void PaintCoinPile(SKCanvas canvas)
    {
        // The tall middle stack comes first so that the two lower ones stand in front of it.
        foreach (var (x, foot, count) in ((float, float, int)[])[(2, 16, 7), (-29, 32, 5), (30, 26, 4)])
        {
            // Coins are laid from the bottom up, each covering most of the face below. At 9.5
            // apart, the seventh coin of the middle stack sits at 16 - 57 = -41.
            for (var coin = 0; coin < count; coin++)
            {
                // The sideways term alternates between -1 and 1, so the stack looks slightly
                // uneven.
                canvas.Placed(x + coin % 2 * 2 - 1, foot - coin * 9.5f, () =>
                {
                    canvas.Metal("M-21 0A21 9 0 0 1 21 0V7A21 9 0 0 1 -21 7Z", Paints.Amber);
                    canvas.Oval(0, 0, 21, 9, Palette.Gold.Lighter(0.35f));
                    canvas.Oval(0, 0, 14, 5.5f, Palette.Gold.Shaded(0.1f));
                });
            }
        }
        canvas.Coin(10, 27, 24);
        canvas.Twinkle(38, -32, 11);
    }

    static void PaintEmptyStar(SKCanvas canvas)
    {
        // The line is 8 wide and centred on the outline. The fill that follows hides its inner
        // half, so a rim of 4 stays visible outside.
        canvas.Shape(Outlines.Star, Ink.Line(Palette.Raised.Lighter(0.22f), 8));
        canvas.Shape(Outlines.Star, Ink.Down(Palette.Sunken, Palette.Navy));
    }

    static void PaintGift(SKCanvas canvas)
    {
        // The bow is painted first, and the lid drawn last hides where its loops meet.
        canvas.Solid("M0 -24C-10 -58 -44 -50 -31 -30Q-24 -22 0 -24C10 -58 44 -50 31 -30Q24 -22 0 -24Z", Palette.Gold, () =>
            canvas.Shape("M-6 -27L-22 -36M6 -27L22 -36", Ink.Line(Paints.Amber.Shaded(0.5f), 5)));
        // The ribbon runs down to 54 while the box ends at 49, so it counts on Solid keeping
        // markings within the outline.
        canvas.Solid(Slab(-38, -6, 76, 55, 7), Palette.Coral, () =>
        {
            canvas.Box(-9, -6, 18, 60, Palette.Gold);
            // This shade runs from -6 to 6. The lid covers it down to -2, and the rest reads as
            // the lid's shadow on the box.
            canvas.Box(-40, -6, 80, 12, Palette.Night.WithAlpha(0.25f));
        });
        canvas.Solid(Slab(-45, -24, 90, 22, 6), Palette.Coral, () => canvas.Box(-11, -26, 22, 26, Palette.Gold));
    }

    static void PaintWheel(SKCanvas canvas)
    {
        // Eight colours go with the 45 degree step below; a different number of slices needs a
        // different step. Equal colours must not be neighbours, also not across the end of the
        // list.
        Colour[] slices = [Palette.Coral, Paints.Snow, Palette.Cyan, Palette.Violet, Palette.Lime, Paints.Snow, Paints.Orange, Paints.Blue];
        canvas.Placed(0, 3, () =>
        {
            canvas.Solid(Circle(0, 0, 48), Palette.Gold);
            canvas.Disc(0, 0, 40, Paints.Amber.Shaded(0.8f));
            for (var slice = 0; slice < slices.Length; slice++)
            {
                // Slice 0 spans -22.5 to 22.5 and takes colour 2, and slices 6 and 7 wrap round to
                // colours 0 and 1.
                canvas.Shape(Wedge(45 * slice - 22.5f, 45 * slice + 22.5f, 38), slices[(slice + 2) % slices.Length]);
                // The peg is turned to the border where this slice ends. At 44 out it sits on the
                // gold rim, between the dark disc at 40 and the edge at 48.
                canvas.Placed(0, 0, () => canvas.Disc(0, -44, 2.4f, Colour.White), turn: 45 * slice + 22.5f);
            }
            canvas.Solid(Circle(0, 0, 9), Palette.Gold, edge: 2);
        });
        // The pointer is drawn outside the shifted block and after it, so it lies on top. Its tip
        // at -29 reaches 6 into the top slice, which begins at 3 - 38 = -35.
        canvas.Solid("M-10 -52H10L0 -29Z", Paints.Red, edge: 2.5f);
    }

    static void PaintChest(SKCanvas canvas)
    {
        // The lid ends at -2, exactly where the body begins, and the gold band from ChestBody
        // covers the seam.
        ChestPart(canvas, "M-48 -2V-14Q-48 -40 -24 -40H24Q48 -40 48 -14V-2Z");
        ChestBody(canvas, top: -2);
    }

    static void PaintOpenChest(SKCanvas canvas)
    {
        ChestPart(canvas, "M-42 6L-48 -32Q-48 -48 -30 -48H30Q48 -48 48 -32L42 6Z");
        canvas.Shape("M-36 6L-40 -31H40L36 6Z", Paints.Wood.Shaded(0.9f));
        canvas.Glow(0, -8, 48, Palette.Gold.Lighter(0.4f));
        // Coins go in before the body, whose front then hides the lower part of the nearest ones:
        // those at 3 reach down to 14, past the body's top at 8.
        foreach (var (x, y) in ((float, float)[])[(-2, -16), (-19, -7), (17, -8), (-32, 3), (32, 3), (-9, 2), (11, 3)])
            canvas.Coin(x, y, 11);
        ChestBody(canvas, top: 8);
        canvas.Twinkle(-27, -25, 10);
        canvas.Twinkle(26, -29, 7);
    }

    /// <summary>
    /// The band, lock plate and keyhole are placed from top, while the bottom stays at 46. With top
    /// at -2 the body is 48 tall and the plate runs from -8 to 18; with top at 8 the body is 38
    /// tall.
    /// </summary>
    static void ChestBody(SKCanvas canvas, float top)
    {
        ChestPart(canvas, $"M-47 {top}H47L44 40Q44 46 38 46H-38Q-44 46 -44 40Z");
        canvas.Solid(Slab(-50, top - 3, 100, 8, 3), Palette.Gold, edge: 2);
        canvas.Solid(Slab(-11, top - 6, 22, 26, 7), Palette.Gold, edge: 2);
        canvas.Shape(Circle(0, top + 4, 4) + Slab(-2, top + 4, 4, 10, 1), Palette.Night);
    }

    /// <summary>
    /// Planks and bands have fixed positions, the same for lid and body, so the bands line up
    /// across the two. The seams at -27 and -15 fall on the lid, and those at 19 and 32 on the
    /// body.
    /// </summary>
    static void ChestPart(SKCanvas canvas, string outline) => canvas.Solid(outline, Paints.Wood, () =>
    {
        canvas.Shape("M-50 -27H50M-50 -15H50M-50 19H50M-50 32H50", Ink.Line(Paints.Wood.Shaded(0.5f), 1.6f));
        canvas.Shape("M-35 -50h12V50h-12ZM23 -50h12V50h-12Z", Ink.Down(Palette.Gold.Lighter(0.3f), Paints.Amber));
    });

    static void PaintMedal(SKCanvas canvas)
    {
        canvas.Solid("M36 -50H12L-12 -4H12Z", Paints.Blue);
        canvas.Solid("M-36 -50H-12L12 -4H-12Z", Palette.Coral, () => canvas.Shape("M-26 -54L0 -4", Ink.Line(Colour.White, 6)));
        // The disc starts at -13 and so covers the ribbon ends, which stop at -4.
        canvas.Solid(Circle(0, 19, 32), Palette.Gold);
        canvas.Disc(0, 19, 24, Ink.Down(Paints.Amber.Shaded(0.25f), Paints.Amber));
        canvas.Shape(Burst(0, 19, 5, 19, 9), Palette.Gold.Lighter(0.65f));
    }

    static void PaintShirt(SKCanvas canvas)
    {
        canvas.Solid(Outlines.Shirt, Palette.Cyan, () =>
            canvas.Shape("M-16 -43Q0 -25 16 -43M-52 -12L-33 2M52 -12L33 2", Ink.Line(Colour.White, 11)));
        canvas.Caption("5", 0, 8, 44, Colour.White);
    }

    static void PaintRank(SKCanvas canvas)
    {
        canvas.Solid(Shield, Palette.Violet);
        canvas.Solid("M-24 6L0 18L24 6V17L0 30L-24 17Z", Palette.Gold, edge: 2);
        canvas.Star(0, -14, 20, Palette.Gold);
    }

    static void PaintBomb(SKCanvas canvas)
    {
        canvas.Tube("M16 -22Q24 -42 36 -36", Paints.Bronze, 3);
        canvas.Placed(14, -20, () => canvas.Solid(Slab(-11, -8, 22, 16, 3), Paints.Silver), turn: 35);
        // The body comes after the collar and hides its lower half, since the collar's middle lies
        // almost on the edge of the ball, about 39 from its centre.
        canvas.Solid(Circle(-8, 12, 38), Paints.Slate.Lighter(0.12f));
        canvas.Shape("M-34 8Q-32 -10 -15 -14", Ink.Line(Colour.White.WithAlpha(0.7f), 6));
        canvas.Shape(Burst(38, -37, 8, 17, 8), Paints.Orange);
        canvas.Shape(Burst(38, -37, 8, 10, 5), Palette.Gold.Lighter(0.5f));
    }

    static void PaintCrown(SKCanvas canvas)
    {
        canvas.Placed(0, 2, () => canvas.Solid(Outlines.Crown, Palette.Gold), scale: 0.94f);
        canvas.Solid(Circle(-45, -23, 6) + Circle(0, -36, 7) + Circle(45, -23, 6), Palette.Gold, edge: 2.5f);
        canvas.Solid(Slab(-40, 28, 80, 13, 5), Paints.Amber);
        canvas.Solid(Polygon(0, 9, 4, 11), Palette.Coral, edge: 2);
        canvas.Solid(Circle(-23, 15, 4) + Circle(23, 15, 4), Palette.Cyan, edge: 1.5f);
    }

    static void PaintHappy(SKCanvas canvas)
    {
        const string grin = "M-29 6H29Q26 35 0 35Q-26 35 -29 6Z";
        canvas.Solid(Circle(0, 0, 49), Palette.Gold);
        canvas.Shape("M-27 -11Q-18 -26 -9 -11M27 -11Q18 -26 9 -11", Ink.Line(Palette.Night, 6));
        canvas.Shape(grin, Palette.Night);
        // The mouth's outline is used again as a clip. The tongue is centred on the mouth's lowest
        // point at 35, so its upper half is what shows.
        canvas.Inside(grin, () =>
        {
            canvas.Box(-24, 7.5f, 48, 7, Colour.White, 3);
            canvas.Oval(0, 35, 16, 11, Palette.Coral);
        });
    }

    static void PaintSad(SKCanvas canvas)
    {
        canvas.Solid(Circle(0, 0, 49), Palette.Cyan);
        canvas.Shape(Circle(-17, -4, 6) + Circle(17, -4, 6), Palette.Night);
        // With y growing downwards, the brows rise towards the middle (-16 to -23) and the mouth
        // arches up from 28 to 19.5.
        canvas.Shape("M-29 -16L-12 -23M29 -16L12 -23M-17 28Q0 11 17 28", Ink.Line(Palette.Night, 5.5f));
        canvas.Shape("M28 4Q40 22 28 24Q17 22 28 4Z", Colour.White);
    }
}
