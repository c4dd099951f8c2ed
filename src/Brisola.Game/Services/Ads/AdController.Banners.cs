namespace Brisola.Game.Services;

public sealed partial class AdController
{
    IBanner? _banner;
    int _bannerFailures;
    bool _hasBannerEverLoaded;
    bool _isBannerWanted;

    public bool isAdaptiveBanner { get; init; }
    public bool shouldBannerIgnoreNotchArea { get; init; }
    public bool showBannerOnIntialization { get; init; }

    /// <summary>A banner that was asked for shows as soon as it has loaded, without being asked for again.</summary>
    public bool showBannerOnLoadSuccess { get; init; }

    public AdPosition bannerPosition { get; init; } = AdPosition.Bottom;

    public void ShowBannerAd(BannerAdTypes type)
    {
        if (!AdConstants.shouldDisplayAds())
            return;
        if (DirectKindOf(type) is { } kind)
            Direct?.ShowBannerAd(kind);
        else if (IsBottomBanner(type))
            ShowBanner();
    }

    public void HideBannerAd(BannerAdTypes type)
    {
        if (DirectKindOf(type) is { } kind)
            Direct?.HideBannerAd(kind);
        else if (IsBottomBanner(type))
        {
            _isBannerWanted = false;
            _banner?.Hide();
        }
    }

    /// <summary>The mediator's banner is only hidden, so that it comes back without a load; the rectangle is always destroyed.</summary>
    public void DestroyBannerAd(BannerAdTypes type) => HideBannerAd(type);

    static bool IsBottomBanner(BannerAdTypes type) => type is BannerAdTypes.BANNER or BannerAdTypes.ADAPTIVE;

    /// <summary>What to ask of the direct network, if this kind is its business.</summary>
    BannerAdTypes? DirectKindOf(BannerAdTypes type) => type switch
    {
        BannerAdTypes.BANNER or BannerAdTypes.ADAPTIVE when callOnlyAdmob => BannerAdTypes.BANNER_ADMOB,
        BannerAdTypes.Mrec when callOnlyAdmob => BannerAdTypes.MREC_ADMOB,
        BannerAdTypes.BANNER_ADMOB or BannerAdTypes.ADAPTIVE_ADMOB => BannerAdTypes.BANNER_ADMOB,
        BannerAdTypes.MREC_ADMOB => type,
        _ => null,
    };

    void ShowBanner()
    {
        if (!AdConstants.shouldDisplayAds())
            return;
        _isBannerWanted = true;
        if (_banner is null)
            LoadBanner();
        else
            _banner.Show();
    }

    void LoadBanner()
    {
        if (_banner is not null)
            return;
        var request = new BannerRequest(AdFormat.Banner, AdsIds.BannerAdUnitId(), bannerPosition)
        {
            // A retry may come long after the screen that wanted the banner has gone.
            ShowsWhenLoaded = _isBannerWanted && (showBannerOnIntialization || showBannerOnLoadSuccess),
            IsAdaptive = isAdaptiveBanner,
            KeepsToSafeArea = shouldBannerIgnoreNotchArea,
        };
        _banner = Mediator.LoadBanner(request, OnBannerLoaded, OnBannerFailed, new AdListener { Paid = ReportRevenue });
    }

    void OnBannerLoaded()
    {
        Analytics?.AdAnalysis(isAdaptiveBanner ? BannerAdTypes.ADAPTIVE : BannerAdTypes.BANNER);
        (_hasBannerEverLoaded, _bannerFailures) = (true, 0);
    }

    void OnBannerFailed(string error)
    {
        Log.Info($"The banner failed to load: {error}");
        _banner?.Destroy();
        _banner = null;
        if (_hasBannerEverLoaded)
            return;
        CancelDelayed(LoadBanner);
        After(AdConstants.BackOff(++_bannerFailures), LoadBanner);
    }
}
