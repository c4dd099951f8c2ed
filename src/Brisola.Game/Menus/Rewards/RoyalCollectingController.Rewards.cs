/*
 * Passes a call for paid coins on to a partial hook.
 */
namespace Brisola.Game.Menus;

public partial class RoyalCollectingController
{
    internal static void PopPaidCoins() => OnCoinsPaid();

    /// <summary>Sends ten coins flying.</summary>
    static partial void OnCoinsPaid();
}
