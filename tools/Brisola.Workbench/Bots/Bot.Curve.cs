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
    int _sweep = 1;
    bool _isPressing;

    void PlayCurveFrame(TouchControl touch)
    {
        var bodies = TrackBodies();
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

        if (!touch.Ready)
            return;
        var isTime = bodies.All(body => body.Speed < SlidingIn)
            && (IsAstray ? !IsPathClear(touch.followPath, bodies, -CurveBallRadius) : IsPathClear(touch.followPath, bodies, PathMargin));
        if (isTime)
        {
            LiftFinger();
            return;
        }

        if (MathF.Abs(touch.xValue1) > SweepTurn && MathF.Sign(touch.xValue1) == _sweep)
            _sweep = -_sweep;
        game.MovePointer(Pointer.Position + new Vector2(_sweep * SweepPixels, 0));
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
    static bool IsPathClear(FollowPath path, List<Mover> bodies, float margin)
    {
        var markers = path.PathHolder.Children.Select(marker => marker.Position).ToArray();
        var (run, from) = (0f, path.Node.Position);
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
