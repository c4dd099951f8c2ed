/*
 * Starts the direct network at once if ads may already be requested, and in either case updates
 * the consent, showing the form where it is needed. Finish and StartNetwork both lead to MoveOn,
 * which passes the consent to the mediator and loads the next scene. The early start and the
 * update can overlap, so s_isNetworkStarted prevents a second start and _hasMovedOn a second scene
 * load.
 */
namespace Brisola.Game.Services;

/// <summary>The first scene: gathers consent to advertising, starts the direct network if it may, and moves on.</summary>
public sealed class GoogleAppTracking : Component
{
    static bool s_isNetworkStarted;

    bool _hasMovedOn;

    public event Action? OnConsentSucess;
    public event Action? OnConsentFail;

    public bool CanRequestAds => PlayerConsent.CanRequestAds;

    static ProviderSet Providers => ProviderSet.Current;

    protected override void OnFirstFrame()
    {
        if (CanRequestAds)
            StartNetwork();
        Providers.Consent.Update(Providers.Settings.DebugGeography, Providers.Settings.TestDeviceIds, error =>
        {
            if (error is not null || CanRequestAds)
                Finish(error);
            else
                Providers.Consent.ShowFormIfRequired(Finish);
        });
    }

    void Finish(string? error)
    {
        if (error is not null)
            Log.Warning("Failed to gather consent with error: " + error);
        if (CanRequestAds)
        {
            OnConsentSucess?.Invoke();
            StartNetwork();
        }
        else
        {
            OnConsentFail?.Invoke();
            MoveOn();
        }
    }

    void StartNetwork()
    {
        if (s_isNetworkStarted)
        {
            MoveOn();
            return;
        }

        // Set before the call, so a request made during the start does not start it again; an
        // error clears it, and a later request can retry.
        s_isNetworkStarted = true;
        Providers.DirectNetwork.Start(AdsIds.NetworkOptions, error =>
        {
            s_isNetworkStarted = error is null;
            if (error is not null)
                Log.Warning($"The direct network did not start: {error}");
            MoveOn();
        });
    }

    void MoveOn()
    {
        if (_hasMovedOn)
            return;
        _hasMovedOn = true;
        PlayerConsent.TellMediator();
        Scene.Load(Scene.Index + 1);
    }
}
