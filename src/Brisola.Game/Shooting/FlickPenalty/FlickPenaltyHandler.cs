/*
 * Tallies both sides' penalties from the goal events while it is enabled. SetSummanryMenu closes
 * the match: a challenge gets only the result, while an ordinary match goes on to the win or lose
 * sequence and then the summary panel.
 */
namespace Brisola.Game.Shooting;

/// <summary>Keeps the score of the penalty match, and ends it. A draw is the player's.</summary>
public sealed class FlickPenaltyHandler : Component
{
    const float EndSequenceAfter = 4.5f, SummaryAfter = 5;

    /// <summary>The stored score that opens the knockout.</summary>
    const int BestScore = 5;

    public required PenaltyTally Player { get; init; }
    public required PenaltyTally Opponent { get; init; }
    public required SceneObject winVFX { get; init; }
    public required SceneObject winTimeline { get; init; }
    public required SceneObject loseTimeline { get; init; }
    public required FlickPenaltySummary penaltySummary { get; init; }
    public required FlickerPlayerManager playerManager { get; init; }
    public required SceneObject penaltyHUD { get; init; }
    public required SceneObject pauseBtn { get; init; }

    public int PlayerGoals => Player.Goals;

    bool IsWon => Player.Goals >= Opponent.Goals;

    /// <summary>
    /// Runs as a sequence that its caller must start. Outside a challenge the ending begins after
    /// 4.5 s and the summary follows 5 s later, 9.5 s in all.
    /// </summary>
    public IEnumerable<Wait> SetSummanryMenu()
    {
        if (FlickerLevelManager.IsChallenge)
        {
            ChallengeController.instance?.LevelHelper(IsWon);
            yield break;
        }

        yield return Wait.Seconds(EndSequenceAfter);
        playerManager.DestroyPlayer();
        After(SummaryAfter, DisplaySummaryPanel);
        ControllerScript.SetFlickPenaltyOver(1);
        if (IsWon)
            Win();
        else
            Lose();
        // Sent after the win, draw or fail report, so a finished match sends two.
        Report(FirebaseAnalyticsManager.Tutorial.completed);
    }

    public void disableWinVFX() => winVFX.Active = false;

    internal static void Report(FirebaseAnalyticsManager.Tutorial state) =>
        FirebaseAnalyticsManager.Instance.SendMatchAnalytics(FirebaseAnalyticsManager.MatchType.flick_penalty_match, state);

    protected override void OnEnabled()
    {
        FlickerPenaltyGoal.player_Goal += OnPlayerGoal;
        FlickerPenaltyGoal.opponent_goal += Opponent.Add;
        Player.Represent(GameConstants.mySelectedTeam);
        Opponent.Represent(ControllerScript.team2);
    }

    /// <summary>
    /// The events belong to the type, not to an object, so a handler left attached would go on
    /// counting while disabled, and count twice once enabled again.
    /// </summary>
    protected override void OnDisabled()
    {
        FlickerPenaltyGoal.player_Goal -= OnPlayerGoal;
        FlickerPenaltyGoal.opponent_goal -= Opponent.Add;
    }

    /// <summary>
    /// A miss arrives here as false and is tallied too; only a goal sets off the effect.
    /// </summary>
    void OnPlayerGoal(bool isGoal)
    {
        if (FlickerLevelManager.instance is not { isPenaltyMatch: true })
            return;
        Player.Add(isGoal);
        if (!isGoal)
            return;
        // Switched off first, so that a goal scored while the effect is still showing starts it
        // afresh.
        disableWinVFX();
        winVFX.Active = true;
    }

    void Win()
    {
        // Only a win or a draw gets here, so 3-3 is reported as a draw but still makes the player
        // the winner below.
        Report(Player.Goals > Opponent.Goals ? FirebaseAnalyticsManager.Tutorial.win : FirebaseAnalyticsManager.Tutorial.draw);
        // Stores the fixed score, whatever number of goals was scored.
        GameConstants.SetBestScorePenalties(BestScore);
        GameConstants.winner = GameConstants.Winner.PLAYER;
        winTimeline.Active = true;
    }

    void Lose()
    {
        Report(FirebaseAnalyticsManager.Tutorial.fail);
        loseTimeline.Active = true;
    }

    void DisplaySummaryPanel()
    {
        penaltySummary.ShowSummary(Player.Goals, Opponent.Goals, Player.Misses, Opponent.Misses);
        (penaltyHUD.Active, penaltySummary.Node.Active, pauseBtn.Active) = (false, true, false);
    }
}
