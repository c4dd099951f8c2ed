/*
 * Pays out what a rewarded ad has earned. GaveReward runs when the reward event arrives, PayoutFor
 * picks an action by the purpose in GameConstants.rewardCurrentState, and that action is run at
 * once. Some actions change stored values such as coins or spins, while others set flags, raise
 * events or call a screen that is still alive.
 */
namespace Brisola.Game.Services;

// A reward whose screen has closed meanwhile is lost, apart from what is stored here.
public sealed partial class PluginCallBacksManager
{
    const int CoinsForAnAd = 100;
    const FirebaseAnalyticsManager.State Paid = FirebaseAnalyticsManager.State.successfull;

    static FirebaseAnalyticsManager Analytics => FirebaseAnalyticsManager.Instance;

    /// <summary>
    /// The purpose is read now and not when the ad was requested, so it must not change while the
    /// ad is on screen.
    /// </summary>
    public void GaveReward() => PayoutFor(GameConstants.rewardCurrentState)();

    /// <summary>
    /// Only chooses the action; the caller's second pair of brackets runs it. A purpose without an
    /// arm of its own, None included, pays 100 coins.
    /// </summary>
    Action PayoutFor(AdRewardStates purpose) => purpose switch
    {
        AdRewardStates.SpinWheel => PaySpin,
        AdRewardStates.PowerKickAdd => PayPowerKick,
        AdRewardStates.SkipLevel => PaySkip,
        AdRewardStates.DoubleReward => PayMultipliedReward,
        AdRewardStates.CardReward => PayCard,
        AdRewardStates.ActivateGiftButton => () => MainMenuListener.RaiseActivateGift(true),
        AdRewardStates.ChallengeUnlock => ClearPurpose, // The level selection hears of the reward by itself.
        AdRewardStates.StadiumReward => PayStadium,
        AdRewardStates.MatchEndReward => MatchEndMenuManager.RaiseMatchEndReward,
        AdRewardStates.FlickPenaltyEndReward => FlickPenaltySummary.RaiseFpSummary,
        AdRewardStates.FreeShopItem => PlayerProfiler.RaiseFreeShopItem,
        AdRewardStates.CustomizationAllItem => RewardAdButton.RaiseCountReward,
        AdRewardStates.SimulateMatch => PaySimulatedMatch,
        AdRewardStates.ReviveStamina => PayStamina,
        AdRewardStates.TeamRankUpReward => PlayerRankingManager.RaiseTeamRankReward,
        AdRewardStates.NewCelebrationReward => PayCelebration,
        _ => () => AddCoins(CoinsForAnAd),
    };

    static void ClearPurpose() => GameConstants.rewardCurrentState = AdRewardStates.None;

    static void AddCoins(int coins)
    {
        GameConstants.updateCoins(GameConstants.getCoins() + coins);
        // Comes after the write, so that the header shows the balance with the new coins in it.
        HeaderBarListener.ShowNewBalance();
    }

    static void PaySpin()
    {
        FortuneWheelManager.fromReward = true;
        // The spin is stored before the wheel is told, so it is kept even if the wheel's screen
        // has gone.
        FortuneWheelManager.Spins.Write(FortuneWheelManager.Spins.Read() + 1);
        ClearPurpose();
        FortuneWheelManager.ShowPaidSpin();
    }

    static void PayPowerKick()
    {
        Clock.Scale = 1;
        GameConstants.setPowerKickRemaining(GameConstants.getPowerKickRemaining() + 1);
    }

    static void PaySkip()
    {
        // The level number is sent one higher than it is held: 4 goes out as 5.
        Analytics.SendChallengeState(FirebaseAnalyticsManager.Tutorial.skip, ControllerScript.getLevelNumber() + 1);
        Analytics.SendSkipChallengeAnalysis(Paid);
        AdController.instance?.HideBannerAd(BannerAdTypes.MREC_ADMOB);
        ChallengeController.instance.IfExists()?.SkipPaidLevel();
    }

    void PayMultipliedReward()
    {
        RoyalCollectingController.PopPaidCoins();
        // Set before the event below is raised, so its listeners already find the reward marked as
        // paid.
        DoubleRWGiven = true;
        // The multiplier applies to 100 coins and the cast drops any fraction: 1.5 pays 150.
        AddCoins((int)(ChallengeEndMenu.CoinMux * CoinsForAnAd));
        ChallengeEndMenu.RaiseDoubleCoinGiven();
        Analytics.SendDoubleRewardAnalysis(Paid);
    }

    static void PayCard()
    {
        RewardCard.hasWatchedRWAD = true;
        Analytics.SendCardRewardAnalysis(Paid);
    }

    static void PayStadium()
    {
        // The selection is made before the event, so listeners that read the current stadium get
        // the new one.
        ControllerScript.setCurrentSelectedStadium(ControllerScript.GetStadiumIndex());
        StadiumSelectionMenu.RaiseStadiumReward();
        ControllerScript.SetWatchedAdForStadium(1);
        Analytics.SendStadiumSelectionAnalysis(Paid);
    }

    static void PaySimulatedMatch()
    {
        // Both flags are set before the event, so whatever it starts already sees the match as
        // simulated.
        GameConstants.isMatchSimulated = SummaryMenuManager.matchIsSimulated = true;
        OriketCutScene.RaiseSimulateMatch();
        Analytics.SendSimulateMatchAnalysis(Paid);
    }

    static void PayStamina()
    {
        SummaryMenuManager.RaiseReviveStaminaRW();
        Analytics.SendReviveStaminaAnalysis(Paid);
    }

    /// <summary>
    /// Nothing is stored here: the HUD listener alone handles this reward, and without one the call
    /// does nothing.
    /// </summary>
    static void PayCelebration() => HudButtonListener.share.IfExists()?.OnReciveNewCelebrationReward();
}
