/*
 * Puts the ball back where the recorded shot began, lets the kicker act out a run-up, then starts
 * the ball's and the keeper's replays in the same call.
 */
namespace Brisola.Game.Shooting;

/// <summary>Replays the last shot.</summary>
public sealed class RecordDebug : Component
{
    const float LeadIn = 1;

    public void Replay()
    {
        if (!ShootRecordFP.share.HasRecord)
            return;
        var spot = ShootRecordFP.share.posBallReplay;
        (ShootFP.share.BallPositionX, ShootFP.share.BallPositionZ) = (spot.X, spot.Z);
        DemoShoot.share.Reset(false);
        Scene.Get<FlickerPlayerManager>().Kicker?.ActOut(LeadIn);
        // A second press within the lead-in drops the first press's pending Play.
        CancelDelayed();
        After(LeadIn, Play);
    }

    public void StopReplay()
    {
        CancelDelayed();
        ShootRecordFP.share.shouldReplay = false;
        GoalKeeperRecordFP.share.StopReplay();
    }

    static void Play()
    {
        ShootRecordFP.share.shouldReplay = true;
        GoalKeeperRecordFP.share.Replay();
    }
}
