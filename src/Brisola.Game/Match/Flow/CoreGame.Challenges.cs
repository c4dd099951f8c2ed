namespace Brisola.Game.Match;

// How challenge levels steer the match, and how it reports to them.
public sealed partial class CoreGame
{
    /// <summary>To be asked for in challenge levels only.</summary>
    public ChallengeController challengeController =>
        ChallengeController.instance ?? throw new InvalidOperationException("A challenge level is running without its controller.");

    /// <summary>Open play with a free ball, whatever the last attempt left behind.</summary>
    public void ResetForAttempt()
    {
        CancelDelayed(StartCelebration);
        ClearForRestart(isFreshStart: true);
        goalTrigger1.Get<Goal>().Unlatch();
        goalTrigger2.Get<Goal>().Unlatch();
        (state, isGoalScored, timeToChangeState, timeToKickOff) = (InGameState.PLAYING, false, 0, FullCountdown);
    }

    public void SetKinematic(bool enable)
    {
        foreach (var footballer in Everyone.Where(footballer => footballer.Node.IsActiveInScene))
        {
            footballer.Level();
            footballer.Body.IsKinematic = enable;
            if (enable)
                footballer.Reposo();
        }
    }

    public static void SetUI()
    {
        if (HudButtonListener.share is not { } hud)
            return;
        switch (ChallengeController.challengeType)
        {
            case ChallengeType.DEFENDING: hud.DefendingUI(); break;
            case ChallengeType.SHOOTING: hud.ShootingUI(); break;
            case ChallengeType.JOYSTICK: hud.MovementUI(); break;
            default: hud.PassingUI(); break;
        }
    }

    /// <summary>Ends a match level early, its goal target being reached.</summary>
    public void ChallengeWin()
    {
        state = InGameState.BREAK_TIME;
        goalHud?.Active = false;
        challengeController.userVictorous = true;
        challengeController.Confetti();
        ChallengeController.ShowToast(true);
        challengeController.continueButton.Active = true;
        challengeController.pauseButton.Active = false;
    }

    /// <summary>Reports a field level's attempt, and waits for the next.</summary>
    internal void DecideAttempt(bool success)
    {
        state = InGameState.TRAINING;
        challengeController.LevelHelper(success);
    }

    void StartFieldLevel()
    {
        gameTime = 0;
        state = InGameState.PLAYING;
        challengeController.Node.Active = true;
    }

    void CelebrateInChallenge()
    {
        CheckGoalDistance.RaiseOnGoal();
        if (!MatchKind.IsFieldLevel)
            return;
        challengeController.info.Node.Active = false;
        goalHud?.Active = false;
    }
}
