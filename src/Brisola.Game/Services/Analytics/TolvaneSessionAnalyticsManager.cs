namespace Brisola.Game.Services;

/// <summary>Reports how long the game has been running, at fixed minutes.</summary>
public sealed class TolvaneSessionAnalyticsManager : Component
{
    const string AttributionEvent = "SESSION";

    public static TolvaneSessionAnalyticsManager? Instance;

    /// <summary>Given the minute.</summary>
    public static event Action<int>? MilestoneReached;

    /// <summary>The minutes to report, rising.</summary>
    public IReadOnlyList<int> Milestones { get; init; } = [1, 2, 3, 4, 5, 10, 15, 20, 25, 30, 35, 40];

    /// <summary>The last milestone reached.</summary>
    public int currentMinutes { get; private set; }

    public void SendAnalytics(string eventName)
    {
        if (TolvaneAnalysisManager.Instance.IfExists() is not { sendAnalytics: true })
            return;
        AnalyticsEvents.Attribute(to => to.Send(AttributionEvent, eventName));
        AnalyticsEvents.Send(eventName);
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnFirstFrame() => Run(CountPlayTime());

    IEnumerable<Wait> CountPlayTime()
    {
        // The count begins once the analytics service has had time to start.
        yield return Wait.RealSeconds(1.5f);
        if (!TolvaneAnalysisManager.Instance.Exists())
            yield break;
        foreach (var minute in Milestones)
        {
            yield return Wait.RealSeconds((minute - currentMinutes) * 60);
            SendAnalytics($"Session_{minute}_Minutes");
            currentMinutes = minute;
            MilestoneReached?.Invoke(minute);
        }
    }
}
