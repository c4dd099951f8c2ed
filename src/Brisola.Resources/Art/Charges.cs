/*
 * Defines the signs that Badge paints in the middle of a crest, as path strings around the origin.
 * PaintCharge fills Body with the trim colour, then fills Spots and strokes Lines in a contrasting
 * shade; an empty string skips that step. Several closed pieces may be joined into one string and
 * are then painted in a single call. Keep bodies within about 54 of the origin, or they run into
 * the ribbon below.
 */
using static Brisola.Resources.Art.Outlines;

namespace Brisola.Resources.Art;

/// <summary>The sign in the middle of a badge, about 100 across: a body, with the spots and lines that are drawn on it.</summary>
sealed record Charge(string Body, string Spots = "", string Lines = "");

static class Charges
{
    /// <summary>
    /// The class name is needed here, since a bare Bolt would mean this field and not the outline.
    /// </summary>
    public static readonly Charge Bolt = new(Outlines.Bolt);
    public static readonly Charge Star = new(Outlines.Star);
    public static readonly Charge Crown = new(Outlines.Crown, Polygon(0, 10, 4, 11));
    public static readonly Charge Flame = new(Outlines.Flame, "M0 4Q24 26 10 38H-10Q-22 26 0 4Z");
    public static readonly Charge Sun = new(Burst(0, 0, 12, 52, 34), Lines: Circle(0, 0, 22));
    public static readonly Charge Moon = new("M8 -47A47 47 0 1 0 45 20A39 39 0 0 1 8 -47Z" + Burst(27, -14, 4, 19, 7));
    /// <summary>
    /// Four long points reach 54 along the axes, and a second, shorter star fills the diagonals out
    /// to 29.
    /// </summary>
    public static readonly Charge Compass =
        new(Burst(0, 0, 4, 54, 17) + "M-29 -29L0 -14L29 -29L14 0L29 29L0 14L-29 29L-14 0Z", Circle(0, 0, 8));
    public static readonly Charge Gem = new("M-28 -36H28L50 -8L0 48L-50 -8Z", Lines: "M-48 -8H48M-18 -8L0 44L18 -8L0 -34Z");
    public static readonly Charge Peaks = new("M-52 38L-12 -42L12 2L24 -16L52 38Z", Lines: "M-29 -6L-19 3L-11 -7L-1 4L12 2L22 22");
    public static readonly Charge Pine = new("M0 -52L26 -18H14L36 10H22L44 36H8V50H-8V36H-44L-22 10H-36L-14 -18H-26Z");
    public static readonly Charge Leaf =
        new("M44 -44Q52 40 -24 32L-38 48L-46 40L-32 24Q-42 -46 44 -44Z", Lines: "M-22 22L24 -24M-6 6V-16M-6 6H16");
    public static readonly Charge Drop = new("M0 -52Q36 -8 36 14A36 36 0 0 1 -36 14Q-36 -8 0 -52Z", Lines: "M-21 14Q-19 32 -2 35");
    public static readonly Charge Heart = new("M0 -22C16 -56 56 -38 48 -4Q42 18 0 46Q-42 18 -48 -4C-56 -38 -16 -56 0 -22Z");
    public static readonly Charge Wave =
        new("M-50 38C-42 -44 30 -58 46 -14C18 -26 0 4 20 18Q34 26 50 18V38Z", Lines: "M-28 26Q-22 -18 10 -24");
    public static readonly Charge Sail = new("M-2 -52Q36 -22 42 18H-2ZM-12 -34V18H-44ZM-48 27H48L32 46H-32Z");
    /// <summary>
    /// The second arrow is the first one moved down by 38.
    /// </summary>
    public static readonly Charge Arrows = new("M0 -48L44 -12V12L0 -24L-44 12V-12ZM0 -10L44 26V50L0 14L-44 50V26Z");
    public static readonly Charge Wing =
        new("M52 -42Q48 -16 24 -10L42 -8Q34 12 10 12L26 18Q8 36 -18 28L-44 44Q-58 -30 52 -42Z", Lines: "M-28 18Q-24 -14 14 -22");
    /// <summary>
    /// Disc and ring are one body in one colour, so the line is what shows the ring passing in
    /// front.
    /// </summary>
    public static readonly Charge Planet = new(Circle(0, 0, 33) + "M-54 22Q-44 -10 54 -22Q44 10 -54 22Z", Lines: "M-32 19Q4 12 35 -9");
    public static readonly Charge Fish =
        new("M52 0Q14 50 -24 10L-50 28L-42 0L-50 -28L-24 -10Q-14 -22 -4 -25L-8 -40Q34 -32 52 0Z", Circle(28, -5, 5), "M12 -14Q2 0 12 14");

