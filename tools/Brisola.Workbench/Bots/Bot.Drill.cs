namespace Brisola.Workbench.Bots;

// A field level of the ladder, played as someone who has read the objective: follow the marks on the floor, pass to whoever stands on the
// next marker, shoot once the kick button is there, and keep clear of dummies, barrels, mines and defenders on the way.
public sealed partial class Bot
{
    const float Clearance = 1.6f, LookAhead = 2.6f, ShotAim = 25, HalfArrow = 22.5f;
    const int DrillChargeFrames = 20;

    /// <summary>The eight ways the arrow keys can go, as fractions of the stick's two axes.</summary>
    static readonly (int Across, int Along)[] Ways = [(0, 1), (1, 1), (1, 0), (1, -1), (0, -1), (-1, -1), (-1, 0), (-1, 1)];

    /// <summary>Plays a field level the wrong way round: away from every mark, and passes into the red zone.</summary>
    public bool IsAstray { get; init; }

    Vector3 _ballPace, _lastBallAt;

    void PlayDrillFrame(CoreGame match)
    {
        WatchBall(match.Ball);
        var me = match.Ball.inputPlayer?.Find<Player>();
        if (ChallengeController.instance?.sprintFinger is { Active: true })
        {
            Keep(Key.Shift, false);
            Tap(Key.Shift);
        }

        if (IsIdle || !ControllerScript.canMove || match.state != InGameState.PLAYING || me is null)
        {
            StandBy();
            return;
        }

        switch (ChallengeController.challengeType)
        {
            case ChallengeType.DEFENDING: Defend(me, match); break;
            case ChallengeType.PASSING: PassRound(me, match); break;
            case ChallengeType.SHOOTING: ShootingDrill(me, match); break;
            default: RunTo(me, RunTarget(me), match); break;
        }
    }

    static HudButtonListener Hud => HudButtonListener.share!;

    void Defend(Player me, CoreGame match)
    {
        if (IsAstray)
        {
            RunTo(me, match.Ball.Position, match, avoid: false);
            return;
        }

        // With the switch offered, the one to go is whoever is nearer where the ball is heading.
        var ball = match.Ball;
        var heading = ball.Position + (match.target - ball.Position).Flat * (ChallengeController.opponentReachedTrigger ? 0 : 0.4f);
        var nearest = match.OwnSide.NearestTo(heading, static mate => mate.IsSelectable);
        if (Hud.Switch.Active && nearest is not null && nearest != me && me.Position.DistanceTo(heading) > nearest.Position.DistanceTo(heading) + 1)
        {
            StandBy();
            Tap(Key.C);
        }
        else if (!Hud.joystickDummyButton.Active)
        {
            // Without the stick he stands within a slide of the ball.
            Tap(Key.Z);
        }
        else
            Intercept(me, match);
    }

    /// <summary>Runs at the first point of the ball's way that he can reach before it, and slides in when it is at his feet.</summary>
    void Intercept(Player me, CoreGame match)
    {
        const float OwnPace = 6, Horizon = 3, Step = 0.1f;
        var ball = match.Ball;
        var toBall = (ball.Position - me.Position).Flat;
        var meeting = Enumerable.Range(0, (int)(Horizon / Step)).Select(i => ball.Position + _ballPace * (i * Step))
            .Where((point, i) => point.DistanceTo(me.Position) / OwnPace <= i * Step)
            .DefaultIfEmpty(ball.Position + _ballPace * Horizon).First();
        SteerClear(me, meeting, match, Dummies());
        Keep(Key.Shift, Hud.Sprint.Active && toBall.Length() > 3 && (IsHolding(Key.Shift) || me.IsRunningPace));
        Keep(Key.X, false);
        if (ball.owner is not null && toBall.Length() < SlideDistance && me.Node.Forward.AngleTo(toBall) < 45)
            Tap(Key.Z);
    }

    /// <summary>The ball's speed over the last frames, as an eye judges it.</summary>
    void WatchBall(Ball ball)
    {
        var pace = (ball.Position - _lastBallAt).Flat / Clock.FrameLength;
        _ballPace = pace.Length() > 20 ? Vector3.Zero : Vector3.Lerp(_ballPace, pace, 0.2f);
        _lastBallAt = ball.Position;
    }

    void PassRound(Player me, CoreGame match)
    {
        if (!me.HasBall)
        {
            StandBy();
            return;
        }

        var zones = Scene.All<ZonePaint>().Where(zone => zone.Node.Name == "Passing zone").ToList();
        var receiver = match.OwnSide.Where(mate => mate != me && mate.Node.IsActiveInScene
            && (zones.NearestTo(mate.Position) is not { } zone ? !IsAstray : IsRed(zone) == IsAstray)).MinBy(mate => mate.Node.DistanceTo(me.Node));
        if (receiver is null)
            StandBy();
        else
            PassTo(me, receiver, match);
    }

