namespace Brisola.Game.Match;

// How the controlled footballer answers the stick and the buttons.
public sealed partial class Player
{
    /// <summary>A power run lets fly by itself this near the goal.</summary>
    const float PowerRunRange = 15;

    /// <summary>In a drill, a slide this near the ball goes at it: the keys give only eight ways to aim.</summary>
    const float DrillSlideAim = 3.5f;

    void FollowUser()
    {
        HudButtonListener.share?.SetActivePlayerType(type);
        if (!IsOwnSide || IsActing)
            return;
        if (HasBall)
            GetPlayerToPass();
        if (Ball.inputPlayer != Node)
        {
            LeaveControl();
            return;
        }

        Ball.Mark(this);
        Steer();
        if (HasBall)
            PlayBall();
        else
            PlayWithoutBall();
    }

    void LeaveControl()
    {
        if (!MatchKind.IsFieldLevel)
            SetState(Player_State.MOVE_AUTOMATIC);
        else if (MatchKind.IsLevel(ChallengeType.DEFENDING))
            SetState(Player_State.ONE_STEP_BACK);
    }

    void Steer()
    {
        Accelerate();
        if (Ball.IsStickMoved)
            Ball.controlPlayer = Node;

        if (ControllerScript.powerEnabled && HasBall)
            playerPower();
        else if (!Ball.IsStickMoved)
            Reposo();
        else
        {
            if (!ControllerScript.powerEnabled)
                TurnControlPlayer(Position + Ball.StickDirection);
            SelectWalkOrPlay();
        }
    }

    void PlayBall()
    {
        if (Ball.bPassButton)
        {
            Ball.CancelKick();
            StartPass();
            Ball.pressiPhonePassButton = false;
        }
        else if (Ball.pressiPhoneShootButtonEnded && Ball.playerPressing == Node)
        {
            StartShot();
            Ball.pressiPhoneShootButtonEnded = false;
        }
    }

    void PlayWithoutBall()
    {
        Ball.pressiPhoneShootButtonEnded = false;
        if (!Ball.bPassButton)
            return;
        if (!Ball.owner.IsOwnFootballer)
        {
            SoundEffectManager.mInstance?.playSkitSound();
            if (MatchKind.IsFieldLevel && Ball.owner is not null && DistanceTo(Ball.Position) < DrillSlideAim)
                FaceBall();
            SlideIn();
            Ball.pressiPhonePassButton = false;
        }
        else if (Kicked_off_by_player)
            Kicked_off_by_player = false;
        else
            SetState(Player_State.MOVE_AUTOMATIC);
    }

    /// <summary>The power run: straight at goal with a ball that nobody can take, charging the shot on the way.</summary>
    void playerPower()
    {
        Face(goalPosition.Position);
        var isInRange = DistanceTo(goalPosition.Position) < PowerRunRange;
        Ball.Collider.Enabled = isInRange;
        if (isInRange)
        {
            HudButtonListener.share?.kickButtonReleased();
            return;
        }

        Advance(_runningSpeed * (ControllerScript.sprintEnabled ? 2.6f : 1) * 5 * currentAcceleration);
        SelectWalkOrPlay();
        HudButtonListener.share?.kickButtonPressed();
    }
}
