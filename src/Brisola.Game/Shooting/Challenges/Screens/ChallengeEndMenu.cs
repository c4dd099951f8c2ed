/*
 * Reads the controller's challengeWin on the first frame and shows either the claim offer or the
 * replay and skip buttons. After a loss both buttons go through ShowWaiting, which swaps them for
 * a loading bar until a timer or a cancelled or missing ad brings them back. The ad events are
 * static and outlive the scene, so OnDisabled has to undo each subscription that OnEnabled makes.
 */
using static Brisola.Game.Services.FirebaseAnalyticsManager;

namespace Brisola.Game.Shooting;

/// <summary>A level's result: the reward after a win, the offer to replay or skip after a loss. It stays until the next scene loads.</summary>
public sealed partial class ChallengeEndMenu : Component
{
    const string NotificationPermission = "android.permission.POST_NOTIFICATIONS";
    /// <summary>
    /// Compared with the level number, which counts from zero, so 2 is the third level.
    /// </summary>
    const int PermissionLevel = 2;
    const float WaitSeconds = 3, AlertSeconds = 1.5f;

    public static ChallengeEndMenu? instance;

    public required Label heading { get; init; }
    public required Label coinText { get; init; }
    public required Label headerCoinTxt { get; init; }
    public required Label headerStarText { get; init; }
    public required SceneObject winBtns { get; init; }
    public required SceneObject loseBtn { get; init; }
    public required SceneObject loadingBar { get; init; }

    /// <summary>Says that there is no ad.</summary>
    public required SceneObject alertMsg { get; init; }

    static ChallengeController Level => ChallengeController.instance!;
    static FirebaseAnalyticsManager Analytics => FirebaseAnalyticsManager.Instance;

    public void OnClick_SkipLevel()
    {
        Analytics.SendSkipChallengeAnalysis(FirebaseAnalyticsManager.State.clicked);
        ShowWaiting();
        PluginCallBacksManager.RequestReward(AdRewardStates.SkipLevel);
    }

    /// <summary>
    /// Ends the challenge as not won through the controller, then swaps the banner for an
    /// interstitial and covers the scene with the loading screen. The level number counts from
    /// zero, and the analytics get it plus one.
    /// </summary>
    public void OnClick_Replay()
    {
        Analytics.SendChallengeState(Tutorial.retry, ControllerScript.getLevelNumber() + 1);
        Analytics.SendSkipChallengeAnalysis(FirebaseAnalyticsManager.State.closed);
        ShowWaiting();
        GameConstants.rewardCurrentState = AdRewardStates.None;
        Level.ChallengeEnd(false);
        AdController.instance?.HideBannerAd(BannerAdTypes.MREC_ADMOB);
        AdController.instance?.ShowAd(AdType.INTERSTITIAL);
        Level.loadingScreen.Active = true;
    }

    protected override void OnCreated()
    {
        if (instance.Exists())
            Node.Destroy();
        else
            instance = this;
    }

    protected override void OnEnabled()
    {
        AdController.cancelRewardedAdMethod += OnCancelRWAd;
        AdController.noRewardedVideoMethod += NoRewardedVideo;
        doubleCoinGiven += OnDoubleCoin;
        (headerCoinTxt.Text, headerStarText.Text) = (Numerals.Of(GameConstants.getCoins()), Numerals.Of(GameConstants.GetStars()));
    }

    protected override void OnFirstFrame()
    {
        // Comes before the branch, so a win and a loss both lead to the question.
        AskForNotifications();
        (winBtns.Active, loseBtn.Active) = (Level.challengeWin, !Level.challengeWin);
        if (Level.challengeWin)
        {
            OfferReward();
            return;
        }

        Analytics.SendSkipChallengeAnalysis(FirebaseAnalyticsManager.State.shown);
        (heading.Text, coinText.Text) = ("Challenge Failed!", "0");
        AdController.instance?.ShowBannerAd(BannerAdTypes.MREC_ADMOB);
    }

    protected override void OnDisabled()
    {
        AdController.cancelRewardedAdMethod -= OnCancelRWAd;
        AdController.noRewardedVideoMethod -= NoRewardedVideo;
        doubleCoinGiven -= OnDoubleCoin;
        // A duplicate that OnCreated destroys is not the instance, and must neither take the
        // banner from the menu that stays nor clear its reference.
        if (instance != this)
            return;
        AdController.instance?.DestroyBannerAd(BannerAdTypes.MREC_ADMOB);
        instance = null;
    }

    /// <summary>
    /// Asks at each result of that one level for as long as the permission is missing. The resume
    /// flag is set first, so it already holds when the request is made.
    /// </summary>
    static void AskForNotifications()
    {
        var notifications = ProviderSet.Current.Notifications;
        if (ControllerScript.getLevelNumber() != PermissionLevel || notifications.HasPermission(NotificationPermission))
            return;
        AdConstants.resumeFromAds = true;
        notifications.RequestPermission(NotificationPermission);
    }

    /// <summary>
    /// The timer restores the buttons after three seconds even if no ad event arrives. A cancelled
    /// ad after one second restores them at once, and the timer then sets the same state again.
    /// </summary>
    void ShowWaiting()
    {
        MyHapticsCallbacks.Vibrate();
        (loseBtn.Active, loadingBar.Active) = (false, true);
        After(WaitSeconds, TurnOnBtns);
    }

    void TurnOnBtns() => (loseBtn.Active, loadingBar.Active) = (true, false);

    /// <summary>
    /// After a win loseBtn has to stay hidden, so only a loss brings it back.
    /// </summary>
    void OnCancelRWAd()
    {
        if (!Level.challengeWin)
            TurnOnBtns();
    }

    void NoRewardedVideo()
    {
        // Checked before the notice is switched on, so that only the first of several reports
        // starts the timer. A second report one second later leaves the notice to vanish at 1.5
        // seconds.
        if (!alertMsg.Active)
            After(AlertSeconds, () => alertMsg.Active = false);
        alertMsg.Active = true;
        OnCancelRWAd();
    }
}
