/*
 * Settles a finished knockout match: it pays coins, then moves the run on, closes it with a
 * victory menu or reports the defeat. OlderMatchEnd's first frame sets isPlayerWonMatch before it
 * calls Settle, whose result decides whether the next and restart buttons stay. The run's progress
 * is static state in GameConstants, saved on each advance and reset by winning the last match or
 * by quitting after a loss.
 */
namespace Brisola.Game.Match;

/// <summary>The older end screen of a knockout match, with a star for each goal of the margin.</summary>
public sealed class KnockoutMatchEndMenuManager : OlderMatchEnd
{
    public required Picture starsSprite { get; init; }

    /// <summary>By the number of stars, from none.</summary>
    public required IReadOnlyList<Texture> StarPictures { get; init; }

    public required Label matchSummaryText { get; init; }
    public required Label menuTitleLabel { get; init; }

    public void nextMatchButtonClicked()
    {
        Clock.Scale = 1;
        WayOut.ToMenus(MenuState.VERSUS_MENU);
    }

    public void restartButtonClicked() => Clock.Scale = 1;

    public override void QuitTournament()
    {
        if (!isPlayerWonMatch)
            GameConstants.KnockoutQuitAndResetStaticVariables();
        base.QuitTournament();
    }

    protected override bool Settle()
    {
        // The match number counts from 0: of 4 matches, a win in number 2 goes on (3 < 4), and one
        // in number 3 takes the cup.
        var goesOn = isPlayerWonMatch && GameConstants.knockoutMatchNumber + 1 < GameConstants.knockoutTotalMatches;
        Pay(isPlayerWonMatch ? GameConstants.coinsEarnKnockoutWin : GameConstants.coinsEarnKnockoutLose);
        if (isPlayerWonMatch)
            ShowMargin(Goals.Own - Goals.Other);
        if (goesOn)
        {
            GameConstants.knockoutMatchNumber++;
            GameConstants.SaveKnockoutStaticVariablesValue();
        }
        else if (isPlayerWonMatch)
            WinTheFinal();
        else
            ToastDialogManager.Show("Oops.. Knocked Out.");
        menuTitleLabel.Text = GameModeManager.KnockoutMatchTitle(GameConstants.knockoutMatchNumber);
        return goesOn;
    }

    void ShowMargin(int goals)
    {
        matchSummaryText.Text = $"Yayy!!!... You won the Match by {Numerals.Of(goals)} Goals";
        // With four pictures, a margin of 5 shows the last, index 3.
        starsSprite.Texture = StarPictures[Math.Clamp(goals, 0, StarPictures.Count - 1)];
        Tween.Scale(starsSprite, 3, seconds: 1).From().Eased(Ease.BounceOut).InRealTime();
    }

    void WinTheFinal()
    {
        // Replaces the margin text that ShowMargin has just written, so it must run after it.
        matchSummaryText.Text = "Yayy!!!... You won the knockout :)";
        GameConstants.KnockoutQuitAndResetStaticVariables();
        AchievementManager.Earn(AchievementManager.AchievementNames.WINKNOCKOUT);
        InstantiateMenuManager.InstantiateMenu(MenuName.S_VictoryMenu);
    }
}
