/*
 * Paints the tutorial's two floor signs as unlit, see-through textures on one shared flat square:
 * the area the player is sent to, and the arrow that leads him there. An area is a trigger as well
 * as a picture, and MatchTutorial adds the component that answers it. The guide is told nothing
 * when the lesson moves on: it reads the destination, the ball and the footballer afresh in each
 * late frame, and shows, hides or turns its arrow by them.
 */
namespace Brisola.Resources.Scenes;

/// <summary>What the tutorial paints on the floor.</summary>
static class FloorSigns
{
    /// <summary>
    /// The trigger, the painted sign, the distance at which the arrow hides and the rim points that
    /// CoachBox keeps in view all follow from this, so they change together.
    /// </summary>
    public const float AreaRadius = 3.2f;

    static readonly Mesh Square = new MeshBuilder().Tile(new Vector3(0, 0.03f, 0), 2, 2).ToMesh();

    static readonly Material Target = Glowing(new Texture("Highlighted area", 512, 512, canvas =>
    {
        canvas.Disc(256, 256, 236, Ink.Outward(Palette.Gold.WithAlpha(0.15f), Palette.Gold.WithAlpha(0.3f), Palette.Gold.WithAlpha(0.7f)));
        canvas.Disc(256, 256, 238, Ink.Line(Palette.White, 14));
        // Six chevrons, 60 degrees apart. Their tips lie 130 from the middle and their arms start
        // at 200, so they point inward.
        for (var turn = 0; turn < 360; turn += 60)
            canvas.Placed(256, 256, () => canvas.Shape("M-34 -200l34 40l34 -40v30l-34 40l-34 -40z", Palette.White), turn);
    }));

    static readonly Material Arrow = Glowing(new Texture("Guide arrow", 128, 128, canvas =>
    {
        const string Outline = "M64 10l48 54h-28v52h-40v-52h-28z";
        canvas.Shape(Outline, Ink.Line(Palette.Night.WithAlpha(0.7f), 10));
        canvas.Shape(Outline, Palette.Gold);
    }));

    /// <summary>
    /// The square reaches 1 from its middle, so its scale is a radius. The extra 0.4 makes up for
    /// the texture's empty margin: the ring is drawn at 238 of 256, which puts it at about 3.35
    /// when scaled by 3.6.
    /// </summary>
    public static SceneObject Area() => new SceneObject("Highlighted area",
        new SphereCollider { Radius = AreaRadius, IsTrigger = true, Centre = Vector3.UnitY },
        Sign(Target).Scaled(AreaRadius + 0.4f).With(Tweener.Spin(period: 12, yaw: 360))).Inactive();

    /// <summary>An arrow at the controlled footballer's feet, toward the area or toward a ball that he has lost.</summary>
    public static SceneObject Guide(BrisolaTutorialManager tutorial) =>
        new("Guide", Sign(Arrow).Scaled(0.8f).Inactive().As(out var arrow), new Pointing(tutorial, arrow));

    static SceneObject Sign(Material paint) => new("Sign", new Model { Mesh = Square, Material = paint });

    static Material Glowing(Texture texture) => new() { Texture = texture, Unlit = true, Blending = Blending.Alpha, Order = -3 };

    sealed class Pointing(BrisolaTutorialManager tutorial, SceneObject arrow) : Component
    {
        const float Ahead = 2.4f;

        protected override void OnLateFrame()
        {
            var ball = tutorial.core.Ball;
            // No destination, no goal. While one of the user's footballers has the ball the arrow
            // leads to the area, otherwise to the ball.
            var goal = tutorial.Destination is not { } area ? null : ball.owner.IsOwnFootballer ? area : ball.Node;
            var from = ball.inputPlayer?.DrawnPosition.Flat ?? Vector3.Zero;
            // Without a goal the way is zero, which also hides the arrow. Its direction is taken
            // only when it is longer than 4.2, so a zero way is never made a unit.
            var way = (goal?.Position.Flat ?? from) - from;
            arrow.Active = way.Length() > AreaRadius + 1;
            if (arrow.Active)
                (arrow.Position, arrow.Rotation) = (from + way.Unit * (Ahead + 0.25f * Numbers.Sin(Clock.Now * 500)), Rotations.Facing(way));
        }
    }
}
