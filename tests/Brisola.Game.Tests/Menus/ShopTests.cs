/*
 * Buys look items in the shop with coins and with ads, and checks the price paid, who wears the
 * item and what is stored. Tests seed the purse and the owned items, tap tiles by name and read
 * the store or the stored looks. Waits of AdSeconds let an ad run to its end before its reward is
 * checked.
 */
namespace Brisola.Game.Tests.Menus;

public class ShopTests : MenuTest
{
    const float AdSeconds = 4.5f;

    [Fact]
    public void One_tap_buys_and_wears_an_item_for_the_footballer_on_show_and_a_kit_for_all()
    {
        GoHome((Coins, 1000));
        // StepBack from the first footballer wraps round to the last, shown as Player 4 and stored
        // at index 3.
        Follow("Shop", "StepBack", "Outfit5", "Hair");
        Game.Expect("Player 4");
        Game.ExpectNot("Next");
        // The second click must not charge again: the kit and the hair together cost 800 of the
        // 1000 coins.
        DoubleClick("Hair3");

        Assert.Equal((200, "200"), (Game.Stored(Coins), HeaderCoins));
        Game.Kill();
        GoHome();
        Assert.Equal(new PlayerLook(Hair: 3, Skin: 0, Beard: 0, ShirtStyle: 1, KitColour: 2), PlayerLook.Stored(3));
        // The kit reaches the other footballer too, while the hair stays with the one on show.
        Assert.Equal(PlayerLook.Stored(3) with { Hair = 0 }, PlayerLook.Stored(0));
    }

    [Fact]
    public void An_item_costs_its_own_price_whatever_was_tapped_before()
    {
        // One coin short of the 200 that Outfit1 costs. The ad's 100 make 299, and the purchase
        // leaves 99.
        GoHome((Coins, 199), ("Is_unlockHair1", 1));
        Follow("Shop", "Outfit4");
        Game.Wait(AdSeconds);
        Follow("Hair", "Hair1", "Kit", "Outfit1");

        Game.Expect("Buy Outfit");
        Assert.Equal((199, null), (Game.Stored(Coins), Game.Stored("Is_unlockOutfit1")));

        Follow("Get 100 coins");
        Game.Wait(AdSeconds);
        Follow("Buy");
        Assert.Equal((99, 1), (Game.Stored(Coins), Game.Stored("Is_unlockOutfit1")));
    }

    [Fact]
    public void An_ad_pays_for_its_item_only_when_watched_to_the_end()
    {
        GoHome();
        Follow("Shop", "Beard", "Beard3", "Close ad");
        // Waits out the full length of the closed ad, so that a reward arriving late would be
        // noticed.
        Game.Wait(AdSeconds);
        Assert.Null(Game.Stored("Is_unlockBeard3"));

        Follow("Buy");
        Game.Wait(AdSeconds);
        Assert.Equal((1, 3, 100), (Game.Stored("Is_unlockBeard3"), PlayerLook.Stored(0).Beard, GameConstants.getCoins()));
    }

    [Fact]
    public void The_last_ad_of_the_count_unlocks_everything()
    {
        // Nine ads are already counted, so the next is the tenth and last. The items checked are
        // the highest numbered outfit and skin.
        GoHome(("WatchedAd_CustomizationMenu", 9));
        Follow("Shop", "Unlock all");
        Game.Wait(AdSeconds);

        Assert.Equal((1, 1, 1), (Game.Stored("Allitems_unlocked"), Game.Stored("Is_unlockOutfit8"), Game.Stored("Is_unlockSkin4")));
        Game.ExpectNot("Unlock all");
    }

    [Fact]
    public void A_double_click_on_the_way_in_taps_nothing_on_the_shelves()
    {
        // With plenty of coins, a second click landing on a shelf would show as a lower purse,
        // another kit or an ad.
        GoHome((Coins, 5000), ("Is_unlockOutfit1", 1), ("SelecetedOutfit0", 1));
        DoubleClick("Challenges");
        Game.Step(5);

        Game.Expect("Locker room");
        Game.ExpectNot("Close ad");
        Assert.Equal((5000, 1), (Game.Stored(Coins), PlayerLook.Stored(0).KitColour));
    }
}
