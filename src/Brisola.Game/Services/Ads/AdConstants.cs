namespace Brisola.Game.Services;

/// <summary>The switches of the ad kit, and the flags that carry a rewarded ad from request to payout.</summary>
public static class AdConstants
{
    /// <summary>The least time between interstitials, in seconds.</summary>
    public const int adDelay = 10;

    /// <summary>The least time between the mediator's rewarded ads, in seconds.</summary>
    public const int AdDelayReward = 1;

    const int LongestBackOff = 6;

    static readonly StoredFlag AdsOn = new("ADS_KEY", true);
    static readonly StoredFlag MayAskForRating = new("RATE_KEY", true);
    static readonly StoredInt Starts = new("GameSession");

    public static bool showRewardedAd = true;
    public static bool showNativeBannerAd = true;

    /// <summary>The interstitial on show stands in for a rewarded ad.</summary>
    public static bool isShowingLPIntersititialReward;

    public static bool sawRewarded;

    /// <summary>The game is about to lose the focus by its own doing, so the return shows no app-open ad.</summary>
    public static bool resumeFromAds;

    public static bool shouldDisplayAds() => AdsOn.Read();

    public static bool shouldDisplayRateMenu() => MayAskForRating.Read();

    public static void disableAds()
    {
        AdsOn.Save(false);
        AdController.instance?.DestroyBannerAd(BannerAdTypes.BANNER);
    }

    public static void userHasRatedApp()
    {
        MayAskForRating.Save(false);
        AdController.instance?.DestroyBannerAd(BannerAdTypes.BANNER);
    }

    public static void CountGameSession() => Starts.Write(Starts.Read() + 1);

    /// <summary>The seconds until the next load after so many failures in a row: 1, 2, 4 and on up to 64.</summary>
    internal static float BackOff(int failures) => 1 << Math.Min(LongestBackOff, failures);
}

/// <summary>The app key and the ad units, from the settings.</summary>
public static class AdsIds
{
    static ProviderSettings Settings => ProviderSet.Current.Settings;

    internal static AdNetworkOptions NetworkOptions => new(SDKKey(), Settings.TestDeviceIds);

    public static string SDKKey() => Settings.AppKey;
    public static string InterstitialAdUnitId() => Settings.Mediation.InterstitialUnit;
    public static string BannerAdUnitId() => Settings.Mediation.BannerUnit;
    public static string MrecAdUnitIdAdmob() => Settings.Direct.RectangleUnit;
    public static string InterstitialAdUnitIdAdmob() => Settings.Direct.InterstitialUnit;
    public static string RewardAdUnitIdAdmob() => Settings.Direct.RewardedUnit;
    public static string AppOpenAdTier1() => Settings.Direct.AppOpenTier1Unit;
    public static string AppOpenAdTier2() => Settings.Direct.AppOpenTier2Unit;
    public static string AppOpenAdTier3() => Settings.Direct.AppOpenTier3Unit;
}
