/*
 * Opens a dialog for an item the player cannot have yet. Open leaves the name and cost in static
 * fields and creates the menu, whose new instance reads them on its first frame. The name also
 * picks the free way shown, while watchAd requests a rewarded ad and closes the dialog a second
 * later.
 */
namespace Brisola.Game.Menus;

/// <summary>Tells how many coins an item lacks and the free way to it, and offers coins for an ad.</summary>
public sealed class CoinsAlertMenuListener : Component
{
    public const string Knockout = "KnockOut Mode";
    public const string MiniCup = "Mini Cup";

    /// <summary>Has no price: only a win opens it.</summary>
    public const string Penalties = "Soccer Shoot";

    const float ClosingDelay = 1;

    public static string itemName = "";
    public static int itemCost;

    public required Label itemNameLabel { get; init; }
    public required Label itemCostLabel { get; init; }

    /// <summary>The coins that are missing.</summary>
    public required Label descriptionLabel { get; init; }

    public required Label matchWin { get; init; }

    /// <summary>All that speaks of coins.</summary>
    public required IReadOnlyList<SceneObject> CostParts { get; init; }

    public required SceneObject FreeWay { get; init; }

    public static void Open(string item, int cost)
    {
        (itemName, itemCost) = (item, cost);
        InstantiateMenuManager.InstantiateMenu(MenuName.S_CoinsAlertDialogue);
    }

    public void CancelButtonClicked() => Node.Destroy();

    public void watchAd()
    {
        // A pending close means an ad was already requested, so repeated taps do nothing.
        if (IsDelayed(CancelButtonClicked))
            return;
        MyHapticsCallbacks.Vibrate();
        PluginCallBacksManager.RequestReward(AdRewardStates.Pause);
        After(ClosingDelay, CancelButtonClicked);
    }

    protected override void OnFirstFrame()
    {
        // This item's key differs from the name the player sees.
        itemNameLabel.Text = itemName == Penalties ? "Penalties" : itemName;
        itemCostLabel.Text = Numerals.Of(itemCost);
        // A cost of 500 with 320 coins in hand shows 180.
        descriptionLabel.Text = Numerals.Of(itemCost - GameConstants.getCoins());
        matchWin.Text = itemName switch
        {
            Knockout => "Win Penalty Match",
            MiniCup => "Win Knockout",
            Penalties => "Win Quick Match",
            _ => "",
        };
        // Items outside the three named modes get an empty text, which hides the free way.
        FreeWay.Active = matchWin.Text != "";
        foreach (var part in CostParts)
            part.Active = itemName != Penalties;
    }
}
