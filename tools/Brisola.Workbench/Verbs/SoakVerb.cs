using System.CommandLine;
using Brisola.Window;
using Brisola.Workbench.Bots;

namespace Brisola.Workbench.Verbs;

/// <summary>
/// Quick match after quick match in one game, through the menus, watching what it holds: the managed heap after a full collection,
/// the live scene objects, and the textures and meshes that a hidden window keeps for it. Nothing of these may climb with the matches.
/// </summary>
sealed class SoakVerb() : Verb("soak", "Plays match after match in one game, and checks that what it holds does not grow.", Count, Headless)
{
    const int WarmUpMatches = 3;

    /// <summary>Frames between pictures: often enough for the window to meet everything that a match shows.</summary>
    const int FramesAPicture = 300;

    /// <summary>What a collection or a cache's sweep happens to catch at the moment of a sample.</summary>
    const double Slack = 1.1;

    static readonly Option<int> Count = new("--count") { Description = "How many matches.", DefaultValueFactory = _ => 50 };

    static readonly Option<bool> Headless = new("--headless") { Description = "The game alone, with no window to draw it, nor textures and meshes to count." };

    sealed record Sample(double HeapMb, int Objects, int Textures, int Meshes);

    protected override Outcome Run()
    {
        if (Value(Count) <= WarmUpMatches)
            throw new DriverException($"It takes more than {WarmUpMatches} matches, which warm up.");
        if (!Value(Headless))
            VirtualScreen.EnsureDisplay();
        using var window = Value(Headless) ? null : GameWindow.Open(hidden: true);
        using var game = NewGame();
        var frames = 0;
        game.AfterFrame += () =>
        {
            if (++frames % FramesAPicture == 0)
                window?.Draw(game.World);
        };
        game.Store("ISPrivacyPolicyManged", 1);
        game.Store(GameConstants.TutorialKey, 1);
        game.Store("mySelectedTeam1", "RAM");
        game.Store("BronzeTrophy", 1);
        game.Boot();

        var (career, samples) = (new CareerRun(game), new List<Sample>());
        for (var match = 0; match < Value(Count); match++)
        {
            career.PlayQuickMatch();
            window?.Draw(game.World);
            samples.Add(Take(window));
            Progress($"match {match + 1}: {samples[^1]}");
        }

        var settled = samples.Skip(WarmUpMatches).ToArray();
        var (early, late) = (settled[..(settled.Length / 2)], settled[(settled.Length / 2)..]);
        string[] growing =
        [
            .. Grows("heapMb", sample => sample.HeapMb),
            .. Grows("objects", sample => sample.Objects),
            .. Grows("textures", sample => sample.Textures),
            .. Grows("meshes", sample => sample.Meshes),
        ];
        var errors = ReportErrors(game);
        return new Outcome(errors == 0 && career.Stalls == 0 && growing.Length == 0, new
        {
            Matches = samples.Count,
            HeapMb = Range(sample => sample.HeapMb),
            Objects = Range(sample => sample.Objects),
            Textures = Range(sample => sample.Textures),
            Meshes = Range(sample => sample.Meshes),
            Growing = growing,
            career.Stalls,
            Errors = errors,
        });

        IEnumerable<string> Grows(string name, Func<Sample, double> of) =>
            early.Length > 0 && late.Max(of) > early.Max(of) * Slack ? [name] : [];

        // After the warm-up: the first, the largest and the last.
        double[] Range(Func<Sample, double> of) => [of(settled[0]), settled.Max(of), of(settled[^1])];
    }

    static Sample Take(GameWindow? window)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var held = window?.Statistics ?? default;
        return new Sample(Math.Round(GC.GetTotalMemory(forceFullCollection: true) / 1048576.0, 1), Scene.Objects.Count, held.Textures, held.Meshes);
    }
}
