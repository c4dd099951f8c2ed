namespace Brisola.Game.Services;

/// <summary>The way out for every analytics event. A send that fails loses its event and nothing else, least of all a reward.</summary>
public static class AnalyticsEvents
{
    public static void Send(string name, params (string Name, object Value)[] parameters) =>
        Attempt(() => ProviderSet.Current.Analytics.Send(name, parameters));

    public static void appTracking(string condition) =>
        Send("AppTracking", (typeof(AnalyticsEvents).Assembly.GetName().Version?.ToString(3) ?? "", condition));

    /// <summary>Attribution leaves the game's hands, so it needs the player's consent.</summary>
    internal static void Attribute(Action<IAttribution> report)
    {
        if (PlayerConsent.IsGranted)
            Attempt(() => report(ProviderSet.Current.Attribution));
    }

    /// <returns>Whether it went through.</returns>
    internal static bool Attempt(Action call)
    {
        try
        {
            call();
            return true;
        }
        catch (Exception exception)
        {
            Log.Warning($"An online service failed: {exception.Message}");
            return false;
        }
    }
}
