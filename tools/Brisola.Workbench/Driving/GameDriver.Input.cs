namespace Brisola.Workbench.Driving;

// What a player's hands do. Points are pixels from the window's bottom left.
public sealed partial class GameDriver
{
    // A quicker second click on the same button or spot is taken for a double click, and dropped.
    const float PauseBetweenClicks = 0.35f;

    (Control? Control, Vector2 Pixel, double At) _lastClick;

    public Vector2 WindowSize { get; private set; } = new(1280, 720);

    /// <summary>Clicks the control that shows a text or has a name; fails if it is hidden, covered or disabled.</summary>
    /// <param name="within">The name of an object around it, to tell one "Buy" from another.</param>
    public void Click(string target, string? within = null) => Click(GetControl(target, within));

    /// <summary>Clicks with the real pointer, after scrolling to it if it lies in a list.</summary>
    public void Click(Control control)
    {
        if (_lastClick.Control == control || Vector2.Distance(_lastClick.Pixel, CentreOf(control)) <= UiSystem.DoubleClickReach)
            Wait(PauseBetweenClicks - (float)(Elapsed - _lastClick.At));
        if (!Reach(control))
            throw Failure($"{control.Node.Path} cannot be clicked: {WhyNotPressable(control)}.");
        var pixel = CentreOf(control);
        ClickAt(pixel);
        _lastClick = (control, pixel, Elapsed);

        static Vector2 CentreOf(Control control) => control.Node.Get<Box>().WindowArea.Centre;
    }

    /// <summary>Presses, releases, and gives whatever that opened a frame to appear.</summary>
    public void ClickAt(Vector2 pixel)
    {
        Tap(pixel);
        Step(3);
    }

    /// <summary>Queues a click for the next two frames, and runs none.</summary>
    public void Tap(Vector2 pixel)
    {
        PointerDown(pixel);
        PointerUp();
    }

    public void PointerDown(Vector2 pixel)
    {
        MovePointer(pixel);
        World.Input.SetButton(true);
    }

    public void MovePointer(Vector2 pixel) => World.Input.MovePointer(pixel);

    public void PointerUp() => World.Input.SetButton(false);

    /// <summary>A straight, even drag between two points given as fractions of the window.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds) => Drag(share => Vector2.Lerp(from, to, share), seconds);

    /// <summary>A drag along a path that maps 0..1 to fractions of the window.</summary>
    public void Drag(Func<float, Vector2> path, float seconds)
    {
        PointerDown(path(0) * WindowSize);
        Step();
        var frames = Math.Max(1, FramesIn(seconds));
        for (var frame = 1; frame <= frames; frame++)
        {
            MovePointer(path((float)frame / frames) * WindowSize);
            Step();
        }

        PointerUp();
        Step();
    }

    /// <summary>Holds a key from the next frame on, and runs none.</summary>
    public void Hold(Key key) => World.Input.SetKey(key, true);

    public void Release(Key key) => World.Input.SetKey(key, false);

    /// <summary>Holds a key for a while, at least a frame, and lets go.</summary>
    public void Press(Key key, float seconds = 0)
    {
        Hold(key);
        Step(Math.Max(1, FramesIn(seconds)));
        Release(key);
        Step(2);
    }

    /// <summary>The size holds for later boots too.</summary>
    public void Resize(int width, int height)
    {
        WindowSize = new Vector2(width, height);
        if (!IsRunning)
            return;
        World.ScreenSize = WindowSize;
        Step();
    }

    public void SetFocus(bool hasFocus)
    {
        World.SetFocus(hasFocus);
        Step();
    }

    bool Reach(Control control)
    {
        if (!CanClick(control) && IsOnOffer(control))
        {
            for (var list = ListAround(control.Node); list is not null; list = ListAround(list.Node))
                list.Reveal(control.Node);
        }

        return CanClick(control);
    }

    static Scroller? ListAround(SceneObject node) => node.Parent?.FindAbove<Scroller>();
}
