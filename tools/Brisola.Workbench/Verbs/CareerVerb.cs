using Brisola.Workbench.Bots;

namespace Brisola.Workbench.Verbs;

sealed class CareerVerb() : Verb("career", "Has the bot play from an empty save to every trophy and competition, starting the program again now and then.")
{
    protected override Outcome Run()
    {
        using var game = NewGame();
        var career = new CareerRun(game);
        career.Play();
        var reached = career.Milestones.Where(milestone => milestone.IsReached).Select(milestone => milestone.Name).ToList();
        var errors = ReportErrors(game);
        var all = reached.Count == career.Road.Count;
        return new Outcome(all && errors == 0 && career.Stalls == 0, new
        {
            Milestones = career.Road.Count,
            Reached = reached.Count,
            Errors = errors,
            Stalls = career.Stalls,
            Last = reached.LastOrDefault(),
            Missed = career.Milestones.FirstOrDefault(milestone => !milestone.IsReached)?.Name,
            Minutes = MathF.Round((float)game.Elapsed / 60, 1),
        });
    }
}
