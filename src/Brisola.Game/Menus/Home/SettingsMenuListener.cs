/*
 * Runs the settings dialog: sound, team, links, the two resets and the coin buttons of a test
 * build. A reset is never done on the press itself: AskToReset notes which one is meant and puts
 * the question, and AlertDialogConfirmButtonClicked carries it out on a yes. The banner shown on
 * the first frame is taken down when the dialog is destroyed.
 */
namespace Brisola.Game.Menus;

/// <summary>The settings, over the home screen.</summary>
public sealed class SettingsMenuListener : MenuScreen
{
    bool _isKnockoutAlertDialog;

    public required SceneObject SelectedTeamParent { get; init; }
    public required Label MusicStatusText { get; init; }

    /// <summary>The two coin buttons of a test build.</summary>
    public required SceneObject TestButtons { get; init; }

    public void SetMusicStatus() => MusicStatusText.Text = ControllerScript.isSoundOn() ? "On" : "OFF";

    public void MusicStatus()
    {
        ControllerScript.toggleSoundOnOff(!ControllerScript.isSoundOn(), fromStatic: false);
        SetMusicStatus();
    }

    public void ResetKnockout() => AskToReset(isKnockout: true);

    public void ResetTournament() => AskToReset(isKnockout: false);

    public void AlertDialogConfirmButtonClicked()
    {
        if (_isKnockoutAlertDialog)
            GameConstants.KnockoutQuitAndResetStaticVariables();
        else
            GameConstants.tournamentQuitAndResetStaticVariables();
        MenuManager.state = MenuState.SETTING_MENU;
    }

    public void ChangeTeam()
    {
        SetState(MenuState.TEAM_SELECTION_MENU, MenuState.SETTING_MENU);
        // The home screen still lies beneath this dialog, so it has to go too, or it would stay
        // under the team selection. Nothing happens if it is not there.
        Scene.FindTagged(Tags.MainMenu)?.Destroy();
        Leave(MenuName.S_teamSelection);
    }

    public void CloseDialog() => Node.Destroy();

    public void Facebook() => Device.OpenAddress(ProviderSet.Current.Settings.SocialPage);

    public void YouTube() => Device.OpenAddress(ProviderSet.Current.Settings.VideoPage);

    public void Coins_100() => AddCoins(100);

    public void pasaHePasa()
    {
        AddCoins(100_000);
        AdConstants.disableAds();
    }

    protected override void OnFirstFrame()
    {
        AdController.instance?.ShowBannerAd(BannerAdTypes.MREC_ADMOB);
        TestButtons.Active = IsTesting;
        SelectedTeamParent.Active = GameConstants.mySelectedTeam != "";
        SetMusicStatus();
    }

    protected override void OnDestroyed()
    {
        // The ad controller may already be gone when this runs, for instance while the game shuts
        // down, so it is checked first.
        AdController.instance.IfExists()?.DestroyBannerAd(BannerAdTypes.MREC_ADMOB);
        AlertDialogManager.AlertDialogConfirmButtonClicked -= AlertDialogConfirmButtonClicked;
    }

    static void AddCoins(int coins)
    {
        GameConstants.updateCoins(GameConstants.getCoins() + coins);
        HeaderBarListener.ShowNewBalance();
    }

    /// <summary>
    /// The choice is noted before the question is put, because the handler learns from it which
    /// progress to wipe.
    /// </summary>
    void AskToReset(bool isKnockout)
    {
        _isKnockoutAlertDialog = isKnockout;
        AlertDialogManager.Ask("All your progress will be lost ? ", AlertDialogConfirmButtonClicked);
    }
}
