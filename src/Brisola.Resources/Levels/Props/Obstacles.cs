/*
 * Turns spots on the court into props, delegates that build new scene objects at each call around
 * the shared meshes in Gear. Still gear is simply placed, while sliding gear pairs a fixed rail
 * with a node moved by a looping clip from Shuttle. Dummies have solid colliders; barrels and coin
 * boxes have triggers, which report a touch without blocking it.
 */
using Brisola.Resources.Effects;

namespace Brisola.Resources.Levels;

/// <summary>The training gear that stands on the court.</summary>
public static class Obstacles
{
    /// <summary>
    /// DummyWidth sets both the collider's width and the spacing in a sliding wall, so the dummies
    /// there stand shoulder to shoulder.
    /// </summary>
    const float DummyWidth = 0.8f, DummyHeight = 1.9f, ConeSpacing = 2;

    /// <summary>A row of cones, which only show the way.</summary>
    public static Prop Cones(Spot from, Spot to) => () =>
    {
        // Rounding to whole gaps puts a cone on both ends: 7 metres give 4 gaps and 5 cones, 1.75
        // apart. The minimum of 1 avoids a division by zero when the ends are close or equal.
        var gaps = Math.Max(1, (int)MathF.Round(Vector3.Distance(from, to) / ConeSpacing));
        return new SceneObject("Cones", Enumerable.Range(0, gaps + 1).Select(i => Shown("Cone", Gear.Cone).At(Vector3.Lerp(from, to, (float)i / gaps))));
    };

    /// <summary>Dummies stop a pass or a shot, and knock the ball off whoever runs into them.</summary>
    public static Prop Dummies(params Spot[] spots) => () => new SceneObject("Dummies", spots.Select(spot => Dummy().At(spot).Turned(yaw: 55)));

    /// <summary>A row of dummies that slides to and fro, there and back in <paramref name="seconds"/>.</summary>
    public static Prop SlidingWall(Spot from, Spot to, float seconds, int dummies = 3)
    {
        var (rail, along) = (Rail(from, to), ((Vector3)to - from).Unit);
        var slide = Shuttle(from, to, seconds);
        // Offsets are centred on the moving node: three dummies stand at -0.8, 0 and 0.8, two at
        // -0.4 and 0.4. The rail stays outside that node so that it does not slide along.
        return () => new SceneObject("Sliding wall", rail(),
            new SceneObject("Wall", ClipPlayer.Playing(slide)).At(from).With(Enumerable.Range(0, dummies)
                .Select(i => Dummy().At(along * DummyWidth * (i - (dummies - 1) / 2f)).Turned(yaw: 35))));
    }

    public static Prop Barrels(params Spot[] spots) => () => new SceneObject("Barrels", spots.Select(spot => Barrel().At(spot)));

    public static Prop SlidingBarrel(Spot from, Spot to, float seconds)
    {
        var (rail, slide) = (Rail(from, to), Shuttle(from, to, seconds));
        return () => new SceneObject("Sliding barrel", rail(), Barrel().With(ClipPlayer.Playing(slide)).At(from));
    }

    /// <summary>
    /// The trigger reaches 0.9, well past the box, so a near pass collects it. Only the inner box
    /// spins; the glow stays on the floor.
    /// </summary>
    public static Prop Coins(params Spot[] spots) => () => new SceneObject("Coin boxes", spots.Select(spot =>
        new SceneObject("Coin box",
            new SphereCollider { IsTrigger = true, Radius = 0.9f, Centre = new Vector3(0, 0.4f, 0) },
            new LootBox { Glitter = EffectTemplates.Sparkle },
            Markings.Decal(RewardArt.Glow, Palette.Gold, 2.2f),
            new SceneObject("Box", new Model { Mesh = Gear.CoinBox, Material = Gear.CoinFaces, CastsShadow = true }, Tweener.Spin(period: 3, yaw: 360))
                .At(0, 0.6f, 0)).At(spot)));

    public static Prop Minefield() => () => new SceneObject("Mine layer", new BombInitializer());

    /// <summary>
    /// The cosine slows the node at both ends and lets the loop close without a jump: share 0 is at
    /// from, 0.5 at to, 1 at from again. It sets the local position outright, so the parent should
    /// stay at the origin.
    /// </summary>
    static Clip Shuttle(Spot from, Spot to, float seconds) => Clip.Of(seconds)
        .Track((node, share) => node.LocalPosition = Vector3.Lerp(from, to, (1 - Numbers.Cos(share * 360)) / 2)).Looping();

    static Prop Rail(Spot from, Spot to) => () =>
    {
        var rail = new SceneObject("Rail", new Model { Mesh = Gear.Rail, Material = Gear.Plastic }).At(Vector3.Lerp(from, to, 0.5f));
        (rail.Rotation, rail.LocalScale) = (from.Facing(to), new Vector3(1, 1, Vector3.Distance(from, to) + 1.5f));
        // Only z is stretched, since the mesh is one metre long; the extra 1.5 leaves 0.75 beyond
        // each end.
        return rail;
    };

    /// <summary>
    /// The capsule runs from -0.8 to 1.9, which sinks its lower rounding under the floor, and a
    /// ball on the ground meets the full width.
    /// </summary>
    static SceneObject Dummy() => Shown("Dummy", Gear.Dummy).Tagged(Tags.Scenery)
        .With(new CapsuleCollider { Radius = DummyWidth / 2, Height = DummyHeight + DummyWidth, Centre = new Vector3(0, (DummyHeight - DummyWidth) / 2, 0) });

    static SceneObject Barrel() => Shown("Barrel", Gear.Barrel).Tagged(Tags.Barrel)
        .With(new CapsuleCollider { IsTrigger = true, Radius = 0.45f, Height = 1.6f, Centre = new Vector3(0, 0.6f, 0) });

    static SceneObject Shown(string name, Mesh mesh) => new(name, new Model { Mesh = mesh, Material = Gear.Plastic, CastsShadow = true });
}
