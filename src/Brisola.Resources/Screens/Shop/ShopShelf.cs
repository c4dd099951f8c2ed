/*
 * Makes the shop's tiles and arranges those of one kind in a grid. NewTile runs first, while the
 * profiler is being filled; Build then selects from that list, and Show wraps each tile in a
 * button that reports to the profiler. A portrait is a camera view of a real figure, standing in a
 * set of its own that Booth switches on and off with the widget.
 */
using static Brisola.Game.Menus.PlayerProfiler;

namespace Brisola.Resources.Screens;

/// <summary>The tiles of one kind of item. Kits are painted flat; the rest are live portraits of the footballer trying them on.</summary>
static class ShopShelf
{
    const int Columns = 3;
    const float Width = 288;
    const float Height = 608;
    const float Gap = 16;

    static readonly Lighting PortraitLight = new() { KeyDirection = new Vector3(0.4f, -0.5f, 0.8f).Unit };

    /// <summary>
    /// All three marks are made with the tile. The price tag and OWNED share the bottom edge, so
    /// they are meant to take turns.
    /// </summary>
    public static ShopTile NewTile(LookItem item, int price) => new(item, price,
        PriceTag: (item.IsPaidByAd ? AdTag("Free") : PriceTag(Text(Numerals.Of(price), TextStyles.Small.In(Palette.Gold))).Padded(new Insets(4, 2, 12, 2))).Node,
        Purchased: Pill(Palette.Sunken.WithAlpha(0.6f), Text("OWNED", TextStyles.Caption)).Node,
        Selected: Selection().With(Sticker("WEARING", Palette.Cyan).Pinned(Anchor.Bottom, 10)).Node);

    public static SceneObject Build(PlayerProfiler shop, Charactaristic kind)
    {
        var tiles = shop.Tiles.Where(tile => tile.Item.Kind == kind).ToList();
        var rows = tiles.Chunk(Columns).ToList();
        // Rows share the full height, so every shelf is equally tall: nine kits make three rows of
        // (608 - 32) / 3 = 192, and five hairstyles two rows of (608 - 16) / 2 = 296.
        var height = (Height - Gap * (rows.Count - 1)) / rows.Count;
        return Column(rows.Select(row => Row(row.Select(tile => Show(shop, tile).Sized(Width, height))).Spaced(Gap))).Spaced(Gap).Named($"{kind}Shelf").Node;
    }

    static Button Show(PlayerProfiler shop, ShopTile tile) => Clickable(
        Tile(tile.Item.Kind == Charactaristic.Outfit ? Icon(LookArt.Outfit[tile.Item.Number], 144).Pinned(Anchor.Top) : Portrait(shop, tile.Item),
                tile.PriceTag.Pinned(Anchor.Bottom),
                tile.Purchased.Pinned(Anchor.Bottom),
                tile.Selected)
            .Flowing(Flow.Layers).Padded(10).Named($"{tile.Item.Kind}{tile.Item.Number}"),
        () => shop.Tap(tile));

    static Box Portrait(PlayerProfiler shop, LookItem item)
    {
        var sitter = new Figure("Sitter", new FigureLook(Kits.Outfield[0])).Playing(ShowClips.LineUp).Turned(yaw: 162);
        var camera = new Camera { IsInset = true, FieldOfView = 27, Far = 3, Background = Palette.Raised, Lighting = PortraitLight };
        // The item is laid over the look just reported, so the portrait follows the footballer's
        // other choices. Until the first Refreshed the sitter wears the default look.
        shop.Refreshed += look => sitter.Wardrobe.Wear(item.On(look), sitter.SkinMaterial, sitter.KitMaterial);

        // Each sits alone, far behind the hall's camera and out of the others' sight.
        var booth = new SceneObject("Booth", sitter, new SceneObject("Camera", camera).At(0, 1.635f, -1.1f));
        // Sets stand 10 apart and the camera sees only 3 deep. Hair 2 and Beard 2 both stand at x
        // = 20, and keep out of each other's picture only because one shelf shows at a time.
        return Layer(
            View(camera).With(new Booth(booth.At(item.Number * 10, 0, -1000))),
            Make("Fade", new Picture { Texture = Surfaces.Shade, Fit = Fit.Stretch, Colour = Palette.Raised }).Tall(72).Pinned(Anchor.Bottom).FullWidth());
    }

    /// <summary>Keeps a set alive while its widget shows. The set cannot be the widget's child, which layout moves about.</summary>
    sealed class Booth(SceneObject set) : Component
    {
        protected override void OnCreated() => set.AttachTo(Node.Root);

        protected override void OnEnabled() => set.Active = true;

        /// <summary>
        /// The set hangs from the root, so hiding the shelf does not reach it by itself.
        /// </summary>
        protected override void OnDisabled() => set.Active = false;
    }
}
