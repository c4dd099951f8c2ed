/*
 * Pays the welcome gift when its claim button is tapped: icons fly for show, then the claimed
 * mark, the stars and the coins are stored, the header is told to refresh, and the panel destroys
 * itself.
 */
namespace Brisola.Game.Menus;

/// <summary>A newcomer's gift of coins and stars.</summary>
public sealed class WelcomeUserReward : Component
{
    public const int Coins = 100;
    public const int Stars = 4;

    /// <summary>
    /// For show only: 20 icons stand for the 100 coins paid.
    /// </summary>
    const int FlyingCoins = 20;
    const float ClosingDelay = 2;

    public required RoyalCollectingController coinsSpawnManager { get; init; }
    public required RoyalCollectingController starsSpawnManager { get; init; }
    public required Button claimBtn { get; init; }

    public void OnClick_Claim()
    {
        // Stops a second tap from paying again while the panel waits to close.
        claimBtn.Interactable = false;
        coinsSpawnManager.CollectItem(FlyingCoins);
        starsSpawnManager.CollectItem(Stars);

        // The coins go last, as storing them saves the other two with them.
        GameConstants.SetHasClaimedWelcomeReward(true);
        GameConstants.SetStars(GameConstants.GetStars() + Stars);
        GameConstants.updateCoins(GameConstants.getCoins() + Coins);
        HeaderBarListener.RaiseItemIsUpdated(HeaderBarListener.CollectableItem.coins);
        HeaderBarListener.RaiseItemIsUpdated(HeaderBarListener.CollectableItem.stars);
        Node.Destroy(ClosingDelay);
    }
}