    static bool IsRed(ZonePaint zone) => zone.Wash.Colour.R > zone.Wash.Colour.G;

    void ShootingDrill(Player me, CoreGame match)
    {
        if (!me.HasBall)
        {
            StandBy();
            return;
        }

        var goal = IsAstray ? me.Position * 2 - me.goalPosition.Position : me.goalPosition.Position;
        if (Hud.Pass.Active && Scene.All<PlayerMarker>().NearestTo(me.Position) is { } marker
            && match.OwnSide.Where(mate => mate != me).MinBy(mate => mate.Node.DistanceTo(marker.Node)) is { } receiver)
            PassTo(me, receiver, match);
        else if (!Hud.Kick.Active && Scene.All<PlayerMovementArea>().Find(zone => zone.Node.Name == PlayerMovementArea.ShootingArea) is { } area)
            RunTo(me, area.Node.Position, match);
        else
            ShootAt(me, goal, match);
    }

    void ShootAt(Player me, Vector3 goal, CoreGame match)
    {
        if (IsHolding(Key.X))
        {
            StandBy();
            Keep(Key.X, FramesSincePress(Key.X) < DrillChargeFrames);
            return;
        }

        var toGoal = goal - me.Position;
        var isFacing = me.Node.Forward.AngleTo(toGoal) < ShotAim;
        var isClear = IsClear(me.Position, goal);
        if (isFacing && isClear && !me.IsActing)
        {
            StandBy();
            Keep(Key.X, true);
        }
        else if (isClear || !Hud.joystickDummyButton.Active)
            Turn(me, toGoal);
        else
            RunTo(me, ClearSpot(me.Position, goal), match);
    }

    /// <summary>The nearest place to one side from which the goal can be seen past the dummies.</summary>
    static Vector3 ClearSpot(Vector3 from, Vector3 goal)
    {
        var aside = Vector3.Cross(Vector3.UnitY, (goal - from).Flat.Unit);
        return Enumerable.Range(1, 24).SelectMany(step => (float[])[step * 0.5f, step * -0.5f])
            .Select(offset => from + aside * offset).FirstOrDefault(spot => IsClear(spot, goal), from);
    }

    /// <summary>The pass goes to the nearest team-mate in front, so he turns until that is the one he means.</summary>
    void PassTo(Player me, Player receiver, CoreGame match)
    {
        var toReceiver = receiver.Position - me.Position;
        var inFront = match.OwnSide.Where(mate => mate != me && mate.Node.IsActiveInScene && me.Node.ToLocal(mate.Position).Z > 0)
            .MinBy(mate => mate.Node.DistanceTo(me.Node));
        if (inFront == receiver && IsClear(me.Position, receiver.Position))
        {
            StandBy();
            Tap(Key.Z);
        }
        else if (Hud.joystickDummyButton.Active)
            Steer(toReceiver, Match.Node);
        else
            StandBy();
    }

    /// <summary>A tap of the stick turns him on the spot; a lesson without the stick has to wait for the way to clear.</summary>
    void Turn(Player me, Vector3 way)
    {
        if (me.Node.Forward.AngleTo(way) < HalfArrow || !Hud.joystickDummyButton.Active)
            StandBy();
        else
            Steer(way, Match.Node);
    }

    static CoreGame Match => CoreGame.inGame!;

    Vector3 RunTarget(Player me)
    {
        if (ChallengeController.instance?.highlighter is { Active: true } ring)
            return ring.Position;
        if (Scene.Find<MovementStepManager>() is { } course && course.step.ElementAtOrDefault(course.index) is { } next)
            return next.Position;
        return me.goalPosition.Position;
    }

    /// <summary>Runs with the ball on the arrow that gains most ground without going near anything that stops him.</summary>
    void RunTo(Player me, Vector3 target, CoreGame match, bool avoid = true)
    {
        var toTarget = (IsAstray ? me.Position - target : target - me.Position).Flat;
        if (toTarget.Length() < 0.3f)
        {
            StandBy();
            return;
        }

        SteerClear(me, target, match, avoid ? Hazards(me, match) : []);
        Keep(Key.Shift, Hud.Sprint.Active && toTarget.Length() > 3 && (IsHolding(Key.Shift) || me.IsRunningPace));
    }

    /// <summary>Something to keep clear of, and how fast it moves.</summary>
    readonly record struct Hazard(Vector3 At, Vector3 Pace);

    readonly Dictionary<SceneObject, (Vector3 At, long Frame)> _sightings = [];

