namespace Brisola.Game.Shooting;

/// <summary>One level of the challenge ladder. The lists of templates hold one entry for each objective.</summary>
public sealed class MatchInfo
{
    public required ChallengeType challengeType { get; init; }

    /// <summary>Child i places footballer i and gives him his role; an inactive child leaves him out.</summary>
    public Template[] playerPositions { get; init; } = [];
    public Template[] opponentPositions { get; init; } = [];

    public required int totalObjectives { get; init; }

    /// <summary>Successes count as attempts too.</summary>
    public required int totalAttempts { get; init; }

    /// <summary>The level in a line, for the level selection.</summary>
    public required string levelObjective { get; init; }

    public required string[] objectives { get; init; }
    public bool isLocked { get; set; }
    public required Texture icon { get; init; }

    /// <summary>Who starts with the ball: an opponent in a defending level, otherwise one of the user's side.</summary>
    public int ballOwner { get; init; }

    public int activePlayer { get; init; }

    /// <summary>Cones, dummies and targets.</summary>
    public Template[] dummyPositions { get; init; } = [];

    /// <summary>Zones. In a race the first child is the opponent's target; in the passing circle child i is footballer i's zone.</summary>
    public Template[] confinedArea { get; init; } = [];

    public bool isRagdollScene { get; init; }

    /// <summary>A goal counts only after a pass.</summary>
    public bool isPassAndShoot { get; init; }

    /// <summary>The level attacks the goal that the user's side defends at a kick-off.</summary>
    public bool isRightHandGoal { get; init; }

    public FlickerPenaltyData? flickerLevelData { get; init; }

    public string SceneName => challengeType switch
    {
        ChallengeType.PENALTY => SceneNames.CurveShot,
        ChallengeType.FLICKPENALTY => SceneNames.FlickPenalty,
        _ => SceneNames.Match,
    };
}
