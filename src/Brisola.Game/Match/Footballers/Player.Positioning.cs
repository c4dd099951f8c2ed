namespace Brisola.Game.Match;

// What a footballer does away from the ball.
public sealed partial class Player
{
    /// <summary>How far he strays from his home, and how much quicker than usual he shifts about within that.</summary>
    const float Leash = 2, LeashHaste = 2;

    /// <summary>With the ball between these distances he holds his ground.</summary>
    const float BallClose = 2, BallFar = 5;

    const float ArrivalDistance = 1;

    Vector3 Home => state == Player_State.DEFEND ? defendPosition : initialPosition;

    void Rest()
    {
        FaceBall();
        Reposo();
        if (Ball.owner?.Find<Player>() is { IsOwnSide: false, state: Player_State.OPONENT_ATTACK })
            SetState(Player_State.MOVE_AUTOMATIC);
    }

    void GoHome()
    {
        if (HasRunTo(initialPosition))
            SetState(Player_State.RESTING);
    }

    void RaceToTarget(Vector3 target)
    {
        if (!HasRunTo(target))
            return;
        Reposo();
        SetState(Player_State.ONE_STEP_BACK);
    }

    bool HasRunTo(Vector3 target)
    {
        var hasArrived = DistanceTo(target) < ArrivalDistance;
        RunTowards(target, Speed);
        return hasArrived;
    }

    void HoldPosition()
    {
        timeToWaitStole = 0;
        FollowPossession();
        if (state == Player_State.CONTROLLING)
            return;

        var (home, toBall) = (Home, DistanceTo(Ball.Position));
        if (state == Player_State.DEFEND && toBall < TackleReach && Ball.owner.IsOpposingFootballer && !MatchKind.IsFieldLevel)
            SlideIn();
        if (DistanceTo(home) > Leash)
            PlayerComeBack(home);
        else
            MoveInsideLimits(home, toBall);
    }

    /// <summary>The side without the ball defends. A free ball, or one that a keeper holds, changes nothing.</summary>
    void FollowPossession()
    {
        if (!Ball.owner.IsFootballer)
            return;
        if (!HasBall)
            SetState(Ball.owner.IsOwnFootballer == IsOwnSide ? Player_State.MOVE_AUTOMATIC : Player_State.DEFEND);
        else if (IsOwnSide)
        {
            SetState(Player_State.CONTROLLING);
            Ball.inputPlayer = Node;
        }
        else
            SetState(Player_State.OPONENT_ATTACK);
    }

    void PlayerComeBack(Vector3 home)
    {
        Accelerate();
        TurnControlPlayer(home);
        Stride(RunningPace);
        Advance((IsOwnSide ? 0.1f : Speed) * currentAcceleration);
    }

    /// <summary>Leans toward the ball as far as the leash allows.</summary>
    void MoveInsideLimits(Vector3 home, float toBall)
    {
        var leanTo = home + (Ball.Position - Position).Unit * Leash;
        if (toBall is not (> BallClose and < BallFar) && DistanceTo(leanTo) >= 1.5f)
            RunTowards(leanTo, LeashHaste * Speed);
        else if (!IsOwnSide && currentAcceleration > 0)
        {
            Advance(LeashHaste * Speed * currentAcceleration);
            SelectWalkOrPlay();
        }
        else
        {
            currentAcceleration = 0;
            Reposo();
        }
    }
}
