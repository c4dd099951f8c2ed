/*
 * Builds each trophy texture from a name, a metal and a painter. Trophy sets the origin at the top
 * of the plinth, runs the painter, and then lays the collar and plinth over the prize's foot.
 * Painters therefore work with negative y and carry their shape down to about -5, or use Stem,
 * which does so for them. Within a painter, parts that should look further back are painted first.
 */
using SkiaSharp;
using static Brisola.Resources.Art.Outlines;

namespace Brisola.Resources.Art;

/// <summary>The trophies, each a shape of its own. A prize is painted upward from the top of its plinth, at most 170 tall.</summary>
public static class TrophyArt
{
    const int Size = 256;

    /// <summary>
    /// Room reads these fields while the class is being set up, and static fields are set from top
    /// to bottom, so those it lists have to stay above it.
    /// </summary>
    public static readonly Texture Bronze = Trophy("Bronze", Paints.Bronze, PaintBoot);
    public static readonly Texture Silver = Trophy("Silver", Paints.Silver, PaintSpire);
    public static readonly Texture Gold = Trophy("Gold", Palette.Gold, PaintStar);
    public static readonly Texture Platinum = Trophy("Platinum", Paints.Platinum, PaintWings);
    public static readonly Texture QuickMatch = Trophy("QuickMatch", Palette.Gold, PaintTorch);
    public static readonly Texture Penalty = Trophy("Penalty", Palette.Violet.Lighter(0.2f), PaintBolt);
    public static readonly Texture Knockout = Trophy("Knockout", Paints.Silver, PaintShield);
    public static readonly Texture MiniCup = Trophy("MiniCup", Palette.Gold, PaintCup);
    public static readonly Texture WorldCup = Trophy("WorldCup", Palette.Gold, PaintGlobe);
    public static readonly Texture League = Trophy("League", Paints.Silver, PaintPlate);

    /// <summary>The eight of the trophy room, in its order.</summary>
    public static readonly IReadOnlyList<Texture> Room = [Bronze, Silver, Gold, Platinum, QuickMatch, Penalty, Knockout, MiniCup];

    /// <summary>
    /// The origin is at (128, 207) and the scale 1.16, so a prize 170 tall takes about 197 of the
    /// 207 above it, and the plinth's foot ends near 250 of 256.
    /// </summary>
    static Texture Trophy(string name, Colour metal, Action<SKCanvas, Colour> prize) => new(name, Size, Size, canvas =>
        canvas.Placed(Size / 2f, 207, () =>
        {
            prize(canvas, metal);
            // The collar covers -7 to 3, which hides the flat ends that prizes leave at -5.
            canvas.Metal(Slab(-32, -7, 64, 10, 4), metal);
            canvas.Solid("M-40 2H40L45 30H-45Z", Paints.Slate, () => canvas.Box(-22, 10, 44, 12, Ink.Down(metal.Lighter(0.5f), metal), 3),
                2.5f);
            canvas.Metal(Slab(-51, 29, 102, 8, 3), metal);
        }, scale: 1.16f));

    /// <summary>
    /// Height is where the stem's top lies above the plinth, and so where the prize has to begin.
    /// The knob sits at 70% of it: for 82, its top is at about -57.
    /// </summary>
    static void Stem(SKCanvas canvas, Colour metal, float height)
    {
        canvas.Metal($"M-7 {-height}H7Q5 -14 24 -5H-24Q-5 -14 -7 {-height}Z", metal);
        canvas.Metal(Slab(-14, -height * 0.7f, 28, 8, 4), metal);
    }

    static void PaintBoot(SKCanvas canvas, Colour metal)
    {
        Stem(canvas, metal, 82);
        canvas.Boot(0, -100, 1.45f, metal, turn: -24);
    }

    static void PaintSpire(SKCanvas canvas, Colour metal)
    {
        canvas.Metal("M-18 -5Q-12 -60 -50 -122Q-8 -96 0 -50Q8 -96 50 -122Q12 -60 18 -5Z", metal);
        canvas.Metal("M-8 -5L-15 -104H15L8 -5Z", Palette.Cyan);
        // Painted last, so it rests in front of the arms. Its edge reaches about -169, just within
        // the height allowed.
        canvas.Ball(0, -132, 35);
    }

    static void PaintStar(SKCanvas canvas, Colour metal)
    {
        canvas.Metal("M-12 -5L-26 -90H26L12 -5Z", metal);
        canvas.Star(0, -110, 58, metal);
        canvas.Twinkle(38, -150, 14);
    }

    static void PaintWings(SKCanvas canvas, Colour metal)
    {
        // One wing is drawn and reflected. The stem and the gem follow, to cover the place where
        // the two meet.
        canvas.Mirrored(() => canvas.Metal("M4 -44Q50 -48 62 -82L46 -78Q74 -94 78 -124L60 -112Q84 -134 80 -166Q40 -136 4 -84Z", metal));
        Stem(canvas, metal, 56);
        // The facet path crosses itself in the middle, so it lights two opposite quarters of the
        // gem, the upper left and the lower right.
        canvas.Metal("M0 -158L28 -108L0 -48L-28 -108Z", Palette.Violet, () =>
            canvas.Shape("M0 -158V-48L28 -108H-28Z", Colour.White.WithAlpha(0.3f)));
    }

