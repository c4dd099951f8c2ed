using Brisola.Resources.Hall;
using static Brisola.Game.Match.GoalKeeperScript;
using static Brisola.Resources.Scenes.PitchSolids;

namespace Brisola.Resources.Scenes;

/// <summary>The keeper-training rig: a keeper in the +z goal and a ball on the spot, shot by clicking it.</summary>
public static class KeeperRigScene
{
    public const string Name = "KeeperRig";

    const float SpotZ = 14;

    static readonly Vector3 Spot = new(0, Ball.Radius, SpotZ);

    public static IEnumerable<SceneObject> Build()
    {
        var centre = new SceneObject("Centre spot");
        var aim = new SceneObject("Aim").At(Pitch.GoalCentre(1) + new Vector3(0, 1.2f, 0));
        var ball = new SceneObject("Ball", new BallScript { goalPosition = aim }, new Body { Mass = 5, Drag = 0.5f },
                new SphereCollider { Radius = Ball.Radius, Surface = new Surface(Friction: 0.15f, Bounce: 0.5f) }, BallModel.Build(bodyRadius: Ball.Radius))
            .Tagged(Tags.Ball).At(Spot);
        var keeper = Keeper(ball, centre);
        var camera = new SceneObject("Camera", new Camera { FieldOfView = 40 }).Tagged(Tags.MainCamera).At(2.5f, 3.4f, SpotZ - 7);
        camera.Face(Pitch.GoalCentre(1) + new Vector3(0, 1, 0));
        return [Arena.Backdrop(), Solids(), centre, aim, ball, keeper, camera, Caption(ball.Get<BallScript>(), keeper.Get<GoalKeeperScript>())];
    }

    static SceneObject Keeper(SceneObject ball, SceneObject centre)
    {
        var figure = Footballers.Keeper(isOwn: true);
        figure[Bone.RightHand].With(new SceneObject(HandBone).At(-0.1f, -0.1f, 0));
        figure.Animator.Graph = Graph;
        figure.Animator.AppliesRootMotion = true;
        return figure.Node.With(
                new Body { Mass = 75, HasGravity = false, IsKinematic = true, Frozen = Axes.Rotation },
                new CapsuleCollider { Centre = new Vector3(0, 0.91f, 0), Radius = 0.5f, Height = 2 },
                BlobShadow.ForFigure(),

                // Before the keeper, so that a throw he asks for is not switched off in the same frame.
                new GKHandler(),
                new GoalKeeperScript { ball = ball, centro_campo = centre })
            .At(Pitch.KeeperSpot(1)).Turned(yaw: 180);
    }

    /// <summary>The floor, and a net that stops the ball behind the line.</summary>
    static SceneObject Solids()
    {
        var (postX, back) = (Pitch.GoalWidth / 2 + 0.2f, Pitch.HalfLength + Pitch.GoalDepth);
        return new SceneObject("Solids",
            Solid(new(-Beyond, -4, -Beyond), new(Beyond, 0, Beyond)),
            Solid(new(-postX, 0, back), new(postX, Pitch.GoalHeight + 0.5f, back + 1)),
            Solid(new(-Beyond, 0, back + 1), new(Beyond, Ceiling, Beyond)));
    }

    static SceneObject Caption(BallScript ball, GoalKeeperScript keeper) =>
        Screen(ScreenLayer.Hud,
            Toast(Text("Click the ball to shoot.  R: ball back.  A: throw.  S: kick", TextStyles.Strong)),
            Footer(PrimaryButton("New shot", () =>
            {
                ball.resetPosition();
                keeper.SetState(GoalKeeper_State.GO_ORIGIN_GOALKEEPER);
            }, Glyphs.Restart)));

    static AnimatorGraph Graph { get; } = BuildGraph();

    /// <summary>The rig's own cues: it names its states and parameters as the keeper's code expects.</summary>
    static AnimatorGraph BuildGraph()
    {
        var graph = new AnimatorGraph();
        var idle = graph.State("Idle", KeeperClips.Idle);
        var walk = graph.State("Walk", Variant, KeeperClips.Strides);
        var shuffle = graph.State("SideMove", Variant, KeeperClips.StepRight, KeeperClips.StepLeft);
        var left = graph.State("JumpLeft", Variant, KeeperClips.DiveLowLeft, KeeperClips.DiveLowLeft, KeeperClips.DiveHighLeft).KeepsItsClip();
        var right = graph.State("JumpRight", Variant, KeeperClips.DiveLowRight, KeeperClips.DiveLowRight, KeeperClips.DiveHighRight).KeepsItsClip();
        var straight = graph.State("Straight", Variant, KeeperClips.StraightSaves).KeepsItsClip();
        var handThrow = graph.State(Throw, KeeperClips.Throw);
        var kick = graph.State("Kick", KeeperClips.Kick.Raise<GoalKeeperScript>(KeeperClips.KickAt, keeper => keeper.GoalKeeperKickEvent()));

        foreach (var ready in new[] { idle, walk, shuffle })
        {
            ready.To(left, 0.05f).If(JumpLeft);
            ready.To(right, 0.05f).If(JumpRight);
            ready.To(straight, 0.05f).If(Straight);
            ready.To(handThrow).If(Throw);
            ready.To(kick).If(Kick);
        }

        idle.To(walk).If(Walk);
        idle.To(shuffle).If(SideMove);
        walk.To(idle, 0.2f).Unless(Walk);
        shuffle.To(idle, 0.2f).Unless(SideMove);

        // A dive is held until the rig sends him home; his cue is spent as it starts.
        foreach (var (dive, cue) in new[] { (left, JumpLeft), (right, JumpRight), (straight, Straight) })
        {
            dive.With(() => new SpendsCue(cue));
            dive.To(walk, 0.3f).After(1).If(Walk);
        }

        handThrow.To(idle, 0.2f).After(0.97f);
        kick.To(idle, 0.2f).After(0.97f);
        return graph;
    }

    /// <summary>Switches off the cue that led into its state, so that the state is not entered again on the way out.</summary>
    sealed class SpendsCue(string cue) : StateBehaviour
    {
        public override void OnEnter(Animator animator, in StateInfo state) => animator.Set(cue, false);
    }
}
