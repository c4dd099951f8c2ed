namespace Brisola.Game.Services;

// Every rewarded request ends in exactly one of the three events: screens wait for them with their buttons switched off.
public sealed partial class AdController
{
    DateTime _rewardedClosedAt = DateTime.MinValue;

    public static event Action? gaveRewardMethod;

    /// <summary>The player closed the ad before it had paid.</summary>
    public static event Action? cancelRewardedAdMethod;

    /// <summary>There was no ad to show. This one may be raised inside <see cref="ShowAd"/>.</summary>
    public static event Action? noRewardedVideoMethod;

    public bool shouldResetIntersititialTimeOnReward { get; init; }

    /// <summary>With no rewarded ad, the mediator's interstitial stands in.</summary>
    public bool CallLpIntersititial { get; init; }

    /// <summary>The same, and failing that the direct network's.</summary>
    public bool CallLpIntersititialAndAdmobIntersititial { get; init; }

    /// <summary>With no rewarded ad and no stand-in switched on, the direct network's rewarded ad shows.</summary>
    public bool CallAdmobReward { get; init; }

    public bool IsRewardedAdAvailable() =>
        Mediator.IsRewardedAvailable && AdConstants.showRewardedAd
        && Clock.WallTime >= _rewardedClosedAt.AddSeconds(AdConstants.AdDelayReward);

    public void DecideForReward()
    {
        if (AdConstants.sawRewarded && shouldResetIntersititialTimeOnReward)
            ResetInterstitialTime();
        Raise(AdConstants.sawRewarded ? gaveRewardMethod : cancelRewardedAdMethod);
    }

    public void NoAdAvailable()
    {
        AdConstants.isShowingLPIntersititialReward = false;
        Raise(noRewardedVideoMethod);
    }

    internal void EndRewarded(bool isEarned)
    {
        (AdConstants.sawRewarded, AdConstants.isShowingLPIntersititialReward) = (isEarned, false);
        DecideForReward();
    }

    // One listener's fault must not cost another its reward.
    static void Raise(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                listener();
            }
            catch (Exception exception)
            {
                Log.Error($"A listener to the rewarded ad failed: {exception.Message}", exception);
            }
        }
    }

    void ShowRewarded()
    {
        AdConstants.isShowingLPIntersititialReward = AdConstants.sawRewarded = false;
        if (!IsRewardedAdAvailable())
        {
            FallBackFromRewarded();
            return;
        }

        Analytics?.AdAnalysis(AdType.REWARDED);
        AdConstants.resumeFromAds = true;
        var isEarned = false;
        Mediator.ShowRewarded(new AdListener
        {
            Paid = ReportRevenue,
            Rewarded = () => isEarned = true,
            Closed = () =>
            {
                (AdConstants.resumeFromAds, _rewardedClosedAt) = (true, Clock.WallTime);
                EndRewarded(isEarned);
            },
            Failed = error =>
            {
                Log.Info($"The rewarded ad failed to show: {error}");
                AdConstants.resumeFromAds = false;
                FallBackFromRewarded();
            },
        });
    }

    void FallBackFromRewarded()
    {
        if (CallLpIntersititial || CallLpIntersititialAndAdmobIntersititial)
        {
            AdConstants.isShowingLPIntersititialReward = true;
            ShowInterstitial(isSubstitute: true);
        }
        else if (CallAdmobReward)
            ShowDirectRewarded(AdType.REWARD_ADMOB);
        else
            NoAdAvailable();
    }

    void ShowDirectRewarded(AdType kind)
    {
        if (Direct is { } direct)
            direct.showAd(kind, true);
        else
            NoAdAvailable();
    }
}
