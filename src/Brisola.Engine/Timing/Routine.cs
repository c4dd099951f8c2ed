/*
 * Runs an iterator from one yielded wait to the next. The scheduler calls Advance for the start
 * and for step and end-of-frame waits, which IsDue never reports, and AdvanceIfDue for the others.
 * The end of the body or an exception stops the routine.
 */
namespace Brisola.Engine.Timing;

/// <summary>A running routine, as returned by <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> _body;
    Wait _wait;
    double _dueAt;
    long _waitingSince;

    internal Routine(Component owner, IEnumerable<Wait> body) => (Owner, _body) = (owner, body.GetEnumerator());

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }
    internal WaitKind WaitsFor => _wait.Kind;

    /// <summary>Ends the routine. One that stops itself still runs on to its next wait.</summary>
    public void Stop() => IsRunning = false;

    internal void AdvanceIfDue(FrameTime time)
    {
        // Catches what a wait's condition throws; Advance handles the body's own exceptions.
        try
        {
            if (IsDue(time))
                Advance(time);
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    internal void Advance(FrameTime time)
    {
        try
        {
            if (!_body.MoveNext())
            {
                Stop();
                return;
            }
        }
        catch (Exception exception)
        {
            Fail(exception);
            return;
        }

        _wait = _body.Current;
        _waitingSince = time.Frame;
        // At 60 frames a second, a wait of 0.05 begun at 2.0 is due at 2.04999, so rounding cannot
        // delay it from the third frame to the fourth.
        _dueAt = (_wait.Kind == WaitKind.Scaled ? time.Now : time.RealNow) + _wait.Amount - FrameTime.Slack;
    }

    bool IsDue(FrameTime time) => time.Frame > _waitingSince && _wait.Kind switch
    {
        WaitKind.Scaled => time.Now >= _dueAt,
        WaitKind.Real => time.RealNow >= _dueAt,
        WaitKind.Condition => _wait.Condition!(),
        _ => false,
    };

    void Fail(Exception exception)
    {
        Stop();
        Log.Failure(exception, Owner.Node);
    }
}
