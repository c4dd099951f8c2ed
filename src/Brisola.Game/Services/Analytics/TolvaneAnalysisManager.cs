/*
 * Passes the player's consent to the analytics service, starts it, and sends an event for each ad
 * type that has a name. StartService leads to OnServiceStarted, through the service's callback or
 * directly when the call throws, and a failure schedules another start after RetrySeconds. The
 * resulting sendAnalytics flag gates the ad events.
 */
namespace Brisola.Game.Services;

/// <summary>Starts the analytics service, and reports ads and what they earn.</summary>
public sealed partial class TolvaneAnalysisManager : Component
{
    const float RetrySeconds = 10;

    public static TolvaneAnalysisManager? Instance;

    /// <summary>Raised after every attempt to start, whether it worked or not.</summary>
    public event Action? OnFirebaseInitialized;

    /// <summary>The service has started; until then no ad, revenue or play-time event is sent.</summary>
    public bool sendAnalytics { get; private set; }

    static IAnalytics Service => ProviderSet.Current.Analytics;

    /// <summary>
    /// A type without a name becomes null, which the string overload drops, so a new enum member
    /// sends nothing until it has a line here.
    /// </summary>
    public void AdAnalysis(BannerAdTypes adType) => AdAnalysis(adType switch
    {
        BannerAdTypes.BANNER => "ad_banner",
        BannerAdTypes.ADAPTIVE => "ad_adaptive_banner",
        BannerAdTypes.Mrec => "ad_native",
        BannerAdTypes.BANNER_ADMOB => "ad_admob_banner",
        BannerAdTypes.MREC_ADMOB => "ad_admob_mrec",
        BannerAdTypes.ADAPTIVE_ADMOB => "ad_admob_adaptive_banner",
        _ => null,
    });

    public void AdAnalysis(AdType adType) => AdAnalysis(adType switch
    {
        AdType.STATIC => "ad_static",
        AdType.INTERSTITIAL => "ad_interstitial",
        AdType.REWARDED => "ad_rewarded",
        AdType.LP_INTERSTITIAL_REWARDED => "ad_interstitial_rewarded",
        AdType.OPEN_AD => "ad_app_open",
        AdType.SECOND_INTERSTITIAL => "ad_second_interstitial",
        AdType.INTERSTITIAL_ADMOB => "ad_admob_interstitial",
        AdType.REWARDED_INTERSTITIAL_ADMOB => "ad_admob_interstitial_rewarded",
        AdType.STATIC_ADMOB => "ad_admob_static",
        AdType.REWARD_ADMOB => "ad_admob_rewarded",
        _ => null,
    });

    public void AdAnalysis(string? adType)
    {
        if (sendAnalytics && adType is not null)
            AnalyticsEvents.Send(adType);
    }

    protected override void OnCreated()
    {
        // A later copy removes its own node, so the first one keeps Instance and its started
        // state.
        if (Instance.Exists())
            Node.Destroy();
        else
            Instance = this;
    }

    protected override void OnFirstFrame() => StartService();

    void StartService()
    {
        var isUnderWay = AnalyticsEvents.Attempt(() =>
        {
            // Consent goes in before Start, and is read again on each attempt, so a retry picks up
            // an answer given in the meantime.
            foreach (var kind in Enum.GetValues<AnalyticsConsent>())
                Service.SetConsent(kind, PlayerConsent.IsGranted);
            Service.CollectCrashReports(PlayerConsent.IsGranted);
            Service.Start(OnServiceStarted);
        });
        // After a throw the callback may never come, so the handler is called here to put this
        // failure on the same retry path.
        if (!isUnderWay)
            OnServiceStarted(isReady: false);
    }

    void OnServiceStarted(bool isReady)
    {
        // Set before the event is raised, so listeners can read it to tell a start from a failure.
        sendAnalytics = isReady;
        if (!isReady)
        {
            Log.Info("The analytics service did not start.");
            After(RetrySeconds, StartService);
        }

        OnFirebaseInitialized?.Invoke();
    }
}
