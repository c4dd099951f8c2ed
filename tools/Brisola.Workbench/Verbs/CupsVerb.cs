using System.CommandLine;
using Brisola.Workbench.Bots;

namespace Brisola.Workbench.Verbs;

sealed class CupsVerb() : Verb("cups", "Has the bot win and lose each competition, restarting the program between matchdays.", Only, Tries)
{
    sealed record Result(bool IsReached, int Matches, int Errors);

    static readonly Option<Competition?> Only = new("--only") { Description = "Just this competition." };
    static readonly Option<int> Tries = new("--tries") { Description = "How often it may start one afresh.", DefaultValueFactory = _ => 5 };

    protected override Outcome Run()
    {
        Competition[] competitions = Value(Only) is { } only ? [only] : Enum.GetValues<Competition>();
        var all = FanOut(2 * competitions.Length, index => Play(index, competitions[index / 2], toWin: index % 2 == 0));
        var (reached, errors) = (all.Count(run => run.IsReached), all.Sum(run => run.Errors));
        return new Outcome(reached == all.Length && errors == 0,
            new { Endings = all.Length, Reached = reached, Matches = all.Sum(run => run.Matches), Errors = errors });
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
                var scores = run.Matches.Select(match => $"{match.Opponent} {match.For}-{match.Against}");
                Progress($"{competition} {(isWon ? "won" : "lost")}{(toWin ? "" : " idling")}: {string.Join(", ", scores)}");
            }
        }
        catch (DriverException failure)
        {
            game.Errors.Add(failure.Message);
        }

        return new Result(isReached, matches, ReportErrors(game));
    }
}
