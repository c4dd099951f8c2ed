namespace Brisola.Game.Match;

/// <summary>Runs one match: kick-offs, goals, set pieces, half time and full time. It sits on the main camera.</summary>
public sealed partial class CoreGame : Component
{
    public enum InGameState
    {
        CAMERA_SHOW, PLAYING, WAIT_PLAYING, TRAINING, TRAINING_FINISH, PREPARE_TO_KICK_OFF, KICK_OFF, PRE_GOAL, GOAL,
        CORNER, CORNER_CHASING, CORNER_DOING, CORNER_DOING_2, CORNER_DONE, GOAL_KICK, GOAL_KICK_RUNNING, BREAK_TIME, GOAL_KICK_KICKING,
        THROW_IN, THROW_IN_CHASING, THROW_IN_DOING, THROW_IN_DONE, START_TIME, GAME_OVER, FREE_KICK, UNFOLLOW, GOAL_CELEBRATION_DELAY,
    }

    public enum GoalBy { Player, Opponent }

    /// <summary>The values of <see cref="bFirstHalf"/>.</summary>
    public const int FirstHalf = 0, SecondHalf = 2;

    public static CoreGame? inGame;

    /// <summary>The match minute.</summary>
    public static int gameTime;

    public static bool isTrickShotActive;

    public InGameState state = InGameState.PLAYING;

    /// <summary>Only <see cref="SetState"/> keeps this up to date.</summary>
    public InGameState PreviousState;

    /// <summary>The state machine waits until this has run below zero.</summary>
    public float timeToChangeState;

    public int score_local, score_visiting;
    public int bFirstHalf = FirstHalf;

    /// <summary>The sides have changed ends.</summary>
    public bool isHalfTime;

    /// <summary>The clock may run.</summary>
    public bool shouldKickOffNow;

    /// <summary>The intro is over.</summary>
    public bool isCutSceneEnd;

    /// <summary>The ball's last owner, and its last owner who was not a keeper.</summary>
    public SceneObject? lastTouched, lastFootballer;

    /// <summary>A shot is under way that no keeper has judged yet.</summary>
    public bool hasShooted;

    /// <summary>The last shot's velocity as it left the foot.</summary>
    public Vector3 ballvelocity;

    /// <summary>The user's shots since the last one that was aimed for him.</summary>
    public int goalAttempts;

    public bool isSomeOneTackling;

    /// <summary>A mine has felled somebody in this match.</summary>
    public bool playerDead;

    /// <summary>Where a challenge level sends a racing footballer.</summary>
    public Vector3 target;

    public CoreGame() => (StartOrder, RunOrder) = (StartsAs.Controller, RunsAs.Controller);

    /// <summary>Raised for the user's goals only.</summary>
    public static event Action<GoalBy>? onGoal;

    /// <summary>The four footballers of each side, in line-up order.</summary>
    public List<SceneObject> players { get; } = [];
    public List<SceneObject> opponents { get; } = [];

    /// <summary>The same footballers by their rules; <see cref="Everyone"/> has the user's side first.</summary>
    public List<Player> OwnSide { get; } = [];
    public List<Player> OpposingSide { get; } = [];
    public List<Player> Everyone { get; } = [];

    /// <summary>
    /// While set no goal counts and a ball that leaves the pitch comes back: the lesson hides the opponents, so no kick-off or
    /// restart of theirs would ever be taken. Its clock holds still by itself, on the score panel that the lesson hides.
    /// </summary>
    public bool IsRehearsal { get; set; }

    public Camera_Script? cameraScript { get; private set; }

    public bool OpponentGoalBlocker { set => opponentGoalBlocker.Active = value; }

    bool IsStickDead => state == InGameState.PLAYING && Ball is { IsStickMoved: true, IsAnyoneControlled: false }
        && !MatchKind.IsFieldLevel && !IsRehearsal;

    public InGameState GetState() => state;

    public void SetState(InGameState next) => (PreviousState, state) = (state, next);

    public void Enlist(Player footballer)
    {
        (footballer.IsOwnSide ? players : opponents).Add(footballer.Node);
        (footballer.IsOwnSide ? OwnSide : OpposingSide).Add(footballer);
        Everyone.Add(footballer);
    }

