namespace Brisola.Game.Match;

/// <summary>
/// What the two older match-end screens share. They pay coins only, and no menu opens them: <see cref="MatchEndMenuManager"/> took over.
/// </summary>
public abstract class OlderMatchEnd : Component
{
    const float HintHeight = 73;

    public required Label goalsLabel { get; init; }
    public required Label coinsEarn { get; init; }
    public required TeamSign Team1 { get; init; }
    public required TeamSign Team2 { get; init; }

    /// <summary>Its first child is an arrow that points at it.</summary>
    public required SceneObject nextMatchButton { get; init; }

    public required SceneObject restartButton { get; init; }

    public bool isPlayerWonMatch { get; private set; }

    protected static (int Own, int Other) Goals => CoreGame.inGame is { } core ? (core.score_local, core.score_visiting) : default;

    public void QuitMatchButtonClicked()
    {
        Clock.Scale = 1;
        QuitTournament();
    }

    public virtual void QuitTournament() => WayOut.ToMenus(MenuState.MAIN_MENU);

    /// <summary>Pays for the match and moves the competition on.</summary>
    /// <returns>Whether a match is to follow.</returns>
    protected abstract bool Settle();

    protected void Pay(int coins)
    {
        coinsEarn.Text = Numerals.Of(coins);
        coinsEarn.Node.Add(new CountingLabelScript { endingValue = coins });
        GameConstants.updateCoins(GameConstants.getCoins() + coins);
    }

    protected override void OnFirstFrame()
    {
        isPlayerWonMatch = GameConstants.winner == GameConstants.Winner.PLAYER;
        Team1.Show(GameConstants.mySelectedTeam);
        Team2.Show(ControllerScript.team2);
        goalsLabel.Text = Numerals.Score(Goals.Own, Goals.Other);
        if (Settle())
            Tween.Move(nextMatchButton.Children[0], seconds: 1, y: HintHeight).From().Looping().InRealTime();
        else
        {
            nextMatchButton.Destroy();
            restartButton.Destroy();
        }
    }
}
