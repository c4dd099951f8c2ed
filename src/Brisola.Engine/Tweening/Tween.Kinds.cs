namespace Brisola.Engine.Tweening;

// What can be tweened. Poses are local, which for a root object is the world.
public sealed partial class Tween
{
    public static Tween Move(IScenePart target, Vector3 to, float seconds) => Move(target, seconds, to.X, to.Y, to.Z);

    /// <summary>Moves along the given axes only: <c>Tween.Move(panel, seconds: 1, y: 162)</c>.</summary>
    public static Tween Move(IScenePart target, float seconds, float? x = null, float? y = null, float? z = null) =>
        new(target.Node, new PoseTrack(target.Node, Property.Position, x, y, z), seconds);

    public static Tween Scale(IScenePart target, Vector3 to, float seconds) =>
        new(target.Node, new PoseTrack(target.Node, Property.Scale, to.X, to.Y, to.Z), seconds);

    public static Tween Scale(IScenePart target, float to, float seconds) => Scale(target, new Vector3(to), seconds);

    /// <summary>Turns along the shortest arc.</summary>
    public static Tween Turn(IScenePart target, Quaternion to, float seconds) => new(target.Node, new TurnTrack(target.Node, to), seconds);

    /// <summary>Turns about its own axes by so many degrees, which may be a full turn or more.</summary>
    public static Tween TurnBy(IScenePart target, float seconds, float pitch = 0, float yaw = 0, float roll = 0) =>
        new(target.Node, new SpinTrack(target.Node, new Vector3(pitch, yaw, roll)), seconds);

    /// <summary>Moves at an even pace along a smooth curve through points of the world.</summary>
    public static Tween Path(IScenePart target, IReadOnlyList<Vector3> points, float seconds) =>
        new(target.Node, new PathTrack(target.Node, Spline.Through(points)), seconds);

    /// <summary>Hands <paramref name="apply"/> a number every frame, for as long as <paramref name="owner"/> lives.</summary>
    public static Tween Value(IScenePart owner, float from, float to, float seconds, Action<float> apply) =>
        new(owner.Node, new ValueTrack(from, to, apply), seconds);

    /// <summary>Swells by <paramref name="share"/> of its size and settles, to draw the eye to a change.</summary>
    public static Tween Punch(IScenePart target, float share = 0.25f, float seconds = 0.3f) =>
        Scale(target, RestingScale(target.Node) * (1 + share), seconds).From().Eased(Ease.BackOut);

    static Vector3 RestingScale(SceneObject node) =>
        World.Current.Tweens.On(node).Where(tween => tween._isFrom).Select(tween => tween._track).OfType<PoseTrack>()
            .LastOrDefault(track => track.Property == Property.Scale)?.End ?? node.LocalScale;
}
