namespace Brisola.Game.Match;

public sealed partial class Player
{
    const float ComputerSpeed = 3.2f;

    /// <summary>Degrees a second, for each degree still to turn.</summary>
    const float TurnRate = 7.5f;

    /// <summary>Below this share of his speed he walks.</summary>
    const float WalkingShare = 0.25f;

    /// <summary>The user's speed on the ball, which only a power run draws on.</summary>
    float _runningSpeed;

    /// <summary>How far these rules moved him in the last step, root motion aside.</summary>
    public Vector3 actualVelocityPlayer { get; private set; }

    /// <summary>Puts him on a spot at once.</summary>
    public void MoveTo(Vector3 spot) => Position = spot with { Y = Position.Y };

    public void FaceBall() => Face(Ball.Position);

    /// <summary>Takes any pitch and roll out of him.</summary>
    public void Level() => Node.Rotation = Rotations.Yaw(Node.Angles.Y);

    /// <summary>Turns part of the way toward a point; the sharper the turn, the more speed it costs.</summary>
    public void TurnControlPlayer(Vector3 target)
    {
        var angle = Node.Forward.AngleTo((target - Position).Flat);
        currentAcceleration *= 1 - angle / 720;
        Node.Turn(yaw: SideOf(target) * angle * TurnRate * Clock.Delta);
    }

    void TakeSpeeds()
    {
        Speed = IsOwnSide ? FromAttribute(GameConstants.PLAYER_SPEED_VALUE, gain: 2.5f) : ComputerSpeed;
        _runningSpeed = FromAttribute(GameConstants.PLAYER_ATTACK_VALUE, gain: 3.5f) - 0.1f;

        static float FromAttribute(float value, float gain) => ((value / 10 - 2) * gain + 43) / 10;
    }

    void StandUpright()
    {
        if (Position.Y != _height)
            Position = Position with { Y = _height };
        if (Node.Rotation is not { X: 0, Z: 0 })
            Level();
    }

    void Face(Vector3 point) => Node.Face(point with { Y = Position.Y });

    /// <summary>1 for a point on his right, -1 for any other.</summary>
    int SideOf(Vector3 point) => Node.ToLocal(point).X > 0 ? 1 : -1;

    bool IsAhead(Vector3 point) => Node.ToLocal(point).Z > 0;

    float DistanceTo(Vector3 point) => Position.DistanceTo(point);

    void Accelerate() => currentAcceleration += accelerationValue * Clock.Delta;

    void Advance(float speed)
    {
        actualVelocityPlayer = Node.Forward * speed * Clock.Delta;
        Position += actualVelocityPlayer;
    }

    void RunTowards(Vector3 target, float speed)
    {
        Accelerate();
        TurnControlPlayer(target);
        SelectWalkOrPlay();
        Advance(speed * currentAcceleration);
    }

    void SelectWalkOrPlay()
    {
        var pace = currentAcceleration <= WalkingShare ? Pace.Walk : RunningPace;
        Stride(pace);
        if (pace == Pace.Run)
            OfferSprintHint();
    }

    /// <summary>The sprint button hurries everybody along.</summary>
    static Pace RunningPace => ControllerScript.sprintEnabled ? Pace.Sprint : Pace.Run;
}
