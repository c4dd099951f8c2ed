namespace Brisola.Workbench.Bots;

/// <summary>A thing on the court where it showed, with the pace it showed since the glimpse before.</summary>
public readonly record struct Thing(SceneObject Node, Vector3 At, Vector3 Pace);

/// <summary>
/// The court of a field level at one moment: the footballers, the ball, the props and the marks on the floor, and which controls were
/// up. A person's court holds only what lay inside the window; the plain bot's holds everything.
/// </summary>
public sealed record Court(double At)
{
    /// <summary>Footballers are seen by the middle of the body, as an eye finds them at the window's edge.</summary>
    const float BodyMiddle = 0.9f;

    /// <summary>A pace above these, in m/s, is a jump of the picture, not a run.</summary>
    const float BallJump = 20, ThingJump = 12;

    public IReadOnlyList<Seen> Footballers { get; init; } = [];

    /// <summary>The footballer under the ring.</summary>
    public Seen? Me { get; init; }

    public Vector3? Ball { get; init; }

    /// <summary>The ball's pace as the glimpses before showed it: the plain bot's over the last few frames, a person's since his last decision.</summary>
    public Vector3 BallPace { get; init; }

    public SceneObject? Holder { get; init; }

    /// <summary>What stands in the way of a pass or a shot.</summary>
    public IReadOnlyList<Thing> Dummies { get; init; } = [];

    public IReadOnlyList<Thing> Barrels { get; init; } = [];

    /// <summary>Mines, and every footballer but the controlled one and the keepers.</summary>
    public IReadOnlyList<Thing> Hazards { get; init; } = [];

    /// <summary>The lime ring of the running lesson, the next stepping stone, the coral ring a rival runs for, and the shooting area.</summary>
    public Vector3? Ring { get; init; }
    public Vector3? Step { get; init; }
    public Vector3? RivalsTarget { get; init; }
    public Vector3? ShootingArea { get; init; }

    public IReadOnlyList<(Vector3 At, bool IsRed)> PassingZones { get; init; } = [];
    public IReadOnlyList<Vector3> PassMarkers { get; init; } = [];

    /// <summary>The lane that the ball carrier must keep to; it lies along the whole court.</summary>
    public PlayerMovementArea? Lane { get; init; }

    /// <summary>The attempt is on: the controls are up and nothing lies over the court.</summary>
    public bool IsOpen { get; init; }

    public bool Kick { get; init; }
    public bool Pass { get; init; }
    public bool Sprint { get; init; }
    public bool Switch { get; init; }
    public bool Stick { get; init; }

    /// <summary>The finger that points at the sprint button.</summary>
    public bool SprintHint { get; init; }

    public bool HasBall(Seen who) => Holder == who.Who.Node;

    /// <summary>Where a moving thing will be <paramref name="seconds"/> after it showed.</summary>
    public static Vector3 Ahead(Thing thing, float seconds) => thing.At + thing.Pace * seconds;

    /// <summary>A glimpse with the paces of the ball and of everything that moves since <paramref name="before"/>; none without it.</summary>
    public static Court Paced(Court now, Court? before)
    {
        var seconds = before is null ? 0 : (float)(now.At - before.At);
        var ballPace = before?.Ball is { } last && now.Ball is { } ball && seconds > 0 ? (ball - last).Flat / seconds : Vector3.Zero;
        return now with
        {
            BallPace = ballPace.Length() > BallJump ? Vector3.Zero : ballPace,
            Dummies = Moved(now.Dummies, before?.Dummies),
            Barrels = Moved(now.Barrels, before?.Barrels),
            Hazards = Moved(now.Hazards, before?.Hazards),
        };

        List<Thing> Moved(IReadOnlyList<Thing> things, IReadOnlyList<Thing>? seenBefore) => [.. things.Select(thing =>
            thing with { Pace = Pace(thing.At, seenBefore?.FirstOrDefault(last => last.Node == thing.Node), seconds) })];
    }

