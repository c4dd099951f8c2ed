namespace Brisola.Game.Shooting;

/// <summary>The penalty keeper's brain: where he stands, which save he makes, and when he goes.</summary>
public sealed class GoalKeeperFP : Component
{
    /// <summary>The ranges, in metres, that the animator's distance and height span.</summary>
    const float MinDistance = 0.4f, MaxDistance = 2.4f, MinHeight = 0.3f, MaxHeight = 1.8f;

    const float CentreSaveBelow = 0.1f;
    const float HighestReach = 2.5f;

    public static GoalKeeperFP share = null!;

    /// <summary>How far into his save he starts for each second that he is late.</summary>
    public float _predictFactor = 2;

    /// <summary>The share of a save's length by which he goes ahead of the ball; under 1 he is late.</summary>
    public float _delayFactor = 1;

    float _distance;
    float _height;
    bool _isJumped;
    bool _isShootEnd = true;
    bool _followsBall = true;

    public static event Action? EventBallHitGK;

    public required Animator _animator { get; init; }

    /// <summary>How far the hands go for the ball, over the save's progress and over the metres that the ball has left.</summary>
    public required Curve freeHitWeight { get; init; }
    public required Curve distanceWeight { get; init; }

    public required ArmSystem armLeft { get; init; }
    public required ArmSystem armRight { get; init; }
    public float _weight { get; init; } = 1;
    public float _goalKeeperZ { get; init; } = -0.5f;

    public float _direction { get; private set; }

    public SceneObject _ball => ShootFP.share.Node;
    public SceneObject _ballTarget => BallTargetFP.share._ballTarget;

    static Animator Clone => GoalKeeperCloneFP.share.Animator;

    public void reset()
    {
        _followsBall = _isJumped = true;
        _animator.Play(KeeperCuesFP.Idle, fade: 0);
        placeGK();
    }

    public void onAnimEnd_Idle() => reset();

    /// <summary>On the line that halves the angle between the posts, as the ball sees them.</summary>
    public void placeGK()
    {
        var (ball, left, right) = (_ball.Position.Flat, GoalDetermineFP.share._poleLeft.Flat, GoalDetermineFP.share._poleRight.Flat);
        var ratio = right.DistanceTo(ball) / left.DistanceTo(ball);
        var onLine = (right + ratio * left) / (1 + ratio);
        Node.Position = ball.BlendTo(onLine, (_goalKeeperZ - ball.Z) / (onLine.Z - ball.Z));
        Log.Info($"<color=#c3ff44>Place GK Pos = {Node.Position}</color>");
    }

    public void doJump(float startTime) => _animator.Play(_distance < CentreSaveBelow ? KeeperCuesFP.SaveCentre : KeeperCuesFP.Save, startTime);

    public float GetHitWeight(Curve curve) => _animator.IsSaving && _followsBall && _ballTarget.Position.Y < HighestReach
        ? curve.At(_animator.State.Progress) * distanceWeight.At(MathF.Abs(_ballTarget.Position.Z - _ball.Position.Z))
        : 0;

    /// <summary>Once the ball has struck him or the frame, his hands let it be.</summary>
    public void StopFollowingBall() => _followsBall = false;

    protected override void OnCreated() => share = this;

    protected override void OnFirstFrame()
    {
        ShootFP.EventShoot += eventShootBegin;
        GoalDetermineFP.EventFinishShoot += eventShootFinish;
        _animator.Posed += ReachForBall;
    }

    protected override void OnDestroyed()
    {
        ShootFP.EventShoot -= eventShootBegin;
        GoalDetermineFP.EventFinishShoot -= eventShootFinish;
    }

    protected override void OnStep()
    {
        if (_isShootEnd)
            return;
        EvaluateTarget();
        if (_ball.Position.Z < 0 && _animator.Enabled && (_animator.IsOnHisFeet || _animator.IsSaving))
        {
            Tell(Clone);
            Tell(_animator);
        }

        if (!_isJumped)
            CheckJump();
    }

    protected override void OnContactBegan(in Contact contact)
    {
        if (contact.Other.Tag != Tags.Ball)
            return;
        StopFollowingBall();
        if (!_isShootEnd)
            EventBallHitGK?.Invoke();
    }

    void eventShootBegin() => _isJumped = _isShootEnd = false;

    void eventShootFinish(bool isGoal, AreaFP area) => _isShootEnd = true;

    void EvaluateTarget()
    {
        var aside = _ballTarget.Position.X - Node.Position.X;
        _distance = Numbers.ShareOf(MinDistance, MaxDistance, MathF.Abs(aside));
        _direction = Numbers.ShareOf(-MinDistance, MinDistance, aside);
        _height = Numbers.ShareOf(MinHeight, MaxHeight, _ballTarget.Position.Y);
    }

    // He cannot change sides in the air, which is what a late bend plays on.
    void Tell(Animator animator)
    {
        if (_animator.IsOnHisFeet)
            animator.Set(KeeperCuesFP.Direction, _direction);
        animator.Set(KeeperCuesFP.Distance, _distance);
        if (_followsBall)
            animator.Set(KeeperCuesFP.Height, _height);
    }

    void CheckJump()
    {
        var speed = ShootFP.share._ball.Velocity.Z;
        if (speed <= 0)
            return;
        var (duration, timeLeft) = (Clone.State.Length * _delayFactor, (_ballTarget.Position.Z - _ball.Position.Z) / speed);
        if (timeLeft < 0 || timeLeft > duration)
            return;
        _isJumped = true;
        doJump((duration - timeLeft) * _predictFactor);
    }

    void ReachForBall()
    {
        var weight = 2 * GetHitWeight(freeHitWeight) * _weight;
        _animator.LeftHand = new HandGoal(_ballTarget.Position, _direction * weight);
        _animator.RightHand = new HandGoal(_ballTarget.Position, (1 - _direction) * weight);
    }
}

/// <summary>An arm's bones, from the shoulder to the hand.</summary>
public sealed record ArmSystem(SceneObject bone1, SceneObject bone2, SceneObject bone3);
