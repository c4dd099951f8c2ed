/*
 * Builds the seating bowl as one painted mesh per section and hands the meshes out as pieces of
 * one scene object. A section is described by a profile of (distance back, height) points, and
 * Section.Band turns two neighbouring points into a strip. AddSection follows that profile from
 * the court outward: front wall, lower tier, boxes, upper tier, then a wall up to the roof. The
 * meshes are made once, when the class is initialised, and Build wraps those same meshes at every
 * call.
 */
namespace Brisola.Resources.Hall;

/// <summary>The concrete of the bowl: two tiers with a ring of lit boxes between them, fading into the dark as they rise.</summary>
static class Stands
{
    public const float AisleWidth = 1.2f;
    public const float WallHeight = 1.45f;

    /// <summary>The foot of the upper tier's front, which carries the ribbon display.</summary>
    public static readonly Vector2 Balcony = new(9.3f, 8);

    static readonly Colour Wall = Colour.Hex(0x1B2C66);
    static readonly Colour Seats = Colour.Hex(0x2848A8);
    static readonly Colour Stairs = Colour.Hex(0x7C8CC0);
    static readonly Colour Gloom = Colour.Hex(0x0A1030);

    /// <summary>
    /// Has to stay below the colours and Balcony: static fields are initialised from top to bottom,
    /// and AddSection reads them while this line runs.
    /// </summary>
    static readonly Mesh[] Sides = [.. Section.Sides.Select(side => Section.MeshOf(side, AddSection))];

    public static SceneObject Build() => new("Stands", Sides.Select(side => Shapes.Piece("Stand", side, Shapes.Painted)));

    /// <summary>How much of the court's light reaches a height in the stands, as a tint.</summary>
    public static Colour LightAt(float height) =>
        Colour.Hex(0xF0F0FA).BlendTo(Colour.Hex(0x485488), MathF.Sqrt(Numbers.ShareOf(1, 14, height)));

    static void AddSection(MeshBuilder mesh, Section section)
    {
        AddFrontWall(mesh, section);
        AddTier(mesh, section, Tier.Lower);
        AddBoxes(mesh, section);
        AddTier(mesh, section, Tier.Upper);
        section.Band(mesh, Tier.Upper.End, Tier.Upper.End with { Y = Roof.Height }, Wall.Darker(0.25f), Gloom);
    }

    /// <summary>
    /// Starts with an apron 2.8 m in front of the wall, kept 0.02 below the court floor at y = 0 so
    /// that the two don't flicker where they overlap. The end of one band is the start of the next,
    /// so a moved point must be moved in both or a gap opens.
    /// </summary>
    static void AddFrontWall(MeshBuilder mesh, Section section)
    {
        var start = Tier.Lower.Start;
        section.Band(mesh, new(-2.8f, -0.02f), new(0, -0.02f), Wall.Darker(0.1f), Gloom);
        section.Band(mesh, new(0, -0.02f), new(0, WallHeight - 0.08f), Gloom, Wall);
        section.Band(mesh, new(0, WallHeight - 0.08f), new(0, WallHeight), Palette.Cyan, Palette.Cyan);
        section.Band(mesh, new(0, WallHeight), start with { Y = WallHeight }, Palette.Raised, Palette.Raised);
        section.Band(mesh, start with { Y = WallHeight }, start, Wall, Gloom);
    }

    static void AddTier(MeshBuilder mesh, Section section, Tier tier)
    {
        for (var row = 0; row < tier.Rows; row++)
        {
            // The last pass asks for Row(tier.Rows), one past the last row, so Tier.Row must
            // accept that index.
            var (front, next) = (tier.Row(row), tier.Row(row + 1));
            // Taking the next row's distance and this row's height gives a level tread from front
            // to back, then an upright seat strip from back to next.
            var (back, light) = (next with { Y = front.Y }, LightAt(front.Y));
            section.Band(mesh, front, back, Wall * light, Gloom);
            section.Band(mesh, back, next, Seats.Darker(0.5f) * light, Seats * light);
            foreach (var x in section.Aisles)
            {
                // Half of a row's rise and depth, so the loop below lays two stairs to a row,
                // centred at 1/4 and 3/4 of the way up. The 0.02 offsets lift them clear of the
                // tread and seats.
                var step = new Vector3(AisleWidth, tier.Step.Y / 2, tier.Step.X / 2);
                for (var half = 0.5f; half < 2; half++)
                    AddStair(mesh, new Vector3(x, front.Y + step.Y * half + 0.02f, front.X + step.Z * half - 0.02f),
                        step / 2, Stairs * light);
            }
        }
    }

    /// <summary>
    /// Multiplying a unit axis by half picks out one component, so the cards are the top of the
    /// stair and its darker front, which faces the court.
    /// </summary>
    static void AddStair(MeshBuilder mesh, Vector3 centre, Vector3 half, Colour colour) => mesh
        .In(colour).Card(centre + Vector3.UnitY * half, Vector3.UnitX * half, Vector3.UnitZ * half)
        .In(colour.Darker(0.4f)).Card(centre - Vector3.UnitZ * half, Vector3.UnitX * half, Vector3.UnitY * half);

    static void AddBoxes(MeshBuilder mesh, Section section)
    {
        var (foot, upper) = (Tier.Lower.End, Tier.Upper.Start);
        var parapet = Balcony with { Y = upper.Y + 0.3f };
        section.Band(mesh, foot, parapet, Gloom, Gloom);
        section.Band(mesh, parapet, upper with { Y = parapet.Y }, Palette.Raised, Palette.Raised);
        section.Band(mesh, upper with { Y = parapet.Y }, upper, Wall, Gloom);
        // Seeding by yaw ties the pattern of lit boxes to the section, whatever order the sections
        // are built in.
        var dice = new Dice((int)section.Yaw);
        foreach (var x in section.Spread(foot.X, 2.6f))
        {
            var (z, top, sill) = (foot.X - 0.03f, Balcony.Y - 0.3f, foot.Y + 0.55f);
            var glow = Colour.Hex(0xFFD596).BlendTo(Wall, dice.Float(0.15f, 0.6f));
            mesh.Fade(new(x - 1.15f, top, z), new(x + 1.15f, top, z), new(x + 1.15f, sill, z), new(x - 1.15f, sill, z),
                glow, glow.BlendTo(Wall, 0.7f));
        }
    }
}
