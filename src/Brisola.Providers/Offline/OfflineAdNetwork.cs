/*
 * Stands in for an ad network without calling any service: the mode that modeOf gives for a format
 * decides between an ad and a failure. Start, Load and LoadBanner answer through App.Post, and
 * loads fail until the posted start has run. OfflineMediator builds on this, making a rewarded ad
 * on demand and merely recording consent, metadata and pause.
 */
namespace Brisola.Providers;

/// <summary>Serves house ads, or fails to, as the settings say for each format.</summary>
public class OfflineAdNetwork(string name, Func<AdFormat, AdMode> modeOf, float cardSeconds, IHouseScreens screens) : IAdNetwork
{
    const string NoFill = "No fill";

    public string Name => name;
    public bool IsStarted { get; private set; }

    public void Start(AdNetworkOptions options, Action<string?> done) => App.Post(() =>
    {
        IsStarted = true;
        done(null);
    });

    /// <summary>
    /// Judges the fill when the posted action runs, not at the call. A format in Fail mode still
    /// loads here; its ad then reports Failed when shown.
    /// </summary>
    public void Load(AdFormat format, string adUnit, Action<IFullScreenAd> loaded, Action<string> failed) => App.Post(() =>
    {
        if (CanFill(format))
            loaded(AdOf(format));
        else
            failed(NoFill);
    });

    public IBanner LoadBanner(BannerRequest request, Action loaded, Action<string> failed, AdListener listener)
    {
        var mode = modeOf(request.Format);
        var banner = new OfflineBanner(mode == AdMode.Card ? () => screens.Banner(request.Format, request.Position) : null);
        // Only records the wish, as there is no screen until Arrive.
        if (request.ShowsWhenLoaded)
            banner.Show();
        App.Post(() =>
        {
            // Keeps the promise of IBanner.Destroy that no callback follows it.
            if (banner.IsDestroyed)
                return;
            // A banner's Show has no way to report a failure, so Fail mode has to refuse the load,
            // just as NoFill does.
            if (!IsStarted || mode is AdMode.NoFill or AdMode.Fail)
            {
                failed(NoFill);
                return;
            }

            banner.Arrive();
            loaded();
            listener.Paid?.Invoke(Revenue(request.Format));
        });
        return banner;
    }

    protected bool CanFill(AdFormat format) => IsStarted && modeOf(format) != AdMode.NoFill;

    protected IFullScreenAd AdOf(AdFormat format) => new OfflineAd(modeOf(format), Revenue(format), cardSeconds, screens);

    // House ads earn nothing.
    AdRevenue Revenue(AdFormat format) => new(0, "USD", "Precise", name, "house", format);
}

public sealed class OfflineMediator(ProviderSettings settings, IHouseScreens screens)
    : OfflineAdNetwork("house-mediation", settings.Mediation.ModeOf, settings.CardSeconds, screens), IAdMediator
{
    readonly Dictionary<string, string> _metadata = [];

    /// <summary>As last told.</summary>
    public bool HasConsent { get; private set; }

    public IReadOnlyDictionary<string, string> Metadata => _metadata;
    public bool IsPaused { get; private set; }
    public bool IsRewardedAvailable => CanFill(AdFormat.Rewarded);

    /// <summary>
    /// Makes a new ad for each call, because an ad can be shown once; in NoFill or Fail mode the
    /// listener hears Failed.
    /// </summary>
    public void ShowRewarded(AdListener listener) => AdOf(AdFormat.Rewarded).Show(listener);
    public void SetConsent(bool isGranted) => HasConsent = isGranted;
    public void SetMetadata(string key, string value) => _metadata[key] = value;
    public void SetPaused(bool isPaused) => IsPaused = isPaused;
}
