/*
 * Serves the direct network's rectangle and passes full-screen requests on to the interstitial and
 * rewarded methods. From the first frame it listens for the network's start, and LoadAd then
 * schedules the first loads, the interstitial after 2 seconds and the rewarded ad after 6. The
 * public methods take an ad kind, and most of them log a kind that is not served. The rectangle is
 * kept in _rectangle from the moment its load begins until HideBannerAd destroys it.
 */
namespace Brisola.Game.Services;

/// <summary>The direct network's back end: the rectangle, and an interstitial and a rewarded ad to fall back on.</summary>
public sealed partial class AdmobAdController : Component
{
    const float FirstInterstitialDelay = 2;
    const float FirstRewardedDelay = 6;

    public static AdmobAdController? Instance;

    IBanner? _rectangle;

    /// <summary>Full-screen ads are loaded only with more memory than this, in megabytes.</summary>
    public int lowMemoryLimit { get; init; } = 2048;

    public AdPosition mrec_banner_Position { get; init; } = AdPosition.BottomLeft;
    public bool shouldLoadIntersititialOnInitilization { get; init; } = true;
    public bool shouldLoadRewardOnInitilization { get; init; } = true;

    /// <summary>The pause between interstitials covers this network's too.</summary>
    public bool shouldAdDelay { get; init; }

    static IAdNetwork Network => ProviderSet.Current.DirectNetwork;
    static AdController? Facade => AdController.instance.IfExists();
    static TolvaneAnalysisManager? Analytics => TolvaneAnalysisManager.Instance.IfExists();

    /// <summary>
    /// Worked out anew at each full-screen load, so consent given later counts from the next try.
    /// The limit itself is too little: with 2048, a device reporting 2048 MB loads nothing and one
    /// reporting 2049 MB may. The rectangle is not bound by memory.
    /// </summary>
    bool MayLoad => Device.MemoryMb > lowMemoryLimit && PlayerConsent.CanRequestAds;

    /// <param name="shouldUseAdBreak">Heeds the pause between interstitials.</param>
    public void showAd(AdType ad, bool shouldUseAdBreak)
    {
        // The rewarded interstitial is not served either, but it must end in NoAdAvailable and not
        // just in the log, because a screen may be waiting.
        if (ad == AdType.INTERSTITIAL_ADMOB)
            ShowInterstitial(shouldUseAdBreak);
        else if (ad == AdType.REWARD_ADMOB)
            ShowRewarded();
        else if (ad == AdType.REWARDED_INTERSTITIAL_ADMOB)
            Facade?.NoAdAvailable();
        else
            NotServed(ad);
    }

    public void loadAd(AdType ad)
    {
        if (ad == AdType.INTERSTITIAL_ADMOB)
            LoadAdmobInterstitialAd();
        else if (ad == AdType.REWARD_ADMOB)
            LoadRewardedAd();
        else
            NotServed(ad);
    }

    public void ShowBannerAd(BannerAdTypes type)
    {
        if (!AdConstants.shouldDisplayAds())
            return;
        // A rectangle already held is shown again at once; the unit, switch and consent checks
        // guard only a new load.
        if (type != BannerAdTypes.MREC_ADMOB)
            NotServed(type);
        else if (_rectangle is not null)
            _rectangle.Show();
        else if (AdsIds.MrecAdUnitIdAdmob() != "" && AdConstants.showNativeBannerAd && PlayerConsent.CanRequestAds)
            LoadRectangle();
    }

    /// <summary>Destroys the rectangle: the next show loads a fresh one.</summary>
    public void HideBannerAd(BannerAdTypes type)
    {
        if (type != BannerAdTypes.MREC_ADMOB)
            return;
        _rectangle?.Destroy();
        _rectangle = null;
    }

    public void DestroyBannerAd(BannerAdTypes type) => HideBannerAd(type);

    protected override void OnCreated() => Instance = this;

    protected override void OnFirstFrame() => AdmobInitlizationManager.admobSdkInitializationAddition += LoadAd;

    /// <summary>
    /// The event is static and outlives this component, so without this step it would go on calling
    /// a destroyed one.
    /// </summary>
    protected override void OnDestroyed() => AdmobInitlizationManager.admobSdkInitializationAddition -= LoadAd;

    static void NotServed(Enum kind) => Log.Info($"The direct network serves no {kind}.");

    /// <summary>
    /// Binds the kind now and returns a handler for the revenue, which is reported later.
    /// </summary>
    static Action<AdRevenue> RevenueOf(Enum kind) => revenue => Analytics?.PaidAdAnalytics(kind.ToString(), revenue);

    void LoadAd()
    {
        if (shouldLoadIntersititialOnInitilization)
            After(FirstInterstitialDelay, LoadAdmobInterstitialAd);
        if (shouldLoadRewardOnInitilization)
            After(FirstRewardedDelay, LoadRewardedAd);
    }

    /// <summary>
    /// The banner is stored while it is still loading, so another show request reaches that banner
    /// and does not start a second load.
    /// </summary>
    void LoadRectangle() => _rectangle = Network.LoadBanner(
        new BannerRequest(AdFormat.Rectangle, AdsIds.MrecAdUnitIdAdmob(), mrec_banner_Position) { ShowsWhenLoaded = true },
        loaded: () => Analytics?.AdAnalysis(BannerAdTypes.MREC_ADMOB),
        failed: error =>
        {
            Log.Info($"The rectangle failed to load: {error}");
            // Empties the field so that the next ShowBannerAd can load again; no retry is timed
            // here.
            HideBannerAd(BannerAdTypes.MREC_ADMOB);
        },
        new AdListener { Opened = () => Analytics?.AdAnalysis(BannerAdTypes.Mrec), Paid = RevenueOf(BannerAdTypes.MREC_ADMOB) });
}
