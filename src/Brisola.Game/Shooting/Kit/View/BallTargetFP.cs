namespace Brisola.Game.Shooting;

/// <summary>Marks where the ball would cross the keeper's line if it flew straight on, and starts and stops the camera's chase.</summary>
public sealed class BallTargetFP : Component
{
    /// <summary>A squared speed.</summary>
    const float AtRest = 0.001f;

    const float WidestMark = 5, HighestMark = 3;

    public static BallTargetFP share = null!;

    bool _isShoot;

    public required SceneObject _ballTarget { get; init; }

    /// <summary>A point of the plane, across the shot, that the mark lies in.</summary>
    public required Vector3 _endPoint { get; init; }

    /// <summary>The swipe hint, which goes with the first shot.</summary>
    public required SceneObject finger { get; init; }

    public float camStopTime { get; init; } = 1;

    public void event_shoot()
    {
        _isShoot = true;
        CameraManagerFP.share.SetCamMoving(true, 0);
        CameraManagerFP.share.SetCamLookAt(true);
        finger.Active = false;
        Mark();
    }

    public void shootFinish(bool isGoal, AreaFP area)
    {
        _isShoot = false;
        CameraManagerFP.share.SetCamMoving(false, camStopTime);
        CameraManagerFP.share.SetCamLookAt(false);
    }

    protected override void OnCreated() => share = this;

    protected override void OnFirstFrame()
    {
        ShootFP.EventShoot += event_shoot;
        GoalDetermineFP.EventFinishShoot += shootFinish;
    }

    protected override void OnDestroyed()
    {
        ShootFP.EventShoot -= event_shoot;
        GoalDetermineFP.EventFinishShoot -= shootFinish;
    }

    protected override void OnStep()
    {
        if (_isShoot)
            Mark();
    }

    void Mark()
    {
        var (ball, velocity) = (ShootFP.share.Node.Position, ShootFP.share._ball.Velocity);
        if (velocity.LengthSquared() <= AtRest)
            _ballTarget.Position = Vector3.Zero;
        else if (Math3d.LinePlaneIntersection(out var point, ball, velocity.Unit, Vector3.UnitZ, _endPoint))
            _ballTarget.Position = point with { X = Math.Clamp(point.X, -WidestMark, WidestMark), Y = Math.Clamp(point.Y, 0, HighestMark) };
        else
            _ballTarget.Position = ball with { Z = _endPoint.Z };
    }
}
