/*
 * Forwards each button press to the current AdController with the matching banner or ad type, and
 * mirrors log messages in one label. The controller is looked up anew on each press, so a press
 * while there is none does nothing. The label follows the log only while the panel is enabled,
 * because the subscription is made and dropped with it.
 */
namespace Brisola.Game.Services;

/// <summary>A panel with a button for every kind of ad, which shows the latest line of the log.</summary>
public sealed class TestingAds : Component
{
    public required Label debugText { get; init; }

    static AdController? Ads => AdController.instance.IfExists();

    public void showBannerad() => Ads?.ShowBannerAd(BannerAdTypes.BANNER);
    public void hideBannerad() => Ads?.HideBannerAd(BannerAdTypes.BANNER);
    public void showMrecBannerad() => Ads?.ShowBannerAd(BannerAdTypes.Mrec);
    public void hideMrecBannerad() => Ads?.HideBannerAd(BannerAdTypes.Mrec);
    public void showAdmobBannerad() => Ads?.ShowBannerAd(BannerAdTypes.BANNER_ADMOB);
    public void hideAdmobBannerad() => Ads?.HideBannerAd(BannerAdTypes.BANNER_ADMOB);
    public void showMrecAdmobBannerad() => Ads?.ShowBannerAd(BannerAdTypes.MREC_ADMOB);
    public void hideMrecAdmobBannerad() => Ads?.HideBannerAd(BannerAdTypes.MREC_ADMOB);
    public void showIntersititial() => Ads?.ShowAd(AdType.INTERSTITIAL);
    public void showRewarded() => Ads?.ShowAd(AdType.REWARDED);
    public void showIntersititialAdmob() => Ads?.ShowAd(AdType.INTERSTITIAL_ADMOB);
    public void showRewardedAdmob() => Ads?.ShowAd(AdType.REWARD_ADMOB);
    public void showStaticAdmob() => Ads?.ShowAd(AdType.STATIC_ADMOB);
    public void showRewardedIntersititialAdmob() => Ads?.ShowAd(AdType.REWARDED_INTERSTITIAL_ADMOB);

    public void CheckAndShowRewardedAd()
    {
        if (Ads is { } ads)
            Log.Info($"========== {(ads.IsRewardedAdAvailable() ? "" : "No ")}Rewarded Ad Available ==========");
    }

    protected override void OnEnabled() => Log.Written += Show;

    /// <summary>
    /// Log.Written is static, so without this a disabled panel would stay referenced and keep
    /// writing to its label.
    /// </summary>
    protected override void OnDisabled() => Log.Written -= Show;

    /// <summary>
    /// Each message replaces the one before it, under a rule of 38 equals signs.
    /// </summary>
    void Show(string message) => debugText.Text = $"\n{new string('=', 38)}\n{message}";
}
