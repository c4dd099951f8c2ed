namespace Brisola.Workbench.Bots;

// A field level of the ladder, played as someone who has read the objective: follow the marks on the floor, pass to whoever stands on the
// next marker, shoot once the kick button is there, and keep clear of dummies, barrels, mines and defenders on the way.
public sealed partial class Bot
{
    const float Clearance = 1.6f, LookAhead = 2.6f, ShotAim = 25, HalfArrow = 22.5f;
    const int DrillChargeFrames = 20;

    /// <summary>One who sees late and turns at most five times a second plans his way round something from farther off.</summary>
    const float PersonRouteAhead = 5, PersonBerth = 2;

    /// <summary>The eight ways the arrow keys can go, as fractions of the stick's two axes.</summary>
    static readonly (int Across, int Along)[] Ways = [(0, 1), (1, 1), (1, 0), (1, -1), (0, -1), (-1, -1), (-1, 0), (-1, 1)];

    /// <summary>Plays a field level the wrong way round: away from every mark, and passes into the red zone.</summary>
    public bool IsAstray { get; init; }

    readonly CourtSight _court = new();

    /// <summary>Takes a glimpse of the court; in every frame, whether or not a decision falls in it.</summary>
    void LookAtCourt(CoreGame match) => _court.Look(match, game, game.Elapsed, AsPerson);

    /// <summary>A person's eyes and hands on a ladder level between two decisions: he keeps looking, and a sweeping finger keeps moving.</summary>
    void LookAtLevel()
    {
        if (CoreGame.inGame is { } match && MatchKind.IsFieldLevel)
            LookAtCourt(match);
        else if (CoreGame.inGame is null && FlickerLevelManager.instance is null && Scene.Find<Vindle.TouchControl>() is { } touch)
        {
            LookAtCurve(touch);
            SweepFinger(touch);
        }
    }

    void PlayDrillFrame(CoreGame match)
    {
        if (!AsPerson)
            LookAtCourt(match);
        if ((AsPerson ? _court.Judge() : _court.Seen) is not { } court)
            return;
        // The finger over the sprint button asks for a fresh press, which is then held.
        if (court.SprintHint)
        {
            Keep(Key.Shift, !IsHolding(Key.Shift));
            return;
        }

        if (IsIdle || !court.IsOpen || court.Me is not { } me)
        {
            StandBy();
            return;
        }

        // What moved is taken where it showed, going on as it went: how late his eyes are, a person does not know to the frame.
        switch (ChallengeController.challengeType)
        {
            case ChallengeType.DEFENDING: Defend(me, court); break;
            case ChallengeType.PASSING: PassRound(me, court); break;
            case ChallengeType.SHOOTING: ShootingDrill(me, court); break;
            default: RunTo(me, court.Ring ?? court.Step ?? UpTheCourt(me, court.Lane), court); break;
        }
    }

    /// <summary>The marks lead toward the goal: while the next is out of view, he heads well up the court, and keeps to the lane.</summary>
    static Vector3 UpTheCourt(Seen me, PlayerMovementArea? lane)
    {
        var ahead = me.Position + (me.Who.goalPosition.Position - me.Position).Flat.Unit * 12;
        if (lane is null)
            return ahead;
        var (local, half) = (lane.Node.ToLocal(ahead), lane.Node.Get<BoxCollider>().Size / 2 - new Vector3(1, 0, 1));
        return lane.Node.ToWorld(new Vector3(Math.Clamp(local.X, -half.X, half.X), 0, Math.Clamp(local.Z, -half.Z, half.Z)));
    }

    void Defend(Seen me, Court court)
    {
        if (court.Ball is not { } ball)
        {
            StandBy();
            return;
        }

        if (IsAstray)
        {
            RunTo(me, ball, court, avoid: false);
            return;
        }

        // With the switch offered, the one to go is whoever is nearer where the ball is heading.
        var heading = ball + ((court.RivalsTarget ?? ball) - ball).Flat * 0.4f;
        var nearest = court.Footballers.Where(mate => mate.IsOwnSide).MinBy(mate => mate.Position.DistanceTo(heading));
        if (court.Switch && nearest is not null && nearest.Who != me.Who && me.Position.DistanceTo(heading) > nearest.Position.DistanceTo(heading) + 1)
        {
            StandBy();
            Press(Key.C);
        }
        else if (!court.Stick)
        {
            // Without the stick he stands within a slide of the ball.
            Press(Key.Z);
        }
        else
            Intercept(me, ball, court);
    }

