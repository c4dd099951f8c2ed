/*
 * Runs the keeper's possession of the ball from catch to release. waitToPass counts the holding
 * time and starts the throw; GKThrowEvent then picks a receiver and sends the ball off, and
 * HandThrowToReceiver gives it to him once it is close. A goal kick takes the other path:
 * TakeGoalKick delays the clip, and kickShootEvent launches the ball. Both paths need the body to
 * stop being kinematic before it is kicked, and DropBall clears what either has left pending.
 */
using static Brisola.Game.Match.KeeperCues;

namespace Brisola.Game.Match;

// Holding the ball, and giving it back to play by a throw or a goal kick.
public sealed partial class GoalKeeper
{
    const float HoldSeconds = 3, StrollFrom = 1.5f, StrollUntil = 2.3f;
    const float ThrowImpulsePerMetre = 10, ReceivingDistance = 2;

    /// <summary>How far toward the centre he throws when nobody stands in front of him.</summary>
    const float BlindThrow = 14;

    const float GoalKickWait = 1, KickForce = 6000, KickLift = 50;

    /// <summary>The next step kicks the ball.</summary>
    public bool kickState;

    /// <summary>
    /// Set by GkStateEnter and cleared by GKThrowEvent or DropBall. While it is set, IsHoldingBall
    /// is true whoever owns the ball.
    /// </summary>
    bool _isThrowHand;
    float _heldFor;
    SceneObject? _playerToPass, _throwDest;

    /// <summary>The ball is in his hands, and not at his feet for a goal kick.</summary>
    public bool IsHoldingBall => _isThrowHand || (HasBall && state != GoalKeeper_State.GOAL_KICK && Ball.BallRigidbody.IsKinematic);

    /// <summary>
    /// Only the clip is scheduled here. DropBall can still cancel it during the wait, by passing
    /// the same BeginKick.
    /// </summary>
    public void TakeGoalKick()
    {
        StandStill();
        state = GoalKeeper_State.GOAL_KICK;
        After(GoalKickWait, BeginKick);
    }

    public void GoalKeeperKickEvent() => kickState = true;

    public void GoalKeeperKickEvent2() => GoalKeeperKickEvent();

    public void kickShootEvent()
    {
        var body = Ball.BallRigidbody;
        body.IsKinematic = false;
        // The forward part scales with the step length and the lift does not: a step of 0.02 gives
        // 120 forward and 50 up.
        body.Kick(Node.Forward * KickForce * Clock.StepLength + Vector3.UnitY * KickLift);
        body.Twist(RandomTwist());
        (Ball.owner, kickState) = (null, false);
        Play(kick);
        // A kick made in any other match state leaves that state alone.
        if (coreGame.state == InGameState.GOAL_KICK_KICKING)
            coreGame.ResumePlay();
    }

    /// <summary>One step of holding the ball.</summary>
    public void waitToPass()
    {
        stopAnimation(Walk);
        _heldFor += Clock.Delta;
        Ball.BallRigidbody.IsKinematic = true;
        if (coreGame.state != InGameState.GOAL_CELEBRATION_DELAY)
            coreGame.Everyone.SetAll(Player_State.MOVE_AUTOMATIC);

        // At 3.1 seconds the throw starts and the timer returns to 0 for the next hold. At 2
        // seconds he strolls toward his spot instead, unless he is within half a metre of it; at
        // 2.5 he just stands.
        if (_heldFor > HoldSeconds)
        {
            startNewAnimation(Throw, 1);
            (_heldFor, state, keeperThrow) = (0, GoalKeeper_State.PASS_HAND, true);
        }
        else if (_heldFor is > StrollFrom and <= StrollUntil && state != GoalKeeper_State.JUMP && HomeDistance >= 0.5f)
        {
            FaceLevel(initial_Position);
            startNewAnimation(Walk, Walking);
            WalkStep();
        }
    }

    /// <summary>
    /// Reads the state as it is now, so PASS_HAND has to be set before this is called.
    /// </summary>
    public void GkStateEnter() => _isThrowHand = state == GoalKeeper_State.PASS_HAND;

