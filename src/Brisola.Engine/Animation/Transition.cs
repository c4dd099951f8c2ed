namespace Brisola.Engine.Animation;

/// <summary>
/// A way into a state, taken when all its conditions hold. The state changes at once; only the pose takes the fade's time.
/// </summary>
public sealed class Transition
{
    readonly List<Func<Animator, bool>> _conditions = [];
    string? _trigger;

    internal Transition(AnimatorState target, float fade) => (Target, Fade) = (target, fade);

    internal AnimatorState Target { get; }
    internal float Fade { get; }

    public Transition When(Func<Animator, bool> condition)
    {
        _conditions.Add(condition);
        return this;
    }

    public Transition If(string parameter) => When(animator => animator.Bool(parameter));

    public Transition Unless(string parameter) => When(animator => !animator.Bool(parameter));

    /// <summary>Not before this share of the state has played.</summary>
    public Transition After(float share) => When(animator => animator.State.Progress >= share);

    /// <summary>Needs a trigger, and consumes it.</summary>
    public Transition On(string trigger)
    {
        _trigger = trigger;
        return If(trigger);
    }

    internal bool TryTake(Animator animator)
    {
        foreach (var condition in _conditions)
        {
            if (!condition(animator))
                return false;
        }

        if (_trigger is not null)
            animator.ResetTrigger(_trigger);
        return true;
    }
}
