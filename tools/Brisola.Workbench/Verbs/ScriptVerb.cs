/*
 * Reads a whole script from a file or standard input and runs it in a single game, in a window if
 * asked. The verb succeeds only if Script.Run gives no failure and the game has logged no errors.
 */
using System.CommandLine;
using Brisola.Workbench.Scripting;

namespace Brisola.Workbench.Verbs;

sealed class ScriptVerb() : Verb("script", "Plays the steps in a file.", Source, Watched)
{
    static readonly Argument<string> Source = new("file") { Description = "The script, or - for standard input." };
    static readonly Option<bool> Watched = new("--window") { Description = "Shows every frame in a window." };

    protected override Outcome Run()
    {
        var script = Value(Source) == "-" ? Console.In.ReadToEnd() : File.ReadAllText(Value(Source));
        using var game = NewGame();
        if (Value(Watched))
            game.ShowInWindow();
        var (steps, failure) = Script.Run(game, script);
        if (failure is not null)
            Progress(failure);

        // Quitting comes before the count, so errors logged on the way out count too.
        game.Quit();
        var errors = ReportErrors(game);
        return new Outcome(failure is null && errors == 0, new { Steps = steps, Failed = failure is null ? 0 : 1, Errors = errors });
    }
}
