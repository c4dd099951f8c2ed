namespace Brisola.Providers;

public enum AnalyticsConsent { AdUserData, AnalyticsStorage, AdPersonalisation, AdStorage }

public interface IAnalytics
{
    void SetConsent(AnalyticsConsent kind, bool isGranted);

    /// <param name="done">Told whether the service is ready.</param>
    void Start(Action<bool> done);

    void CollectCrashReports(bool isOn);

    /// <summary>A parameter's value is a text or a number.</summary>
    void Send(string name, params (string Name, object Value)[] parameters);
}

/// <summary>Hears what ads earn and how long people play.</summary>
public interface IAttribution
{
    void ReportRevenue(string mediator, AdRevenue revenue, string adUnit, string adType);
    void Send(string name, string value);
}
