namespace Brisola.Game.Shooting;

/// <summary>After a loss at the last level: skip it for an ad, or play it again. The ad hub pays the skip.</summary>
public sealed class SkipLevel : Component
{
    const float AlertSeconds = 1.5f;

    /// <summary>An ad is under way.</summary>
    bool skipLevelClick;

    /// <summary>The player has given up.</summary>
    bool clickFlag;

    /// <summary>The notices so far: each stays its full time from the last press.</summary>
    int alerts;

    /// <summary>Says that there is no ad: one notice, however often the player asks, since the ad hub keeps quiet for a skip.</summary>
    public required SceneObject alertMsg { get; init; }

    public void SkipClicked()
    {
        if (skipLevelClick || clickFlag)
            return;

        // Before asking: "no ad" can be the answer inside the call, and must find a skip under way.
        skipLevelClick = AdController.instance is not null;
        PluginCallBacksManager.RequestReward(AdRewardStates.SkipLevel);
    }

    public void NoThanksClicked()
    {
        if (skipLevelClick || clickFlag)
            return;
        GiveUp();
        AdController.instance?.ShowAd(AdType.INTERSTITIAL);
    }

    protected override void OnEnabled()
    {
        AdController.noRewardedVideoMethod += NoThanksClicked;
        AdController.cancelRewardedAdMethod += GiveUp;
        AdController.noRewardedVideoMethod += NoRewardedVideo;
    }

    protected override void OnFirstFrame() => AdController.instance?.ShowBannerAd(BannerAdTypes.MREC_ADMOB);

    protected override void OnDisabled()
    {
        AdController.noRewardedVideoMethod -= NoThanksClicked;
        AdController.cancelRewardedAdMethod -= GiveUp;
        AdController.noRewardedVideoMethod -= NoRewardedVideo;
        AdController.instance?.DestroyBannerAd(BannerAdTypes.MREC_ADMOB);
    }

    void GiveUp()
    {
        (clickFlag, skipLevelClick) = (true, false);
        GameConstants.rewardCurrentState = AdRewardStates.None;
        ChallengeController.instance!.ChallengeEnd(false);
        ChallengeController.instance.loadingScreen.Active = true;
    }

    void NoRewardedVideo()
    {
        skipLevelClick = false;
        var alert = ++alerts;
        alertMsg.Active = true;
        After(AlertSeconds, () =>
        {
            if (alert == alerts)
                alertMsg.Active = false;
        });
    }
}
