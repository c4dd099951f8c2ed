using static Brisola.Game.Match.KeeperCues;

namespace Brisola.Resources.Scenes;

/// <summary>How a match keeper's cues become clips.</summary>
static class KeeperGraph
{
    const float Quick = 0.05f;

    /// <summary>The share of a dive from which his body lies across the goal.</summary>
    const float LaunchAt = 0.1f;

    /// <summary>Brings him to full stretch as a shot arrives that he judged from ten metres.</summary>
    const float DiveSeconds = 1.8f;

    /// <summary>
    /// Before a low dive he stands set for this share of it, a quarter of a second, reading the shot before he pushes off: a shot from
    /// close in that does not come at him is past him first, as a player expects, while one from farther out finds him across.
    /// </summary>
    const float PushOffAt = 0.14f;

    /// <summary>
    /// Before a high dive he stands set for one of these shares, the shortest that has him at full stretch no sooner than the ball.
    /// A ball at his chest or above he can meet from his set stance almost at once, hands up, as he cannot first get down to a low one:
    /// set as long as for a low ball, a chest-high shot from eight metres was past his gloves before he moved, and most of the
    /// computer's goals came that way, while the shot that a player is told to keep low was no harder to save than one at his chest.
    /// Gone at once for a high shot from twelve metres, he would be falling before it came.
    /// </summary>
    static readonly float[] HighPushOffs = [0.04f, 0.14f, 0.24f];

    /// <summary>How far a high dive carries his hips, in metres: as far as the ball needs and no farther, up to the last.</summary>
    static readonly float[] Reaches = [0.5f, 1, 1.6f, 2.2f, 2.8f, 3.4f];

    /// <summary>A ball that crosses his line this high, or higher, is met by a dive that leaves the floor.</summary>
    const float HighBall = 1;

    static readonly Clip[] Reflexes =
        [KeeperClips.ReflexLowLeft, KeeperClips.ReflexHighLeft, KeeperClips.ReflexBlock, KeeperClips.ReflexLowRight, KeeperClips.ReflexHighRight];

    public static AnimatorGraph Graph { get; } = Build();

    static AnimatorGraph Build()
    {
        var graph = new AnimatorGraph().Default(DiveSpeed, 1);
        var idle = graph.State("Idle", animator => Holds(animator) ? KeeperClips.Hold : KeeperClips.Idle).With(() => new GKRestSMB());
        var walk = graph.State("Walk", PickGait).With(() => new GKMoveSMB());
        var (rightDives, leftDives) = (Dives(isLeft: false), Dives(isLeft: true));
        var left = Saving(graph.State("DiveLeft", animator => PickDive(animator, leftDives)));
        var right = Saving(graph.State("DiveRight", animator => PickDive(animator, rightDives)));
        var straight = Saving(graph.State("Straight", Variant, KeeperClips.StraightSaves));
        var reflex = Busy(graph.State("Reflex", PickReflex));
        var pickUp = Busy(graph.State("PickUp", KeeperClips.PickUp));
        var handThrow = Busy(graph.State("Throw", KeeperClips.Throw
            .Raise<GoalKeeper>(KeeperClips.GripAt, keeper => keeper.GkStateEnter())
            .Raise<GoalKeeper>(KeeperClips.ThrowAt, keeper => keeper.GKThrowEvent()))).With(() => new GKHandSMB());
        var kick = Busy(graph.State("Kick", KeeperClips.Kick.Raise<GoalKeeper>(KeeperClips.KickAt, keeper => keeper.GoalKeeperKickEvent())))
            .With(() => new GKActionSMB());
        var react = Busy(graph.State("React", Mood, KeeperClips.Cheer, KeeperClips.Dejected)).Drops(Celebrate);

        foreach (var ready in new[] { idle, walk, reflex, pickUp })
        {
            ready.To(left, Quick).If(JumpLeft);
            ready.To(right, Quick).If(JumpRight);
            ready.To(straight, Quick).If(Straight);
            ready.To(handThrow).If(Throw);
            ready.To(kick).If(Kick);
        }

        foreach (var upright in new[] { idle, walk })
        {
            upright.To(react, 0.3f).On(Celebrate);
            upright.To(pickUp, Quick).When(Holds).On(PickUp);
            upright.To(reflex, Quick).When(animator => !Keeper(animator).HasBall).On(Reflex);
        }

        idle.To(walk).If(Walk);
        walk.To(idle, 0.2f).Unless(Walk);
        reflex.To(pickUp, 0.1f).When(Holds);
        react.To(idle, 0.4f).When(animator => Keeper(animator).coreGame.state != InGameState.GOAL);
        foreach (var once in new[] { left, right, straight, reflex, pickUp, handThrow, kick })
            once.To(idle, 0.2f).After(0.97f);
        foreach (var clip in (Clip[])[.. Reflexes, .. KeeperClips.Moves, KeeperClips.Idle, KeeperClips.Hold, KeeperClips.WalkHolding])
            clip.Prepare();
        return graph;
    }

