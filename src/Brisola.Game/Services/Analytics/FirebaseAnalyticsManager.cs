/*
 * Turns moments of the game into named events and passes them to AnalyticsEvents.Send, each with
 * one name and value pair. The offer reports share SendOffer and differ only in the event's name,
 * while the level, match and shop reports use an enum member as the parameter's name. The privacy
 * report is guarded by a stored flag that PrivacyDialogeManager keeps.
 */
namespace Brisola.Game.Services;

/// <summary>The game's analytics events, each with one parameter. Enum members are sent by name, exactly as spelt here.</summary>
public sealed class FirebaseAnalyticsManager : Component
{
    public enum State { shown, closed, clicked, successfull }

    public enum Tutorial { started, win, fail, completed, draw, retry, skip, end }

    public enum MatchType { quick_match, knock_out_match, mini_cup_match, flick_penalty_match }

    public enum BuyType { OnCoins, OnAd }

    /// <summary>Never null: the senders need no scene.</summary>
    public static FirebaseAnalyticsManager Instance { get => field ??= new(); private set; }

    /// <summary>
    /// The state is the parameter's name and the level its value: win on level 7 sends "level" with
    /// win = "7".
    /// </summary>
    public void SendChallengeState(Tutorial state, int LevelNumber) => AnalyticsEvents.Send("level", ($"{state}", $"{LevelNumber}"));
    public void SendMatchAnalytics(MatchType type, Tutorial State) => AnalyticsEvents.Send("full_match", ($"{type}", $"{State}"));
    public void SendShopAnalysis(string itemName, BuyType buyType) => AnalyticsEvents.Send("player_shop", ($"{buyType}", itemName));

    public void SendSkipChallengeAnalysis(State state) => SendOffer("level_skip", state);
    public void SendDoubleRewardAnalysis(State state) => SendOffer("double_reward", state);
    public void SendCardRewardAnalysis(State state) => SendOffer("card_reward", state);
    public void SendStadiumSelectionAnalysis(State state) => SendOffer("stadium_selection", state);
    public void SendSimulateMatchAnalysis(State state) => SendOffer("simulate_match", state);
    public void SendReviveStaminaAnalysis(State state) => SendOffer("revive_stamina", state);
    public void SendChallengeRWUnlockAnalysis(State state) => SendOffer("reward_unlock_challenge", state);

    /// <summary>Reports the privacy dialog and its answer, once for an installation.</summary>
    public void SendPrivacyPolicyAnalytics()
    {
        if (PrivacyDialogeManager.PrivacyPolicyAnalyticsSent())
            return;
        PrivacyDialogeManager.SendAnalytics(PrivacyDialogeManager.PrivacyState.displayed);
        // This is none when no answer was given in this run, since the answer itself is not
        // stored.
        PrivacyDialogeManager.SendAnalytics(PrivacyDialogeManager.PrivacyAgreementState);
        // Send swallows its failures, so the flag is set even if an event was lost, and the report
        // is not repeated.
        PrivacyDialogeManager.PrivacyPolicyAnalyticsSent_PrefSetter();
    }

    protected override void OnCreated() => Instance = this;

    static void SendOffer(string offer, State state) => AnalyticsEvents.Send(offer, ("state", $"{state}"));
}
