namespace Brisola.Game.Menus;

public partial class PlayerProfiler
{
    /// <summary>A rewarded ad has paid for the item on offer.</summary>
    public static event Action? freeShopItem;

    internal static void RaiseFreeShopItem() => freeShopItem?.Invoke();

    /// <summary>Enough ads have been watched to unlock every item.</summary>
    public static event Action? itemsRewardAd;

    internal static void RaiseItemsRewardAd() => itemsRewardAd?.Invoke();
}
