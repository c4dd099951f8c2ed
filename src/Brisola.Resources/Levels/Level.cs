namespace Brisola.Resources.Levels;

/// <summary>The controls that a level's briefing explains.</summary>
[Flags]
public enum Controls { None = 0, Move = 1, Sprint = 2, Pass = 4, Kick = 8, Slide = 16, Swap = 32, Swipe = 64, KeepGoal = 128, Curl = 256 }

/// <summary>A level as it is written down: its drills are its objectives, in order.</summary>
/// <param name="Attempts">For all its drills together, successes included.</param>
public sealed record Level(ChallengeType Kind, string Title, int Attempts, Controls Controls, params Drill[] Drills)
{
    /// <summary>The user starts with the ball at his feet and goes for the goal at +z.</summary>
    public bool AttacksOtherGoal { get; init; }

    public bool HasRagdoll { get; init; }

    /// <summary>A line under the objective on the briefing, for a level where it helps to know how it is done.</summary>
    public string? Tip { get; init; }
    public FlickerPenaltyData? Flick { get; init; }

    /// <summary>How the computer shoots in a level where the user keeps goal; the flick scene's own way if left out.</summary>
    public ComputerShots? Shots { get; init; }

    public MatchInfo ToInfo() => new()
    {
        challengeType = Kind,
        levelObjective = Title,
        icon = LevelArt.All[(int)Kind],
        totalAttempts = Attempts,
        totalObjectives = Drills.Length,
        objectives = [.. Drills.Select(drill => drill.Objective)],
        playerPositions = Each("Own places", (drill, index) => Places(drill.Own, NeededFrom(index), Heading(drill), drill.Ring)),
        opponentPositions = Each("Opponents' places", (drill, _) => Places(drill.Rivals, drill.Rivals.Length, drill.RivalsHeading)),
        dummyPositions = Each("Props", (drill, _) => drill.Props.Select(prop => prop())),
        confinedArea = Each("Zones", (drill, _) => drill.Zones.Select(zone => zone())),
        isRagdollScene = HasRagdoll,
        isPassAndShoot = Kind == ChallengeType.SHOOTING && Controls.HasFlag(Controls.Pass),
        isRightHandGoal = AttacksOtherGoal,
        flickerLevelData = Flick,
    };

    /// <summary>Four places. Whoever is needed later but has no spot now waits far behind, since one who is left out stays out.</summary>
    static IEnumerable<SceneObject> Places(Spot[] spots, int present, Spot heading, Spot? ring = null) =>
        Enumerable.Range(0, PlayerProfiler.TeamSize).Select(index =>
        {
            var spot = index < spots.Length ? spots[index] : ring ?? new Spot(-13, 20 + 2 * index);
            var place = new SceneObject("Place", new Placement { type = Player.TypePlayer.ATTACKER }).At(spot);
            (place.Active, place.Rotation) = (index < present, spot.Facing(heading));
            return place;
        });

    int NeededFrom(int drill) => Drills[drill..].Max(later => later.Own.Length);

    Spot Heading(Drill drill) => drill.Ring ?? (Kind, drill) switch
    {
        (ChallengeType.DEFENDING, _) => drill.Rivals[0],
        (_, { Own: [_, var next, ..] }) => next,
        (ChallengeType.JOYSTICK, _) => drill.Own[0] with { Z = -Hall.Pitch.HalfLength },
        _ => new Spot(0, AttacksOtherGoal ? Hall.Pitch.HalfLength : -Hall.Pitch.HalfLength),
    };

    Template[] Each(string name, Func<Drill, int, IEnumerable<SceneObject>> children) =>
        [.. Drills.Select((drill, index) => new Template(name, () => new SceneObject(name, children(drill, index))))];
}

/// <summary>How the computer shoots at the user's keeper.</summary>
/// <param name="Spots">Where the ball is put down, one drawn for each shot; the scene's own penalty spots when left out.</param>
/// <param name="Difficulty">0..1: how near to a post it aims.</param>
/// <param name="Curve">0..1: how much it bends at the least.</param>
/// <param name="PostBend">
/// 0..1: how much of the bend round the outside of the post it aims at is left to a shot from the penalty spot. A wide bend there
/// mostly ends on the post or beside it, so this decides how often the computer misses by itself.
/// </param>
public sealed record ComputerShots(Vector3[]? Spots, float Difficulty, float Curve, float PostBend = ComputerShots.ScenePostBend)
{
    /// <summary>The flick scene's own, for shots that no level sets.</summary>
    public const float ScenePostBend = 0.6f;
}
