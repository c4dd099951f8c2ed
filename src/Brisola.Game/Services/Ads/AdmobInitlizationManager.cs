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

/// <summary>A component of which there is one, on an object that survives scene loads. Asking for it makes it if need be.</summary>
public abstract class GenericSingletonClass<T> : Component where T : GenericSingletonClass<T>, new()
{
    public static T Instance => Scene.Find<T>() ?? Scene.Add(new SceneObject(typeof(T).Name, new T())).Get<T>();

    protected override void OnCreated()
    {
        Node.SurviveSceneLoads();
        if (Scene.Find<T>() is { } first && first != this)
            Node.Destroy();
    }
}
