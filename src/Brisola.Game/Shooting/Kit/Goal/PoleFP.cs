/*
 * Passes the ball's contact with the frame on to the goal watcher, which will then rank a goal
 * from that shot with the corners, and makes the keeper's hands let go.
 */
namespace Brisola.Game.Shooting;

/// <summary>A post or the bar.</summary>
public sealed class PoleFP : Component
{
    public required AreaFP _myPole { get; init; }

    protected override void OnContactBegan(in Contact contact)
    {
        if (contact.Other.Tag != Tags.Ball)
            return;
        Log.Info($"The ball hit the {_myPole} of the frame");
        GoalDetermineFP.share.hitPole(_myPole, contact.Point);
        SoundManagerFP.share.IfExists()?.playSoundSFX(SOUND_NAME.Ball_Hit_Bar);
        GoalKeeperFP.share.StopFollowingBall();
    }
}
