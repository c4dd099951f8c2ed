/*
 * Checks that a bot can bring competitions to each of their endings, and that all of them can be
 * played at once. Run pairs each competition with its endings and fans out one game per pair,
 * followed by the side-by-side games. Play starts its competition again until the wanted ending
 * comes or the tries are spent, while PlaySideBySide makes one attempt. Both return a Result, and
 * the outcome succeeds only if every one was reached without errors.
 */
using System.CommandLine;
using Brisola.Workbench.Bots;

namespace Brisola.Workbench.Verbs;

sealed class CupsVerb() : Verb("cups",
    "Has the bot win and lose each competition, restarting the program between matchdays, and play all of them side by side.",
    Only, Tries, SideBySide)
{
    /// <summary>
    /// Matches adds up all tries, including those that missed the wanted ending.
    /// </summary>
    sealed record Result(bool IsReached, int Matches, int Errors);

    /// <summary>
    /// The ending is steered by which bot idles: none for Won, the main one for Lost, and only the
    /// bracket's for OutInTheBracket.
    /// </summary>
    enum Ending { Won, Lost, OutInTheBracket }

    /// <summary>
    /// Nullable, so that leaving it out reads as null and selects every competition.
    /// </summary>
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
        (Competition Competition, Ending Ending)[] endings =
            [.. competitions.SelectMany(competition => EndingsOf(competition).Select(ending => (competition, ending)))];
        var sideBySide = Value(SideBySide);
        // One index range serves both kinds of game. With only the world cup chosen and two games
        // side by side, 0 to 2 play its three endings and 3 and 4 play side by side.
        var all = FanOut(endings.Length + sideBySide, index => index < endings.Length
            ? Play(index, endings[index].Competition, endings[index].Ending)
            : PlaySideBySide(index));
        var (reached, errors) = (all.Count(run => run.IsReached), all.Sum(run => run.Errors));
        return new Outcome(reached == all.Length && errors == 0, new
        {
            Endings = endings.Length,
            SideBySide = sideBySide,
            Reached = reached,
            Matches = all.Sum(run => run.Matches),
            Errors = errors,
        });
    }

    /// <summary>A world cup can also be lost after its groups, which takes a bot that goes idle in the bracket.</summary>
    static Ending[] EndingsOf(Competition competition) =>
        competition == Competition.WorldCup ? Enum.GetValues<Ending>() : [Ending.Won, Ending.Lost];

    Result Play(int index, Competition competition, Ending ending)
    {
        using var game = NewGame(index);
        game.StoreOpenCareer();
        game.Boot();
        var (isReached, matches) = (false, 0);
        try
        {
            // Tries go on in the same game, without a new boot here. A try that ends the wrong way
            // is no error; only running out of tries leaves the ending unreached.
            for (var tries = 0; tries < Value(Tries) && !isReached; tries++)
            {
                var run = new CompetitionRun(game, competition, new Bot(game) { IsIdle = ending == Ending.Lost })
                { BracketBot = ending == Ending.OutInTheBracket ? new Bot(game) { IsIdle = true } : null };
                var isWon = run.Play();
                // A world cup lost in its groups does not count as out in the bracket: the run
                // must hold more matches than the group has matchdays. Were there 3 matchdays, a
                // loss after 3 matches would be tried again and one after 4 would count.
                isReached = ending switch
                {
                    Ending.Won => isWon,
                    Ending.Lost => !isWon,
                    _ => !isWon && run.Matches.Count > CupGroup.Matchdays,
                };
                matches += run.Matches.Count;
                var idling = ending switch { Ending.Lost => " idling", Ending.OutInTheBracket => " idling in the bracket", _ => "" };
                Progress($"{competition} {(isWon ? "won" : "lost")}{idling}: {Scores(run)}");
            }
        }
        catch (DriverException failure)
        {
            // Recorded as an error of the game, so that a Result still comes back. The interrupted
            // try's matches are missing from the count, which grows only after Play returns.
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
            // Reached here means that the run finished without throwing; who won does not matter.
            isReached = true;
        }
        catch (DriverException failure)
        {
            game.Errors.Add(failure.Message);
        }

        // Runs after a failure as well, so the scores gathered up to then are still shown and
        // counted.
        foreach (var competition in run.Runs)
            Progress($"side by side (seed {game.Seed}), {competition.Competition}: {Scores(competition)}");
        return new Result(isReached, run.Runs.Sum(competition => competition.Matches.Count), ReportErrors(game));
    }

    /// <summary>
    /// Gives the run's own goals first, as in "X 2-1, Y 0-3", and an empty text when no match was
    /// played.
    /// </summary>
    static string Scores(CompetitionRun run) =>
        string.Join(", ", run.Matches.Select(match => $"{match.Opponent} {match.For}-{match.Against}"));
}
