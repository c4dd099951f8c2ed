using static Brisola.Game.Match.KeeperCues;

namespace Brisola.Game.Match;

// Dives, catches and parries.
public sealed partial class GoalKeeper
{
    /// <summary>He does not go down for a ball this slow.</summary>
    const float TameSpeed = 12;

    const float LongestWaitForClip = 2;

    /// <summary>The save's clip has begun.</summary>
    public bool jumpState;

    /// <summary>For how long he has waited for it.</summary>
    public float timeInJumpState;

    /// <summary>The current save has caught the ball.</summary>
    public bool despeje;

    bool IsDiving => animator.Bool(JumpRight) || animator.Bool(JumpLeft);

    public void DecideNJump()
    {
        _rushSpeed = UrgentRushSpeed;
        coreGame.hasShooted = false;
        if (Ball.BallRigidbody.Velocity.Length() <= TameSpeed)
            return;

        var save = Save.For(Save.Arrival(Node, Ball));
        if (Node.Find<NewGoalKeeper>() is { DivesTheWrongWay: true })
        {
            // From close range he would not be out of the way in time.
            (save, capsuleCollider.Enabled) = (save.WrongWay, false);
        }

        stopAnimation(Walk);
        startNewAnimation(save.Cue, save.Variant);
        state = save.IsDive ? GoalKeeper_State.JUMP : GoalKeeper_State.STRAIGHT;
    }

    /// <summary>Gives up a save whose clip never begins.</summary>
    public void checkJump_StraightState()
    {
        timeInJumpState = jumpState ? 0 : timeInJumpState + Clock.Delta;
        if (timeInJumpState <= LongestWaitForClip)
            return;
        StopSaves();
        capsuleCollider.Axis = Axis.Y;
    }

    public void _eventHitGround() => Play(hitGround);

    void SeeSaveThrough()
    {
        checkJump_StraightState();
        if (despeje)
            HoldBall();
        if (state == GoalKeeper_State.JUMP ? IsDiving : animator.Bool(Straight))
            return;

        // A caught ball is his, so the rush that follows goes straight on to holding it.
        if (despeje)
            waitToPass();
        else
            state = GoalKeeper_State.STOLE_BALL;
        StandCapsuleUp();
        despeje = false;
    }

    void MeetBall(in Contact contact)
    {
        var isHandling = state is GoalKeeper_State.STOLE_BALL or GoalKeeper_State.PASS_HAND;
        if (!Ball.BallRigidbody.IsKinematic && !isHandling && contact.RelativeVelocity.Length() > 2)
        {
            coreGame.lastTouched = Node;
            Play(kick);
            SoundEffectManager.mInstance?.goodSaveSound();
            CrowdMood.Cheer(seconds: 1.5f);
        }

        if (despeje)
            return;
        if (state == GoalKeeper_State.JUMP)
        {
            despeje = Dice.Rules.Int(0, 3) < 2;
            Ball.BallRigidbody.Velocity = Vector3.Reflect(coreGame.ballvelocity / 2, contact.Normal);
        }
        else if (state == GoalKeeper_State.STRAIGHT)
            despeje = true;
    }

    void StopSaves()
    {
        stopAnimation(Straight);
        stopAnimation(JumpRight);
        stopAnimation(JumpLeft);
    }
}