    /// <summary>Runs at the first point of the ball's way that he can reach before it, and slides in when it is at his feet.</summary>
    void Intercept(Seen me, Vector3 ball, Court court)
    {
        const float OwnPace = 6, Horizon = 3, Step = 0.1f;
        var toBall = (ball - me.Position).Flat;
        var meeting = Enumerable.Range(0, (int)(Horizon / Step)).Select(i => ball + court.BallPace * (i * Step))
            .Where((point, i) => point.DistanceTo(me.Position) / OwnPace <= i * Step)
            .DefaultIfEmpty(ball + court.BallPace * Horizon).First();
        SteerClear(me, meeting, court, [.. court.Dummies, .. court.Barrels]);
        Keep(Key.Shift, court.Sprint && toBall.Length() > 3 && (IsHolding(Key.Shift) || me.IsRunning));
        Keep(Key.X, false);
        if (court.Holder is not null && toBall.Length() < SlideDistance && IsFacing(me, toBall, 45))
            Press(Key.Z);
    }

    void PassRound(Seen me, Court court)
    {
        if (!court.HasBall(me))
        {
            StandBy();
            return;
        }

        var receiver = court.Footballers.Where(mate => mate.IsOwnSide && mate.Who != me.Who
            && (court.PassingZones.Count == 0 ? !IsAstray : court.PassingZones.MinBy(zone => zone.At.DistanceTo(mate.Position)).IsRed == IsAstray))
            .MinBy(mate => mate.Position.DistanceTo(me.Position));
        if (receiver is null)
            StandBy();
        else
            PassTo(me, receiver, court);
    }

    void ShootingDrill(Seen me, Court court)
    {
        if (!court.HasBall(me))
        {
            StandBy();
            return;
        }

        var goal = IsAstray ? me.Position * 2 - me.Who.goalPosition.Position : me.Who.goalPosition.Position;
        var mates = court.Footballers.Where(mate => mate.IsOwnSide && mate.Who != me.Who).ToList();
        if (court.Pass && court.PassMarkers.Count > 0 && court.PassMarkers.MinBy(marker => marker.DistanceTo(me.Position)) is var marker
            && mates.MinBy(mate => mate.Position.DistanceTo(marker)) is { } receiver)
            PassTo(me, receiver, court);
        else if (!court.Kick && court.Stick)
            // The shooting area lies on the way to goal, and comes into view as he runs at it.
            RunTo(me, court.ShootingArea ?? goal, court);
        else
            ShootAt(me, goal, court);
    }

    void ShootAt(Seen me, Vector3 goal, Court court)
    {
        if (IsHolding(Key.X))
        {
            StandBy();
            Keep(Key.X, FramesSincePress(Key.X) < DrillChargeFrames);
            return;
        }

        var toGoal = goal - me.Position;
        var isFacing = IsFacing(me, toGoal, ShotAim);
        var isClear = IsClear(me.Position, goal, court.Dummies);
        if (isFacing && isClear && !me.IsActing)
        {
            StandBy();
            Keep(Key.X, true);
        }
        else if (isClear || !court.Stick)
            Turn(me, toGoal, court);
        else
            RunTo(me, ClearSpot(me.Position, goal, court.Dummies), court);
    }

    /// <summary>The nearest place to one side from which the goal can be seen past the dummies.</summary>
    static Vector3 ClearSpot(Vector3 from, Vector3 goal, IReadOnlyList<Thing> dummies)
    {
        var aside = Vector3.Cross(Vector3.UnitY, (goal - from).Flat.Unit);
        return Enumerable.Range(1, 24).SelectMany(step => (float[])[step * 0.5f, step * -0.5f])
            .Select(offset => from + aside * offset).FirstOrDefault(spot => IsClear(spot, goal, dummies), from);
    }

    /// <summary>The pass goes to the nearest team-mate in front, so he turns until that is the one he means.</summary>
    void PassTo(Seen me, Seen receiver, Court court)
    {
        var toReceiver = receiver.Position - me.Position;
        var inFront = court.Footballers.Where(mate => mate.IsOwnSide && mate.Who != me.Who && Vector3.Dot(mate.Position - me.Position, me.Forward) > 0)
            .MinBy(mate => mate.Position.DistanceTo(me.Position));
        if (inFront?.Who == receiver.Who && IsClear(me.Position, receiver.Position, court.Dummies))
        {
            StandBy();
            Press(Key.Z);
        }
        else if (court.Stick)
            Steer(toReceiver, Match.Node);
        else
            StandBy();
    }

