/*
 * Checks how a request for a rewarded ad ends: one of three events (reward, cancel, no video), the
 * payment for the purpose asked for, and the state the game is left in. A test first boots or
 * stages a game with chosen ad modes, then requests an ad and lets game time pass before it
 * asserts. Listen turns the static events of AdController into a list, so it has to be called
 * before the request whose outcome is to be heard. Coins, the purpose and the events are static
 * state that the tests read directly.
 */
namespace Brisola.Game.Tests.Services;

public sealed class RewardedAdTests : ServiceTest
{
    const string NoVideo = "NO VIDEO AD AVAILABLE";

    /// <summary>
    /// The direct network is the fallback: NoFill or Fail in mediation with Card in direct still
    /// ends in a reward, and "no video" comes only when both have nothing to show.
    /// </summary>
    [Theory]
    [InlineData(AdMode.Card, AdMode.Card, false, "reward")]
    [InlineData(AdMode.Card, AdMode.Card, true, "cancel")]
    [InlineData(AdMode.Instant, AdMode.Card, false, "reward")]
    [InlineData(AdMode.NoFill, AdMode.Card, false, "reward")]
    [InlineData(AdMode.Fail, AdMode.Card, false, "reward")]
    [InlineData(AdMode.NoFill, AdMode.Card, true, "cancel")]
    [InlineData(AdMode.NoFill, AdMode.NoFill, false, "no video")]
    [InlineData(AdMode.Fail, AdMode.Fail, false, "no video")]
    public void ARequestEndsInOneEventAndPaysOnce(AdMode mediation, AdMode direct, bool closesEarly, string outcome)
    {
        BootWith(mediation, direct);
        var heard = Listen();
        // The request is made with game time stopped. The ad has to run to its end all the same,
        // and must leave the scale at 0 instead of starting the game again.
        Clock.Scale = 0;

        PluginCallBacksManager.RequestReward(AdRewardStates.Pause);
        Game.Wait(1);
        // The message has to be up one second after the request and gone five seconds later, as
        // the last assertion checks.
        Assert.Equal(outcome == "no video", Game.Shows(NoVideo));
        if (closesEarly)
            Game.Click("Close ad");
        Game.Wait(5);

        // Comparing the whole list also catches a second event, such as a cancel after the reward.
        Assert.Equal([outcome], heard);
        Assert.Equal(outcome == "reward" ? 200 : 100, GameConstants.getCoins());
        Assert.Equal(0, Clock.Scale);
        Assert.False(Game.World.IsTakenOver);
        Game.ExpectNot(NoVideo);
    }

    [Fact]
    public void EveryMixOfSwitchesAndNetworksEndsARequestInOneEvent()
    {
        Func<AdController>[] facades =
        [
            () => new AdController(),
            () => new AdController { CallAdmobReward = true },
            () => new AdController { callOnlyAdmob = true },
            () => new AdController { CallLpIntersititial = true },
            () => new AdController { CallLpIntersititialAndAdmobIntersititial = true },
        ];
        AdMode[] modes = [AdMode.Instant, AdMode.NoFill, AdMode.Fail];
        // 5 facades × 3 interstitial modes × 4 direct cases × 2 switch positions make 120 mixes. A
        // null direct mode means that no AdmobAdController is on the object at all.
        var mixes = from facade in facades
                    from interstitial in modes
                    from direct in modes.Cast<AdMode?>().Append(null)
                    from adsOn in (bool[])[true, false]
                    select (facade, interstitial, direct, adsOn);
        foreach (var (facade, interstitial, direct, adsOn) in mixes)
        {
            // Banner and rewarded ads of the mediation fail in every mix, so only its interstitial
            // can stand in for the reward.
            var settings = Everywhere(AdMode.Fail, direct ?? AdMode.NoFill);
            settings.Mediation.Interstitial = interstitial;
            Game.Quit();
            Configure(settings);
            Game.Stage(() =>
                [new("Ads", facade(), direct is null ? null : new AdmobAdController(), new AdmobInitlizationManager())]);
            Game.Store("ADS_KEY", adsOn ? 1 : 0);
            Game.Wait(8);
            // A new list for each mix keeps the count free of events from the mixes before.
            var heard = Listen();

            Ads.ShowAd(AdType.REWARDED);
            Game.Wait(1);

            Assert.True(heard.Count == 1, $"{Array.IndexOf(facades, facade)}, {interstitial}, {direct}, {adsOn}: {heard.Count}");
            Assert.False(AdConstants.isShowingLPIntersititialReward);
        }
    }

