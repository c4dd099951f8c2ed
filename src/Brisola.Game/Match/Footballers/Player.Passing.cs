namespace Brisola.Game.Match;

public sealed partial class Player
{
    /// <summary>For how long at most a pass's receiver is steered to meet it.</summary>
    const float ReceivingSeconds = 1.5f;
    const float ComputerDashToBall = 12;

    /// <summary>He was the receiver of one of the user's passes, and is not sent off to his place as play starts.</summary>
    public bool Kicked_off_by_player;

    Player? _playerToPass;
    Player? _receiver;
    float _receivingTime;

    /// <summary>The nearest team-mate ahead of him, or the last one who was.</summary>
    public Player? GetPlayerToPass()
    {
        var least = float.MaxValue;
        foreach (var mate in Side)
        {
            var distance = DistanceTo(mate.Position);
            if (IsMateAhead(mate) && distance < least)
                (_playerToPass, least) = (mate, distance);
        }

        return _playerToPass;
    }

    /// <summary>Animation event.</summary>
    public void _eventPass()
    {
        CountPass();
        if (!HasBall)
            return;
        Ball.owner = null;
        Ball.lastPasser = Node;
        if ((IsOwnSide ? _playerToPass ?? GetPlayerToPass() : LastMate()) is not { } receiver)
            return;

        receiver.state = Player_State.WAITING_FOR_PASS;
        (_receiver, _receivingTime) = (receiver, 0);
        Ball.inputPlayer = Ball.passingDest = receiver.Node;
        Face(receiver.Position);
        Ball.Launch(KickRules.Pass(receiver.Position - Ball.Position, IsOwnSide));
    }

    void StartPass()
    {
        Perform(Feat.Pass);
        SetState(Player_State.PASSING);
        Ball.lastPasser = Node;
    }

    void FinishPass()
    {
        if (IsOwnSide)
            Ball.passingDest?.Get<Player>().Kicked_off_by_player = true;
        if (!IsPerforming(Feat.Pass))
            SetState(Player_State.MOVE_AUTOMATIC);
    }

    /// <summary>The passer keeps turning his receiver to the ball while it travels.</summary>
    void activePlayerToMove()
    {
        if (_receiver is null)
            return;
        _receivingTime += Clock.Delta;
        if (Ball.owner is null && coreGame is { state: InGameState.PLAYING or InGameState.KICK_OFF, isGoalScored: false })
        {
            _receiver.SetState(Player_State.PICK_BALL);
            _receiver.FaceBall();
        }

        if (_receivingTime > ReceivingSeconds || _receiver.HasBall)
            _receiver = null;
    }

    void TurnToPass()
    {
        SetState(Player_State.MOVE_AUTOMATIC);
        Node.Turn(yaw: SideOf(Ball.Position) * 180 * Clock.Delta);
    }

    void MeetPass()
    {
        SetState(IsOwnSide ? Player_State.CONTROLLING : Player_State.OPONENT_ATTACK);
        if (IsOwnSide)
            return;
        Advance(ComputerDashToBall);
        Stride(Pace.Run);
    }

    bool IsMateAhead(Player mate) => mate != this && mate.Node.IsActiveInScene && IsAhead(mate.Position);

    /// <summary>The computer always passes to the last man of its line-up.</summary>
    Player? LastMate() => Side.FindLast(mate => mate != this && mate.Node.IsActiveInScene);

    void CountPass() => (IsOwnSide ? ref GameStatsScript.ownTeamPasses : ref GameStatsScript.otherTeamPasses)++;
}
