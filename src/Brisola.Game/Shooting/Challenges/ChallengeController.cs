namespace Brisola.Game.Shooting;

/// <summary>Drives one challenge level.</summary>
public sealed partial class ChallengeController : Component
{
    public static ControllerScript.ChallengeType challengeType;
    public static int currentObjective;
}
