/*
 * Gives each test a world with a fixed seed and a log that collects errors. xUnit builds a new
 * instance for each test and disposes it afterwards, which is when leftover errors fail the test.
 * A test that provokes errors must therefore call TakeErrors before it ends.
 */
using Microsoft.Extensions.Logging;

namespace Brisola.Engine.Tests;

/// <summary>A fresh, empty world for each test. An error in the log that the test did not take fails it.</summary>
public abstract class EngineTest : IDisposable
{
    readonly ErrorLog _log = new();

    protected EngineTest() => World = new World(new WorldOptions { Seed = 1, Logger = _log });

    protected World World { get; }

    public void Dispose()
    {
        // Goes first, so that errors logged while the world closes count as well.
        World.Dispose();
        Assert.Empty(_log.Errors);
        GC.SuppressFinalize(this);
    }

    protected void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            World.RunFrame();
    }

    /// <summary>
    /// Rounds because a quotient just below a whole number would lose a frame to the cast.
    /// </summary>
    protected void RunSeconds(float seconds) => RunFrames((int)MathF.Round(seconds / Clock.FrameLength));

    protected List<string> TakeErrors()
    {
        // A copy, since Clear would empty the returned list too.
        List<string> errors = [.. _log.Errors];
        _log.Errors.Clear();
        return errors;
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(expected.DistanceTo(actual) <= tolerance, $"Expected {expected}, got {actual}.");

    sealed class ErrorLog : ILogger
    {
        public List<string> Errors { get; } = [];

        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Error;

        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
        {
            if (IsEnabled(logLevel))
                Errors.Add($"{formatter(state, exception)}\n{exception?.StackTrace}");
        }
    }
}
