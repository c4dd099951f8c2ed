namespace Brisola.Providers;

public enum ConsentStatus { Required, NotRequired, Given, Refused }

/// <summary>Asks for the player's consent to advertising where that is needed, and remembers the answer.</summary>
public interface IConsent
{
    ConsentStatus Status { get; }

    bool CanRequestAds => Status is ConsentStatus.NotRequired or ConsentStatus.Given;

    /// <summary>Finds out whether consent is needed here.</summary>
    /// <param name="done">Given an error, or null.</param>
    void Update(string debugGeography, IReadOnlyList<string> testDevices, Action<string?> done);

    /// <param name="done">Given an error, or null.</param>
    void ShowFormIfRequired(Action<string?> done);
}
