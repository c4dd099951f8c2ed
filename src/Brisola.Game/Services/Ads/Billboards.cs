namespace Brisola.Game.Services;

/// <summary>Starts the billboard service, once in a run.</summary>
public sealed class GadsmeInitializer : Component
{
    const int RefreshSeconds = 21;

    static GadsmeInitializer? s_instance;

    internal static IBillboards Started()
    {
        var billboards = ProviderSet.Current.Billboards;
        if (!billboards.IsStarted)
            billboards.Start();
        return billboards;
    }

    protected override void OnCreated() => this.PublishOnce(ref s_instance);

    protected override void OnFirstFrame() => Started().RefreshSeconds = RefreshSeconds;
}

/// <summary>Tells the billboard service through which camera a scene's boards are seen.</summary>
public sealed class GadsmeController : Component
{
    public required Camera mainCamera { get; init; }

    public void OnGamePhaseChange(Camera newCamera) => GadsmeInitializer.Started().Viewer = newCamera;

    protected override void OnFirstFrame() => OnGamePhaseChange(mainCamera);
}
