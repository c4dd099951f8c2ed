using Microsoft.Extensions.Logging;

namespace Brisola.Engine;

/// <summary>The running game's log. An error is a fault of ours: it fails any test or workbench run that meets it.</summary>
public static class Log
{
    /// <summary>Hears every message of the running game.</summary>
    public static event Action<string> Written { add => World.Current.LogListeners += value; remove => World.Current.LogListeners -= value; }

    public static void Info(string message) => Write(LogLevel.Information, message, null);

    /// <summary>Trouble from outside that the game copes with: a damaged file, a provider that fails.</summary>
    public static void Warning(string message) => Write(LogLevel.Warning, message, null);

    public static void Error(string message, Exception? exception = null) => Write(LogLevel.Error, message, exception);

    /// <summary>Runs a callback so that an exception ends only that callback.</summary>
    internal static void Guard(Action action, SceneObject? context = null)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Failure(exception, context);
        }
    }

    /// <summary>The same for a callback with an argument, which spares a closure.</summary>
    internal static void Guard<T>(Action<T> action, T argument, SceneObject? context)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Failure(exception, context);
        }
    }

    internal static void Failure(Exception exception, SceneObject? context) =>
        Error(context is null ? exception.Message : $"{context.Path}: {exception.Message}", exception);

    static void Write(LogLevel level, string message, Exception? exception)
    {
        var world = World.CurrentOrNone;
        world?.LogFile?.Write(level, message, exception);
        world?.Logger.Log(level, default, message, exception, static (text, _) => text);
        world?.LogListeners?.Invoke(message);
    }
}
