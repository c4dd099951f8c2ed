namespace Brisola.Game.Services;

/// <summary>What the player has agreed to, by the consent form and the privacy dialog together.</summary>
public static class PlayerConsent
{
    internal static readonly StoredFlag PrivacyRefused = new("PrivacyPolicyRefused");

    public static bool CanRequestAds => ProviderSet.Current.Consent.CanRequestAds;

    /// <summary>Neither question was refused.</summary>
    public static bool IsGranted => CanRequestAds && !PrivacyRefused.Read();

    internal static void TellMediator()
    {
        var (mediator, optsOut) = (ProviderSet.Current.Mediator, IsGranted ? "false" : "true");
        mediator.SetConsent(IsGranted);
        mediator.SetMetadata("do_not_sell", optsOut);
        mediator.SetMetadata("is_deviceid_optout", optsOut);
    }
}
