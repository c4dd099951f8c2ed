/*
 * Lays out the locker room around one PlayerProfiler, which holds the tiles, the footballer's
 * wardrobe and materials, and the handlers for buying, stepping between players and leaving. Build
 * makes the model first, then the profiler, then the shelves, since a shelf picks its tiles out of
 * the profiler and subscribes to its Refreshed event. Tabs switch shelves and move the camera; a
 * tap on a tile goes back to the profiler.
 */
using Brisola.Resources.Scenes;
using static Brisola.Game.Menus.PlayerProfiler;

namespace Brisola.Resources.Screens;

/// <summary>One footballer in the spotlight, beside a shelf for each kind of item.</summary>
public static class ShopScreen
{
    /// <summary>
    /// Only the label's total is set from this, giving "0 of 10 ads" at first.
    /// </summary>
    const int AdsForEverything = 10;

    /// <summary>
    /// Camera positions for kits and for everything worn on the head. The sideways offset keeps its
    /// ratio to the distance, 1.26 / 4.5 and 0.53 / 1.9 both being about 0.28, so a figure at the
    /// origin stays at the same place across the screen while the camera moves in. Change x and z
    /// together.
    /// </summary>
    static readonly Vector3 FullLength = new(1.26f, 0.98f, -4.5f);
    static readonly Vector3 CloseUp = new(0.53f, 1.53f, -1.9f);

    /// <summary>Prices are by item number. The first item is given, and those that an ad pays for have none.</summary>
    static readonly (string Name, Texture Glyph, Charactaristic Kind, int[] Prices)[] Shelves =
    [
        ("Kit", Glyphs.Shirt, Charactaristic.Outfit, [0, 200, 0, 400, 0, 500, 0, 700, 0]),
        ("Hair", Glyphs.Hair, Charactaristic.Hair, [0, 100, 0, 300, 0]),
        ("Beard", Glyphs.Beard, Charactaristic.Beard, [0, 150, 0, 0, 350]),
        ("Skin", Glyphs.Face, Charactaristic.Skin, [0, 100, 0, 100, 0]),
    ];

    public static SceneObject Build()
    {
        // The place of a price in its row becomes the item's number, so inserting a price in the
        // middle renumbers the items after it. The rows give 9 + 5 + 5 + 5 = 24 tiles.
        var model = new Figure("Model", new FigureLook(Kits.Outfield[0])).Posing(ShowClips.FootOnBall, 0, 0, turn: -16);
        var shop = new PlayerProfiler
        {
            playerSize = model.Node,
            Player_Data = model.Wardrobe,
            Skin = model.SkinMaterial,
            OutFit = model.KitMaterial,
            Tiles = [.. Shelves.SelectMany(shelf => shelf.Prices.Select((price, number) => ShopShelf.NewTile(new LookItem(shelf.Kind, number), price)))],
            BuyButton = KeyButton("Buy", Palette.Gold, null, Icon(Glyphs.Video, 44, Palette.Night).As(out var adMark), Text("Buy", TextStyles.Strong.In(Palette.Night)))
                .Sized(280, ButtonHeight).Node,
            buyBtnAaLabel = adMark.Node,
            rewardAdBtn = UnlockAll().Node,
            nextBtn = PrimaryButton("Next", glyph: Glyphs.Next).Node,
            PlayerIndicator = Text("", TextStyles.Heading).Wide(220),
        };
        var viewpoint = MenuStage.Viewpoint(FullLength, pitch: 1, fieldOfView: 34);
        var (tabs, shelves, group) = (Row().Spaced(12).FullWidth(), Stack(), new ToggleGroup());
        foreach (var (name, glyph, kind, _) in Shelves)
        {
            // The kit shelf and the kit tab must start on together, matching the full-length
            // viewpoint set above. Later, Changed reports both on and off, so the tab being left
            // hides its own shelf.
            var (isKit, shelf) = (kind == Charactaristic.Outfit, ShopShelf.Build(shop, kind));
            var tab = Tab(name, group, () => Tween.Move(viewpoint, isKit ? FullLength : CloseUp, seconds: 0.45f), glyph, isOn: isKit).Growing();
            shelf.Active = isKit;
            tab.Changed += isOn => shelf.Active = isOn;
            tabs.With(tab);
            shelves.With(shelf);
        }

        var chooser = Plate(Palette.Panel,
            Stepper(isForward: false, shop.PreviousPlayer, 76).OnKeys(Key.Left),
            shop.PlayerIndicator,
            Stepper(isForward: true, shop.NextPlayer, 76).OnKeys(Key.Right));
        // The shelves take 3 × 288 + 2 × 16 = 896 across the right side, so the buy button and the
        // player chooser are shifted 520 to the left of centre.
        return PageOver(Layer(EdgeScrim(), SideScrim(1100)), "Locker room", BackButton(shop.Back),
            Panel(tabs, shelves).Padded(24).Spaced(16).Pinned(Anchor.Right),
            shop,
            MenuStage.Spotlit(-3, 12, viewpoint, MenuStage.Halo(Palette.Cyan, -2.1f), model),
            Column(shop.BuyButton.OnClick(shop.BuyButtonClicked), chooser.Padded(10)).Spaced(16).Pinned(Anchor.Bottom, Edge).Shifted(-520, 0),
            Footer(shop.rewardAdBtn, shop.nextBtn.OnClick(shop.Next)).Spaced(16)).Tagged(Tags.TexturingShop);
    }

    /// <summary>
    /// The counter is both the click handler and a component of the button, so it lives and is
    /// hidden with it.
    /// </summary>
    static Button UnlockAll()
    {
        var counter = new RewardAdButton { totalWatchedAds = Text("0", TextStyles.Small), totalAds = Text(Numerals.Of(AdsForEverything), TextStyles.Small) };
        return KeyButton("Unlock all", Palette.Violet, counter.OnClick_WatchRWAd, counter,
            Icon(Glyphs.Video, 44),
            Column(Text("Unlock all").Tall(40), Row(counter.totalWatchedAds, Text("of", TextStyles.Small), counter.totalAds, Text("ads", TextStyles.Small)).Spaced(8)).Spaced(0))
            .Sized(304, ButtonHeight);
    }
}
