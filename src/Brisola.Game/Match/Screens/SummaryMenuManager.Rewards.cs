namespace Brisola.Game.Match;

public partial class SummaryMenuManager
{
    /// <summary>A rewarded ad has paid for this match to be simulated.</summary>
    public static bool matchIsSimulated;

    /// <summary>A rewarded ad has paid for fresh stamina.</summary>
    public static event Action? reviveStaminaRW;

    internal static void RaiseReviveStaminaRW() => reviveStaminaRW?.Invoke();
}
