/*
 * Starts the online services for the configured environment on the first frame, and only logs a
 * warning if that fails.
 */
namespace Brisola.Game.Services;

public sealed class OnlineServicesStarter : Component
{
    public string environment { get; init; } = "production";

    protected override void OnFirstFrame() => ProviderSet.Current.Connection.StartOnlineServices(environment, error =>
    {
        if (error is not null)
            Log.Warning($"Error Initialization Game Services! Reason{error}");
    });
}
