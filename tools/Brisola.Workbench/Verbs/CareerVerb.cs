/*
 * Has a bot play careers and reports which milestones were reached. Without kills, RunWhole plays
 * one career and names the first milestone it missed. With kills, RunKilled shares them out over
 * several games through FanOut; PlayKilled plays each game and returns a KilledCareer, and
 * RunKilled adds these up. Either way, a missed milestone, an error or a stall makes the outcome a
 * failure, and with kills so does anything lost.
 */
using System.CommandLine;
using Brisola.Workbench.Bots;

namespace Brisola.Workbench.Verbs;

sealed class CareerVerb() : Verb("career", "Has the bot play from an empty save to every trophy and competition, starting the program again now and then.",
    Kills, Games)
{
    static readonly Option<int> Kills = new("--kills")
    {
        Description = "Kills the program without saving at this many random moments, over all games, and checks each start that follows.",
    };

    static readonly Option<int> Games = new("--games") { Description = "Over how many seeds, when killing.", DefaultValueFactory = _ => 8 };

    /// <summary>One killed career, as it crosses from a worker process.</summary>
    sealed record KilledCareer(int Seed, int Reached, string? Missed, int Kills, List<string> Lost, Dictionary<string, int> KilledIn,
        Dictionary<string, int> KilledAt, int Errors, int Stalls, List<string> Skipped);

    /// <summary>
    /// A kill count of zero or below plays the whole career, and the number of games is then not
    /// read.
    /// </summary>
    protected override Outcome Run() => Value(Kills) > 0 ? RunKilled() : RunWhole();

    Outcome RunWhole()
    {
        using var game = NewGame();
        var career = new CareerRun(game);
        career.Play();
        var reached = career.Milestones.Where(milestone => milestone.IsReached).Select(milestone => milestone.Name).ToList();
        var errors = ReportErrors(game);
        // Measured against the length of the road, so a career that reached fewer milestones than
        // the road has fails even without an error.
        var all = reached.Count == career.Road.Count;
        // The first unreached milestone in order, or null when there is none; Missed and Why are
        // then null too.
        var missed = career.Milestones.FirstOrDefault(milestone => !milestone.IsReached);
        return new Outcome(all && errors == 0 && career.Stalls == 0, new
        {
            Milestones = career.Road.Count,
            Reached = reached.Count,
            Errors = errors,
            Stalls = career.Stalls,
            Skipped = Skipped(career.Milestones),
            Last = reached.LastOrDefault(),
            Missed = missed?.Name,
            Why = missed?.Failure?.Split('\n')[0],
            Minutes = MathF.Round((float)game.Elapsed / 60, 1),
        });
    }

    Outcome RunKilled()
    {
        // At least one game, which also keeps the division and remainder below from dividing by
        // zero.
        var games = Math.Max(1, Value(Games));
        // The first games take the remainder, so the shares add up to the number asked for: 10
        // kills over 4 games are 3, 3, 2 and 2.
        var careers = FanOut(games, index => PlayKilled(index, Value(Kills) / games + (index < Value(Kills) % games ? 1 : 0)));
        var kills = careers.Sum(career => career.Kills);
        var isWhole = careers.All(career => career.Missed is null && career.Lost.Count == 0 && career.Errors == 0 && career.Stalls == 0);
        // The kills carried out must equal those asked for. If a career ends with some of its
        // share unused, the outcome fails even though nothing was lost, because fewer restarts
        // were checked than requested.
        return new Outcome(isWhole && kills == Value(Kills), new
        {
            Careers = careers.Length,
            KillsAsked = Value(Kills),
            Kills = kills,
            Lost = careers.Sum(career => career.Lost.Count),
            Errors = careers.Sum(career => career.Errors),
            Stalls = careers.Sum(career => career.Stalls),
            Reached = careers.Select(career => career.Reached).ToArray(),
            Missed = careers.Select(career => career.Missed).Distinct().ToArray(),
            Skipped = careers.SelectMany(career => career.Skipped).GroupBy(name => name).ToDictionary(level => level.Key, level => level.Count()),
            KilledIn = careers.SelectMany(career => career.KilledIn).GroupBy(entry => entry.Key)
                .ToDictionary(scene => scene.Key, scene => scene.Sum(entry => entry.Value)),
            KilledAt = careers.SelectMany(career => career.KilledAt).GroupBy(entry => entry.Key)
                .ToDictionary(milestone => milestone.Key, milestone => milestone.Sum(entry => entry.Value)),
        });
    }

    /// <summary>
    /// Plays one career with its share of the kills. The index selects the game, and the random
    /// source is seeded from that game's seed, so the same seed yields the same sequence of random
    /// numbers.
    /// </summary>
    KilledCareer PlayKilled(int index, int kills)
    {
        using var game = NewGame(index);
        var career = new KilledCareerRun(game, kills, new Random(game.Seed));
        career.Play();
        var missed = career.Milestones.FirstOrDefault(milestone => !milestone.IsReached);
        // Printed per career, because the summed outcome no longer tells which seed lost something
        // or why a milestone was missed.
        Progress($"seed {game.Seed}: {career.Kills} kills, {career.Milestones.Count(milestone => milestone.IsReached)} milestones"
            + (missed is null ? "" : $", missed {missed.Name}: {missed.Failure?.Split('\n')[0]}")
            + string.Concat(career.Lost.Select(lost => $"\n  lost {lost}")));
        // Built after Play has returned, so the counts are final. The two kill tables are copied
        // into dictionaries of the record's own.
        return new KilledCareer(game.Seed, career.Milestones.Count(milestone => milestone.IsReached), missed?.Name, career.Kills, career.Lost,
            new(career.KilledIn),
            new(career.KilledAt), ReportErrors(game), career.Stalls, Skipped(career.Milestones));
    }

    /// <summary>The levels that the bot passed by their own skip, once its tries were spent.</summary>
    static List<string> Skipped(IEnumerable<Milestone> milestones) => [.. milestones.Where(milestone => milestone.IsSkipped).Select(milestone => milestone.Name)];
}
