/*
 * Routes each ad request to the mediator or to the direct network, and starts the mediator.
 * OnCreated claims the static instance, hands over consent and metadata, resets the interstitial
 * clock and only then starts the mediator, whose callback loads the first interstitial. ShowAd
 * sorts requests by kind, and the order of its cases matters, since rewarded kinds are matched
 * ahead of the check that advertising is on. It returns no result: the outcome of a rewarded ad
 * reaches the screens through static events.
 */
namespace Brisola.Game.Services;

/// <summary>
/// The one place that screens ask for ads: <c>AdController.instance?.ShowAd(AdType.INTERSTITIAL)</c>. It sits over a mediator and a
/// direct network, which serves the rectangle and steps in where the switches say so.
/// </summary>
public sealed partial class AdController : Component
{
    public enum AdType
    {
        STATIC, INTERSTITIAL, REWARDED, LP_INTERSTITIAL_REWARDED, OPEN_AD, SECOND_INTERSTITIAL, INTERSTITIAL_ADMOB,
        REWARDED_INTERSTITIAL_ADMOB, STATIC_ADMOB, REWARD_ADMOB,
    }

    public enum BannerAdTypes { BANNER, ADAPTIVE, Mrec, IDLE_NATIVE, BANNER_ADMOB, MREC_ADMOB, ADAPTIVE_ADMOB }

    public static AdController? instance;

    public static event Action<IReadOnlyDictionary<string, RemoteValue>>? onFirebaseRemoteConfigSuccess;

    public bool dontDestroyOnLoad { get; init; } = true;

    /// <summary>Everything goes to the direct network.</summary>
    public bool callOnlyAdmob { get; init; }

    /// <summary>
    /// Looked up on this node, or added to it, at the first use and then kept, so later calls reuse
    /// the same manager.
    /// </summary>
    public InappReviewManager iapInstance => field ??= Node.Find<InappReviewManager>() ?? Node.Add(new InappReviewManager());

    static IAdMediator Mediator => ProviderSet.Current.Mediator;
    static AdmobAdController? Direct => AdmobAdController.Instance.IfExists();
    static TolvaneAnalysisManager? Analytics => TolvaneAnalysisManager.Instance.IfExists();

    /// <summary>Returns at once. While advertising is off, only the rewarded kinds still show.</summary>
    public void ShowAd(AdType type)
    {
        switch (type)
        {
            case AdType.REWARDED when !callOnlyAdmob:
                ShowRewarded();
                break;
            // REWARDED gets here only with callOnlyAdmob on. It is passed on as REWARD_ADMOB
            // because the direct network knows the rewarded ad by that kind alone.
            case AdType.REWARDED or AdType.REWARD_ADMOB:
                ShowDirectRewarded(AdType.REWARD_ADMOB);
                break;
            case AdType.REWARDED_INTERSTITIAL_ADMOB:
                // This ends in NoAdAvailable whether or not the direct network exists, so a screen
                // that waits for an answer still gets one.
                ShowDirectRewarded(type);
                break;
            // Catches whatever kind is left while advertising is off. A case placed above this one
            // shows regardless of that setting.
            case var _ when !AdConstants.shouldDisplayAds():
                break;
            case AdType.STATIC:
            case AdType.INTERSTITIAL when !callOnlyAdmob:
                ShowInterstitial();
                break;
            case AdType.INTERSTITIAL or AdType.INTERSTITIAL_ADMOB:
                Direct?.showAd(AdType.INTERSTITIAL_ADMOB, true);
                break;
            case AdType.STATIC_ADMOB:
                Direct?.loadAd(type);
                break;
        }
    }

    /// <summary>Starts the store's review prompt, unless the player has rated already.</summary>
    public void PromptRateMenu(bool ratePopUp = false)
    {
        if (!AdConstants.shouldDisplayRateMenu())
            return;
        DestroyBannerAd(BannerAdTypes.Mrec);
        Run(iapInstance.requireRate());
    }

    public void OnFirebaseCompleteFetching(IReadOnlyDictionary<string, RemoteValue> values) =>
        onFirebaseRemoteConfigSuccess?.Invoke(values);

    protected override void OnCreated()
    {
        // A second controller removes its own node and leaves before the session is counted or the
        // mediator started, so neither happens again for it.
        if (instance.Exists())
        {
            Node.Destroy();
            return;
        }

        instance = this;
        if (dontDestroyOnLoad)
            Node.SurviveSceneLoads();
        AdConstants.CountGameSession();
        PlayerConsent.TellMediator();
        Mediator.SetMetadata("is_child_directed", "false");
        ResetInterstitialTime();
        Mediator.Start(AdsIds.NetworkOptions, OnMediatorStarted);
    }

    protected override void OnSuspended(bool isSuspended) => Mediator.SetPaused(isSuspended);

    static void ReportRevenue(AdRevenue impression) => Analytics?.PaidAdAnalytics(impression);

    void OnMediatorStarted(string? error)
    {
        if (error is not null)
        {
            Log.Warning("Initialization error: " + error);
            return;
        }

        if (showBannerOnIntialization)
            ShowBanner();
        LoadInterstitial();
    }
}
