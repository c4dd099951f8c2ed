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
            studio.Game.ClickAt(PixelOf(Scene.Get<BallScript>().Node));
            studio.ShootStrip(1.6f, part: "shot");
        }),
    ];

    static Vector2 PixelOf(SceneObject node)
    {
        var onScreen = Camera.Main.ToScreen(node.Position);
        return new Vector2(onScreen.X, onScreen.Y);
    }
}
