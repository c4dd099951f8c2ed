namespace Brisola.Game.Match;

/// <summary>The match ball, and the hub of possession and of the user's control. Who takes it is decided by whoever touches it.</summary>
public sealed partial class Ball : Component
{
    /// <summary>The height of its centre as it lies on the floor.</summary>
    public const float Radius = 0.09f;

    /// <summary>Once above this height the ball passes through bodies, until it has come down to <see cref="LandingHeight"/>.</summary>
    const float HighBall = 1;
    const float LandingHeight = 0.15f;
    const float LostHeight = -0.2f;

    /// <summary>The speed of a hit that sounds at full volume.</summary>
    const float LoudestHit = 30;

    public static Ball? share;

    /// <summary>The footballer or keeper who has the ball, and the last one who did.</summary>
    public SceneObject? owner, lastBallOwner;

    /// <summary>Who played the last pass, and whom the pass under way is for.</summary>
    public SceneObject? lastPasser, passingDest;

    /// <summary>From the user's shot until the shooter has recovered.</summary>
    public bool hasShoot;

    /// <summary>A throw-in is in the air.</summary>
    public bool hasThrown;

    /// <summary>While set, the ball is pinned to <see cref="followObjectTransform"/>.</summary>
    public bool FollowAnimationBall;
    public SceneObject? followObjectTransform;

    bool _isHigh;

    public Ball() => (StartOrder, RunOrder) = (StartsAs.Ball, RunsAs.Ball);

    public required Body BallRigidbody { get; init; }
    public required Collider Collider { get; init; }
    public required Speaker Bounce { get; init; }

    /// <summary>The marker under the controlled footballer; it carries a <see cref="RotateSelector"/>.</summary>
    public required SceneObject blobPlayerSelected { get; init; }

    /// <summary>The spot on the floor under the ball, which the camera follows.</summary>
    public SceneObject shadowBall { get; set; } = null!;

    /// <summary>The HUD fills this in as it is built.</summary>
    public SceneObject? switchPlayerBtn { get; set; }

    public CoreGame coreGame { get; private set; } = null!;

    public Vector3 Position { get => Node.Position; set => Node.Position = value; }

    /// <summary>Nobody has it, nothing holds it, and it lies still at a spot on the floor.</summary>
    public void PutDown(Vector3 spot)
    {
        Free();
        Position = spot with { Y = Radius };
    }

    /// <summary>Undoes whatever play has done to it, except its position.</summary>
    public void Free()
    {
        (owner, passingDest, hasShoot, FollowAnimationBall) = (null, null, false, false);
        BallRigidbody.IsKinematic = false;
        BallRigidbody.Halt();
        Collider.Enabled = true;
        MeetBodies(true);
    }

    /// <summary>Sends it off with a wild spin.</summary>
    public void Launch(Vector3 velocity)
    {
        const float Torque = 1000;
        owner = null;
        BallRigidbody.Velocity = velocity;
        BallRigidbody.Twist(new Vector3(Any(), Any(), Any()));

        static float Any() => Dice.Rules.Float(-Torque, Torque);
    }

    public static void MeetBodies(bool meets) => Collisions.SetLayersCollide(Layers.Ball, Layers.Footballers, meets);

    protected override void OnCreated() => (share, coreGame) = (this, Scene.Get<CoreGame>());

    protected override void OnEnabled() => blobPlayerSelected.Active = true;

    protected override void OnFirstFrame()
    {
        switchPlayerBtn?.Active = false;
        MeetBodies(true);
    }

    protected override void OnFrame()
    {
        shadowBall.Position = Position with { Y = 0.01f };
        if (FollowAnimationBall)
            return;
        if (MatchKind.IsHeldStill)
        {
            blobPlayerSelected.Active = !ChallengeController.helperCalled;
            return;
        }

        if (coreGame.state == InGameState.PLAYING)
            FollowFlight();
        if (Position.Y < LostHeight)
            Ground();
        lastBallOwner = owner ?? lastBallOwner;
        if (owner is { IsActiveInScene: false })
            owner = null;
        SampleInput();
        Select();
    }

    // After the animators, or the ball would trail the boot that juggles it by a frame.
    protected override void OnLateFrame()
    {
        if (!FollowAnimationBall || followObjectTransform is null)
            return;
        BallRigidbody.Halt();
        Position = followObjectTransform.Position;
    }

    protected override void OnContactBegan(in Contact contact)
    {
        if (coreGame.state == InGameState.PLAYING && IsDuel(owner, contact.Other))
            coreGame.cameraScript?.isCamCanMove = false;
        if (contact.RelativeVelocity.Length() is > 1 and var speed && ControllerScript.isSoundOn())
        {
            Bounce.Volume = speed / LoudestHit;
            Bounce.Play();
        }

        if (contact.Other.IsFootballer && Position.Y > HighBall)
            contact.Other.Get<Player>().LetBallThrough();
    }

    protected override void OnDestroyed()
    {
        if (share == this)
            share = null;
    }

    static bool IsDuel(SceneObject? owner, SceneObject other) => owner.IsKeeper
        ? other.IsFootballer
        : owner.IsFootballer && other.IsKeeper || owner.IsOwnFootballer && other.IsOpposingFootballer;

    void FollowFlight()
    {
        if (_isHigh)
            _isHigh = Position.Y >= HighBall;
        else if (Position.Y > HighBall)
        {
            _isHigh = true;
            MeetBodies(false);
        }
        else if (Position.Y < LandingHeight)
        {
            MeetBodies(true);
            Ground();
        }
    }

    /// <summary>Leaves a ball alone that is already rolling: writing its position would make it judder in the picture.</summary>
    void Ground()
    {
        if (MathF.Abs(Position.Y - Radius) > 0.005f)
            Position = Position with { Y = Radius };
    }
}
