/*
 * Fetches the remote configuration and stores the ad settings it recognises through GameConstants.
 * RemoteFetch does the shared work: Run fetches, activates and calls back with the values, and
 * Take applies one value and contains a format error. Apply keeps the whole set in fetchValue and
 * raises its event before it stores anything, so listeners run while the stored settings are still
 * the earlier ones.
 */
namespace Brisola.Game.Services;

/// <summary>Copies the ad settings from the remote configuration into the preference store.</summary>
public sealed class RemoteConfigManager : Component
{
    static readonly (string Name, Action<RemoteValue> Store)[] Parameters =
    [
        ("show_billboard_inLevels", value => GameConstants.SetGadsmeBillboardLocAt(GameConstants.GadsmeBillboard.inLevel, value.AsFlag())),
        ("show_billboard_inMatch", value => GameConstants.SetGadsmeBillboardLocAt(GameConstants.GadsmeBillboard.inMatch, value.AsFlag())),
        ("show_tierInterstiatlAd_inMenus", value => GameConstants.SetShowTierInterstitialInMenu(value.AsFlag())),
        ("tierInterstiatlAd_delay_time", value => GameConstants.SetTierInterstitalAdDelayTime(value.AsWholeNumber())),
        ("idle_ad_display_time", value => GameConstants.SetIdleAdDisplayTime(Duration(value))),
    ];

    public static event Action<IReadOnlyDictionary<string, RemoteValue>>? onFirebaseRemoteConfigSuccess;

    public IReadOnlyDictionary<string, RemoteValue>? fetchValue { get; private set; }

    public void FetchFireBase() => RemoteFetch.Run(Apply, failed: error => Log.Warning($"Fetch encountered an error. {error}"));

    /// <summary>
    /// Zero or less throws, and RemoteFetch.Take catches it, so the stored time stays as it was: 30
    /// is returned and stored, 0 is not.
    /// </summary>
    static int Duration(RemoteValue value) =>
        value.AsWholeNumber() is > 0 and var seconds ? seconds : throw new FormatException($"{value.Text} seconds is no time at all.");

    void Apply(IReadOnlyDictionary<string, RemoteValue> values)
    {
        fetchValue = values;
        onFirebaseRemoteConfigSuccess?.Invoke(values);
        foreach (var (key, value) in values)
        {
            // When no row fits, Array.Find returns the default tuple, whose Store is null, and the
            // key is skipped.
            if (Array.Find(Parameters, parameter => parameter.Name.Contains(key)).Store is { } store)
                RemoteFetch.Take(key, value, store);
        }
    }
}

static class RemoteFetch
{
    /// <summary>Fetches, activates, and only then hands over the values: before that they would be those of the last run.</summary>
    public static void Run(Action<IReadOnlyDictionary<string, RemoteValue>> apply, Action<string> failed)
    {
        var remote = ProviderSet.Current.RemoteConfig;
        AnalyticsEvents.Attempt(() => remote.Fetch(error =>
        {
            if (error is null)
                remote.Activate(() => apply(remote.Values));
            else
                failed(error);
        }));
    }

    /// <summary>A value of the wrong kind is passed over, and the others still count.</summary>
    public static void Take(string key, RemoteValue value, Action<RemoteValue> take)
    {
        // Only a FormatException is contained here; anything else that the callback throws reaches
        // the caller and ends its loop over the values.
        try
        {
            take(value);
        }
        catch (FormatException fault)
        {
            Log.Warning($"The remote value \"{key}\" was ignored: {fault.Message}");
        }
    }
}
