/*
 * Seats the crowd once, when the type is first used, and keeps it as eight blocks of card
 * instances, one for each tier on each side. Seat works in a section's own frame and rolls who
 * comes, where they stand and how they look. Build gives the blocks one new material, which the
 * sheet animation holds as well, and passes the mood to the flashbulbs, which flash more while it
 * is cheering.
 */
namespace Brisola.Resources.Hall;

/// <summary>The crowd: one card a seat, drawn a tier and a side at a time.</summary>
static class Spectators
{
    const float SeatWidth = 0.8f;
    const float Attendance = 0.93f;

    static readonly Vector2 Cell = new(1f / (FanArt.Columns * FanArt.FramesAcross), 1f / (FanArt.Rows * FanArt.FramesDown));

    // Leaning back, so that they are not foreshortened from a high camera.
    static readonly Mesh Card = new MeshBuilder { UvArea = new Rect(Vector2.Zero, Cell) }
        .Card(new Vector3(0, 0.72f, 0.1f), Vector3.UnitX * 0.54f, new Vector3(0, 0.79f, 0.2f)).ToMesh();

    static readonly MeshInstance[][] Blocks =
    [
        .. from side in Section.Sides
           from tier in new[] { Tier.Lower, Tier.Upper }
           select side.SelectMany(section => Seat(section, tier)).ToArray(),
    ];

    static readonly MeshInstance[] Everyone = [.. Blocks.SelectMany(block => block)];

    public const string Name = "Crowd";

    public static SceneObject Build()
    {
        var material = new Material { Texture = FanArt.Watching, Blending = Blending.Cutout, Unlit = true, TwoSided = true };
        var sheet = new UVScrollForCrowd
        {
            spriteSheetMaterial = material,
            spriteCount = FanArt.Frames,
            uvAnimationTileX = FanArt.FramesAcross,
            uvAnimationTileY = FanArt.FramesDown,
        };
        var mood = new CrowdMood { Sheet = sheet, Watching = FanArt.Watching, Cheering = FanArt.Cheering };
        return new SceneObject(Name, sheet, mood, Flashbulbs.Among(Everyone, mood))
            .With(Blocks.Select(block => new SceneObject("Block", new Model { Mesh = Card, Material = material, Instances = block })));
    }

    // Front rows first: they hide much of the rows behind, which then cost nothing to fill.
    static IEnumerable<MeshInstance> Seat(Section section, Tier tier)
    {
        // The yaw tells sections apart and the row count, 10 or 7, the tiers; tiers with equal
        // counts would repeat the same rolls.
        var (dice, frame) = (new Dice((int)section.Yaw * 31 + tier.Rows), section.Frame);
        var size = tier == Tier.Upper ? 1.12f : 1;
        for (var row = 0; row < tier.Rows; row++)
        {
            var (setback, height) = (tier.Row(row).X + 0.35f, tier.Row(row).Y);
            foreach (var x in section.Spread(setback, SeatWidth * size))
            {
                // A place that is no seat uses up no roll. A roll added or moved in this loop
                // changes the people after it.
                if (!IsSeat(section, x, height) || !dice.Chance(Attendance))
                    continue;
                var place = Vector3.Transform(new Vector3(x + dice.Float(-0.12f, 0.12f), height, setback + dice.Float(-0.1f, 0.1f)), frame);
                // Stays within the first frame, as 15 / 32 is less than a half. The same offset
                // one frame on meets the same person, because FanArt lays out its frames alike.
                var person = new Vector2(dice.Int(0, FanArt.Columns), dice.Int(0, FanArt.Rows));
                // The tint is full within 5 of the hall's middle line and gone from 20 outward, so
                // the side stands keep their brightness.
                var light = (Stands.LightAt(height) * ShadeBehindGoal(place)).Darker(dice.Float(0, 0.15f));
                yield return new MeshInstance(place, section.Yaw, size * dice.Float(0.9f, 1.08f), light, person * Cell);
            }
        }
    }

    // Against a bright crowd the frame, the keeper and the ball would be lost.
    static Colour ShadeBehindGoal(Vector3 place) => Colour.Hex(0x6670A8).BlendTo(Colour.White, Numbers.Smooth(5, 20, MathF.Abs(place.X)));

    /// <summary>
    /// Rows high enough above the tunnel keep their seats. The aisle margin of 0.15 exceeds the
    /// 0.12 by which Seat may shift a person sideways, so their middle stays off the stairs.
    /// Corners have no aisles, and All is true of an empty array.
    /// </summary>
    static bool IsSeat(Section section, float x, float height) =>
        !(section.HasTunnel && height < Pitch.TunnelHeight + 0.4f && MathF.Abs(x) < Pitch.TunnelWidth / 2 + 0.7f)
        && section.Aisles.All(aisle => MathF.Abs(x - aisle) > Stands.AisleWidth / 2 + 0.15f);
}
