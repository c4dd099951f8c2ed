/*
 * Plays challenge levels with a bot, one game to a level, and judges the results together. Run
 * turns --level or the whole ladder into level numbers counted from 0, and FanOut calls Play for
 * each. Play drives a LadderRun and packs what it left behind into a Result. Whether a win counts
 * for or against success depends on the bot's mode, while errors, stalls and stuck wins fail the
 * verb in each mode.
 */
using System.CommandLine;
using Brisola.Resources.Levels;
using Brisola.Workbench.Bots;

namespace Brisola.Workbench.Verbs;

sealed class LadderVerb() : Verb("ladder", "Has the bot play the challenge levels, each from an open ladder up to it, up to five tries each.", Only, Idle, Astray, AsPerson)
{
    /// <summary>
    /// Comes back from a worker as JSON, so it holds plain values; IsStuck is worked out anew from
    /// IsWon and Road.
    /// </summary>
    sealed record Result(int Level, string Kind, bool IsWon, int Tries, double Seconds, string Road, bool IsStalled, int Errors)
    {
        /// <summary>A win that led nowhere: the next level's briefing and the home screen are the only ways on.</summary>
        public bool IsStuck => IsWon && Road.StartsWith(LadderRun.Stuck, StringComparison.Ordinal);
    }

    const int TriesALevel = 5;

    static readonly Option<int?> Only = new("--level") { Description = "Just this level, counted from 1." };
    static readonly Option<bool> Idle = new("--idle") { Description = "The bot only closes the briefings and screens, and never plays." };
    static readonly Option<bool> AsPerson = new("--as-person") { Description = "The bot plays within a person's limits." };
    static readonly Option<bool> Astray = new("--astray") { Description = "The bot does the wrong thing: runs from the marks, passes into the red, shoots wide and steps away from the ball in goal." };

    protected override Outcome Run()
    {
        int[] levels = Value(Only) is { } only ? [only - 1] : [.. Enumerable.Range(0, Ladder.Levels.Count)];
        // The index is the place in levels, not the level, and it shifts the seed: from seed 1,
        // level 7 plays on seed 7 in a full run, but on seed 1 when --level 7 picks it alone.
        var all = FanOut(levels.Length, index => Play(index, levels[index]));
        // Lines from several processes arrive as the games end; these give the results once more
        // in level order.
        foreach (var result in all)
            Progress($"level {result.Level + 1} {result.Kind}: {Describe(result)}");

        var (won, errors, stalls, stuck) = (all.Count(result => result.IsWon), all.Sum(result => result.Errors), all.Count(result => result.IsStalled),
            all.Count(result => result.IsStuck));
        var isPlaying = !Value(Idle) && !Value(Astray);
        // A bot that idles or goes astray has to lose everywhere, so in those modes a single win
        // fails the verb.
        var isRight = isPlaying ? won == all.Length : won == 0;
        return new Outcome(isRight && errors == 0 && stalls == 0 && stuck == 0, new
        {
            Levels = all.Length,
            Won = won,
            Errors = errors,
            Stalls = stalls,
            Stuck = stuck,
            Tries = all.ToDictionary(result => $"{result.Level + 1}", result => result.IsWon ? result.Tries : 0),
            Roads = all.Where(result => result.IsWon).ToDictionary(result => $"{result.Level + 1}", result => result.Road),
        });
    }

    static string Describe(Result result) =>
        result.IsWon ? $"won at try {result.Tries} after {result.Seconds} s, then {result.Road}"
        : $"not won in {result.Tries} tries{(result.IsStalled ? ", stalled" : "")}";

    Result Play(int index, int level)
    {
        var kind = $"{Ladder.Levels[level].Kind}";
        using var game = NewGame(index);
        var run = new LadderRun(game, level, new Bot(game) { IsIdle = Value(Idle), IsAstray = Value(Astray), AsPerson = Value(AsPerson) });
        var isWon = false;
        try
        {
            isWon = run.Play(TriesALevel, LadderRun.SecondsATry(level));
        }
        catch (DriverException failure)
        {
            // isWon stays false and the message counts as an error, so this level fails while the
            // other jobs go on.
            game.Errors.Add(failure.Message);
        }

        Progress($"level {level + 1}: {(isWon ? "won" : "not won")} in {run.Tries} tries{(isWon ? $", then {run.Road}" : "")}");
        return new Result(level, kind, isWon, run.Tries, Math.Round(game.Elapsed, 1), run.Road, run.IsStalled, ReportErrors(game));
    }
}
