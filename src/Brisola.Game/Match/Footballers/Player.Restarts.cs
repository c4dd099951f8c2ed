/*
 * Carries a footballer through kick-offs and throw-ins. StepState picks the standing, waiting or
 * throwing step by his state, while OnStep pins the ball to the thrower's hand separately. A
 * kick-off leads into PASSING, where the clip's _eventPass releases the ball; a throw ends when
 * _eventThrow launches it.
 */
using static Brisola.Game.Match.FootballerCues;

namespace Brisola.Game.Match;

// A footballer's part in kick-offs and throw-ins.
public sealed partial class Player
{
    const float ComputerKickOffWait = 3;

    bool _isWaitingToKickOff, _isKickOffDue;

    /// <summary>Where the ball sits during a throw-in.</summary>
    public SceneObject rightHandBone { get; private set; } = null!;

    /// <summary>Animation event.</summary>
    public void _eventThrow()
    {
        // Let go first, or HoldBallForThrow could put the ball back in his hand on the next step.
        coreGame.ballTransformToHand = false;
        // A pace of 10, for example, gets a lift between 3.3 and 8.
        var pace = Dice.Rules.Int(30, 40) / 3f;
        Ball.Launch(Ahead(pace, lift: Dice.Rules.Float(pace / 3, 8)));
        Ball.hasThrown = true;
        After(2, disableThrowCheck);
    }

    void disableThrowCheck() => Ball.hasThrown = false;

    void StandReady()
    {
        Ball.switchPlayerBtn?.Active = false;
        stopAnimation(Celebrating);
        stopAction();
        Reposo();
        foreach (var footballer in coreGame.OwnSide)
            footballer.capsuleCollider.IsTrigger = false;
        FaceBall();
    }

    /// <summary>The user's buttons also hurry the computer's kick-off along.</summary>
    void AwaitKickOff()
    {
        Reposo();
        if (Ball.bPassButton || Ball.bShootButton || _isKickOffDue)
            KickOff();
        else if (!IsOwnSide && !_isWaitingToKickOff)
        {
            // Keeps it to one timer, since this method runs again on every step of the wait.
            _isWaitingToKickOff = true;
            After(ComputerKickOffWait, EndKickOffWait);
        }
    }

    void EndKickOffWait() => (_isKickOffDue, _isWaitingToKickOff) = (true, false);

    void KickOff()
    {
        Perform(Feat.Pass);
        SetState(Player_State.PASSING);
        _isKickOffDue = Ball.pressiPhonePassButton = false;
        // With the old target forgotten, _eventPass looks afresh for the nearest mate ahead.
        _playerToPass = null;
        After(0.1f, () => coreGame.SetState(InGameState.KICK_OFF));
    }

    void AwaitThrow()
    {
        // ResetForRestart turns it on again.
        capsuleCollider.Enabled = false;
        Reposo();
        animator.Set(Variant, 0);
        Face(coreGame.center.Position);
    }

    void HoldBallForThrow()
    {
        if (coreGame.ballTransformToHand && IsPerforming(Feat.ThrowIn))
            Ball.Position = rightHandBone.Position;
    }
}
