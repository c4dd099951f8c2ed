namespace Brisola.Game.Match;

/// <summary>Directs the match camera: the rig follows the play, and goals and corners are shown from points of their own.</summary>
public sealed partial class CameraController : Component
{
    /// <summary>A view: for play, the rig's offset from the ball; for a goal, the camera's from the scorer.</summary>
    public sealed record CameraStates(string _stateName, CameraStates.stateType type, Vector3 _camOffset, Vector3 _camAngles)
    {
        public enum stateType { InGame, Celebration, Goal, MatchEnd, Corner }

        public Quaternion Rotation { get; } = Rotations.FromAngles(_camAngles);
    }

    /// <summary>Places in <see cref="camPositions"/>. The four corners follow one another.</summary>
    public const int FirstLevelCamera = 0, GoalPoint = 2, FirstCornerPoint = 3, AfterGoalPoint = 9, SecondLevelCamera = 10;

    public const float PlayFieldOfView = 40;

    const float CornerFieldOfView = 50, ZoomPerStep = 0.5f;
    const int MatchPreset = 3;
    const float LengthwiseDamping = 6;
    const float LerpSpeed = 2;

    /// <summary>Which of the in-game presets follows the play.</summary>
    public int cur_SelectedCamState;

    /// <summary>The view snaps instead of easing.</summary>
    public bool isImediateLerp;

    /// <summary>What the rig follows.</summary>
    public required SceneObject target;

    CameraStates[] _inGameStates = [], _goalStates = [];
    float _blend;

    public CameraController() => StartOrder = StartsAs.Camera;

    public required CoreGame core { get; init; }
    public required CameraStates[] currentGameCamStates { get; init; }
    public required SceneObject[] camPositions { get; init; }

    /// <summary>The greatest x that the following camera reaches.</summary>
    public float MinValueOnXWorldSpace { get; init; } = 24;

    /// <summary>False while a challenge level shows one of the fixed cameras.</summary>
    public bool mainCamActive { get; private set; } = true;

    SceneObject View => core.Node;
    Camera Lens => field ??= View.Get<Camera>();
    RigDriver Driver => field ??= View.Get<RigDriver>();
    FollowRig Rig => field ??= View.Get<Camera_Script>().myCam;
    CameraStates Preset => _inGameStates[cur_SelectedCamState];

    public CameraStates[] ExtractCameras(CameraStates.stateType type) => [.. currentGameCamStates.Where(preset => preset.type == type)];

    public void SetAllCamerasStates() =>
        (_inGameStates, _goalStates) = (ExtractCameras(CameraStates.stateType.InGame), ExtractCameras(CameraStates.stateType.Goal));

    /// <summary>Hands the view to the fixed camera at <paramref name="index"/>, or takes it back from there.</summary>
    public void SwitchMainCamera(bool enable, int index)
    {
        mainCamActive = enable;
        if (camPositions[index].Find<Camera>() is { } camera)
            camera.Enabled = !enable;
        else
            camPositions[index].Active = !enable;
    }

    public void DisableCam() => camPositions[SecondLevelCamera].Active = false;

    protected override void OnFirstFrame()
    {
        SetAllCamerasStates();
        Rig.Damping = Rig.Damping with { Z = LengthwiseDamping };
        Rig.Follow = target;
        Rig.Node.Active = true;
        if (!MatchKind.IsFieldLevel)
            cur_SelectedCamState = MatchPreset;
    }

    protected override void OnStep()
    {
        _blend = isImediateLerp ? 1 : 2 * Clock.StepLength;
        Rig.Follow = Rig.LookAt = target;
        if (core.state != InGameState.GOAL)
            _framed = null;
        switch (core.state)
        {
            case InGameState.PLAYING: FollowPlay(); break;
            case InGameState.PREPARE_TO_KICK_OFF: AwaitKickOff(); break;
            case InGameState.GOAL: ShowScorer(); break;
            case InGameState.CORNER_CHASING: ShowCorner(); break;
            case InGameState.GOAL_KICK_KICKING: ZoomIn(); break;
            case InGameState.GOAL_CELEBRATION_DELAY: PullAway(); break;
        }
    }

    void FollowPlay()
    {
        ZoomIn();
        if (MatchKind.IsChallenge)
            (isImediateLerp, target) = (true, core.Ball.shadowBall);
        var offset = Preset._camOffset;
        offset.X = MathF.Min(offset.X, MinValueOnXWorldSpace - target.Position.X);
        Follow(offset, Clock.Delta * LerpSpeed);
    }

    void AwaitKickOff()
    {
        Follow(Preset._camOffset, _blend);

        // After a goal the rig has been trailing the scorer: cut to the centre spot rather than sweep there.
        if (isImediateLerp)
            Rig.Snap();
        (isImediateLerp, target) = (false, core.Ball.shadowBall);
        Rig.Follow = target;
    }

    void Follow(Vector3 offset, float share)
    {
        (Rig.Aims, Rig.Follow, Driver.Enabled) = (false, target, true);
        Rig.Offset = Rig.Offset.BlendTo(offset, share);
        Rig.Node.Rotation = Rig.Node.Rotation.BlendTo(Preset.Rotation, _blend);
    }

    void ZoomIn()
    {
        if (Lens.FieldOfView > PlayFieldOfView)
            Lens.FieldOfView -= ZoomPerStep;
    }
}
