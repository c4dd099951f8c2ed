namespace Brisola.Game.Shooting;

// The panel that tells the player what to do, and the controls that come and go around it.
public sealed partial class ChallengeController
{
    const float BriefingDelay = 0.5f;
    const float RewardSeconds = 3;
    const float SprintHintSeconds = 1;

    /// <summary>The level that teaches the stick and the sprint.</summary>
    public const int SprintLesson = 2;

    /// <summary>The panel is up.</summary>
    public static bool instructionCalled;

    /// <summary>The rate prompt has been offered in this run.</summary>
    public static bool rateUsInChallenge;

    readonly List<SceneObject> _buttonsUnderPanel = [];

    /// <summary>The panel has stayed up once, so later briefings close themselves.</summary>
    bool showObjFlag;

    bool isJoystickLevel;

    public static event Action? trickShotPanelClose;

    public required SceneObject TutorialManager { get; init; }
    public required Label tutorialText { get; init; }
    public required SceneObject challengeBG { get; init; }
    public required Button info { get; init; }

    /// <summary>Keeps the objective in sight, since only a level's first briefing waits to be read.</summary>
    public required Label ObjectiveLine { get; init; }

    static HudButtonListener Hud => HudButtonListener.share!;

    public static string SentenceCase(string text) => text == "" ? "" : char.ToUpperInvariant(text[0]) + text[1..].ToLowerInvariant();

    public void ShowObjective()
    {
        if (instructionCalled)
            return;
        loadingScreen.Active = false;
        RateUsCallInChallenges();
        After(BriefingDelay, DelayCallForShowObj);
    }

    /// <summary>Closes the panel and lets the player play.</summary>
    public void SkipText()
    {
        AdController.instance?.DestroyBannerAd(BannerAdTypes.MREC_ADMOB);
        MyHapticsCallbacks.Vibrate();
        TutorialManager.Active = challengeBG.Active = instructionCalled = false;
        Clock.Scale = 1;

        // A panel can be up between attempts; closing it must not start one.
        if (helperCalled || _isResetting)
            return;
        info.Interactable = info.Node.Active = pauseButton.Active = ControllerScript.canMove = true;
        attemptCompleted = false;
        if (FlickerLevelManager.instance is { isGKLevel: true } flick)
            Run(flick.AutoShoot());
        ShowUI(true);
        TurnOnUI();
    }

    public void OnClick_ChallengeInfo()
    {
        if (instructionCalled)
            return;
        MyHapticsCallbacks.Vibrate();
        AdController.instance?.ShowBannerAd(BannerAdTypes.MREC_ADMOB);
        loadingScreen.Active = false;
        Interrupt(CurrentObjectiveText());
        HideUI();
    }

    /// <summary>Tells the player what they did wrong, and fails the attempt.</summary>
    public void ShowCurrentCommand(string command)
    {
        if (instructionCalled)
            return;
        Interrupt(SentenceCase(command));
        LevelHelper(false);
    }

    public void ShowUI(bool enable)
    {
        if (!IsOnPitch)
            return;
        if (enable && cameraController is { mainCamActive: false })
            cameraController.SwitchMainCamera(true, camIndex);
        Hud.HudButtons.Active = enable;
        Hud.joystickDummyButton.Active = enable && isJoystickLevel;
    }

    /// <summary>Inside a shooting area there is nothing left to do but aim and kick.</summary>
    public void SetPlayerBtnActions(bool val)
    {
        Hud.Kick.Active = val;
        coreGame.joystick?.Active = val;
        Hud.Pass.Active = Hud.Sprint.Active = false;
    }

    /// <summary>Adds bonus coins and shows the notice for a while.</summary>
    public void PayBonus(int coins)
    {
        GameConstants.updateCoins(GameConstants.getCoins() + coins);
        rewardObject.Active = true;
        After(RewardSeconds, HideRewardText);
    }

    /// <summary>The sprint lesson has stopped the game until the sprint button is pressed.</summary>
    public void EndSprintHint()
    {
        Clock.Scale = 1;
        After(SprintHintSeconds, () => sprintFinger!.Active = false);
    }

    public void HideRewardText() => rewardObject.Active = false;

    internal static void RaiseTrickShotPanelClose() => trickShotPanelClose?.Invoke();

    static void RateUsCallInChallenges()
    {
        if (levelNo == 0 || levelNo % LevelsPerRatePrompt != 0 || rateUsInChallenge)
            return;
        rateUsInChallenge = true;
        AdController.instance?.PromptRateMenu(GameConstants.GetRatePopUp());
    }

    static string CurrentObjectiveText()
    {
        if (levelInfos.objectives.ElementAtOrDefault(currentObjective) is { } objective)
            return SentenceCase(objective);
        Log.Error($"Invalid objective index: {currentObjective}");
        return "Objective not available.";
    }

    void DelayCallForShowObj()
    {
        if (helperCalled)
            return;
        ObjectiveLine.Text = CurrentObjectiveText();
        if (showObjFlag || (currentObjective > 0 && levelNo != SprintLesson))
        {
            SkipText();
            return;
        }

        showObjFlag = true;
        ShowPanel(ObjectiveLine.Text);
        if (currentObjective > 0)
            return;
        AdController.instance?.ShowBannerAd(BannerAdTypes.MREC_ADMOB);
        Clock.Scale = 0;
    }

    void Interrupt(string text)
    {
        Clock.Scale = 0;
        ShowPanel(text);
    }

    void ShowPanel(string text)
    {
        tutorialText.Text = text;
        instructionCalled = TutorialManager.Active = challengeBG.Active = true;
        info.Interactable = ControllerScript.canMove = false;
    }

    void HideUI()
    {
        if (IsOnPitch)
            _buttonsUnderPanel.AddRange(new[] { Hud.Kick, Hud.Pass, Hud.Sprint, Hud.Switch }.Where(button => button.Active));
        _buttonsUnderPanel.ForEach(button => button.Active = false);
    }

    void TurnOnUI()
    {
        _buttonsUnderPanel.ForEach(button => button.Active = true);
        _buttonsUnderPanel.Clear();
    }

    void OnTrickShotPanelClose()
    {
        isJoystickLevel = Header.Active = true;
        Hud.Kick.Active = Hud.joystickDummyButton.Active = true;
    }
}
