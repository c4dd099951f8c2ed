namespace Brisola.Workbench.Bots;

/// <summary>One footballer as the picture shows him: where he stands and faces, whose shirt he wears, and what his body is doing.</summary>
public sealed record Seen(Player Who, Vector3 Position, Vector3 Forward, bool IsOwnSide, bool IsActing, bool IsRunning);

/// <summary>
/// What the window showed at one moment. Only what lay inside the main camera's view is in it; the ball's pace is what its movement
/// since the glimpse before showed. Texts are the visible ones, as a reader sees them.
/// </summary>
public sealed record Glimpse(double At, IReadOnlyList<Seen> Footballers, IReadOnlyList<string> Texts)
{
    /// <summary>The ball, if it showed.</summary>
    public Vector3? Ball { get; init; }

    public Vector3 BallPace { get; init; }

    /// <summary>Who had the ball at his feet or in his hands, if the ball showed; a keeper is a holder too.</summary>
    public SceneObject? Holder { get; init; }

    /// <summary>The footballer under the ring, if he showed.</summary>
    public Seen? Controlled { get; init; }

    /// <summary>The mouth of the goal that the user attacks showed.</summary>
    public bool IsGoalInView { get; init; }

    /// <summary>The pass button beat, as it does while the user's kick-off waits for it.</summary>
    public bool IsKickOffCue { get; init; }

    /// <summary>The shoot-out's corner button (pause, or back in the free kicks) could be pressed: play goes on, with nothing over it.</summary>
    public bool IsPlayUncovered { get; init; }

    public bool Shows(string text) => Texts.Contains(text);

    public Seen? Find(Player? who) => who is null ? null : Footballers.FirstOrDefault(seen => seen.Who == who);
}

/// <summary>
/// A person's eyes on a match: a glimpse of the window in every frame, kept for a reaction time, so that what the bot acts on is what
/// showed <see cref="PersonLimits.ReactionTime"/> before.
/// </summary>
public sealed class Sight
{
    /// <summary>Footballers are seen by the middle of the body, not the feet, as an eye finds them at the window's edge.</summary>
    const float BodyMiddle = 0.9f;

    readonly Queue<Glimpse> _kept = [];
    Glimpse? _last;

    /// <summary>The newest glimpse that is a reaction time old, if the eyes have been open that long.</summary>
    public Glimpse? Seen { get; private set; }

    /// <summary>Whether a point of the world shows in the window through the main camera.</summary>
    public static bool Shows(Vector3 point)
    {
        var screen = Camera.Main.ToScreen(point);
        var size = Display.Size;
        return screen.Z > 0 && screen.X >= 0 && screen.Y >= 0 && screen.X <= size.X && screen.Y <= size.Y;
    }

    /// <summary>Takes a glimpse of the window as it is now, at <paramref name="now"/> seconds. Call it once a frame.</summary>
    public void Look(GameDriver game, double now)
    {
        var glimpse = CoreGame.inGame is { } match ? OfMatch(match, game, now) : OfShootOut(game, now);
        if (glimpse.Ball is { } ball && _last?.Ball is { } before && now > _last.At)
            glimpse = glimpse with { BallPace = (ball - before) / (float)(now - _last.At) };
        _last = glimpse;
        _kept.Enqueue(glimpse);
        while (_kept.TryPeek(out var oldest) && now - oldest.At >= PersonLimits.ReactionTime - Clock.FrameLength / 2)
            Seen = _kept.Dequeue();
    }

    /// <summary>Forgets what it saw, as after looking away.</summary>
    public void Close()
    {
        _kept.Clear();
        (_last, Seen) = (null, null);
    }

    /// <summary>In a shoot-out the ball is all there is to watch.</summary>
    static Glimpse OfShootOut(GameDriver game, double now) => new(now, [], game.VisibleTexts)
    {
        Ball = ShootFP.share?.Node.Position is { } ball && Shows(ball) ? ball : null,
        IsPlayUncovered = (game.FindControl("Pause") ?? game.FindControl("Back")) is not null,
    };

    static Glimpse OfMatch(CoreGame match, GameDriver game, double now)
    {
        var footballers = match.Everyone
            .Where(footballer => footballer.Node.IsActiveInScene && Shows(footballer.Position + Vector3.UnitY * BodyMiddle))
            .Select(footballer => new Seen(footballer, footballer.Position, footballer.Node.Forward, footballer.IsOwnSide,
                footballer.IsActing, footballer.IsRunningPace))
            .ToList();
        var ball = match.Ball;
        var isBallSeen = ball.Node.IsActiveInScene && Shows(ball.Position);
        var controlled = ball.inputPlayer?.Find<Player>();
        return new Glimpse(now, footballers, game.VisibleTexts)
        {
            Ball = isBallSeen ? ball.Position : null,
            Holder = isBallSeen ? ball.owner : null,
            Controlled = footballers.Find(seen => seen.Who == controlled),
            IsGoalInView = match.OwnSide.FirstOrDefault()?.goalPosition is { } goal && Shows(goal.Position + Vector3.UnitY),
            IsKickOffCue = Scene.Find<KickOffCue>()?.beat.Enabled == true,
        };
    }
}
