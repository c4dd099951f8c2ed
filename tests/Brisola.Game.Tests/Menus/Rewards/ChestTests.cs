/*
 * Opens the reward chest and the hourly gift from the home screen and checks which look items and
 * coins they hand out. Most checks compare a count of owned items or coins taken before a tap with
 * the same count after it, because the draws are random. The ad tests depend on waiting long
 * enough for an ad to finish, and the gift tests on moving the game's clock or setting the ready
 * flag by hand.
 */
using static Brisola.Game.Menus.PlayerProfiler;

namespace Brisola.Game.Tests.Menus.Rewards;

public class ChestTests : MenuTest
{
    const float AdSeconds = 4.5f;

    /// <summary>
    /// These counts decide which numbers are looked at, so an item beyond them would be missed by
    /// Owned. They add up to 5 + 5 + 5 + 9 = 24 items, numbered from 0 within a kind.
    /// </summary>
    static readonly (Charactaristic Kind, int Count)[] Kinds =
        [(Charactaristic.Beard, 5), (Charactaristic.Hair, 5), (Charactaristic.Skin, 5), (Charactaristic.Outfit, 9)];

    /// <summary>
    /// Builds one store entry per item, from Is_unlockBeard0 to Is_unlockOutfit8, ready to be
    /// passed to GoHome.
    /// </summary>
    static readonly (string, object)[] EverythingOwned = [.. Kinds.SelectMany(kind => Enumerable.Range(0, kind.Count).Select(number => ($"Is_unlock{kind.Kind}{number}", (object)1)))];

    static int Owned => Kinds.Sum(kind => Enumerable.Range(0, kind.Count).Count(number => IsPurchased(kind.Kind, number)));

    /// <summary>
    /// Looks the open chest up afresh on every use and throws once the chest has closed.
    /// </summary>
    static hourlyRewardSystem Chest => Scene.FindNamed("CardRewardMenu(Clone)")!.Get<hourlyRewardSystem>();

    [Fact]
    public void Three_taps_deal_an_item_a_small_coin_gift_and_an_ad_card_whose_ad_adds_an_item_and_a_large_gift_then_close_once()
    {
        GoHome();
        InstantiateMenuManager.InstantiateMenu(MenuName.S_CardRewardMenu);
        Game.Until("Open");
        var (owned, coins) = (Owned, GameConstants.getCoins());
        Follow("Open");
        Assert.Equal(owned + 1, Owned);
        Game.Wait(2);
        Follow("Open");
        Assert.InRange(GameConstants.getCoins() - coins, 20, 40);
        Game.Wait(2);
        Follow("Open");
        Assert.Equal(owned + 2, Owned);
        Game.Expect("Done");

        // A fresh baseline, so that the 50 to 90 coins of the ad's gift are not mixed with the 20
        // to 40 of the second card.
        coins = GameConstants.getCoins();
        Follow("TURN");
        Game.Wait(AdSeconds);
        Assert.Equal(owned + 3, Owned);
        Assert.InRange(GameConstants.getCoins() - coins, 50, 90);
        Game.ExpectNot("Done");
        Game.Wait(2.5f);
        // A single main menu shows that the chest closed once; a second close would have opened
        // another.
        Assert.Single(Scene.AllTagged(Tags.MainMenu));
        Assert.Null(Scene.FindNamed("CardRewardMenu(Clone)"));
    }

    [Fact]
    public void The_ad_card_answers_only_its_own_ad_and_only_once()
    {
        GoHome();
        InstantiateMenuManager.InstantiateMenu(MenuName.S_CardRewardMenu);
        Game.Until("Open");
        for (var tap = 0; tap < 3; tap++)
        {
            Follow("Open");
            Game.Wait(2);
        }

        var owned = Owned;
        // An ad watched for another reward finishes while the card is waiting, and must neither
        // deal an item nor mark the card's ad as watched.
        PluginCallBacksManager.RequestReward(AdRewardStates.SpinWheel);
        Game.Wait(AdSeconds);
        Assert.Equal((owned, false), (Owned, Chest.hasWatchedRWAd));

        Follow("TURN");
        Game.Wait(AdSeconds);
        Assert.Equal(owned + 1, Owned);
        // The card has been paid by now, so even an ad of its own kind adds nothing.
        PluginCallBacksManager.RequestReward(AdRewardStates.CardReward);
        Game.Wait(AdSeconds);
        Assert.Equal(owned + 1, Owned);
    }

    [Fact]
    public void With_every_look_item_owned_the_chest_says_so_and_closes_and_the_gift_still_rolls_to_coins()
    {
        // Stores the flag of each kind as well as its items, so the kinds count as used up from
        // the first draw.
        GoHome([.. EverythingOwned, ("Beard_Purchased", 1), ("Hair_Purchased", 1), ("Skin_Purchased", 1), ("Outfit_Purchased", 1)]);
        InstantiateMenuManager.InstantiateMenu(MenuName.S_CardRewardMenu);
        Game.Until("Open");
        Follow("Open");
        Game.Expect("ALL ITEMS ARE PURCHASED");
        Game.Wait(2);
        Assert.Null(Scene.FindNamed("CardRewardMenu(Clone)"));

        var coins = GameConstants.getCoins();
        Follow("Gift");
        Game.Until("Collect", 20);
        // The amount is the first two characters, as in "35 COINS", so this parse relies on
        // two-digit gifts.
        var amount = int.Parse(Game.VisibleTexts.Single(text => text.EndsWith(" COINS"))[..2]);
        Follow("Collect");
        Assert.Equal(coins + amount, GameConstants.getCoins());
        Game.Expect("0:59");
    }

    [Fact]
    public void An_owned_kind_of_the_gift_is_stored_as_all_purchased_and_another_pool_is_drawn()
    {
        // Beards, hair and skins are used up while nine outfits remain, more than six gifts of one
        // item could exhaust. That is why the outfit flag must still be false at the end.
        GoHome([.. EverythingOwned.Where(item => !((string)item.Item1).StartsWith("Is_unlockOutfit"))]);
        for (var gift = 0; gift < 6; gift++)
        {
            Follow("Gift");
            Game.Until("Collect", 20);
            Follow("Collect");
            Game.Wait(2.5f);
            // Makes the next gift ready at once instead of waiting out the hour.
            MainMenuListener.dailyRewardActive = true;
        }

        // The pool is drawn at random, so any one of the three used-up kinds being flagged is
        // enough.
        Assert.True(GameConstants.GetAllItemPurchased("Hair") || GameConstants.GetAllItemPurchased("Beard") || GameConstants.GetAllItemPurchased("Skin"));
        Assert.False(GameConstants.GetAllItemPurchased("Outfit"));
    }

    [Fact]
    public void After_a_gift_the_label_counts_down_the_hour_to_the_next_and_never_below_zero()
    {
        GoHome();
        Follow("Gift");
        Game.Until("Collect", 20);
        Follow("Collect");
        Game.Expect("0:59");
        // The advances add up: 30 minutes leave 0:29, 29 more leave 0:00, and one more completes
        // the hour. The extra 600 show that the label stays on the ready text long after.
        foreach (var (minutes, shown) in (ReadOnlySpan<(int, string)>)[(30, "0:29"), (29, "0:00"), (1, "Get Your Gift"), (600, "Get Your Gift")])
        {
            Game.WallClock.Advance(TimeSpan.FromMinutes(minutes));
            Game.Step(2);
            Game.Expect(shown);
        }
    }
}
