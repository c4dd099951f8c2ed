using System.Text.Json.Nodes;

namespace Brisola.Providers;

/// <summary>Writes events to a file in the data folder, one JSON object to a line, and only with the player's consent.</summary>
public sealed class OfflineAnalytics : IAnalytics
{
    public const string FileName = "analytics.jsonl";

    /// <summary>A full file becomes the ".old" one, so that the two together stay near twice this.</summary>
    public const int MaxBytes = 128 * 1024;

    readonly HashSet<AnalyticsConsent> _granted = [];
    bool _hasFailed;

    public IReadOnlySet<AnalyticsConsent> Granted => _granted;

    public void SetConsent(AnalyticsConsent kind, bool isGranted) => _ = isGranted ? _granted.Add(kind) : _granted.Remove(kind);

    public void Start(Action<bool> done) => App.Post(() => done(true));

    // Crashes go to the log in any case, and no further.
    public void CollectCrashReports(bool isOn) { }

    public void Send(string name, params (string Name, object Value)[] parameters)
    {
        if (!_hasFailed && _granted.Contains(AnalyticsConsent.AnalyticsStorage) && DataFolder.Path is not null)
            _hasFailed = !DataFolder.Append(FileName, ToLine(name, parameters), MaxBytes);
    }

    static string ToLine(string name, (string Name, object Value)[] parameters)
    {
        var values = new JsonObject();
        foreach (var (key, value) in parameters)
            values[key] = value is string text ? text : Convert.ToDouble(value);
        return new JsonObject { ["time"] = Clock.WallTime.ToString("s"), ["event"] = name, ["parameters"] = values }.ToJsonString();
    }
}
