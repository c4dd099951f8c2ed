namespace Brisola.Game.Shooting;

public partial class ChallengeController
{
    internal static void SkipPaidLevel() => OnSkipPaid();

    /// <summary>Shows the loading screen and ends the level as won.</summary>
    static partial void OnSkipPaid();
}
