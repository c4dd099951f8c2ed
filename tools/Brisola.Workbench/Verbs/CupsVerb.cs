using System.CommandLine;
using Brisola.Workbench.Bots;

namespace Brisola.Workbench.Verbs;

sealed class CupsVerb() : Verb("cups",
    "Has the bot win and lose each competition, restarting the program between matchdays, and play all of them side by side.",
    Only, Tries, SideBySide)
{
    sealed record Result(bool IsReached, int Matches, int Errors);

    static readonly Option<Competition?> Only = new("--only") { Description = "Just this competition, besides the games side by side." };
    static readonly Option<int> Tries = new("--tries") { Description = "How often it may start one afresh.", DefaultValueFactory = _ => 5 };

    static readonly Option<int> SideBySide = new("--side-by-side")
    {
        Description = "How many games play all competitions at once.",
        DefaultValueFactory = _ => 2,
    };

    protected override Outcome Run()
    {
        Competition[] competitions = Value(Only) is { } only ? [only] : Enum.GetValues<Competition>();
        var (endings, sideBySide) = (2 * competitions.Length, Value(SideBySide));
        var all = FanOut(endings + sideBySide,
            index => index < endings ? Play(index, competitions[index / 2], toWin: index % 2 == 0) : PlaySideBySide(index));
        var (reached, errors) = (all.Count(run => run.IsReached), all.Sum(run => run.Errors));
        return new Outcome(reached == all.Length && errors == 0, new
        {
            Endings = endings,
            SideBySide = sideBySide,
            Reached = reached,
            Matches = all.Sum(run => run.Matches),
            Errors = errors,
        });
    }

    Result Play(int index, Competition competition, bool toWin)
    {
        using var game = NewGame(index);
        game.StoreOpenCareer();
        game.Boot();
        var (isReached, matches) = (false, 0);
        try
        {
            for (var tries = 0; tries < Value(Tries) && !isReached; tries++)
            {
                var run = new CompetitionRun(game, competition, new Bot(game) { IsIdle = !toWin });
                var isWon = run.Play();
                (isReached, matches) = (isWon == toWin, matches + run.Matches.Count);
                Progress($"{competition} {(isWon ? "won" : "lost")}{(toWin ? "" : " idling")}: {Scores(run)}");
            }
        }
        catch (DriverException failure)
        {
            game.Errors.Add(failure.Message);
        }

        return new Result(isReached, matches, ReportErrors(game));
    }

    Result PlaySideBySide(int index)
    {
        using var game = NewGame(index);
        game.StoreOpenCareer();
        game.Boot();
        var run = new SideBySideRun(game, new Bot(game));
        var isReached = false;
        try
        {
            run.Play();
            isReached = true;
        }
        catch (DriverException failure)
        {
            game.Errors.Add(failure.Message);
        }

        foreach (var competition in run.Runs)
            Progress($"side by side (seed {game.Seed}), {competition.Competition}: {Scores(competition)}");
        return new Result(isReached, run.Runs.Sum(competition => competition.Matches.Count), ReportErrors(game));
    }

    static string Scores(CompetitionRun run) => string.Join(", ", run.Matches.Select(match => $"{match.Opponent} {match.For}-{match.Against}"));
}
