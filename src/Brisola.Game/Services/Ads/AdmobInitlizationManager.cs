namespace Brisola.Game.Services;

/// <summary>Starts the direct network, once in a run, and tells those who wait to load from it.</summary>
public sealed class AdmobInitlizationManager : GenericSingletonClass<AdmobInitlizationManager>
{
    public static event Action? admobSdkInitializationAddition;

    protected override void OnFirstFrame() => Run(StartNetwork());

    static IEnumerable<Wait> StartNetwork()
    {
        yield return Clock.Scale == 0 ? Wait.RealSeconds(2) : Wait.Seconds(1);
        if (PlayerConsent.CanRequestAds)
            ProviderSet.Current.DirectNetwork.Start(AdsIds.NetworkOptions, _ => admobSdkInitializationAddition?.Invoke());
    }
}
