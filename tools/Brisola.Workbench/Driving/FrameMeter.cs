using System.Diagnostics;

namespace Brisola.Workbench.Driving;

/// <summary>Measures each frame, with whatever was hooked to its end before. A bot thinks between frames, and so is left out.</summary>
sealed class FrameMeter
{
    long _startedAt, _allocated;

    public FrameMeter(GameDriver game)
    {
        game.BeforeFrame += () => (_allocated, _startedAt) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        game.AfterFrame += () =>
            Measured?.Invoke(Stopwatch.GetElapsedTime(_startedAt).TotalSeconds, GC.GetAllocatedBytesForCurrentThread() - _allocated);
    }

    /// <summary>The wall seconds that a frame took, and the bytes that it allocated.</summary>
    public event Action<double, long>? Measured;
}
