using Brisola.Resources.Hall;
using Brisola.Resources.Screens;

namespace Brisola.Resources.Scenes;

/// <summary>The six small scenes from the program's start to its first menu. To the player they are one title screen.</summary>
static class BootScenes
{
    const float ShortWait = 0.5f;

    public static IEnumerable<SceneObject> Consent()
    {
        WarmUp.Begin();
        return [new("Consent", new GoogleAppTracking()), TitleScreens.Title(new(0, 0, Seconds: 1))];
    }

    public static IEnumerable<SceneObject> Privacy() => [TitleScreens.Title(new(0, 0.25f, Seconds: 2)), ConsentScreens.Privacy()];

    public static IEnumerable<SceneObject> Splash() =>
    [
        .. Survivors.Of(SceneNames.Splash),
        new("Loader", new PemmickSceneLoader { delay = ShortWait }),
        TitleScreens.Title(new(0.25f, 0.3f, ShortWait)),
    ];

    public static IEnumerable<SceneObject> Boot()
    {
        SceneObject[] survivors = [.. Survivors.Of(SceneNames.Boot)];
        var (hall, camera) = OpeningHall.Build(fromSecond: 0);
        return
        [
            .. survivors,
            new("Loader", new ManagerSceneManager()),
            hall, camera,
            TitleScreens.OverTheHall(new(0.3f, 0.9f, ManagerSceneManager.WaitSeconds), CurtainMove.Lifts),
        ];
    }

    // The curtain is down again by the time the hall goes, as the loading screen of the next scene shows it.
    public static IEnumerable<SceneObject> Opening()
    {
        var (hall, camera) = OpeningHall.Build(fromSecond: ManagerSceneManager.WaitSeconds);
        var title = TitleScreens.OverTheHall(new(0.9f, 1, OpeningCutScene.Seconds), CurtainMove.Falls).Inactive();
        var loader = new OpeningCutScene { loadingScreen = title, fullStadium = hall, fullCrowd = Arena.CrowdIn(hall) };
        return [hall, camera, title, new("Loader", loader)];
    }

    public static IEnumerable<SceneObject> Managers() =>
    [
        .. Survivors.Of(SceneNames.Managers),
        new("Loader", new LoadSceneManager { delay = ShortWait, TutorialScene = Survivors.UnlockAll ? null : SceneNames.Match }),

        // The loading menu opens only in the next frame.
        TitleScreens.Loading(),
    ];

    public static IEnumerable<SceneObject> AdTest() => [AdScreens.TestPanel()];
}
