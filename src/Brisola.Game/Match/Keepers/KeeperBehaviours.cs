using static Brisola.Game.Match.KeeperCues;

namespace Brisola.Game.Match;

/// <summary>On a keeper's kick: he lines up with the ball, and goes home afterwards.</summary>
public sealed class GKActionSMB : StateBehaviour
{
    public override void OnEnter(Animator animator, in StateInfo state)
    {
        animator.Set(Straight, false);
        animator.Set(JumpRight, false);
        animator.Set(JumpLeft, false);
    }

    public override void OnUpdate(Animator animator, in StateInfo state)
    {
        var node = animator.Node;
        if (state.Progress < 0.5f)
            node.Position = node.Position.BlendTo(node.Position with { X = node.Get<GoalKeeper>().Ball.Position.X }, 10 * Clock.Delta);
        if (state.Progress > 0.75f)
            animator.Set(Kick, false);
    }

    public override void OnExit(Animator animator, in StateInfo state)
    {
        var keeper = animator.Node.Get<GoalKeeper>();
        if (keeper.HasBall)
            keeper.Ball.owner = null;
        keeper.SetState(GoalKeeper.GoalKeeper_State.GO_ORIGIN_GOALKEEPER);
    }
}

/// <summary>On a keeper's throw.</summary>
public sealed class GKHandSMB : StateBehaviour
{
    public override void OnUpdate(Animator animator, in StateInfo state)
    {
        if (state.Progress > 0.9f)
            animator.Set(Throw, false);
    }

    public override void OnExit(Animator animator, in StateInfo state) => animator.Set(Throw, false);
}

/// <summary>On a keeper's walk.</summary>
public sealed class GKMoveSMB : StateBehaviour
{
    public override void OnExit(Animator animator, in StateInfo state) => animator.Set(PickUp, false);
}

/// <summary>On a keeper's stance: the catch is over, and a ball that is his stays in his hands.</summary>
public sealed class GKRestSMB : StateBehaviour
{
    public override void OnEnter(Animator animator, in StateInfo state) => animator.Node.Get<GoalKeeper>().despeje = false;

    public override void OnUpdate(Animator animator, in StateInfo state)
    {
        if (animator.Node.Get<GoalKeeper>() is { IsHoldingBall: true } keeper)
            keeper.PinBallToHand();
    }
}

/// <summary>For a throw whose clip raises no events: it holds the ball for the first half, and frees it at the end.</summary>
public sealed class GkThrowSmb : StateBehaviour
{
    public override void OnEnter(Animator animator, in StateInfo state) => PutBallInHand(animator);

    public override void OnUpdate(Animator animator, in StateInfo state)
    {
        if (state.Progress < 0.5f && Ball.share is { hasThrown: false })
            PutBallInHand(animator);
    }

    public override void OnExit(Animator animator, in StateInfo state)
    {
        animator.Set(PickUp, false);
        Ball.share?.owner = null;
    }

    static void PutBallInHand(Animator animator) => Ball.share?.Position = animator.Node.Get<GoalKeeper>().hand_bone.Position;
}
