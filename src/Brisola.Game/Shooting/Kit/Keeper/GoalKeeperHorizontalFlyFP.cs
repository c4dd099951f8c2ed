namespace Brisola.Game.Shooting;

/// <summary>Carries the penalty keeper sideways: a step before his save, the flight during it, and a slide after it.</summary>
public sealed class GoalKeeperHorizontalFlyFP : Component
{
    /// <summary>The computer's keeper steps across when the ball needs more than this share of his flight.</summary>
    const float ComfortableFlight = 0.3f;

    public const float LongestFlight = 4;

    public static GoalKeeperHorizontalFlyFP share = null!;

    /// <summary>The metres that a dive carries him beyond his own reach.</summary>
    public float _deltaDistance = 1;

    bool _isShoot;
    bool _isSaving;
    float _sign;
    float _beginX;
    float _deltaX;
    float _slideSecondsLeft;

    /// <summary>The distance as a share of <see cref="LongestFlight"/>.</summary>
    public static event Action<float>? EventChangeFlyDistance;
    public static event Action<bool>? EventChangeIsAIControl;

    /// <summary>The share of the flight that is covered, over the save's progress.</summary>
    public required Curve _curve { get; init; }

    public required float _postSaveMoveDuration { get; init; }

    /// <summary>He goes on aiming through the first half of his dive.</summary>
    public bool _superGoalKeeper { get; init; }

    public bool IsAIControl
    {
        get;
        set
        {
            field = value;
            if (value)
                GoalKeeperLevelFP.share.setGKPreviousLevel();
            else
                GoalKeeperLevelFP.share.setGKControlByHuman();
            EventChangeIsAIControl?.Invoke(value);
        }
    }

    static Animator Animator => GoalKeeperFP.share._animator;

    static int Move { get => Animator.Int(KeeperCuesFP.Move); set => Animator.Set(KeeperCuesFP.Move, value); }

    float X { get => Node.Position.X; set => Node.Position = Node.Position with { X = value }; }

    public void setFlyDistance(float distance)
    {
        _deltaDistance = distance;
        EventChangeFlyDistance?.Invoke(distance / LongestFlight);
    }

    public void MoveGKToLeft() => Move = -1;

    public void MoveGKToRight() => Move = 1;

    /// <summary>Ends a step, unless the other control has taken over meanwhile.</summary>
    public void StopMoving(bool toLeft)
    {
        if (Move < 0 == toLeft)
            Move = 0;
    }

    public void reset() => (_slideSecondsLeft, _isShoot, _isSaving) = (0, false, false);

    protected override void OnCreated() => share = this;

    protected override void OnFirstFrame()
    {
        setFlyDistance(0.5f);
        ShootFP.EventShoot += eventShoot;
        GoalDetermineFP.EventFinishShoot += finishShoot;
        this.AtEndOfFrame(() => IsAIControl = true);
    }

    protected override void OnDestroyed()
    {
        ShootFP.EventShoot -= eventShoot;
        GoalDetermineFP.EventFinishShoot -= finishShoot;
    }

    protected override void OnFrame()
    {
        if (_isShoot && Animator.IsOnHisFeet)
            calculateFlyingDistance();
        else if (_isShoot || _isSaving)
            Fly();
        else if (IsAIControl)
            Move = 0;

        if (_slideSecondsLeft > 0)
            Slide();
        if (!IsAIControl && Animator.IsOnHisFeet && !Pointer.IsPlayerBusy)
            Move = 0;
    }

    void eventShoot() => _isShoot = true;

    void finishShoot(bool isGoal, AreaFP area) => _isShoot = false;

    void calculateFlyingDistance()
    {
        var aside = GoalKeeperFP.share._ballTarget.Position.X - X;
        var near = GoalKeeperFP.share._direction == 0 ? GoalKeeperCloneFP.share.nearDistanceRight : GoalKeeperCloneFP.share.nearDistanceLeft;
        var beyondReach = MathF.Abs(aside) - near;
        (_sign, _beginX, _deltaX) = (aside >= 0 ? 1 : -1, X, MathF.Min(beyondReach, _deltaDistance));
        if (IsAIControl)
            Move = beyondReach > ComfortableFlight * _deltaDistance ? -(int)_sign : 0;
    }

    void Fly()
    {
        var wasSaving = _isSaving;
        _isSaving = Animator.IsIn(KeeperCuesFP.Save);
        if (_isSaving)
        {
            var progress = Animator.State.Progress;
            if (_superGoalKeeper && progress < 0.5f)
                calculateFlyingDistance();
            X = _beginX + _deltaX * _sign * Numbers.Saturate(_curve.At(progress));
        }
        else if (wasSaving)
        {
            _slideSecondsLeft = _postSaveMoveDuration;
        }
    }

    void Slide()
    {
        X += 2 * _deltaX * _sign * Clock.Delta;
        _slideSecondsLeft -= Clock.Delta;
        if (_slideSecondsLeft <= 0)
            _isShoot = false;
    }
}
