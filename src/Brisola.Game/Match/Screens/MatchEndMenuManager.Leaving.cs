namespace Brisola.Game.Match;

public sealed partial class MatchEndMenuManager
{
    public required SceneObject Restartbutton { get; init; }

    /// <summary>On to the next match of a competition.</summary>
    public required SceneObject NextButton { get; init; }

    /// <summary>Stands in its place after a single match.</summary>
    public required SceneObject NextMatchButon { get; init; }
    public required Label NextButtonTxt { get; init; }

    /// <summary>The knockout was won and the mini cup is still unplayed: the home screen has a trophy to show.</summary>
    public bool takeToMainMenu { get; private set; }

    public void nextMatchButtonClicked()
    {
        MyHapticsCallbacks.Vibrate();
        Clock.Scale = 1;
        if (GameModeManager.mode == GameMode.KNOCKOUT && !isPlayerWonMatch)
            QuitTournament();
        else if (GameModeManager.mode == GameMode.KNOCKOUT)
            WayOut.ToMenus(takeToMainMenu ? MenuState.MAIN_MENU : MenuState.VERSUS_MENU);
        else
        {
            GameConstants.SavetournamentStaticVariablesValue();
            WayOut.ToMenus(MenuState.TOURNAMENT_MENU);
        }

        BookAbandonedCupMatch();
    }

    public void QuitMatchButtonClicked()
    {
        MyHapticsCallbacks.Vibrate();
        Clock.Scale = 1;
        if (GameModeManager.mode == GameMode.KNOCKOUT)
            QuitTournament();
        else
            QuitTournamentORG();
        BookAbandonedCupMatch();
        CupMatch.Leave();
    }

    public void restartButtonClicked()
    {
        MyHapticsCallbacks.Vibrate();
        Clock.Scale = 1;
        ControllerScript.LoadGamePlayScene();
    }

    /// <summary>Leaves the knockout, which is over if this match was lost.</summary>
    public void QuitTournament()
    {
        if (!isPlayerWonMatch)
            GameConstants.KnockoutQuitAndResetStaticVariables();
        WayOut.ToMenus(MenuState.SELECTION_MENU);
    }

    /// <summary>Goes home; a league or a cup stays saved.</summary>
    public void QuitTournamentORG() => WayOut.ToMenus(MenuState.MAIN_MENU);

    protected override void OnCreated()
    {
        if (!IsPayingMode)
            return;
        var isSingleMatch = GameModeManager.mode == GameMode.QUICK_MATCH && !CupMatch.IsOn;
        (NextButton.Active, NextMatchButon.Active, Restartbutton.Active) = (!isSingleMatch, isSingleMatch, false);
        if (isSingleMatch)
            NextButtonTxt.Text = "HOME";
    }

    static void BookAbandonedCupMatch()
    {
        if (PauseMenuListener.isPaused)
            CupMatch.Forfeit();
        PauseMenuListener.isPaused = false;
    }
}
