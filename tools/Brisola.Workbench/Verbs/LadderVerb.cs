using System.CommandLine;
using System.Text.RegularExpressions;
using Brisola.Resources.Levels;
using Brisola.Resources.Scenes;
using Brisola.Workbench.Bots;

namespace Brisola.Workbench.Verbs;

sealed class LadderVerb() : Verb("ladder", "Has the bot play the challenge levels, each from an open ladder up to it, up to five tries each.", Only, Idle, Astray)
{
    sealed record Result(int Level, string Kind, bool IsPlayable, bool IsWon, int Tries, double Seconds, string Road, bool IsStalled, int Errors, string[] Missing);

    /// <summary>What the ladder leads to that is not in the game yet: the two shooting scenes, the trophy popup, the card reward.</summary>
    static readonly Regex MissingPiece = new("""There is no scene "(\w+)"|Load Failed! (\w+)""");

    const int TriesALevel = 5;

    static readonly Option<int?> Only = new("--level") { Description = "Just this level, counted from 1." };
    static readonly Option<bool> Idle = new("--idle") { Description = "The bot only closes the briefings and screens, and never plays." };
    static readonly Option<bool> Astray = new("--astray") { Description = "The bot does the wrong thing: runs from the marks, passes into the red, shoots wide and steps away from the ball in goal." };

    protected override Outcome Run()
    {
        int[] levels = Value(Only) is { } only ? [only - 1] : [.. Enumerable.Range(0, Ladder.Levels.Count)];
        var all = FanOut(levels.Length, index => Play(index, levels[index]));
        foreach (var result in all)
            Progress($"level {result.Level + 1} {result.Kind}: {Describe(result)}");

        var played = all.Where(result => result.IsPlayable).ToArray();
        var (won, errors, stalls) = (played.Count(result => result.IsWon), all.Sum(result => result.Errors), all.Count(result => result.IsStalled));
        var isPlaying = !Value(Idle) && !Value(Astray);
        var isRight = isPlaying ? won == played.Length : won == 0;
        return new Outcome(isRight && errors == 0 && stalls == 0, new
        {
            Levels = all.Length,
            Won = won,
            Errors = errors,
            Stalls = stalls,
            Missing = all.SelectMany(result => result.Missing).Distinct().Order(),
            WithoutScene = all.Where(result => !result.IsPlayable).Select(result => result.Level + 1),
            Roads = played.Where(result => result.IsWon).ToDictionary(result => $"{result.Level + 1}", result => result.Road),
        });
    }

    static string Describe(Result result) =>
        !result.IsPlayable ? "its scene is not built yet"
        : result.IsWon ? $"won at try {result.Tries} after {result.Seconds} s, then {result.Road}"
        : $"not won in {result.Tries} tries{(result.IsStalled ? ", stalled" : "")}";

    Result Play(int index, int level)
    {
        var info = Ladder.Levels[level].ToInfo();
        var kind = $"{info.challengeType}";
        if (SceneTable.All.All(scene => scene.Name != info.SceneName))
            return new Result(level, kind, IsPlayable: false, IsWon: false, 0, 0, "", IsStalled: false, 0, [info.SceneName]);

        using var game = NewGame(index);
        var run = new LadderRun(game, level, new Bot(game) { IsIdle = Value(Idle), IsAstray = Value(Astray) });
        var isWon = false;
        try
        {
            isWon = run.Play(TriesALevel, LadderRun.SecondsATry(level));
        }
        catch (DriverException failure)
        {
            game.Errors.Add(failure.Message);
        }

        Progress($"level {level + 1}: {(isWon ? "won" : "not won")} in {run.Tries} tries{(isWon ? $", then {run.Road}" : "")}");
        var missing = game.Errors.Select(error => MissingPiece.Match(error)).Where(match => match.Success).ToList();
        game.Errors.RemoveAll(MissingPiece.IsMatch);
        string[] pieces = [.. missing.Select(match => match.Groups[1].Success ? match.Groups[1].Value : match.Groups[2].Value).Distinct()];
        return new Result(level, kind, IsPlayable: true, isWon, run.Tries, Math.Round(game.Elapsed, 1), run.Road, run.IsStalled, ReportErrors(game), pieces);
    }
}
