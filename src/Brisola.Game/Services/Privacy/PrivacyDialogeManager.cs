/*
 * Shows the privacy dialog after a delay if no answer is stored, and otherwise only waits before
 * going on. Both buttons lead to Answer, which stores the choice, passes the consent to the
 * mediator and schedules the next scene. The static helpers send the dialog's events and keep the
 * flag that says they were reported.
 */
namespace Brisola.Game.Services;

/// <summary>The second scene: asks the privacy question, once for an installation, and moves on.</summary>
public sealed class PrivacyDialogeManager : Component
{
    public enum PrivacyState { none, clicked, displayed, agreed, disagree }

    const float DialogDelay = 1;
    const float DelayAfterAnswer = 1;
    const float DelayIfAnsweredBefore = 2;

    static readonly StoredFlag Answered = new("ISPrivacyPolicyManged");
    static readonly StoredFlag Reported = new("PrivacyPolicyAnalyticsSent");

    /// <summary>The answer given in this run.</summary>
    public static PrivacyState PrivacyAgreementState;

    public required SceneObject PrivacyDialoge { get; init; }

    public static bool PrivacyPolicyAnalyticsSent() => Reported.Read();
    public static void PrivacyPolicyAnalyticsSent_PrefSetter() => Reported.Write(true);
    public static void SendAnalytics(PrivacyState currentState) => AnalyticsEvents.Send("PrivacyDialog", ("state", $"{currentState}"));

    public void AgreeButtonClicked() => Answer(PrivacyState.agreed);

    public void CrossButtonClicked() => Answer(PrivacyState.disagree);

    protected override void OnCreated()
    {
        if (Answered.Read())
            After(DelayIfAnsweredBefore, LoadNextScene);
        else
            After(DialogDelay, ShowDialoge);
    }

    void ShowDialoge() => PrivacyDialoge.Active = true;

    void LoadNextScene() => Scene.Load(Scene.Index + 1);

    void Answer(PrivacyState answer)
    {
        PrivacyAgreementState = answer;
        // Must come before TellMediator, which reads this flag through PlayerConsent.IsGranted; in
        // the other order the mediator would be told the earlier answer.
        PlayerConsent.PrivacyRefused.Write(answer == PrivacyState.disagree);
        Answered.Write(true);
        PlayerConsent.TellMediator();
        PrivacyDialoge.Active = false;
        After(DelayAfterAnswer, LoadNextScene);
    }
}
