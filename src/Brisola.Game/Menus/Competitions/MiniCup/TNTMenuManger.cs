/*
 * Carries the cup from one match to the next, with the standings kept in the preference store.
 * Enabling the screen draws teams if no cup has started, fills the table and reveals it, and only
 * then shows the buttons. Next sets up the coming match or, after the last matchday, crowns the
 * leader and resets the store for a new cup.
 */
namespace Brisola.Game.Menus;

/// <summary>The mini cup's screen: it draws the teams, reveals the table, and leads to the next match or to the victory panel.</summary>
public sealed partial class TNTMenuManger : MenuScreen
{
    /// <summary>A row of a cup's table. The children of <paramref name="CurrentRow"/> are its cells.</summary>
    public sealed record Enrties(
        TeamSign Team, Label MatchesPlayed, Label Wins, Label Lost, Label Draw, Label Points, SceneObject CurrentRow)
    {
        public string Name => Team.Name.Text;
    }

    public required CupTable Data { get; init; }
    public required UIListener TNTVSMenus { get; init; }
    public required Template TNTVictory { get; init; }
    public required SceneObject ChampIndicator { get; init; }
    public required Label TextInstrction { get; init; }
    public required SceneObject nextButton { get; init; }
    public required SceneObject BackButton { get; init; }

    static bool IsPlayedOut => GetMatchesPlayed() >= CupGroup.Matchdays;

    /// <summary>
    /// Equal points rank by spot and the player sits in the last one, so he needs more points than
    /// each rival: level on 6 with one of them, he does not lead.
    /// </summary>
    static bool PlayerLeads => Standings.Ranking[0] == GameConstants.mySelectedTeam;

    public void Next()
    {
        if (IsLeaving)
            return;
        MyHapticsCallbacks.Vibrate();
        CupMatch.EnterMiniCup();
        if (IsPlayedOut)
        {
            Crown();
            return;
        }

        CupMatch.SetOpponent(Standings.GetTeams(GetMatchesPlayed()));
        SetState(MenuState.CHARACTER_CUSTOMIZATION, MenuState.TOURNAMENT_MENU);
        Leave(MenuName.S_PlayerShop);
    }

    public void BackButtonClicked()
    {
        MyHapticsCallbacks.Vibrate();
        CupMatch.Leave();
        Leave(MenuName.S_mainMenu);
    }

    public void PopulateUI()
    {
        Data.Fill(Standings, GetMatchesPlayed());
        // After three matches this reads spot 3, the player's own, but by then the card hides the
        // pairing.
        TNTVSMenus.VSMenu.Show(GetMatchesPlayed(), CupGroup.Matchdays, Standings.GetTeams(GetMatchesPlayed()));
        ChampIndicator.Active = GetMatchesPlayed() > 0;
    }

    public IEnumerable<Wait> TableStates()
    {
        foreach (var wait in Data.Reveal(Standings, cellByCell: true))
            yield return wait;
        TextInstrction.Text = (IsPlayedOut, PlayerLeads) switch
        {
            (true, true) => "Great Work You are the Champion now ",
            (true, false) => "Better Luck Next Time ",
            (false, true) => "Complete 3 matches and stay on the top of table",
            _ => TextInstrction.Text,
        };
        ShowControls(true);
        if (IsPlayedOut && PlayerLeads && !Unlocked_ItemMenuManager.WorldCup.Read())
            InstantiateMenuManager.InstantiateMenu(MenuName.S_unlcokedItem);
    }

    protected override void OnEnabled()
    {
        ShowControls(false);
        // CupMatch hands the match's result to this recorder, and drops the result if none is set.
        Instance = TNTVSMenus;
        if (IsTNTStarted() == 0)
            DrawTeams(InstantiateMenuManager.instance.Flages);
        PopulateUI();
        Run(TableStates());
    }

    void ShowControls(bool areShown) => nextButton.Active = BackButton.Active = TextInstrction.Node.Active = areShown;

    void Crown()
    {
        // The panel's Show reads playerWon, so it is set first. Both it and the champion come from
        // the counts, so they are taken before the reset puts every team on 0 points.
        TNTVictorymenuListener.playerWon = PlayerLeads;
        TNTVictory.Spawn().Get<TNTVictorymenuListener>().Show(Standings.Ranking[0]);
        resetTournament();
        SetTournamentNumbers(GetTounamentNumber() + 1);
        Leave(MenuName.S_welcomeMenu);
    }
}
