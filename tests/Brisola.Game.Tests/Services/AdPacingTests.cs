/*
 * Checks the timing and placing of ads by booting the game with chosen provider settings and
 * letting game time or the wall clock pass. Whether a full-screen ad shows is read from the world
 * being taken over; ShowsInterstitial and ShowsAdOnReturn provoke one and both end in
 * SitsThroughAnAd, which waits until it has gone. Banners are looked for by name in the scene, and
 * ExpectClear checks that they overlap no usable control. Counts of sent events back up what is
 * seen.
 */
namespace Brisola.Game.Tests.Services;

/// <summary>When the ads that nobody asked to watch appear, and when they do not.</summary>
public sealed class AdPacingTests : ServiceTest
{
    [Fact]
    public void InterstitialsKeepTenSecondsFromTheStartAndFromEachOther()
    {
        // The first request comes at about 9.5 seconds and the next just past ten, one on each
        // side of the limit.
        BootWith(AdMode.Card, AdMode.Card, wait: 9.5f);
        Assert.False(ShowsInterstitial());
        Game.Wait(1);
        Assert.True(ShowsInterstitial());

        // Neither may the direct network slip one in while the mediator reloads.
        Assert.False(ShowsInterstitial());
        // The helper returns once the earlier ad has gone, so the nine and ten seconds are counted
        // from its end.
        Game.Wait(9);
        Assert.False(ShowsInterstitial());
        Game.Wait(1);
        Assert.True(ShowsInterstitial());

        AdConstants.disableAds();
        // Longer than the gap that was enough above, so only the switched-off ads can explain the
        // refusal.
        Game.Wait(11);
        Assert.False(ShowsInterstitial());
    }

    [Theory]
    [InlineData("The interstitial failed to load")]
    [InlineData("The banner failed to load")]
    [InlineData("The direct interstitial failed to load")]
    [InlineData("The direct rewarded ad failed to load")]
    public void FailedLoadsBackOffUpToSixtyFourSeconds(string failure)
    {
        // With no wait after the boot, the listener below is in place before the retries run.
        BootWith(AdMode.NoFill, AdMode.NoFill, wait: 0);
        List<double> times = [];
        Log.Written += line => times.AddRange(line.StartsWith(failure) ? [Game.Elapsed] : []);
        Ads.ShowBannerAd(BannerAdTypes.BANNER);

        // Eight failures give seven gaps, which add up to 190 seconds, inside the limit of 220.
        Game.Until(() => times.Count == 8, 220);

        // Rounded to whole seconds, as a retry can fall a few frames late.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], times.Zip(times.Skip(1), (earlier, later) => Math.Round(later - earlier)));
    }

    [Fact]
    public void BannersComeAndGoAndARectangleDroppedWhileLoadingBlocksNoOther()
    {
        BootWith(AdMode.Card, AdMode.Card);
        foreach (var (kind, name) in new[] { (BannerAdTypes.BANNER, "Banner ad"), (BannerAdTypes.MREC_ADMOB, "Rectangle ad") })
        {
            Ads.ShowBannerAd(kind);
            // Hidden in the same frame it was asked for, so the ad must not turn up when its load
            // completes.
            Ads.HideBannerAd(kind);
            Game.Step(3);
            Assert.Null(Scene.FindNamed(name));
            for (var time = 0; time < 2; time++)
            {
                Ads.ShowBannerAd(kind);
                Game.Step(3);
                Assert.NotNull(Scene.FindNamed(name));
                Ads.HideBannerAd(kind);
                Game.Step();
                Assert.Null(Scene.FindNamed(name));
            }
        }

        // Of three requests for each kind, the dropped one reports nothing; the banner reports
        // once for both showings and the rectangle once for each.
        Assert.Equal((1, 2), (Sent("ad_banner"), Sent("ad_admob_mrec")));
    }

    [Theory]
    [InlineData(SceneNames.MainMenu, MenuName.S_SettingMenu)]
    [InlineData(SceneNames.Match, MenuName.S_pauseMenu)]
    public void BannersCoverNoControlAtAnyShapeOfWindow(string scene, MenuName withRectangle)
    {
        Configure(Everywhere(AdMode.Card, AdMode.Card));
        Game.Boot(scene);
        Game.Wait(WarmUpSeconds);
        Ads.ShowBannerAd(BannerAdTypes.BANNER);
        ExpectClear("Banner ad");

        // Opening this menu is what brings up the rectangle, while the banner stays from before.
        InstantiateMenuManager.InstantiateMenu(withRectangle);
        ExpectClear("Banner ad", "Rectangle ad");
    }

    [Fact]
    public void ALevelBriefingShowsTheRectangleBesideItsButtonAndDropsItOnPlay()
    {
        Configure(Everywhere(AdMode.Card, AdMode.Card));
        Game.Store("mySelectedTeam1", "RAM");
        Game.Boot(SceneNames.MainMenu);
        foreach (var button in (string[])["Challenges", "Next", "Play"])
        {
            Game.Until(() => Game.FindControl(button) is not null);
            Game.Wait(0.4f);
            Game.Click(button);
        }

        Game.Until("Got it", 20);
        Game.Until("Rectangle ad");
        ExpectClear("Banner ad", "Rectangle ad");

        Game.Click("Got it");
        Game.Wait(1);
        Game.ExpectNot("Rectangle ad");
    }

