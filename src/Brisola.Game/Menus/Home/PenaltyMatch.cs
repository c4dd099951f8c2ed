/*
 * Starts a penalties match from either menu that offers one. Enter sets the mode and menu state
 * and marks the penalties as played, so that no later win announces them as new, and then loads
 * the level behind the loading menu.
 */
namespace Brisola.Game.Menus;

/// <summary>The way from the menus into the penalties mode.</summary>
static class PenaltyMatch
{
    public static bool IsOpen => ControllerScript.totalNumberOfMatchesWon() >= 1;

    public static void Enter()
    {
        GameModeManager.mode = GameMode.PENALTIES;
        (MenuManager.state, MenuManager.previousState) = (MenuState.STADIUM_SELECTION_MENU, MenuState.SELECTION_MENU);
        GameConstants.SetPenaltiesPlayed();
        Load();
    }

    public static void Load()
    {
        InstantiateMenuManager.InstantiateMenu(MenuName.S_loadingMenu, true);
        LoadLevel(FlickerPenaltyModeSelector.MatchLevel);
    }

    public static void LoadLevel(int level) => FlickerPenaltyModeSelector.OnClick_Play(level);
}
