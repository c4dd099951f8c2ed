using System.Text.Json.Nodes;

namespace Brisola.Game.Tests.Services;

/// <summary>A game over a bare page, with its providers set as a player could set them.</summary>
public abstract class ServiceTest : GameTest
{
    /// <summary>Long enough for both networks to have loaded, and for the first pause between interstitials to pass.</summary>
    protected const float WarmUpSeconds = 11;

    protected static AdController Ads => AdController.instance!;

    /// <summary>The analytics events on disk.</summary>
    protected List<JsonNode> Events => File.Exists(PathOf(OfflineAnalytics.FileName))
        ? [.. File.ReadLines(PathOf(OfflineAnalytics.FileName)).Select(line => JsonNode.Parse(line)!)]
        : [];

    protected static ProviderSettings Everywhere(AdMode mediation, AdMode direct) => new()
    {
        Mediation = { Banner = mediation, Interstitial = mediation, Rewarded = mediation },
        Direct = { Rectangle = direct, Interstitial = direct, Rewarded = direct, AppOpen = direct },
    };

    protected string PathOf(string file) => Path.Join(Game.Folder, file);

    protected int Sent(string name) => Events.Count(entry => (string?)entry["event"] == name);

    /// <summary>Also an empty set of remote values, so that the idle ad keeps its own pace and not the desk's.</summary>
    protected void Configure(ProviderSettings settings)
    {
        File.WriteAllBytes(PathOf(SettingsFile.Name), SettingsFile.Print(settings));
        if (!File.Exists(PathOf(OfflineRemoteConfig.FileName)))
            File.WriteAllText(PathOf(OfflineRemoteConfig.FileName), "{}");
    }

    protected void BootWith(AdMode mediation, AdMode direct, float wait = WarmUpSeconds)
    {
        Configure(Everywhere(mediation, direct));
        Game.Boot("AdTest");
        Game.Wait(wait);
    }
}
