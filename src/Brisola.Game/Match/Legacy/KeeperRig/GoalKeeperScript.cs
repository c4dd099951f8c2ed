namespace Brisola.Game.Match;

/// <summary>
/// The keeper of the training rig, apart from the match. He watches the ball from his spot, dives at a shot, catches a low ball that
/// touches him, holds it for 3 s, throws it toward the centre and walks home. His walking is his clips' root motion: he is only turned.
/// </summary>
public sealed partial class GoalKeeperScript : Component
{
    public enum GoalKeeper_State
    {
        RESTING, GO_ORIGIN_GOALKEEPER, GO_ON_SPOT, STOLE_BALL, PICK_BALL, GET_BALL, GET_BALL_DOWN, GET_BALL_UP, UP_WITH_BALL, PASS_HAND,
        SAQUE_PUERTA, JUMP, STRAIGHT, GOAL_KICK,
    }

    public const string HandBone = "mixamorig:RightHand";

    // The rig's animator parameters.
    public const string Walk = "walk", Variant = "Blend", SideMove = "sideMove", BallLimit = "ballLimit";
    public const string JumpLeft = "JumpLeft", JumpRight = "JumpRight", Straight = "Straight", Throw = "throw", Kick = "shoot";

    static readonly Vector3 StandingCentre = new(0, 0.91f, 0);

    /// <summary>The last keeper that started.</summary>
    public static GoalKeeperScript? gk;

    public GoalKeeper_State state;

    /// <summary>The point of the last dive, in his own frame.</summary>
    public Vector3 decideToJump;

    public bool isBallTriggered;
    public Vector3 initial_Position;
    public float currentAcceleration;
    public float waitForJump, timeToWaitForThrow, originTime;

    float _oldPos;

    public required SceneObject ball { get; init; }

    /// <summary>Where he throws the ball.</summary>
    public required SceneObject centro_campo { get; init; }

    public float accelerationValue { get; init; } = 3;

    public Animator animator => field ??= Node.Get<Animator>();
    public CapsuleCollider capsuleCollider => field ??= Node.Get<CapsuleCollider>();
    public BallScript sphere => field ??= ball.Get<BallScript>();
    public SceneObject hand_bone => field ??= Node.GetNamed(HandBone);

    Body BallBody => sphere.BallRigidbody;
    bool HoldsBall => sphere.owner == Node;

    public GoalKeeper_State GetState() => state;

    /// <summary>A keeper sent back to rest or home forgets the shot that he answered, so that the next one can be judged.</summary>
    public void SetState(GoalKeeper_State _state)
    {
        state = _state;
        if (_state is GoalKeeper_State.RESTING or GoalKeeper_State.GO_ORIGIN_GOALKEEPER)
            isBallTriggered = false;
    }

    public Vector3 SetPlayerToPassWithHand() => centro_campo.Position;

    protected override void OnFirstFrame()
    {
        gk = this;
        (initial_Position, state, _oldPos) = (Node.Position, GoalKeeper_State.RESTING, ball.Position.X);
    }

    protected override void OnFrame()
    {
        switch (state)
        {
            case GoalKeeper_State.RESTING: Rest(); break;
            case GoalKeeper_State.GO_ORIGIN_GOALKEEPER: GoHome(); break;
            case GoalKeeper_State.STOLE_BALL: ChaseBall(); break;
            case GoalKeeper_State.PICK_BALL: WalkUpToBall(); break;
            case GoalKeeper_State.GET_BALL: Hold(); break;
            case GoalKeeper_State.PASS_HAND: ThrowOut(); break;
        }
    }

    // A low ball that stays against him is caught. Held is also raised on the step that the touch begins.
    protected override void OnContactHeld(in Contact contact)
    {
        if (contact.Other != ball || state is GoalKeeper_State.GET_BALL_UP or GoalKeeper_State.JUMP)
            return;
        if (Node.ToLocal(ball.Position).Y < 0.35f)
            (sphere.owner, state) = (Node, GoalKeeper_State.GET_BALL);
    }

    void Rest()
    {
        capsuleCollider.Axis = Axis.Y;
        stopAnimation(Walk);
        DecisionMaking();
        Node.Position = Node.Position with { Y = initial_Position.Y };

        var (distance, x) = (Node.DistanceTo(ball), ball.Position.X);
        var isShuffling = distance is > 6 and < 8 && x != _oldPos;
        animator.Set(SideMove, isShuffling);
        if (isShuffling)
            animator.Set(Variant, x > _oldPos ? 0 : 1);
        animator.Set(BallLimit, x);
        _oldPos = x;
        FaceLevel(ball.Position);
    }

    void GoHome()
    {
        BallBody.IsKinematic = false;
        capsuleCollider.Enabled = true;
        originTime += Clock.Delta;
        capsuleCollider.Centre = StandingCentre;
        SelectWalkOrPlay(currentAcceleration);
        TurnControlPlayer(initial_Position);
        currentAcceleration += accelerationValue * Clock.Delta;

        var home = Node.ToLocal(initial_Position).Length();
        if (home > 0.5f && originTime <= 3.5f)
            return;
        SetState(HoldsBall ? GoalKeeper_State.PASS_HAND : GoalKeeper_State.RESTING);
        originTime = 0;
    }

    void ChaseBall()
    {
        SelectWalkOrPlay(currentAcceleration);
        TurnControlPlayer(ball.Position);
        currentAcceleration += 2 * accelerationValue * Clock.Delta;
        if (Node.ToLocal(ball.Position).Length() < 1)
            (sphere.owner, state) = (Node, GoalKeeper_State.GET_BALL);
    }

    void WalkUpToBall()
    {
        capsuleCollider.Centre = StandingCentre;
        SelectWalkOrPlay(currentAcceleration);
        FaceLevel(ball.Position);
        currentAcceleration += 2 * accelerationValue * Clock.Delta;
    }

    void Hold()
    {
        BallBody.IsKinematic = true;
        (ball.Position, ball.Rotation) = (hand_bone.Position, hand_bone.Rotation);
        waitToPass();
    }

    public void waitToPass()
    {
        timeToWaitForThrow += Clock.Delta;
        stopAnimation(Walk);
        if (timeToWaitForThrow <= 3)
            return;
        animator.Set(Throw, true);
        (timeToWaitForThrow, state, BallBody.IsKinematic) = (0, GoalKeeper_State.PASS_HAND, true);
    }

    void ThrowOut()
    {
        FaceLevel(centro_campo.Position);
        sphere.owner = Node;
        var clip = animator.State;
        if (clip.Progress < 1 && clip.Name == Throw && BallBody.IsKinematic)
        {
            if (clip.Progress < 0.65f)
                (ball.Position, ball.Rotation) = (hand_bone.Position, hand_bone.Rotation);
            else
            {
                BallBody.IsKinematic = false;
                BallBody.Push(500 * (centro_campo.Position - ball.Position));
            }
        }

        if (animator.Bool(Throw))
            return;
        sphere.owner = null;
        Log.Info("go to origin");
        SetState(GoalKeeper_State.GO_ORIGIN_GOALKEEPER);
    }
}
