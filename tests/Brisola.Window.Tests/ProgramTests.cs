/*
 * Runs the built program as a separate process and judges it by its exit code, its output and its
 * log. Start launches it, Await and PressUntil watch the log for a line, a kill from the shell
 * asks it to stop, and Finish collects the result. The log is found through _data, which xUnit
 * makes anew for each test case because it constructs the class each time. Only the last test
 * starts no process; it reads the project files instead.
 */
using System.Diagnostics;

namespace Brisola.Window.Tests;

public sealed class ProgramTests(VirtualScreen screen) : IDisposable
{
    readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("brisola-");

    public void Dispose() => _data.Delete(recursive: true);

    [Theory]
    [InlineData("--help", 0, "--unlock-all")]
    [InlineData("--version", 0, "1.")]
    [InlineData("--fast", 1, "Usage:")]
    [InlineData("--seed", 1, "Usage:")]
    [InlineData("--scene Nowhere", 1, "There is no scene \"Nowhere\"")]
    public void OptionsAreAnsweredWithoutAWindow(string arguments, int exitCode, string text)
    {
        // These arguments replace the default --data-dir, so _data plays no part here.
        var result = Finish(Start(display: null, arguments));

        Assert.Equal(exitCode, result.ExitCode);
        Assert.Contains(text, result.Output);
    }

    [Theory]
    [InlineData("--seed many", "--seed takes a whole number, not \"many\".")]
    [InlineData("--seed 2.5", "--seed takes a whole number, not \"2.5\".")]
    public void ABadValueIsOneSentenceNamingTheOption(string arguments, string sentence) =>
        Assert.Equal((1, sentence), Finish(Start(display: null, arguments)));

    /// <summary>Else the game would play on, saving nothing, and tell nobody why.</summary>
    [Fact]
    public void ADataFolderThatIsAFileIsOneSentence()
    {
        var file = Path.Join(_data.FullName, "a file");
        File.WriteAllText(file, "");

        Assert.Equal((1, $"--data-dir must name a folder, and \"{file}\" is a file."), Finish(Start(screen.Display, $"--data-dir \"{file}\"")));
    }

    /// <summary>The log lives in the folder that cannot be written, so standard error is all that is left to say it.</summary>
    [Fact]
    public void ASecondCopyOnTheSameFolderSaysOnceOnStandardErrorThatItDoesNotSave()
    {
        var first = Start(screen.Display);
        // The first copy must have the folder before the second starts, or it would be open which
        // of them cannot save.
        Await(first, "Drawing with", seconds: 30);
        using var second = Start(screen.Display);
        List<string> said = [];
        // Lines arrive on another thread, hence the lock round each use of the list. Data is null
        // at the end of the stream.
        second.ErrorDataReceived += (_, line) => { lock (said) said.Add(line.Data ?? ""); };
        second.BeginErrorReadLine();
        bool Says() { lock (said) return said.Any(line => line.Contains("does not save")); }
        // The outcome is kept and asserted later, so that both processes are told to stop before a
        // failure can end the test.
        var hasSaid = SpinWait.SpinUntil(Says, TimeSpan.FromSeconds(30));
        // Two more seconds give a repeated message time to appear, which Assert.Single below would
        // catch.
        Thread.Sleep(2000);

        Process.Start("sh", ["-c", $"kill {first.Id} {second.Id}"]).Dispose();
        Assert.Equal(0, Finish(first).ExitCode);
        // Finish cannot be used on the second copy: it reads standard error directly, which .NET
        // refuses once BeginErrorReadLine has been called.
        Assert.True(second.WaitForExit(TimeSpan.FromSeconds(30)));
        Assert.True(hasSaid, "The second copy never said that it does not save.");
        lock (said)
            Assert.StartsWith("Brisola does not save its progress", Assert.Single(said, line => line.Contains("does not save")));
    }

    [Fact]
    public void NoDisplayIsOneSentence()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux can be without a display.");

