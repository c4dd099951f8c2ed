namespace Brisola.Engine.Scenes;

/// <summary>A behaviour or a piece of data on a <see cref="SceneObject"/>. The engine calls the <c>On…</c> methods that it overrides.</summary>
public abstract partial class Component : IScenePart
{
    SceneObject? _node;

    public SceneObject Node => _node ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");

    /// <summary>A disabled component keeps its delayed calls and routines and is found by searches, but gets no frames or steps.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Sync();
        }
    } = true;

    /// <summary>Enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Among components that start together, lower goes first; equals go in scene order.</summary>
    public int StartOrder { get; init; }

    /// <summary>Within the steps, frames and late frames, lower goes first; equals go in scene order.</summary>
    public int RunOrder { get; init; }

    /// <summary>Removes just this component at the end of the frame. <c>Node.Destroy()</c> removes the whole object.</summary>
    public void Remove() => _node?.Graph?.Doom(this);

    /// <summary>Calls <paramref name="action"/> after scaled seconds. Calls stack, survive deactivation and die with the object.</summary>
    public void After(float seconds, Action action) => World.Current.Scheduler.Delay(this, action, seconds, period: 0);

    /// <summary>Like <see cref="After"/>, and then again every <paramref name="period"/> seconds until cancelled.</summary>
    public void Repeat(float firstAfter, float period, Action action) => World.Current.Scheduler.Delay(this, action, firstAfter, period);

    /// <summary>Cancels the pending calls of one method, or all of this component's.</summary>
    public void CancelDelayed(Action? action = null) => World.Current.Scheduler.Cancel(this, action);

    public bool IsDelayed(Action action) => World.Current.Scheduler.IsPending(this, action);

    /// <summary>Runs a routine to its first wait, and on from there. It dies when the object is deactivated; on an inactive one it never begins.</summary>
    public Routine Run(IEnumerable<Wait> routine)
    {
        _hasRunRoutines = true;
        return World.Current.Scheduler.Start(this, routine);
    }

    public void StopRoutines() => World.Current.Scheduler.StopRoutines(this);

    /// <summary>Once, when the object is first active, whether or not the component is enabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first frame or step, after everything that arrived with it was created and enabled.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Before each physics step.</summary>
    protected virtual void OnStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Every frame, after all frame callbacks, routines and animators.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    protected virtual void OnFocusChanged(bool hasFocus) { }

    /// <summary>The program was put behind a <see cref="Takeover"/>, or came back from one.</summary>
    protected virtual void OnSuspended(bool isSuspended) { }

    protected virtual void OnQuit() { }
}
