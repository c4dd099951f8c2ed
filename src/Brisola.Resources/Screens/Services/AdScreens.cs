/*
 * Builds the screens that surround ads: a countdown warning, a pause dialog and a panel for trying
 * out ad calls. Each method makes the component that holds the behaviour, gives it the labels it
 * writes to or its buttons their handlers, and returns a tree with that component in it.
 */
namespace Brisola.Resources.Screens;

/// <summary>The game's own screens around its ads.</summary>
static class AdScreens
{
    /// <summary>
    /// The component sits on the parent object and is handed the warning as a child, so hiding the
    /// warning leaves the component's own object active.
    /// </summary>
    public static AdsAfterTimer IdleCountdown()
    {
        var label = Text("");
        var warning = Screen(ScreenLayer.Toast, Toast(Icon(Glyphs.Clock, 48, Palette.Violet), label));
        return new SceneObject("IdleAd", warning).Add(new AdsAfterTimer { ADswillAppearAfetTime = warning, AdTimer = label });
    }

    public static SceneObject RectangleDialog()
    {
        var menu = new MRECMenu();
        return Dialog("Time out", menu,
            Icon(Glyphs.Whistle, 144, Palette.Cyan),
            Paragraph("The game is waiting for you."),
            PrimaryButton("Game on", menu.GameOnClicked, Glyphs.Play));
    }

    /// <summary>
    /// Each button is a caption paired with a method of the one TestingAds component. Two to a row,
    /// the seven mediation buttons and the eight direct ones both take four rows, so the panels
    /// stay level; a ninth direct button would make its panel taller.
    /// </summary>
    public static SceneObject TestPanel()
    {
        var ads = new TestingAds { debugText = Paragraph("", TextStyles.Note, Align.Start) };
        (string Text, Action Click)[] mediation =
        [
            ("Show banner", ads.showBannerad), ("Hide banner", ads.hideBannerad),
            ("Show rectangle", ads.showMrecBannerad), ("Hide rectangle", ads.hideMrecBannerad),
            ("Interstitial", ads.showIntersititial), ("Rewarded", ads.showRewarded),
            ("Is one ready?", ads.CheckAndShowRewardedAd),
        ];
        (string Text, Action Click)[] direct =
        [
            ("Show direct banner", ads.showAdmobBannerad), ("Hide direct banner", ads.hideAdmobBannerad),
            ("Show direct rectangle", ads.showMrecAdmobBannerad), ("Hide direct rectangle", ads.hideMrecAdmobBannerad),
            ("Direct interstitial", ads.showIntersititialAdmob), ("Direct rewarded", ads.showRewardedAdmob),
            ("Direct static", ads.showStaticAdmob), ("Direct both", ads.showRewardedIntersititialAdmob),
        ];
        // The label given to the component as debugText is shown here in a box of set size, so
        // that messages of differing length need not move the panels above it.
        var log = Plate(Palette.Sunken, Icon(Glyphs.Info, 44, Palette.Cyan), Stack(ads.debugText).Sized(1000, 96)).Padded(24, 8);
        // The body starts below the band where a passing notice shows.
        return Page("Ad test", back: null,
            Column(Row(Group("MEDIATION", Glyphs.Video, mediation), Group("DIRECT NETWORK", Glyphs.Globe, direct)).Spaced(32).Packed(Align.Start), log)
                .Spaced(24).Pinned(Anchor.Top, new Insets(0, 96, 0, 0)),
            ads);
    }

    /// <summary>One network's buttons on a panel of their own, two to a row.</summary>
    static Picture Group(string caption, Texture glyph, (string Text, Action Click)[] buttons) =>
        Panel(Row(Icon(glyph, 40, Palette.Cyan), LeftText(caption, TextStyles.Caption)).Spaced(12).Packed(Align.Start).FullWidth(),
                Grid(2, buttons.Select(button => PlainButton(button.Text, button.Click).Wide(410))).Spaced(16))
            .Spaced(16).Padded(28, 24);
}
