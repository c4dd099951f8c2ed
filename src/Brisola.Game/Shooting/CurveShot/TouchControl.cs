namespace Vindle;

/// <summary>The curve shot's input: press, drag sideways to bend the path, let go to kick.</summary>
public sealed class TouchControl : Component
{
    /// <summary>The name of the input's object in the scene.</summary>
    public const string ObjectName = "TouchControls";

    const int blockInputMask = 0b1011;
    const float RayLength = 10_000;
    const float NominalBend = 2.5f;

    public static TouchControl? Instance;

    /// <summary>The scene's first reset has happened.</summary>
    public static bool updateHeader;

    Vector2 dragOrigin;
    float prevPosition;
    (Vector3 Position, Quaternion Rotation) kickerSpot;

    public required Spline spline { get; init; }
    public required FollowPath followPath { get; init; }

    /// <summary>The kicker, who is put back where he was handed over before every shot.</summary>
    public Animator? playerAnimator
    {
        get;
        set => (field, kickerSpot) = (value, value is null ? default : (value.Node.LocalPosition, value.Node.LocalRotation));
    }

    public float dragSpeed { get; init; } = 2;

    /// <summary>How far the path's middle node can be pulled.</summary>
    public float outerLeft { get; init; } = -10;
    public float outerRight { get; init; } = 10;

    /// <summary>Where the next node lies when the middle one is pulled by 2.5.</summary>
    public float outerLeft2 { get; init; } = -10;
    public float outerRight2 { get; init; } = 10;

    /// <summary>The least movement that bends the path, in pixels a frame.</summary>
    public float sensitivity { get; init; }

    /// <summary>Waiting for the press that starts a shot.</summary>
    public bool StartControls { get; set; }

    /// <summary>The ball is grabbed.</summary>
    public bool Ready { get; private set; }

    /// <summary>The shot is on its way, or the game is paused: the path is locked.</summary>
    public bool Draging { get; set; }

    public bool doActions { get; set; } = true;

    /// <summary>The bend, which is kept from shot to shot.</summary>
    public float xValue1 { get; private set; }

    float xValue2 => outerLeft2 + (xValue1 + NominalBend) / NominalBend * outerRight2;

    public void ResetControl()
    {
        PutBallBack();
        if (HyperBall.goal)
            HyperBall.goal = false;
        else if (updateHeader)
            PenaltyScript.instance?.RecordShotEnd();
        else
            updateHeader = true;
    }

    public void ResetNow()
    {
        PutBallBack();
        HyperBall.goal = false;
        After(0.5f, Respawn);
    }

    public void StopControls()
    {
        (StartControls, Draging, Ready) = (false, true, false);
        ShowAim(false);
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnEnabled() => Instance = this;

    protected override void OnFrame()
    {
        if (Draging || Clock.Scale == 0 || (MatchKind.IsChallenge && !ControllerScript.canMove))
            return;

        var isTouching = Pointer.IsHeld && !Pointer.BeganOnWidget;
        if (Ready && !StartControls && !isTouching)
            Kick();
        else if (isTouching && doActions && StartControls)
            TryGrab();
        else if (isTouching && Ready)
            Bend();
    }

    static void Respawn() => PenaltyScript.instance?.respawn();

    void Kick()
    {
        StopControls();
        playerAnimator?.Play(PlayerKick.KickState);
    }

    void TryGrab()
    {
        if (!Collisions.Cast(Camera.Main.RayThrough(Pointer.Position), RayLength, out _, blockInputMask))
            return;
        (Ready, StartControls, dragOrigin, prevPosition) = (true, false, Pointer.Position, 0);
        followPath.ReturnToStart();
        PenaltyScript.instance?.RecordShotStart();
    }

    // The bend eases toward a limit for as long as the pointer keeps moving that way, and stays when it stops.
    void Bend()
    {
        var dragged = Pointer.Position.X - dragOrigin.X;
        if (MathF.Abs(dragged - prevPosition) > sensitivity)
            xValue1 = Numbers.Blend(xValue1, dragged > prevPosition ? outerRight : outerLeft, Clock.Delta * dragSpeed);
        prevPosition = dragged;
        MoveNode(1, xValue1);
        MoveNode(2, xValue2);
    }

    void MoveNode(int index, float x) => spline[index] = new SplineNode(spline[index].Position with { X = x }, spline[index].Direction with { X = x });

    // The run-up carries the kicker past the ball, so each shot starts him from his spot again.
    void PutBallBack()
    {
        GameController.instance?.ClearOutcome();
        (StartControls, Draging, Ready) = (true, false, false);
        if (playerAnimator?.Node is { } kicker)
            (kicker.LocalPosition, kicker.LocalRotation) = kickerSpot;
        ShowAim(true);
        followPath.ReturnToStart();
    }

    /// <summary>The markers show while aiming; the ball's first child, its blaze, shows in flight.</summary>
    void ShowAim(bool isAiming) => (followPath.PathHolder.Active, followPath.Node.Children[0].Active) = (isAiming, !isAiming);
}
