using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Brisola.Workbench.Driving;

/// <summary>An Xvfb server of our own, for machines without a display. It ends when disposed, or with this process.</summary>
public sealed class VirtualScreen : IDisposable
{
    // The shell waits on a pipe from us, so the server goes however this process ends.
    const string Supervisor = "Xvfb -displayfd 1 -screen 0 2560x1440x24 -noreset -nolisten tcp 2>/dev/null & exec >&-; read -r _; kill $!";

    static VirtualScreen? s_fallback;

    readonly Process _shell;

    public VirtualScreen()
    {
        var start = new ProcessStartInfo("sh", ["-c", Supervisor]) { RedirectStandardInput = true, RedirectStandardOutput = true };
        _shell = Process.Start(start)!;
        Display = ":" + (_shell.StandardOutput.ReadLine() ?? throw new DriverException("There is no display, and Xvfb did not start."));
    }

    public static bool IsInstalled =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Any(folder => File.Exists(Path.Join(folder, "Xvfb")));

    /// <summary>The value for the DISPLAY variable.</summary>
    public string Display { get; }

    /// <summary>Gives this process and its children a display, if they have none.</summary>
    public static void EnsureDisplay()
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return;
        s_fallback ??= new VirtualScreen();

        // The runtime keeps a copy of the environment to itself, which the window library does not see.
        Environment.SetEnvironmentVariable("DISPLAY", s_fallback.Display);
        _ = SetNativeVariable("DISPLAY", s_fallback.Display, overwrite: 1);
    }

    public void Dispose()
    {
        _shell.StandardInput.Close();
        _shell.WaitForExit();
        _shell.Dispose();
    }

    [DllImport("libc", EntryPoint = "setenv")]
    static extern int SetNativeVariable(string name, string value, int overwrite);
}
