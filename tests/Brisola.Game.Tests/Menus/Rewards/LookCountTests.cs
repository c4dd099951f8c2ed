/*
 * Counts the look items on sale in the shop and compares them with the lists held by the wheel and
 * the chest, so that an item added in one place and forgotten in another fails here. It visits the
 * three screens in turn within one run, taking the shop's counts before leaving it.
 */
using static Brisola.Game.Menus.PlayerProfiler;

namespace Brisola.Game.Tests.Menus.Rewards;

public class LookCountTests : MenuTest
{
    [Fact]
    public void The_shop_the_wheel_and_the_chest_count_the_same_items_of_each_kind_and_the_roll_can_reach_them_all()
    {
        GoHome();
        Follow("Shop");
        var shop = Scene.FindTagged(Tags.TexturingShop)!.Get<PlayerProfiler>().Tiles.CountBy(tile => tile.Item.Kind).ToDictionary();
        Follow("Back", "Wheel");
        var wheel = FortuneWheelManager.instance!;
        InstantiateMenuManager.InstantiateMenu(MenuName.S_CardRewardMenu);
        Game.Wait(0.5f);
        var chest = Scene.FindNamed("CardRewardMenu(Clone)")!.Get<hourlyRewardSystem>();

        // The wheel is compared for three kinds and the chest for four, as skins are checked in
        // the chest alone.
        Assert.Equal(
            [shop[Charactaristic.Hair], shop[Charactaristic.Beard], shop[Charactaristic.Outfit], shop[Charactaristic.Hair], shop[Charactaristic.Beard],
                shop[Charactaristic.Outfit], shop[Charactaristic.Skin]],
            [wheel.hair.Count, wheel.beard.Count, wheel.outfits.Count, chest.Hair.Count, chest.beards.Count, chest.OutFit.Count, chest.Skins.Count]);
        Assert.True(chest.Coins.Count >= 8 && chest.Coins.All(gift => gift.GiftDescritpion[..2].All(char.IsAsciiDigit) && !char.IsAsciiDigit(gift.GiftDescritpion[2])));
        // ALL must be at least as long as the longest pool; with nine outfits, a length of eight
        // would leave the last one out of reach.
        Assert.True(chest.ALL.Count >= 9 && chest.ALL.Count >= new[] { chest.Hair, chest.beards, chest.Skins, chest.OutFit, chest.Coins }.Max(pool => pool.Count));
    }
}
