namespace Brisola.Engine;

/// <summary>
/// Something that holds the whole window, such as a full-screen ad. Behind it the game runs no frame, makes no sound and gets no input,
/// and the time scale is left alone. The game hears paused and focus lost before it opens, resumed and focus gained after it closes.
/// </summary>
public abstract class Takeover
{
    /// <summary>The canvas to show, if any. Its buttons work; it gets no frame callbacks, so animate it from <see cref="OnFrame"/>.</summary>
    protected internal SceneObject? Screen { get; protected init; }

    /// <summary>Real seconds since it opened.</summary>
    protected float Elapsed { get; private set; }

    internal bool IsClosed { get; private set; }

    protected virtual void OnOpened() { }

    protected abstract void OnFrame();

    /// <summary>Hands the window back to the game at the end of this frame.</summary>
    protected void Close()
    {
        IsClosed = true;
        if (Screen.Exists())
            World.Current.Graph.DestroyNow(Screen);
    }

    internal void Open()
    {
        if (Screen is not null)
            Scene.Add(Screen).SurviveSceneLoads();
        OnOpened();
    }

    internal void Advance()
    {
        Elapsed += Clock.FrameLength;
        if (!IsClosed)
            OnFrame();
    }
}
