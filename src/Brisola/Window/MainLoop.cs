using System.Diagnostics;

namespace Brisola.Window;

/// <summary>Plays a world in a window, in real time.</summary>
public static class MainLoop
{
    /// <summary>Returns when the player closes the window or the game asks to quit.</summary>
    public static void Run(GameWindow window, World world)
    {
        var pacer = new FramePacer();
        var (last, lastPicture) = (Stopwatch.GetTimestamp(), 0L);
        while (!window.IsCloseRequested && !world.IsQuitRequested)
        {
            window.Pump(world);
            var now = Stopwatch.GetTimestamp();
            var frames = pacer.FramesDue(Stopwatch.GetElapsedTime(last, now).TotalSeconds, Clock.MaxFrameTime);
            last = now;

            for (var i = 0; i < frames && !world.IsQuitRequested; i++)
                world.RunFrame();
            var isPictureDue = FramePacer.IsPictureDue(Stopwatch.GetElapsedTime(lastPicture, now).TotalSeconds, Display.TargetFrameRate);
            if (frames > 0 && !window.IsMinimised && isPictureDue)
            {
                window.Draw(world);
                lastPicture = now;
            }
            else
                Thread.Sleep(1);
        }
    }
}
