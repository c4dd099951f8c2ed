namespace Brisola.Window;

/// <summary>Deals out the game's fixed frames as real time passes.</summary>
sealed class FramePacer
{
    /// <summary>
    /// How many frames the game may run ahead or behind before it makes up for it. Over a half, so that the jitter of a 60 Hz display
    /// never gives one picture two frames and the next none.
    /// </summary>
    const double Slack = 0.75;

    double _owed;

    /// <summary>How many frames to run now. Time beyond <paramref name="maxSeconds"/> is let go: the game slows down instead.</summary>
    public int FramesDue(double elapsedSeconds, double maxSeconds)
    {
        _owed = Math.Min(_owed + elapsedSeconds / Clock.FrameLength, Math.Max(1, maxSeconds / Clock.FrameLength));
        var frames = Math.Abs(_owed - 1) < Slack ? 1 : Math.Max(0, (int)Math.Round(_owed));
        _owed -= frames;
        return frames;
    }

    /// <summary>Whether a picture may be drawn this long after the last one, at most <paramref name="rate"/> a second (0 for any number).</summary>
    /// <remarks>The same slack, so that a display at the very rate is never left a picture short by its jitter.</remarks>
    public static bool IsPictureDue(double secondsSinceLast, int rate) => rate <= 0 || secondsSinceLast >= Slack / rate;
}
