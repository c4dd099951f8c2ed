using static Brisola.Game.Menus.PlayerProfiler;

namespace Brisola.Game.Menus;

/// <summary>One thing on sale in the look shop. An outfit's number holds both its shirt style and its kit colour.</summary>
public readonly record struct LookItem(Charactaristic Kind, int Number)
{
    public int ShirtStyle => Number / PlayerLook.KitColours;
    public int KitColour => Number % PlayerLook.KitColours;
    public bool IsOwned => IsPurchased(Kind, Number);

    /// <summary>It costs a rewarded ad in place of coins.</summary>
    public bool IsPaidByAd => Kind == Charactaristic.Beard ? Number is 2 or 3 : Number > 0 && Number % 2 == 0;

    /// <summary>The look with this item in place of its own.</summary>
    public PlayerLook On(PlayerLook look) => Kind switch
    {
        Charactaristic.Hair => look with { Hair = Number },
        Charactaristic.Beard => look with { Beard = Number },
        Charactaristic.Skin => look with { Skin = Number },
        Charactaristic.Outfit => look with { ShirtStyle = ShirtStyle, KitColour = KitColour },
        _ => look,
    };

    public void ChooseFor(int player)
    {
        SetSelectedProperty(Kind, player, Kind == Charactaristic.Outfit ? KitColour : Number);
        if (Kind == Charactaristic.Outfit)
            SetShirtStyle(ShirtStyle);
    }
}

/// <summary>An item's place on the shop's shelves.</summary>
/// <param name="Coins">Its price, unless an ad pays for it.</param>
public sealed record ShopTile(LookItem Item, int Coins, SceneObject PriceTag, SceneObject Purchased, SceneObject Selected)
{
    public int Price => Item.IsPaidByAd ? 0 : Coins;

    public void Show(PlayerLook worn)
    {
        var isWorn = Item.On(worn) == worn;
        (PriceTag.Active, Purchased.Active, Selected.Active) = (!Item.IsOwned, Item.IsOwned && !isWorn, Item.IsOwned && isWorn);
    }
}
