/*
 * Runs components' start, step, frame and late-frame callbacks. NoteRunning updates the rosters
 * and queues a running component that has not started; StartNewcomers empties that queue, offers
 * each component to the passes and makes its first-frame call. Frame and LateFrame do this before
 * their own pass, but Step does not, so a component gets no step until StartNewcomers has started
 * it.
 */
using System.Reflection;

namespace Brisola.Engine.Scenes;

/// <summary>Starts new components and calls the recurring callbacks, on only those components that override them.</summary>
sealed class Dispatcher
{
    readonly Pass _steps = new(Callback.Step, "OnStep");
    readonly Pass _frames = new(Callback.Frame, "OnFrame");
    readonly Pass _lateFrames = new(Callback.LateFrame, "OnLateFrame");
    readonly Dictionary<Type, IRoster> _rosters = [];
    List<Component> _newcomers = [];
    List<Component> _starting = [];

    public void Step() => _steps.Run();

    public void Frame()
    {
        StartNewcomers();
        _frames.Run();
    }

    public void LateFrame()
    {
        StartNewcomers();
        _lateFrames.Run();
    }

    public void NoteRunning(Component component)
    {
        foreach (var roster in _rosters.Values)
            roster.Note(component);
        // The waiting flag keeps a component that is switched off and on again before its start
        // from being queued twice.
        if (component is { IsRunning: true, HasStarted: false, IsWaitingToStart: false })
        {
            component.IsWaitingToStart = true;
            _newcomers.Add(component);
        }
    }

    public Roster<T> RosterOf<T>(SceneGraph graph) where T : Component
    {
        if (!_rosters.TryGetValue(typeof(T), out var roster))
            _rosters[typeof(T)] = roster = new Roster<T>(graph.Components);
        return (Roster<T>)roster;
    }

    public void StartNewcomers()
    {
        // Starting a component may enable others. They land in the list just swapped in, not in
        // the one being walked, and the next round starts them.
        while (_newcomers.Count > 0)
        {
            (_newcomers, _starting) = (_starting, _newcomers);
            _starting.Sort(static (a, b) => (a.StartOrder, a.Serial).CompareTo((b.StartOrder, b.Serial)));
            foreach (var component in _starting)
                Start(component);
            _starting.Clear();
        }
    }

    void Start(Component component)
    {
        // Cleared even if the component has stopped meanwhile, so that NoteRunning can queue it
        // again.
        component.IsWaitingToStart = false;
        if (!component.IsRunning)
            return;
        component.HasStarted = true;
        _steps.Offer(component);
        _frames.Offer(component);
        _lateFrames.Offer(component);
        component.Call(Callback.FirstFrame);
    }

    sealed class Pass(Callback callback, string method)
    {
        readonly Dictionary<Type, bool> _overrides = [];
        readonly List<Component> _members = [];
        bool _isSorted;

        public void Offer(Component component)
        {
            var type = component.GetType();
            if (!_overrides.TryGetValue(type, out var overrides))
            {
                // A callback that is not overridden is reported as declared by Component. The
                // answer is kept per type.
                var found = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
                _overrides[type] = overrides = found?.DeclaringType != typeof(Component);
            }

            if (!overrides)
                return;
            _members.Add(component);
            _isSorted = false;
        }

        public void Run()
        {
            if (!_isSorted)
                _members.Sort(static (a, b) => (a.RunOrder, a.Serial).CompareTo((b.RunOrder, b.Serial)));
            _isSorted = true;

            var anyDestroyed = false;
            foreach (var member in _members)
            {
                // Stopped members keep their place, because a component is offered only once, at
                // its start. Destroyed ones go after the walk, since removal inside it would break
                // the enumeration.
                if (member.IsRunning)
                    member.Call(callback);
                else
                    anyDestroyed |= member.IsDestroyed;
            }

            if (anyDestroyed)
                _members.RemoveAll(static member => member.IsDestroyed);
        }
    }
}
