/*
 * Keeps delayed calls and routines in two lists that user code may change while they are being
 * walked. RunDue runs the due calls, then the due routines, and only then removes dead entries;
 * Resume advances routines waiting for a given moment. Loops that run user code go by index up to
 * a count taken beforehand, so additions are left for a later pass.
 */
namespace Brisola.Engine.Timing;

/// <summary>Holds the delayed calls and routines of all components.</summary>
sealed class Scheduler
{
    readonly List<DelayedCall> _calls = [];
    readonly List<Routine> _routines = [];

    static FrameTime Time => World.Current.Time;

    public void Delay(Component owner, Action action, float seconds, float period) =>
        _calls.Add(new DelayedCall(owner, action, Time.Now + seconds, period));

    public void Cancel(Component owner, Action? action)
    {
        for (var i = 0; i < _calls.Count; i++)
        {
            // Blanked rather than removed, as an action run by RunDueCalls may cancel calls and
            // the indexes must hold.
            if (_calls[i].Matches(owner, action))
                _calls[i] = default;
        }
    }

    public bool IsPending(Component owner, Action action)
    {
        foreach (var call in _calls)
        {
            if (call.Matches(owner, action))
                return true;
        }

        return false;
    }

    public Routine Start(Component owner, IEnumerable<Wait> body)
    {
        var routine = new Routine(owner, body);
        if (!owner.Node.IsActiveInScene)
        {
            // With an inactive owner the body never begins, and the caller gets a routine that has
            // already ended.
            routine.Stop();
            return routine;
        }

        // Listed before its first advance, so that StopRoutines called from the body finds it.
        _routines.Add(routine);
        routine.Advance(Time);
        return routine;
    }

    public void StopRoutines(Component owner)
    {
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void RunDue()
    {
        if (Time.Delta > 0)
            RunDueCalls();
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            if (_routines[i].IsRunning)
                _routines[i].AdvanceIfDue(Time);
        }

        _routines.RemoveAll(static routine => !routine.IsRunning);
        _calls.RemoveAll(static call => !call.Owner.Exists());
    }

    public void Resume(WaitKind moment)
    {
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            if (_routines[i].IsRunning && _routines[i].WaitsFor == moment)
                _routines[i].Advance(Time);
        }
    }

    void RunDueCalls()
    {
        for (int i = 0, count = _calls.Count; i < count; i++)
        {
            var call = _calls[i];
            if (!call.Owner.Exists() || Time.Now + FrameTime.Slack < call.DueAt)
                continue;
            // Rescheduled before the action runs, so that a Cancel from inside it sticks. Counting
            // from the due time avoids drift: a call due at 1.0 with period 0.5 that runs at 1.01
            // is next due at 1.5.
            _calls[i] = call.Period > 0 ? call with { DueAt = call.DueAt + call.Period } : default;
            Log.Guard(call.Action, call.Owner.Node);
        }
    }

    readonly record struct DelayedCall(Component? Owner, Action Action, double DueAt, float Period)
    {
        /// <summary>
        /// A null action matches every call of the owner.
        /// </summary>
        public bool Matches(Component owner, Action? action) => Owner == owner && (action is null || Action == action);
    }
}
