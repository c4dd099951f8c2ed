namespace Brisola.Game.Services;

/// <summary>
/// Pays for rewarded ads, by the purpose in <see cref="GameConstants.rewardCurrentState"/>. There must be only one in a run, or every
/// reward is paid twice.
/// </summary>
public sealed partial class PluginCallBacksManager : Component
{
    public const string AlertToastPath = "AlertMsgToast";

    const float NoVideoSeconds = 2;
    const float AlertSeconds = 1.5f;

    public static PluginCallBacksManager? instance;

    SceneObject? _noVideoToast;
    SceneObject? _alertToast;
    float _savedTimeScale = 1;
    bool _soundWasOn;

    public required Template toastMsg { get; init; }
    public required AdsAfterTimer idleAdPrefabe { get; init; }

    /// <summary>The challenge's multiplied reward has been paid; its end menu clears this.</summary>
    public bool DoubleRWGiven { get; set; }

    /// <summary>Sets the purpose and asks for the ad.</summary>
    public static void RequestReward(AdRewardStates purpose)
    {
        GameConstants.rewardCurrentState = purpose;
        AdController.instance?.ShowAd(AdType.REWARDED);
    }

    public void NoRewardedVideo()
    {
        // The skip offers have their own way of saying so.
        if (GameConstants.rewardCurrentState != AdRewardStates.SkipLevel)
            ShowToast(ref _noVideoToast, toastMsg, "NO VIDEO AD AVAILABLE", NoVideoSeconds);
    }

    public void ShowAlertToast() =>
        ShowToast(ref _alertToast, Resource.Get<Template>(AlertToastPath), "ALL ITEMS ARE PURCHASED", AlertSeconds);

    /// <summary>Cut-scenes switch the idle ad off while they run.</summary>
    public void ActivateIdleAd(bool activate)
    {
        idleAdPrefabe.Node.Active = activate;
        if (!activate)
            idleAdPrefabe.ResetTimer();
    }

    public void LoadScene() => Scene.Load(SceneNames.Managers);
    public void MatchesWon() => AnalyticsEvents.Send("MatchesWon", ("WinCount", "win"));
    public void MatchesLoss() => AnalyticsEvents.Send("MatchesLoss", ("LossCount", "loss"));

    // The next four are for a provider whose full-screen ads leave the game running. Ours freeze it.

    public void OnFullScreenAdShown()
    {
        _soundWasOn = ControllerScript.isSoundOn();
        ControllerScript.toggleSoundOnOff(false, fromStatic: true);
    }

    public void OnFullScreenAdClose()
    {
        if (_soundWasOn)
            ControllerScript.toggleSoundOnOff(true, fromStatic: true);
    }

    public void SavePrevTimeScale() => _savedTimeScale = Clock.Scale;

    public void ResetTimeScale() => Run(AfterRealSeconds(1, () => Clock.Scale = _savedTimeScale));

    protected override void OnCreated() => instance = this;

    protected override void OnEnabled()
    {
        Node.SurviveSceneLoads();
        AdController.gaveRewardMethod += GaveReward;
        AdController.noRewardedVideoMethod += NoRewardedVideo;
    }

    protected override void OnDisabled()
    {
        AdController.gaveRewardMethod -= GaveReward;
        AdController.noRewardedVideoMethod -= NoRewardedVideo;
    }

    static IEnumerable<Wait> AfterRealSeconds(float seconds, Action action)
    {
        yield return Wait.RealSeconds(seconds);
        action();
    }

    // In real time, since the pause menu offers an ad too.
    void ShowToast(ref SceneObject? open, Template template, string text, float seconds)
    {
        open.IfExists()?.Destroy();
        var toast = open = template.Spawn();
        toast.GetBelow<Label>().Text = text;
        Run(AfterRealSeconds(seconds, () => toast.IfExists()?.Destroy()));
    }
}