    /// <summary>A tap of the stick turns him on the spot; a lesson without the stick has to wait for the way to clear.</summary>
    void Turn(Seen me, Vector3 way, Court court)
    {
        if (IsFacing(me, way, HalfArrow) || !court.Stick)
            StandBy();
        else
            Steer(way, Match.Node);
    }

    static CoreGame Match => CoreGame.inGame!;

    /// <summary>Whether he is seen to face within so many degrees of a way; one who is off screen is seen to face nowhere.</summary>
    static bool IsFacing(Seen me, Vector3 way, float degrees) => me.Forward != Vector3.Zero && me.Forward.AngleTo(way) < degrees;

    /// <summary>
    /// A tap. A person taps again only once he has seen the ball leave his feet since the last tap, or seen nothing come of it for
    /// a while: he sees late, and a pass takes its wind-up, so the ball still shows at his feet for a moment after the press.
    /// </summary>
    void Press(Key key)
    {
        const float Patience = 1;
        if (AsPerson && FramesSincePress(key) * Clock.FrameLength < Patience
            && !(_court.Judged is { } court && game.Elapsed - court.At < FramesSincePress(key) * Clock.FrameLength && court.Holder != _heldAtPress))
            return;
        _heldAtPress = _court.Judged?.Holder;
        Tap(key);
    }

    SceneObject? _heldAtPress;

    /// <summary>Runs with the ball on the arrow that gains most ground without going near anything that stops him.</summary>
    void RunTo(Seen me, Vector3 target, Court court, bool avoid = true)
    {
        var toTarget = (IsAstray ? me.Position - target : target - me.Position).Flat;
        if (toTarget.Length() < 0.3f)
        {
            StandBy();
            return;
        }

        SteerClear(me, target, court, avoid ? [.. court.Dummies, .. court.Barrels, .. court.Hazards] : []);
        Keep(Key.Shift, court.Sprint && toTarget.Length() > 3 && (IsHolding(Key.Shift) || me.IsRunning));
    }

    /// <summary>Heads for the next bend of a way round whatever stands still, and dodges whatever moves.</summary>
    void SteerClear(Seen me, Vector3 target, Court court, List<Thing> hazards)
    {
        const float StillPace = 0.2f;
        var berth = AsPerson ? PersonBerth : 1.3f;
        if (IsAstray)
            target = me.Position * 2 - target;
        var lane = court.Lane;
        var (still, moving) = (hazards.Where(hazard => hazard.Pace.Length() < StillPace).ToList(), hazards.Where(hazard => hazard.Pace.Length() >= StillPace).ToList());
        var bend = Route.Towards(me.Position, target, point =>
            still.TrueForAll(hazard => (hazard.At - point).Flat.Length() is var gap && (gap > berth || point.DistanceTo(me.Position) < berth && gap > (hazard.At - me.Position).Flat.Length()))
            && (lane is null || IsInside(lane, point)), ahead: AsPerson ? PersonRouteAhead : 2.5f);
        var toBend = (bend - me.Position).Flat;
        var best = Ways.Select(way => (Match.Node.Right.Flat.Unit * way.Across + Match.Node.Forward.Flat.Unit * way.Along).Unit)
            .Append(Vector3.Zero)
            .MaxBy(way => Score(way, me.Position, toBend, moving, lane));
        Steer(best, Match.Node);
    }

    /// <summary>Ground gained towards the target, less the danger of the run: where he will be against where each hazard will be.</summary>
    static float Score(Vector3 way, Vector3 from, Vector3 toTarget, List<Thing> hazards, PlayerMovementArea? lane)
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
                miss = MathF.Min(miss, (from + way * covered - Court.Ahead(hazard, seconds)).Flat.Length());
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

    /// <summary>No dummy stands on the line.</summary>
    static bool IsClear(Vector3 from, Vector3 to, IReadOnlyList<Thing> dummies)
    {
        var way = (to - from).Flat;
        return !dummies.Any(dummy =>
        {
            var along = Math.Clamp(Vector3.Dot(dummy.At - from, way.Unit), 0, way.Length());
            return (from + way.Unit * along - dummy.At).Flat.Length() < 0.9f;
        });
    }
}

static class Nearness
{
    public static T? NearestTo<T>(this IEnumerable<T> components, Vector3 point) where T : Component =>
        components.MinBy(component => component.Node.Position.DistanceTo(point));
}
