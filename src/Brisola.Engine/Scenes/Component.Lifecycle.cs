/*
 * Moves a component through its life by comparing states. Sync works out whether it should be
 * created and running, and calls back only where that differs from what is; until its object is in
 * a graph, nothing happens. Removal goes in two stages: BeginEnding switches the component off,
 * then End reports destruction and marks it destroyed. Call logs an exception and carries on.
 */
namespace Brisola.Engine.Scenes;

enum Callback { Created, Enabled, FirstFrame, Step, Frame, LateFrame, Disabled, Destroyed, FocusGained, FocusLost, Paused, Resumed, Quit }

public abstract partial class Component
{
    bool _isCreating;
    bool _isEnding;
    bool _hasRunRoutines;

    /// <summary>Whether it has been put on an object.</summary>
    public bool IsAttached => _node is not null;

    internal bool IsCreated { get; private set; }
    internal bool HasStarted { get; set; }
    internal bool IsWaitingToStart { get; set; }
    internal long Serial { get; set; }

    internal void AttachTo(SceneObject node)
    {
        if (_node is not null)
            throw new InvalidOperationException($"This {GetType().Name} is already on {_node.Path}.");
        _node = node;
    }

    /// <summary>Runs whichever callbacks bring the component into line with its own switch and its object's.</summary>
    internal void Sync()
    {
        if (_node?.Graph is null || _isCreating || IsDestroyed)
            return;

        if (_node.IsActiveInScene && !IsCreated && !_isEnding)
        {
            // Set before the call, so a Sync from within OnCreated, as when it sets Enabled,
            // returns early. The code below then reads the final value: an OnCreated that disables
            // its component gets no OnEnabled.
            IsCreated = _isCreating = true;
            Call(Callback.Created);
            _isCreating = false;
        }

        if (_hasRunRoutines && (!_node.IsActiveInScene || _isEnding))
            StopRoutines();

        var shouldRun = _node.IsActiveInScene && Enabled && !_isEnding;
        if (shouldRun == IsRunning)
            return;
        // Updated ahead of the callback, so that a nested Sync from OnEnabled or OnDisabled
        // compares against the new state.
        IsRunning = shouldRun;
        World.Current.Dispatcher.NoteRunning(this);
        Call(shouldRun ? Callback.Enabled : Callback.Disabled);
    }

    internal void BeginEnding()
    {
        _isEnding = true;
        Sync();
    }

    internal void End()
    {
        if (IsDestroyed)
            return;
        // A component whose object was never active had no OnCreated, so it gets no OnDestroyed.
        if (IsCreated)
            Call(Callback.Destroyed);
        // Ends routines begun in OnDisabled or OnDestroyed, after Sync stopped the earlier ones.
        if (_hasRunRoutines)
            StopRoutines();
        IsDestroyed = true;
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Created: OnCreated(); break;
                case Callback.Enabled: OnEnabled(); break;
                case Callback.FirstFrame: OnFirstFrame(); break;
                case Callback.Step: OnStep(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.LateFrame: OnLateFrame(); break;
                case Callback.Disabled: OnDisabled(); break;
                case Callback.Destroyed: OnDestroyed(); break;
                case Callback.FocusGained or Callback.FocusLost: OnFocusChanged(callback == Callback.FocusGained); break;
                case Callback.Paused or Callback.Resumed: OnSuspended(callback == Callback.Paused); break;
                case Callback.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Failure(exception, _node);
        }
    }
}
