using System.CommandLine;
using System.Text.Json;

namespace Brisola.Workbench.Verbs;

/// <summary>How a verb ended. <paramref name="Figures"/>, best an anonymous object, becomes the last line of its output.</summary>
sealed record Outcome(bool Succeeded, object Figures);

/// <summary>A command of the workbench. Derive from it, and it is offered.</summary>
abstract partial class Verb : Command
{
    readonly Option<int> _seed = new("--seed") { Description = "Decides all chance.", DefaultValueFactory = _ => 1 };
    readonly Option<string?> _dataFolder = new("--data-dir") { Description = "Where the save goes; a temporary folder if left out." };
    ParseResult? _parsed;

    protected Verb(string name, string description, params IEnumerable<Symbol> parameters) : base(name, description)
    {
        foreach (var parameter in parameters.Concat([_seed, _dataFolder, _jobs, _isWorker]))
        {
            if (parameter is Option option)
                Add(option);
            else
                Add((Argument)parameter);
        }

        OptionErrors.MustNameAFolder(_dataFolder);
        SetAction(Execute);
    }

    protected int Seed => Value(_seed);

    ParseResult Parsed => _parsed ?? throw new InvalidOperationException("The command line has not been read yet.");

    protected abstract Outcome Run();

    protected T Value<T>(Option<T> option) => Parsed.GetValue(option)!;

    protected T Value<T>(Argument<T> argument) => Parsed.GetRequiredValue(argument);

    /// <summary>The verb's only game, not booted yet.</summary>
    protected GameDriver NewGame() => new(Seed, Value(_dataFolder));

    /// <summary>One of several games, not booted yet, with a folder of its own and, unless one is given, a seed of its own.</summary>
    protected GameDriver NewGame(int index, int? seed = null) =>
        new(seed ?? Seed + index, Value(_dataFolder) is { } folder ? Path.Join(folder, $"{index}") : null);

    /// <summary>Progress goes to standard error, which worker processes share with their parent.</summary>
    protected static void Progress(string line) => Console.Error.WriteLine(line);

    /// <summary>Prints the first few different errors that a game has logged, and gives the number of all.</summary>
    protected static int ReportErrors(GameDriver game)
    {
        const int MostShown = 5;
        foreach (var error in game.Errors.Distinct().Take(MostShown))
            Progress($"error (seed {game.Seed}): {error}");
        return game.Errors.Count;
    }

    int Execute(ParseResult parsed)
    {
        _parsed = parsed;
        Outcome outcome;
        try
        {
            outcome = Run();
        }
        catch (Exception exception)
        {
            Progress(exception is DriverException ? exception.Message : exception.ToString());
            outcome = new Outcome(false, new { Errors = 1, Failure = exception.Message.Split('\n')[0] });
        }

        Console.WriteLine(JsonSerializer.Serialize(outcome.Figures, JsonSerializerOptions.Web));
        return outcome.Succeeded ? 0 : 1;
    }
}
