namespace Brisola.Game.Match;

/// <summary>The match ball, and the hub of possession and of the user's control. Who takes it is decided by whoever touches it.</summary>
public sealed partial class Ball : Component
{
    /// <summary>The height of its centre as it lies on the floor.</summary>
    public const float Radius = 0.09f;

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

    public Ball() => (StartOrder, RunOrder) = (StartsAs.Ball, RunsAs.Ball);

    public required Body BallRigidbody { get; init; }
    public required Collider Collider { get; init; }

    /// <summary>The marker under the controlled footballer; it carries a <see cref="RotateSelector"/>.</summary>
    public required SceneObject blobPlayerSelected { get; init; }

    /// <summary>The spot on the floor under the ball, which the camera follows.</summary>
    public SceneObject shadowBall => field ??= Scene.GetTagged(Tags.BallShadow);

    /// <summary>The HUD fills this in as it is built.</summary>
    public SceneObject? switchPlayerBtn { get; set; }

    public CoreGame coreGame { get; private set; } = null!;

    public Vector3 Position { get => Node.Position; set => Node.Position = value; }

    protected override void OnCreated() => (share, coreGame) = (this, Scene.Get<CoreGame>());
}
