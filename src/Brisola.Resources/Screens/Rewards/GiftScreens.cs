/*
 * Two dialogs are built here, both run by an hourlyRewardSystem that draws from the same static
 * pools of looks, coins and rolling pictures. Gift shows one picture and one text, with a collect
 * button that shares its place with a countdown. Chest sets cardRewardSystem and supplies the Card
 * template and an empty node for the cards to appear in. In both, the visible parts come first,
 * then the controller that refers to them, and last the click handlers, which are methods of that
 * controller.
 */
using Brisola.Resources.Effects;
using static Brisola.Game.Menus.PlayerProfiler;

namespace Brisola.Resources.Screens;

/// <summary>The gift dialog, whose pictures roll to a stop, and the reward chest with the cards it deals.</summary>
public static class GiftScreens
{
    /// <summary>
    /// The spawn place in Chest and the face in BuildCard both take this size, so a dealt card
    /// fills its place exactly.
    /// </summary>
    const float CardWidth = 320, CardHeight = 420;

    /// <summary>By item number, as the shop counts them.</summary>
    static readonly IReadOnlyList<Gifts> Beards = Looks(Charactaristic.Beard), Hairs = Looks(Charactaristic.Hair),
        Skins = Looks(Charactaristic.Skin), Outfits = Looks(Charactaristic.Outfit);

    /// <summary>Each description begins with its amount in two digits. The chest deals the first four and pays the last four.</summary>
    static readonly IReadOnlyList<Gifts> CoinGifts = [.. ((int[])[20, 25, 30, 40, 50, 60, 75, 90]).Select(coins => new Gifts($"{coins} COINS", Icons.CoinPile))];

    /// <summary>What the gift's roll flicks through: more than any pool has entries, so that it always comes to a stop.</summary>
    static readonly IReadOnlyList<Texture> Roll =
        [.. LookArt.Outfit.Take(3), .. LookArt.Hair.Take(2), .. LookArt.Beard.Skip(1).Take(2), .. LookArt.Skin.Take(2), Icons.CoinPile];

    /// <summary>
    /// Holds the builder and not a finished card. The chest scene itself starts with no card under
    /// its spawn node.
    /// </summary>
    static readonly Template Card = new("RewardCard", BuildCard);

    public static SceneObject Gift()
    {
        // The text serves twice: as GiftText for its wording, and through its node as
        // GiftDescription.
        var (image, text) = (Icon(null, 280), Text("", TextStyles.Title.In(Palette.Gold)));
        var (collect, countdown) = (PrimaryButton("Collect", glyph: Glyphs.Check), Text("", TextStyles.Strong.In(Palette.Cyan)));
        // Starts inactive because it lies in the same stack as the collect button, where only one
        // of the two should be seen at a time.
        var next = Pill(Palette.Sunken, Icon(Glyphs.Clock, 40, Palette.Cyan), Text("Next gift in", TextStyles.Small), countdown).Inactive();
        var gift = new hourlyRewardSystem
        {
            beards = Beards, Hair = Hairs, Skins = Skins, OutFit = Outfits, Coins = CoinGifts, ALL = Roll,
            GiftImage = image,
            GiftText = text,
            CollectButton = collect.Node,
            GiftDescription = text.Node,
            NextGift = next.Node,
        };
        collect.OnClick(gift.CollectButtonClicked);
        // The checker gets both the countdown label and the collect button. It sits on the pill's
        // own node, the one handed over as NextGift.
        next.Node.Add(new TimeDifferenceChecker { timeRemaing = countdown, MyButton = collect });
        // The three stacks have fixed heights, so the dialog keeps its size while the text is
        // still empty and when the button and the countdown change places.
        return Dialog(ScreenLayer.Popup, 880, "A gift for you!", gift,
                Stack(Icon(RewardArt.Sunburst, 440, Palette.Gold.WithAlpha(0.55f)).Animated(Flourish.Spin), image, ScreenEffects.Glitter(300, 300)).Tall(380),
                Stack(text).Tall(80),
                Stack(collect, next).Tall(ButtonHeight))
            .Festive();
    }

