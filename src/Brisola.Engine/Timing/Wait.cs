namespace Brisola.Engine.Timing;

/// <summary>What a routine waits for: <c>yield return Wait.Seconds(2);</c>. Every timed wait lasts until the next frame at least.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float amount = 0, Func<bool>? condition = null) => (Kind, Amount, Condition) = (kind, amount, condition);

    public static Wait NextFrame => RealSeconds(0);
    public static Wait NextStep => new(WaitKind.Step);
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Amount { get; }
    internal Func<bool>? Condition { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.Scaled, seconds);

    /// <summary>Passes at time scale 0 too.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.Real, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, condition: condition);

    /// <summary>Waits for another routine to end: <c>yield return Wait.For(Run(Fade()));</c>.</summary>
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}

enum WaitKind { Scaled, Real, Condition, Step, EndOfFrame }
