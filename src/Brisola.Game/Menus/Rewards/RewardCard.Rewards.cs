namespace Brisola.Game.Menus;

public partial class RewardCard
{
    /// <summary>A rewarded ad has paid for the card.</summary>
    public static bool hasWatchedRWAD;
}
