/*
 * Answers the presses on the home screen. A handler for a mode that may still be shut asks Admits
 * first, which vibrates and shows the refusal notice, and only then picks the mode and moves on.
 * Open bundles the press feedback, the menu state and the change of menu for the doors that need
 * no such check. The gift is a small loop of its own: OpenGift either spends the static
 * dailyRewardActive or requests an ad, and ActivateGiftButton brings the player back to it.
 */
namespace Brisola.Game.Menus;

public sealed partial class MainMenuListener
{
    const float CareerDelay = 2;

    /// <summary>The gift opens without an ad: once in a run, and again after each ad for it.</summary>
    public static bool dailyRewardActive = true;

    /// <summary>True when an ad has paid for the gift, false when the gift was taken.</summary>
    public static event Action<bool>? activateGift;

    public static void RaiseActivateGift(bool isActive) => activateGift?.Invoke(isActive);

    public void OpenQucikGame()
    {
        if (!Admits(QuickMatch, IsQuickMatchOpen))
            return;
        Choose(GameMode.QUICK_MATCH);
        SetState(MenuState.STADIUM_SELECTION_MENU, MenuState.SELECTION_MENU);
        Leave(MenuName.S_StadiumSelectionMenu);
    }

    public void penaltyButtonClicked()
    {
        if (!Admits(Penalties, PenaltyMatch.IsOpen))
            return;
        // Enter puts up the loading menu and starts the level itself, so this screen is destroyed
        // here instead of leaving for another menu.
        PenaltyMatch.Enter();
        Node.Destroy();
    }

    public void PlayButtonClicked()
    {
        if (!Admits(Career, IsCareerLevelCompleted || IsTenthLevelOpen))
            return;
        loadingImage.Active = true;
        AdController.instance?.ShowAd(AdType.INTERSTITIAL);
        // The menu follows two seconds later, with the loading image covering the wait.
        After(CareerDelay, OpenCareerModeMenu);
    }

    public void OpenCareerModeMenu()
    {
        if (GameConstants.mySelectedTeam == "")
            Open(MenuName.S_teamSelection, MenuState.TEAM_SELECTION_MENU);
        else
            Open(MenuName.S_mainMenu, MenuState.SELECTION_MENU);
    }

    public void ChallengeModeClicked()
    {
        Choose(GameMode.CHALLENGES);
        if (GameConstants.GetIsPlayerRankingMenu())
            Open(MenuName.S_PlayerRankingMenu, MenuState.PLAYER_RANKING);
        else
            Open(MenuName.S_PlayerShop, MenuState.CHARACTER_CUSTOMIZATION);
    }

    public void OpenPlayerShop()
    {
        AdController.instance?.ShowAd(AdType.INTERSTITIAL);
        // ChallengeModeClicked leads to this same shop, but with CHALLENGES as the mode.
        Choose(GameMode.NONE);
        Open(MenuName.S_PlayerShop, MenuState.CHARACTER_CUSTOMIZATION);
    }

    public void OpenTeamRank()
    {
        Choose(GameMode.NONE);
        Open(MenuName.S_PlayerRankingMenu, MenuState.PLAYER_RANKING);
    }

    public void OpenFortunewheel() => Open(MenuName.S_FortuneWheel, MenuState.FORTUNEWHEEL_MENU);

    public void openPlayersAchievementMenu() => Open(MenuName.S_playerAchievement, MenuState.ACHIEVEMENT_MENU);

    public void OpenTrophiesCollection()
    {
        if (Admits(trophyRoom, IsTrophyRoomOpen))
            Leave(MenuName.S_TrophiesCollection);
    }

    /// <summary>
    /// With the flag down, a press only requests an ad. When that ad pays, ActivateGiftButton(true)
    /// raises the flag and calls back here, and this second pass opens the dialogue.
    /// </summary>
    public void OpenGift()
    {
        NotePress();
        if (!dailyRewardActive)
        {
            PluginCallBacksManager.RequestReward(AdRewardStates.ActivateGiftButton);
            return;
        }

        // Spent before the dialogue opens, so the next press has to go through an ad.
        dailyRewardActive = false;
        Leave(MenuName.S_GiftDialogue);
    }

    public void ActivateGiftButton(bool active)
    {
        (adTag.Active, dailyRewardActive) = (!active, active);

        // The two markers share a corner: once the free gift is spent, only the ad's shows.
        newGiftDot.Active &= active;
        // An ad that has paid opens the gift at once, without another press, and OpenGift lowers
        // the flag again on the way.
        if (active)
            OpenGift();
    }

    public void MusicStatus()
    {
        NotePress();
        // Passes the opposite of the present state; OnFrame then redraws the cross from it.
        ControllerScript.toggleSoundOnOff(!ControllerScript.isSoundOn(), fromStatic: false);
    }

    public void SettingsButtonClicked() => InstantiateMenuManager.InstantiateMenu(MenuName.S_SettingMenu);

    public void OpenWelcomeGift() => InstantiateMenuManager.InstantiateMenu(MenuName.S_WelcomeUserRewardMenu);

    public void OnClick_OpenCardReward() => InstantiateMenuManager.InstantiateMenu(MenuName.S_CardRewardMenu);

    public void OpenFlickPenalty(int index) => PenaltyMatch.LoadLevel(index);

    public void MoreGamesButtonClicked() => AdController.instance?.ShowAd(AdType.INTERSTITIAL);

    public void Debug_extraCoins() => GameConstants.updateCoins(GameConstants.getCoins() + 500);

    static void NotePress()
    {
        GameConstants.shouldShowAOA = true;
        MyHapticsCallbacks.Vibrate();
    }

    static bool Admits(ModeButton button, bool isOpen)
    {
        // A refused press vibrates too, since the feedback comes before the check.
        NotePress();
        if (!isOpen)
            button.Refuse();
        return isOpen;
    }

    void Open(MenuName menu, MenuState state)
    {
        NotePress();
        SetState(state, MenuState.MAIN_MENU);
        Leave(menu);
    }
}
