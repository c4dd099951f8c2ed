using Vindle;

namespace Brisola.Workbench.Bots;

// The curve shot: press on the ball, sweep the finger from side to side to bend the dotted path, and let go once the path runs
// clear of everyone where they will be when the ball comes by; astray, once it runs into someone.
public sealed partial class Bot
{
    /// <summary>The ball leaves this long after the release, and then runs along the markers at about 20 m/s.</summary>
    const float KickDelay = 0.38f, CurveBallSpeed = 20;

    /// <summary>Room left between the ball and a body on its path, in metres, above their two radii.</summary>
    const float PathMargin = 0.3f;

    /// <summary>The bend sweeps toward one side until it passes this, then turns.</summary>
    const float SweepTurn = 2.2f;

    /// <summary>A body going faster than this, in m/s, is still sliding in with its stage.</summary>
    const float SlidingIn = 3;

    const float CurveBallRadius = 0.145f, DefenderRadius = 0.3f, CurveKeeperRadius = 0.45f, SweepPixels = 6;

    readonly Dictionary<Component, Vector3> _seenAt = [];
    readonly Queue<CurveGlimpse> _curves = [];
    CurveGlimpse? _curve;
    int _sweep = 1;
    bool _isPressing;

    /// <summary>The curve shot as it showed: the bodies that move, the dotted path, the ball, and how far the path was bent.</summary>
    sealed record CurveGlimpse(double At, List<Mover> Bodies, Vector3[] Markers, Vector3 Ball, float Bend);

    /// <summary>Takes a glimpse in every frame; a person acts on the one a reaction time old.</summary>
    void LookAtCurve(TouchControl touch)
    {
        var bodies = TrackBodies();
        var markers = touch.followPath.PathHolder.Children.Select(marker => marker.Position).ToArray();
        var glimpse = new CurveGlimpse(game.Elapsed, AsPerson ? bodies.FindAll(body => Sight.Shows(body.Position)) : bodies, markers,
            touch.followPath.Node.Position, touch.xValue1);
        if (!AsPerson)
        {
            _curve = glimpse;
            return;
        }

        _curves.Enqueue(glimpse);
        while (_curves.TryPeek(out var oldest) && game.Elapsed - oldest.At >= PersonLimits.ReactionTime - Clock.FrameLength / 2)
            _curve = _curves.Dequeue();
    }

    /// <summary>The finger goes on sweeping between two decisions.</summary>
    void SweepFinger(TouchControl touch)
    {
        if (_isPressing && touch.Ready && !touch.Draging)
            game.MovePointer(Pointer.Position + new Vector2(_sweep * SweepPixels, 0));
    }

    void PlayCurveFrame(TouchControl touch)
    {
        if (!AsPerson)
            LookAtCurve(touch);
        if (IsIdle || touch.Draging || Clock.Scale == 0 || (MatchKind.IsChallenge && !ControllerScript.canMove))
        {
            LiftFinger();
            return;
        }

        // A press that did not take the ball is let go of, and tried again.
        if (touch.StartControls)
        {
            if (_isPressing)
            {
                LiftFinger();
                return;
            }

            game.PointerDown(Camera.Main.ToScreen(touch.followPath.Node.Position).AsVector2());
            _isPressing = true;
            return;
        }

        if (!touch.Ready || _curve is not { } seen)
            return;

        // The path is judged as the eye takes it, a little turned; and what moves, where it will be once the ball comes by.
        var (markers, age) = (AsPerson ? Turned(seen.Markers, seen.Ball, Limits.Error()) : seen.Markers, (float)(game.Elapsed - seen.At));
        var isTime = seen.Bodies.All(body => body.Speed < SlidingIn)
            && (IsAstray ? !IsPathClear(markers, seen.Ball, seen.Bodies, -CurveBallRadius, age) : IsPathClear(markers, seen.Ball, seen.Bodies, PathMargin, age));
        if (isTime)
        {
            LiftFinger();
            return;
        }

        if (MathF.Abs(seen.Bend) > SweepTurn && MathF.Sign(seen.Bend) == _sweep)
            _sweep = -_sweep;
        if (!AsPerson)
            SweepFinger(touch);
    }

    static Vector3[] Turned(Vector3[] markers, Vector3 about, float degrees)
    {
        var turn = Rotations.Yaw(degrees);
        return [.. markers.Select(marker => about + Vector3.Transform(marker - about, turn))];
    }

    void LiftFinger()
    {
        if (_isPressing)
            game.PointerUp();
        _isPressing = false;
    }

    readonly record struct Mover(Vector3 Position, Vector3 Velocity, float Radius)
    {
        public float Speed => Velocity.Flat.Length();
    }

    /// <summary>The defenders and the keeper, with the velocity each has shown since the last frame.</summary>
    List<Mover> TrackBodies()
    {
        var movers = new List<Mover>();
        foreach (var (body, radius) in Scene.All<CoolEnemy>().Select(body => ((Component)body, DefenderRadius))
                     .Concat(Scene.All<GKCollision>().Select(body => ((Component)body, CurveKeeperRadius))))
        {
            var now = body.Node.Position;
            var before = _seenAt.GetValueOrDefault(body, now);
            _seenAt[body] = now;
            movers.Add(new Mover(now, (now - before) / Clock.FrameLength, radius));
        }

        return movers;
    }

    /// <summary>Each marker, and the midpoint of each gap, is checked against where each body will be when the ball gets there.</summary>
    /// <param name="margin">Room wanted between the ball and a body, above their two radii; below zero, the ball is bound to hit it.</param>
    /// <param name="age">Seconds since the bodies showed where they are taken to be.</param>
    static bool IsPathClear(Vector3[] markers, Vector3 ball, List<Mover> bodies, float margin, float age)
    {
        var (run, from) = (0f, ball);
        foreach (var point in markers.SelectMany((marker, i) => i == 0 ? [marker] : new[] { Vector3.Lerp(markers[i - 1], marker, 0.5f), marker }))
        {
            run += from.DistanceTo(point);
            from = point;
            var seconds = age + KickDelay + run / CurveBallSpeed;
            if (bodies.Any(body => (body.Position + body.Velocity * seconds).Flat.DistanceTo(point.Flat) < body.Radius + CurveBallRadius + margin))
                return false;
        }

        return true;
    }
}