    public static SceneObject Chest()
    {
        // Made without an action, since the handler belongs to a controller that needs this
        // picture first. It is attached further down.
        var chestImage = Clickable(Icon(Icons.Chest, 380), null);
        var (open, skip, hint) = (PrimaryButton("Open", glyph: Glyphs.Play), PlainButton("Done", glyph: Glyphs.Check).Inactive(), Text("Tap the chest for a card", TextStyles.Note));
        var (burst, glitter) = (ScreenEffects.StarBurst(waits: true), ScreenEffects.Glitter(420, 320));
        // An empty holder, one card in size. It comes last in the dialog's stack, so that the
        // cards lie over the chest and its effects.
        var spawn = Stack().Named("Cards").Sized(CardWidth, CardHeight).Floating(Anchor.Centre, y: 40);
        // The flag cardRewardSystem sets this use apart from the gift dialog, which leaves it
        // unset. The animator starts switched off, and tweenRot, whatever its name suggests, holds
        // a pulse in size up to 1.04.
        var chest = new hourlyRewardSystem
        {
            cardRewardSystem = true,
            beards = Beards, Hair = Hairs, Skins = Skins, OutFit = Outfits, Coins = CoinGifts, ALL = Roll,
            rewardCard = Card,
            cardSpawnPos = spawn.Node,
            rewardChestImage = chestImage,
            rewardChestBtn = open,
            skipBtn = skip.Node,
            tapForReward = hint.Node,
            chestAnimator = Tweener.PopIn(from: 0.75f, seconds: 0.35f).Off(),
            effects = [burst],
            baseGlowEffect = glitter,
            tweenRot = Tweener.Pulse(to: 1.04f, period: 1.4f),
        };
        // The controller only refers to the two tweeners. They have to be added to the chest's
        // node to act on it.
        chestImage.Node.With(chest.chestAnimator, chest.tweenRot);
        // The picture and the Open button call the same method, so a tap on either does the same.
        chestImage.OnClick(chest.OnClick_RewardChest);
        open.OnClick(chest.OnClick_RewardChest);
        skip.OnClick(chest.OnClick_ExitCardReward);
        return Dialog(ScreenLayer.Dialog, 1100, "Reward chest", chest,
                Stack(Icon(RewardArt.Sunburst, 640, Palette.Gold.WithAlpha(0.45f)).Animated(Flourish.Spin), glitter, chestImage, burst, spawn).Tall(520),
                hint,
                Stack(open, skip).Tall(ButtonHeight))
            .Festive();
    }

    /// <summary>
    /// A gift's number is its position in LookArt.Of, counted from 0, and the name is looked up by
    /// that same number. Reordering the art therefore changes which item a number stands for.
    /// </summary>
    static IReadOnlyList<Gifts> Looks(Charactaristic kind) =>
        [.. LookArt.Of(kind).Select((picture, number) => new Gifts(LookArt.NameOf(kind, number), picture))];

    static SceneObject BuildCard()
    {
        // The picture fields start empty and are filled by the card's own logic. The back is kept
        // as questionMark, a node of its own, so that it can be hidden to show the gift.
        var card = new RewardCard
        {
            giftImage = Icon(null, 220),
            giftDesc = Text("", TextStyles.Heading.In(Palette.Gold)),
            questionMark = Make("Back", new Picture { Texture = Surfaces.Slab(Palette.Violet.BlendTo(Palette.Navy, 0.3f)), Flow = Flow.Column, Gap = 32 },
                    Icon(RewardArt.Sunburst, 200, Palette.Violet.Lighter(0.4f).WithAlpha(0.5f)).With(Text("?", TextStyles.Hero)), AdTag("TURN"))
                .Floating(Anchor.Fill).Node,
            giftImageRW = Icon(null, 180),
            coinsImageRW1 = Row(Icon(Icons.CoinPile, 72), Text("+", TextStyles.Heading.In(Palette.Gold))).Node,
        };
        // The back is the last child and fills the whole face, so it covers the gift's picture,
        // the coin row and the description while it is active.
        var face = Make("Card", new Picture { Texture = Surfaces.Slab(Palette.Raised), Flow = Flow.Column, Gap = 12, Padding = 24 },
                card.giftImage, card.giftImageRW, card.coinsImageRW1, card.giftDesc, card.questionMark)
            .Sized(CardWidth, CardHeight).Floating(Anchor.Centre);
        // The RewardCard is added to the clickable node itself, together with a pulsing selection
        // frame, so one node carries the look, the click and the logic.
        return Clickable(face, card.OnClick_RWCard).Node.With(card, Selection().Animated(Flourish.Pulse));
    }
}
