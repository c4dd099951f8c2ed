namespace Brisola.Engine;

/// <summary>The program around the game, as the rules and the providers see it.</summary>
public static class App
{
    /// <summary>Runs <paramref name="action"/> at the start of the next frame, also at time scale 0 and behind a takeover.</summary>
    public static void Post(Action action) => World.Current.Post(action);

    /// <summary>Freezes the game behind <paramref name="takeover"/> once this frame has ended.</summary>
    public static void TakeOver(Takeover takeover) => World.Current.Enqueue(takeover);

    /// <summary>Ends the program once this frame has run; the log says why, so that a window that closes is never a mystery.</summary>
    public static void Quit(string reason)
    {
        Log.Info($"Quitting: {reason}.");
        World.Current.IsQuitRequested = true;
    }
}
