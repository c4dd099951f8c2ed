using static Brisola.Game.Match.FootballerCues;

namespace Brisola.Game.Match;

/// <summary>On standing still: picks one of the stances, or has a thrower hold the ball.</summary>
public sealed class IdleSMB : StateBehaviour
{
    Player? _footballer;

    public override void OnEnter(Animator animator, in StateInfo state)
    {
        _footballer = animator.Node.Find<Player>();
        animator.Set(Variant, _footballer?.state == Player_State.THROW_IN ? 0 : Dice.Cosmetic.Int(1, 5));
    }

    public override void OnUpdate(Animator animator, in StateInfo state)
    {
        if (_footballer is { state: Player_State.THROW_IN, coreGame.ballTransformToHand: true })
            _footballer.Ball.Position = _footballer.rightHandBone.Position;
    }
}

/// <summary>On a celebration, and on the happy stance that follows it: each asks for the other after a second.</summary>
public sealed class CelebrationSMB(bool isHappy) : StateBehaviour
{
    float _time;

    public override void OnEnter(Animator animator, in StateInfo state) => animator.Set(Moving, false);

    public override void OnUpdate(Animator animator, in StateInfo state)
    {
        _time += Clock.Delta;
        if (state.Progress <= 0.9f && _time <= 1)
            return;
        if (_time > 1)
            _time = 0;
        animator.Set(Celebrating, false);
        animator.Set(Happy, !isHappy);
    }

    public override void OnExit(Animator animator, in StateInfo state)
    {
        animator.Set(Celebrating, false);
        if (isHappy)
            animator.Set(Happy, false);
    }
}

/// <summary>Leaves a state into the ready stance.</summary>
public sealed class SimpleSMB : StateBehaviour
{
    public override void OnExit(Animator animator, in StateInfo state)
    {
        animator.Set(Idle, true);
        animator.Set(Variant, Player.ReadyStance);
        animator.Set(Back, false);
    }
}

/// <summary>Ends a throw with its state.</summary>
public sealed class ThrowSmb : StateBehaviour
{
    public override void OnExit(Animator animator, in StateInfo state) => animator.Set(Throwing, false);
}
