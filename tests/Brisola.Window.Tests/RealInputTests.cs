/*
 * Sends real mouse and keyboard events to an open game window and checks what the engine makes of
 * them. Do runs xdotool to its end, then pumps the window and runs frames, so input reaches
 * Pointer and Keyboard only after all of one command line has been sent. What must be seen
 * halfway, such as a held button, therefore needs two calls.
 */
using static Brisola.Window.Tests.Stage;

namespace Brisola.Window.Tests;

public sealed class RealInputTests(VirtualScreen screen) : EngineTest
{
    const string TheWindow = "search --name ^Brisola$";

    [Fact]
    public void AButtonAnswersQuickClicksWhereItIsDrawnAfterAResize()
    {
        using var window = screen.OpenWindow();
        var clicks = 0;
        Scene.Add(new SceneObject("Screen", new Canvas(),
            new SceneObject("Button", new Picture { Colour = Green }, new Button { CountsEveryClick = true })
                .Sized(120, 60).Pinned(Anchor.BottomRight, 48).OnClick(() => clicks++)));

        Do(window, "windowmove 100 100 windowsize 1000 800");
        Assert.Equal(new Vector2(1000, 800), World.ScreenSize);
        using var picture = window.Capture(World);
        // The picture counts pixels from the bottom and xdotool from the top, so the click below
        // goes to 800 minus Y.
        var button = picture.Find(Green).Centre;

        // Both clicks and the move away come between two polls.
        Do(window, $"mousemove --window %1 {(int)button.X} {800 - (int)button.Y} click --repeat 2 --delay 1 1 mousemove --window %1 5 5");

        Assert.Equal(2, clicks);
    }

    [Fact]
    public void ADragIsFollowedOutsideTheWindow()
    {
        using var window = screen.OpenWindow();

        Do(window, "mousemove --window %1 600 60 mousedown 1 mousemove --window %1 700 400");
        var during = (Pointer.IsHeld, Pointer.Position);
        Do(window, "mouseup 1");

        // A point 400 down in a window 360 high is 360 - 400 = -40 counted from the bottom.
        Assert.Equal((true, new Vector2(700, -40)), during);
        Assert.False(Pointer.IsHeld);
    }

    [Fact]
    public void QuickTapsAllCountAndEscapeDoesNotClose()
    {
        using var window = screen.OpenWindow();
        Do(window, "windowfocus --sync");

        // Window 0 sends the keys to whatever has the focus, so the focus must have arrived first.
        var pressed = Do(window, "windowfocus --sync key --window 0 --delay 1 x x Escape Shift_L Return");

        // Sorting leaves only which keys and how many to compare, not their sequence.
        Assert.Equal([Key.X, Key.X, Key.Shift, Key.Enter, Key.Escape], pressed.Order());
        Assert.False(window.IsCloseRequested || Pointer.IsPlayerBusy);
    }

    /// <summary>Runs xdotool on the window, then a few frames; gives the keys that went down in them.</summary>
    List<Key> Do(GameWindow window, string commands)
    {
        screen.Xdotool($"{TheWindow} {commands}");
        List<Key> pressed = [];
        // WentDown can list a key only once a frame, so two taps of x need at least two frames to
        // both show up.
        for (var frame = 0; frame < 12; frame++)
        {
            Thread.Sleep(10);
            window.Pump(World);
            World.RunFrame();
            pressed.AddRange(Enum.GetValues<Key>().Where(Keyboard.WentDown));
        }

        return pressed;
    }
}