    /// <summary>
    /// An untouched purse reads 100, so Header's 200 is a gain of 100, and DoubleReward's 250 a
    /// gain of 150 with CoinMux at 1.5. A null means that the request leaves nothing stored under
    /// the key.
    /// </summary>
    [Theory]
    [InlineData(AdRewardStates.Header, "COINS_KEY", 200, AdRewardStates.Header)]
    [InlineData(AdRewardStates.DoubleReward, "COINS_KEY", 250, AdRewardStates.DoubleReward)]
    [InlineData(AdRewardStates.SpinWheel, "TotalSpin", 2, AdRewardStates.None)]
    [InlineData(AdRewardStates.PowerKickAdd, "PowerKickRemaining", 6, AdRewardStates.PowerKickAdd)]
    [InlineData(AdRewardStates.StadiumReward, "CurrentSelectedStadium", 3, AdRewardStates.StadiumReward)]
    [InlineData(AdRewardStates.ChallengeUnlock, "COINS_KEY", null, AdRewardStates.None)]
    [InlineData(AdRewardStates.SkipLevel, "COINS_KEY", null, AdRewardStates.SkipLevel)]
    [InlineData(AdRewardStates.NewCelebrationReward, "COINS_KEY", null, AdRewardStates.NewCelebrationReward)]
    public void ThePurposeIsPaidEvenWhenAnalyticsFail(AdRewardStates purpose, string key, int? stored, AdRewardStates purposeAfter)
    {
        BootWith(AdMode.Instant, AdMode.Instant, wait: 0.1f);
        ProviderSet.Current = ProviderSet.Current with { Analytics = new BrokenAnalytics() };
        ChallengeEndMenu.CoinMux = 1.5f;
        ControllerScript.SetStadiumIndex(3);

        PluginCallBacksManager.RequestReward(purpose);
        Game.Wait(1);

        Assert.Equal(stored, Game.Stored(key));
        Assert.Equal(purposeAfter, GameConstants.rewardCurrentState);
    }

    [Fact]
    public void TheUnlockButtonCountsAdsAndUnlocksAtItsNumber()
    {
        BootWith(AdMode.Instant, AdMode.Instant, wait: 0.1f);
        var style = new TextStyle(Font.Bold, 24, Colour.White);
        var button = new RewardAdButton { totalWatchedAds = new(style), totalAds = new(style) { Text = "3" } };
        Game.Stage(() => [new SceneObject("Unlock", button)]);
        List<string> unlockedAt = [];
        PlayerProfiler.itemsRewardAd += () => unlockedAt.Add(button.totalWatchedAds.Text);

        for (var ad = 0; ad < 4; ad++)
        {
            button.OnClick_WatchRWAd();
            // Time for one ad to end before the next press, so that four presses count as four
            // ads.
            Game.Wait(1.2f);
        }

        // The event comes at the third ad and again at the fourth, so reaching the number does not
        // stop it. The texts also show that the label is updated before the event is raised.
        Assert.Equal(["3", "4"], unlockedAt);
        Assert.Equal(4, Game.Stored("WatchedAd_CustomizationMenu"));
    }

    static List<string> Listen()
    {
        List<string> heard = [];
        AdController.gaveRewardMethod += () => heard.Add("reward");
        AdController.cancelRewardedAdMethod += () => heard.Add("cancel");
        AdController.noRewardedVideoMethod += () => heard.Add("no video");
        return heard;
    }

    /// <summary>
    /// Only Send throws, so a payment that depended on its analytics event going out would be lost.
    /// </summary>
    sealed class BrokenAnalytics : IAnalytics
    {
        public void SetConsent(AnalyticsConsent kind, bool isGranted) { }
        public void Start(Action<bool> done) { }
        public void CollectCrashReports(bool isOn) { }
        public void Send(string name, params (string Name, object Value)[] parameters) => throw new IOException("The line is down.");
    }
}
