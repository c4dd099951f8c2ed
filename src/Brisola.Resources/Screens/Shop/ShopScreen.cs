using Brisola.Resources.Scenes;
using static Brisola.Game.Menus.PlayerProfiler;

namespace Brisola.Resources.Screens;

/// <summary>One footballer on the centre spot, beside a shelf for each kind of item.</summary>
public static class ShopScreen
{
    const int AdsForEverything = 10;

    static readonly Vector3 FullLength = new(1.08f, 0.98f, -4.5f);
    static readonly Vector3 CloseUp = new(0.43f, 1.5f, -1.8f);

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
        var model = new Figure("Model", new FigureLook(Kits.Outfield[0])).Posing(ShowClips.FootOnBall, 0, 0, turn: -16);
        var shop = new PlayerProfiler
        {
            playerSize = model.Node,
            Player_Data = model.Wardrobe,
            Skin = model.SkinMaterial,
            OutFit = model.KitMaterial,
            Tiles = [.. Shelves.SelectMany(shelf => shelf.Prices.Select((price, number) => ShopShelf.NewTile(new LookItem(shelf.Kind, number), price)))],
            BuyButton = KeyButton("Buy", Palette.Gold, null, Icon(Glyphs.Video, 44, Palette.Night).As(out var adMark), Text("Buy", TextStyles.Strong.In(Palette.Night)))
                .Sized(200, ButtonHeight).Node,
            buyBtnAaLabel = adMark.Node,
            rewardAdBtn = UnlockAll().Node,
            nextBtn = PrimaryButton("Next", glyph: Glyphs.Next).Node,
            PlayerIndicator = Text("", TextStyles.Heading).Wide(240),
        };
        var viewpoint = MenuStage.Viewpoint(FullLength, pitch: 1, fieldOfView: 34);
        var (tabs, shelves, group) = (Row().Spaced(12).FullWidth(), Stack(), new ToggleGroup());
        foreach (var (name, glyph, kind, _) in Shelves)
        {
            var (isKit, shelf) = (kind == Charactaristic.Outfit, ShopShelf.Build(shop, kind));
            var tab = Tab(name, group, () => Tween.Move(viewpoint, isKit ? FullLength : CloseUp, seconds: 0.45f), glyph, isOn: isKit).Growing();
            shelf.Active = isKit;
            tab.Changed += isOn => shelf.Active = isOn;
            tabs.With(tab);
            shelves.With(shelf);
        }

        var chooser = Plate(Palette.Night.WithAlpha(0.85f),
            Stepper(isForward: false, shop.PreviousPlayer, 76).OnKeys(Key.Left),
            shop.PlayerIndicator,
            Stepper(isForward: true, shop.NextPlayer, 76).OnKeys(Key.Right));
        return PageOver(Layer(EdgeScrim(), SideScrim(1200)), "Locker room", BackButton(shop.Back),
            Panel(tabs, shelves).Padded(24).Spaced(16).Pinned(Anchor.Right),
            shop,
            new SceneObject("Stage", viewpoint, MenuStage.Spotlight(), model),
            chooser.Padded(10).Pinned(Anchor.Bottom, Edge).Shifted(-490, 0),
            Footer(shop.rewardAdBtn, shop.BuyButton.OnClick(shop.BuyButtonClicked), shop.nextBtn.OnClick(shop.Next)).Spaced(16)).Tagged(Tags.TexturingShop);
    }

    static Button UnlockAll()
    {
        var counter = new RewardAdButton { totalWatchedAds = Text("0", TextStyles.Small), totalAds = Text($"{AdsForEverything}", TextStyles.Small) };
        return KeyButton("Unlock all", Palette.Violet, counter.OnClick_WatchRWAd, counter,
            Icon(Glyphs.Video, 44),
            Text("Unlock all"),
            Pill(Palette.Night.WithAlpha(0.45f), counter.totalWatchedAds, Text("/", TextStyles.Small), counter.totalAds).Spaced(4).Padded(12, 4))
            .Spaced(12).Sized(390, ButtonHeight);
    }
}
