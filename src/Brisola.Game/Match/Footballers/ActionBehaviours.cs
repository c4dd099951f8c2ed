/*
 * Ties a footballer's state to how far the clip of his feat has got. OnEnter fetches the Player
 * that the other callbacks use, so a derived class must call it before touching Footballer.
 * ActionSMB wraps the base steps: it switches the collider after the base has entered, and does
 * its tackle, throw-in and layer work before the base updates or exits.
 */
namespace Brisola.Game.Match;

/// <summary>On the clip of a feat: keeps a thrower at his throw, lets a struck ball go, and makes the footballer solid again.</summary>
public class Action_SMB : StateBehaviour
{
    /// <summary>Shares of the clip.</summary>
    protected const float ThrowWindUp = 0.3f, ShotGone = 0.75f, Recovered = 0.8f;

    protected Player Footballer { get; private set; } = null!;

    public override void OnEnter(Animator animator, in StateInfo state)
    {
        Footballer = animator.Node.Get<Player>();
        if (Footballer.LastFeat == Feat.ThrowIn)
            Footballer.SetState(Player_State.THROW_IN);
    }

    public override void OnUpdate(Animator animator, in StateInfo state)
    {
        if (state.Progress < ThrowWindUp && Footballer.LastFeat == Feat.ThrowIn)
            Footballer.SetState(Player_State.THROW_IN);
        // Comes before Recover, which clears hasShoot: if one update jumps from 0.7 of the clip to
        // 0.85, the ball still loses its owner first.
        if (state.Progress > ShotGone && Footballer.Ball.hasShoot)
            Footballer.Ball.owner = null;
        if (state.Progress > Recovered)
            Recover();
    }

    public override void OnExit(Animator animator, in StateInfo state)
    {
        // Covers a clip that is cut off before 0.8, which would otherwise leave the capsule off
        // and the action flag set.
        Recover();
        if (Footballer.LastFeat is Feat.Header or Feat.DivingHeader)
            GameConstants.headerPlayerCheck = false;
    }

    void Recover()
    {
        Footballer.capsuleCollider.Enabled = true;
        Footballer.stopAction();
        Footballer.Ball.hasShoot = false;
    }
}

/// <summary>Besides that, lets the ball leave a kicker unhindered, and lets a slide take it from its owner.</summary>
public sealed class ActionSMB : Action_SMB
{
    const float SlideReach = 1;

    Player? _robbed;
    bool _hasTackled;

    public override void OnEnter(Animator animator, in StateInfo state)
    {
        base.OnEnter(animator, state);
        (_hasTackled, _robbed) = (false, null);
        if (Footballer.LastFeat is not (Feat.Slide or Feat.Header))
            Footballer.capsuleCollider.Enabled = false;
    }

    public override void OnUpdate(Animator animator, in StateInfo state)
    {
        if (Footballer.LastFeat == Feat.Slide && !_hasTackled)
            TryTackle(Footballer.Ball, Footballer.coreGame);
        if (state.Progress < ThrowWindUp && Footballer.LastFeat == Feat.ThrowIn)
            Footballer.Ball.owner = null;
        base.OnUpdate(animator, state);
    }

    public override void OnExit(Animator animator, in StateInfo state)
    {
        Footballer.coreGame.isSomeOneTackling = false;
        // Needs the same pair as TryTackle moved, so _robbed is kept until the next OnEnter;
        // without a tackle it is null and this footballer's layer alone is set.
        PutBothOn(Layers.Footballers);
        base.OnExit(animator, state);
    }

    void TryTackle(Ball ball, CoreGame match)
    {
        // A loose ball, one held by match.goalKeeper, or one a metre or more away leaves
        // _hasTackled false, so the next update tries again.
        if (ball.owner is not { } holder || holder == match.goalKeeper || ball.Node.DistanceTo(Footballer.Node) >= SlideReach)
            return;
        _robbed = holder.Find<Player>();
        _hasTackled = match.isSomeOneTackling = true;
        PutBothOn(Layers.Tackle);
        Footballer.KnockBallAway();
    }

    void PutBothOn(int layer)
    {
        Footballer.Node.Layer = layer;
        _robbed?.Node.Layer = layer;
    }
}
