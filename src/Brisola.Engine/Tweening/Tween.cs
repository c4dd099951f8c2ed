namespace Brisola.Engine.Tweening;

public enum Loop
{
    /// <summary>Jumps back to the start each time.</summary>
    Restart,

    /// <summary>There and back again.</summary>
    PingPong,
}

/// <summary>
/// Changes something on an object over time: <c>Tween.Scale(label, 2, seconds: 1).From().Eased(Ease.BounceOut)</c>.
/// A tween waits while its object is inactive and dies with it. When one begins, it replaces any other that is moving the same
/// property of the same object, without that one's <see cref="Then"/>; a request for what is already under way is dropped.
/// </summary>
public sealed partial class Tween
{
    readonly Track _track;
    readonly float _seconds;
    Ease _ease = Ease.QuadOut;
    Loop? _loop;
    Action? _then;
    float _elapsed;
    bool _isInRealTime;
    bool _isFrom;
    bool _hasBegun;
    bool _isBackwards;

    Tween(SceneObject node, Track track, float seconds)
    {
        (Node, _track, _seconds) = (node, track, MathF.Max(seconds, 1e-4f));
        World.Current.Tweens.Add(this);
    }

    /// <summary>Neither finished nor stopped.</summary>
    public bool IsAlive { get => field && !Node.IsDestroyed; private set; } = true;

    internal SceneObject Node { get; }

    /// <summary>Jumps to the given value at once and tweens back to where the object was.</summary>
    public Tween From()
    {
        // Otherwise a second bounce during the first would take a half-grown size for the true one.
        foreach (var rival in World.Current.Tweens.On(Node).Where(other => IsRivalOf(other) && other._isFrom))
        {
            rival._track.Apply(1);
            rival.Stop();
        }

        _isFrom = true;
        _track.Capture(isFrom: true);
        _track.Apply(0);
        return this;
    }

    /// <summary>Without this, a tween slows down towards its end (<see cref="Ease.QuadOut"/>).</summary>
    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _elapsed = -MathF.Max(0, seconds);
        return this;
    }

    /// <summary>Ignores the time scale, so that it plays in a paused game too.</summary>
    public Tween InRealTime()
    {
        _isInRealTime = true;
        return this;
    }

    /// <summary>Repeats until stopped.</summary>
    public Tween Looping(Loop loop = Loop.Restart)
    {
        _loop = loop;
        return this;
    }

    /// <summary>Calls <paramref name="action"/> if the tween reaches its end.</summary>
    public Tween Then(Action? action)
    {
        _then += action;
        return this;
    }

    /// <summary>Leaves the object as it is now.</summary>
    public void Stop() => IsAlive = false;

    public static void StopAll(IScenePart target)
    {
        foreach (var tween in World.Current.Tweens.On(target.Node))
            tween.Stop();
    }

    internal void Advance()
    {
        var delta = _isInRealTime ? Clock.FrameLength : Clock.Delta;
        if (!IsAlive || !Node.IsActiveInScene || delta == 0)
            return;
        _elapsed += _isBackwards ? -delta : delta;
        if (!_hasBegun && !_isBackwards && (_elapsed < 0 || !TryBegin()))
            return;

        var laps = _elapsed / _seconds;
        var isOver = _isBackwards ? laps <= 0 : _loop is null && _elapsed + FrameTime.Slack >= _seconds;
        IsAlive = !isOver;
        if (_hasBegun)
            _track.Apply(_ease.At(isOver ? (_isBackwards ? 0 : 1) : ShareAfter(laps)));
        if (isOver && !_isBackwards)
            _then?.Invoke();
    }

    /// <summary>Runs from where it is back to its start, the short way if it was looping.</summary>
    internal void Reverse()
    {
        if (_elapsed > 0)
            _elapsed = MathF.Min(ShareAfter(_elapsed / _seconds), 1) * _seconds;
        _isBackwards = IsAlive = true;
        World.Current.Tweens.Add(this);
    }

    /// <summary>Stops, and puts the property back as the tween found it.</summary>
    internal void Undo()
    {
        Stop();
        if (_isFrom || _hasBegun)
            _track.Apply(_isFrom ? 1 : 0);
    }

    float ShareAfter(float laps) => _loop switch
    {
        Loop.Restart => laps % 1,
        Loop.PingPong => 1 - MathF.Abs(laps % 2 - 1),
        _ => laps,
    };

    bool IsRivalOf(Tween other) =>
        other != this && other.IsAlive && other.Node == Node
        && _track.Property != Property.None && other._track.Property == _track.Property;

    bool TryBegin()
    {
        foreach (var other in World.Current.Tweens.All)
        {
            if (!other._hasBegun || !IsRivalOf(other))
                continue;
            if (!_isFrom && !other._isFrom && (other._seconds, other._ease) == (_seconds, _ease) && other._track.HasSameGoalAs(_track))
                return IsAlive = false;
            other.Stop();
        }

        if (!_isFrom)
            _track.Capture(isFrom: false);
        return _hasBegun = true;
    }
}
