/*
 * Moves the keeper on foot, one step per call. TurnControlPlayer steers and Advance moves him
 * along his facing, both working through _pace, which the sideways shuffle shares. RushBall and
 * WalkUpToBall bring him to the ball, GoHome and GoOnSpot to his spot by way of WalkHome, and most
 * of them choose the next state as they go. BumpInto takes his pace away when he runs into
 * something.
 */
using static Brisola.Game.Match.KeeperCues;

namespace Brisola.Game.Match;

// Walking home, and rushing the ball.
public sealed partial class GoalKeeper
{
    const float WalkSpeed = 4;
    const float CalmRushSpeed = 5, UrgentRushSpeed = 10;
    const float GiveUpDistance = 5, Reach = 1;
    const float LongestWalkHome = 1.5f;

    /// <summary>More than one stride, or he would overshoot his spot and circle it.</summary>
    const float HomeTolerance = 0.15f;

    const int Walking = 0, Running = 1;

    /// <summary>The share of his speed that he has reached.</summary>
    float _pace;

    float _rushSpeed;
    /// <summary>
    /// Counts up in WalkHome; the callers reset it once the walk is over.
    /// </summary>
    float _originTime;

    float HomeDistance => Node.Position.DistanceTo(initial_Position);

    public void SelectWalkOrPlay(float result) => startNewAnimation(Walk, result > 0.5f ? Running : Walking);

    /// <summary>One step of turning toward a point. A sharp turn slows him.</summary>
    public void TurnControlPlayer(Vector3 target)
    {
        // An angle of 90 gives a correction of 22.5: the pace is multiplied by 0.875 and he turns
        // at 562.5 a second. The turn shrinks with the angle, so he eases into line.
        var correction = Node.Forward.AngleTo(target - Node.Position) / 4;
        _pace *= 1 - MathF.Min(correction / 180, 0.5f);
        Node.Turn(yaw: Clock.Delta * 25 * correction * (Node.ToLocal(target).X > 0 ? 1 : -1));
    }

    void WalkStep() => Advance(WalkSpeed, accelerationValue);

    void RushStep() => Advance(_rushSpeed, 2 * accelerationValue);

    void Advance(float speed, float acceleration)
    {
        // Uses the pace from before this step, so a start from 0 moves him only at the next one.
        Node.Position += Node.Forward * speed * Clock.Delta * _pace;
        _pace += acceleration * Clock.Delta;
    }

    /// <summary>
    /// Keeps his own height in the target, so that he does not tilt toward a high or low point.
    /// </summary>
    void FaceLevel(Vector3 point) => Node.Face(point with { Y = Node.Position.Y });

    void RushBall()
    {
        jumpState = false;
        // Guarding starts a rush under 4 metres and this ends it beyond 5; the gap keeps him from
        // switching back and forth at the border.
        if (!IsBallInPlay || BallDistance > GiveUpDistance)
        {
            state = GoalKeeper_State.GO_ORIGIN_GOALKEEPER;
            return;
        }

        if (HasBall)
        {
            state = GoalKeeper_State.GET_BALL;
            return;
        }

        // He runs at a dribbler, but never takes the ball from his feet.
        var isLoose = Ball.owner is null;
        TurnControlPlayer(Ball.Position);
        // A second turn in the same step brings him round faster to a loose ball.
        if (isLoose)
            TurnControlPlayer(Ball.Position);
        SelectWalkOrPlay(_pace);
        RushStep();
        if (isLoose && BallDistance < Reach)
            state = GoalKeeper_State.GET_BALL;
    }

    void WalkUpToBall()
    {
        StopSaves();
        if (!IsBallInPlay)
        {
            state = GoalKeeper_State.GO_ORIGIN_GOALKEEPER;
            return;
        }

        capsuleCollider.Centre = StandingCentre;
        SelectWalkOrPlay(_pace);
        if (Ball.owner is not null)
            state = GoalKeeper_State.RESTING;
        var distance = BallDistance;
        // Closer than this he keeps his facing, as the direction to a ball at his feet swings
        // wildly.
        if (distance > Reach)
            FaceLevel(Ball.Position);
        RushStep();
        if (distance < Reach)
            state = GoalKeeper_State.GET_BALL;
    }

    void GoHome()
    {
        if (HasBall)
            state = GoalKeeper_State.PICK_BALL;
        HandThrowToReceiver();
        // While a dive's cue is up he must not walk, nor have his capsule set upright.
        if (IsDiving || !WalkHome())
            return;

        // On his spot he still sees his throw arrive, since resting forgets it.
        if (_throwDest is null || _originTime > LongestWalkHome)
            (state, _originTime, _throwDest) = (GoalKeeper_State.RESTING, 0, null);
    }

    /// <summary>
    /// Like GoHome, but it leaves the state alone. The reset gives the next walk its full time.
    /// </summary>
    void GoOnSpot()
    {
        if (!WalkHome())
            return;
        stopAnimation(Walk);
        _originTime = 0;
    }

    /// <returns>Whether he has arrived, or has walked long enough.</returns>
    bool WalkHome()
    {
        if (IsBallInPlay && Ball.owner is null)
            Ball.BallRigidbody.IsKinematic = false;
        // DecideNJump turns the capsule off for a dive the wrong way, and this brings it back.
        capsuleCollider.Enabled = true;
        capsuleCollider.Centre = StandingCentre;
        _originTime += Clock.Delta;
        if (HomeDistance <= HomeTolerance)
        {
            stopAnimation(Walk);
            return true;
        }

        SelectWalkOrPlay(_pace);
        if (!HasBall)
            TurnControlPlayer(initial_Position);
        WalkStep();
        // True after 1.5 seconds even if he is short of his spot, so a blocked keeper does not
        // walk forever.
        return _originTime > LongestWalkHome;
    }

    void BumpInto(in Contact contact)
    {
        if (_pace > 0)
        {
            // How far the contact lies inside the capsule, measured level. With a radius of 0.5
            // and a contact 0.3 from the axis the depth is 0.2, and he is pushed out by 0.25.
            var depth = capsuleCollider.Radius - (contact.Point - Node.Position - capsuleCollider.Centre).Flat.Length();
            Node.Position += contact.Normal.Flat * (depth + 0.05f);
        }

        _pace = 0;
    }
}
