namespace Brisola.Engine.Timing;

/// <summary>Game time, in seconds. "Real" time ignores <see cref="Scale"/> but still moves in fixed frames, so it is repeatable.</summary>
public static class Clock
{
    public const float FrameLength = 1f / 60;

    static FrameTime Time => World.Current.Time;

    /// <summary>The scaled length of this frame; inside a physics step, the length of the step.</summary>
    public static float Delta => Time.Delta;

    public static float Now => (float)Time.Now;
    public static float RealNow => (float)Time.RealNow;
    public static long Frame => Time.Frame;

    /// <summary>How many physics steps have run. A frame may have none, or more than one.</summary>
    public static long Steps => Time.Steps;

    /// <summary>Scaled seconds since the current scene was loaded.</summary>
    public static float SceneAge => (float)(Time.Now - World.Current.Scenes.LoadedAt);

    /// <summary>1 is full speed; at 0 steps, animators, delayed calls and scaled waits stand still.</summary>
    public static float Scale { get => Time.Scale; set => Time.Scale = MathF.Max(0, value); }

    public static float StepLength { get => Time.StepLength; set => Time.StepLength = value; }

    /// <summary>The most time that a slow machine catches up on between two pictures.</summary>
    public static float MaxFrameTime { get => Time.MaxFrameTime; set => Time.MaxFrameTime = value; }

    /// <summary>The local date and time.</summary>
    public static DateTime WallTime => World.Current.WallClock.GetLocalNow().DateTime;
}
