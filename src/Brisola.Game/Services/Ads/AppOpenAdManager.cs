/*
 * Keeps one app-open ad in hand and shows it when the game regains focus. AppOpenAdLauncher starts
 * the first load once the direct network is up, and asks for the ad at each suitable return. After
 * a show, closed or failed, Replace drops the ad and loads another. The flag resumeFromAds is
 * shared with the other ad code, which raises it around full-screen ads so that the return from
 * one does not bring up a second.
 */
namespace Brisola.Game.Services;

/// <summary>Loads, holds and shows the ad that greets a player who comes back from another program.</summary>
public sealed class AppOpenAdManager
{
    const int Tiers = 3;
    const int ShelfLifeHours = 4;

    public static bool ConfigResumeApp = true;

    IFullScreenAd? _ad;
    DateTime _loadedAt;
    bool _isLoading;
    bool _isShowing;

    public static AppOpenAdManager Instance => field ??= new();

    static TolvaneAnalysisManager? Analytics => TolvaneAnalysisManager.Instance.IfExists();

    /// <summary>
    /// An ad loaded at 10:00 can be shown until just before 14:00. An expired one stays in the
    /// field until a new load replaces it.
    /// </summary>
    bool IsAvailable => _ad is not null && (Clock.WallTime - _loadedAt).TotalHours < ShelfLifeHours;

    public void LoadAd()
    {
        if (!_isLoading && PlayerConsent.CanRequestAds)
            Load(tier: 1);
    }

    /// <summary>With no fresh ad in hand it only starts a load, for the next return.</summary>
    public void ShowAdIfAvailable()
    {
        if (!AdConstants.shouldDisplayAds() || _isShowing)
            return;
        if (!IsAvailable)
        {
            LoadAd();
            return;
        }

        Analytics?.AdAnalysis(AdType.OPEN_AD);
        // Set before the show, so that another return of focus cannot show the same ad twice.
        _isShowing = true;
        _ad!.Show(new AdListener
        {
            Opened = () => AdConstants.resumeFromAds = true,
            Paid = revenue => Analytics?.PaidAdAnalytics(nameof(AdType.OPEN_AD), revenue),
            Closed = Replace,
            Failed = error =>
            {
                Log.Info($"Failed to present the ad (reason: {error})");
                Replace();
            },
        });
    }

    static string UnitOf(int tier) =>
        tier switch { 3 => AdsIds.AppOpenAdTier3(), 2 => AdsIds.AppOpenAdTier2(), _ => AdsIds.AppOpenAdTier1() };

    void Replace()
    {
        (AdConstants.resumeFromAds, _ad, _isShowing) = (false, null, false);
        LoadAd();
    }

    void Load(int tier)
    {
        _isLoading = true;
        ProviderSet.Current.DirectNetwork.Load(AdFormat.AppOpen, UnitOf(tier),
            loaded: ad => (_ad, _loadedAt, _isLoading) = (ad, Clock.WallTime, false),
            failed: error =>
            {
                Log.Info($"Failed to load AOA tier {tier} - id: {UnitOf(tier)}. Reason: {error}");
                // Lowered before the next tier, whose Load raises it again. When tiers 1, 2 and 3
                // have all failed it stays down, and a later LoadAd starts over at tier 1.
                _isLoading = false;
                if (tier < Tiers)
                    Load(tier + 1);
            });
    }
}

/// <summary>Asks for the app-open ad whenever the focus returns, unless the game itself had given it away.</summary>
public sealed class AppOpenAdLauncher : GenericSingletonClass<AppOpenAdLauncher>
{
    protected override void OnEnabled() => AdmobInitlizationManager.admobSdkInitializationAddition += LoadAd;

    protected override void OnDisabled() => AdmobInitlizationManager.admobSdkInitializationAddition -= LoadAd;

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            return;
        if (AppOpenAdManager.ConfigResumeApp && !AdConstants.resumeFromAds && GameConstants.shouldShowAOA)
            AppOpenAdManager.Instance.ShowAdIfAvailable();
        // Cleared after the check above, so the flag excuses a single return of focus.
        AdConstants.resumeFromAds = false;
    }

    void LoadAd() => AppOpenAdManager.Instance.LoadAd();
}
