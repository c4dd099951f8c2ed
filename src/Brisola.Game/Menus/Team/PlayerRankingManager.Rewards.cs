namespace Brisola.Game.Menus;

public partial class PlayerRankingManager
{
    /// <summary>A rewarded ad has paid for the rank-up reward.</summary>
    public static event Action? teamRankReward;

    internal static void RaiseTeamRankReward() => teamRankReward?.Invoke();
}
