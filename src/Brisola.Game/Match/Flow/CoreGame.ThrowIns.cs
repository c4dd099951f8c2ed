/*
 * Carries a throw-in from the whistle to the ball's release. CallBallOverSideLine stops play, and
 * StepState then calls SetUpThrowIn, AwaitThrowIn and FollowThrowIn as each moves the state on,
 * until THROW_IN_DONE leads to ResumePlay.
 */
namespace Brisola.Game.Match;

public sealed partial class CoreGame
{
    const float ComputerThrowWait = 2;

    /// <summary>From the whistle until the thrower starts his throw.</summary>
    public bool sideTrigger;

    /// <summary>From the whistle until the ball leaves his hands.</summary>
    public bool ballTransformToHand;

    internal void CallBallOverSideLine()
    {
        if (!StopPlayFor(InGameState.THROW_IN, Ball.Position))
            return;
        sideTrigger = true;
        Everyone.SetAll(Player_State.GO_ORIGIN);
    }

    void SetUpThrowIn()
    {
        // The side that did not touch the ball last throws; if nobody had touched it, the user's
        // side does.
        if (!ChooseTaker(isUsers: !whoLastTouched.PlaysForUser))
            return;
        // ChooseTaker has just cleared both flags through ClearForRestart, so they must be set
        // after it.
        sideTrigger = ballTransformToHand = true;
        lastTouched = _taker.Node;
        state = InGameState.THROW_IN_CHASING;
        HoldThrower();
    }

    void AwaitThrowIn()
    {
        HoldThrower();
        if (_taker.IsOwnSide)
            LabelPassButton("THROW");
        if (_taker.IsOwnSide ? !Ball.bPassButton : !HasWaited(ComputerThrowWait))
            return;
        _taker.Perform(Feat.ThrowIn);
        sideTrigger = Ball.pressiPhonePassButton = false;
        state = InGameState.THROW_IN_DOING;
    }

    void FollowThrowIn()
    {
        Ball.BallRigidbody.IsKinematic = false;
        if (!_taker.IsActing)
            state = InGameState.THROW_IN_DONE;
    }

    void HoldThrower()
    {
        _taker.MoveTo(_spot);
        _taker.SetState(Player_State.THROW_IN);
    }
}
