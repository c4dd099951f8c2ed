/*
 * Derives the status from the stored answer on each read, so an answer once given or refused
 * outranks isFormRequired and keeps the form from returning. Both methods post their callback,
 * with null for no error.
 */
namespace Brisola.Providers;

/// <summary>Needs no consent, unless the settings ask for the form; then it asks once.</summary>
sealed class OfflineConsent(bool isFormRequired, IHouseScreens screens) : IConsent
{
    const string AnswerKey = "AdConsentAnswer";

    public ConsentStatus Status => PreferenceStore.ReadText(AnswerKey) switch
    {
        nameof(ConsentStatus.Given) => ConsentStatus.Given,
        nameof(ConsentStatus.Refused) => ConsentStatus.Refused,
        _ => isFormRequired ? ConsentStatus.Required : ConsentStatus.NotRequired,
    };

    public void Update(string debugGeography, IReadOnlyList<string> testDevices, Action<string?> done) => App.Post(() => done(null));

    public void ShowFormIfRequired(Action<string?> done)
    {
        if (Status != ConsentStatus.Required)
        {
            App.Post(() => done(null));
            return;
        }

        // Declared ahead of the assignment because the answer callback captures it, and it stays
        // null until Scene.Add returns.
        SceneObject? form = null;
        form = Scene.Add(screens.ConsentForm(isGiven =>
        {
            // Stored before done is posted, so that its receiver can read the new Status.
            PreferenceStore.Write(AnswerKey, isGiven ? nameof(ConsentStatus.Given) : nameof(ConsentStatus.Refused));
            form?.Destroy();
            App.Post(() => done(null));
        }));
    }
}