        Assert.Equal((1, "Brisola cannot open its window because there is no display."), Finish(Start(display: null)));
    }

    [Fact]
    public void AnOldOpenGlIsOneSentence()
    {
        // Mesa reports the version given in MESA_GL_VERSION_OVERRIDE, so a new driver passes for
        // one below 3.3.
        var (exitCode, output) = Finish(Start(screen.Display, openGl: "2.1"));

        Assert.Equal(1, exitCode);
        // The pattern allows no line break, so a stack trace after the sentence would fail.
        Assert.Matches("^Brisola cannot open its window because OpenGL 3.3 [^\n]*$", output);
    }

    [Fact]
    public void ItRunsUntilToldToStopAndThenQuitsInGoodOrder()
    {
        var game = Start(screen.Display);
        // The result needs no check here: if the game has exited, the next line fails, and if the
        // log stayed silent, the closing message is still asserted below.
        SpinWait.SpinUntil(() => game.HasExited || LogText().Contains("Drawing with"), TimeSpan.FromSeconds(30));
        Assert.False(game.WaitForExit(TimeSpan.FromSeconds(1)));

        // A plain kill sends SIGTERM, which the game must answer by closing with exit code 0.
        Process.Start("sh", ["-c", $"kill {game.Id}"]).Dispose();

        Assert.Equal(0, Finish(game).ExitCode);
        Assert.DoesNotContain("Error:", LogText());
        Assert.Contains("Closing: SIGTERM arrived.", LogText());
    }

    [Fact]
    public void AStrangerGetsFromTheFirstStartToAKickOffByRealKeys()
    {
        var game = Start(screen.Display);
        // The keys may only start once the privacy scene is open, since that is what the first
        // Enter is meant for.
        Await(game, "Opened the scene \"Privacy\"", seconds: 30);

        // Enter takes the privacy dialog's main action; then the first match teaches the pass, whose key takes the kick-off.
        PressUntil(game, "Return", "Opened the scene \"Football_Match\"", seconds: 60);
        PressUntil(game, "z", "Kick-off taken", seconds: 40);

        Process.Start("sh", ["-c", $"kill {game.Id}"]).Dispose();
        Assert.Equal(0, Finish(game).ExitCode);
        Assert.DoesNotContain("Error:", LogText());
    }

    [Fact]
    public void OnlyTheProgramKnowsTheWindowLibrary()
    {
        // Walks up from the test's output folder to the one that holds the solution, so the test
        // has to run from inside the source tree.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Join(root.FullName, "Brisola.slnx")))
            root = root.Parent!;

        var users = new[] { "src", "tools", "tests" }
            .SelectMany(folder => Directory.EnumerateFiles(Path.Join(root.FullName, folder), "*.csproj", SearchOption.AllDirectories))
            .Where(project => File.ReadAllText(project).Contains("Raylib"));

        Assert.Equal("Brisola.csproj", Path.GetFileName(Assert.Single(users)));
        // With PrivateAssets set to compile, projects that refer to this one cannot compile
        // against the library's types through it.
        Assert.Contains("\"Raylib-cs\" PrivateAssets=\"compile\"", File.ReadAllText(users.Single()));
    }

    /// <summary>
    /// An environment entry set to null is left out of the child's environment. WAYLAND_DISPLAY is
    /// always dropped, so that the program can only reach the X display given here, or none.
    /// </summary>
    Process Start(string? display, string? arguments = null, string? openGl = null) => Process.Start(
        new ProcessStartInfo(Path.Join(AppContext.BaseDirectory, "Brisola"), arguments ?? $"--data-dir \"{_data.FullName}\"")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null, ["MESA_GL_VERSION_OVERRIDE"] = openGl },
        })!;

    /// <summary>
    /// An early exit ends the wait at once and fails, even if the line was logged, and the message
    /// then carries the whole log.
    /// </summary>
    void Await(Process game, string line, float seconds) => Assert.True(
        SpinWait.SpinUntil(() => game.HasExited || LogText().Contains(line), TimeSpan.FromSeconds(seconds)) && !game.HasExited,
        $"The log never said {line}:\n{LogText()}");

    /// <summary>Presses a key now and then, as someone who waits for a screen would, until the log says something.</summary>
    void PressUntil(Process game, string key, string line, float seconds)
    {
        // The log is checked before each press, so no key is sent once the line is there. The
        // pause of 1.5 seconds gives the game time to react between presses.
        for (var end = DateTime.UtcNow.AddSeconds(seconds); !LogText().Contains(line) && !game.HasExited && DateTime.UtcNow < end; Thread.Sleep(1500))
            screen.Xdotool($"search --name ^Brisola$ windowfocus --sync key --window 0 {key}");
        // The loop also ends on a timeout or an exit; this turns either into a failure that shows
        // the log.
        Await(game, line, seconds: 1);
    }

    string LogText() => string.Concat(_data.EnumerateFiles("*.log").Select(file =>
    {
        // The game still has its log open for writing, so the reader must share both reading and
        // writing.
        using var reader = new StreamReader(file.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }));

    /// <summary>
    /// Waits up to 30 seconds, kills a program that overruns, and returns its exit code with
    /// standard output followed by standard error, trimmed. It disposes the process, so the caller
    /// cannot use it afterwards.
    /// </summary>
    static (int ExitCode, string Output) Finish(Process program)
    {
        using (program)
        {
            if (!program.WaitForExit(TimeSpan.FromSeconds(30)))
                program.Kill();
            var output = program.StandardOutput.ReadToEnd() + program.StandardError.ReadToEnd();
            // After a kill the process may take a moment to end, and ExitCode can only be read
            // once it has.
            program.WaitForExit();
            return (program.ExitCode, output.Trim());
        }
    }
}