    public void GKThrowEvent()
    {
        // An event that arrives after the state has moved on must not throw the ball.
        if (state != GoalKeeper_State.PASS_HAND)
            return;
        _isThrowHand = false;
        _throwDest = SetPlayerToPassWithHand();
        var aim = _throwDest?.Position ?? Node.Position.Approach(coreGame.center.Position, BlindThrow);
        FaceLevel(aim);
        Ball.BallRigidbody.IsKinematic = false;
        // The impulse grows with the distance: a receiver 8 metres away gets 80, one 15 metres
        // away 150.
        Ball.BallRigidbody.Kick((aim - Ball.Position) * ThrowImpulsePerMetre);
        stopAnimation(Throw);
        Ball.owner = null;
        Ball.lastBallOwner = _throwDest ?? Node;
    }

    /// <summary>Chooses the receiver of a throw, if there is one, and gets him ready.</summary>
    public SceneObject? SetPlayerToPassWithHand()
    {
        // The second list is searched only if the first has nobody in front of him and the
        // previous receiver is missing or inactive.
        var receiver = IsUsers
            ? SearchPlayerNearBall(coreGame.players) ?? SearchPlayerNearBall(coreGame.opponents)
            : SearchPlayerNearBall(coreGame.opponents);
        receiver?.Get<Player>().SetState(IsUsers ? Player_State.PICK_BALL : Player_State.WAITING_FOR_PASS);
        if (IsUsers)
            receiver?.Face(Ball.Position with { Y = receiver.Position.Y });
        return receiver;
    }

    /// <summary>The nearest footballer in front of him; with none, the previous receiver.</summary>
    public SceneObject? SearchPlayerNearBall(List<SceneObject> arrayPlayers)
    {
        var least = float.MaxValue;
        // A positive dot product means less than 90 degrees off his facing. Facing +z, he skips an
        // offset of (0, 0, -2) and prefers (3, 0, 4), at 5 metres, to (0, 0, 8).
        foreach (var footballer in arrayPlayers)
        {
            var offset = footballer.Position - Node.Position;
            if (footballer.IsActiveInScene && Vector3.Dot(Node.Forward, offset) > 0 && offset.Length() < least)
                (_playerToPass, least) = (footballer, offset.Length());
        }

        return _playerToPass is { IsActiveInScene: true } ? _playerToPass : null;
    }

    /// <summary>
    /// Moves the ball without claiming it; HoldBall also makes him its owner.
    /// </summary>
    public void PinBallToHand()
    {
        (Ball.Position, Ball.Node.Rotation) = (hand_bone.Position, hand_bone.Rotation);
        Ball.BallRigidbody.IsKinematic = true;
    }

    internal static Vector3 RandomTwist() => new(Dice.Rules.Float(-1000, 1000), Dice.Rules.Float(-1000, 1000), Dice.Rules.Float(-1000, 1000));

    void BeginKick() => playAnimation(Kick);

    void HoldBall()
    {
        PinBallToHand();
        Ball.owner = Node;
    }

    void DropBall()
    {
        // Tested before the flags are reset below, because _isThrowHand is one of the signs that
        // the ball was in his hands.
        if (_isThrowHand || despeje || state is GoalKeeper_State.GET_BALL or GoalKeeper_State.PASS_HAND)
            Ball.BallRigidbody.IsKinematic = false;
        if (HasBall)
            Ball.owner = null;
        (_isThrowHand, _heldFor, _throwDest, keeperThrow) = (false, 0, null, false);
        CancelDelayed(BeginKick);
        stopAnimation(Throw);
        stopAnimation(Kick);
    }

    /// <summary>
    /// He stays the owner while the throw cue is up. GKThrowEvent takes the cue down, and the next
    /// call sends him home.
    /// </summary>
    void FollowThrough()
    {
        FaceLevel(coreGame.center.Position);
        if (animator.Bool(Throw))
            Ball.owner = Node;
        else
            state = GoalKeeper_State.GO_ORIGIN_GOALKEEPER;
    }

    /// <summary>
    /// GoHome calls this at each step. Clearing the receiver makes the handover happen once per
    /// throw.
    /// </summary>
    void HandThrowToReceiver()
    {
        if (_throwDest is null || _throwDest.DistanceTo(Ball.Node) >= ReceivingDistance)
            return;
        Ball.owner = Ball.lastBallOwner = _throwDest;
        _throwDest = null;
    }
}
