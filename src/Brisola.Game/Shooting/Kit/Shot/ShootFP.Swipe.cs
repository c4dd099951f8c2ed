namespace Brisola.Game.Shooting;

// The swipe: its direction chooses the side and its height the lift. The ball leaves mid-drag, and the rest of the drag bends it.
public partial class ShootFP
{
    const float RayLength = 100;

    /// <summary>A point aimed at nearer than this ahead of the ball would send it off sideways at any speed.</summary>
    const float NearestAim = 0.5f;

    /// <summary>Shares of the window's height.</summary>
    const float LaunchTravel = 100f / 960, GripRadius = 0.12f;

    public bool _enableTouch = true;
    public bool _isInTutorial;

    Vector2 _screenSize;
    Vector2 _beginPos;
    Vector2 _curPos;
    bool _isTouching;

    /// <summary>Metres a second for a drag over the window's whole height or width.</summary>
    public float factorUpConstant { get; init; } = 16.32f;
    public float factorDownConstant { get; init; } = 5.76f;
    public float factorLeftRightConstant { get; init; } = 15.04f;
    public float factorLeftRightMultiply { get; init; } = 0.8f;

    /// <summary>The same for each pixel.</summary>
    public float factorUp { get; private set; }
    public float factorDown { get; private set; }
    public float factorLeftRight { get; private set; }

    /// <summary>The pixels of travel at which the ball leaves.</summary>
    public float minDistance { get; private set; }

    static Camera MainCam => CameraManagerFP.share._cameraMainComponent;

    public void enableTouch() => _enableTouch = true;

    public void disableTouch() => Run(DisableTouchAfterFrame());

    public void calculateFactors()
    {
        _screenSize = Display.Size;
        var (width, height) = (_screenSize.X, _screenSize.Y);
        (factorUp, factorDown) = (factorUpConstant / height, factorDownConstant / height);
        (factorLeftRight, minDistance) = (factorLeftRightConstant / width, height * LaunchTravel);
        Log.Info($"Orientation : {(width < height ? "Portrait" : "Landscape")}\t Screen height = {height}\t Screen width = {width}"
            + $"\t factorUp = {factorUp}\t factorDown = {factorDown}\t factorLeftRight = {factorLeftRight}\t minDistance = {minDistance}");
    }

    public void mouseBegin(Vector2 pos) => (_beginPos, _curPos, _isTouching) = (pos, pos, true);

    public void mouseMove(Vector2 pos)
    {
        var move = pos - _curPos;
        if (move == Vector2.Zero)
            return;
        _curPos = pos;
        if (!_isShoot)
            TryLaunch();
        else if (_canControlBall && Node.Position.Z < -_ballControlLimit)
            Bend(move);
        else
            _canControlBall = false;
    }

    protected override void OnLateFrame()
    {
        if (Display.Size == _screenSize)
            return;
        calculateFactors();
        CameraManagerFP.share.reset();
    }

    void ReadPointer()
    {
        if (!Pointer.IsHeld || Pointer.BeganOnWidget || Clock.Scale == 0)
            _isTouching = false;
        else if (Pointer.WentDown || !_isTouching)
            mouseBegin(Pointer.Position);
        else
            mouseMove(Pointer.Position);
    }

    void TryLaunch()
    {
        var travel = _curPos - _beginPos;
        if (travel.Y <= 0 || travel.Length() < minDistance)
            return;
        if (!Collisions.Cast(MainCam.RayThrough(AimedPixel()), RayLength, out var hit) || hit.Node.Tag == Tags.Ball)
            return;
        var aim = _ballParent.ToLocalDirection((hit.Point - Node.Position).Flat);
        if (aim.Z < NearestAim)
            return;

        _isShoot = true;
        var sideways = _zVelocity * aim.X / aim.Z;
        ShotVelocity = new Vector3(sideways, travel.Y * factorUp, _zVelocity);
        _ball.Spin = new Vector3(0, sideways, 0);
        RaiseShoot();
    }

    // A press on or about the ball counts as on the spot of floor under it, so that a drag toward a point of the goal line sends the
    // ball there. Taken from where the press fell, the ball's own width would be half a goal's worth of aim; taken from its middle,
    // every shot would fly a good half metre inside the line of the drag.
    Vector2 AimedPixel()
    {
        var offBall = _beginPos - MainCam.ToScreen(Node.Position).AsVector2();
        if (offBall.Length() >= GripRadius * _screenSize.Y)
            return _curPos;
        return _curPos - (_beginPos - MainCam.ToScreen(Node.Position.Flat).AsVector2());
    }

    void Bend(Vector2 move)
    {
        var sideways = move.X * factorLeftRight;
        ShotVelocity += new Vector3(sideways * factorLeftRightMultiply, move.Y * (move.Y > 0 ? factorUp : factorDown), 0);
        _ball.Spin += new Vector3(0, sideways, 0);
    }

    IEnumerable<Wait> DisableTouchAfterFrame()
    {
        yield return Wait.EndOfFrame;
        _enableTouch = false;
    }
}
