namespace Brisola.Game.Match;

// Touches decide who has the ball.
public sealed partial class Player
{
    /// <summary>A ball that touches him below this height is his.</summary>
    const float KneeHeight = 0.55f;

    /// <summary>A high ball has hit him: for a second it passes through.</summary>
    internal void LetBallThrough()
    {
        capsuleCollider.Enabled = false;
        After(1, () => capsuleCollider.Enabled = true);
    }

    protected override void OnContactBegan(in Contact contact)
    {
        if (contact.Other.IsBall)
            StopBall();
        else if (!IsOwnSide && IsPerforming(Feat.Slide) && contact.Other.Find<Player>() is { IsOwnSide: true, HasBall: true } carrier)
            coreGame.JudgeTackle(this, carrier);
        else if (contact.Other.Tag == Tags.Scenery)
        {
            currentAcceleration = 0;
            if (HasBall)
                Ball.owner = null;
        }
    }

    protected override void OnContactHeld(in Contact contact)
    {
        if (!contact.Other.IsBall)
            return;
        Ball.passingDest = null;
        if (state == Player_State.WAITING_FOR_PASS)
            SetState(prevState);
        else if (Ball.Position.Y - Position.Y < KneeHeight)
            TakeBall();
    }

    protected override void OnContactEnded(in Contact contact)
    {
        if (contact.Other.IsFootballer)
            coreGame.cameraScript?.isCamCanMove = true;
    }

    protected override void OnZoneEntered(Collider other)
    {
        if (other.Node.Tag == Tags.Barrel)
            FallOver(other.Node);
        else if (other.Node.Tag == Tags.ShootingTrigger && !MatchKind.IsChallenge && Ball.owner.IsOwnFootballer)
        {
            FaceOpponentsGoal();
            Perform(Feat.Shot);
        }
    }

    /// <summary>The user's footballers need not quite reach a ball that has all but stopped.</summary>
    void StepOntoDeadBall()
    {
        if (IsOwnSide && Ball is { owner: null, IsRunning: true, BallRigidbody.IsKinematic: false } && !coreGame.ballTransformToHand
            && Ball.BallRigidbody.Velocity.Length() < 1 && DistanceTo(Ball.Position) < 1)
            MoveTo(Ball.Position);
    }

    void StopBall()
    {
        Ball.BallRigidbody.Velocity = Vector3.Zero;
        if (Ball.passingDest is { } intended)
        {
            EndPass(intended);
            return;
        }

        if (GoalKeeper.keeperThrow)
            Ball.Position = nodeBall.Position;
        GoalKeeper.keeperThrow = false;
        JudgeLooseBallTouch();
    }

    void EndPass(SceneObject intended)
    {
        JudgePassTouch(isReceiver: intended == Node);
        Ball.owner ??= Node;
        if (!Kicked_off_by_player)
            intended.Get<Player>().SetState(Player_State.MOVE_AUTOMATIC);
        Ball.passingDest = null;
    }

    /// <summary>An opponent who wins the ball goes for goal, except in a drill, where he keeps to his part.</summary>
    void TakeBall()
    {
        Ball.owner = Node;
        if (!IsOwnSide && !MatchKind.IsTraining && !MatchKind.IsFieldLevel && state is not (Player_State.CORNER_KICK or Player_State.FREE_KICK_PLAYER))
            state = Player_State.OPONENT_ATTACK;
    }
}
