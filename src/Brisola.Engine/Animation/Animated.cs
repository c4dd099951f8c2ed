namespace Brisola.Engine.Animation;

/// <summary>A component that is moved on once a frame, after the frame callbacks and routines and before the late callbacks.</summary>
public abstract class Animated : Component
{
    /// <summary>Scales its time; 0 holds the frame.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Runs in real time, for what must go on moving while the game is paused.</summary>
    public bool IgnoresTimeScale { get; set; }

    internal static void AdvanceAll(World world)
    {
        foreach (var animated in world.Running<Animated>().Members)
        {
            var seconds = animated.IgnoresTimeScale ? Clock.FrameLength : world.Time.Delta;
            if (animated.IsRunning && seconds > 0)
                Log.Guard(static frame => frame.animated.Advance(frame.seconds), (animated, seconds), animated.Node);
        }
    }

    /// <param name="seconds">The frame's length, before <see cref="Speed"/>.</param>
    private protected abstract void Advance(float seconds);
}
