/*
 * Settles a finished match in the modes that pay: shows the score, credits coins and stars, and
 * moves the knockout or league forward. The work happens once, in OnFirstFrame, where ShowResult
 * must come before any Pay because it stores the goals from which Pay works out the stars. A
 * rewarded ad can later raise matchEndReward, which makes Give2xReward pay the same coins once
 * more. The navigation buttons then act on isPlayerWonMatch and takeToMainMenu as they were set
 * here.
 */
using Achievement = Brisola.Game.Menus.AchievementManager.AchievementNames;

namespace Brisola.Game.Match;

/// <summary>The last screen of a match. It pays as it opens, moves the competition on, and leads back to the menus.</summary>
public sealed partial class MatchEndMenuManager : Component
{
    int _ownGoals;
    /// <summary>
    /// Last amount that Pay credited; it stays 0 when nothing was paid, which also hides the
    /// double-coins button.
    /// </summary>
    int _coins;

    /// <summary>A rewarded ad has paid for double coins.</summary>
    public static event Action? matchEndReward;

    public required Label goalsLabel { get; init; }
    public required Label team1Label { get; init; }
    public required Label team2Label { get; init; }
    public required Label coinsEarn { get; init; }
    public required Label starsEarn { get; init; }
    public required Picture team1Sprite { get; init; }
    public required Picture team2Sprite { get; init; }
    public required Button claim2xBtn { get; init; }

    /// <summary>The offer to double the payout, and the ways onward that take its place.</summary>
    public required SceneObject rewardButtons { get; init; }
    public required SceneObject panelButton { get; init; }

    /// <summary>A draw counts as won.</summary>
    public bool isPlayerWonMatch { get; private set; }

    static bool IsPayingMode => GameModeManager.mode is GameMode.QUICK_MATCH or GameMode.KNOCKOUT or GameMode.TOURNAMENT;

    /// <summary>
    /// Only asks for the ad; the coins come when matchEndReward is raised and Give2xReward runs.
    /// </summary>
    public void OnClick_Claim2x() => PluginCallBacksManager.RequestReward(AdRewardStates.MatchEndReward);

    public void Give2xReward()
    {
        // The button doubles as the record that the reward was taken, so a second raise of the
        // event pays nothing.
        if (!claim2xBtn.Interactable)
            return;
        claim2xBtn.Interactable = false;
        Pay(_coins);
        // Must follow Pay, which writes the single amount into the label. With 100 coins, 100 were
        // credited on opening and 100 just now, so the label goes from 100 to 200.
        coinsEarn.Text = Numerals.Of(2 * _coins);
        OnClick_ContinueBtn();
    }

    public void OnClick_ContinueBtn() => (rewardButtons.Active, panelButton.Active) = (false, true);

    internal static void RaiseMatchEndReward() => matchEndReward?.Invoke();

    /// <summary>
    /// The event is static and outlives the screen, so each subscription needs the removal in
    /// OnDisabled; otherwise a closed screen would still react to a reward.
    /// </summary>
    protected override void OnEnabled() => matchEndReward += Give2xReward;
    protected override void OnDisabled() => matchEndReward -= Give2xReward;

    protected override void OnFirstFrame()
    {
        isPlayerWonMatch = GameConstants.winner == GameConstants.Winner.PLAYER;
        (rewardButtons.Active, panelButton.Active) = (true, false);
        if (!IsPayingMode)
            return;
        ShowResult();
        if (GameModeManager.mode == GameMode.KNOCKOUT)
            SettleKnockoutMatch();
        else if (GameModeManager.mode == GameMode.TOURNAMENT)
            SettleTournamentMatch();
        else if (isPlayerWonMatch)
            Pay(GameConstants.CoinsEarnQuickMatchWin);

        // Twice nothing is nothing: no ad is offered for it.
        claim2xBtn.Node.Active = _coins > 0;
    }

    void ShowResult()
    {
        var core = CoreGame.inGame;
        // Without a running match both scores count as 0, which also makes the stars 0.
        _ownGoals = core?.score_local ?? 0;
        goalsLabel.Text = Numerals.Score(_ownGoals, core?.score_visiting ?? 0);
        (team1Label.Text, team1Sprite.Texture) = (GameConstants.mySelectedTeam, InstantiateMenuManager.GetMyFlag());
        (team2Label.Text, team2Sprite.Texture) = (ControllerScript.team2, InstantiateMenuManager.GetFlag(ControllerScript.team2));
    }

    void Pay(int coins)
    {
        // Stars depend on goals and team rank, not on the result: 2 goals at rank 3 give 6, even
        // in a lost match.
        var stars = _ownGoals * GameConstants.GetTeamRank();
        (_coins, coinsEarn.Text, starsEarn.Text) = (coins, Numerals.Of(coins), Numerals.Of(stars));
        GameConstants.SetStars(GameConstants.GetStars() + stars);
        GameConstants.updateCoins(GameConstants.getCoins() + coins);
    }

    void SettleKnockoutMatch()
    {
        Pay(isPlayerWonMatch ? GameConstants.coinsEarnKnockoutWin : GameConstants.coinsEarnKnockoutLose);
        // A loss leaves the knockout's saved state alone here; QuitTournament resets it when the
        // player leaves.
        if (!isPlayerWonMatch)
        {
            FirebaseAnalyticsManager.Instance.SendMatchAnalytics(
                FirebaseAnalyticsManager.MatchType.knock_out_match, FirebaseAnalyticsManager.Tutorial.completed);
            ToastDialogManager.Show("Oops.. Knocked Out.");
        }
        else if (GameConstants.knockoutMatchNumber == GameConstants.knockoutTotalMatches - 1)
            WinKnockout();
        else
        {
            // The last match has the number knockoutTotalMatches - 1. Of 4 matches, number 3 goes
            // to WinKnockout, while a win in number 2 moves on to 3 and is saved.
            GameConstants.knockoutMatchNumber++;
            GameConstants.SaveKnockoutStaticVariablesValue();
        }
    }

    void WinKnockout()
    {
        GameConstants.KnockoutQuitAndResetStaticVariables();
        AchievementManager.Earn(Achievement.WINKNOCKOUT);
        takeToMainMenu = GameConstants.IsMiniCupPlayed() == 0;
        // The victory menu opens only while the league's match counter is below its last match.
        if (GameConstants.tournamentMatchNumber < LeagueBooks.LastMatch)
            InstantiateMenuManager.InstantiateMenu(MenuName.S_VictoryMenu, true);
    }

    void SettleTournamentMatch()
    {
        Pay(isPlayerWonMatch ? GameConstants.coinsEarntournamentMatchWin : GameConstants.coinsEarntournamentMatchLose);
        // A cup match in this mode is paid like a league match but skips the league table.
        // CloseMatchday either advances and saves the league or ends it.
        if (LeagueBooks.IsLeagueMatch)
            LeagueBooks.CloseMatchday(isPlayerWonMatch);
    }
}
