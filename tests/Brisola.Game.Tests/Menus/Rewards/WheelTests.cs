using static Brisola.Game.Menus.PlayerProfiler;

namespace Brisola.Game.Tests.Menus.Rewards;

public class WheelTests : MenuTest
{
    static readonly (string Picture, Charactaristic Kind)[] LookPictures =
        [("Hair picture ", Charactaristic.Hair), ("Beard picture ", Charactaristic.Beard), ("Shirt", Charactaristic.Outfit)];

    static FortuneWheelManager Wheel => FortuneWheelManager.instance!;

    [Fact]
    public void Every_sector_pays_what_stands_under_the_pointer_and_an_owned_out_kind_pays_1200_and_a_won_look_shows()
    {
        GoHome([("TotalSpin", 40), .. Enumerable.Range(0, 5).Select(hair => ($"Is_unlockHair{hair}", (object)1))]);
        Follow("Wheel");
        var seen = new HashSet<string>();
        for (var spin = 0; spin < 40 && seen.Count < 6; spin++)
        {
            var (coins, sector) = (GameConstants.getCoins(), "");
            Game.Click("Spin");
            Game.Wait(4.2f);
            var underPointer = SectorUnderPointer();
            var picture = underPointer.GetBelow<Picture>();
            var caption = underPointer.GetBelow<Label>().Text;
            sector = underPointer.Name;
            if (picture.Texture == Wheel.coinSprite || picture.Texture!.Name == "CoinPile")
            {
                Assert.Equal(int.Parse(caption), GameConstants.getCoins() - coins);
                Game.ExpectNot("Won");
            }
            else
            {
                var (stem, kind) = Array.Find(LookPictures, look => picture.Texture!.Name.StartsWith(look.Picture));
                Assert.True(IsPurchased(kind, int.Parse(picture.Texture!.Name[stem.Length..])), $"{sector} showed {picture.Texture.Name}");
                Assert.Equal(coins, GameConstants.getCoins());
                Game.Expect("Won");
                Assert.Contains(Scene.FindNamed("Won")!.AllBelow<Picture>(), shown => shown.Texture == picture.Texture);
            }

            seen.Add(sector);
            Game.Wait(1);
        }

        Assert.Equal(6, seen.Count);
        Assert.Equal("1200", Scene.FindNamed("Sector60")!.GetBelow<Label>().Text);
    }

    [Fact]
    public void A_fresh_install_has_one_spin_and_the_free_spin_comes_once_a_run_to_an_empty_wheel()
    {
        GoHome();
        Follow("Wheel");
        Game.Expect("1");
        Game.Click("Spin");
        Game.Wait(5);
        Follow("Back", "Wheel");
        Game.Expect("Get a spin");
        Game.ExpectNot("FREE SPIN!");

        Game.Quit();
        GoHome();
        Follow("Wheel");
        Game.Expect("FREE SPIN!");
        Assert.Equal(1, FortuneWheelManager.Spins.Read());
    }

    [Fact]
    public void The_hair_sector_offers_the_first_hair_not_owned()
    {
        GoHome(("Is_unlockHair0", 1), ("Is_unlockHair1", 1), ("Is_unlockHair3", 1));
        Follow("Wheel");
        Assert.Equal("Hair picture 2", Wheel.activeHair.Texture!.Name);
    }

    static SceneObject SectorUnderPointer()
    {
        var pointer = Scene.FindNamed("WheelPointer")!.Get<Box>().WindowArea.Centre;
        return Enumerable.Range(1, 6).Select(sector => Scene.FindNamed($"Sector{sector * 60}")!)
            .MinBy(sector => Vector2.Distance(sector.Children[0].Get<Box>().WindowArea.Centre, pointer))!;
    }
}
