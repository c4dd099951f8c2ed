/*
 * Lets a random player loose on several games and keeps a script of each run that fails. Run
 * shares the minutes out evenly and FanOut calls Play for each game. Play picks the save by the
 * index, runs the monkey, and writes the script where it ran, so only the MonkeyRun travels back
 * to be summed. A run's Failure alone decides success; errors and stalls are given as figures.
 */
using System.CommandLine;
using Brisola.Workbench.Monkey;

namespace Brisola.Workbench.Verbs;

sealed class MonkeyVerb() : Verb("monkey", "Plays at random, from an empty and from an advanced save, and writes any failure out as a script.", Minutes, Games, Out)
{
    static readonly Option<float> Minutes = new("--minutes") { Description = "Game minutes in all.", DefaultValueFactory = _ => 10 };
    static readonly Option<int> Games = new("--games") { Description = "Over how many seeds.", DefaultValueFactory = _ => 10 };
    static readonly Option<string> Out = new("--out") { Description = "Where failures are written.", DefaultValueFactory = _ => "." };

    /// <summary>How far the advanced save has come: past the first trophy, with money to spend.</summary>
    const int AdvancedLevel = 12;

    protected override Outcome Run()
    {
        // At least one game, as the minutes are divided by this number: 10 minutes over 10 games
        // give each one minute.
        var games = Math.Max(1, Value(Games));
        var runs = FanOut(games, index => Play(index, Value(Minutes) / games));
        var failed = runs.Where(run => run.Failure is not null).ToList();
        return new Outcome(failed.Count == 0, new
        {
            Minutes = MathF.Round(runs.Sum(run => run.Minutes), 1),
            Steps = runs.Sum(run => run.Steps),
            Screens = runs.SelectMany(run => run.Screens).Distinct().Count(),
            Errors = runs.Sum(run => run.Errors),
            Stalls = runs.Sum(run => run.Stalls),
            Failed = failed.Count,
        });
    }

    MonkeyRun Play(int index, float minutes)
    {
        using var game = NewGame(index);
        // Even indexes start empty and odd ones advanced, so a single game only meets the empty
        // save.
        var isAdvanced = index % 2 == 1;
        var run = new Monkey.Monkey(game, new Random(game.Seed)).Run(minutes, isAdvanced ? AdvancedSave() : []);
        Progress($"seed {game.Seed} ({(isAdvanced ? "advanced" : "empty")} save): {run.Steps} steps, {run.Screens.Length} screens"
            + (run.Failure is null ? "" : $", failed:\n{run.Failure}"));
        if (run.Failure is not null)
        {
            // The seed differs from game to game within a run, so the names do not clash; a later
            // run with the same seed overwrites the file.
            var path = Path.GetFullPath(Path.Join(Value(Out), $"monkey-seed-{game.Seed}.script"));
            File.WriteAllText(path, $"# seed {game.Seed}: run with --seed {game.Seed}\n{run.Script}\n");
            Progress($"replay: script {path} --seed {game.Seed}");
        }

        ReportErrors(game);
        return run;
    }

    /// <summary>
    /// Gives the save as store steps in script form. With AdvancedLevel at 12 the loop completes
    /// levels 0 to 11 and unlocks 1 to 12, which leaves 12 open but not yet won, in step with the
    /// two level numbers above it.
    /// </summary>
    static IEnumerable<string> AdvancedSave()
    {
        yield return "store \"Show_Tutorial\" 1";
        yield return "store \"mySelectedTeam1\" \"RAM\"";
        yield return "store \"COINS_KEY\" 5000";
        yield return "store \"Stars\" 40";
        yield return "store \"MatchedWon\" 3";
        yield return $"store \"newNextLevel\" {AdvancedLevel}";
        yield return $"store \"newCurrentLevelNumber\" {AdvancedLevel}";
        for (var won = 0; won < AdvancedLevel; won++)
        {
            yield return $"store \"newLevel{won}Completed\" 1";
            yield return $"store \"newLevel{won + 1}Locked\" 0";
        }

        foreach (var trophy in ChallengeController.Trophies.Where(trophy => trophy.Level < AdvancedLevel))
            yield return $"store \"{trophy.Name}Trophy\" 1";
    }
}
