/*
 * Holds the table that pairs each team code with colours, a frame, a pattern and a charge, and
 * offers the finished badges by position, by code or as catalog resources. Frames and patterns are
 * path strings around the origin that Badge combines, so any frame can go with any pattern. Static
 * fields are set from top to bottom, so the computed outlines must stay above Teams, and Teams
 * above All. Where a code occurs twice, Find and AddBadges both settle on the earlier row.
 */
using static Brisola.Resources.Art.Outlines;

namespace Brisola.Resources.Art;

/// <summary>
/// The thirty teams' badges, in the order of the table of team codes. Screens find a badge by its code, so the two teams that share one
/// differ only in frame and pattern: either may be shown for the other.
/// </summary>
public static class Badges
{
    /// <summary>
    /// Frames stay within about 56 of the origin, which is nearly all that Badge's scale leaves
    /// room for.
    /// </summary>
    const string Heater = "M-44 -48H44V2Q44 36 0 52Q-44 36 -44 2Z";
    const string Pennant = "M-42 -49H42V28L0 52L-42 28Z";
    const string Arch = "M-42 48V-8A42 42 0 0 1 42 -8V48Z";
    const string Notched = "M-32 -49H32Q33 -37 46 -36V6Q44 38 0 52Q-44 38 -46 6V-36Q-33 -37 -32 -49Z";
    const string Pick = "M0 -50Q34 -50 50 -36Q48 24 0 52Q-48 24 -50 -36Q-34 -50 0 -50Z";
    const string Lozenge = "M-10 -48Q0 -56 10 -48L48 -10Q56 0 48 10L10 48Q0 56 -10 48L-48 10Q-56 0 -48 -10Z";

    /// <summary>
    /// Patterns run out to 60 or beyond, past every frame, so that no gap shows at the rim; they
    /// rely on being painted as markings of the field.
    /// </summary>
    const string Stripes = "M-36 -60h14V60h-14ZM-7 -60h14V60h-14ZM22 -60h14V60h-14Z";
    const string Hoops = "M-60 -38H60v13H-60ZM-60 -12H60V1H-60ZM-60 14H60v13H-60Z";
    const string Halves = "M0 -60H60V60H0Z";
    const string Quarters = "M0 -60H60V-8H0ZM-60 -8H0V60H-60Z";
    const string Sash = "M-60 34L34 -60H74L-60 74Z";
    const string Chevron = "M-60 -44L0 -4L60 -44V-12L0 28L-60 -12Z";

    static readonly string Round = Circle(0, 0, 51);
    static readonly string Hexagon = Polygon(0, 0, 6, 52);
    static readonly string Rosette = Burst(0, 0, 18, 52, 47);
    /// <summary>
    /// Ten wedges of 18 degrees, one every 36, leave gaps as wide as the beams: the first runs from
    /// -9 to 9 and the next from 27 to 45.
    /// </summary>
    static readonly string Beams = string.Concat(Enumerable.Range(0, 10).Select(beam => Wedge(36 * beam - 9, 36 * beam + 9, 80)));

    /// <summary>
    /// The second and twelfth rows are both FCB. They share the pine but differ in colours as well
    /// as in frame and pattern, and a lookup by code gives the second row, the green one.
    /// </summary>
    public static readonly IReadOnlyList<Badge> Teams =
    [
        new("RAM", 0x0E9F9A, 0xFFB25E, Shield, Halves, Charges.Fox),
        new("FCB", 0x1C9440, 0xFFDC5A, Round, Beams, Charges.Pine),
        new("ATM", 0x7038D0, 0xC4F54E, Hexagon, Sash, Charges.Bolt),
        new("VEL", 0xF2559F, 0xFFFFFF, Pick, Chevron, Charges.Wing),
        new("SEV", 0x2260E0, 0xFFD040, Arch, Hoops, Charges.Anchor),
        new("JUV", 0xF56A1C, 0xFFF0C8, Rosette, Beams, Charges.Sun),
        new("NAP", 0xD42440, 0xFFD040, Notched, Quarters, Charges.Helm),
        new("INM", 0xA8E632, 0x17553A, Lozenge, Stripes, Charges.Paw),
        new("GRO", 0x2C3350, 0x4DE1FF, Pennant, Stripes, Charges.Owl),
        new("ROM", 0x22B8EE, 0xFFFFFF, Round, Hoops, Charges.Wave),
        new("BVB", 0x7A1F7E, 0xFF9CCF, Heater, Beams, Charges.Gem),
        new("FCB", 0xA3173D, 0x5FA8FF, Hexagon, Stripes, Charges.Pine),
        new("RBL", 0x0F6B58, 0x9CF7D2, Arch, Chevron, Charges.Peaks),
        new("SCF", 0x4740C4, 0xFFE9A0, Rosette, Halves, Charges.Moon),
        new("VFB", 0x5FE0C8, 0x173C7A, Pick, Hoops, Charges.Fish),
        new("MCU", 0x3A2A34, 0xFF9A3C, Shield, Beams, Charges.Flame),
        new("LIV", 0xEEF2FA, 0x7A3FE0, Notched, Stripes, Charges.Key),
        new("ARS", 0x167C9E, 0xD6FA6A, Lozenge, Quarters, Charges.Compass),
        new("CHE", 0xFF6656, 0xFFF4DC, Pennant, Sash, Charges.Rocket),
        new("EVR", 0x5E9E1E, 0xF4FFD8, Heater, Sash, Charges.Leaf),
        new("PSG", 0xFFD83A, 0x0D7A70, Pennant, Chevron, Charges.Arrows),
        new("RBU", 0xFFBE2E, 0x5A2E16, Arch, Halves, Charges.Bear),
        new("LYO", 0xB79CFF, 0x35207A, Round, Quarters, Charges.Planet),
        new("MTP", 0x8E1638, 0x8CF0E0, Hexagon, Chevron, Charges.Tower),
        new("MON", 0x1B3C9C, 0x8CF59A, Pick, Beams, Charges.Star),
        new("LAG", 0xFFC2D6, 0xD01E58, Shield, Stripes, Charges.Heart),
        new("FCD", 0xFFEBC0, 0xE2561A, Round, Sash, Charges.Sail),
        new("LAF", 0xA8E4FF, 0x1C58D0, Lozenge, Halves, Charges.Drop),
        new("DCU", 0x9A3CE8, 0xFFD040, Notched, Chevron, Charges.Crown),
        new("RSL", 0x66748F, 0xFFC4E4, Rosette, Quarters, Charges.Bloom),
    ];

    /// <summary>
    /// Keeps the positions of Teams, so both FCB pictures are in it.
    /// </summary>
    public static readonly IReadOnlyList<Texture> All = [.. Teams.Select(team => team.Picture)];

    /// <summary>The first team with this code, if there is one.</summary>
    public static Badge? Find(string code) => Teams.FirstOrDefault(team => team.Code == code);

    public static ContentCatalog AddBadges(this ContentCatalog catalog)
    {
        // Without DistinctBy, "Flags/FCB" would be added twice; the first row wins, as in Find,
        // and the thirty rows give 29 resources.
        foreach (var team in Teams.DistinctBy(team => team.Code))
            catalog.AddResource("Flags/" + team.Code, () => team.Picture);
        return catalog;
    }
}
