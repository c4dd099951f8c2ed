/*
 * Spins the wheel of fortune and checks that what it pays is what the player sees under the
 * pointer, along with free spins, the hair on offer and the layout. Stops are random, so the
 * longer tests spin in a loop until they have seen enough sectors or coin wins, and then assert
 * that they did. SectorUnderPointer judges the stop from positions on the screen, independently of
 * the wheel's own idea of the winner.
 */
using static Brisola.Game.Menus.PlayerProfiler;

namespace Brisola.Game.Tests.Menus.Rewards;

public class WheelTests : MenuTest
{
    /// <summary>
    /// The texts before the number in a picture's name: "Hair picture 2" is hair 2, and what
    /// follows "Shirt" is the outfit's number.
    /// </summary>
    static readonly (string Picture, Charactaristic Kind)[] LookPictures =
        [("Hair picture ", Charactaristic.Hair), ("Beard picture ", Charactaristic.Beard), ("Shirt", Charactaristic.Outfit)];

    static FortuneWheelManager Wheel => FortuneWheelManager.instance!;

    [Fact]
    public void Every_sector_pays_what_stands_under_the_pointer_and_an_owned_out_kind_pays_1200_and_a_won_look_shows()
    {
        // All five hairs are owned, so the hair sector has nothing left to give and must pay coins
        // instead.
        GoHome([("TotalSpin", 40), .. Enumerable.Range(0, 5).Select(hair => ($"Is_unlockHair{hair}", (object)1))]);
        Follow("Wheel");
        var seen = new HashSet<string>();
        for (var spin = 0; spin < 40 && seen.Count < 6; spin++)
        {
            // Coins are read before the click, so the difference is what this one spin paid.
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
                // A picture of no listed kind leaves the stem null, and the next line then throws.
                var (stem, kind) = Array.Find(LookPictures, look => picture.Texture!.Name.StartsWith(look.Picture));
                Assert.True(IsPurchased(kind, int.Parse(picture.Texture!.Name[stem.Length..])), $"{sector} showed {picture.Texture.Name}");
                Assert.Equal(coins, GameConstants.getCoins());
                Game.Expect("Won");
                Assert.Contains(Scene.FindNamed("Won")!.AllBelow<Picture>(), shown => shown.Texture == picture.Texture);
            }

            seen.Add(sector);
            Game.Wait(1);
        }

        // Without this, a run that kept missing a sector would pass without having checked it.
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
        // Coming back within the same run to a wheel with no spins brings an offer, not the free
        // spin; that takes the restart below.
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
        // Hairs 0, 1 and 3 are owned, so the first gap is 2. A wheel that went by the number owned
        // would offer hair 3 and fail.
        GoHome(("Is_unlockHair0", 1), ("Is_unlockHair1", 1), ("Is_unlockHair3", 1));
        Follow("Wheel");
        Assert.Equal("Hair picture 2", Wheel.activeHair.Texture!.Name);
    }

    /// <summary>
    /// Wherever the wheel stops, each sector's label stands level beside its prize rather than over it, and the coins of a win fly to
    /// the header without crossing the page's title or the words of the spins' panel.
    /// </summary>
    [Fact]
    public void The_labels_stay_level_and_off_the_prizes_and_the_won_coins_fly_clear_of_the_words()
    {
        GoHome(("TotalSpin", 12));
        Follow("Wheel");
        var labels = Game.World.Ui.Canvases.SelectMany(canvas => canvas.Node.AllBelow<Label>()).ToList();
        // The panel is found as the parent of its caption, so the other words in it are checked as
        // well.
        var (panel, title) = (labels.First(label => label.Text == "SPINS LEFT").Node.Parent!, labels.First(label => label.Text == "Wheel of fortune"));
        var (coinSpins, crossings) = (0, new List<string>());
        for (var spin = 0; spin < 12 && coinSpins < 3; spin++)
        {
            var coins = GameConstants.getCoins();
            Game.Click("Spin");
            // Steps one frame at a time for 300 frames, as a flying coin may cross a word for just
            // a few of them.
            for (var frame = 0; frame < 60 * 5; frame++)
            {
                Game.Step();
                // Gathered anew each frame because labels can change during a spin; blank or
                // stopped ones cannot be covered.
                var words = panel.AllBelow<Label>().Append(title).Where(label => label.IsRunning && label.Text != "").ToList();
                foreach (var flying in Scene.All<RoyalCollectingAnimation>().Select(coin => coin.Node.Get<Box>()).Where(coin => coin.Opacity > 0))
                    crossings.AddRange(words.Where(label => !label.WindowArea.Intersect(flying.WindowArea).IsEmpty).Select(label => label.Text));
            }

            coinSpins += GameConstants.getCoins() > coins ? 1 : 0;
            foreach (var label in Scene.FindNamed("Wheel")!.AllBelow<Label>().Select(words => words.Node.Parent!.Get<Box>()))
            {
                var (prize, area) = (label.Node.Parent!.Get<Box>(), label.WindowArea);
                // Half the prize's width in window pixels. With a prize 100 wide at scale 1 this
                // is 50, and the label must stay more than 40 from the prize's centre.
                var across = prize.Size.X * Canvas.Scale / 2;
                // The point of the label's area closest to the prize; a centre inside the area
                // gives distance 0 and fails.
                var nearest = Vector2.Clamp(prize.WindowArea.Centre, area.Min, area.Max);
                Assert.True(Vector2.Distance(nearest, prize.WindowArea.Centre) > 0.8f * across, $"A sector's label at {area} lies over its prize at {prize.WindowArea}.");
                var level = Vector3.Transform(Vector3.UnitX, label.Node.Rotation);
                // Above 0.999 the label is tilted by less than about 2.6 degrees.
                Assert.True(level.X > 0.999f, $"A sector's label is turned to {level}.");
            }
        }

        // Requires three coin wins within the twelve spins, so that an empty list of crossings
        // means something.
        Assert.Equal(3, coinSpins);
        Assert.Empty(crossings.Distinct());
    }

    static SceneObject SectorUnderPointer()
    {
        // Sectors are named by angle, from Sector60 to Sector360, and the one whose first child
        // lies nearest to the pointer is the winner.
        var pointer = Scene.FindNamed("WheelPointer")!.Get<Box>().WindowArea.Centre;
        return Enumerable.Range(1, 6).Select(sector => Scene.FindNamed($"Sector{sector * 60}")!)
            .MinBy(sector => Vector2.Distance(sector.Children[0].Get<Box>().WindowArea.Centre, pointer))!;
    }
}
