using static Brisola.Resources.Levels.Markings;

namespace Brisola.Resources.Levels;

/// <summary>The parts of the floor that mean something: lime is to be reached, cyan to be kept to, coral to be defended, gold pays.</summary>
public static class Zones
{
    const float RingRadius = 1.5f, ZoneHeight = 3;
    const float AreaWidth = 9, AreaDepth = 6;
    const float BonusWidth = 14, BonusDepth = 4, NearestBonus = 10;

    static readonly Outline Ring = Outline.Round(RingRadius), Stone = Outline.Round(1.2f, glowHeight: 0.6f), Wide = Outline.Round(2.4f, glowHeight: 0.4f);
    static readonly Outline Area = Outline.Oblong(AreaWidth, AreaDepth), Bonus = Outline.Oblong(BonusWidth, BonusDepth - 0.15f, glowHeight: 0.25f);

    public static Prop Finish(Spot spot) => () =>
        Patch(PlayerMovementArea.Finish, Ring, Palette.Lime).With(Around(RingRadius), new PlayerMovementArea(), Caption("FINISH", 2.8f)).At(spot);

    public static Prop RivalsTarget(Spot spot) => () =>
        Patch(PlayerMovementArea.Red, Ring, Palette.Coral).With(Around(RingRadius), new PlayerMovementArea()).At(spot);

    /// <summary>A lane along the court that the ball carrier must not leave.</summary>
    public static Prop Lane(Spot centre, float width, float length, bool forgivesOnce = false)
    {
        var outline = Outline.Oblong(width, length, glowHeight: 0.35f);
        var (name, colour) = forgivesOnce ? (PlayerMovementArea.Green, ZonePaint.Green) : (PlayerMovementArea.Red, Palette.Cyan);
        return () => Patch(name, outline, colour, wash: 0.12f).With(Over(width, length), new PlayerMovementArea()).At(centre);
    }

    /// <summary>The goal camera's trigger switches itself off, so it needs a collider of its own.</summary>
    public static Prop ShootingArea(Spot centre) => () => new SceneObject("Shooting area",
        Patch(PlayerMovementArea.ShootingArea, Area, Palette.Lime).With(Over(AreaWidth, AreaDepth), new PlayerMovementArea(), Caption("SHOOT", 5)),
        new SceneObject("Goal camera trigger", Over(AreaWidth - 2.4f, AreaDepth - 2.4f), new GoalCameraActivator())).At(centre);

    /// <summary>Each spot lights up when the one before has been reached. The last is the finish.</summary>
    public static Prop SteppingStones(params Spot[] spots) => () =>
    {
        var course = new MovementStepManager();
        course.step.AddRange(spots[..^1].Select((spot, index) => Patch("Stone", Stone, Palette.Gold)
            .With(Around(1.2f), new MovementStep { stepManager = course }, Caption($"{index + 1}", 5)).At(spot)));
        course.step.Add(Finish(spots[^1])());
        return new SceneObject("Stepping stones", [course, .. course.step]);
    };

    public static Prop PassMarker(Spot spot, int index) => () =>
        Patch("Pass marker", Ring, Palette.Cyan).With(Around(RingRadius), new PlayerMarker(), Caption($"{index + 1}", 5).At(2.6f, 0, 0)).At(spot);

    public static Prop PassingZone(Spot spot) => () => Patch("Passing zone", Wide, ZonePaint.Green).At(spot);

    public static SceneObject Highlighter() => Patch("Highlighter", Ring, Palette.Lime).With(Around(RingRadius), new JoystickTrigger());

    /// <summary>Three bands across the court, the farther from the goal the richer.</summary>
    public static SceneObject LongRange() => new("Long range", Enumerable.Range(1, 3).Select(times =>
        Patch($"{times}x", Bonus, Palette.Gold, wash: 0.1f * times)
            .With(Over(BonusWidth, BonusDepth - 1), new CheckGoalDistance(), Caption($"{times}x", 7).At(2.4f, 0, 0))
            .At(0, 0, NearestBonus + (times - 0.5f) * BonusDepth - Hall.Pitch.HalfLength)));

    static SphereCollider Around(float radius) => new() { IsTrigger = true, Radius = radius, Centre = new Vector3(0, 0.4f, 0) };

    static BoxCollider Over(float across, float along) => new() { IsTrigger = true, Size = new Vector3(across, ZoneHeight * 2, along) };
}
