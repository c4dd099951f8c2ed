namespace Brisola.Workbench.Bots;

/// <summary>What a spectator would have counted in one match. Have it watch after every frame.</summary>
public sealed class MatchTally
{
    /// <summary>Three seconds of frames.</summary>
    const int KeptFrames = 180;

    InGameState _lastState;
    bool _isShotLive;

    /// <summary>The shot in flight: whose, its band, and the shooting side's goals when it left.</summary>
    (bool IsUsers, int Band, int Goals)? _shotOnTarget;

    /// <summary>Frames since the user's side passed at its kick-off, while it has not lost the ball since; null when none is watched.</summary>
    int? _sinceOwnKickOff;
    SceneObject? _lastToucher;

    /// <summary>Goals in each half.</summary>
    public int[] For { get; init; } = new int[2];
    public int[] Against { get; init; } = new int[2];

    /// <summary>The user's shots on target and the computer's, by distance.</summary>
    public Conversion UserConversion { get; init; } = new();
    public Conversion ComputerConversion { get; init; } = new();

    public int ShotsFor { get; set; }
    public int ShotsAgainst { get; set; }
    public int Corners { get; set; }

    /// <summary>Free kicks are staged as corners of the taking side, so they are told apart by the state before.</summary>
    public int FreeKicks { get; set; }
    public int ThrowIns { get; set; }
    public int GoalKicks { get; set; }

    /// <summary>Shots that a keeper was the next to touch, and that did not go in.</summary>
    public int Saves { get; set; }

    /// <summary>Touches of a diving keeper that sent the ball on instead of holding it.</summary>
    public int Parries { get; set; }

    /// <summary>The user's side's kick-offs, and those after which it still had the ball <see cref="KeptFrames"/> later.</summary>
    public int OwnKickOffs { get; set; }
    public int KickOffsKept { get; set; }

    public bool IsFinished { get; set; }
    public int Errors { get; set; }
    public string Hash { get; set; } = "";

    public void Watch()
    {
        if (CoreGame.inGame is not { } match)
            return;
        var half = match.isHalfTime ? 1 : 0;
        For[half] = match.score_local - half * For[0];
        Against[half] = match.score_visiting - half * Against[0];
        WatchShots(match);
        WatchDives(match);
        WatchKickOff(match);
        if (match.state == _lastState)
            return;
        var wasFreeKick = _lastState == InGameState.FREE_KICK;
        if (match.state == InGameState.KICK_OFF && !match.scoredbylocal)
            (OwnKickOffs, _sinceOwnKickOff) = (OwnKickOffs + 1, 0);
        _lastState = match.state;
        Corners += match.state == InGameState.CORNER_CHASING && !wasFreeKick ? 1 : 0;
        FreeKicks += wasFreeKick ? 1 : 0;
        ThrowIns += match.state == InGameState.THROW_IN_CHASING ? 1 : 0;
        GoalKicks += match.state == InGameState.GOAL_KICK_KICKING ? 1 : 0;
    }

    /// <summary>
    /// <see cref="KeptFrames"/> after the pass the user's side must still have the ball: held by one of its own, or loose from one of its own,
    /// with no opponent having had it in between and play still running.
    /// </summary>
    void WatchKickOff(CoreGame match)
    {
        if (_sinceOwnKickOff is not { } frames)
            return;
        var ball = match.Ball;
        // A kick-off that the end of a half cuts short is not counted.
        if (match.state == InGameState.BREAK_TIME)
            (OwnKickOffs, _sinceOwnKickOff) = (OwnKickOffs - 1, null);
        else if (ball.owner is { } owner && !owner.PlaysForUser || match.state is not (InGameState.KICK_OFF or InGameState.PLAYING))
            _sinceOwnKickOff = null;
        else if (frames + 1 < KeptFrames)
            _sinceOwnKickOff = frames + 1;
        else
        {
            KickOffsKept += (ball.owner ?? ball.lastBallOwner).PlaysForUser ? 1 : 0;
            _sinceOwnKickOff = null;
        }
    }

    void WatchDives(CoreGame match)
    {
        if (match.lastTouched == _lastToucher)
            return;
        _lastToucher = match.lastTouched;
        if (_lastToucher?.Find<GoalKeeper>() is { state: GoalKeeper.GoalKeeper_State.JUMP, despeje: false })
            Parries++;
    }

    void WatchShots(CoreGame match)
    {
        var shots = (GameStatsScript.ownTeamAttacks, GameStatsScript.otherTeamAttacks);
        if (shots != (ShotsFor, ShotsAgainst))
        {
            EndShotOnTarget(match);
            StartShotOnTarget(match, isUsers: shots.ownTeamAttacks != ShotsFor);
            ((ShotsFor, ShotsAgainst), _isShotLive) = (shots, !match.lastTouched.IsKeeper);
        }
        else if (_isShotLive && (match.Ball.owner is not null || match.state != InGameState.PLAYING))
        {
            _isShotLive = false;
            Saves += match.lastTouched.IsKeeper && !match.isGoalScored ? 1 : 0;
        }

        if (match.Ball.owner is not null || match.state != InGameState.PLAYING)
            EndShotOnTarget(match);
    }

    /// <summary>
    /// Judged as the ball leaves the foot: where from, and whether its flight would end in the goal. A shot that the game rolled off
    /// target for the user meets the blocker across the mouth, so it is not on target however it flies.
    /// </summary>
    void StartShotOnTarget(CoreGame match, bool isUsers)
    {
        var (ball, goal) = (match.Ball, (isUsers ? match.goalPosition2 : match.goalPosition1).Position);
        var band = Conversion.BandOf(ball.Position.Flat.DistanceTo(goal));
        var isBlocked = isUsers && match.opponentGoalBlocker.IsActiveInScene;
        var flies = Conversion.Reaches(goal, ball.Position, ball.BallRigidbody.Velocity, ball.BallRigidbody.Drag);
        _shotOnTarget = flies && !isBlocked ? (isUsers, band, Score(match, isUsers)) : null;
        if (_shotOnTarget is not null)
            Of(isUsers).OnTarget[band]++;
    }

    /// <summary>The shot is over once someone has the ball or play stops; a goal by then is the shot's.</summary>
    void EndShotOnTarget(CoreGame match)
    {
        if (_shotOnTarget is not { } shot)
            return;
        _shotOnTarget = null;
        if (Score(match, shot.IsUsers) > shot.Goals)
            Of(shot.IsUsers).Goals[shot.Band]++;
    }

    Conversion Of(bool isUsers) => isUsers ? UserConversion : ComputerConversion;

    static int Score(CoreGame match, bool isUsers) => isUsers ? match.score_local : match.score_visiting;
}
