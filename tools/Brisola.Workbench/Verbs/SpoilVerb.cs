/*
 * Starts the game once for each unfit value of each stored key and gathers the starts that fail.
 * Run lists the keys, FanOut takes one key as a job, and SpoiledStart.Try makes each start. The
 * Spoilt records then give the totals.
 */
using System.CommandLine;
using Brisola.Workbench.Bots;

namespace Brisola.Workbench.Verbs;

sealed class SpoilVerb() : Verb("spoil", "Starts the game with each stored value in turn out of range or of the wrong type, and expects a usable menu.", Saves)
{
    static readonly Option<string[]> Saves = new("--save")
    {
        Description = "Data folders whose keys are tried too, as a long career or monkey leaves them; the first is the save each start spoils.",
        AllowMultipleArgumentsPerToken = true,
    };

    /// <summary>One key's starts, as they cross from a worker process.</summary>
    sealed record Spoilt(string Key, int Tried, List<string> Failures, List<string> Toured);

    protected override Outcome Run()
    {
        var saves = (Value(Saves) ?? []).Select(Path.GetFullPath).ToArray();
        // Workers build this list for themselves and are sent only an index, so its order has to
        // be the same in each process.
        var keys = SpoiledStart.Keys(saves).ToArray();
        var spoilt = FanOut(keys.Length, index =>
        {
            var (key, type) = keys[index];
            // Each start uses the same seed and the first save, or null if none was given, so
            // within a key only the spoilt value differs.
            var starts = SpoiledStart.SpoilsOf(type).Select(spoil => (Spoil: spoil, Start: SpoiledStart.Try(saves.FirstOrDefault(), key, spoil, Seed))).ToList();
            var failures = starts.Where(start => start.Start.Failure is not null)
                .Select(start => $"{key} = {Quoted(start.Spoil)}: {start.Start.Failure}").ToList();
            foreach (var failure in failures)
                Progress(failure);
            return new Spoilt(key, starts.Count, failures, [.. starts.SelectMany(start => start.Start.Toured)]);
        }, worthAProcess: 10);
        var failed = spoilt.SelectMany(key => key.Failures).ToList();
        return new Outcome(failed.Count == 0, new
        {
            Keys = keys.Length,
            Tried = spoilt.Sum(key => key.Tried),
            Failed = failed.Count,
            Toured = spoilt.SelectMany(key => key.Toured).CountBy(card => card).ToDictionary(),
            FailedKeys = spoilt.Where(key => key.Failures.Count > 0).Select(key => key.Key).ToArray(),
        });
    }

    /// <summary>
    /// Quotes text, so that a stored "5" can be told from the number 5 in a failure line.
    /// </summary>
    static string Quoted(object spoil) => spoil is string text ? $"\"{text}\"" : $"{spoil}";
}