    /// <summary>The reflex and the pick-up are asked for in every step that the ball is near, and must not queue up.</summary>
    static AnimatorState Busy(AnimatorState state) => state.KeepsItsClip().Drops(Reflex).Drops(PickUp);

    static AnimatorState Saving(AnimatorState state) => Busy(state).SpeedBy(DiveSpeed).With(() => new NewSmb());

    /// <summary>
    /// Low and high, for each of the <see cref="Reaches"/>. A low dive always throws him full length along the floor: for a ball placed
    /// just beside him from ten metres he is often flying past its line as it arrives, so a good shot from there beats him part of the
    /// time, while a wide one is still met. Sized to the ball, a low dive smothered nearly every shot from ten metres.
    /// </summary>
    static (Clip Low, Clip[] High)[] Dives(bool isLeft)
    {
        var low = Stretched(height: 0, Reaches[^1], isLeft, PushOffAt, bodyHeight: 0.35f);
        return
        [
            .. Reaches.Select(metres =>
                (low, HighPushOffs.Select(pushOffAt => Stretched(height: 1, metres, isLeft, pushOffAt, bodyHeight: 0.9f)).ToArray())),
        ];
    }

    /// <summary>
    /// The rules pick the side. How far and how high he goes is where the ball will cross his line, gravity and all: judged along a
    /// straight line, every shot that leaves the foot rising was a high dive, so a low shot from ten metres rolled under him while one
    /// from close in, judged over a shorter line, met a low dive; far shots went in and near ones died.
    /// </summary>
    static Clip PickDive(Animator animator, (Clip Low, Clip[] High)[] dives)
    {
        var keeper = Keeper(animator).Node;
        var ball = Keeper(animator).Ball;
        var (seen, heading) = (keeper.ToLocal(ball.Position), keeper.ToLocalDirection(ball.BallRigidbody.Velocity));
        var time = heading.Z < -0.1f ? seen.Z / -heading.Z : 0;
        var (across, up) = (seen.X + heading.X * time, seen.Y + heading.Y * time + Collisions.Gravity.Y * time * time / 2);
        var reach = Array.FindIndex(Reaches, metres => metres >= MathF.Abs(across));
        var (low, high) = dives[reach < 0 ? Reaches.Length - 1 : reach];
        var stretchesInTime = Array.FindIndex(HighPushOffs, pushOffAt => StretchSeconds(pushOffAt) >= time);
        return up >= HighBall ? high[stretchesInTime < 0 ? HighPushOffs.Length - 1 : stretchesInTime] : low;
    }

    /// <summary>How long a high dive takes to full stretch. The rules quicken a dive as it goes, from its own pace to twice it.</summary>
    static float StretchSeconds(float pushOffAt) => DiveSeconds * MathF.Log(1 + KeeperClips.DiveShare(KeeperClips.StretchedAt, pushOffAt));

    static Clip Stretched(float height, float metres, bool isLeft, float pushOffAt, float bodyHeight) =>
        KeeperClips.Diving(height, metres, isLeft, pushOffAt).Lasting(DiveSeconds)
            .Raise<DivingBody>(KeeperClips.DiveShare(LaunchAt, pushOffAt), body => body.Launch(bodyHeight))
            .Raise<GoalKeeper>(KeeperClips.DiveShare(KeeperClips.LandsAt, pushOffAt), keeper => keeper._eventHitGround());

    static Clip PickGait(Animator animator) =>
        Holds(animator) ? KeeperClips.WalkHolding : KeeperClips.Moves[Math.Clamp((int)animator.Float(Variant), 0, KeeperClips.Moves.Length - 1)];

    static Clip PickReflex(Animator animator) => (animator.Float(ReflexSide), animator.Float(ReflexHeight) > 0.6f) switch
    {
        ( < 0, var isHigh) => isHigh ? KeeperClips.ReflexHighLeft : KeeperClips.ReflexLowLeft,
        ( > 0, var isHigh) => isHigh ? KeeperClips.ReflexHighRight : KeeperClips.ReflexLowRight,
        _ => KeeperClips.ReflexBlock,
    };

    static bool Holds(Animator animator) => Keeper(animator).IsHoldingBall;

    static GoalKeeper Keeper(Animator animator) => animator.Node.Get<GoalKeeper>();
}
