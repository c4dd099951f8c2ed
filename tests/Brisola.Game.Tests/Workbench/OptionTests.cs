/*
 * Starts the workbench executable from the test's own output folder with one bad option per row,
 * and compares its exit code and everything it printed with the expected sentence. Both streams
 * are joined, so the sentence may come on either, but any further text fails the test.
 */
using System.Diagnostics;

namespace Brisola.Game.Tests.Workbench;

/// <summary>The workbench answers an option value it cannot read as the game does: one sentence naming the option, exit code 1.</summary>
public sealed class OptionTests
{
    [Theory]
    [InlineData("spoil --seed abc", "--seed takes a whole number, not \"abc\".")]
    [InlineData("matches --count 3.5", "--count takes a whole number, not \"3.5\".")]
    [InlineData("monkey --minutes soon", "--minutes takes a number, not \"soon\".")]
    [InlineData("cups --only Friendly", "--only takes one of MiniCup, WorldCup, League, Knockout, not \"Friendly\".")]
    [InlineData("script - --data-dir {file}", "--data-dir must name a folder, and \"{file}\" is a file.")]
    public async Task ABadValueIsOneSentence(string arguments, string sentence)
    {
        // This creates an empty file, so the path exists and is not a folder. Rows without the
        // placeholder pass through Replace unchanged.
        var file = Path.GetTempFileName();
        (arguments, sentence) = (arguments.Replace("{file}", file), sentence.Replace("{file}", file));
        using var workbench = Process.Start(new ProcessStartInfo(Path.Join(AppContext.BaseDirectory, "Brisola.Workbench"), arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var cancel = TestContext.Current.CancellationToken;
        // Started before the errors are awaited, so both pipes drain together and neither can fill
        // up and stall the process.
        var output = workbench.StandardOutput.ReadToEndAsync(cancel);
        var errors = await workbench.StandardError.ReadToEndAsync(cancel);
        await workbench.WaitForExitAsync(cancel);

        // Deleted only after the exit, because the workbench must still find the file when it
        // checks the option.
        File.Delete(file);
        Assert.Equal((1, sentence), (workbench.ExitCode, (await output + errors).Trim()));
    }
}