    static void PaintTorch(SKCanvas canvas, Colour metal)
    {
        // Both flames come before the bowl: the outer one reaches down to about -74, and the bowl,
        // from -86, hides its base.
        canvas.Placed(0, -121, () => canvas.Solid(Flame, Paints.Orange), scale: 0.95f);
        canvas.Placed(0, -104, () => canvas.Shape(Flame, Ink.Down(Palette.Gold, Colour.White)), scale: 0.52f);
        canvas.Metal("M-9 -5L-18 -62H18L9 -5Z", metal);
        canvas.Metal("M-46 -86H46Q40 -56 0 -54Q-40 -56 -46 -86Z", metal);
        canvas.Metal(Slab(-50, -91, 100, 9, 4), metal);
    }

    static void PaintBolt(SKCanvas canvas, Colour metal)
    {
        Stem(canvas, metal, 40);
        // A hoop of radius 56 centred at -96 has its lowest point at -40, right where the stem of
        // 40 ends.
        canvas.Tube(Circle(0, -96, 56), metal, 11);
        canvas.Placed(0, -100, () => canvas.Solid(Bolt, Palette.Gold, edge: 2), turn: 4, scale: 1.42f);
    }

    static void PaintShield(SKCanvas canvas, Colour metal)
    {
        // One sword, leaning 42 degrees about the shield's middle, and its reflection make the
        // crossed pair. They go first, so that the shield hides the crossing.
        canvas.Mirrored(() => canvas.Placed(0, -92, () =>
        {
            canvas.Metal("M-7 64V-86L0 -100L7 -86V64Z", metal);
            canvas.Solid(Slab(-4, 64, 8, 24, 3) + Slab(-17, 60, 34, 7, 3), Palette.Gold, edge: 2);
        }, turn: 42));
        Stem(canvas, metal, 40);
        // The metal copy is larger than the red one after it and remains visible as a border.
        canvas.Placed(0, -90, () => canvas.Metal(Shield, metal), scale: 1.15f);
        canvas.Placed(0, -90, () => canvas.Solid(Shield, Paints.Red, edge: 1.5f), scale: 0.92f);
        canvas.Placed(0, -92, () => canvas.Solid(Charges.Helm.Body, metal), scale: 0.58f);
    }

    static void PaintCup(SKCanvas canvas, Colour metal)
    {
        // The handle's ends, at 42 and 30 across, lie within the bowl that is painted over them.
        canvas.Mirrored(() => canvas.Tube("M42 -128C88 -146 84 -76 30 -72", metal, 8));
        Stem(canvas, metal, 52);
        canvas.Metal("M-48 -146H48Q52 -52 0 -48Q-52 -52 -48 -146Z", metal, () => canvas.Box(-50, -132, 100, 9, Paints.Teal));
        canvas.Metal(Slab(-54, -154, 108, 11, 5), metal);
        canvas.Ball(0, -93, 20);
    }

    static void PaintGlobe(SKCanvas canvas, Colour metal)
    {
        Stem(canvas, metal, 46);
        // Takes the long way round beneath the globe and stays open at the top. Its centre works
        // out at about -111, the same as the globe's, which keeps the gap between them even.
        canvas.Tube("M-56 -138A62 62 0 1 0 56 -138", metal, 8);
        // The land is drawn round the origin and moved to the globe's centre, and Solid's clip
        // trims it to the sea.
        canvas.Solid(Circle(0, -111, 49), Paints.Blue, () => canvas.Placed(0, -111, () => canvas.Shape(
            "M-40 -34Q-14 -46 -6 -30Q-20 -22 -18 -12Q-30 -8 -22 0Q0 2 -4 16L-18 42Q-22 22 -30 12Q-52 -10 -40 -34Z"
            + "M10 -42Q44 -44 52 -8L38 -10Q40 14 24 32Q18 10 8 4Q0 -10 18 -16Q4 -26 10 -42Z", Ink.Down(Palette.Lime, Paints.Green))));
        canvas.Mirrored(() => canvas.Star(54, -144, 13, metal));
        canvas.Star(0, -160, 16, metal);
    }

    static void PaintPlate(SKCanvas canvas, Colour metal)
    {
        Stem(canvas, metal, 30);
        canvas.Metal(Polygon(0, -94, 10, 76), metal);
        canvas.Solid(Circle(0, -94, 48), Paints.Blue, edge: 2);
        // Ten studs at steps of 36 degrees match the plate's ten corners. At 62 from the centre
        // they sit on the rim, between the blue disc's 48 and the corners' 76.
        for (var stud = 0; stud < 10; stud++)
            canvas.Placed(0, -94, () => canvas.Shape(Burst(0, -62, 5, 8, 4), metal.Shaded(0.6f)), turn: 36 * stud);
        canvas.Stamp(Icons.Crown, 0, -96, 76);
    }
}
