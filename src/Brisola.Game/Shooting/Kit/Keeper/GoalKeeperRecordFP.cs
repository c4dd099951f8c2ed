/*
 * Stores a moment of the keeper for each running frame, from the shot until the next turn is
 * prepared, alongside the animator's own recording. Replay then takes the keeper's other movers
 * off him and shows one stored moment per frame, setting the animator's time, his position and his
 * arms. It stops by itself after the last moment, or when a new turn is prepared. The moments stay
 * until the next shot clears them.
 */
namespace Brisola.Game.Shooting;

/// <summary>Records the penalty keeper from each shot to the next turn, and plays that back.</summary>
public sealed class GoalKeeperRecordFP : Component
{
    public static GoalKeeperRecordFP share = null!;

    readonly List<Moment> _moments = [];
    bool _shouldCapture;
    float _timer;
    int _index;

    public bool shouldReplay { get; private set; }

    static GoalKeeperFP Keeper => GoalKeeperFP.share;

    public void Replay()
    {
        SetReplaying(true);
        Keeper._animator.StartPlayback();
        (_timer, _index) = (0, 0);
    }

    public void StopReplay()
    {
        Keeper._animator.StopPlayback();
        SetReplaying(false);
    }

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

    protected override void OnLateFrame()
    {
        // A paused frame neither adds a moment nor uses one up.
        if (Clock.Delta == 0)
            return;
        // Capturing comes first, so a replay asked for before the next turn is prepared does not
        // advance.
        if (_shouldCapture)
            _moments.Add(new Moment(Keeper.Node.Position, BoneDataFP.Of(Keeper.armLeft), BoneDataFP.Of(Keeper.armRight), Clock.Delta));
        else if (shouldReplay && _index < _moments.Count)
            Show(_moments[_index++]);
        else if (shouldReplay)
            StopReplay();
    }

    void OnShoot()
    {
        _shouldCapture = true;
        _moments.Clear();
        Keeper._animator.StartRecording();
        Log.Info("Start Record time : 0");
    }

    void OnPreparedNextTurn()
    {
        _shouldCapture = false;
        Keeper._animator.StopRecording();
        Log.Info($"End Record time : {Keeper._animator.RecordedLength}");
        // Runs whether or not a replay is on, so that the keeper starts the turn with his own
        // movement switched back on.
        StopReplay();
    }

    void SetReplaying(bool isReplaying)
    {
        shouldReplay = isReplaying;
        // While these are on they would move him as well, and fight the recorded positions.
        Keeper.Enabled = GoalKeeperHorizontalFlyFP.share.Enabled = GoalKeeperRootMotionFP.share._shouldMove = !isReplaying;
    }

    // The animator's own recording leaves out how the hands went for the ball.
    void Show(Moment moment)
    {
        (Keeper._animator.PlaybackTime, Keeper.Node.Position) = (_timer, moment.Position);
        moment.Left.ApplyTo(Keeper.armLeft);
        moment.Right.ApplyTo(Keeper.armRight);
        // Added after the moment is shown, so the first plays at time 0: frames of 0.02 and 0.03
        // seconds put the third at 0.05. The recorded lengths count here, not those of the
        // replay's frames.
        _timer += moment.Seconds;
    }

    readonly record struct Moment(Vector3 Position, BoneDataFP Left, BoneDataFP Right, float Seconds);

    /// <summary>
    /// Rotations relative to the parent bone are enough, since the rest of the body comes from the
    /// animator's playback.
    /// </summary>
    readonly record struct BoneDataFP(Quaternion bone1, Quaternion bone2, Quaternion bone3)
    {
        public static BoneDataFP Of(ArmSystem arm) => new(arm.bone1.LocalRotation, arm.bone2.LocalRotation, arm.bone3.LocalRotation);

        public void ApplyTo(ArmSystem arm) => (arm.bone1.LocalRotation, arm.bone2.LocalRotation, arm.bone3.LocalRotation) = (bone1, bone2, bone3);
    }
}
