namespace Brisola.Engine.Timing;

/// <summary>Counts frames and deals out the physics steps that fall due in them.</summary>
sealed class FrameTime
{
    /// <summary>Absorbs rounding, so that a wait of a whole number of frames takes exactly that many.</summary>
    public const double Slack = 1e-5;

    double _unstepped;
    float _frameDelta;

    public float Scale { get; set; } = 1;
    public float StepLength { get; set; } = 0.02f;
    public float MaxFrameTime { get; set; } = 1f / 3;
    public float Delta { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public long Frame { get; private set; }
    public long Steps { get; private set; }

    /// <summary>How far the picture trails the last step, as a share of a step.</summary>
    public float StepLag => Math.Clamp(1 - (float)(_unstepped / StepLength), 0, 1);

    public void BeginFrame()
    {
        Frame++;
        Delta = _frameDelta = Clock.FrameLength * Scale;
        Now += Delta;
        RealNow += Clock.FrameLength;
        _unstepped += Delta;
    }

    public void PassFrozenFrame() => RealNow += Clock.FrameLength;

    public bool TryBeginStep()
    {
        if (Scale == 0 || _unstepped + Slack < StepLength)
            return false;
        _unstepped -= StepLength;
        Delta = StepLength;
        Steps++;
        return true;
    }

    public void EndStep() => Delta = _frameDelta;
}
