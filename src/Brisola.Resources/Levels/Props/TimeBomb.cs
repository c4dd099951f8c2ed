/*
 * Builds the mines, the marks they leave and the extra object that adds them to a match. Clips
 * time the lives of mine and scorch and end each one by an event on their last frame. Variant
 * joins the mine layer to a hidden panel and gives the record script the widgets it fills.
 */
using Brisola.Resources.Effects;

namespace Brisola.Resources.Levels;

/// <summary>The mines, and the variant of the match that is played among them.</summary>
public static class TimeBomb
{
    public const string SceneName = "TimeBombMatch";

    const float MineSeconds = 4, ScorchSeconds = 6, MineHeight = 0.12f;

    /// <summary>
    /// Key times are shares of the clip: the mine grows for 0.28 seconds, starts to shrink at 3.8
    /// and calls destroyMe at 4.
    /// </summary>
    static readonly Clip MineLife = Clip.Of(MineSeconds).Scale((0, 0.1f), (0.07f, 1), (0.95f, 1), (1, 0.1f))
        .Raise<TimeBombManager>(at: 1, mine => mine.destroyMe());

    /// <summary>
    /// Holds full size for 5.4 seconds, then shrinks and destroys itself at 6.
    /// </summary>
    static readonly Clip ScorchLife = Clip.Of(ScorchSeconds).Scale((0, 1), (0.9f, 1), (1, 0.1f)).Raise(at: 1, scorch => scorch.Destroy());

    public static Template Mine { get; } = new("Mine", () =>
    {
        // The same object is both a child of the mine and the manager's spring, so the manager
        // works on the one that is seen.
        var spring = new SceneObject("Spring", new Model { Mesh = Gear.MineSpring, Material = Gear.Plastic }).At(0, 0.08f, 0);
        return new SceneObject("Mine", spring,
            new Model { Mesh = Gear.Mine, Material = Gear.Plastic, CastsShadow = true },
            Markings.Decal(Surfaces.Ring, Palette.Coral, 1.5f).At(0, -MineHeight, 0),
            Markings.Decal(RewardArt.Glow, Palette.Coral, 2.2f).At(0, -MineHeight, 0),
            new SphereCollider { IsTrigger = true, Radius = 0.3f, Centre = new Vector3(0, 0.2f, 0) },
            new BombEffects { Blast = EffectTemplates.Explosion },
            new TimeBombManager { spring = spring },
            ClipPlayer.Playing(MineLife));
    });

    public static Template Scorch { get; } = new("Scorch", () =>
        new SceneObject("Scorch", Markings.Decal(RewardArt.Glow, Colour.Black, 3).At(0, -0.1f, 0), ClipPlayer.Playing(ScorchLife)));

    /// <summary>What turns a match into the variant: the mine layer, and the panel that rises from below the window at the first death.</summary>
    public static SceneObject Variant()
    {
        var panel = Plate(Palette.Night.WithAlpha(0.85f), Icon(Icons.Bomb, 64), Icon(null, 64).As(out var flag),
            Text("", TextStyles.Heading).As(out var side), Text("", TextStyles.Small).As(out var remaining)).Sized(640, 96);
        var record = new DeathPlayerRecordScript { deathHud = Stack(panel).Node, victimName = side, victimFlag = flag, remainingPlayers = remaining };
        // The outer stack keeps the anchor while deathHud, the inner one, can move by itself. The
        // offset of 48 is half the panel's height of 96.
        return new SceneObject("Time bomb", new BombInitializer(), record,
            Screen(ScreenLayer.Hud, Stack(record.deathHud).Sized(0, 0).Floating(Anchor.Bottom, y: -48)));
    }
}
