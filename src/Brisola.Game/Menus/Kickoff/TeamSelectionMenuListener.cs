/*
 * Lets the player browse the team table and stores the choice when he confirms it. Arrows and
 * tiles all go through Pick, which changes only the index and the picture; OpenSelectionMenu saves
 * the team and leaves. In between, nextButtonClicked compares the choice with the team that was
 * stored when the screen opened, and asks first if a change would reset the competitions.
 */
namespace Brisola.Game.Menus;

/// <summary>Picks the player's own team. A change wipes the competitions in progress, so it is confirmed first.</summary>
public sealed class TeamSelectionMenuListener : MenuScreen
{
    const string DefaultTeam = "RAM";
    const float ChosenScale = 1.1f;

    readonly string[] _codes = ControllerScript.getArrayOfTeams();
    int _index;
    /// <summary>
    /// The team as it was saved when the screen opened. It stays empty on a first visit, even
    /// though the default is stored then, and so the first choice needs no confirmation.
    /// </summary>
    string _storedTeam = "";

    public required Picture team1Logo { get; init; }
    public required Label teamName { get; init; }

    /// <summary>In the order of the team table.</summary>
    public required IReadOnlyList<(SceneObject Tile, SceneObject Selection)> teams { get; init; }

    public void sliderFlagButtonClicked(int index)
    {
        MyHapticsCallbacks.Vibrate();
        Pick(index);
    }

    /// <summary>
    /// Wraps around: with 4 codes, 3 leads to 0.
    /// </summary>
    public void downArrowClicked() => Pick((_index + 1) % _codes.Length);

    /// <summary>
    /// The length is added because C#'s remainder keeps the sign: with 4 codes, 0 gives (0 + 4 - 1)
    /// % 4 = 3 and not -1.
    /// </summary>
    public void upArrowClicked() => Pick((_index + _codes.Length - 1) % _codes.Length);

    public void nextButtonClicked()
    {
        MyHapticsCallbacks.Vibrate();
        var isTutorialDue = GameConstants.DoShowTutorial() == 0;
        if (isTutorialDue)
        {
            // The first-time switch saves, and with it the tutorial's end.
            GameConstants.ShowTutorial(1);
            ControllerScript.SetFirstTime(0);
        }

        // Nothing is asked when the tutorial is due, no team had been stored, or the team is
        // unchanged.
        if (isTutorialDue || _storedTeam == "" || _storedTeam == _codes[_index])
            OpenSelectionMenu();
        else
            AlertDialogManager.Ask("Knockouts, tournaments will be reset? ", AlertDialogConfirmButtonClicked);
    }

    public void backButtonClicked()
    {
        MyHapticsCallbacks.Vibrate();
        if (MenuManager.previousState == MenuState.SETTING_MENU)
            InstantiateMenuManager.InstantiateMenu(MenuName.S_SettingMenu);
        Leave(MenuManager.previousState is MenuState.SETTING_MENU or MenuState.MAIN_MENU ? MenuName.S_welcomeMenu : MenuName.S_mainMenu);
    }

    public void AlertDialogConfirmButtonClicked()
    {
        // The competitions are cleared before the new team is stored and the screen is left.
        GameConstants.KnockoutQuitAndResetStaticVariables();
        GameConstants.tournamentQuitAndResetStaticVariables();
        TNTMenuManger.resetTournament();
        _TNT_WC.Resete();
        OpenSelectionMenu();
    }

    protected override void OnFirstFrame()
    {
        GameConstants.loadMySelectedTeam();
        _storedTeam = GameConstants.mySelectedTeam;
        if (_storedTeam == "")
            Store(DefaultTeam);
        // An unknown code is found at -1, which becomes the first team.
        Pick(Math.Max(0, Array.IndexOf(_codes, GameConstants.mySelectedTeam)));
    }

    protected override void OnDestroyed()
    {
        AlertDialogManager.AlertDialogConfirmButtonClicked -= AlertDialogConfirmButtonClicked;
        HeaderBarListener.ShowNewBalance();
    }

    static void Store(string team)
    {
        GameConstants.mySelectedTeam = team;
        GameConstants.saveMySelectedTeam();
    }

    void OpenSelectionMenu()
    {
        // The only place where a browsed team is saved, so going back leaves the stored one as it
        // was.
        Store(_codes[_index]);
        SetState(MenuState.MAIN_MENU, MenuManager.state);
        Leave(MenuName.S_welcomeMenu);
    }

    /// <summary>
    /// The index must lie within the codes, and the tiles must stand in the same order, since both
    /// are looked up by it.
    /// </summary>
    void Pick(int index)
    {
        _index = index;
        (teamName.Text, team1Logo.Texture) = (_codes[index], InstantiateMenuManager.GetFlag(_codes[index]));
        // Shrunk first, so that each pick makes the logo grow back to full size.
        team1Logo.Node.LocalScale = new Vector3(0.6f);
        Tween.Scale(team1Logo, 1, seconds: 0.2f).Eased(Ease.BackOut);
        foreach (var (place, (tile, selection)) in teams.Index())
            (tile.LocalScale, selection.Active) = (new Vector3(place == index ? ChosenScale : 1), place == index);
    }
}
