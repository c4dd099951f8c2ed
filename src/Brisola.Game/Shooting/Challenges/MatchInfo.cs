namespace Brisola.Game.Shooting;

/// <summary>One level of the challenge ladder.</summary>
public sealed partial class MatchInfo
{
    public required ChallengeType challengeType { get; init; }
}
