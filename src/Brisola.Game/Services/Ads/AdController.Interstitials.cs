/*
 * Keeps one interstitial from the mediator loaded, shows it on request and schedules the next load
 * after it closes or fails. One shown in place of a rewarded ad takes the same path, but ends in
 * the reward or in the no-ad answer. When the mediator has nothing to show, the request may pass
 * to the direct network.
 */
namespace Brisola.Game.Services;

public sealed partial class AdController
{
    IFullScreenAd? _interstitial;
    bool _isLoadingInterstitial;
    /// <summary>
    /// Failed loads in a row, which set the wait: the first failure gives 2 seconds, the third 8,
    /// and a successful load returns it to 0.
    /// </summary>
    int _interstitialFailures;

    /// <summary>The direct network's interstitial steps in when the mediator has none.</summary>
    public bool callAdmobIntersititialOnFail { get; init; }

    /// <summary>When the pause between interstitials began.</summary>
    public DateTime currentTime_Interstitial { get; private set; }

    /// <summary>
    /// The limit itself still counts as too soon: at exactly 10 seconds this is true.
    /// </summary>
    internal bool IsInterstitialTooSoon => Clock.WallTime <= currentTime_Interstitial.AddSeconds(AdConstants.adDelay);

    public void ResetInterstitialTime() => currentTime_Interstitial = Clock.WallTime;

    void LoadInterstitial()
    {
        if (!AdConstants.shouldDisplayAds() || _isLoadingInterstitial)
            return;
        // This load replaces one still waiting on the timer, which would otherwise start a second.
        CancelDelayed(LoadInterstitial);
        (_interstitial, _isLoadingInterstitial) = (null, true);
        Mediator.Load(AdFormat.Interstitial, AdsIds.InterstitialAdUnitId(),
            loaded: ad => (_interstitial, _isLoadingInterstitial, _interstitialFailures) = (ad, false, 0),
            failed: error =>
            {
                Log.Info($"The interstitial failed to load: {error}");
                _isLoadingInterstitial = false;
                _interstitialFailures++;
                LoadInterstitialLater();
            });
    }

    /// <summary>
    /// After a good load the count is 0, so the load that follows a closed ad waits 1 second.
    /// </summary>
    void LoadInterstitialLater() => After(AdConstants.BackOff(_interstitialFailures), LoadInterstitial);

    /// <param name="isSubstitute">It stands in for a rewarded ad, so it ignores the pause and the advertising switch, and pays.</param>
    void ShowInterstitial(bool isSubstitute = false)
    {
        if (_interstitial is not { IsReady: true })
        {
            FallBackFromInterstitial(isSubstitute);
            LoadInterstitial();
            return;
        }

        // The loaded ad is kept for a later call.
        if (!isSubstitute && IsInterstitialTooSoon)
            return;
        Analytics?.AdAnalysis(isSubstitute ? AdType.LP_INTERSTITIAL_REWARDED : AdType.INTERSTITIAL);
        AdConstants.resumeFromAds = true;
        _interstitial.Show(new AdListener
        {
            Paid = ReportRevenue,
            Closed = () => OnInterstitialClosed(isSubstitute),
            Failed = error => OnInterstitialFailed(error, isSubstitute),
        });
    }

    void OnInterstitialClosed(bool isSubstitute)
    {
        // Set again at closing, so that the return to the game is still taken as coming from an
        // ad.
        AdConstants.resumeFromAds = true;
        // The pause runs from the closing, so the time spent watching does not shorten it.
        ResetInterstitialTime();
        LoadInterstitialLater();
        if (isSubstitute)
            EndRewarded(isEarned: true);
    }

    void OnInterstitialFailed(string error, bool isSubstitute)
    {
        Log.Info($"The interstitial failed to show: {error}");
        // Undoes the mark made before showing, or a later return to the game would pass for one
        // from an ad.
        AdConstants.resumeFromAds = false;
        LoadInterstitialLater();
        FallBackFromInterstitial(isSubstitute);
    }

    /// <summary>
    /// An ordinary request with no fallback ends silently, whereas a substitute must get an answer
    /// because a reward hangs on it: the direct network's interstitial if allowed and present,
    /// otherwise NoAdAvailable.
    /// </summary>
    void FallBackFromInterstitial(bool isSubstitute)
    {
        if (!isSubstitute)
        {
            if (callAdmobIntersititialOnFail)
                Direct?.showAd(AdType.INTERSTITIAL_ADMOB, true);
        }
        else if (CallLpIntersititialAndAdmobIntersititial && Direct is { } direct)
            direct.showAd(AdType.INTERSTITIAL_ADMOB, false);
        else
            NoAdAvailable();
    }
}
