/*
 * Loads and shows the direct network's interstitial and rewarded ad, with one slot for each. A
 * load empties its slot and raises a flag that blocks a second load; success fills the slot and
 * zeroes the failure count, and failure schedules another try. The interstitial may also stand in
 * for a rewarded ad, marked by isShowingLPIntersititialReward. A screen is then waiting, so the
 * outcome goes to the facade through EndRewarded, or through ShowRewarded if the interstitial
 * cannot show.
 */
namespace Brisola.Game.Services;

public sealed partial class AdmobAdController
{
    const float InterstitialReloadDelay = 2;

    IFullScreenAd? _interstitial;
    bool _isLoadingInterstitial;
    int _interstitialFailures;

    IFullScreenAd? _rewarded;
    bool _isLoadingRewarded;
    int _rewardedRetries;

    void LoadAdmobInterstitialAd()
    {
        if (!MayLoad || !AdConstants.shouldDisplayAds() || _isLoadingInterstitial)
            return;
        // A load empties the slot, so a retry left waiting would later throw away the ad that this
        // load brings.
        CancelDelayed(LoadAdmobInterstitialAd);
        (_interstitial, _isLoadingInterstitial) = (null, true);
        Network.Load(AdFormat.Interstitial, AdsIds.InterstitialAdUnitIdAdmob(),
            loaded: ad => (_interstitial, _isLoadingInterstitial, _interstitialFailures) = (ad, false, 0),
            failed: error =>
            {
                Log.Info($"The direct interstitial failed to load: {error}");
                _isLoadingInterstitial = false;
                After(AdConstants.BackOff(++_interstitialFailures), LoadAdmobInterstitialAd);
            });
    }

    void ShowInterstitial(bool heedsPause)
    {
        // Read once and kept for the callbacks, which run later, when the shared flag may have
        // changed.
        var isSubstitute = AdConstants.isShowingLPIntersititialReward;
        if (!isSubstitute && !AdConstants.shouldDisplayAds())
            return;
        if (_interstitial is not { IsReady: true })
        {
            LoadAdmobInterstitialAd();
            FallBackFromInterstitial(isSubstitute);
            return;
        }

        if (!isSubstitute && heedsPause && shouldAdDelay && Facade is { IsInterstitialTooSoon: true })
            return;
        Analytics?.AdAnalysis(isSubstitute ? AdType.REWARDED_INTERSTITIAL_ADMOB : AdType.INTERSTITIAL_ADMOB);
        AdConstants.resumeFromAds = true;
        _interstitial.Show(new AdListener
        {
            Paid = RevenueOf(AdType.INTERSTITIAL_ADMOB),
            Closed = () => OnInterstitialClosed(isSubstitute),
            Failed = error =>
            {
                OnShowFailed(error);
                After(AdConstants.BackOff(_interstitialFailures), LoadAdmobInterstitialAd);
                FallBackFromInterstitial(isSubstitute);
            },
        });
    }

    void OnInterstitialClosed(bool isSubstitute)
    {
        if (shouldAdDelay)
            Facade?.ResetInterstitialTime();
        After(InterstitialReloadDelay, LoadAdmobInterstitialAd);
        if (isSubstitute)
            Facade?.EndRewarded(isEarned: true);
    }

    void FallBackFromInterstitial(bool isSubstitute)
    {
        if (!isSubstitute)
            return;
        AdConstants.isShowingLPIntersititialReward = false;
        ShowRewarded();
    }

    void LoadRewardedAd()
    {
        // Unlike the interstitial's check, this one leaves out shouldDisplayAds, since rewarded
        // ads still show while advertising is off.
        if (!MayLoad || _isLoadingRewarded)
            return;
        CancelDelayed(LoadRewardedAd);
        (_rewarded, _isLoadingRewarded) = (null, true);
        Network.Load(AdFormat.Rewarded, AdsIds.RewardAdUnitIdAdmob(),
            loaded: ad => (_rewarded, _isLoadingRewarded, _rewardedRetries) = (ad, false, 0),
            failed: error =>
            {
                Log.Info($"The direct rewarded ad failed to load: {error}");
                _isLoadingRewarded = false;
                LoadRewardedLater();
            });
    }

    /// <summary>
    /// Also used after an ad closes or fails to show. The last successful load set the count to 0,
    /// so the wait is then normally BackOff(1).
    /// </summary>
    void LoadRewardedLater() => After(AdConstants.BackOff(++_rewardedRetries), LoadRewardedAd);

    void ShowRewarded()
    {
        if (_rewarded is not { IsReady: true })
        {
            // The load can only serve a later request; this one is answered at once with
            // NoAdAvailable.
            LoadRewardedAd();
            Facade?.NoAdAvailable();
            return;
        }

        (AdConstants.sawRewarded, AdConstants.resumeFromAds) = (false, true);
        // Keeps the outcome to one event. If the reward comes and then the close, Rewarded reports
        // true and Closed stays silent; if only the close comes, Closed reports false.
        var isEarned = false;
        _rewarded.Show(new AdListener
        {
            Paid = RevenueOf(AdType.REWARD_ADMOB),
            Rewarded = () =>
            {
                isEarned = true;
                Facade?.EndRewarded(isEarned);
            },
            Closed = () =>
            {
                LoadRewardedLater();
                if (!isEarned)
                    Facade?.EndRewarded(isEarned);
            },
            Failed = error =>
            {
                OnShowFailed(error);
                LoadRewardedLater();
                Facade?.NoAdAvailable();
            },
        });
    }

    static void OnShowFailed(string error)
    {
        Log.Info($"The direct network's ad failed to show: {error}");
        // The flag was raised before the show. Left up, it would make AppOpenAdLauncher skip its
        // ad at the next return of focus.
        AdConstants.resumeFromAds = false;
    }
}
