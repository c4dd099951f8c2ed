/*
 * Takes down the stadium on creation, then on the first frame sets time to normal speed, loads the
 * player's team and opens at most one screen. The choice rests on the static state, on
 * GameModeManager.mode and on whether a team is stored, so the first two have to be set before
 * this scene loads.
 */
namespace Brisola.Game.State;

/// <summary>Opens the menu scene on the screen that was named before the scene was loaded.</summary>
public sealed class MenuManager : Component
{
    public enum MenuState
    {
        MAIN_MENU, MAP_MENU, KNOCKOUT_MENU, VERSUS_MENU, SELECTION_MENU, TEAM_SELECTION_MENU, SETTING_MENU, HUD_MENU,
        TOURNAMENT_MENU = 9, ACHIEVEMENT_MENU, STADIUM_SELECTION_MENU, CHARACTER_CUSTOMIZATION, PLAYER_RANKING, CHALLENGER_MENU,
        FORTUNEWHEEL_MENU,
    }

    public enum SubMenuState { PENALTY, FOOTBALLMATCH, TRAINING, PREMATCH }

    public static MenuState state;

    /// <summary>Where shared screens, such as the team selection and the shop, go back to.</summary>
    public static MenuState previousState;

    public static SubMenuState substate;

    /// <summary>
    /// Arms are tried from the top, so a missing team wins over every state. VERSUS_MENU also
    /// depends on the mode: KNOCKOUT gives the knockout levels, QUICK_MATCH the versus screen, and
    /// any other mode null, which opens nothing.
    /// </summary>
    public static MenuName? FirstMenu(bool hasTeam, MenuState state, GameMode mode) => (state, mode) switch
    {
        _ when !hasTeam => MenuName.S_teamSelection,
        (MenuState.MAIN_MENU, _) => MenuName.S_welcomeMenu,
        (MenuState.KNOCKOUT_MENU, _) or (MenuState.VERSUS_MENU, GameMode.KNOCKOUT) => MenuName.S_KnockOutLevelsMenus,
        (MenuState.VERSUS_MENU, GameMode.QUICK_MATCH) => MenuName.S_versusMenu,
        (MenuState.VERSUS_MENU, _) => null,
        (MenuState.TOURNAMENT_MENU, _) => MenuName.S_TournamentLevelsMenu,
        (MenuState.STADIUM_SELECTION_MENU, _) => MenuName.S_StadiumSelectionMenu,
        (MenuState.CHALLENGER_MENU, _) => MenuName.S_ChallengerMode,
        _ => MenuName.S_mainMenu,
    };

    protected override void OnCreated() => AddressableLoader.instance?.UnloadStaium();

    protected override void OnFirstFrame()
    {
        Clock.Scale = 1;
        // Has to run before FirstMenu, whose hasTeam argument comes from the team loaded here.
        GameConstants.loadMySelectedTeam();
        GameConstants.isfirstTime = false;

        var first = FirstMenu(GameConstants.mySelectedTeam != "", state, GameModeManager.mode);
        // Tests the screen, not the state: a player without a team goes to the team selection, and
        // the mode stays as it was.
        if (first == MenuName.S_ChallengerMode)
            GameModeManager.mode = GameMode.CHALLENGES;
        if (first is { } menu)
            InstantiateMenuManager.InstantiateMenu(menu, true);
        SoundEffectManager.mInstance?.playMenuBackgroundSound();
    }
}
