/*
 * Checks the offline providers and the parts of the game that feed on them: settings and remote
 * values, analytics, revenue, the connection and the rating prompt. Tests put files or stored
 * values in the game's folder before booting, because they are read on the way up, and then look
 * at the values in force, the log and the events written. Most need no more than the bare "AdTest"
 * scene; the billboard test plays through to a match.
 */
namespace Brisola.Game.Tests.Services;

public sealed class ProviderTests : ServiceTest
{
    [Fact]
    public void AFirstStartWritesSettingsThatReadBackWithoutComplaint()
    {
        Game.Boot("AdTest");
        // The first start writes the file and the second reads it, so a fault in the written form
        // would show up in the log.
        Game.Restart("AdTest");
        Game.Wait(1);

        Assert.Contains("\"rewarded\": \"card\"", File.ReadAllText(PathOf(SettingsFile.Name)));
        Assert.DoesNotContain(Game.LogLines, line => line.Contains("malformed"));
        Assert.Equal(600, GameConstants.GetIdleAdDisplayTime());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMissingRemoteFileIsWrittenEvenBesideSettings(bool settingsThere)
    {
        // Settings that are already there must not be taken as a sign that the remote file exists
        // as well.
        if (settingsThere)
            File.WriteAllBytes(PathOf(SettingsFile.Name), SettingsFile.Print(new ProviderSettings()));
        Game.Boot("AdTest");
        Game.Wait(1);

        Assert.Contains("idle_ad_display_time", File.ReadAllText(PathOf(OfflineRemoteConfig.FileName)));
        Assert.Equal(600, GameConstants.GetIdleAdDisplayTime());
    }

    [Theory]
    [InlineData("""{ "mediation": { "rewarded": "nofill" }, """, "LineNumber")]
    [InlineData("""{ "mediation": { "rewarded": "sometimes" } }""", "rewarded")]
    [InlineData("""{ "mediation": null }""", "mediation")]
    [InlineData("""{ "mediaton": {} }""", "mediaton")]
    [InlineData("""{ "cardSeconds": 0 }""", "cardSeconds")]
    [InlineData("null", "object")]
    public void MalformedSettingsAreNamedOnceAndLeftAlone(string text, string fault)
    {
        File.WriteAllText(PathOf(SettingsFile.Name), text);
        Game.Boot("AdTest");

        // Assert.Single returns the one matching line, so this demands exactly one complaint about
        // the file and that it names the fault.
        Assert.Contains(fault, Assert.Single(Game.LogLines, line => line.Contains(SettingsFile.Name)));
        // One fault sets the whole file aside: the first row's readable "nofill" is not kept, and
        // the defaults stand.
        Assert.Equivalent(new ProviderSettings(), ProviderSet.Current.Settings);
        Assert.Equal(text, File.ReadAllText(PathOf(SettingsFile.Name)));
    }

    [Theory]
    [InlineData("""{ "idle_ad_display_time": 7.9, "show_billboard": false }""", 7, false)]
    [InlineData("""{ "idle_ad_display_time": "soon", "show_billboard_inLevels": "false" }""", 25, false)]
    [InlineData("""{ "idle_ad_display_time": -5, "show_billboard_inLevels": [] }""", 25, true)]
    [InlineData("""{ "idle_ad_display_time": 1e99, "unknown": null }""", 25, true)]
    [InlineData("[1, 2]", 25, true)]
    [InlineData("{ oops", 25, true)]
    public void RemoteValuesCountInTheSameRunAndBadOnesArePassedOver(string text, float idleSeconds, bool billboardsInLevels)
    {
        File.WriteAllText(PathOf(OfflineRemoteConfig.FileName), text);
        BootWith(AdMode.Fail, AdMode.Fail);

        // A fraction is cut, 7.9 to 7, while text, a negative number or one out of range leaves
        // 25. For the switch, the text "false" counts as false and a list leaves it on.
        Assert.Equal(idleSeconds, GameConstants.GetIdleAdDisplayTime());
        Assert.Equal(billboardsInLevels, GameConstants.GetGadsmeBillboardLocAt(GameConstants.GadsmeBillboard.inLevel));
        Assert.True(GameConstants.GetGadsmeBillboardLocAt(GameConstants.GadsmeBillboard.inMatch));
    }

    [Theory]
    [InlineData(GameConstants.GadsmeBillboard.inMatch, false, false)]
    [InlineData(GameConstants.GadsmeBillboard.inMatch, true, true)]
    [InlineData(GameConstants.GadsmeBillboard.inLevel, true, false)]
    [InlineData(GameConstants.GadsmeBillboard.inLevel, false, true)]
    public void EachKindOfPlayHasItsOwnBillboardSwitch(GameConstants.GadsmeBillboard switchedOff, bool isLevel, bool isShown)
    {
        // The switch is stored under the name of the enum value, with 0 for off. Each kind of play
        // is tried with its own switch off and with the other's.
        Game.Store($"{switchedOff}", 0);
        if (isLevel)
        {
            Game.Boot(SceneNames.MainMenu);
            foreach (var button in (string[])["Challenges", "Next", "Play"])
            {
                Game.Until(() => Game.FindControl(button) is not null);
                Game.Wait(0.4f);
                Game.Click(button);
            }
        }
        else
            Game.Boot(SceneNames.Match);

        // The scene name changes before the match is necessarily there, so the wait is for both.
        Game.Until(() => Scene.Name == SceneNames.Match && CoreGame.inGame.Exists(), 20);
        Game.Wait(1);
        Assert.Equal((isLevel, isShown), (MatchKind.IsChallenge, CoreGame.inGame!.gadsmeBillBoards!.Active));
    }

    [Fact]
    public void SmallRevenueAddsUpForEachKindUntilItIsWorthAnEvent()
    {
        BootWith(AdMode.NoFill, AdMode.NoFill, wait: 0.1f);
        var revenue = new AdRevenue(4000, "EUR", "Precise", "house", "court", AdFormat.AppOpen);
        // Revenue of another kind comes first and must not show in the sum kept for "OPEN_AD".
        TolvaneAnalysisManager.Instance!.PaidAdAnalytics("MREC_ADMOB", revenue);

        // Each call adds 4000 millionths, 0.004. The sum is kept at 0.004 and 0.008; the third
        // call brings it to 0.012, which is sent, and the store goes back to 0.
        foreach (var unreported in (string[])["0.004", "0.008", "0"])
        {
            TolvaneAnalysisManager.Instance.PaidAdAnalytics("OPEN_AD", revenue);
            Assert.Equal(unreported, Game.Stored("tROASOPEN_AD"));
        }

        // The event carries the whole sum and not just the last addition, and the other kind's
        // 0.004 has sent none.
        Assert.Equal(0.012, (double)Assert.Single(Events, entry => (string?)entry["event"] == "ad_impression")["parameters"]!["value"]!);
    }

    [Fact]
    public void TheAnalyticsFileStaysBoundedAndKeepsTheLatestEvents()
    {
        BootWith(AdMode.NoFill, AdMode.NoFill, wait: 0.1f);
        for (var level = 1; level <= 5000; level++)
            FirebaseAnalyticsManager.Instance.SendChallengeState(FirebaseAnalyticsManager.Tutorial.started, level);

        var bytes = Directory.GetFiles(Game.Folder, "analytics*").Sum(file => new FileInfo(file).Length);
        // Adds up the current file and any older one beside it: two full files, with one percent
        // of MaxBytes to spare for the last line written.
        Assert.InRange(bytes, 1, 2.01 * OfflineAnalytics.MaxBytes);
        Assert.Equal("5000", (string?)Events[^1]["parameters"]!["started"]);
    }

    /// <summary>Only the copy of the game that owns the folder writes there: another one would rotate the owner's file under it.</summary>
    [Fact]
    public void ASecondCopyOnTheSameFolderLeavesTheAnalyticsFileAlone()
    {
        // One byte over the limit with the line end, so the next write by an owner would rotate
        // the file.
        var full = new string('x', OfflineAnalytics.MaxBytes) + "\n";
        File.WriteAllText(PathOf(OfflineAnalytics.FileName), full);
        // Opened without sharing before the boot and held to the end of the test, this lock makes
        // the game find the folder already owned.
        using var firstCopy = new FileStream(PathOf("brisola.lock"), FileMode.Create, FileAccess.Write, FileShare.None);
        BootWith(AdMode.NoFill, AdMode.NoFill, wait: 0.1f);
        FirebaseAnalyticsManager.Instance.SendChallengeState(FirebaseAnalyticsManager.Tutorial.started, 1);

        Assert.Equal(full, File.ReadAllText(PathOf(OfflineAnalytics.FileName)));
        Assert.False(File.Exists(PathOf(OfflineAnalytics.FileName + ".old")));
    }

    [Fact]
    public void PlayTimeIsReportedUpToFortyMinutesOfRealTime()
    {
        BootWith(AdMode.Instant, AdMode.Instant, wait: 0.1f);
        Game.Stage(() => []);
        // Game time stands still, so the minutes can only be counted in real time.
        Clock.Scale = 0;
        // Just short of 2400 seconds, so the 35-minute event is out and the 40-minute one is not;
        // four seconds more pass the mark.
        Game.Wait(2399);
        Assert.Equal((1, 0), (Sent("Session_35_Minutes"), Sent("Session_40_Minutes")));
        Game.Wait(4);
        Assert.Equal(1, Sent("Session_40_Minutes"));
    }

    [Fact]
    public void ThePopupFollowsTheConnectionAndLeavesAPausedGamePaused()
    {
        Configure(new ProviderSettings { InternetReachable = false });
        Game.Boot("AdTest");
        // The popup has to appear and go while the clock is stopped, and must leave the scale at
        // the zero it found instead of setting it to one.
        Clock.Scale = 0;
        Game.Until("No internet", 5.2f);
        Game.Wait(0.3f);
        Game.Click("Refresh");
        // The connection is still down, so the popup must be there after the refresh as well.
        Game.Wait(6);
        Game.Expect("Refresh");

        ((OfflineConnection)ProviderSet.Current.Connection).IsReachable = true;
        Game.Wait(5);
        Game.ExpectNot("No internet");
        Assert.Equal(0, Clock.Scale);
    }

    [Theory]
    [InlineData("2", true)]
    [InlineData("3", false)]
    public void OnlyFourStarsOrMoreLeadToTheStoreAndEndThePrompts(string star, bool asksAgain)
    {
        Game.Boot("AdTest");
        Resource.Get<Template>("NativeAndroidRateDialogMenu").Spawn();
        Game.Wait(0.3f);
        // The button to send the rating is offered only after a star has been picked.
        Assert.Null(Game.FindControl("Rate"));
        Game.Click(star);
        Game.Click("Rate");
        Game.Wait(0.5f);

        Assert.Equal((asksAgain, 1f), (AdConstants.shouldDisplayRateMenu(), Clock.Scale));
        // The store is traced by its log line: star "3" leaves one and ends the prompts, while
        // star "2" leaves none and the game may ask again.
        Assert.Equal(!asksAgain, Game.LogLines.Any(line => line.Contains("review prompt")));
    }
}
