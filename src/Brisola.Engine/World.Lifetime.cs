namespace Brisola.Engine;

// What the system around the game does to it: focus, full-screen takeovers, quitting.
public sealed partial class World
{
    readonly Queue<Takeover> _waitingTakeovers = new();
    bool _hasFocus = true;
    bool _hasEnded;

    /// <summary>The rules asked to quit; the host ends its loop and disposes of the world.</summary>
    public bool IsQuitRequested { get; internal set; }

    /// <summary>Whether the game stands frozen behind a <see cref="Takeover"/>.</summary>
    public bool IsTakenOver => Takeover is not null;

    internal Takeover? Takeover { get; private set; }

    /// <summary>Called by the host when the window gains or loses the focus.</summary>
    public void SetFocus(bool hasFocus)
    {
        if (_hasFocus == hasFocus)
            return;
        _hasFocus = hasFocus;
        if (!hasFocus)
            Input.ReleaseAll();
        if (!IsTakenOver)
            AnnounceFocus(hasFocus);
    }

    /// <summary>Quits in good order: quit callbacks, everything is disabled and destroyed, then the store is saved.</summary>
    public void Dispose()
    {
        if (_hasEnded)
            return;
        Graph.Broadcast(Callback.Quit);
        Graph.DestroyAll(includeSurvivors: true);
        Preferences.Flush();
        Abandon();
    }

    /// <summary>Ends the game as a killed process would: no callback runs and nothing is saved.</summary>
    public void Abandon()
    {
        if (!_hasEnded)
            Simulation.Dispose();
        _hasEnded = true;
        CloseStorage();
        if (s_current == this)
            s_current = null;
    }

    internal void Enqueue(Takeover takeover) => _waitingTakeovers.Enqueue(takeover);

    void AnnounceFocus(bool hasFocus)
    {
        Graph.Broadcast(hasFocus ? Callback.FocusGained : Callback.FocusLost);
        if (!hasFocus)
            Preferences.Flush();
    }

    void OpenNextTakeover()
    {
        if (!_waitingTakeovers.TryDequeue(out var takeover))
            return;
        Input.ReleaseAll();
        Graph.Broadcast(Callback.Paused);
        AnnounceFocus(false);
        Takeover = takeover;
        Log.Guard(takeover.Open);
    }

    bool RunTakeoverFrame()
    {
        if (Takeover is not { } takeover)
            return false;

        Time.PassFrozenFrame();
        DeliverPosted();
        Ui.ReadInput();
        Log.Guard(takeover.Advance);
        Ui.LayOut();
        if (takeover.IsClosed)
        {
            Takeover = null;
            Input.ReleaseAll();
            Graph.Broadcast(Callback.Resumed);
            AnnounceFocus(true);
        }

        return true;
    }
}