    [Fact]
    public void TheIdleAdCountsDownOnlyAfterInputHasStopped()
    {
        BootWith(AdMode.Card, AdMode.Card, wait: 40);
        Game.Press(Key.Left, 40);
        for (var tap = 0; tap < 3; tap++)
        {
            Game.Wait(15);
            Game.Press(Key.Z);
        }

        // The zero covers the idle wait after the boot, the held key and the 15-second gaps
        // between taps.
        Assert.Equal(0, Sent("ad_interstitial"));
        // Counted from the last tap: nothing at 19.5 seconds, the countdown from five at 20.5,
        // still no ad at 25.5 and the ad at 26.5.
        Game.Wait(19.5f);
        Game.ExpectNot("AD IN");
        Game.Wait(1);
        Game.Expect("AD IN 5");
        Game.Wait(5);
        Assert.False(Game.World.IsTakenOver);
        Game.Wait(1);
        Game.Expect("Interstitial ad");
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void NoIdleAdCountsDownBehindTheRectangleDialogOrWithAdsOff(bool opensDialog, bool switchesAdsOff)
    {
        BootWith(AdMode.Card, AdMode.Card);
        // Idle time right after a boot brings no ad, so without this first key the test would pass
        // whatever the dialog or switch did.
        Game.Press(Key.Z);
        if (opensDialog)
            InstantiateMenuManager.InstantiateMenu(MenuName.S_MRECMenu);
        if (switchesAdsOff)
            AdConstants.disableAds();

        Game.Wait(40);
        Game.ExpectNot("AD IN");
        Assert.Equal((0, opensDialog), (Sent("ad_interstitial"), Game.Shows("Rectangle ad")));
    }

    [Fact]
    public void TheAppOpenAdGreetsOnlyARealReturnAndOnlyWhileFresh()
    {
        BootWith(AdMode.Card, AdMode.Card);
        Assert.False(ShowsAdOnReturn());

        // From here a return may show the ad, but coming back from the game's own rewarded ad must
        // not count as one.
        GameConstants.shouldShowAOA = true;
        Ads.ShowAd(AdType.REWARDED);
        Game.Wait(8);
        Assert.Equal(0, Sent("ad_app_open"));

        // The wall clock is moved without playing frames. After 3.9 hours the loaded ad is still
        // good; its successor is refused after four more hours, and the return after that finds a
        // new one.
        Game.WallClock.Advance(TimeSpan.FromHours(3.9));
        Assert.True(ShowsAdOnReturn());
        Game.WallClock.Advance(TimeSpan.FromHours(4));
        Assert.False(ShowsAdOnReturn());
        Assert.True(ShowsAdOnReturn());
        Assert.Equal(2, Sent("ad_app_open"));
    }

    [Fact]
    public void AnAppOpenAdThatNoUnitFillsIsTriedOnceAtEachTierAndAgainOnlyAtTheNextReturn()
    {
        Configure(new ProviderSettings { Direct = { AppOpen = AdMode.NoFill } });
        Game.Boot("AdTest");
        Game.Wait(WarmUpSeconds);
        GameConstants.shouldShowAOA = true;
        // All three tiers have failed before any return has been made.
        Assert.Equal([1, 2, 3], FailedTiers());

        Assert.False(ShowsAdOnReturn());
        // The return set off the second round; half a minute more must not start a third.
        Game.Wait(30);
        Assert.Equal([1, 2, 3, 1, 2, 3], FailedTiers());

        // Takes the character after "tier " as the number, which works for single digits only.
        int[] FailedTiers() => [.. Game.LogLines.Where(line => line.Contains("Failed to load AOA tier"))
            .Select(line => line.Split("tier ")[1][0] - '0')];
    }

    bool ShowsInterstitial()
    {
        Ads.ShowAd(AdType.INTERSTITIAL);
        return SitsThroughAnAd();
    }

    /// <summary>
    /// The focus is away for one whole frame, so the game sees both the leaving and the coming
    /// back.
    /// </summary>
    bool ShowsAdOnReturn()
    {
        Game.SetFocus(false);
        Game.Step();
        Game.SetFocus(true);
        return SitsThroughAnAd();
    }

    /// <summary>
    /// Gives the ad two frames to appear, notes whether it did, then waits up to four seconds for
    /// it to end so that the next step starts with the game in control. A refused ad costs only the
    /// four frames.
    /// </summary>
    bool SitsThroughAnAd()
    {
        Game.Step(2);
        var isShowing = Game.World.IsTakenOver;
        Game.Until(() => !Game.World.IsTakenOver, 4);
        Game.Step(2);
        return isShowing;
    }

    void ExpectClear(params string[] ads)
    {
        // A common wide window, a nearly square one and a very wide one. Areas are read again
        // after each resize, since the layout moves both ads and controls.
        foreach (var (width, height) in new[] { (1280, 720), (1024, 768), (2560, 1080) })
        {
            Game.Resize(width, height);
            Game.Wait(0.5f);
            var areas = ads.Select(name => Scene.GetNamed(name).Children[0].Get<Box>().WindowArea).ToList();
            // Collects the paths of the covered controls, so a failure names them.
            Assert.Empty(Game.UsableControls
                .Where(control => areas.Any(ad => !ad.Intersect(control.Node.Get<Box>().WindowArea).IsEmpty))
                .Select(control => control.Node.Path));
        }
    }
}
