namespace Brisola.Engine.Animation;

/// <summary>
/// Plays an <see cref="AnimatorGraph"/> on its object and the skeleton in it. Disabling it freezes it; deactivating its object or giving it
/// a graph resets it.
/// </summary>
public sealed partial class Animator : Animated
{
    readonly Playhead _playhead = new();
    AnimatorState? _state;
    StateBehaviour[]?[] _behaviours = [];
    bool _hasEntered;

    enum Moment { Enter, Update, Exit }

    public AnimatorGraph? Graph
    {
        get;
        set
        {
            field = value;
            Reset();
        }
    }

    /// <summary>Whether clips move the object: through its body if it has one.</summary>
    public bool AppliesRootMotion { get; set; }

    /// <summary>When set, it is handed each frame's root motion (metres, in the world) and the animator moves nothing itself.</summary>
    public Action<Vector3>? RootMotionHandler { get; set; }

    public StateInfo State => new(_state?.Name ?? "", _playhead.Progress, _playhead.Clip?.Length ?? 1);

    public bool IsFading => _playhead.IsFading;

    public bool IsIn(string state) => _state?.Name == state;

    /// <summary>Goes to a state at once, or starts it again.</summary>
    public void Play(string state, float progress = 0, float fade = AnimatorGraph.UsualFade)
    {
        if (Graph?.Find(state) is { } target)
            SwitchTo(target, progress, fade);
        else
            Log.Error($"{Node.Path} has no animator state \"{state}\".");
    }

    /// <summary>Back to the first state with fresh parameters and behaviours. The state that it was in gets no exit.</summary>
    public void Reset()
    {
        ResetParameters();
        (LeftHand, RightHand) = (default, default);
        _behaviours = new StateBehaviour[Graph?.States.Count ?? 0][];
        (_state, _hasEntered) = (Graph?.States.FirstOrDefault(), false);
        _playhead.Forget();
        _playhead.Start(_state?.Pick(this), 0, fade: 0);
        if (IsRunning)
            _playhead.Show(Node);
    }

    // A figure must never be seen in its rest pose, even if it appears while time stands still.
    protected override void OnEnabled() => _playhead.Show(Node);

    protected override void OnDisabled()
    {
        if (!Node.IsActiveInScene)
            Reset();
    }

    private protected override void Advance(float seconds)
    {
        if (_isPlayingBack)
            return;
        if (!_hasEntered)
            Begin();
        FollowTransitions();
        if (_state is not { } state)
            return;

        if (!state.PicksOnEntryOnly && state.Pick(this) is var clip && !ReferenceEquals(clip, _playhead.Clip))
            _playhead.SwitchTo(clip, state.SwitchFade);
        var travel = _playhead.Advance(seconds * Speed, state.SpeedParameter is { } factor ? Float(factor) : 1);
        _playhead.Show(Node);
        Record(seconds);

        var take = _playhead.Take;
        _playhead.RaiseEvents(Node);
        if (take == _playhead.Take)
            Tell(Moment.Update);
        MoveRoot(travel, seconds);
        Reach();
    }

    void FollowTransitions()
    {
        if (_state is null || Graph is null)
            return;
        foreach (var trigger in _state.DroppedTriggers)
            ResetTrigger(trigger);
        if ((FirstOpen(Graph.FromAnyState, except: _state) ?? FirstOpen(_state.Transitions, except: null)) is { } transition)
            SwitchTo(transition.Target, 0, transition.Fade);
    }

    Transition? FirstOpen(List<Transition> transitions, AnimatorState? except)
    {
        foreach (var transition in transitions)
        {
            if (transition.Target != except && transition.TryTake(this))
                return transition;
        }

        return null;
    }

    void SwitchTo(AnimatorState target, float progress, float fade)
    {
        // Picked first: the exit of the old state may write the parameter that was set for the new one.
        var clip = target.Pick(this);
        var take = _playhead.Take;
        if (_hasEntered)
        {
            _hasEntered = false;
            Tell(Moment.Exit);
        }

        if (take != _playhead.Take)
            return;
        _state = target;
        _playhead.Start(clip, progress, fade);
        if (IsRunning)
            Enter();
    }

    // Parameters that were set between a reset and the first frame still choose the first clip, with nothing to fade from.
    void Begin()
    {
        _playhead.Start(_state?.Pick(this), _playhead.Progress, fade: 0);
        Enter();
    }

    void Enter()
    {
        _hasEntered = _state is not null;
        if (_hasEntered)
            Tell(Moment.Enter);
    }

    void Tell(Moment moment)
    {
        var (info, take) = (State, _playhead.Take);
        foreach (var behaviour in _behaviours[_state!.Index] ??= [.. _state.Behaviours.Select(make => make())])
        {
            if (take != _playhead.Take)
                return;
            try
            {
                switch (moment)
                {
                    case Moment.Enter: behaviour.OnEnter(this, info); break;
                    case Moment.Update: behaviour.OnUpdate(this, info); break;
                    case Moment.Exit: behaviour.OnExit(this, info); break;
                }
            }
            catch (Exception exception)
            {
                Log.Failure(exception, Node);
            }
        }
    }

    void MoveRoot(Vector3 localTravel, float seconds)
    {
        if (RootMotionHandler is null && !AppliesRootMotion)
            return;
        var travel = Node.ToWorldDirection(localTravel * Node.Scale);
        if (RootMotionHandler is not null)
            RootMotionHandler(travel);
        else if (Node.Find<Body>() is { IsRunning: true } body)
            body.Drive(seconds > 0 ? travel / seconds : Vector3.Zero);
        else if (travel != Vector3.Zero && seconds > 0)
            Node.Position += travel;
    }
}
