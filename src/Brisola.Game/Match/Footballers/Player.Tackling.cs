using static Brisola.Game.Match.FootballerCues;

namespace Brisola.Game.Match;

// Pressing, chasing and sliding in. The moment at which a slide takes the ball is ActionSMB's.
public sealed partial class Player
{
    const float TackleReach = 1.5f;
    const float ChaseHaste = 1.2f;
    const float ComputerSlideSpeed = 3.5f;

    /// <summary>Where a computer footballer may slide, in his parent's frame: x across, y along the pitch.</summary>
    static readonly Rect SlidingArea = new(new Vector2(-14, -28), new Vector2(15.2f, 28));

    /// <summary>The presser's patience with a user who stands still.</summary>
    public float timeToWaitStole;

    /// <summary>Animation event: a tackler who has ended up with the ball clears it.</summary>
    public void _eventTackle()
    {
        if (!HasBall)
            return;
        Ball.owner = null;
        Ball.BallRigidbody.Kick(Ahead(25, lift: 20));
    }

    /// <summary>His slide has reached a ball that somebody owns.</summary>
    internal void KnockBallAway()
    {
        if (IsOwnSide && IsDefendingAttemptOpen)
        {
            DecideAttemptWithBall(success: true);
            return;
        }

        Ball.owner = null;
        Ball.BallRigidbody.Kick(Ahead(50, lift: 10));
    }

    void StandOff()
    {
        Node.Turn(yaw: 20 * Node.ToLocal(Ball.Position).Unit.X);
        if (Ball.owner is not { } holder)
            return;
        stopAnimation(Celebrating);
        stopAnimation(Happy);
        Reposo();
        playAnimation(Idle, ReadyStance);
        if (Vector3.DistanceSquared(Position, holder.Position) <= 3)
            Advance(-4);
    }

    void Chase()
    {
        RunTowards(Ball.Position, ChaseHaste * Speed);
        if (Ball.owner.IsFootballer && Ball.owner.IsOwnFootballer != IsOwnSide && DistanceTo(Ball.Position) <= TackleReach)
        {
            SoundEffectManager.mInstance?.playSkitSound();
            timeToWaitStole = 1;
            SlideIn();
        }

        if (HasBall && !IsOwnSide)
            SetState(Player_State.OPONENT_ATTACK);
    }

    void SlideIn()
    {
        Perform(Feat.Slide);
        SetState(Player_State.TACKLE);
    }

    void Slide()
    {
        if (!IsPerforming(Feat.Slide))
        {
            Reposo();
            temporallyUnselectable = false;
            SetState(IsOwnSide ? Player_State.MOVE_AUTOMATIC : Player_State.STOLE_BALL);
        }
        else if (IsOwnSide)
            Ball.blobPlayerSelected.Active = false;
        else if (SlidingArea.Contains(new Vector2(Node.LocalPosition.X, Node.LocalPosition.Z)))
            Advance(ComputerSlideSpeed);
    }
}