    protected override void OnCreated()
    {
        inGame = this;
        GameConstants.startStaminaCounter = false;
        GameStatsScript.resetStatsData();
        After(1, SpreadCelebrants);
    }

    protected override void OnFirstFrame()
    {
        CheckForGadsmeAds();
        DoFirebaseAnalysis(FirebaseAnalyticsManager.Tutorial.started);
        GameConstants.headerPlayerCheck = GameConstants.FreeKickInfo = false;
        OpponentGoalBlocker = false;
        cameraScript = Node.Find<Camera_Script>();
        SoundEffectManager.mInstance?.stopMenuBackgroundSound();
        SoundEffectManager.mInstance?.playMatchBackgroundSound();

        if (MatchKind.IsFieldLevel)
            StartFieldLevel();
        else if (GameConstants.isMatchSimulated)
            StartSimulatedMatch();
        else
            StartMatch();
        shouldKickOffNow = true;
        goalKeeper = goalKeeperOwn;
    }

    protected override void OnStep()
    {
        CheckDeaths();
        KeepSomeoneControlled();
        NoteLastTouch();
        RefreshButtons();
        timeToChangeState -= Clock.Delta;
        if (timeToChangeState < 0)
            StepState();
    }

    protected override void OnDestroyed()
    {
        if (inGame == this)
            inGame = null;
    }

    void StepState()
    {
        switch (state)
        {
            case InGameState.PLAYING: CheckMinute(); break;
            case InGameState.PREPARE_TO_KICK_OFF: AwaitKickOff(); break;
            case InGameState.KICK_OFF: FollowKickOff(); break;
            case InGameState.PRE_GOAL: AssignCelebrations(); break;
            case InGameState.GOAL: Celebrate(); break;
            case InGameState.GOAL_CELEBRATION_DELAY: ReturnToPlaces(); break;
            case InGameState.CORNER: AwardCornerOrGoalKick(); break;
            case InGameState.FREE_KICK: SetUpFreeKick(); break;
            case InGameState.CORNER_CHASING: AwaitCorner(); break;
            case InGameState.CORNER_DOING: WindUpCorner(); break;
            case InGameState.CORNER_DOING_2: FollowCorner(); break;
            case InGameState.GOAL_KICK: SetUpGoalKick(); break;
            case InGameState.GOAL_KICK_RUNNING: StartGoalKick(); break;
            case InGameState.GOAL_KICK_KICKING: Ball.BallRigidbody.IsKinematic = false; break;
            case InGameState.THROW_IN: SetUpThrowIn(); break;
            case InGameState.THROW_IN_CHASING: AwaitThrowIn(); break;
            case InGameState.THROW_IN_DOING: FollowThrowIn(); break;
            case InGameState.CORNER_DONE or InGameState.THROW_IN_DONE: ResumePlay(); break;
            case InGameState.BREAK_TIME: WalkOff(); break;
        }
    }

    void StartMatch()
    {
        Whistle();
        gameTime = 0;
        goalKeeperOpponent.Active = true;
        LineUpForKickOff();
    }

    void StartSimulatedMatch()
    {
        TakePlaces();
        ResumePlay();
        scorerTime?.win();
        GameConstants.isMatchSimulated = false;
    }

    /// <summary>Hands the user a footballer when his whole side has dropped back to defend, or when his stick moves nobody.</summary>
    void KeepSomeoneControlled()
    {
        if (Ball.owner is not null && !Ball.owner.IsOpposingFootballer)
            return;
        if (OwnSide.TrueForAll(static footballer => footballer.state == Player_State.DEFEND || !footballer.Node.IsActiveInScene)
            || IsStickDead)
            Ball.ActivateNearestPlayer();
    }

    void NoteLastTouch()
    {
        if (Ball.owner is not { } owner)
            return;
        (lastTouched, OpponentGoalBlocker) = (owner, false);
        if (!owner.IsKeeper)
            lastFootballer = owner;
    }

    static void Whistle() => SoundEffectManager.mInstance?.playWhislteSound();
}
