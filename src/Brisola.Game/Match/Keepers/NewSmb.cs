/*
 * Hands the keeper's movement to the clip's root motion on entry and takes it back on exit, where
 * the dive cues are also cleared so that they can't start the same dive again.
 */
using static Brisola.Game.Match.KeeperCues;

namespace Brisola.Game.Match;

/// <summary>On a keeper's dives and leaps: the clip carries him, and speeds up as it goes.</summary>
public sealed class NewSmb : StateBehaviour
{
    public override void OnEnter(Animator animator, in StateInfo state)
    {
        var keeper = animator.Node.Get<GoalKeeper>();
        (keeper.jumpState, keeper.timeInJumpState, animator.AppliesRootMotion) = (true, 0, true);
        animator.Set(DiveSpeed, 1f);
    }

    public override void OnUpdate(Animator animator, in StateInfo state)
    {
        // Progress 0.5 plays at 1.5 times the speed; from 0.9 on it drops below normal, 0.95
        // giving 0.95.
        animator.Set(DiveSpeed, state.Progress < 0.9f ? 1 + state.Progress : state.Progress);
        if (state.Progress > 0.75f)
            animator.Node.Get<CapsuleCollider>().Axis = Axis.Y;
    }

    public override void OnExit(Animator animator, in StateInfo state)
    {
        animator.Set(Straight, false);
        animator.Set(JumpRight, false);
        animator.Set(JumpLeft, false);
        animator.Set(DiveSpeed, 1f);
        animator.AppliesRootMotion = false;
        animator.Node.Get<CapsuleCollider>().Axis = Axis.Y;
    }
}
