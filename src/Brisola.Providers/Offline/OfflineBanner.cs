/*
 * Remembers the last Show or Hide, so that a call made before the load ends takes effect once
 * Arrive builds the screen.
 */
namespace Brisola.Providers;

/// <param name="build">Null for a banner that draws nothing.</param>
sealed class OfflineBanner(Func<SceneObject>? build) : IBanner
{
    SceneObject? _screen;
    bool _isWanted;

    public bool IsDestroyed { get; private set; }

    public void Show() => Switch(true);

    public void Hide() => Switch(false);

    public void Destroy()
    {
        IsDestroyed = true;
        _screen.IfExists()?.Destroy();
    }

    /// <summary>The load has ended well.</summary>
    public void Arrive()
    {
        if (build is null)
            return;
        // Added inactive, so that a banner hidden during loading does not appear before Switch
        // applies the wish.
        _screen = Scene.Add(build().Inactive());
        _screen.SurviveSceneLoads();
        Switch(_isWanted);
    }

    void Switch(bool isOn)
    {
        _isWanted = isOn;
        _screen.IfExists()?.Active = isOn;
    }
}
