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
    sealed record Spoilt(string Key, int Tried, List<string> Failures);

    protected override Outcome Run()
    {
        var saves = (Value(Saves) ?? []).Select(Path.GetFullPath).ToArray();
        var keys = SpoiledStart.Keys(saves).ToArray();
        var spoilt = FanOut(keys.Length, index =>
        {
            var (key, type) = keys[index];
            var failures = SpoiledStart.SpoilsOf(type)
                .Select(spoil => SpoiledStart.Try(saves.FirstOrDefault(), key, spoil, Seed) is { } failure ? $"{key} = {Quoted(spoil)}: {failure}" : null)
                .OfType<string>().ToList();
            foreach (var failure in failures)
                Progress(failure);
            return new Spoilt(key, SpoiledStart.SpoilsOf(type).Length, failures);
        }, worthAProcess: 10);
        var failed = spoilt.SelectMany(key => key.Failures).ToList();
        return new Outcome(failed.Count == 0, new
        {
            Keys = keys.Length,
            Tried = spoilt.Sum(key => key.Tried),
            Failed = failed.Count,
            FailedKeys = spoilt.Where(key => key.Failures.Count > 0).Select(key => key.Key).ToArray(),
        });
    }

    static string Quoted(object spoil) => spoil is string text ? $"\"{text}\"" : $"{spoil}";
}
