/*
 * Builds the pop-up dialogs and the toast shared by the screens. A builder makes its widgets,
 * hands them to a rules component such as AlertDialogManager, and then binds the buttons to that
 * component's handlers, so the component has to exist before the layout is put together. Labels
 * created empty and icons created without a picture are there to be filled later through the
 * component's fields.
 */
using Brisola.Resources.Effects;

namespace Brisola.Resources.Screens;

/// <summary>The small dialogs that any screen may open.</summary>
public static class ShellDialogs
{
    public static SceneObject Alert()
    {
        var (prize, confetti) = (TableWidgets.Prize(Icon(null, 420).As(out var trophy)), ScreenEffects.Confetti());
        var alert = new AlertDialogManager
        {
            descriptionLabel = Paragraph("", TextStyles.Heading).Balanced().Padded(0, 16),
            closeButton = CloseButton().Node,
            Emblem = Icon(Icons.Ball, 112).Node,
            Trophy = trophy,
            Badge = Icon(null, 200),
            Festivities = [prize.Node, confetti.Node],
        };
        return Dialog(ScreenLayer.Popup, 880, "", alert,
            alert.Emblem,
            alert.Badge,
            prize,
            alert.descriptionLabel,
            PrimaryButton("OK", alert.okButtonClicked, Glyphs.Check),
            alert.closeButton.OnClick(alert.closeButtonClicked)).Festive(confetti);
    }

    public static SceneObject Notice()
    {
        var toast = new ToastDialogManager { messageLabel = Text("") };
        var glyph = Icon(Glyphs.Info, 44, Palette.Cyan);
        var slab = Toast(glyph, toast.messageLabel);
        // ToastTone compares the whole message with "SUCCESS" and "FAILED" and recolours only on
        // those; any other text leaves glyph and slab as they are. It must be given the very
        // widgets shown here.
        return Screen(ScreenLayer.Toast, toast, slab, new ToastTone { Message = toast.messageLabel, Glyph = glyph, Slab = slab }, new ClearOfTitles { Notice = slab });
    }

    public static SceneObject CoinsAlert()
    {
        var figures = Row(Sum("PRICE", Palette.Gold, out var cost), Sum("COINS SHORT", Palette.Coral, out var missing));
        var freeWay = Plate(Palette.Sunken, Icon(Icons.Trophy, 64), Text("Opens free:", TextStyles.Note), Text("").As(out var way)).FullWidth();
        // The field names differ from what the player sees: descriptionLabel is the amount under
        // COINS SHORT, and matchWin is the text after "Opens free:". The price figures and the ad
        // button form one group, the free way another.
        var alert = new CoinsAlertMenuListener
        {
            itemNameLabel = Text("", TextStyles.Title),
            itemCostLabel = cost,
            descriptionLabel = missing,
            matchWin = way,
            CostParts = [figures.Node, AdButton("Get 100 coins").As(out var watch).Node],
            FreeWay = freeWay.Node,
        };
        return Dialog(ScreenLayer.Popup, 880, "", alert,
            Icon(Icons.Lock, 128), alert.itemNameLabel, figures, freeWay, watch.OnClick(alert.watchAd), CloseButton(alert.CancelButtonClicked));
    }

    public static SceneObject WelcomeGift()
    {
        // Each pop is shared: the listener holds it, and the prize tile below carries it, which
        // makes the icons burst from the middle of that tile. With no counter given, they fly to
        // the header bar's coins and stars.
        var gift = new WelcomeUserReward { coinsSpawnManager = CoinPop.Coins(), starsSpawnManager = CoinPop.Stars(), claimBtn = PrimaryButton("Claim") };
        return Dialog("Welcome to the team!", gift,
            Text("A little something to get you started.", TextStyles.Note),
            Row(Prize(Icons.CoinPile, WelcomeUserReward.Coins, gift.coinsSpawnManager), Prize(Icons.Star, WelcomeUserReward.Stars, gift.starsSpawnManager)),
            gift.claimBtn.OnClick(gift.OnClick_Claim));
    }

    public static SceneObject RateUs()
    {
        // Held in an array because the stars are used three times: by the listener, in the row and
        // for the clicks. A lazy query would make new pictures on every pass, and the clicks would
        // land on stars that are not on screen.
        Picture[] stars = [.. Enumerable.Range(0, 4).Select(index => Icon(Icons.Star, 128, Colour.Black).Named($"{index}"))];
        // An unlit star is tinted black: the gold rim behind keeps it a star on the dark panel.
        var rating = new RateUsMenuListener { ratingStars = stars, Panel = Row(stars.Select(star => Stack(Icon(Icons.Star, 184, Palette.Gold.WithAlpha(0.55f)), star))).Node };
        foreach (var star in stars)
            star.OnClick(() => rating.calculateStarsRating(star.Node));
        return Dialog("How do you like it?", rating, rating.Panel, Row(
            PlainButton("Later", rating.LaterButtonClicked).OnKeys(Key.Escape),
            ProviderSet.Current.Settings.StorePage == "" ? null : PrimaryButton("Rate now", rating.RateNowButtonClicked)));
    }

    /// <summary>
    /// The amount starts empty and goes out to the caller, who passes it on to the listener. Two
    /// tiles of 380 take 760 of the dialog's 880, which leaves 120 for the gap and the margins.
    /// </summary>
    static Picture Sum(string caption, Colour colour, out Label amount) =>
        Tile(Text(caption, TextStyles.Caption), Row(Icon(Icons.Coin, 56), Text("", TextStyles.Title.In(colour)).As(out amount)).Spaced(12)).Wide(380);

    /// <summary>
    /// The pop goes in as a child of the tile, so its coins or stars start from there.
    /// </summary>
    static Picture Prize(Texture picture, int amount, RoyalCollectingController pop) => Tile(
        Stack(Icon(RewardArt.Sunburst, 280, Palette.Gold.WithAlpha(0.6f)).Animated(Flourish.Spin), Icon(picture, 190), ScreenEffects.Glitter(240, 240)),
        Text(Numerals.Gain(amount), TextStyles.Title.In(Palette.Gold)),
        pop).Wide(360);
}
