namespace Brisola.Game.Match;

/// <summary>What the match scene is being used for.</summary>
public static class MatchKind
{
    public static bool IsTraining => GameModeManager.mode == GameMode.TRAINING;
    public static bool IsChallenge => GameModeManager.mode == GameMode.CHALLENGES;

    /// <summary>A challenge level that is a whole match.</summary>
    public static bool IsMatchLevel => IsLevel(ChallengeType.MATCH);

    /// <summary>A challenge level that is a drill: no clock, no kick-off, no set pieces.</summary>
    public static bool IsFieldLevel => IsChallenge && !IsMatchLevel;

    /// <summary>A field level that holds everybody still, between attempts or under an instruction.</summary>
    public static bool IsHeldStill => IsFieldLevel && !ControllerScript.canMove;

    public static bool IsLevel(ChallengeType type) => IsChallenge && ChallengeController.challengeType == type;
}