    static Vector3 Pace(Vector3 now, Thing? before, float seconds) =>
        before is { Node: not null } last && seconds > 0 && (now - last.At).Flat / seconds is var pace && pace.Length() <= ThingJump ? pace : Vector3.Zero;

    /// <summary>The court as it is now; <paramref name="isPerson"/> leaves out what lies outside the window, and reads the controls off the screen.</summary>
    public static Court Of(CoreGame match, GameDriver game, Court? before, double now, bool isPerson)
    {
        Func<Vector3, bool> shows = isPerson ? Bots.Sight.Shows : static _ => true;
        var hud = HudButtonListener.share!;
        var ball = match.Ball;
        var controlled = ball.inputPlayer?.Find<Player>();
        var footballers = match.Everyone.Where(footballer => footballer.Node.IsActiveInScene && shows(footballer.Position + Vector3.UnitY * BodyMiddle))
            .Select(footballer => new Seen(footballer, footballer.Position, footballer.Node.Forward, footballer.IsOwnSide, footballer.IsActing,
                footballer.IsRunningPace))
            .ToList();
        var isBallSeen = ball.Node.IsActiveInScene && shows(ball.Position);
        var seconds = before is null ? 0 : (float)(now - before.At);
        var ballPace = before?.Ball is { } last && isBallSeen && seconds > 0 ? (ball.Position - last).Flat / seconds : Vector3.Zero;
        var course = Scene.Find<MovementStepManager>();
        var step = course?.step.ElementAtOrDefault(course.index);
        var areas = Scene.All<PlayerMovementArea>();
        var shooting = areas.Find(area => area.Node.Name == PlayerMovementArea.ShootingArea)?.Node.Position;
        var (kick, pass, sprint, swap, stick) = (Up(hud.Kick), Up(hud.Pass), Up(hud.Sprint), Up(hud.Switch), Up(hud.joystickDummyButton));

        return new Court(now)
        {
            Footballers = footballers,
            Me = footballers.Find(seen => seen.Who == controlled) ?? (isPerson && controlled is { Node.IsActiveInScene: true } ? AtTheEdge(controlled) : null),
            Ball = isBallSeen ? ball.Position : null,
            BallPace = ballPace.Length() > BallJump ? Vector3.Zero : Vector3.Lerp(before?.BallPace ?? Vector3.Zero, ballPace, 0.2f),
            Holder = isBallSeen ? ball.owner : null,
            Dummies = Things(Scene.AllTagged(Tags.Scenery).Where(node => node.Name == "Dummy"), before?.Dummies),
            Barrels = Things(Scene.AllTagged(Tags.Barrel), before?.Barrels),
            Hazards = Things([
                .. Scene.All<BombEffects>().Select(mine => mine.Node),
                .. match.Everyone.Where(footballer => footballer != controlled && footballer.Node.IsActiveInScene && !footballer.Node.IsKeeper)
                    .Select(other => other.Node),
            ], before?.Hazards),
            Ring = ChallengeController.instance?.highlighter is { Active: true } ring && shows(ring.Position) ? ring.Position : null,
            Step = step is { IsActiveInScene: true } && shows(step.Position) ? step.Position : null,
            RivalsTarget = ChallengeController.challengeType == ChallengeType.DEFENDING && shows(match.target) ? match.target : null,
            ShootingArea = shooting is { } area && shows(area) ? area : null,
            PassingZones = [.. Scene.All<ZonePaint>().Where(zone => zone.Node.Name == "Passing zone" && shows(zone.Node.Position))
                .Select(zone => (zone.Node.Position, zone.Wash.Colour.R > zone.Wash.Colour.G))],
            PassMarkers = [.. Scene.All<PlayerMarker>().Select(marker => marker.Node.Position).Where(shows)],
            Lane = areas.Find(zone => zone.Node.Name is PlayerMovementArea.Red or PlayerMovementArea.Green && zone.Node.Find<BoxCollider>() is not null),
            IsOpen = isPerson ? (kick || pass || stick || swap) && game.FindControl("Got it") is null
                : ControllerScript.canMove && match.state == InGameState.PLAYING,
            Kick = kick,
            Pass = pass,
            Sprint = sprint,
            Switch = swap,
            Stick = stick,
            SprintHint = ChallengeController.instance?.sprintFinger is { } hint && (isPerson ? hint.IsActiveInScene : hint.Active),
        };

        // Off screen he is only the arrow at the window's edge that points at him: he is taken to stand on the floor under it.
        Seen? AtTheEdge(Player who)
        {
            var screen = Camera.Main.ToScreen(who.Position + Vector3.UnitY * BodyMiddle);
            var (centre, way) = (Display.Size / 2, new Vector2(screen.X, screen.Y) - Display.Size / 2);
            if (screen.Z < 0)
                way = -way;
            if (way.Length() < 1)
                return null;
            var edge = centre + way * 0.95f * MathF.Min(centre.X / MathF.Max(MathF.Abs(way.X), 1e-3f), centre.Y / MathF.Max(MathF.Abs(way.Y), 1e-3f));
            var ray = Camera.Main.RayThrough(edge);
            if (ray.Direction.Y > -1e-3f)
                return null;
            var floor = ray.Origin + ray.Direction * (-ray.Origin.Y / ray.Direction.Y);
            // Which way he faces does not show.
            return new Seen(who, floor with { Y = 0 }, Vector3.Zero, IsOwnSide: true, IsActing: false, IsRunning: false);
        }

        List<Thing> Things(IEnumerable<SceneObject> nodes, IReadOnlyList<Thing>? seenBefore) => [.. nodes.Where(node => shows(node.Position))
            .Select(node => new Thing(node, node.Position, Pace(node.Position, seenBefore?.FirstOrDefault(thing => thing.Node == node), seconds)))];

        // The plain bot reads a control's own switch; a person sees it only while the whole HUD shows.
        bool Up(SceneObject control) => isPerson ? control.IsActiveInScene : control.Active;
    }
}

