namespace Brisola.Game.Menus;

/// <summary>A screen on the road to most modes, the look shop or the team's rank, so where it leads depends on the mode.</summary>
public abstract class LineUpScreen : MenuScreen
{
    public void Next()
    {
        MyHapticsCallbacks.Vibrate();
        ControllerScript.setCurrentSelectedStadium(0);
        switch (GameModeManager.mode)
        {
            case GameMode.PENALTIES:
                PenaltyMatch.Load();
                Node.Destroy();
                break;
            case GameMode.CHALLENGES:
                SetState(MenuState.CHALLENGER_MENU, MenuState.SELECTION_MENU);
                Leave(MenuName.S_ChallengerMode);
                break;
            default:
                SetState(MenuState.STADIUM_SELECTION_MENU, MenuState.CHARACTER_CUSTOMIZATION);
                Leave(MenuName.S_StadiumSelectionMenu);
                break;
        }
    }

    public void Back()
    {
        MyHapticsCallbacks.Vibrate();
        var (state, menu) = GameModeManager.mode switch
        {
            GameMode.QUICK_MATCH or GameMode.PENALTIES => (MenuState.SELECTION_MENU, MenuName.S_mainMenu),
            GameMode.KNOCKOUT => (MenuManager.state, MenuName.S_KnockOutLevelsMenus),
            GameMode.TOURNAMENT => (MenuManager.state, MenuName.S_TournamentLevelsMenu),
            GameMode.CHALLENGES => (MenuState.SELECTION_MENU, MenuName.S_welcomeMenu),
            _ => (MenuState.MAIN_MENU, MenuName.S_welcomeMenu),
        };
        if (GameModeManager.mode == GameMode.CHALLENGES)
            GameModeManager.mode = GameMode.NONE;
        SetState(state, MenuState.CHARACTER_CUSTOMIZATION);
        Leave(menu);
    }

    /// <summary>Opened from home to look, with no mode chosen, there is no match to go on to.</summary>
    protected static bool LeadsToAMatch => !(MenuManager.previousState == MenuState.MAIN_MENU && GameModeManager.mode == GameMode.NONE);
}
