namespace Brisola.Resources.Screens;

/// <summary>The game's own screens around its ads.</summary>
static class AdScreens
{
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

    public static SceneObject TestPanel()
    {
        var ads = new TestingAds { debugText = Paragraph("", TextStyles.Note) };
        (string Text, Action Click)[] buttons =
        [
            ("Show banner", ads.showBannerad), ("Hide banner", ads.hideBannerad),
            ("Show rectangle", ads.showMrecBannerad), ("Hide rectangle", ads.hideMrecBannerad),
            ("Show direct banner", ads.showAdmobBannerad), ("Hide direct banner", ads.hideAdmobBannerad),
            ("Show direct rectangle", ads.showMrecAdmobBannerad), ("Hide direct rectangle", ads.hideMrecAdmobBannerad),
            ("Interstitial", ads.showIntersititial), ("Rewarded", ads.showRewarded),
            ("Direct interstitial", ads.showIntersititialAdmob), ("Direct rewarded", ads.showRewardedAdmob),
            ("Direct static", ads.showStaticAdmob), ("Direct both", ads.showRewardedIntersititialAdmob),
            ("Is one ready?", ads.CheckAndShowRewardedAd),
        ];
        return Page("Ad test", back: null,
            Column(
                Grid(4, buttons.Select(button => PlainButton(button.Text, button.Click).Wide(430))),
                Stack(ads.debugText).Sized(1100, 160)),
            ads);
    }
}
