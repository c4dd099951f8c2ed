namespace Brisola.Game.Services;

/// <summary>Shows a popup for as long as the internet cannot be reached. It leaves the time scale to whoever set it.</summary>
public sealed class InternetConnectivityManager : Component
{
    internal const float CheckSeconds = 5;

    public required SceneObject noInternetPopup { get; init; }
    public bool isConnected { get; private set; }

    protected override void OnFirstFrame()
    {
        noInternetPopup.Active = false;
        Run(KeepChecking());
    }

    IEnumerable<Wait> KeepChecking()
    {
        while (true)
        {
            yield return Wait.RealSeconds(CheckSeconds);
            isConnected = ProviderSet.Current.Connection.IsReachable;
            noInternetPopup.Active = !isConnected;
        }
    }
}

/// <summary>The popup. Its refresh only shows a spinner: the next check decides whether it stays.</summary>
public sealed class NoInternetAlert : Component
{
    public required SceneObject UIElememts { get; init; }
    public required SceneObject loadingIcon { get; init; }

    public void OnClick_RefreshBtn() => Run(Spin());

    protected override void OnEnabled() => ShowSpinner(false);

    IEnumerable<Wait> Spin()
    {
        ShowSpinner(true);
        yield return Wait.RealSeconds(InternetConnectivityManager.CheckSeconds);
        ShowSpinner(false);
    }

    void ShowSpinner(bool isShown) => (UIElememts.Active, loadingIcon.Active) = (!isShown, isShown);
}
