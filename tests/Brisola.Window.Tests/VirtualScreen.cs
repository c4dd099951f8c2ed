using System.Diagnostics;
using System.Runtime.InteropServices;
using Brisola.Window.Tests;

[assembly: AssemblyFixture(typeof(VirtualScreen))]

namespace Brisola.Window.Tests;

/// <summary>An X server of the tests' own, started when the first of them needs it.</summary>
public sealed class VirtualScreen : IDisposable
{
    Process? _server;
    string? _display;

    /// <summary>The name of the display. Skips the test where there can be none.</summary>
    public string Display => _display ??= Start();

    public GameWindow OpenWindow(int width = 640, int height = 360)
    {
        // The window library reads the process's real environment, which .NET does not write to.
        SetEnvironment("DISPLAY", Display, overwrite: 1);
        return GameWindow.Open(width, height);
    }

    /// <summary>Works the real mouse and keyboard.</summary>
    public void Xdotool(string commands)
    {
        Require("xdotool");
        using var tool = Process.Start(new ProcessStartInfo("xdotool", commands) { Environment = { ["DISPLAY"] = Display } })!;
        Assert.True(tool.WaitForExit(TimeSpan.FromSeconds(20)) && tool.ExitCode == 0, $"xdotool {commands} failed.");
    }

    public void Dispose()
    {
        // Closing its input ends the shell, which stops the server in good order, also when the tests crash.
        _server?.StandardInput.Close();
        _server?.Dispose();
    }

    string Start()
    {
        Require("Xvfb");
        const string Script = "Xvfb -displayfd 1 -screen 0 1920x1080x24 -noreset -nolisten tcp 2>/dev/null & exec >&-; read -r _; kill $!";
        var shell = new ProcessStartInfo("sh", ["-c", Script]) { RedirectStandardInput = true, RedirectStandardOutput = true };
        _server = Process.Start(shell)!;
        return $":{_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start.")}";
    }

    static void Require(string program)
    {
        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        var isInstalled = OperatingSystem.IsLinux() && folders.Any(folder => File.Exists(Path.Join(folder, program)));
        Assert.SkipUnless(isInstalled, $"{program} is not installed.");
    }

    [DllImport("libc", EntryPoint = "setenv")]
    static extern int SetEnvironment(string name, string value, int overwrite);
}
