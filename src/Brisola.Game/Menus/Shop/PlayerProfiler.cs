/*
 * Tries on, sells and stores looks for four footballers, one on show at a time. Tap wears an owned
 * item at once; otherwise it arms the tile, dresses the model in it and tries to pay, with coins
 * straight away or with an ad whose reward comes back through freeShopItem. A purchase or a change
 * of footballer ends in Show, which reads the stored look again, clears the armed tile and
 * repaints model and shelves. The model therefore differs from the stored look only while a tile
 * is armed.
 */
namespace Brisola.Game.Menus;

/// <summary>The look shop. One tap wears an owned item, or buys another; one that could not be paid stays on trial.</summary>
public sealed partial class PlayerProfiler : LineUpScreen
{
    const float EntranceDelay = 0.1f;

    public static readonly StoredFlag AllItemsUnlocked = new("Allitems_unlocked");

    /// <summary>
    /// The unowned tile on trial, or null. Show clears it, so it does not outlive a change of
    /// footballer.
    /// </summary>
    ShopTile? _armed;
    int _player;

    /// <summary>A rewarded ad has paid for the armed item.</summary>
    public static event Action? freeShopItem;

    /// <summary>Enough ads have been watched to unlock every item.</summary>
    public static event Action? itemsRewardAd;

    /// <summary>Given the stored look of the footballer on show, whenever it may have changed.</summary>
    public event Action<PlayerLook>? Refreshed;

    // The model on show.
    public required SceneObject playerSize { get; init; }
    public required PlayerData Player_Data { get; init; }
    public required Material Skin { get; init; }
    public required Material OutFit { get; init; }

    public required IReadOnlyList<ShopTile> Tiles { get; init; }
    public required SceneObject BuyButton { get; init; }
    public required SceneObject buyBtnAaLabel { get; init; }
    public required SceneObject rewardAdBtn { get; init; }
    public required SceneObject nextBtn { get; init; }
    public required Label PlayerIndicator { get; init; }

    public void Tap(ShopTile tile)
    {
        if (tile.Item.IsOwned)
        {
            MyHapticsCallbacks.Vibrate();
            Wear(tile.Item);
            return;
        }

        _armed = tile;
        (BuyButton.Active, buyBtnAaLabel.Active) = (true, tile.Item.IsPaidByAd);
        // Only the model changes here; the choice is not stored until Buy.
        Player_Data.Wear(tile.Item.On(PlayerLook.Stored(_player)), Skin, OutFit);
        BuyButtonClicked();
    }

    /// <summary>
    /// Tap calls this too, and an unpaid tile stays armed, so the button can try the payment again.
    /// </summary>
    public void BuyButtonClicked()
    {
        MyHapticsCallbacks.Vibrate();
        if (_armed is null)
            return;
        if (_armed.Item.IsPaidByAd)
            PluginCallBacksManager.RequestReward(AdRewardStates.FreeShopItem);
        else if (GameConstants.getCoins() >= _armed.Price)
            Buy(_armed, FirebaseAnalyticsManager.BuyType.OnCoins);
        else
        {
            MenuManager.previousState = MenuManager.state;
            CoinsAlertMenuListener.Open($"Buy {_armed.Item.Kind}", _armed.Price);
        }
    }

    public void NextPlayer() => Show((_player + 1) % TeamSize);

    /// <summary>
    /// Adding TeamSize keeps the remainder from going negative: from player 0, (0 + 4 - 1) % 4
    /// gives 3.
    /// </summary>
    public void PreviousPlayer() => Show((_player + TeamSize - 1) % TeamSize);

    internal static void RaiseFreeShopItem() => freeShopItem?.Invoke();

    internal static void RaiseItemsRewardAd() => itemsRewardAd?.Invoke();

    protected override void OnCreated()
    {
        // Item 0 of each kind on the shelves is free, and must be owned before Show reads them.
        foreach (var tile in Tiles.Where(tile => tile.Item.Number == 0))
            PurchaseProperty(tile.Item.Kind, 0);
        Show(Math.Clamp(GameConstants.GetSelectedPlayerToCustomize(), 0, TeamSize - 1));
        nextBtn.Active = LeadsToAMatch;
        playerSize.LocalScale = Vector3.Zero;
        After(EntranceDelay, () => playerSize.LocalScale = Vector3.One);
    }

    /// <summary>
    /// The events are static, so OnDisabled must drop these handlers, or a closed shop would still
    /// receive rewards.
    /// </summary>
    protected override void OnEnabled()
    {
        freeShopItem += GiveFreeItemReward;
        itemsRewardAd += UnlockAll;
    }

    protected override void OnDisabled()
    {
        freeShopItem -= GiveFreeItemReward;
        itemsRewardAd -= UnlockAll;
    }

    void GiveFreeItemReward()
    {
        // The reward arrives later, when the armed tile may have been cleared or replaced by one
        // sold for coins; then nothing is given.
        if (_armed is { Item.IsPaidByAd: true })
            Buy(_armed, FirebaseAnalyticsManager.BuyType.OnAd);
    }

    void UnlockAll()
    {
        foreach (var tile in Tiles)
            PurchaseProperty(tile.Item.Kind, tile.Item.Number);
        FirebaseAnalyticsManager.Instance.SendShopAnalysis("AllItems", FirebaseAnalyticsManager.BuyType.OnAd);
        // Show finds every tile owned, writes AllItemsUnlocked and hides the ad button.
        Show(_player);
    }

    // The coins go last, as storing them saves the item with them.
    void Buy(ShopTile tile, FirebaseAnalyticsManager.BuyType payment)
    {
        FirebaseAnalyticsManager.Instance.SendShopAnalysis($"{tile.Item.Kind}{tile.Item.Number}", payment);
        PurchaseProperty(tile.Item.Kind, tile.Item.Number);
        // Clears _armed by way of Show, so the price below is read from the parameter; it is 0
        // when an ad paid.
        Wear(tile.Item);
        GameConstants.updateCoins(GameConstants.getCoins() - tile.Price);
        HeaderBarListener.ShowNewBalance();
    }

    void Wear(LookItem item)
    {
        // Outfit 5 is stored as shirt style 5 / 3 = 1 and kit colour 5 % 3 = 2, both shared by the
        // whole side.
        item.ChooseFor(_player);
        Show(_player);
    }

    void Show(int player)
    {
        (_player, _armed, BuyButton.Active) = (player, null, false);
        PlayerIndicator.Text = $"Player {player + 1}";
        var look = PlayerLook.Stored(player);
        Player_Data.Wear(look, Skin, OutFit);
        foreach (var tile in Tiles)
            tile.Show(look);
        if (Tiles.All(tile => tile.Item.IsOwned))
            AllItemsUnlocked.Write(true);
        rewardAdBtn.Active = !AllItemsUnlocked.Read();
        Refreshed?.Invoke(look);
    }
}

/// <summary>Opens the shop in a scene of its own.</summary>
public sealed class CustomizationSceneManager : Component
{
    protected override void OnCreated() => InstantiateMenuManager.InstantiateMenu(MenuName.S_PlayerShop, true);
}
