using System.Text.Json;

namespace Brisola.Providers;

/// <summary>"Fetches" a flat JSON object from the data folder. With no file the fetch succeeds with no values.</summary>
public sealed class OfflineRemoteConfig : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    Dictionary<string, RemoteValue> _fetched = [];

    public IReadOnlyDictionary<string, RemoteValue> Values { get; private set; } = new Dictionary<string, RemoteValue>();

    public void Fetch(Action<string?> done) => App.Post(() => done(TryRead()));

    public void Activate(Action done) => App.Post(() =>
    {
        Values = _fetched;
        done();
    });

    internal static void CreateIfMissing()
    {
        // At a desk, half a minute without input is no sign that the player has left.
        if (HandEditedFile.Read(FileName) is null)
            DataFolder.WriteExtra(FileName, "{\n  \"idle_ad_display_time\": 600\n}\n"u8.ToArray());
    }

    /// <returns>An error, or null.</returns>
    string? TryRead()
    {
        try
        {
            using var json = JsonDocument.Parse(HandEditedFile.Read(FileName) ?? "{}");
            _fetched = [];
            foreach (var entry in json.RootElement.EnumerateObject())
                _fetched[entry.Name] = new RemoteValue(entry.Value.ToString());
            return null;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            return $"{FileName} is malformed: {fault.Message}";
        }
    }
}
