namespace Brisola.Game.Match;

/// <summary>The older end screen of a league match.</summary>
public sealed class TournamentMatchEndMenuManager : OlderMatchEnd
{
    public void nextMatchButtonClicked()
    {
        Clock.Scale = 1;
        GameConstants.SavetournamentStaticVariablesValue();
        WayOut.ToMenus(MenuState.TOURNAMENT_MENU);
    }

    /// <summary>Only names a price: neither answer charges it or replays the match.</summary>
    public void restartButtonClicked()
    {
        Clock.Scale = 1;
        AlertDialogManager.Ask($"{GameConstants.coinsToRestartKnockoutMatch} coins will be deduct ", confirmed: null);
    }

    protected override bool Settle()
    {
        Pay(isPlayerWonMatch ? GameConstants.coinsEarntournamentMatchWin : GameConstants.coinsEarntournamentMatchLose);
        return !LeagueBooks.IsLeagueMatch || LeagueBooks.CloseMatchday(isPlayerWonMatch);
    }
}
