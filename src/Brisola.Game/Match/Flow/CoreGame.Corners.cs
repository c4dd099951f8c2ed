namespace Brisola.Game.Match;

// Corners, and free kicks, which run through the same states.
public sealed partial class CoreGame
{
    const float ComputerCornerWait = 2.1f, CornerWindUp = 0.1f;

    /// <summary>The share of the kick's clip after which physics has the ball again.</summary>
    const float BallLetGo = 0.425f;

    /// <summary>Whom a corner or free kick is aimed at.</summary>
    public SceneObject? headerPlayer;

    /// <summary>The corner spot in use; none at a free kick.</summary>
    public SceneObject? cornerSource { get; private set; }

    internal void CallBallOverGoalLine(SceneObject keeper, SceneObject corner)
    {
        if (!StopPlayFor(InGameState.CORNER, corner.Position))
            return;
        (goalKeeper, cornerSource) = (keeper, corner);
        foreach (var footballer in Everyone)
        {
            if (footballer.Node == Ball.lastBallOwner || footballer.state == Player_State.STOLE_BALL)
                footballer.SetState(Player_State.GO_ORIGIN);
        }
    }

    /// <summary>The kick is in the air. The user steers the footballer whom it is for, who would otherwise run off to his place.</summary>
    internal void FollowCornerIn()
    {
        PreviousState = state;
        ResumePlay();
        joystick?.Active = true;
        if (!headerPlayer.IsOwnFootballer)
            return;
        Ball.inputPlayer = headerPlayer;
        headerPlayer!.Get<Player>().SetState(Player_State.CONTROLLING);
    }

    void AwardCornerOrGoalKick()
    {
        if (whoLastTouched.PlaysForUser != goalKeeper.PlaysForUser)
            state = InGameState.GOAL_KICK;
        else
            SetUpKick(isUsers: !goalKeeper.PlaysForUser, Player_State.CORNER_KICK);
    }

    void SetUpFreeKick()
    {
        Whistle();
        (GameConstants.FreeKickInfo, cornerSource) = (true, null);
        _spot = (isHalfTime ? freekickPosition2 : freekickPosition1).Position;
        SetUpKick(isUsers: true, Player_State.FREE_KICK_PLAYER);
    }

    void SetUpKick(bool isUsers, Player_State role)
    {
        if (!ChooseTaker(isUsers))
            return;
        SetCornerKickPositions(_spot, _taker.IsOwnSide);
        _taker.checkingBestCandidateForHeader();
        headerPlayer ??= _taker.IsOwnSide ? goalKeeperOpponent : goalKeeperOwn;

        // He stands back by as much as an owned ball lies ahead of him, so that it stays on its spot.
        var aim = GameConstants.FreeKickInfo ? _taker.goalPosition : headerPlayer;
        _taker.MoveTo(_spot - (aim.Position - _spot).Flat.Unit);
        _taker.FaceBall();
        _taker.SetState(role);
        Ball.owner = _taker.Node;
        state = InGameState.CORNER_CHASING;
    }

    void AwaitCorner()
    {
        joystick?.Active = false;
        _taker.Reposo();
        _taker.SetState(Player_State.CORNER_KICK);
        if (_taker.IsOwnSide)
            LabelPassButton("CORNER");
        if (_taker.IsOwnSide ? Ball.bPassButton || Ball.bShootButton : HasWaited(ComputerCornerWait))
            state = InGameState.CORNER_DOING;
    }

    void WindUpCorner()
    {
        GameConstants.FreeKickInfo = false;
        joystick?.Active = true;
        if (!HasWaited(CornerWindUp))
            return;
        _taker.Perform(Feat.Corner);
        state = InGameState.CORNER_DOING_2;
    }

    void FollowCorner()
    {
        if (_taker.animator.State.Progress >= BallLetGo || !_taker.IsActing)
            Ball.BallRigidbody.IsKinematic = false;
        if (!_taker.IsActing)
            state = InGameState.CORNER_DONE;
    }
}
