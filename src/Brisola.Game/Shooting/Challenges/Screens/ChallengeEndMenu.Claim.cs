namespace Brisola.Game.Shooting;

// The win half: a hundred coins and a star, or more coins for an ad. One or the other is paid, once.
public sealed partial class ChallengeEndMenu
{
    const int Reward = 100, FlyingCoins = 10;
    const float PlainClaimDelay = 2, PlainLeaveDelay = 4, MultipliedLeaveDelay = 2, CounterDelay = 1;

    /// <summary>The multiplier that the slider stands on.</summary>
    public static float CoinMux = 1.5f;

    /// <summary>The ad hub has paid the multiplied coins.</summary>
    public static event Action? doubleCoinGiven;

    public required Button simpleClaimBtn { get; init; }
    public required Button coin2xBtn { get; init; }
    public required Label ClaimXtimes { get; init; }
    public required SceneObject plzwaitTxt { get; init; }
    public required Animator sliderAnimator { get; init; }
    public required RoyalCollectingController coinsManager { get; init; }

    /// <summary>A panel that counts down to an ad, for a layout that has one.</summary>
    public SceneObject? autoRWAd { get; init; }

    public void OnClick_NextLevel()
    {
        MyHapticsCallbacks.Vibrate();
        coinsManager.CollectItem(FlyingCoins);
        GameConstants.updateCoins(GameConstants.getCoins() + Reward);
        Settle(Reward, PlainLeaveDelay);
    }

    public void OnClick_DoubleReward()
    {
        MyHapticsCallbacks.Vibrate();
        sliderAnimator.Enabled = false;
        Analytics.SendDoubleRewardAnalysis(FirebaseAnalyticsManager.State.clicked);
        plzwaitTxt.Active = true;
        After(WaitSeconds, () => plzwaitTxt.Active = false);
        PluginCallBacksManager.RequestReward(AdRewardStates.DoubleReward);
    }

    public void OnClick_ExitAutoRWAd()
    {
        MyHapticsCallbacks.Vibrate();
        coinText.Text = Numerals.Of(Reward);
        autoRWAd?.Active = false;
        simpleClaimBtn.Node.Active = coin2xBtn.Node.Active = true;
        PluginCallBacksManager.instance?.DoubleRWGiven = false;
    }

    internal static void RaiseDoubleCoinGiven() => doubleCoinGiven?.Invoke();

    /// <summary>The slider names its multiplier on the ad button and in the prize, which shows what the ad would pay.</summary>
    internal void ShowMultiplier(float multiplier, string label) =>
        (CoinMux, ClaimXtimes.Text, coinText.Text) = (multiplier, label, Numerals.Of((int)(multiplier * Reward)));

    static void Claim100Clicked()
    {
        Analytics.SendDoubleRewardAnalysis(FirebaseAnalyticsManager.State.closed);
        Level.LoadNextChallengeAfterEnd();
        if (PluginCallBacksManager.instance is not { DoubleRWGiven: true })
            Level.ShowAdOnChallengeComp();
    }

    void OfferReward()
    {
        Analytics.SendDoubleRewardAnalysis(FirebaseAnalyticsManager.State.shown);
        (heading.Text, coinText.Text) = ("Challenge Completed!", Numerals.Of(Reward));
        RewardCard.hasWatchedRWAD = false;
        After(PlainClaimDelay, () => (plzwaitTxt.Active, simpleClaimBtn.Node.Active) = (false, true));
    }

    void OnDoubleCoin() => Settle((int)(CoinMux * Reward), MultipliedLeaveDelay);

    void Settle(int coins, float leaveAfter)
    {
        sliderAnimator.Enabled = coin2xBtn.Interactable = simpleClaimBtn.Interactable = plzwaitTxt.Active = false;
        coinText.Text = Numerals.Of(coins);
        GameConstants.SetStars(GameConstants.GetStars() + 1);
        PreferenceStore.Flush(); // the coins are on disk already, and the star must not be lost without them
        After(CounterDelay, UpdateCoinsInHeader);
        After(leaveAfter, Claim100Clicked);
    }

    void UpdateCoinsInHeader()
    {
        (headerCoinTxt.Text, headerStarText.Text) = (Numerals.Of(GameConstants.getCoins()), Numerals.Of(GameConstants.GetStars()));
        Tween.Scale(headerCoinTxt, 0, seconds: 0.6f).From().Eased(Ease.BounceOut).InRealTime();
    }
}

/// <summary>The events of the multiplier slider's animation.</summary>
public sealed class AnimatorEvents : Component
{
    public void ClaimtwoThirdCoins() => ChallengeEndMenu.instance?.ShowMultiplier(1.5f, "CLAIM 1.5X");
    public void Claim2xins() => ChallengeEndMenu.instance?.ShowMultiplier(2, "CLAIM 2X");
    public void Claim3xCoins() => ChallengeEndMenu.instance?.ShowMultiplier(3, "CLAIM 3X");
}
