using System.Runtime.InteropServices;

namespace Brisola.Window;

/// <summary>Looks through the window's waiting X11 events, without taking any, for presses and releases of the left button.</summary>
sealed unsafe class X11Clicks
{
    const int ButtonPress = 4;
    const int ButtonRelease = 5;
    const int LeftButton = 1;

    static readonly List<(Vector2 Position, bool IsDown)> Found = [];

    readonly nint _display = glXGetCurrentDisplay();

    /// <summary>In the order in which they happened; pixels from the window's top left.</summary>
    public ReadOnlySpan<(Vector2 Position, bool IsDown)> Peek()
    {
        Found.Clear();
        ButtonEvent never;
        if (_display != 0)
            XCheckIfEvent(_display, &never, &Note, 0);
        return CollectionsMarshal.AsSpan(Found);
    }

    [UnmanagedCallersOnly]
    static int Note(nint display, ButtonEvent* waiting, nint argument)
    {
        if (waiting->Type is ButtonPress or ButtonRelease && waiting->Button == LeftButton)
            Found.Add((new Vector2(waiting->X, waiting->Y), waiting->Type == ButtonPress));
        return 0;
    }

    [DllImport("libGL.so.1")]
    static extern nint glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    static extern int XCheckIfEvent(
        nint display, ButtonEvent* taken, delegate* unmanaged<nint, ButtonEvent*, nint, int> wants, nint argument);

    /// <summary>The fields that we need of an <c>XEvent</c> on a 64-bit system.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    struct ButtonEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(64)] public int X;
        [FieldOffset(68)] public int Y;
        [FieldOffset(84)] public int Button;
    }
}
