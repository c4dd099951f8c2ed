/*
 * Opens the window, builds a world from that window's graphics facts, tries for sound and stays in
 * the main loop until a close or quit. The using declarations unwind in reverse, so sound ends
 * before the world and the world before the window. Signals merely mark the window as closing,
 * which the loop notices on its next round.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Brisola.Resources;
using Brisola.Resources.Art;
using Brisola.Window;

namespace Brisola;

static class Program
{
    static int Main(string[] arguments) => CommandLine.Run(arguments, Play);

    static void Play(LaunchOptions options)
    {
        using var window = GameWindow.Open(waitsForDisplay: true);
        window.SetIcon(Logo.Emblem);
        using var onInterrupt = CloseOn(PosixSignal.SIGINT, window);
        using var onTerminate = CloseOn(PosixSignal.SIGTERM, window);

        var device = new DeviceFacts { GraphicsMemoryMb = window.GraphicsMemoryMb, OpenAddress = OpenInBrowser };
        using var world = BrisolaGame.Start(options with { Device = device, LastResort = Console.Error });
        Log.Info($"Drawing with {window.GraphicsCard}.");
        using var sound = SoundOutput.TryOpen(world);
        MainLoop.Run(window, world);
    }

    /// <summary>The first signal closes the window, so that the game saves; a second one ends a game that hangs.</summary>
    static PosixSignalRegistration CloseOn(PosixSignal signal, GameWindow window) => PosixSignalRegistration.Create(signal, context =>
    {
        // Read before RequestClose sets the flag: the second signal finds it true, leaves Cancel
        // false, and the default action ends the process.
        context.Cancel = !window.IsCloseRequested;
        window.RequestClose($"{signal} arrived");
    });

    static void OpenInBrowser(Uri address) =>
        Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
}
