namespace Brisola.Workbench.Bots;

/// <summary>
/// A career that is killed now and then without saving, each time checked for what the disk held, and carried on from the milestone it
/// was on. The kills are dealt out over the whole road before it starts, at most <see cref="MostKillsAMilestone"/> to a milestone, so that
/// they reach the late competitions as well as the first levels. Each attempt at a milestone draws its moment afresh; a kill that its
/// milestone ends too soon for passes on to the next one, and past the last one falls where the road ends, so that all are made.
/// </summary>
public sealed class KilledCareerRun(GameDriver game, int kills, Random chance)
{
    /// <summary>Game seconds after a milestone's start within which its kill falls.</summary>
    const float LongestWait = 240;

    /// <summary>A milestone starts on the last one's rewards and menus, which take seconds where play takes minutes: the kill leans early.</summary>
    const int EarlyLean = 3;

    const float Patience = 30;

    const int MostKillsAMilestone = 3;

    /// <summary>Counts each start once the home screen is on its way, so by then a start after a kill finds one more than the disk held.</summary>
    const string Starts = "GameSession";

    const string EndOfRoad = "the end of the road";

    sealed class Killed : Exception;

    readonly Dictionary<string, int> _killedIn = [];
    readonly Dictionary<string, int> _killedAt = [];

    public List<Milestone> Milestones { get; } = [];

    public int Kills { get; private set; }

    public int Stalls { get; private set; }

    /// <summary>Stored values that the disk held at a kill and that the next start no longer had, as "key: was → is".</summary>
    public List<string> Lost { get; } = [];

    /// <summary>How many kills fell in each scene.</summary>
    public IReadOnlyDictionary<string, int> KilledIn => _killedIn;

    /// <summary>How many kills fell in each milestone, by its name.</summary>
    public IReadOnlyDictionary<string, int> KilledAt => _killedAt;

    public void Play()
    {
        var road = new CareerRun(game).Road.Select(milestone => milestone.Name).ToArray();
        var due = Deal(road.Length);
        for (var isKilled = true; isKilled;)
        {
            var career = new CareerRun(game);
            var (milestone, killAt) = (-1, double.PositiveInfinity);
            game.AfterFrame += Watch;
            try
            {
                career.Play(from: Milestones.Count);
                isKilled = false;
            }
            catch (Killed)
            {
            }
            finally
            {
                game.AfterFrame -= Watch;
                Milestones.AddRange(career.Milestones);
                Stalls += career.Stalls;
            }

            if (isKilled)
            {
                due[milestone]--;
                _killedAt[road[milestone]] = _killedAt.GetValueOrDefault(road[milestone]) + 1;
                Console.Error.WriteLine($"killed in {Scene.Name} at {game.Elapsed:0.0} s, on the way to {road[milestone]}");
                KillAndStart();
            }

            void Watch()
            {
                var now = Milestones.Count + career.Milestones.Count;
                if (now != milestone)
                {
                    // What the last milestone did not live long enough to take passes on.
                    if (milestone >= 0 && now > milestone && now < due.Length)
                        (due[now], due[milestone]) = (due[now] + due[milestone], 0);
                    (milestone, killAt) = (now, game.Elapsed + MathF.Pow(chance.NextSingle(), EarlyLean) * LongestWait);
                }

                if (milestone < due.Length && due[milestone] > 0 && game.Elapsed >= killAt)
                    throw new Killed();
            }
        }

        // What the last milestone ended too soon for falls at the end of the road, on the screen where it ended.
        for (var left = due.Sum(); left > 0; left--)
        {
            _killedAt[EndOfRoad] = _killedAt.GetValueOrDefault(EndOfRoad) + 1;
            Console.Error.WriteLine($"killed in {Scene.Name} at {game.Elapsed:0.0} s, at the end of the road");
            KillAndStart();
        }
    }

    /// <summary>How many kills each milestone is due, drawn evenly over the road.</summary>
    int[] Deal(int milestones)
    {
        var due = new int[milestones];
        for (var dealt = 0; dealt < Math.Min(kills, milestones * MostKillsAMilestone); dealt++)
        {
            var open = Enumerable.Range(0, milestones).Where(milestone => due[milestone] < MostKillsAMilestone).ToArray();
            due[open[chance.Next(open.Length)]]++;
        }

        return due;
    }

    void KillAndStart()
    {
        var scene = Scene.Name;
        _killedIn[scene] = _killedIn.GetValueOrDefault(scene) + 1;
        Kills++;
        game.Kill();
        var flushed = game.StoredValues();
        game.Boot();
        Compare(flushed, game.StoredValues(), scene);
        if (flushed.GetValueOrDefault(Starts) is int starts)
            flushed[Starts] = starts + 1;
        Stalls += game.TryUntil(() => game.UsableControls.Count > 0, Patience) ? 0 : 1;

        // A match at the start is the tutorial again, which sets up its own controls; anywhere else nothing should have moved.
        if (Scene.Name != SceneNames.Match)
            Compare(flushed, game.StoredValues(), scene);

        // Until a team is chosen the tutorial stays due, and so the career starts over.
        if (GameConstants.DoShowTutorial() == 0 && Milestones.Count <= 2)
            Milestones.Clear();
    }

    void Compare(Dictionary<string, object> flushed, Dictionary<string, object> started, string killedIn) =>
        Lost.AddRange(flushed.Where(entry => !Equals(started.GetValueOrDefault(entry.Key), entry.Value))
            .Select(entry => $"{entry.Key}: {entry.Value} → {started.GetValueOrDefault(entry.Key) ?? "nothing"} (killed in {killedIn})")
            .Except(Lost));
}