    /// <summary>Heads for the next bend of a way round whatever stands still, and dodges whatever moves.</summary>
    void SteerClear(Player me, Vector3 target, CoreGame match, List<Hazard> hazards)
    {
        const float StillPace = 0.2f, Berth = 1.3f;
        if (IsAstray)
            target = me.Position * 2 - target;
        var lane = Scene.All<PlayerMovementArea>().Find(zone => zone.Node.Name is PlayerMovementArea.Red or PlayerMovementArea.Green
            && zone.Node.Find<BoxCollider>() is not null);
        var (still, moving) = (hazards.Where(hazard => hazard.Pace.Length() < StillPace).ToList(), hazards.Where(hazard => hazard.Pace.Length() >= StillPace).ToList());
        var bend = Route.Towards(me.Position, target, point =>
            still.TrueForAll(hazard => (hazard.At - point).Flat.Length() is var gap && (gap > Berth || point.DistanceTo(me.Position) < Berth && gap > (hazard.At - me.Position).Flat.Length()))
            && (lane is null || IsInside(lane, point)));
        var toBend = (bend - me.Position).Flat;
        var best = Ways.Select(way => (match.Node.Right.Flat.Unit * way.Across + match.Node.Forward.Flat.Unit * way.Along).Unit)
            .Append(Vector3.Zero)
            .MaxBy(way => Score(way, me.Position, toBend, moving, lane));
        Steer(best, match.Node);
    }

    /// <summary>Ground gained towards the target, less the danger of the run: where he will be against where each hazard will be.</summary>
    static float Score(Vector3 way, Vector3 from, Vector3 toTarget, List<Hazard> hazards, PlayerMovementArea? lane)
    {
        const float RunPace = 6, Step = 0.25f, StandingSeconds = 0.6f;
        var score = Vector3.Dot(way, toTarget.Unit);
        var reach = MathF.Min(LookAhead, toTarget.Length());
        foreach (var hazard in hazards)
        {
            var miss = float.MaxValue;
            for (var covered = 0f; covered <= reach; covered += Step)
            {
                var seconds = way == Vector3.Zero ? covered / reach * StandingSeconds : covered / RunPace;
                miss = MathF.Min(miss, (from + way * covered - hazard.At - hazard.Pace * seconds).Flat.Length());
            }

            if (miss < Clearance)
                score -= 3 * (Clearance - miss) / Clearance;
        }

        if (lane is not null && !IsInside(lane, from + way * LookAhead))
            score -= 4;
        return score;
    }

    static bool IsInside(PlayerMovementArea lane, Vector3 point)
    {
        var local = lane.Node.ToLocal(point);
        var size = lane.Node.Get<BoxCollider>().Size;
        return MathF.Abs(local.X) < size.X / 2 - 1 && MathF.Abs(local.Z) < size.Z / 2 - 1;
    }

    List<Hazard> Dummies() => Seen([.. Scene.AllTagged(Tags.Scenery).Where(node => node.Name == "Dummy"), .. Scene.AllTagged(Tags.Barrel)]);

    List<Hazard> Hazards(Player me, CoreGame match) =>
    [
        .. Dummies(),
        .. Seen([.. Scene.All<BombEffects>().Select(mine => mine.Node)]),
        .. Seen([.. match.Everyone.Where(footballer => footballer != me && footballer.Node.IsActiveInScene && !footballer.Node.IsKeeper).Select(other => other.Node)]),
    ];

    /// <summary>Where these things are, and their pace since they were last looked at.</summary>
    List<Hazard> Seen(List<SceneObject> things) => [.. things.Select(thing =>
    {
        var pace = _sightings.TryGetValue(thing, out var last) && _frame > last.Frame
            ? (thing.Position - last.At).Flat / ((_frame - last.Frame) * Clock.FrameLength)
            : Vector3.Zero;
        _sightings[thing] = (thing.Position, _frame);
        return new Hazard(thing.Position, pace.Length() > 12 ? Vector3.Zero : pace);
    })];

    /// <summary>No dummy stands on the line.</summary>
    static bool IsClear(Vector3 from, Vector3 to)
    {
        var way = (to - from).Flat;
        return !Scene.AllTagged(Tags.Scenery).Where(node => node.Name == "Dummy").Any(dummy =>
        {
            var along = Math.Clamp(Vector3.Dot(dummy.Position - from, way.Unit), 0, way.Length());
            return (from + way.Unit * along - dummy.Position).Flat.Length() < 0.9f;
        });
    }
}

static class Nearness
{
    public static T? NearestTo<T>(this IEnumerable<T> components, Vector3 point) where T : Component =>
        components.MinBy(component => component.Node.Position.DistanceTo(point));
}
