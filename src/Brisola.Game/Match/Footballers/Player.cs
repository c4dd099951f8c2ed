namespace Brisola.Game.Match;

/// <summary>One outfield footballer of either side. The user's side is carried by its clips' root motion, the computer's by these rules.</summary>
public sealed partial class Player : Component
{
    public enum TypePlayer { DEFENDER, MIDDLER, ATTACKER }

    public enum Player_State
    {
        PREPARE_TO_KICK_OFF, KICK_OFFER, RESTING, GO_ORIGIN, CONTROLLING, PASSING, SHOOTING, MOVE_AUTOMATIC, DEFEND, ONE_STEP_BACK,
        WAITING_TO_STOLE_BALL, STOLE_BALL, STOLE_BALLER, OPONENT_ATTACK, PICK_BALL, CHANGE_DIRECTION, SAQUE_BANDA, SAQUE_CORNER, TACKLE,
        WAITING_FOR_PASS, CELEBRATION, CELEBRATION_WAITING, SAD, CORNER_KICK, RACE, VICTORY_RUN, FREE_KICK_PLAYER, THROW_IN,
        WALK_OUT_GROUND, WALK_IN_GROUND,
    }

    public Player_State state;

    /// <summary>Only <see cref="SetState"/> keeps this up to date.</summary>
    public Player_State prevState;

    public TypePlayer type;

    /// <summary>Adds to his accuracy.</summary>
    public int playerLevel = 1;

    /// <summary>His home while his side attacks, and while it defends.</summary>
    public Vector3 initialPosition, defendPosition;

    /// <summary>His attacking home as the formation gave it.</summary>
    public Vector3 originalPosition;

    /// <summary>In metres a second.</summary>
    public float Speed;

    /// <summary>The share of his speed that he has reached, and how much of it he gains in a second.</summary>
    public float currentAcceleration, accelerationValue = 5;

    /// <summary>The kick's charge, 0..100.</summary>
    public float barPosition;

    public bool celebCompleted;
    public bool temporallyUnselectable;

    float _timeToBeSelectable = 1;
    float _height;

    public Player() => (StartOrder, RunOrder) = (StartsAs.LineUp, RunsAs.Footballers);

    /// <summary>Where a ball sits at his feet.</summary>
    public required SceneObject nodeBall { get; init; }

    /// <summary>The goal that he attacks.</summary>
    public required SceneObject goalPosition { get; init; }

    /// <summary>Where he waits during a break.</summary>
    public required SceneObject groundEntryGatePosition { get; init; }

    public required Speaker Speaker { get; init; }
    public required Sound passSound { get; init; }
    public required Sound kickSound { get; init; }

    public Animator animator { get; private set; } = null!;
    public CapsuleCollider capsuleCollider { get; private set; } = null!;
    public Body Body { get; private set; } = null!;
    public Ball Ball { get; private set; } = null!;
    public CoreGame coreGame { get; private set; } = null!;

    public Vector3 Position { get => Node.Position; set => Node.Position = value; }
    public bool IsOwnSide => Node.IsOwnFootballer;
    public bool HasBall => Ball.owner == Node;
    public bool IsSelectable => !temporallyUnselectable && Node.IsActiveInScene;

    /// <summary>In the middle of something that the user's control must not cut short.</summary>
    public bool IsBusy => state is Player_State.PASSING or Player_State.SHOOTING or Player_State.PICK_BALL or Player_State.CHANGE_DIRECTION
        or Player_State.TACKLE or Player_State.WAITING_FOR_PASS or Player_State.FREE_KICK_PLAYER;

    List<Player> Side => IsOwnSide ? coreGame.OwnSide : coreGame.OpposingSide;

    public Player_State GetState() => state;

    public void SetState(Player_State next) => (prevState, state) = (state, next);

    public bool BallIsControlling(SceneObject player) => Ball.inputPlayer == player && Ball.owner is not null;

    /// <summary>Forgets whatever he was in the middle of, as play is about to start afresh.</summary>
    public void ResetForRestart()
    {
        (_receiver, Kicked_off_by_player, barPosition) = (null, false, 0);
        capsuleCollider.Enabled = true;
        CancelDelayed(CheckGoal);
    }

    protected override void OnCreated()
    {
        (coreGame, Ball) = (Scene.Get<CoreGame>(), Scene.Get<Ball>());
        (animator, capsuleCollider, Body) = (Node.Get<Animator>(), Node.Get<CapsuleCollider>(), Node.Get<Body>());
        rightHandBone = new SceneObject("HandBone").At(-0.12f, -0.1f, 0.05f);
        rightHandBone.AttachTo(Node.GetNamed("RightHand"));
    }

    protected override void OnFirstFrame()
    {
        TakeSpeeds();
        SetRandomDistanceToShoot();
        _height = Position.Y;
        _ballPath = Node.Find<PlayeProfileListener>()?.Ball_follow_anim;
    }

    protected override void OnStep()
    {
        if (MatchKind.IsHeldStill)
            return;
        StepOntoDeadBall();
        ChargeKick();
        CheckHeader();
        StandUpright();
        HoldBallForThrow();
        activePlayerToMove();
        currentAcceleration = Numbers.Saturate(currentAcceleration - Clock.Delta);
        actualVelocityPlayer = Vector3.Zero;
        StepState();
        _timeToBeSelectable -= Clock.Delta;
        if (_timeToBeSelectable < 0)
            temporallyUnselectable = false;
    }

    void StepState()
    {
        switch (state)
        {
            case Player_State.PREPARE_TO_KICK_OFF: StandReady(); break;
            case Player_State.KICK_OFFER: AwaitKickOff(); break;
            case Player_State.RESTING: Rest(); break;
            case Player_State.GO_ORIGIN: GoHome(); break;
            case Player_State.CONTROLLING: FollowUser(); break;
            case Player_State.PASSING: FinishPass(); break;
            case Player_State.SHOOTING: FinishShot(); break;
            case Player_State.MOVE_AUTOMATIC or Player_State.DEFEND: HoldPosition(); break;
            case Player_State.ONE_STEP_BACK when IsOwnSide: Reposo(); break;
            case Player_State.WAITING_TO_STOLE_BALL: StandOff(); break;
            case Player_State.STOLE_BALL: Chase(); break;
            case Player_State.TACKLE: Slide(); break;
            case Player_State.OPONENT_ATTACK when !IsOwnSide && coreGame.state != InGameState.THROW_IN: Attack(); break;
            case Player_State.WAITING_FOR_PASS: TurnToPass(); break;
            case Player_State.PICK_BALL: MeetPass(); break;
            case Player_State.RACE: RaceToTarget(coreGame.target); break;
            case Player_State.THROW_IN: AwaitThrow(); break;
            case Player_State.VICTORY_RUN: RunToCelebrate(); break;
            case Player_State.CELEBRATION: StartCelebrating(); break;
            case Player_State.CELEBRATION_WAITING: KeepCelebrating(); break;
            case Player_State.SAD: Reposo(); break;
            case Player_State.WALK_OUT_GROUND: WalkOff(); break;
        }
    }
}