/// <summary>
/// A person's eyes on the court: a glimpse in every frame, acted on a reaction time later. What moves is judged from the glimpses he
/// acted on, the one a reaction time old against the one before it, as an eye that looks again judges a run.
/// </summary>
public sealed class CourtSight
{
    /// <summary>Glimpses further apart than this, in seconds, tell nothing of a run: he was looking at something else.</summary>
    const float LongestLook = 1;

    readonly Queue<Court> _kept = [];

    /// <summary>The newest glimpse, whatever its age.</summary>
    public Court? Last { get; private set; }

    /// <summary>The newest glimpse that is a reaction time old.</summary>
    public Court? Seen { get; private set; }

    /// <summary>The glimpse of the last decision, with the paces that it showed.</summary>
    public Court? Judged { get; private set; }

    public void Look(CoreGame match, GameDriver game, double now, bool isPerson)
    {
        Last = Court.Of(match, game, isPerson ? null : Last, now, isPerson);
        if (!isPerson)
        {
            Seen = Judged = Last;
            return;
        }

        _kept.Enqueue(Last);
        while (_kept.TryPeek(out var oldest) && now - oldest.At >= PersonLimits.ReactionTime - Clock.FrameLength / 2)
            Seen = _kept.Dequeue();
    }

    /// <summary>The court that a decision acts on: the glimpse a reaction time old, with what moved since the glimpse of the decision before.</summary>
    public Court? Judge()
    {
        var before = Judged is { } last && Seen is { } seen && seen.At > last.At && seen.At - last.At <= LongestLook ? last : null;
        Judged = Seen is null ? null : Court.Paced(Seen, before);
        return Judged;
    }
}
