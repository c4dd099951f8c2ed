/*
 * Turns a tween's eased share into a change on its target, while the tween itself keeps the time.
 * Capture runs as the tween begins, or already in From, and must come before Apply, which then
 * gets a share on each running frame. A track that comes from its goal either swaps its two ends
 * or runs the share backwards.
 */
namespace Brisola.Engine.Tweening;

/// <summary>
/// None keeps a track out of rivalry, so several value tweens can run on one object.
/// </summary>
enum Property { None, Position, Rotation, Scale }

/// <summary>What a tween changes, apart from when.</summary>
abstract class Track(Property property)
{
    public Property Property => property;

    /// <summary>Reads the present value as the start, or as the end of a tween that comes from its goal.</summary>
    public abstract void Capture(bool isFrom);

    /// <param name="share">0 at the start and 1 at the end; some eases go beyond.</param>
    public abstract void Apply(float share);

    public virtual bool HasSameGoalAs(Track other) => false;
}

sealed class PoseTrack(SceneObject node, Property property, float? x, float? y, float? z) : Track(property)
{
    Vector3 _start;

    public Vector3 End { get; private set; }

    (float?, float?, float?) Goal => (x, y, z);

    public override void Capture(bool isFrom)
    {
        var now = Property == Property.Scale ? node.LocalScale : node.LocalPosition;
        // An axis left null has its present value at both ends, so Apply holds it there: y 162
        // from (10, 20, 0) runs to (10, 162, 0).
        var goal = new Vector3(x ?? now.X, y ?? now.Y, z ?? now.Z);
        (_start, End) = isFrom ? (goal, now) : (now, goal);
    }

    public override void Apply(float share)
    {
        if (Property == Property.Scale)
            node.LocalScale = Vector3.Lerp(_start, End, share);
        else
            node.LocalPosition = Vector3.Lerp(_start, End, share);
    }

    /// <summary>
    /// Null axes count too: y 162 alone differs from x 0 with y 162. The caller has already matched
    /// object and property.
    /// </summary>
    public override bool HasSameGoalAs(Track other) => other is PoseTrack pose && pose.Goal == Goal;
}

sealed class TurnTrack(SceneObject node, Quaternion goal) : Track(Property.Rotation)
{
    Quaternion _start;
    Quaternion _end;

    public override void Capture(bool isFrom) => (_start, _end) = isFrom ? (goal, node.LocalRotation) : (node.LocalRotation, goal);

    public override void Apply(float share) => node.LocalRotation = Quaternion.Normalize(Quaternion.Slerp(_start, _end, share));
}

sealed class SpinTrack(SceneObject node, Vector3 angles) : Track(Property.Rotation)
{
    Quaternion _rest;
    bool _isFrom;

    public override void Capture(bool isFrom) => (_rest, _isFrom) = (node.LocalRotation, isFrom);

    /// <summary>
    /// Scales the angles and not a finished rotation, because a goal of 360 degrees would equal the
    /// start and show no turn.
    /// </summary>
    public override void Apply(float share) => node.LocalRotation = _rest * Rotations.FromAngles(angles * (_isFrom ? 1 - share : share));
}

sealed class PathTrack(SceneObject node, Spline path) : Track(Property.Position)
{
    bool _isFrom;

    public override void Capture(bool isFrom) => _isFrom = isFrom;

    public override void Apply(float share) => node.Position = path.PointAt(path.Length * (_isFrom ? 1 - share : share));
}

sealed class ValueTrack(float from, float to, Action<float> apply) : Track(Property.None)
{
    bool _isFrom;

    public override void Capture(bool isFrom) => _isFrom = isFrom;

    public override void Apply(float share) => apply(float.Lerp(from, to, _isFrom ? 1 - share : share));
}
