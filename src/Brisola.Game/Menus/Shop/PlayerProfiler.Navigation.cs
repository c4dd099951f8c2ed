/*
 * Sets the menu state and then swaps this screen for the next through Leave, both forwards and
 * backwards; only penalties skip this on the way forward, loading the match and destroying the
 * shop directly.
 */
namespace Brisola.Game.Menus;

// The shop lies on the road to most modes, so where it leads depends on the mode.
public sealed partial class PlayerProfiler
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
        // Knockout and tournament pass the current state back unchanged, so only the previous
        // state moves for them.
        var (state, menu) = GameModeManager.mode switch
        {
            GameMode.QUICK_MATCH or GameMode.PENALTIES => (MenuState.SELECTION_MENU, MenuName.S_mainMenu),
            GameMode.KNOCKOUT => (MenuManager.state, MenuName.S_KnockOutLevelsMenus),
            GameMode.TOURNAMENT => (MenuManager.state, MenuName.S_TournamentLevelsMenu),
            GameMode.CHALLENGES => (MenuState.SELECTION_MENU, MenuName.S_welcomeMenu),
            _ => (MenuState.MAIN_MENU, MenuName.S_welcomeMenu),
        };
        // Cleared only now, because the switch above needs the mode: NONE would have given
        // MAIN_MENU as the state in place of SELECTION_MENU.
        if (GameModeManager.mode == GameMode.CHALLENGES)
            GameModeManager.mode = GameMode.NONE;
        SetState(state, MenuState.CHARACTER_CUSTOMIZATION);
        Leave(menu);
    }
}
