namespace Brisola.Game.Match;

/// <summary>The pause screen of every playing scene. The game stands still while it is open.</summary>
public sealed class PauseMenuListener : Component
{
    /// <summary>The match was ended from here; the match-end screen then books a cup match as lost.</summary>
    public static bool isPaused;

    SceneObject? _mobileJoystick, _hud;

    /// <summary>Not once the result is booked: ending the match from here would book a second one.</summary>
    public static bool MayOpen => CoreGame.inGame.IfExists() is not { IsOver: true };

    public void ResumeButtonClicked()
    {
        MyHapticsCallbacks.Vibrate();
        Clock.Scale = 1;
        _mobileJoystick.IfExists()?.Active = true;
        _hud.IfExists()?.Active = true;
        if (Scene.Name == SceneNames.CurveShot)
            ReleaseCurveShot();
        if (SoundEffectManager.mInstance is { } sounds)
        {
            sounds.stopMenuBackgroundSound();
            sounds.playMatchBackgroundSound();
            sounds.playDrumBeatSound();
        }

        RemoveBanner();
        Node.Destroy();
    }

    public void RestartButtonClicked()
    {
        MyHapticsCallbacks.Vibrate();
        Clock.Scale = 1;
        if (Scene.Name == SceneNames.CurveShot)
        {
            WayOut.BehindLoadingScreen(SceneNames.CurveShot);
            return;
        }

        _mobileJoystick.IfExists()?.Active = true;
        ControllerScript.recordAMatchComplete();

        // The cut-scene before a match hands over to the match scene only: through it a shoot-out would come back as a match.
        if (Scene.Name == SceneNames.FlickPenalty)
            WayOut.BehindLoadingScreen(SceneNames.FlickPenalty);
        else
            ControllerScript.LoadGamePlayScene();
    }

    public void EndMatchButtonClicked()
    {
        MyHapticsCallbacks.Vibrate();
        isPaused = true;
        if (Scene.Name is SceneNames.CurveShot or SceneNames.FlickPenalty)
        {
            GameModeManager.mode = GameMode.NONE;
            WayOut.ToMenus(MenuState.MAIN_MENU);
        }

        ControllerScript.recordAMatchComplete();
        if (GameModeManager.mode == GameMode.TRAINING)
            WayOut.ToMenus(MenuState.MAIN_MENU);
        else if (GameModeManager.mode == GameMode.CHALLENGES)
        {
            ChallengeController.instance?.MatchEndCleaner();
            WayOut.ToMenus(MenuState.CHALLENGER_MENU);
        }

        switch (GameModeManager.mode)
        {
            case GameMode.KNOCKOUT:
                MatchOutcome.Forfeit();
                AlertDialogConfirmButtonClicked();
                break;
            case GameMode.TOURNAMENT:
            case GameMode.QUICK_MATCH when CupMatch.IsOn:
                MatchOutcome.Forfeit();
                AlertDialogtournamentConfirmButtonClicked();
                break;
            case GameMode.QUICK_MATCH:
                _mobileJoystick.IfExists()?.Active = true;
                WayOut.ToMenus(MenuState.MAIN_MENU);
                break;

            // A cup match whose mode was changed meanwhile still ends on the cup's road, where its loss is booked.
            case var _ when CupMatch.IsUnderWay:
                AlertDialogtournamentConfirmButtonClicked();
                break;

            // Else nothing would be left to press: a match of no mode, such as the first one, ends in the menus.
            case not (GameMode.TRAINING or GameMode.CHALLENGES) when Scene.Name == SceneNames.Match:
                WayOut.ToMenus(MenuState.MAIN_MENU);
                break;
        }

        RemoveBanner();
    }

    public void OnClick_RWAD() => PluginCallBacksManager.RequestReward(AdRewardStates.None);

    /// <summary>Gives up a knockout match.</summary>
    public void AlertDialogConfirmButtonClicked()
    {
        GameConstants.SaveKnockoutStaticVariablesValue();
        AlertDialogtournamentConfirmButtonClicked();
    }

    /// <summary>Gives up a league or cup match.</summary>
    public void AlertDialogtournamentConfirmButtonClicked()
    {
        MenuManager.state = MenuState.MAIN_MENU;
        InstantiateMenuManager.InstantiateMenu(MenuName.S_matchendQuick, true);
        Node.Destroy();
    }

    /// <summary>Drops the whole knockout.</summary>
    public void AlertDialogCancelButtonClicked()
    {
        GameConstants.KnockoutQuitAndResetStaticVariables();
        WayOut.ToMenus(MenuState.MAIN_MENU);
    }

    /// <summary>Drops the whole league.</summary>
    public void AlertDialogtournamentCancelButtonClicked()
    {
        GameConstants.tournamentQuitAndResetStaticVariables();
        WayOut.ToMenus(MenuState.MAIN_MENU);
    }

    protected override void OnFirstFrame()
    {
        // The final whistle may have gone in the frame between the press and this screen.
        if (!MayOpen)
        {
            Node.Destroy();
            return;
        }

        AdController.instance?.ShowBannerAd(BannerAdTypes.MREC_ADMOB);
        isPaused = false;
        if (SoundEffectManager.mInstance is { } sounds)
        {
            sounds.playMenuBackgroundSound();
            sounds.stopMatchBackgroundSound();
            sounds.stopDrumBeatSound();
        }

        (_mobileJoystick, _hud) = (Scene.FindTagged(Tags.MobileJoystick), Scene.FindTagged(Tags.Hud));
        _mobileJoystick?.Active = false;
        _hud?.Active = false;
        Clock.Scale = 0;
    }

    // A drill's briefing shows the same banner.
    protected override void OnDisabled()
    {
        if (!MatchKind.IsFieldLevel)
            RemoveBanner();
    }

    // The curve shot's pause button locked its input, so that the press on it would not start a shot. Its object may be
    // hidden while a stage slides in, so it is reached by its instance rather than by name.
    static void ReleaseCurveShot()
    {
        if (Vindle.TouchControl.Instance.IfExists() is { } touch)
            (touch.doActions, touch.Draging) = (true, false);
    }

    static void RemoveBanner() => AdController.instance?.DestroyBannerAd(BannerAdTypes.MREC_ADMOB);
}
