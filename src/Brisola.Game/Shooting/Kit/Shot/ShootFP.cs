namespace Brisola.Game.Shooting;

/// <summary>
/// The shooter, on the ball. The goal's middle is the origin and shots go toward +z. The ball's parent is a pivot that is turned
/// each turn to look from the ball at the goal, and all velocities are worked out in its frame.
/// </summary>
public partial class ShootFP : Component
{
    const float PhysicsStep = 0.008f;
    const float MaxFrameTime = 0.2f;
    const float SpotHeight = 0.16f;
    const float TrailDelay = 0.1f;
    const float NetDamping = 3;

    public static ShootFP share = null!;

    /// <summary>The turn is live: input is read and the flight is driven.</summary>
    public bool _isShooting = true;

    /// <summary>A swipe has launched the ball in this turn.</summary>
    public bool _isShoot;

    public bool _canControlBall;

    /// <summary>The speed along the line of the shot, which is held for the whole flight.</summary>
    public float _zVelocity = 24;

    public static event Action? EventShoot;
    public static event Action? EventDidPrepareNewTurn;
    public static event Action<float>? EventChangeSpeedZ;
    public static event Action<float>? EventChangeBallX;
    public static event Action<float>? EventChangeBallZ;
    public static event Action<Contact>? EventOnCollisionEnter;

    public required Body _ball { get; init; }
    public required SceneObject _ballTarget { get; init; }
    public required Trail _effect { get; init; }
    public required Vector3[] spawnPoint { get; init; }

    /// <summary>The ball can be bent until it is this near to the goal line.</summary>
    public required float _ballControlLimit { get; set; }

    public float _speedMin { get; init; } = 18;
    public float _speedMax { get; init; } = 30;
    public float _distanceMinZ { get; init; } = 16.5f;
    public float _distanceMaxZ { get; init; } = 30;
    public float _distanceMinX { get; init; } = -15;
    public float _distanceMaxX { get; init; } = 15;

    public float BallPositionX { get; set; }
    public float BallPositionZ { get; set; } = -22;

    /// <summary>This turn's shot has been taken, by the player or by the computer.</summary>
    public bool HasShot { get; private set; }

    protected SceneObject _ballParent => Node.Parent!;

    /// <summary>The ball's velocity in the pivot's frame: x to the side, z toward the goal.</summary>
    protected Vector3 ShotVelocity
    {
        get => _ballParent.ToLocalDirection(_ball.Velocity);
        set => _ball.Velocity = _ballParent.ToWorldDirection(value);
    }

    /// <summary>A new turn from a spot drawn at random.</summary>
    public void reset()
    {
        var spot = Dice.Rules.Pick(spawnPoint);
        reset(spot.X, spot.Z);
    }

    /// <summary>A new turn. It goes live when the kicker reaches the ball.</summary>
    public virtual void reset(float x, float z)
    {
        Log.Info($"<color=#c3ff55>Reset Ball Pos, x = {x}, z = {z}</color>");
        _effect.Seconds = 0;
        After(TrailDelay, enableEffect);
        (BallPositionX, BallPositionZ) = (x, z);
        EventChangeBallX?.Invoke(x);
        EventChangeBallZ?.Invoke(z);

        _isShoot = _isShooting = _canControlBall = HasShot = _isTouching = false;
        PlaceBall(new Vector3(x, SpotHeight, z));
        _zVelocity = Numbers.Blend(_speedMin, _speedMax, Numbers.ShareOf(_distanceMinZ, _distanceMaxZ, MathF.Abs(Node.LocalPosition.Z)));
        EventChangeSpeedZ?.Invoke(_zVelocity);
        EventDidPrepareNewTurn?.Invoke();
        Scene.Get<FlickerPlayerManager>().SpawnPenaltyPlayer(x, z);
    }

    public void enableEffect() => _effect.Seconds = 1;

    public void goalEvent(bool isGoal, AreaFP area)
    {
        FlickerLevelManager.instance?.ShotEnded(isGoal);
        _isShooting = _canControlBall = false;
    }

    protected void RaiseShoot()
    {
        HasShot = true;
        EventShoot?.Invoke();
    }

    protected override void OnCreated() => share = this;

    protected override void OnFirstFrame()
    {
        (Clock.StepLength, Clock.MaxFrameTime) = (PhysicsStep, MaxFrameTime);
        calculateFactors();
        reset();
        CameraManagerFP.share.reset();
        GoalKeeperFP.share.reset();
        GoalDetermineFP.EventFinishShoot += goalEvent;
    }

    protected override void OnDestroyed() => GoalDetermineFP.EventFinishShoot -= goalEvent;

    protected override void OnFrame()
    {
        if (!_isShooting)
            return;
        if (_enableTouch && !_isInTutorial)
            ReadPointer();
        if (_isShoot)
            ShotVelocity = ShotVelocity with { Z = _zVelocity };
    }

    protected override void OnContactBegan(in Contact contact)
    {
        var tag = contact.Other.Tag;
        if (tag is Tags.Player or Tags.Obstacle or Tags.Net or Tags.Wall)
            _isShooting = false;
        if (tag == Tags.Net)
            _ball.Velocity /= NetDamping;
        EventOnCollisionEnter?.Invoke(contact);
    }

    void PlaceBall(Vector3 spot)
    {
        _ball.Halt();
        _ballParent.LocalRotation = Rotations.Yaw(Math3d.YawToGoal(spot));
        (Node.Position, Node.LocalRotation) = (spot, Quaternion.Identity);
        _ballTarget.Position = _ballTarget.Position with { X = 0 };
    }
}
