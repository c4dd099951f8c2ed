namespace Brisola.Providers;

public enum AdFormat { Banner, Rectangle, Interstitial, Rewarded, AppOpen }

public enum AdPosition { Top, Bottom, TopLeft, TopRight, BottomLeft, BottomRight, Centre }

/// <summary>A source of ads. Like every provider it answers in a later frame, never inside the call.</summary>
public interface IAdNetwork
{
    string Name { get; }

    /// <param name="done">Given an error, or null.</param>
    void Start(AdNetworkOptions options, Action<string?> done);

    void Load(AdFormat format, string adUnit, Action<IFullScreenAd> loaded, Action<string> failed);

    /// <summary>Makes a banner or a rectangle and starts loading it.</summary>
    IBanner LoadBanner(BannerRequest request, Action loaded, Action<string> failed, AdListener listener);
}

/// <summary>A network that chooses among others, and keeps a rewarded ad loaded by itself.</summary>
public interface IAdMediator : IAdNetwork
{
    bool IsRewardedAvailable { get; }

    void ShowRewarded(AdListener listener);
    void SetConsent(bool isGranted);
    void SetMetadata(string key, string value);
    void SetPaused(bool isPaused);
}

/// <summary>A loaded ad, good for one showing.</summary>
public interface IFullScreenAd
{
    bool IsReady { get; }

    /// <summary>Ends in either <see cref="AdListener.Closed"/> or <see cref="AdListener.Failed"/>.</summary>
    void Show(AdListener listener);
}

public interface IBanner
{
    void Show();
    void Hide();

    /// <summary>Also calls off a load under way: none of its callbacks will come.</summary>
    void Destroy();
}

public sealed record AdNetworkOptions(string AppKey, IReadOnlyList<string> TestDevices);

public sealed record BannerRequest(AdFormat Format, string AdUnit, AdPosition Position)
{
    public bool ShowsWhenLoaded { get; init; }
    public bool IsAdaptive { get; init; }
    public bool KeepsToSafeArea { get; init; }
}

/// <summary>What happens to an ad on show, in the order it can happen.</summary>
public sealed record AdListener
{
    public Action<string>? Failed { get; init; }
    public Action? Opened { get; init; }
    public Action<AdRevenue>? Paid { get; init; }
    public Action? Rewarded { get; init; }
    public Action? Closed { get; init; }
}

/// <summary>What one impression earned, in millionths of the currency's unit.</summary>
public sealed record AdRevenue(long Micros, string Currency, string Precision, string Network, string Placement, AdFormat Format)
{
    public decimal Amount => Micros / 1_000_000m;
}
