/*
 * Paints the knockout's ladder and sends the player into the round that is due. When the screen
 * opens it loads the knockout's saved state before it reads any team or match number, then shows
 * each round as won, current or covered. From there nextButtonClicked hands the current opponent
 * to the match through ControllerScript's static fields and goes on to the player shop, while
 * backButtonClicked returns to the selection menu.
 */
namespace Brisola.Game.Menus;

/// <summary>The knockout's three rounds. An opponent stays covered until his round is reached.</summary>
public sealed class KnockoutLevelsMenuManager : MenuScreen
{
    /// <param name="Flag">Carries a tweener, switched off.</param>
    public sealed record Round(Picture Flag, Label Team, SceneObject Cover, SceneObject CurrentMark, SceneObject WonMark);

    public required Label matchTitleLabel { get; init; }
    public required IReadOnlyList<Round> arrayOfFlags { get; init; }

    /// <summary>
    /// The match number kept within the rounds: with three matches, 3 reads as 2 and -1 as 0.
    /// </summary>
    static int CurrentRound => Math.Clamp(GameConstants.knockoutMatchNumber, 0, GameConstants.knockoutTotalMatches - 1);

    public void nextButtonClicked()
    {
        MyHapticsCallbacks.Vibrate();
        Choose(GameMode.KNOCKOUT);
        // Both fields are set because VersusMenuListener prefers team2Name to team2 in a cup
        // match.
        ControllerScript.team2 = ControllerScript.team2Name = GameConstants.knockoutPlayingTeams[CurrentRound];
        MenuManager.state = MenuState.CHARACTER_CUSTOMIZATION;
        Leave(MenuName.S_PlayerShop);
    }

    public void backButtonClicked()
    {
        MyHapticsCallbacks.Vibrate();
        MenuManager.state = MenuState.SELECTION_MENU;
        Leave(MenuName.S_mainMenu);
    }

    protected override void OnFirstFrame()
    {
        GameConstants.LoadKnockoutStaticVariablesValue();
        GameModeManager.KnockoutRandomTeamSelection();
        matchTitleLabel.Text = GameModeManager.KnockoutMatchTitle(CurrentRound);
        Tween.Scale(matchTitleLabel, 2, seconds: 0.7f).From().Eased(Ease.BounceOut);
        foreach (var (number, round) in arrayOfFlags.Index())
        {
            var team = GameConstants.knockoutPlayingTeams[number];
            (round.Flag.Texture, round.Team.Text) = (InstantiateMenuManager.GetFlag(team), team);
            // In round 1, round 0 gets the won mark, round 1 the current mark and a running
            // tweener, and round 2 only its cover.
            round.Cover.Active = number > CurrentRound;
            round.Flag.Node.Active = round.Team.Node.Active = number <= CurrentRound;
            round.WonMark.Active = number < CurrentRound;
            round.CurrentMark.Active = round.Flag.Node.Get<Tweener>().Enabled = number == CurrentRound;
        }
    }
}
