/*
 * Takes a shot from the charging of the button to the ball's flight. ChargeKick runs in OnStep and
 * fills barPosition while the user holds the button; StartShot then begins the clip, or a trick
 * shot, and the animation event _eventShoot strikes the ball. The distance that StartShot measures
 * is kept for StrikeForUser, and FinishShot waits for the shot feats to end before it frees him to
 * move.
 */
namespace Brisola.Game.Match;

public sealed partial class Player
{
    /// <summary>From this charge a kick sounds like a power kick.</summary>
    const float LoudCharge = 50;

    float _distanceToGoal;

    /// <summary>Animation event.</summary>
    public void _eventShoot()
    {
        EndTrickShot();
        (IsOwnSide ? ref GameStatsScript.ownTeamAttacks : ref GameStatsScript.otherTeamAttacks)++;
        if (HasBall && IsOwnSide)
            StrikeForUser();
        else if (HasBall)
            StrikeForComputer();
        // Cleared only after the strike, which reads the charge for both its sound and its speed.
        barPosition = 0;
        (coreGame.hasShooted, coreGame.ballvelocity) = (true, Ball.BallRigidbody.Velocity);
        After(0.85f, stopAction);
    }

    void ChargeKick()
    {
        if (HasBall && IsOwnSide && Ball.inputPlayer == Node && Ball.pressiPhoneShootButton && !coreGame.sideTrigger)
            barPosition = KickRules.Charge(Ball.timeShootButtonPressed);
    }

    /// <summary>The user has let go of the kick button.</summary>
    void StartShot()
    {
        // Measured before WantsTrickShot, which compares it with the trick shot's range.
        _distanceToGoal = DistanceTo(goalPosition.Position);
        if (WantsTrickShot)
        {
            // KickBall sets SHOOTING later on this path, and the attempt is not counted.
            StartTrickShot();
            return;
        }

        Perform(Feat.Shot);
        if (!MatchKind.IsTraining)
        {
            coreGame.goalAttempts++;
            Aim();
        }

        SetState(Player_State.SHOOTING);
    }

    /// <summary>Every so often a shot is aimed for the user; the more he has scored, the rarer that is.</summary>
    void Aim()
    {
        // With two goals scored, attempts 1 to 3 are turned at random; the fourth resets the count
        // and faces the goal if that lies ahead.
        if (coreGame.goalAttempts < coreGame.score_local + 2)
            Node.Turn(yaw: Dice.Rules.Float(-5, 5));
        else
        {
            coreGame.goalAttempts = 0;
            if (IsAhead(goalPosition.Position))
                FaceOpponentsGoal();
        }
    }

    void FinishShot()
    {
        if (IsPerforming(Feat.Shot) || IsPerforming(Feat.PowerShot))
            return;
        Ball.timeShootButtonPressed = 0;
        SetState(Player_State.MOVE_AUTOMATIC);
    }

    void StrikeForUser()
    {
        Ball.hasShoot = true;
        if (barPosition > LoudCharge)
            SoundEffectManager.mInstance?.playPowerKickSound();
        else
            playKickSound();

        // The goal is found only by a shot that goes its way.
        var isOnTarget = Dice.Rules.Chance(KickRules.Accuracy(type, playerLevel)) && IsAhead(goalPosition.Position);
        coreGame.OpponentGoalBlocker = !isOnTarget;
        Strike(KickRules.UserShot(barPosition, _distanceToGoal), isOnTarget);
        // ResetForRestart cancels this check if play starts afresh before it is due.
        if (MatchKind.IsLevel(ChallengeType.SHOOTING) && !ChallengeController.helperCalled)
            After(4, CheckGoal);
    }

    /// <summary>
    /// Matches won affect only the speed and lift; the aim stays an even chance.
    /// </summary>
    void StrikeForComputer()
    {
        playKickSound();
        Strike(KickRules.ComputerShot(ControllerScript.totalNumberOfMatchesWon()), isOnTarget: Dice.Rules.Chance(0.5f));
    }

    /// <summary>
    /// The turn must come before the launch, because Ahead sends the ball along his own forward
    /// direction.
    /// </summary>
    void Strike((float Speed, float Lift) shot, bool isOnTarget)
    {
        if (isOnTarget)
            Face(goalPosition.Position);
        else
            Node.Turn(yaw: Dice.Rules.Float(-2, 3));
        Ball.Launch(Ahead(shot.Speed, shot.Lift));
    }

    void FaceOpponentsGoal()
    {
        if (Scene.FindTagged(Tags.OpponentGoalTrigger) is { } goal)
            Face(goal.Position);
    }

    /// <summary>
    /// The lift replaces the vertical part instead of adding to it, so his tilt does not change it.
    /// </summary>
    Vector3 Ahead(float pace, float lift) => (Node.Forward * pace) with { Y = lift };
}
