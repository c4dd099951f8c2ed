using Microsoft.Extensions.Logging;

namespace Brisola.Workbench.Driving;

/// <summary>Keeps the errors, and the latest lines of any level.</summary>
sealed class CollectedLog : ILogger
{
    // An exception in a frame callback comes back sixty times a second.
    const int Capacity = 2000;

    public List<string> Errors { get; } = [];
    public Queue<string> Lines { get; } = new();

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(LogLevel level, EventId id, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        var message = formatter(state, exception);
        Lines.Enqueue(message);
        if (Lines.Count > Capacity)
            Lines.Dequeue();
        if (level >= LogLevel.Error && Errors.Count < Capacity)
            Errors.Add(exception is null ? message : $"{message}\n{exception}");
    }
}