    public static readonly Charge Tower =
        new("M-36 -46H-20V-32H-8V-46H8V-32H20V-46H36V-18L26 -10L32 46H-32L-26 -10L-36 -18Z", "M-11 46V22Q0 2 11 22V46Z");

    /// <summary>
    /// The inner circle is a spot in the detail colour laid on the ring, not a hole through it. The
    /// shank starts at -26, inside the ring's lower edge at -23, so the two join.
    /// </summary>
    public static readonly Charge Anchor =
        new(Circle(0, -37, 14) + "M-6 -26H6V-16H24V-5H6V32Q24 30 30 16L21 12L44 -2L46 24L39 20Q30 44 0 50"
        + "Q-30 44 -39 20L-46 24L-44 -2L-21 12L-30 16Q-24 30 -6 32V-5H-24V-16H-6Z",
        Circle(0, -37, 6));

    /// <summary>
    /// The last triangle is the exhaust; it starts at 35, clear of the hull's end at 28, and as
    /// part of the body it takes the trim colour.
    /// </summary>
    public static readonly Charge Rocket =
        new("M0 -54Q26 -30 21 6L40 26V42L14 28H-14L-40 42V26L-21 6Q-26 -30 0 -54ZM-10 35H10L0 54Z", Circle(0, -14, 10));

    public static readonly Charge Fox = new("M-44 -48L-14 -24H14L44 -48L42 -8L52 10L20 26L0 50L-20 26L-52 10L-42 -8Z",
        "M-30 -2L-9 6L-14 14ZM30 -2L9 6L14 14ZM-8 31H8L0 41ZM-35 -32L-22 -21L-34 -13ZM35 -32L22 -21L34 -13Z");

    /// <summary>
    /// Each eye is a filled pupil of 6 inside a stroked ring of 16, so the body's colour shows
    /// between them.
    /// </summary>
    public static readonly Charge Owl = new("M-42 -48Q0 -26 42 -48L38 -24Q56 40 0 48Q-56 40 -38 -24Z",
        Circle(-18, -4, 6) + Circle(18, -4, 6) + "M-7 15H7L0 31Z", Circle(-18, -4, 16) + Circle(18, -4, 16));

    public static readonly Charge Bear = new(Circle(0, 6, 42) + Circle(-32, -30, 16) + Circle(32, -30, 16),
        Circle(-17, -3, 5) + Circle(17, -3, 5) + Circle(-33, -31, 6) + Circle(33, -31, 6) + "M-11 12H11Q9 24 0 24Q-9 24 -11 12Z",
            "M0 22V30M-11 33L0 30L11 33");

    public static readonly Charge Paw = new("M0 -2Q14 -2 30 24Q40 50 0 42Q-40 50 -30 24Q-14 -2 0 -2Z"
        + Circle(-38, -4, 12) + Circle(-16, -29, 14) + Circle(16, -29, 14) + Circle(38, -4, 12));

    /// <summary>
    /// Petals of radius 22 sit 27 from the centre, 72 degrees apart. Neighbours are about 32 apart
    /// and so overlap, and the circle of 20 closes the gap left in the middle.
    /// </summary>
    public static readonly Charge Bloom =
        new(string.Concat(Enumerable.Range(0, 5).Select(petal => Bearing(72 * petal) * 27).Select(at => Circle(at.X, at.Y, 22)))
        + Circle(0, 0, 20), Circle(0, 0, 13));

    /// <summary>
    /// The shaft begins at -4, above the bow's lower edge at 1, so that they form one shape; the
    /// two steps on its right are the teeth.
    /// </summary>
    public static readonly Charge Key = new(Circle(0, -25, 26) + "M-8 -4H8V16H28V27H8V35H32V47H-8Z", Circle(0, -25, 11));
    public static readonly Charge Helm =
        new("M0 -50Q40 -42 40 0V34L12 50V10L28 2V-10L6 -4V18H-6V-4L-28 -10V2L-12 10V50L-40 34V0Q-40 -42 0 -50Z", Lines: "M0 -46V-20");
}
