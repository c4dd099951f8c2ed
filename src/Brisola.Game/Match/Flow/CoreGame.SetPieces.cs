namespace Brisola.Game.Match;

// What all set pieces share, and the goal kick.
public sealed partial class CoreGame
{
    /// <summary>From the whistle until the set piece is laid out.</summary>
    const float StoppageSeconds = 2;
    const float GoalKickRunUp = 1.4f;

    /// <summary>The keeper whose goal line the ball crossed last, and who takes the goal kick; at first the user's.</summary>
    public SceneObject? goalKeeper;

    /// <summary>Takes the current corner, free kick or throw-in.</summary>
    Player _taker = null!;

    /// <summary>Where he takes it.</summary>
    Vector3 _spot;

    /// <summary>Seconds spent in the current phase of the set piece.</summary>
    float _waited;

    public SceneObject? candidateToThrowIn => _taker?.Node;

    /// <summary>
    /// Who touched the ball last before the whistle, which decides the restart. The ball lies loose for a while after it, and whoever
    /// picks it up then has not played it.
    /// </summary>
    public SceneObject? whoLastTouched { get; private set; }

    /// <summary>Training and drills play on wherever the ball goes.</summary>
    internal bool WatchesLines => state == InGameState.PLAYING && !isGoalScored && !MatchKind.IsTraining && !MatchKind.IsFieldLevel;

    /// <summary>Ends a set piece: everybody is free to move again.</summary>
    public void ResumePlay()
    {
        Everyone.SetAll(Player_State.MOVE_AUTOMATIC);
        sideTrigger = false;
        state = InGameState.PLAYING;
    }

    /// <summary>For play that no whistle stops.</summary>
    internal void BringBallBack() => Ball.PutDown(center.Position);

    /// <returns>Whether play has stopped for the set piece.</returns>
    bool StopPlayFor(InGameState setPiece, Vector3 spot)
    {
        if (IsRehearsal)
        {
            BringBallBack();
            return false;
        }

        Whistle();
        Ball.owner = null;
        (timeToChangeState, _spot, whoLastTouched) = (StoppageSeconds, spot, lastTouched);
        SetState(setPiece);
        return true;
    }

    /// <param name="isFreshStart">Stands the keepers on their spots at once.</param>
    void ClearForRestart(bool isFreshStart = false)
    {
        (hasShooted, sideTrigger, ballTransformToHand, headerPlayer, _waited) = (false, false, false, null, 0);
        GameConstants.headerPlayerCheck = OpponentGoalBlocker = false;
        goalKeeperOwn.Find<GoalKeeper>()?.ResetForRestart(sendHome: isFreshStart);
        goalKeeperOpponent.Find<GoalKeeper>()?.ResetForRestart(sendHome: isFreshStart);
        foreach (var footballer in Everyone)
            footballer.ResetForRestart();
        Ball.Free();
    }

    /// <summary>Picks the footballer nearest the ball; the restart goes to the other side if this one has nobody left.</summary>
    /// <returns>False if neither has, and play has simply gone on.</returns>
    bool ChooseTaker(bool isUsers)
    {
        var (awarded, other) = isUsers ? (OwnSide, OpposingSide) : (OpposingSide, OwnSide);
        ClearForRestart();
        if ((SearchPlayerNearBall(awarded) ?? SearchPlayerNearBall(other)) is not { } taker)
        {
            BringBallBack();
            ResumePlay();
            return false;
        }

        _taker = taker;
        Everyone.SetAll(Player_State.RESTING);
        Ball.PutDown(_spot);
        Ball.BallRigidbody.IsKinematic = true;
        return true;
    }

    Player? SearchPlayerNearBall(List<Player> side) => side.NearestTo(Ball.Position, static footballer => footballer.IsSelectable);

    /// <summary>Counts one step of a wait, and starts over once it is up.</summary>
    bool HasWaited(float seconds)
    {
        _waited += Clock.Delta;
        if (_waited < seconds)
            return false;
        _waited = 0;
        return true;
    }

    void SetUpGoalKick()
    {
        var (keeper, spot) = goalKeeper.PlaysForUser ? (goalKeeperOwn, saquePorteria1) : (goalKeeperOpponent, saquePorteria2);
        ClearForRestart();
        Ball.PutDown(spot.Position);
        Ball.BallRigidbody.IsKinematic = true;
        Ball.owner = goalKeeper = keeper;
        keeper.Rotation = spot.Rotation;
        keeper.Position = (spot.Position - spot.Forward * GoalKickRunUp) with { Y = keeper.Position.Y };
        Everyone.SetAll(Player_State.GO_ORIGIN);
        state = InGameState.GOAL_KICK_RUNNING;
    }

    void StartGoalKick()
    {
        state = InGameState.GOAL_KICK_KICKING;
        goalKeeper!.Get<GoalKeeper>().TakeGoalKick();
    }
}
