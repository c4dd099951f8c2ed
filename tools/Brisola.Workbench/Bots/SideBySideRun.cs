namespace Brisola.Workbench.Bots;

/// <summary>
/// All four competitions in progress in one run of the program: the bot plays a real match in one, goes back to the mode screen, and
/// moves on to another, while the books of every competition are checked after every match.
/// </summary>
public sealed class SideBySideRun(GameDriver game, Bot bot)
{
    /// <summary>The world cup plays into its bracket. The mini cup's second match and the quarter-final are walked out of.</summary>
    static readonly (Competition Competition, bool WalksOut)[] Visits =
    [
        (Competition.MiniCup, false), (Competition.WorldCup, false), (Competition.League, false), (Competition.Knockout, false),
        (Competition.WorldCup, false), (Competition.MiniCup, true), (Competition.WorldCup, false), (Competition.League, false),
        (Competition.Knockout, false), (Competition.WorldCup, true), (Competition.League, false),
    ];

    readonly Dictionary<Competition, CompetitionRun> _runs =
        Enum.GetValues<Competition>().ToDictionary(competition => competition, competition => new CompetitionRun(game, competition, bot));

    public IEnumerable<CompetitionRun> Runs => _runs.Values;

    public void Play()
    {
        foreach (var (competition, walksOut) in Visits)
        {
            // The bot may have gone out of the world cup in its group, or out of the knockout; the world cup may tell only on opening.
            var run = _runs[competition];
            if (run.IsOver)
                continue;
            run.Open();
            if (run.IsOver)
            {
                run.Close();
                continue;
            }

            if (walksOut)
                run.WalkOut();
            else
                run.PlayMatchday();
            if (run.IsOver)
                run.Close();
            else if (!walksOut)
                run.Leave();

            foreach (var other in _runs.Values.Where(begun => begun.Matches.Count > 0 && !begun.IsOver))
                other.Audit();
        }
    }
}
