using static Brisola.Game.Match.KeeperCues;

namespace Brisola.Resources.Scenes;

/// <summary>How a match keeper's cues become clips.</summary>
static class KeeperGraph
{
    const float Quick = 0.05f;

    /// <summary>The share of a dive from which his body lies across the goal.</summary>
    const float LaunchAt = 0.1f;

    /// <summary>Brings him to full stretch as a shot arrives that he judged from ten metres.</summary>
    const float DiveSeconds = 2.1f;

    static readonly Clip[] Reflexes =
        [KeeperClips.ReflexLowLeft, KeeperClips.ReflexHighLeft, KeeperClips.ReflexBlock, KeeperClips.ReflexLowRight, KeeperClips.ReflexHighRight];

    public static AnimatorGraph Graph { get; } = Build();

    static AnimatorGraph Build()
    {
        var graph = new AnimatorGraph().Default(DiveSpeed, 1);
        var idle = graph.State("Idle", animator => Holds(animator) ? KeeperClips.Hold : KeeperClips.Idle).With(() => new GKRestSMB());
        var walk = graph.State("Walk", PickGait).With(() => new GKMoveSMB());
        var left = Saving(graph.State("DiveLeft", Variant, Dives(KeeperClips.DiveLowLeft, KeeperClips.DiveHighLeft)));
        var right = Saving(graph.State("DiveRight", Variant, Dives(KeeperClips.DiveLowRight, KeeperClips.DiveHighRight)));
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

    /// <summary>By variant, where 1 is low and 2 high.</summary>
    static Clip[] Dives(Clip low, Clip high) => [Stretched(low, 0.35f), Stretched(low, 0.35f), Stretched(high, 0.9f)];

    static Clip Stretched(Clip dive, float bodyHeight) => dive.Lasting(DiveSeconds)
        .Raise<DivingBody>(LaunchAt, body => body.Launch(bodyHeight))
        .Raise<GoalKeeper>(KeeperClips.LandsAt, keeper => keeper._eventHitGround());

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
