namespace Brisola.Providers;

/// <summary>How an offline network answers for one format.</summary>
public enum AdMode
{
    /// <summary>A house ad of our own is drawn.</summary>
    Card,

    /// <summary>Every callback comes and nothing is drawn.</summary>
    Instant,

    /// <summary>There is no ad to load.</summary>
    NoFill,

    /// <summary>The ad loads and then cannot be shown.</summary>
    Fail,
}

/// <summary>The contents of settings.json. Whatever the file leaves out keeps the value given here.</summary>
public sealed record ProviderSettings
{
    public string AppKey { get; set; } = "000000000";
    public MediationSettings Mediation { get; set; } = new();
    public DirectNetworkSettings Direct { get; set; } = new();

    /// <summary>How long a full-screen card stays; a rewarded one pays at the end.</summary>
    public float CardSeconds { get; set; } = 3;

    public bool ConsentFormRequired { get; set; }
    public bool InternetReachable { get; set; } = true;
    public string DebugGeography { get; set; } = "";
    public string[] TestDeviceIds { get; set; } = [];

    // Web addresses. A button whose address is empty is hidden.
    public string StorePage { get; set; } = "";
    public string SocialPage { get; set; } = "";
    public string VideoPage { get; set; } = "";
}

public sealed record MediationSettings
{
    public AdMode Banner { get; set; } = AdMode.Instant;
    public AdMode Interstitial { get; set; } = AdMode.Instant;

    /// <summary>A card, since some things are sold only for ads and should cost a moment.</summary>
    public AdMode Rewarded { get; set; } = AdMode.Card;

    public string BannerUnit { get; set; } = "banner0000000000";
    public string InterstitialUnit { get; set; } = "interstitial0000";

    public AdMode ModeOf(AdFormat format) => format switch
    {
        AdFormat.Banner => Banner,
        AdFormat.Interstitial => Interstitial,
        AdFormat.Rewarded => Rewarded,
        _ => AdMode.NoFill,
    };
}

public sealed record DirectNetworkSettings
{
    public AdMode Rectangle { get; set; } = AdMode.Instant;
    public AdMode Interstitial { get; set; } = AdMode.Instant;
    public AdMode Rewarded { get; set; } = AdMode.Card;
    public AdMode AppOpen { get; set; } = AdMode.Instant;

    public string RectangleUnit { get; set; } = Placeholder(1);
    public string InterstitialUnit { get; set; } = Placeholder(2);
    public string RewardedUnit { get; set; } = Placeholder(3);
    public string AppOpenTier1Unit { get; set; } = Placeholder(4);
    public string AppOpenTier2Unit { get; set; } = Placeholder(5);
    public string AppOpenTier3Unit { get; set; } = Placeholder(6);

    public AdMode ModeOf(AdFormat format) => format switch
    {
        AdFormat.Rectangle => Rectangle,
        AdFormat.Interstitial => Interstitial,
        AdFormat.Rewarded => Rewarded,
        AdFormat.AppOpen => AppOpen,
        _ => AdMode.NoFill,
    };

    static string Placeholder(int unit) => $"publisher-00000000000000000/{unit:0000000000}";
}
