using static Brisola.Game.Match.KeeperCues;

namespace Brisola.Game.Match;

/// <summary>A keeper of either side. He moves by setting his own pose; only a dive is carried by its clip's root motion.</summary>
public sealed partial class GoalKeeper : Component
{
    public enum GoalKeeper_State
    {
        RESTING, GO_ORIGIN_GOALKEEPER, GO_ON_SPOT, STOLE_BALL, PICK_BALL, GET_BALL, PASS_HAND, JUMP, STRAIGHT, GOAL_KICK,
    }

    /// <summary>The object in his right hand where a held ball sits.</summary>
    public const string HandBone = "BrisolaMale:mixamorig:RightHand";

    static readonly Vector3 StandingCentre = new(0, 0.91f, 0);

    /// <summary>A keeper's throw has begun and no footballer has received it yet.</summary>
    public static bool keeperThrow;

    public GoalKeeper_State state;

    /// <summary>His home spot.</summary>
    public Vector3 initial_Position;

    bool _hasStarted;
    float _height;

    public GoalKeeper() => (StartOrder, RunOrder) = (StartsAs.Keepers, RunsAs.Keepers);

    public required CoreGame coreGame { get; init; }
    public Sound? hitGround { get; init; }
    public Sound? kick { get; init; }

    /// <summary>The share of his speed that he gains in a second.</summary>
    public float accelerationValue { get; init; } = 3;

    public Ball Ball => coreGame.Ball;
    public Animator animator => field ??= Node.Get<Animator>();
    public CapsuleCollider capsuleCollider => field ??= Node.Get<CapsuleCollider>();
    public SceneObject hand_bone => field ??= Node.GetNamed(HandBone);

    public bool HasBall => Ball.owner == Node;

    bool IsUsers => Node.Tag == Tags.GoalKeeper;
    bool IsBallInPlay => coreGame.state == InGameState.PLAYING;
    float BallDistance => Node.DistanceTo(Ball.Node);

    public GoalKeeper_State GetState() => state;

    public void SetState(GoalKeeper_State _state) => state = _state;

    public void StartGame()
    {
        if (_hasStarted)
            return;
        _hasStarted = true;
        keeperThrow = false;
        setKeeperPositions();
        (_height, initial_Position, state) = (Node.Position.Y, Node.Position, GoalKeeper_State.RESTING);
    }

    /// <summary>A weak defence stands its keeper deeper in his goal.</summary>
    public void setKeeperPositions() => Node.Position += Vector3.UnitZ *
        (IsUsers ? (50 - GameConstants.PLAYER_DEFENCE_VALUE) / 100 : (50 - GameConstants.ENEMY_DEFENCE_VALUE) / -100);

    /// <summary>Lets go of the ball and of whatever he meant to do with it.</summary>
    /// <param name="sendHome">Stands him on his spot at once. Otherwise he finishes his dive and walks there.</param>
    public void ResetForRestart(bool sendHome = false)
    {
        StartGame();
        DropBall();
        (despeje, kickState, _playerToWatch, _originTime) = (false, false, null, 0);
        state = GoalKeeper_State.GO_ORIGIN_GOALKEEPER;
        if (!sendHome)
            return;
        StandStill();
        Node.Position = initial_Position;
        FaceLevel(coreGame.center.Position);
        state = GoalKeeper_State.RESTING;
    }

    /// <summary>Takes up the same spot in the other goal.</summary>
    public void ChangeEnds()
    {
        StartGame();
        initial_Position = initial_Position with { X = -initial_Position.X, Z = -initial_Position.Z };
        ResetForRestart(sendHome: true);
    }

    public void playAnimation(string name) => animator.Set(name, true);

    public void stopAnimation(string name) => animator.Set(name, false);

    public void startNewAnimation(string playAnimationName, float blendValue)
    {
        animator.Set(Variant, blendValue);
        playAnimation(playAnimationName);
    }

    /// <summary>Keeps him upright and on the floor.</summary>
    public void LateUpdater() => (Node.Position, Node.Rotation) = (Node.Position with { Y = _height }, Rotations.Facing(Node.Forward.Flat));

    protected override void OnFirstFrame() => StartGame();

    protected override void OnStep()
    {
        if (coreGame.state is InGameState.PRE_GOAL or InGameState.GOAL)
            return;
        if (_isThrowHand)
            PinBallToHand();
        if (kickState)
            kickShootEvent();
        LateUpdater();
        _pace = Numbers.Saturate(_pace - Clock.Delta);

        switch (state)
        {
            case GoalKeeper_State.RESTING: Rest(); break;
            case GoalKeeper_State.GO_ORIGIN_GOALKEEPER: GoHome(); break;
            case GoalKeeper_State.GO_ON_SPOT: GoOnSpot(); break;
            case GoalKeeper_State.STOLE_BALL: RushBall(); break;
            case GoalKeeper_State.PICK_BALL: WalkUpToBall(); break;
            case GoalKeeper_State.GET_BALL: HoldBall(); waitToPass(); break;
            case GoalKeeper_State.PASS_HAND: FollowThrough(); break;
            case GoalKeeper_State.JUMP or GoalKeeper_State.STRAIGHT: SeeSaveThrough(); break;
            case GoalKeeper_State.GOAL_KICK: stopAnimation(Walk); break;
        }
    }

    // The hand moves with every frame's pose, and not only in the steps.
    protected override void OnLateFrame()
    {
        if (IsHoldingBall)
            PinBallToHand();
    }

    protected override void OnContactBegan(in Contact contact)
    {
        if (contact.Other.IsFootballer)
            BumpInto(contact);
        else if (contact.Other.IsBall)
            MeetBall(contact);
    }

    protected override void OnContactEnded(in Contact contact)
    {
        if (contact.Other.IsBall)
            Ball.owner = null;
    }

    /// <summary>Cuts short whatever he is doing, a dive included.</summary>
    void StandStill()
    {
        animator.Reset();
        animator.AppliesRootMotion = false;
        (jumpState, timeInJumpState, _pace) = (false, 0, 0);
        StandCapsuleUp();
    }

    void StandCapsuleUp() => (capsuleCollider.Enabled, capsuleCollider.Axis, capsuleCollider.Centre) = (true, Axis.Y, StandingCentre);

    void Play(Sound? sound) => Node.Find<Speaker>()?.PlayOnce(sound);
}
