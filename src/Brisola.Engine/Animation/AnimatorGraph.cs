namespace Brisola.Engine.Animation;

/// <summary>
/// The states that an <see cref="Animator"/> moves between. It holds nothing of any one animator, so keep it in a static.
/// </summary>
/// <example><code>
/// var graph = new AnimatorGraph();
/// var idle = graph.State("Idle", Clips.Idle);
/// var move = graph.State("Move", "BlendVal", Clips.Walk, Clips.Run).With(() => new MoveBehaviour());
/// idle.To(move).If("moving");
/// move.To(idle, fade: 0.2f).Unless("moving");
/// graph.AnyTo(fall).On("Trip");
/// fall.To(idle).After(0.95f);
/// </code></example>
public sealed class AnimatorGraph
{
    /// <summary>In seconds.</summary>
    public const float UsualFade = 0.12f;

    internal List<AnimatorState> States { get; } = [];
    internal List<Transition> FromAnyState { get; } = [];
    internal List<(string Name, float Value)> Defaults { get; } = [];

    /// <summary>A graph that plays one clip and nothing else.</summary>
    public static AnimatorGraph Playing(Clip clip, string state = "Play")
    {
        var graph = new AnimatorGraph();
        graph.State(state, clip);
        return graph;
    }

    /// <summary>
    /// Adds a state; animators start in the first. One without a clip leaves the object alone and counts a second as one play.
    /// </summary>
    public AnimatorState State(string name, Clip? clip = null)
    {
        clip?.Prepare();
        return State(name, _ => clip);
    }

    /// <summary>A state that plays the clip whose place in the list is nearest to a float parameter.</summary>
    public AnimatorState State(string name, string parameter, params Clip[] clips)
    {
        Array.ForEach(clips, clip => clip.Prepare());
        return State(name, animator => clips[Math.Clamp((int)MathF.Round(animator.Float(parameter)), 0, clips.Length - 1)]);
    }

    /// <summary>A state that asks for its clip every frame. The function must choose among clips that already exist.</summary>
    public AnimatorState State(string name, Func<Animator, Clip?> pick)
    {
        States.Add(new AnimatorState(name, States.Count, pick));
        return States[^1];
    }

    /// <summary>A transition from every other state, tried before that state's own.</summary>
    public Transition AnyTo(AnimatorState target, float fade = UsualFade)
    {
        FromAnyState.Add(new Transition(target, fade));
        return FromAnyState[^1];
    }

    /// <summary>A parameter's value in a fresh or reset animator, where that is not 0.</summary>
    public AnimatorGraph Default(string parameter, float value)
    {
        Defaults.Add((parameter, value));
        return this;
    }

    internal AnimatorState? Find(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
                return state;
        }

        return null;
    }
}
