namespace Brisola.Game.Shooting;

/// <summary>Where a shot went in. A miss is <see cref="None"/>.</summary>
public enum AreaFP { Top, Left, Right, Normal, CornerLeft, CornerRight, None }

public delegate void GoalEvent(bool isGoal, AreaFP area);

/// <summary>Watches each shot, and says exactly once how it ended.</summary>
public sealed partial class GoalDetermineFP : Component
{
    /// <summary>Seconds for which a shot must look lost before it is called a miss.</summary>
    const float Patience = 1;

    /// <summary>Squared speeds.</summary>
    const float Crawling = 0.3f, Slow = 2;

    public static GoalDetermineFP share = null!;

    bool _goalCheck;
    AreaFP _poleArea = AreaFP.None;
    Vector3 _contactPointWithPole;
    Vector3 _posCur;
    float _secondsBehind;
    float _secondsRetreating;
    float _secondsWide;

    public static event GoalEvent? EventFinishShoot;

    /// <summary>From the goal line to the back of the net.</summary>
    public required Bounds GoalBox { get; init; }

    /// <summary>The high-score areas; the first that holds the ball names the goal.</summary>
    public required (AreaFP Area, Bounds Bounds)[] Areas { get; init; }

    public required Vector3 _poleLeft { get; init; }
    public required Vector3 _poleRight { get; init; }

    static Body Ball => ShootFP.share._ball;

    public void eventShoot()
    {
        _secondsBehind = _secondsRetreating = _secondsWide = 0;
        (_goalCheck, _posCur, _poleArea) = (true, Ball.Node.Position, AreaFP.None);
    }

    public void reset() => _goalCheck = false;

    public void hitPole(AreaFP poleArea, Vector3 contactPoint)
    {
        if (_goalCheck)
            (_poleArea, _contactPointWithPole) = (poleArea, contactPoint);
    }

    protected override void OnCreated()
    {
        share = this;
        animationFinished();
        completeFlashing();
    }

    protected override void OnFirstFrame() => ShootFP.EventShoot += eventShoot;

    protected override void OnDestroyed() => ShootFP.EventShoot -= eventShoot;

    protected override void OnFrame()
    {
        if (!_goalCheck || Clock.Delta == 0)
            return;
        var previous = _posCur;
        _posCur = Ball.Node.Position;
        if (GoalBox.Contains(_posCur))
            Score();
        else if (CountSecondsLost(previous) > Patience)
            Finish(isGoal: false, AreaFP.None);
    }

    float CountSecondsLost(Vector3 previous)
    {
        if (_posCur.Z >= GoalBox.Min.Z)
            return _secondsBehind += Clock.Delta;
        if (_posCur.Z <= previous.Z)
            return _secondsRetreating += Clock.Delta;
        _secondsRetreating = 0;
        return _secondsWide = IsGoingWide(previous) ? _secondsWide + Clock.Delta : 0;
    }

    bool IsGoingWide(Vector3 previous)
    {
        var (pace, offCentre) = (Ball.Velocity.LengthSquared(), MathF.Abs(_posCur.X));
        var tolerance = pace switch { < Crawling => 0, < Slow => 4, _ => 10 };
        return offCentre > tolerance && (offCentre > MathF.Abs(previous.X) || pace < Crawling);
    }

    // In off the frame ranks with a top corner, whichever post it was.
    void Score()
    {
        var isOffTheFrame = _poleArea != AreaFP.None;
        if (!isOffTheFrame)
            FlickerLevelManager.instance?.GoalHit();
        var area = isOffTheFrame ? AreaFP.CornerLeft : AreaAt(_posCur);
        setGoalSuccesIcon(area, isOffTheFrame ? _contactPointWithPole : _posCur);
        Finish(isGoal: true, area);
    }

    AreaFP AreaAt(Vector3 point)
    {
        foreach (var (area, bounds) in Areas)
        {
            if (bounds.Contains(point))
                return area;
        }

        return AreaFP.Normal;
    }

    void Finish(bool isGoal, AreaFP area)
    {
        _goalCheck = false;
        Log.Info(isGoal ? $"Goal, in {area}" : "No goal");
        EventFinishShoot?.Invoke(isGoal, area);
    }
}
