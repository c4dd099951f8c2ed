namespace Brisola.Resources.Scenes;

/// <param name="DirectStart">What the screens before it would have set, for when the game is started straight in this scene.</param>
public sealed record SceneEntry(string Name, Func<IEnumerable<SceneObject>> Build, Action? DirectStart = null);

/// <summary>Every scene, in build order. Only the boot road depends on the order.</summary>
public static class SceneTable
{
    public static IReadOnlyList<SceneEntry> All { get; } =
    [
        // The boot road
        new(SceneNames.Consent, BootScenes.Consent),
        new(SceneNames.Privacy, BootScenes.Privacy),
        new(SceneNames.Splash, BootScenes.Splash),
        new(SceneNames.Boot, BootScenes.Boot),
        new(SceneNames.OpeningCutScene, BootScenes.Opening),
        new(SceneNames.Managers, BootScenes.Managers),

        // Menus
        new(SceneNames.MainMenu, MainMenuScene.Build, MainMenuScene.DirectStart),

        // Before a match
        new(SceneNames.PreMatch, PreMatchScene.Build, DirectStart.QuickMatch),

        // The match
        new(SceneNames.Match, MatchScene.Build, DirectStart.QuickMatch),

        // Flick penalties
        new(SceneNames.FlickPenalty, FlickScene.Build, FlickScene.DirectStart),
        new(SceneNames.FlickPenaltyMenu, FlickMenuScene.Build, Scenes.DirectStart.WithTeam),

        // Curve shots
        new(SceneNames.CurveShot, CurveShotScene.Build, CurveShotScene.DirectStart),

        // Test benches and older rigs, which only --scene opens
        new("Entrance", WalkOut.FullLength, DirectStart.QuickMatch),
        new(FlickPractice.SceneName, FlickPractice.Build, () => DirectStart.Playing(GameMode.PENALTIES)),
        new(Levels.TimeBomb.SceneName, () => [.. MatchScene.Build(), Levels.TimeBomb.Variant()], DirectStart.QuickMatch),
        .. MapScenes.All,
        new(KeeperRigScene.Name, KeeperRigScene.Build),
        new(CameraRigsScene.Name, CameraRigsScene.Build, DirectStart.QuickMatch),
        new(DemoBenchScene.Name, DemoBenchScene.Build, DirectStart.QuickMatch),

        // Services
        new("AdTest", BootScenes.AdTest),
    ];
}
