/*
 * Stores one entry per frame from the shot on, and plays them back one per frame while
 * shouldReplay is set. Capture runs in OnLateFrame and playback in OnFrame; both skip frames in
 * which the clock stands still. The shooter's events drive it: a shot clears the old flight and
 * starts capture, and a new turn stops both but keeps the flight.
 */
namespace Brisola.Game.Shooting;

/// <summary>Records the ball's flight until it is almost at the goal. A replay runs that far, and hands the ball back to physics.</summary>
public sealed class ShootRecordFP : Component
{
    public static ShootRecordFP share = null!;

    public bool shouldReplay;

    readonly List<BallDataRecord> _flight = [];
    bool _shouldCapture;
    int _index;

    /// <summary>Records until the next turn.</summary>
    public bool fullRecord { get; init; }

    /// <summary>Where the recorded shot was taken from.</summary>
    public Vector3 posBallReplay { get; private set; }

    public bool HasRecord => _flight.Count > 0;

    static Body Ball => ShootFP.share._ball;

    /// <summary>
    /// With a control limit of 4, capture ends at Z -2.
    /// </summary>
    static float ballNearLimit => -ShootFP.share._ballControlLimit / 2;

    public void OnShoot()
    {
        (posBallReplay, _shouldCapture) = (Ball.Node.Position, true);
        _flight.Clear();
    }

    public void OnPreparedNextTurn() => (_shouldCapture, shouldReplay, _index) = (false, false, 0);

    protected override void OnCreated() => share = this;

    protected override void OnFirstFrame()
    {
        ShootFP.EventShoot += OnShoot;
        ShootFP.EventDidPrepareNewTurn += OnPreparedNextTurn;
    }

    protected override void OnDestroyed()
    {
        ShootFP.EventShoot -= OnShoot;
        ShootFP.EventDidPrepareNewTurn -= OnPreparedNextTurn;
    }

    protected override void OnFrame()
    {
        if (!shouldReplay || _index >= _flight.Count || Clock.Delta == 0)
            return;
        (Ball.Node.Position, Ball.Node.Rotation, Ball.Velocity, Ball.Spin) = _flight[_index++];
        // Ends the replay by itself and rewinds for the next; the ball keeps the last entry's
        // velocity and spin.
        if (_index == _flight.Count)
            (shouldReplay, _index) = (false, 0);
    }

    protected override void OnLateFrame()
    {
        if (!_shouldCapture || Clock.Delta == 0)
            return;
        _flight.Add(new BallDataRecord(Ball.Node.Position, Ball.Node.Rotation, Ball.Velocity, Ball.Spin));
        // Tested after the add, so the frame that reaches the limit is still part of the flight.
        _shouldCapture = fullRecord || Ball.Node.Position.Z < ballNearLimit;
    }

    readonly record struct BallDataRecord(Vector3 Position, Quaternion Rotation, Vector3 speed, Vector3 angularSpeed);
}
