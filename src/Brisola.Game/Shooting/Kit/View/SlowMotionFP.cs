/*
 * Decides at each shot whether it may be slowed, then in OnStep lowers the clock's scale once the
 * ball is within range of the origin, until the time is used up. _slowMotionActive stays set
 * afterwards, so the slowing does not start over; reset clears it.
 */
namespace Brisola.Game.Shooting;

/// <summary>Slows time as the ball nears the goal, on every few shots.</summary>
public sealed class SlowMotionFP : Component
{
    public const string Sometimes = "Sometimes", Always = "Always";

    public static SlowMotionFP share = null!;

    bool _slowMotion;
    bool _slowMotionActive;
    float _slowMotionTimeCount;
    float _currentTimeScale;
    int _count;

    public bool canCalSloMoNow { get; init; }
    public string _mode { get; set; } = Sometimes;
    public int _slowMotionAfterCount { get; init; } = 4;
    public float _slowMotionRange { get; init; } = 3;
    public float _slowMotionTimeScale { get; init; } = 0.1f;

    /// <summary>In real seconds.</summary>
    public float _slowMotionTime { get; init; } = 6;

    public void eventShootStart()
    {
        // With 4, shots one to three are not due and the fourth is, and the count starts again.
        var isDue = ++_count >= _slowMotionAfterCount;
        _slowMotion = _slowMotionAfterCount == 0 || _mode == Always || _mode == Sometimes && isDue;
        if (isDue)
            _count = 0;
    }

    public void reset() => (_slowMotionActive, Enabled) = (false, true);

    public void pause() => (_currentTimeScale, Enabled, Clock.Scale) = (Clock.Scale, false, 0);

    /// <summary>
    /// Needs an earlier pause: until then the saved scale is 0 and would stop the clock.
    /// </summary>
    public void unPause() => (Enabled, Clock.Scale) = (true, _currentTimeScale);

    protected override void OnCreated() => share = this;

    protected override void OnFirstFrame() => ShootFP.EventShoot += eventShootStart;

    protected override void OnDestroyed()
    {
        ShootFP.EventShoot -= eventShootStart;
        if (canCalSloMoNow)
            Clock.Scale = 1;
    }

    protected override void OnStep()
    {
        if (!canCalSloMoNow)
            return;
        if (_slowMotion && !_slowMotionActive && ShootFP.share.Node.Position.Length() < _slowMotionRange)
            (_slowMotionTimeCount, _slowMotionActive) = (0, true);

        var isSlowed = _slowMotion && _slowMotionActive && _slowMotionTimeCount < _slowMotionTime;
        // Turns game time into real time: a step of 0.02 at scale 0.1 counts as 0.2, so 6 seconds
        // are used up after 0.6 of game time.
        if (isSlowed)
            _slowMotionTimeCount += Clock.Delta / _slowMotionTimeScale;
        Clock.Scale = isSlowed ? _slowMotionTimeScale : 1;
    }
}
