namespace Brisola.Resources.Hall;

/// <summary>The hall, put together. It is scenery only: colliders and triggers belong to the scenes.</summary>
public static class Arena
{
    /// <summary>Centred on the origin, with the court that the player chose.</summary>
    public static Template Match { get; } = new("Stadium", () => WithChosenCourt(floor => Build(floor).With(Goal(1), Goal(-1))));

    /// <summary>A full-size goal at the origin, shot at from -z.</summary>
    public static Template FlickPenalty { get; } = new("FlickPenaltyStadium", () => WithChosenCourt(floor =>
    {
        var goal = GoalModel.Build(Pitch.FlickGoalWidth, Pitch.FlickGoalHeight);
        goal.Children.First(part => part.Name == "Net").Layer = Layers.GoalNet;
        return new SceneObject("Stadium", BehindGoal(floor), goal);
    }));

    /// <summary>The textures that are slow to paint, for <see cref="Display.PaintAhead"/>.</summary>
    public static IEnumerable<Texture> LargeTextures(int court) =>
        [Courts.GroundTextures[court], CourtFloor.Emblem, FanArt.Watching, FanArt.Cheering, Sponsors.Sheet, .. Displays.Slides];

    /// <summary>The hall around the origin with its light, but with no goals.</summary>
    /// <param name="floor">From <see cref="Courts.NewFloor"/>; its texture decides the court.</param>
    public static SceneObject Build(Material floor) => new("Hall",
        Light(), CourtFloor.Build(floor), Boards.Build(), Touchline.Build(),
        Stands.Build(), Spectators.Build(), Displays.Build(), Roof.Build());

    /// <summary>The crowd in a hall that <see cref="Build"/> made.</summary>
    public static SceneObject CrowdIn(SceneObject hall) => hall.GetNamed(Spectators.Name);

    /// <summary>The hall with both goals, as a backdrop.</summary>
    public static SceneObject Backdrop(int court = 0) => Build(Courts.NewFloor(court)).With(Goal(1), Goal(-1));

    /// <summary>The hall moved so that the origin is the middle of the +z goal line, which is left bare for the scene's own goal.</summary>
    public static SceneObject BehindGoal(Material floor) => Build(floor).With(Goal(-1)).At(-Pitch.GoalCentre(1));

    /// <summary>The match goal at the end whose z has this sign.</summary>
    public static SceneObject Goal(int end) =>
        GoalModel.Build(Pitch.GoalWidth, Pitch.GoalHeight).At(Pitch.GoalCentre(end)).Turned(yaw: end > 0 ? 0 : 180);

    /// <summary>Gives a hall the court that the player chose.</summary>
    public static SceneObject WithChosenCourt(Func<Material, SceneObject> build)
    {
        var floor = Courts.NewFloor();
        return build(floor).With(new StadiumTextureSetter { GroundTextures = Courts.GroundTextures, groundField = floor });
    }

    static Lighting Light() => new()
    {
        // From over the match camera's shoulder, so that it sees the lit side of every figure.
        KeyDirection = new Vector3(-0.5f, -1, 0.32f).Unit,
        Key = Colour.Hex(0xE2D8C6),
        FillAbove = Colour.Hex(0xACB4CA),
        FillBelow = Colour.Hex(0x968E90),
        Rim = Palette.Cyan.Lighter(0.7f),
    };
}
