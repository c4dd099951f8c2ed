/*
 * Decides challenge attempts by what befalls a footballer. Touches come from StopBall, through
 * JudgePassTouch if a pass was on its way and JudgeLooseBallTouch if not, and a verdict goes by
 * DecideAttemptWithBall to coreGame. Falls, barrels and missed shots call LevelHelper(false)
 * directly. The flags of ChallengeController are static and so shared by the footballers; once
 * helperCalled is set, IsAttemptOpen is false and further touches are not judged.
 */
namespace Brisola.Game.Match;

// The moments at which a footballer wins or loses an attempt at a challenge level.
public sealed partial class Player
{
    const int SprintLessonObjective = 1;

    int _runningStepsInLesson;

    static bool IsAttemptOpen => MatchKind.IsChallenge && !ChallengeController.helperCalled;

    static bool IsDefendingAttemptOpen =>
        IsAttemptOpen && MatchKind.IsLevel(ChallengeType.DEFENDING) && !ChallengeController.opponentReachedTrigger;

    /// <summary>Goes down where he stands, and gets up again.</summary>
    public void Trip()
    {
        CutTrickShotShort();
        Reposo();
        animator.Fire(FootballerCues.Trip);
    }

    /// <summary>Animation event of his fall.</summary>
    public void _eventDeath()
    {
        if (!MatchKind.IsChallenge)
            return;
        coreGame.challengeController.LevelHelper(false);
        animator.ResetTrigger(FootballerCues.Trip);
    }

    void JudgeLooseBallTouch()
    {
        // In a defending level a touch by the own side wins, and in a passing level one by an
        // opponent loses, so IsOwnSide doubles as the verdict.
        if (IsOwnSide ? IsDefendingAttemptOpen : IsAttemptOpen && MatchKind.IsLevel(ChallengeType.PASSING))
            DecideAttemptWithBall(success: IsOwnSide);
    }

    void JudgePassTouch(bool isReceiver)
    {
        if (!IsAttemptOpen)
            return;
        switch (ChallengeController.challengeType)
        {
            case ChallengeType.PASSING or ChallengeType.SHOOTING when !IsOwnSide:
                DecideAttemptWithBall(success: false);
                break;
            // The order counts: sHandler is called for the receiver alone, and the attempt is
            // checked again after it in case that call has closed it.
            case ChallengeType.PASSING when isReceiver && coreGame.challengeController.sHandler() && IsAttemptOpen:
                DecideAttemptWithBall(success: true);
                break;
            case ChallengeType.SHOOTING when isReceiver:
                coreGame.challengeController.PassAndShootHandler();
                break;
        }
    }

    void DecideAttemptWithBall(bool success)
    {
        Ball.inputPlayer = Ball.owner = Node;
        SetState(success ? Player_State.CONTROLLING : Player_State.ONE_STEP_BACK);
        coreGame.DecideAttempt(success);
    }

    /// <summary>Judges a shooting level's shot, some seconds after it.</summary>
    void CheckGoal()
    {
        if (!coreGame.isGoalScored)
            coreGame.challengeController.LevelHelper(false);
        else if (coreGame.challengeController.IsPassAndShootMatch())
            ChallengeController.passingCount = 0;
    }

    void FallOver(SceneObject barrel)
    {
        // With the animator off, no clip poses him while the push acts, which runs from him toward
        // the barrel.
        capsuleCollider.Enabled = animator.Enabled = false;
        coreGame.challengeController.LevelHelper(false);
        Body.Push((barrel.Position - Position).Unit * 50);
    }

    /// <summary>Freezes the sprint lesson as he breaks into a run, and points at the button.</summary>
    void OfferSprintHint()
    {
        // The count goes up just when the tests before it let it through, and it equals 2 once, so
        // the freeze comes on his second counted call and not again.
        if (!MatchKind.IsChallenge || ChallengeController.levelNo != ChallengeController.SprintLesson
            || ChallengeController.currentObjective != SprintLessonObjective || ++_runningStepsInLesson != 2)
            return;
        HudButtonListener.share?.Sprint.Active = true;
        coreGame.challengeController.sprintFinger?.Active = true;
        Clock.Scale = 0;
    }
}
