namespace Brisola.Engine.Animation;

/// <summary>Where an animator is. <paramref name="Progress"/> is 1 after one play and goes on rising; the length is in seconds.</summary>
public readonly record struct StateInfo(string Name, float Progress, float Length);

/// <summary>Rules that run while an animator is in a state. Each animator has its own instances.</summary>
public abstract class StateBehaviour
{
    public virtual void OnEnter(Animator animator, in StateInfo state) { }

    /// <summary>Every frame in the state, after the pose and the events.</summary>
    public virtual void OnUpdate(Animator animator, in StateInfo state) { }

    /// <summary>On leaving, interrupted or not, before the next state is entered.</summary>
    public virtual void OnExit(Animator animator, in StateInfo state) { }
}
