namespace Brisola.Game.Match;

// A goal, its celebration, and the way back to the kick-off.
public sealed partial class CoreGame
{
    /// <summary><see cref="timeToKickOff"/> runs from here to 0 in the celebration, and from here to -2 on the way back.</summary>
    const float FullCountdown = 4;
    const float MatchCelebrationRate = 0.4f, ChallengeCelebrationRate = 1.2f, ReturnRate = 0.8f;

    /// <summary>Who scored last; the other side kicks off. Both are cleared when play resumes.</summary>
    public bool scoredbylocal, scoredbyvisiting = true;

    /// <summary>From a counted goal until the next kick-off is set up.</summary>
    public bool isGoalScored;

    public float timeToKickOff = FullCountdown;

    bool _hasSeenGoal;

    internal void CountGoal(GoalBy scorer)
    {
        (scoredbylocal, scoredbyvisiting) = (scorer == GoalBy.Player, scorer == GoalBy.Opponent);
        if (scoredbylocal)
            GameStatsScript.ownTempTeamGoals = ++score_local;
        else
            GameStatsScript.otherTempTeamGoals = ++score_visiting;
        SoundEffectManager.mInstance?.playGoalSound();
        CrowdMood.Cheer();
        if (scoredbylocal)
            onGoal?.Invoke(scorer);

        ShowGoalBanner();
        GameConstants.startStaminaCounter = false;
        (timeToChangeState, isGoalScored, _hasSeenGoal) = (0, true, true);
        After(0.5f, StartCelebration);
    }

    void StartCelebration() => SetState(InGameState.PRE_GOAL);

    void AssignCelebrations()
    {
        GameConstants.randomCelebration = GameConstants.randomCelebration % 3 + 1;
        OwnSide.SetAll(scoredbylocal ? Player_State.VICTORY_RUN : Player_State.SAD);
        if (scoredbyvisiting)
            OpposingSide.SetAll(Player_State.VICTORY_RUN);
        else if (Ball.lastBallOwner.IsOpposingFootballer)
            Ball.lastBallOwner!.Get<Player>().SetState(Player_State.VICTORY_RUN);
        else
            OpposingSide.SetAll(Player_State.SAD);
        state = InGameState.GOAL;
    }

    void Celebrate()
    {
        (Ball.pressiPhoneShootButton, Ball.pressiPhoneShootButtonEnded) = (false, true);
        Ball.blobPlayerSelected.Active = Ball.Node.Active = false;
        if (MatchKind.IsChallenge)
            CelebrateInChallenge();

        timeToKickOff -= Clock.Delta * (MatchKind.IsChallenge ? ChallengeCelebrationRate : MatchCelebrationRate);
        if (timeToKickOff >= 0)
            return;
        timeToKickOff = FullCountdown;
        if (MatchKind.IsLevel(ChallengeType.SHOOTING))
            DecideAttempt(success: true);
        else
            state = InGameState.GOAL_CELEBRATION_DELAY;
    }

    void ReturnToPlaces()
    {
        timeToKickOff -= Clock.Delta * ReturnRate;
        if (MatchKind.IsMatchLevel)
            challengeController.MatchModeHandler();
        if (state != InGameState.GOAL_CELEBRATION_DELAY)
            return;
        foreach (var footballer in Everyone)
            footballer.state = Player_State.MOVE_AUTOMATIC;
        if (timeToKickOff < -2)
            LineUpForKickOff();
    }

    /// <summary>Deals out different stopping distances, so that a celebrating side does not pile up on one spot.</summary>
    void SpreadCelebrants()
    {
        List<int> distances = [2, 3, 4, 5, 6];
        foreach (var (own, opposing) in OwnSide.Zip(OpposingSide))
        {
            var distance = Dice.Rules.Pick(distances);
            distances.Remove(distance);
            own.randomCelebrationPoint = opposing.randomCelebrationPoint = distance;
        }
    }
}
