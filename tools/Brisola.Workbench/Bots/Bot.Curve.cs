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

    /// <summary>A body going faster than this, in m/s, is still sliding in with its stage.</summary>
    const float SlidingIn = 3;

    const float CurveBallRadius = 0.145f, DefenderRadius = 0.3f, CurveKeeperRadius = 0.45f, SweepPixels = 6;

    /// <summary>
    /// The bend sweeps toward one side until it passes this, then turns: the bend that the plain bot reads, and how far out, in
    /// metres, a person sees the path bow.
    /// </summary>
    const float SweepTurn = 2.2f, PersonSweepTurn = 2.1f;

    /// <summary>Seconds after a press by which the path should be seen to follow the finger; if not, the press missed the ball.</summary>
    const float GrabShows = 0.3f;

    readonly Dictionary<Component, Vector3> _seenAt = [];
    readonly Queue<CurveGlimpse> _curves = [];
    CurveGlimpse? _curve;
    int _sweep = 1;
    bool _isPressing;
    double _fingerDownAt, _releasedAt = double.NegativeInfinity;

    /// <summary>Since when a person's finger has stood still over a path he means to shoot along; null while it sweeps.</summary>
    double? _stillSince;
    float _bendAtPress;

    /// <summary>
    /// The curve shot as it showed: the bodies that move, the dotted path (none while the ball is on its way), the ball, how far the path
    /// was bent, and whether the attempt was open, which the info button shows by being usable.
    /// </summary>
    sealed record CurveGlimpse(double At, List<Mover> Bodies, Vector3[] Markers, Vector3 Ball, float Bend, bool IsOpen);

    /// <summary>Takes a glimpse in every frame; a person acts on the one a reaction time old.</summary>
    void LookAtCurve(TouchControl touch)
    {
        var bodies = TrackBodies();
        var isAiming = !AsPerson || touch.followPath.PathHolder.IsActiveInScene;
        var markers = isAiming ? touch.followPath.PathHolder.Children.Select(marker => marker.Position).ToArray() : [];
        var ball = touch.followPath.Node.Position;
        var isOpen = AsPerson ? game.FindControl("Objective") is not null
            : !touch.Draging && Clock.Scale != 0 && (!MatchKind.IsChallenge || ControllerScript.canMove);
        var glimpse = new CurveGlimpse(game.Elapsed, AsPerson ? bodies.FindAll(body => Sight.Shows(body.Position)) : bodies, markers, ball,
            AsPerson ? Bow(markers) : touch.xValue1, isOpen);
        if (!AsPerson)
        {
            _curve = glimpse;
            return;
        }

        _curves.Enqueue(glimpse);
        while (_curves.TryPeek(out var oldest) && game.Elapsed - oldest.At >= PersonLimits.ReactionTime - Clock.FrameLength / 2)
            _curve = _curves.Dequeue();
    }

    /// <summary>How far the path bows out to one side of the line from its first marker to its last, signed by the side.</summary>
    static float Bow(Vector3[] markers)
    {
        if (markers.Length < 2)
            return 0;
        var aside = Vector3.Cross(Vector3.UnitY, (markers[^1] - markers[0]).Flat.Unit);
        return markers.Select(marker => Vector3.Dot(marker - markers[0], aside)).MaxBy(MathF.Abs);
    }

    /// <summary>The finger goes on sweeping between two decisions.</summary>
    void SweepFinger(TouchControl touch)
    {
        if (_isPressing && (AsPerson ? _stillSince is null : touch.Ready && !touch.Draging))
            game.MovePointer(Pointer.Position + new Vector2(_sweep * SweepPixels, 0));
    }

    void PlayCurveFrame(TouchControl touch)
    {
        if (!AsPerson)
            LookAtCurve(touch);
        var seen = AsPerson ? JudgeCurve() : _curve;
        if (IsIdle || seen is not { IsOpen: true } || seen.Markers.Length == 0)
        {
            LiftFinger();
            return;
        }

        if (AsPerson ? !HoldsTheBall(seen) : !HoldsTheBall(touch))
            return;

        // The path is judged as the eye takes it, a little turned; and what moves, where it will be once the ball comes by.
        var markers = AsPerson ? Turned(seen.Markers, seen.Ball, Limits.Error()) : seen.Markers;
        var isTime = seen.Bodies.All(body => body.Speed < SlidingIn)
            && (IsAstray ? !IsPathClear(markers, seen.Ball, seen.Bodies, -CurveBallRadius) : IsPathClear(markers, seen.Ball, seen.Bodies, PathMargin));
        // A person who sees the path where he wants it stops his finger, and lets go once he has seen that it stayed there.
        if (AsPerson && isTime != _stillSince is not null)
            _stillSince = isTime ? game.Elapsed : null;
        if (isTime && (!AsPerson || seen.At > _stillSince))
        {
            LiftFinger();
            return;
        }

        if (MathF.Abs(seen.Bend) > (AsPerson ? PersonSweepTurn : SweepTurn) && MathF.Sign(seen.Bend) == _sweep)
            _sweep = -_sweep;
        if (!AsPerson)
            SweepFinger(touch);
    }

    /// <summary>
    /// Whether a person's finger holds the ball, or else what he does about it: he presses on the ball where he saw it, once he has seen
    /// the path back after his last shot; he takes a press to hold it once he sees the path follow his finger, and lets go to try again
    /// when it does not.
    /// </summary>
    bool HoldsTheBall(CurveGlimpse seen)
    {
        if (!_isPressing)
        {
            if (seen.At > _releasedAt)
                PressOn(seen.Ball);
            return false;
        }

        if (seen.At <= _fingerDownAt + GrabShows)
            return false;
        if (seen.Bend != _bendAtPress)
            return true;
        LiftFinger();
        return false;
    }

    /// <summary>The plain bot reads the input's own state: a press that did not take the ball is let go of, and tried again.</summary>
    bool HoldsTheBall(TouchControl touch)
    {
        if (touch.StartControls)
        {
            if (_isPressing)
                LiftFinger();
            else
                PressOn(touch.followPath.Node.Position);
            return false;
        }

        return touch.Ready;
    }

    void PressOn(Vector3 ball)
    {
        game.PointerDown(Camera.Main.ToScreen(ball).AsVector2());
        (_isPressing, _fingerDownAt, _bendAtPress, _stillSince) = (true, game.Elapsed, _curve?.Bend ?? 0, null);
    }

    /// <summary>The glimpse a reaction time old, with each body's velocity from where it showed at the decision before.</summary>
    CurveGlimpse? JudgeCurve()
    {
        if (_curve is not { } seen)
            return null;
        var before = _judgedCurve is { } last && seen.At > last.At && seen.At - last.At <= 1 ? last : null;
        _judgedCurve = seen with
        {
            Bodies = [.. seen.Bodies.Select(body => before?.Bodies.FirstOrDefault(was => was.Body == body.Body) is { Body: not null } was
                ? body with { Velocity = (body.Position - was.Position) / (float)(seen.At - before.At) }
                : body with { Velocity = Vector3.Zero })],
        };
        return _judgedCurve;
    }

    CurveGlimpse? _judgedCurve;

    static Vector3[] Turned(Vector3[] markers, Vector3 about, float degrees)
    {
        var turn = Rotations.Yaw(degrees);
        return [.. markers.Select(marker => about + Vector3.Transform(marker - about, turn))];
    }

    void LiftFinger()
    {
        if (_isPressing)
        {
            game.PointerUp();
            _releasedAt = game.Elapsed;
        }

        _isPressing = false;
    }

    readonly record struct Mover(Component Body, Vector3 Position, Vector3 Velocity, float Radius)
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
            movers.Add(new Mover(body, now, AsPerson ? Vector3.Zero : (now - before) / Clock.FrameLength, radius));
        }

        return movers;
    }

    /// <summary>Each marker, and the midpoint of each gap, is checked against where each body will be when the ball gets there.</summary>
    /// <param name="margin">Room wanted between the ball and a body, above their two radii; below zero, the ball is bound to hit it.</param>
    static bool IsPathClear(Vector3[] markers, Vector3 ball, List<Mover> bodies, float margin)
    {
        var (run, from) = (0f, ball);
        foreach (var point in markers.SelectMany((marker, i) => i == 0 ? [marker] : new[] { Vector3.Lerp(markers[i - 1], marker, 0.5f), marker }))
        {
            run += from.DistanceTo(point);
            from = point;
            var seconds = KickDelay + run / CurveBallSpeed;
            if (bodies.Any(body => (body.Position + body.Velocity * seconds).Flat.DistanceTo(point.Flat) < body.Radius + CurveBallRadius + margin))
                return false;
        }

        return true;
    }
}
