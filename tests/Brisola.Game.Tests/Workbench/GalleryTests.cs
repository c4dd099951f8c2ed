/*
 * Runs the workbench's gallery command as a separate process and checks its pictures, sounds,
 * summary line and exit code. Every test goes through the Gallery helper, which writes into a
 * temporary folder that Dispose deletes with all it holds.
 */
using System.Diagnostics;
using Brisola.Resources.Sounds;
using Brisola.Workbench;
using SkiaSharp;

namespace Brisola.Game.Tests.Workbench;

public sealed class GalleryTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("brisola-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void ItDrawsOnAScreenOfItsOwnWithPlusXOnTheRight()
    {
        Assert.SkipUnless(VirtualScreen.IsInstalled, "Xvfb is not installed.");
        Assert.Equal((0, """{"pictures":1,"sounds":0,"errors":0}"""), Gallery("--only", "engine-axes", "--size", "640x360"));

        using var picture = SKBitmap.Decode(Path.Join(_folder, "engine-axes.png"));
        // The index modulo the picture's width of 640 is the pixel's column. The margin of 60 over
        // green leaves out greys.
        var reds = picture.Pixels.Index().Where(pixel => pixel.Item.Red > pixel.Item.Green + 60).Select(pixel => pixel.Index % 640);
        // The middle is column 320, so a mirrored x axis would average below it.
        Assert.InRange(reds.Average(), 400, 560);
    }

    [Fact]
    public void WorkSharedAmongProcessesComesBackWhole()
    {
        // The summary must add up what both processes made, and the files on disk must match it.
        var count = SoundBank.All.Count;
        Assert.Equal((0, $$"""{"pictures":0,"sounds":{{count}},"errors":0}"""), Gallery("--only", "sound", "--jobs", "2"));
        Assert.Equal(count, Directory.GetFiles(_folder, "*.wav").Length);
    }

    [Fact]
    public void AFailureShowsInTheExitCode() => Assert.Equal(1, Gallery("--only", "no such exhibit").ExitCode);

    (int ExitCode, string LastLine) Gallery(params string[] options)
    {
        var start = WorkbenchProcess.StartInfo(["gallery", "--out", _folder, .. options]);
        // Without a display to inherit, the workbench has to bring up its own.
        start.Environment.Remove("DISPLAY");
        start.RedirectStandardError = true;
        using var workbench = Process.Start(start)!;
        // The errors are read and dropped; left unread, a full pipe would block the workbench
        // while ReadToEnd waits for it.
        workbench.ErrorDataReceived += (_, _) => { };
        workbench.BeginErrorReadLine();
        var output = workbench.StandardOutput.ReadToEnd();
        workbench.WaitForExit();
        return (workbench.ExitCode, output.Trim().Split('\n')[^1]);
    }
}
