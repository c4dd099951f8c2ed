namespace Brisola.Game.Tests;

/// <summary>
/// A game of its own for each test, not booted yet, with an empty save and the rules' statics as new.
/// An error in the log that the test did not take fails it.
/// </summary>
public abstract class GameTest : IDisposable
{
    protected GameTest() => FreshProcess.Reset();

    protected GameDriver Game { get; private set; } = new();

    public void Dispose()
    {
        EndGame();
        GC.SuppressFinalize(this);
    }

    /// <summary>Replaces <see cref="Game"/> by one with another seed and an empty save.</summary>
    protected void StartOver(int seed)
    {
        EndGame();
        Game = new GameDriver(seed);
    }

    protected List<string> TakeErrors()
    {
        List<string> errors = [.. Game.Errors];
        Game.Errors.Clear();
        return errors;
    }

    /// <summary>Whether the point lies in front of the camera and inside the window; the camera on show if none is named.</summary>
    protected bool IsInPicture(Vector3 point, Camera? camera = null) =>
        (camera ?? Camera.Shown!).ToScreen(point) is { Z: > 0, X: > 0, Y: > 0 } seen && seen.X < Game.WindowSize.X && seen.Y < Game.WindowSize.Y;

    void EndGame()
    {
        Game.Dispose();
        Assert.True(Game.Errors.Count == 0, $"The game logged errors:\n{string.Join("\n", Game.Errors.Distinct().Take(5))}");
    }
}
