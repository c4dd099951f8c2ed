namespace Brisola.Engine.Animation;

/// <summary>One state of an <see cref="AnimatorGraph"/>.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, int index, Func<Animator, Clip?> pick) => (Name, Index, Pick) = (name, index, pick);

    public string Name { get; }

    internal int Index { get; }
    internal Func<Animator, Clip?> Pick { get; }
    internal bool PicksOnEntryOnly { get; private set; }
    internal float SwitchFade { get; private set; } = 0.18f;
    internal string? SpeedParameter { get; private set; }
    internal List<string> DroppedTriggers { get; } = [];
    internal List<Func<StateBehaviour>> Behaviours { get; } = [];
    internal List<Transition> Transitions { get; } = [];

    /// <summary>Adds a way out. They are tried in order, and at most one is taken in a frame.</summary>
    public Transition To(AnimatorState target, float fade = AnimatorGraph.UsualFade)
    {
        Transitions.Add(new Transition(target, fade));
        return Transitions[^1];
    }

    public AnimatorState With(Func<StateBehaviour> behaviour) => Change(() => Behaviours.Add(behaviour));

    /// <summary>Multiplies the state's speed by a float parameter, which wants a <see cref="AnimatorGraph.Default"/> of 1.</summary>
    public AnimatorState SpeedBy(string parameter) => Change(() => SpeedParameter = parameter);

    /// <summary>Keeps the clip that was picked on entry. Otherwise a new pick takes over at the same progress.</summary>
    public AnimatorState KeepsItsClip() => Change(() => PicksOnEntryOnly = true);

    /// <summary>The seconds in which one of its clips fades into another.</summary>
    public AnimatorState SwitchesIn(float seconds) => Change(() => SwitchFade = seconds);

    /// <summary>A trigger that is fired during this state is forgotten instead of waiting its turn.</summary>
    public AnimatorState Drops(string trigger) => Change(() => DroppedTriggers.Add(trigger));

    AnimatorState Change(Action change)
    {
        change();
        return this;
    }
}
