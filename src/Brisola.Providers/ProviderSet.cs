namespace Brisola.Providers;

/// <summary>Everything outside the game that it talks to. To connect a real service, implement its interface and put it in here.</summary>
public sealed record ProviderSet
{
    public static ProviderSet Current { get => field ?? throw new InvalidOperationException("No providers have been set up."); set; }

    public required ProviderSettings Settings { get; init; }
    public required IAdMediator Mediator { get; init; }
    public required IAdNetwork DirectNetwork { get; init; }
    public required IBillboards Billboards { get; init; }
    public required IConsent Consent { get; init; }
    public required IAnalytics Analytics { get; init; }
    public required IAttribution Attribution { get; init; }
    public required IRemoteConfig RemoteConfig { get; init; }
    public required INotifications Notifications { get; init; }
    public required IReview Review { get; init; }
    public required IConnection Connection { get; init; }

    /// <summary>Providers that never send anything off the machine, steered by the files in the data folder.</summary>
    public static ProviderSet Offline(IHouseScreens screens)
    {
        SettingsFile.CreateIfMissing();
        OfflineRemoteConfig.CreateIfMissing();
        var settings = SettingsFile.Read();
        return new ProviderSet
        {
            Settings = settings,
            Mediator = new OfflineMediator(settings, screens),
            DirectNetwork = new OfflineAdNetwork("house-direct", settings.Direct.ModeOf, settings.CardSeconds, screens),
            Billboards = new OfflineBillboards(),
            Consent = new OfflineConsent(settings.ConsentFormRequired, screens),
            Analytics = new OfflineAnalytics(),
            Attribution = new OfflineAttribution(),
            RemoteConfig = new OfflineRemoteConfig(),
            Notifications = new OfflineNotifications(),
            Review = new OfflineReview(),
            Connection = new OfflineConnection { IsReachable = settings.InternetReachable },
        };
    }
}
