using System.CommandLine;
using Brisola.Workbench.Scripting;

namespace Brisola.Workbench.Verbs;

sealed class ScriptVerb() : Verb("script", "Plays the steps in a file.", Source)
{
    static readonly Argument<string> Source = new("file") { Description = "The script, or - for standard input." };

    protected override Outcome Run()
    {
        var script = Value(Source) == "-" ? Console.In.ReadToEnd() : File.ReadAllText(Value(Source));
        using var game = NewGame();
        var (steps, failure) = Script.Run(game, script);
        if (failure is not null)
            Progress(failure);

        game.Quit();
        var errors = ReportErrors(game);
        return new Outcome(failure is null && errors == 0, new { Steps = steps, Failed = failure is null ? 0 : 1, Errors = errors });
    }
}
