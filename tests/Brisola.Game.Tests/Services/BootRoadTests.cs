/*
 * Follows the game from its start through the privacy questions, the opening and the loading into
 * the tutorial or the menus. Answers and progress are put in the store before the boot where a
 * test wants to skip a question, and the scene name tells how far the game has come. The provider
 * set is read to see what an answer switched on. The last test boots a bare scene to see which
 * picture quality a device is given.
 */
namespace Brisola.Game.Tests.Services;

public sealed class BootRoadTests : ServiceTest
{
    const string PrivacyQuestion = "Your privacy";

    [Theory]
    [InlineData(null, "Agree", true, true)]
    [InlineData(null, "No thanks", false, true)]
    [InlineData("Consent", "Agree", true, true)]
    [InlineData("Do not consent", "Agree", false, false)]
    public void EachQuestionIsAskedOnceAndItsAnswerHolds(string? formAnswer, string privacyAnswer, bool isGranted, bool startsNetwork)
    {
        // The consent form is required only in the rows that answer it; in the others the null is
        // dropped from the list of answers below.
        Configure(new ProviderSettings { ConsentFormRequired = formAnswer is not null });
        Game.Boot();
        foreach (var answer in new[] { formAnswer, privacyAnswer }.OfType<string>())
        {
            Game.Until(() => Game.FindControl(answer) is not null, 2);
            Game.Wait(0.3f);
            Game.Click(answer);
        }

        // The second run follows a restart in which nothing is clicked, so the same results must
        // come from the stored answers.
        for (var run = 0; run < 2; run++)
        {
            Game.Until(() => Scene.Name == SceneNames.Managers, 10);
            var mediator = (OfflineMediator)ProviderSet.Current.Mediator;
            Assert.Equal((isGranted, isGranted ? "false" : "true"), (mediator.HasConsent, mediator.Metadata["do_not_sell"]));
            Assert.Equal(isGranted ? 4 : 0, ((OfflineAnalytics)ProviderSet.Current.Analytics).Granted.Count);
            // Refusing the privacy question still starts the network, whereas refusing the form
            // keeps it off even when the privacy question is agreed to.
            Assert.Equal(startsNetwork, ((OfflineAdNetwork)ProviderSet.Current.DirectNetwork).IsStarted);
            Assert.Equal(isGranted ? ["displayed", "agreed"] : [], Events.Select(entry => (string?)entry["parameters"]!["state"]));
            Game.Restart();
            Game.ExpectNot(PrivacyQuestion);
        }
    }

    [Theory]
    [InlineData(0, SceneNames.Match)]
    [InlineData(1, SceneNames.MainMenu)]
    public void TheRoadEndsInTheTutorialWhileThatIsDueAndThenInTheMenus(int tutorialDone, string scene)
    {
        // Marks the privacy question as dealt with, so the road does not stop there.
        Game.Store("ISPrivacyPolicyManged", 1);
        Game.Store(GameConstants.TutorialKey, tutorialDone);
        Game.Boot();

        Game.Until(() => Scene.Name == scene, 9.5f);
        Game.Wait(1);

        // The manager must be present once after the changes of scene, not once more for each.
        Assert.Single(Scene.All<PluginCallBacksManager>());
        Assert.Null(Scene.FindNamed("LoadingMenu(Clone)"));
        Assert.Equal(30, GameConstants.PLAYER_SPEED_VALUE);
    }

    /// <summary>
    /// The hall goes before the next scene is built, so that the two are never held at once; the picture never shows it gone. The
    /// opening's curtain comes down for it, and the skip of the cut-scene before a match shows the loading screen.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.OpeningCutScene, SceneNames.Managers)]
    [InlineData(SceneNames.PreMatch, SceneNames.Match)]
    public void ACutSceneLetsItsHallAndCrowdGoBehindACurtainBeforeTheNextScene(string scene, string next)
    {
        Game.Store("ISPrivacyPolicyManged", 1);
        // Null takes the normal road from the start, which leads into the opening by itself; the
        // scene before a match is booted directly.
        Game.Boot(scene == SceneNames.PreMatch ? scene : null);
        Game.Until(() => Scene.Name == scene, 10);
        var (hall, crowd) = Scene.Find<OriketCutScene>() is { } preMatch
            ? (preMatch.fullStadium!, preMatch.fullCrowd!)
            : (Scene.Get<OpeningCutScene>().fullStadium!, Scene.Get<OpeningCutScene>().fullCrowd!);
        // Stays null until the hall is gone while its scene is still current, and then keeps the
        // finding of that first frame. A hall that left only with its scene would leave it null
        // and fail the test.
        var isCoveredWhenGone = (bool?)null;
        Game.AfterFrame += () =>
        {
            if (Scene.Name == scene && hall.IfExists() is null)
                isCoveredWhenGone ??= Scene.All<Box>().Any(box => box is { Opacity: 1, Node.Name: "Curtain", Node.IsActiveInScene: true });
        };
        if (scene == SceneNames.PreMatch)
            Game.Click("Skip");

        // A tenth of a second before the end the crowd must still be there, so nothing is let go
        // early.
        Game.Wait(OpeningCutScene.Seconds - 0.1f);
        Assert.NotNull(crowd.IfExists());
        Game.Until(() => Scene.Name == next, 1);
        Assert.Equal((true, null), (isCoveredWhenGone, crowd.IfExists()));
    }

    [Theory]
    [InlineData(1f, 3072, 1024, Quality.Medium)]
    [InlineData(0.15f, 3072, 1024, Quality.Low)]
    [InlineData(1f, 2048, 1024, Quality.Low)]
    [InlineData(1f, 8192, 0, Quality.Low)]
    public void TheMachineDecidesTheQualityAndSixtyPicturesASecondAreAskedForWithNoWait(float battery, int memory, int graphicsMemory, Quality quality)
    {
        // Set before the boot, which is when the quality is chosen. The first row gives Medium; a
        // low battery, less memory or no graphics memory is each enough for Low.
        Game.Device = Game.Device with { BatteryLevel = battery, MemoryMb = memory, GraphicsMemoryMb = graphicsMemory };
        Game.Boot("AdTest");
        Assert.Equal((quality, 60, false), (Display.Quality, Display.TargetFrameRate, Display.VerticalSync));
    }
}
