using Brisola.Resources.Effects;

namespace Brisola.Resources.Hall;

/// <summary>
/// What is seen of a ball. It may be drawn larger than its collider, so it is lifted to rest on the same floor; and it rolls by the
/// distance it covers, as a dribbled ball is carried and never spins.
/// </summary>
public sealed class BallModel : Component
{
    /// <summary>Large enough to follow from the match camera.</summary>
    public const float MatchRadius = 0.2f;

    /// <summary>Degrees a frame; faster than this the panels would seem to stand still or run backward.</summary>
    const float FastestRoll = 20;

    static readonly Material Leather = LeatherSeen(through: null);

    /// <summary>The match ball shows through whoever stands between it and the camera, as it does behind a kicker at every kick-off.</summary>
    static readonly Material MatchLeather = LeatherSeen(through: Colour.White.WithAlpha(0.55f));

    readonly float _radius;
    readonly float _lift;
    Quaternion _roll = Rotations.FromAngles(20, 30, 0);
    Vector3? _lastPosition;

    BallModel(float radius, float lift) => (_radius, _lift) = (radius, lift);

    /// <summary>A child for the ball's object, with its shadow and its trail.</summary>
    /// <param name="radius">As drawn.</param>
    /// <param name="bodyRadius">The collider's, if that is smaller.</param>
    /// <param name="showsThrough">Outlined where a body hides it.</param>
    public static SceneObject Build(float radius = MatchRadius, float? bodyRadius = null, bool showsThrough = false) =>
        Piece(radius, showsThrough ? MatchLeather : Leather)
            .With(new BallModel(radius, radius - (bodyRadius ?? radius)), BlobShadow.ForBall(radius), BallTrail.Create(width: radius * 1.8f));

    /// <summary>The bare ball, which turns only with its parent: for a clip to move.</summary>
    public static SceneObject Prop(float radius = MatchRadius) => Piece(radius, Leather);

    static Material LeatherSeen(Colour? through) => new() { Gloss = 0.5f, Rim = 0.4f, SeenThrough = through };

    static SceneObject Piece(float radius, Material leather) => Shapes.Piece("Ball model", BallMesh.Panelled, leather).Scaled(radius);

    protected override void OnDisabled() => _lastPosition = null;

    protected override void OnLateFrame()
    {
        var ball = Node.Parent!;
        var position = ball.DrawnPosition;
        var travel = (position - (_lastPosition ?? position)).Flat;
        var angle = MathF.Min(float.RadiansToDegrees(travel.Length() / _radius), FastestRoll);
        _roll = Quaternion.Normalize(Rotations.Around(Vector3.Cross(Vector3.UnitY, travel), angle) * _roll);
        _lastPosition = position;
        (Node.Position, Node.Rotation) = (ball.Position + Vector3.UnitY * _lift, _roll);
    }
}
