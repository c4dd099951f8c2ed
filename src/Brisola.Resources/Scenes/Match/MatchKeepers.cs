using Brisola.Resources.Hall;
using Brisola.Resources.Sounds;

namespace Brisola.Resources.Scenes;

/// <summary>Puts the match's two keeper figures to work.</summary>
public static class MatchKeepers
{
    /// <returns>The keepers' pivots, which stay where each of them starts.</returns>
    public static SceneObject Build(CoreGame core) => new("Keeper pivots", Equip(core.goalKeeperOwn, core), Equip(core.goalKeeperOpponent, core));

    /// <summary>
    /// His drawn body's half-width with the drawn ball's margin over its collider, as his diving limbs have: a wider capsule stood
    /// clear of his hips and stopped low shots that the picture showed passing beside him.
    /// </summary>
    const float UprightRadius = 0.25f;

    static SceneObject Equip(SceneObject keeper, CoreGame core)
    {
        var pivot = new SceneObject($"{keeper.Name} pivot") { Position = keeper.Position, Rotation = keeper.Rotation };
        keeper.Layer = Layers.Keepers;
        keeper.With(
            new Body { Mass = 75, HasGravity = false, IsKinematic = true, Frozen = Axes.Rotation },
            new CapsuleCollider { Centre = new Vector3(0, 0.84f, 0), Radius = UprightRadius, Height = 2 },
            new DivingBody(),
            new Speaker(),
            BlobShadow.ForFigure(),
            new GoalKeeper { coreGame = core, hitGround = SoundBank.Fall, kick = SoundBank.Catch },
            new NewGoalKeeper { coreGame = core, pivot = pivot });
        keeper.Get<Animator>().Graph = KeeperGraph.Graph;
        return pivot;
    }
}
