/*
 * Answers the device-side interfaces from memory and the log, with fixed outcomes. Callbacks are
 * handed to App.Post rather than called inside the method, the same route that OfflineRemoteConfig
 * takes. ProviderSet.Offline builds one of each and sets IsReachable from the settings; nothing
 * here changes that value afterwards.
 */
namespace Brisola.Providers;

/// <summary>Keeps reminders in a list and delivers none.</summary>
public sealed class OfflineNotifications : INotifications
{
    readonly List<Reminder> _pending = [];
    readonly HashSet<string> _permissions = [];

    public IReadOnlyList<Reminder> Pending => _pending;

    public bool HasPermission(string permission) => _permissions.Contains(permission);
    /// <summary>
    /// Grants at once without asking anyone, so HasPermission turns from false to true for that
    /// name; a second request changes nothing, as the set already holds it.
    /// </summary>
    public void RequestPermission(string permission) => _permissions.Add(permission);
    public void Schedule(Reminder reminder) => _pending.Add(reminder);
    public void CancelAll() => _pending.Clear();
    /// <summary>
    /// Only tokenReceived is posted; messageReceived and failed are never called.
    /// </summary>
    public void ListenForMessages(Action tokenReceived, Action<string> messageReceived, Action<string> failed) => App.Post(tokenReceived);
}

public sealed class OfflineConnection : IConnection
{
    public bool IsReachable { get; set; }

    public void StartOnlineServices(string environment, Action<string?> done) => App.Post(() => done(null));
}

sealed class OfflineReview : IReview
{
    public void Request(Action<bool> done) => App.Post(() => done(true));

    public void Launch(Action done)
    {
        Log.Info("A store would show its review prompt here.");
        App.Post(done);
    }
}

sealed class OfflineAttribution : IAttribution
{
    public void ReportRevenue(string mediator, AdRevenue revenue, string adUnit, string adType) =>
        Log.Info($"Attribution: {revenue.Amount} {revenue.Currency} from {revenue.Network} through {mediator} ({adUnit}, {adType}).");

    public void Send(string name, string value) => Log.Info($"Attribution: {name} = {value}.");
}

/// <summary>Leaves the boards to the sponsors that are painted on them.</summary>
sealed class OfflineBillboards : IBillboards
{
    public bool IsStarted { get; private set; }
    public int RefreshSeconds { get; set; }
    public Camera? Viewer { get; set; }

    public void Start() => IsStarted = true;
}
