/*
 * Poses the main camera behind the ball in reset, then follows the ball in OnLateFrame while two
 * flags allow it. SetCamMoving and SetCamLookAt change those flags after a delay, and
 * StopFollowing drops the changes still pending and clears both flags. The intro flight is
 * separate: it moves the same camera by tweens and reports its start and end by events.
 */
namespace Brisola.Game.Shooting;

/// <summary>Stands the shooter's camera behind the ball for each turn, and sends it after the shot.</summary>
public sealed class CameraManagerFP : Component
{
    const float TurnDelay = 0.2f;
    const float TurnRate = 0.3f;
    const float IntroSeconds = 6;

    static readonly Vector3 IntroStart = new(0, 1.5f, -60);

    public static CameraManagerFP share = null!;

    bool _camStartMoving;
    bool _camStartLookAt;

    public static event Action? EventReset;
    public static event Action? EventBeginIntroMovement;
    public static event Action? EventEndIntroMovement;

    public required Camera _cameraMainComponent { get; init; }
    public required SceneObject _cameraBack { get; init; }
    public required Vector3 backCameraPos { get; init; }
    public required Vector3 lookPoint { get; init; }

    /// <summary>The cameras whose field of view follows the window's shape.</summary>
    public required Camera[] _camerasMain { get; init; }

    public int _FOVportrait { get; init; } = 40;
    public int _FOVlandscape { get; init; } = 30;
    public float camModeSpeed { get; init; } = 4;
    public float cameraMainDistanceToBall { get; init; } = -5;
    public float cameraMainY { get; init; } = 1.7f;
    public float rotAngleX { get; init; } = 8;

    public SceneObject _cameraMain => _cameraMainComponent.Node;

    public void reset()
    {
        // With a target left, SmoothLookAt would turn the camera away from the pose set below.
        _cameraMain.Get<SmoothLookAt>().target = null;
        updateCameraFOV();
        var ball = ShootFP.share.Node.Position;
        var yaw = Math3d.YawToGoal(ball);
        // The distance is negative, which puts the camera behind the ball: at yaw 0 and with -5, a
        // ball at Z -20 gives a camera at Z -25.
        _cameraMain.Position = (ball + Vector3.UnitZ.TurnedBy(Rotations.Yaw(yaw)) * cameraMainDistanceToBall) with { Y = cameraMainY };
        _cameraMain.Angles = new Vector3(rotAngleX, yaw, 0);
        _cameraBack.Position = backCameraPos;
        _cameraBack.Face(lookPoint);
        EventReset?.Invoke();
    }

    public void updateCameraFOV()
    {
        // A square window counts as landscape.
        foreach (var camera in _camerasMain)
            camera.FieldOfView = Display.Size.X < Display.Size.Y ? _FOVportrait : _FOVlandscape;
    }

    public void SetCamMoving(bool val, float waitTime) => After(waitTime, () => _camStartMoving = val);

    public void SetCamLookAt(bool val) => After(TurnDelay, () => _camStartLookAt = val);

    /// <summary>For a turn that begins while the last shot is still being followed.</summary>
    public void StopFollowing()
    {
        // Without this, a delayed change from the last shot could still set a flag during the new
        // turn.
        CancelDelayed();
        _camStartMoving = _camStartLookAt = false;
    }

    public void turnOn() => (_cameraMain.Active, _cameraBack.Active) = (true, false);

    public void turnOff() => _cameraMain.Active = _cameraBack.Active = false;

    /// <summary>Flies the camera in from the far end to the pose of <paramref name="target"/>.</summary>
    public void introMovement(Action? callback, SceneObject target)
    {
        EventBeginIntroMovement?.Invoke();
        (_cameraMain.Position, _cameraMain.LocalRotation) = (IntroStart, Quaternion.Identity);
        // Halfway between start and target but raised to 6: a target at Z -20 puts the crest at Z
        // -40.
        var crest = ((IntroStart + target.Position) / 2) with { Y = 6 };
        // Both tweens share length and easing, so rotation and position arrive together, and the
        // callback and the end event come after that.
        Tween.Turn(_cameraMain, target.Rotation, IntroSeconds).Eased(Ease.QuadInOut);
        Tween.Path(_cameraMain, [IntroStart, crest, target.Position], IntroSeconds).Eased(Ease.QuadInOut).Then(() =>
        {
            callback?.Invoke();
            EventEndIntroMovement?.Invoke();
        });
    }

    protected override void OnCreated() => share = this;

    protected override void OnLateFrame()
    {
        if (!_camStartMoving)
            return;
        var ball = ShootFP.share.Node.Position;
        _cameraMain.Position = _cameraMain.Position.Approach(ball, camModeSpeed * Clock.Delta);
        // Aims from the position just reached. Once moving has stopped, this flag has no effect.
        if (_camStartLookAt)
            _cameraMain.Rotation = _cameraMain.Rotation.BlendTo(Rotations.Facing(ball - _cameraMain.Position), TurnRate * Clock.Delta);
    }
}
