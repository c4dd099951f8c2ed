/*
 * Holds fixed outlines and builds others from numbers, all as SVG path text that can be joined
 * with + into one path. Polygon and Burst place their corners with Bearing and hand them to
 * Through, which writes them out as a closed path; Wedge uses Bearing as well. Angles are in
 * degrees clockwise from the top, and y grows downward.
 */
namespace Brisola.Resources.Art;

/// <summary>Shapes in SVG path notation that many pictures share. The named ones are about 100 across, around the origin.</summary>
public static class Outlines
{
    public const string Shield = "M0 -50Q20 -39 42 -39V2Q42 34 0 52Q-42 34 -42 2V-39Q-20 -39 0 -50Z";
    public const string Bolt = "M14 -50L-32 8H-5L-14 50L32 -12H5Z";
    public const string Crown = "M-38 30L-48 -24L-22 -2L0 -38L22 -2L48 -24L38 30Z";

    public const string Flame =
        "M2 -52Q30 -30 24 -8Q32 -12 33 -22Q50 10 32 34Q20 49 0 49Q-38 47 -39 12Q-39 -8 -24 -24Q-23 -10 -15 -7Q-18 -34 2 -52Z";

    public const string Shirt = "M-15 -42Q0 -28 15 -42L33 -36L52 -10L35 3L27 -7V44H-27V-7L-35 3L-52 -10L-33 -36Z";
    public const string Boot = "M-46 -30Q-30 -16 -15 -26L-9 -34Q6 -12 36 -4Q53 2 50 18H-45Q-53 -4 -46 -30Z";
    public const string Hand = "M-14 12V-35Q-8 -46 -2 -35V-10Q8 -15 11 -6Q20 -10 23 -1Q34 -4 34 7Q35 26 25 40H-7L-32 10Q-32 -2 -14 12Z";

    public const string Glove =
        "M-20 28L-43 0Q-47 -12 -35 -11L-24 -1V-35Q-17 -46 -11 -35V-14H-8V-44Q-1 -55 5 -44V-14H8V-40Q15 -51 21 -40V-12H24V-27"
        + "Q31 -37 36 -27V6Q36 20 27 28Z";

    /// <summary>
    /// Centred 4 low because a five-pointed star reaches further up than down: its tips span about
    /// -48 to 46.
    /// </summary>
    public static readonly string Star = Burst(0, 4, 5, 52, 26);

    /// <summary>
    /// Starts at the leftmost point and goes round in two half turns, as a single arc that ends
    /// where it began draws nothing.
    /// </summary>
    public static string Circle(float x, float y, float radius) =>
        $"M{x - radius} {y}a{radius} {radius} 0 1 1 {2 * radius} 0a{radius} {radius} 0 1 1 {-2 * radius} 0Z";

    /// <summary>
    /// The corner should be at most half the shorter side, or the straight edges run backwards.
    /// Slab(-38, -10, 76, 60, 14) covers -38 to 38 across and -10 to 50 down.
    /// </summary>
    public static string Slab(float x, float y, float width, float height, float corner) =>
        $"M{x + corner} {y}H{x + width - corner}q{corner} 0 {corner} {corner}V{y + height - corner}q0 {corner} {-corner} {corner}"
        + $"H{x + corner}q{-corner} 0 {-corner} {-corner}V{y + corner}q0 {-corner} {corner} {-corner}Z";

    /// <summary>A regular polygon with a corner at the top.</summary>
    public static string Polygon(float x, float y, int sides, float radius) =>
        Through(Enumerable.Range(0, sides).Select(corner => new Vector2(x, y) + Bearing(360f * corner / sides) * radius));

    /// <summary>A star with a point at the top.</summary>
    public static string Burst(float x, float y, int points, float outer, float inner) =>
        Through(Enumerable.Range(0, 2 * points).Select(i => new Vector2(x, y) + Bearing(180f * i / points) * (i % 2 == 0 ? outer : inner)));

    /// <summary>A slice from the origin between two bearings.</summary>
    public static string Wedge(float from, float to, float radius)
    {
        // The arc flags ask for the short way round, clockwise, so a slice has to stay under 180
        // degrees.
        var (start, end) = (Bearing(from) * radius, Bearing(to) * radius);
        return $"M0 0L{start.X:F2} {start.Y:F2}A{radius} {radius} 0 0 1 {end.X:F2} {end.Y:F2}Z";
    }

    public static string Through(params IEnumerable<Vector2> corners) =>
        $"M{string.Join('L', corners.Select(at => $"{at.X:F2} {at.Y:F2}"))}Z";

    /// <summary>The direction so many degrees clockwise from straight up.</summary>
    public static Vector2 Bearing(float degrees) =>
        new(MathF.Sin(float.DegreesToRadians(degrees)), -MathF.Cos(float.DegreesToRadians(degrees)));
}
