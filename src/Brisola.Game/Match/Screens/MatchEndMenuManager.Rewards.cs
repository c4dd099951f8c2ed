namespace Brisola.Game.Match;

public partial class MatchEndMenuManager
{
    /// <summary>A rewarded ad has paid for double coins.</summary>
    public static event Action? matchEndReward;

    internal static void RaiseMatchEndReward() => matchEndReward?.Invoke();
}
