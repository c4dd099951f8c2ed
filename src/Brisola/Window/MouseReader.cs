using Raylib_cs;

namespace Brisola.Window;

/// <summary>Turns the mouse into the game's pointer, whose origin is the window's bottom left.</summary>
sealed class MouseReader
{
    readonly X11Clicks? _clicks = OperatingSystem.IsLinux() ? new X11Clicks() : null;
    Vector2 _position;
    bool _isDown;

    /// <summary>Call just before Raylib polls, which keeps only the button's last state and so would lose a quick click.</summary>
    public void ReadWaitingClicks(InputQueue input, float windowHeight)
    {
        if (_clicks is null)
            return;
        foreach (var (position, isDown) in _clicks.Peek())
            Set(input, position, isDown, windowHeight);
    }

    public void Read(InputQueue input, float windowHeight)
    {
        Set(input, Raylib.GetMousePosition(), Raylib.IsMouseButtonDown(MouseButton.Left), windowHeight);
        if (Raylib.GetMouseWheelMove() is var notches and not 0)
            input.TurnWheel(notches);
    }

    void Set(InputQueue input, Vector2 fromTopLeft, bool isDown, float windowHeight)
    {
        var position = fromTopLeft with { Y = windowHeight - fromTopLeft.Y };
        if (position != _position)
            input.MovePointer(_position = position);
        if (isDown != _isDown)
            input.SetButton(_isDown = isDown);
    }
}
