/*
 * Drives three separate scenes, the keeper rig, the camera rigs and the demo bench, and pictures
 * each in action. Each exhibit boots its scene by name and then works it by clicks and keys.
 */
using Brisola.Resources.Scenes;

namespace Brisola.Workbench.Gallery.Exhibits;

/// <summary>The rigs and benches that stand apart from the game's road.</summary>
sealed class LegacyExhibits() : ExhibitGroup("legacy")
{
    public override IEnumerable<Exhibit> Exhibits =>
    [
        new("keeper-rig", studio =>
        {
            studio.Game.Boot(KeeperRigScene.Name);
            studio.Shoot();
            // The click must land on the ball itself, so its place in the world is turned into a
            // pixel first.
            studio.Game.ClickAt(PixelOf(Scene.Get<BallScript>().Node));
            studio.ShootStrip(1.6f, part: "shot");
        }),
        new("camera-rigs", studio =>
        {
            studio.Game.Boot(CameraRigsScene.Name);
            studio.Game.Wait(1.5f);
            studio.Game.Press(Key.Z, 0.1f);
            // While inGame is still null the comparison is false, so the wait goes on.
            studio.Game.Until(() => CoreGame.inGame?.state == InGameState.PLAYING, 5);
            studio.Game.Wait(3);
            foreach (var rig in new[] { "Match", "Old", "Side", "Loose", "Slider", "Behind", "Corner", "Regular" })
            {
                studio.Game.Click(rig);
                // Each rig's name serves as both the button to click and, as a slug, the picture's
                // part name, which keeps the eight files apart.
                studio.Shoot(Studio.Slug(rig), settle: 1.5f);
            }
        }),
        Strip("demo-bench", seconds: 3, game =>
        {
            game.Boot(DemoBenchScene.Name);
            game.Click("barrel");
            game.Wait(1.5f);
            game.Press(Key.Z, 0.1f);
        }, width: 640),
    ];

    static Vector2 PixelOf(SceneObject node)
    {
        var onScreen = Camera.Main.ToScreen(node.Position);
        return new Vector2(onScreen.X, onScreen.Y);
    }
}
