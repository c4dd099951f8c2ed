namespace Brisola.Game.Shooting;

public partial class ChallengeController
{
    internal static void GiveUpLevel() => OnLevelGivenUp();

    /// <summary>Ends the running level, if there is one, as failed.</summary>
    static partial void OnLevelGivenUp();
}
