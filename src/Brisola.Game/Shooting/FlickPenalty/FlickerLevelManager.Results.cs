namespace Brisola.Game.Shooting;

// What a shot's result means. The goal's trigger, a target and the end of the shot all report here, and the first of them counts.
public sealed partial class FlickerLevelManager
{
    bool _awaitsResult;

    public void BallEnteredGoal() => Settle(isGoal: true);

    public void TargetHit() => Settle(isGoal: true);

    /// <summary>In a target level the net alone is not good enough.</summary>
    public void ShotEnded(bool isGoal) => Settle(isGoal && !isHitTarget);

    void AwaitResult() => _awaitsResult = true;

    void Settle(bool isGoal)
    {
        if (!_awaitsResult)
            return;
        _awaitsResult = false;
        if (isPenaltyMatch)
        {
            FlickerPenaltyGoal.Announce(isGoal, byOpponent: gkTurn);
            ChangeTurn();
        }
        else if (IsChallenge)
        {
            ReportAttempt(isGoal);
        }
        else if (isGoal == GoalKeeperHorizontalFlyFP.share.IsAIControl)
        {
            SetPlayerGoal();
        }
        else
        {
            SetOpponentGoal();
        }
    }

    void ReportAttempt(bool isGoal)
    {
        if (ChallengeController.helperCalled)
            return;
        if (!isGKLevel)
            FlickerPenaltyGoal.Announce(isGoal, byOpponent: false);
        ChallengeController.instance?.LevelHelper(isGoal != isGKLevel);
    }
}
