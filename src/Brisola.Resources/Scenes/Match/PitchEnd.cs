using Brisola.Resources.Effects;
using Brisola.Resources.Hall;
using static Brisola.Resources.Hall.Pitch;
using static Brisola.Resources.Scenes.PitchSolids;

namespace Brisola.Resources.Scenes;

/// <summary>The unseen workings of one end of the pitch: frame, net, triggers and spots. Its parts are laid out for +z and turned.</summary>
sealed class PitchEnd
{
    const float PostX = GoalWidth / 2 + PostRadius, BarY = GoalHeight + PostRadius;

    /// <summary>Clear of any ball that goes in off the woodwork.</summary>
    const float FrameMargin = 0.2f;

    static readonly Surface Netting = new(Friction: 0.8f, Bounce: 0);

    readonly int _end;

    /// <param name="end">The sign of its z.</param>
    public PitchEnd(int end, SceneObject keeper)
    {
        _end = end;
        var isOwn = keeper.PlaysForUser;
        GoalPosition = FacingIn("Goal position", GoalCentre(end));
        GoalKickSpot = FacingIn("Goal kick", Pitch.GoalKickSpot(end));
        Area = FacingIn("Area", KeeperSpot(end));
        GoalTrigger = OnGoalLine(new SceneObject("Goal trigger", new Goal { goalKeeper = keeper, Blast = EffectTemplates.GoalBurst },
                Zone(new(-GoalWidth / 2, 0, OutMargin), new(GoalWidth / 2, GoalHeight, GoalDepth))))
            .Tagged(isOwn ? Tags.OwnGoalTrigger : Tags.OpponentGoalTrigger).OnLayer(Layers.BallOnly);

        var (near, far) = (Corner(side: 1), Corner(side: -1));
        GoalLine = OnGoalLine(new SceneObject("Goal line", new Corner_Script { downPosition = near, upPosition = far, goalKeeper = keeper },
                Zone(new(-Beyond, -1, OutMargin), new(-PostX - FrameMargin, Ceiling, Beyond)),
                Zone(new(PostX + FrameMargin, -1, OutMargin), new(Beyond, Ceiling, Beyond)),
                Zone(new(-Beyond, BarY + FrameMargin, OutMargin), new(Beyond, Ceiling, Beyond))))
            .Tagged(isOwn ? Tags.OwnCorner : Tags.OpponentCorner);
        Node = new SceneObject($"End {end}", GoalPosition, GoalKickSpot, Area, GoalTrigger, GoalLine, near, far, Frame(), Net());
    }

    public SceneObject Node { get; }
    public SceneObject GoalPosition { get; }
    public SceneObject GoalKickSpot { get; }
    public SceneObject Area { get; }
    public SceneObject GoalTrigger { get; }
    public SceneObject GoalLine { get; }

    /// <summary>Fills the mouth of this goal. A shot that it fails to bend wide rings and flies back as if off the woodwork.</summary>
    public SceneObject Blocker() => FacingIn("Blocker", GoalCentre(_end))
        .With(new ShotBlocker { PostDistance = PostX }, new MaterialSound(), Solid(new(-PostX, 0, -0.1f), new(PostX, BarY, 0.1f)))
        .OnLayer(Layers.BallOnly).Inactive();

    SceneObject FacingIn(string name, Vector3 spot) => new SceneObject(name).At(spot).Turned(yaw: _end > 0 ? 180 : 0);

    SceneObject OnGoalLine(SceneObject part) => part.At(GoalCentre(_end)).Turned(yaw: _end > 0 ? 0 : 180);

    /// <summary>The camera knows the corners by name: 1 and 2 at +z, and the odd ones at +x.</summary>
    SceneObject Corner(int side) => new SceneObject($"Corner_{(_end > 0 ? 1 : 3) + (side > 0 ? 0 : 1)}").At(CornerSpot(side, _end));

    SceneObject Frame() => OnGoalLine(new SceneObject("Frame", new MaterialSound(),
        new CapsuleCollider { Centre = new Vector3(-PostX, BarY / 2, 0), Radius = PostRadius, Height = BarY },
        new CapsuleCollider { Centre = new Vector3(PostX, BarY / 2, 0), Radius = PostRadius, Height = BarY },
        new CapsuleCollider { Centre = new Vector3(0, BarY, 0), Radius = PostRadius, Height = 2 * PostX, Axis = Axis.X }));

    SceneObject Net() => OnGoalLine(new SceneObject("Net",
        Solid(new(-PostX - 0.05f, 0, 0.15f), new(-PostX + 0.05f, BarY, GoalDepth), Netting),
        Solid(new(PostX - 0.05f, 0, 0.15f), new(PostX + 0.05f, BarY, GoalDepth), Netting),
        Solid(new(-PostX, BarY - 0.05f, 0.15f), new(PostX, BarY + 0.05f, GoalDepth), Netting),
        Solid(new(-PostX, 0, GoalDepth - 0.3f), new(PostX, BarY, GoalDepth), Netting))).Tagged(Tags.Scenery);
}
