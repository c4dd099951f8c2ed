namespace Brisola.Workbench.Bots;

// The match bot's play within a person's limits: the same plan, made only from what the window showed a reaction time ago.
// Where the goal lies is known, as a player knows which way he plays; whether it is near enough to shoot at, he sees.
public sealed partial class Bot
{
    /// <summary>A mate who is nearer the ball than the controlled footballer by this much is worth switching to.</summary>
    const float SwitchMargin = 2;

    /// <summary>
    /// The attacker is worth a pass when he is this much nearer the goal than the holder and this near him, and no rival stands this
    /// close to the line between them; the pass is made once the holder faces him this nearly.
    /// </summary>
    const float FeedLead = 3, FeedReach = 14, FeedLane = 1.5f, FeedAim = 20;

    /// <summary>A free ball this fast, rolling this close to a mate's line, is a pass to him.</summary>
    const float PassPace = 5, PassLine = 20;

    /// <summary>Who was last seen with the ball, so that a ball rolling free is known for whose pass it is.</summary>
    SceneObject? _lastHolderSeen;

    void PlayMatchAsPerson(CoreGame match)
    {
        if (Eyes.Seen is not { } seen)
            return;
        _lastHolderSeen = seen.Holder ?? _lastHolderSeen;
        if (IsOwnRestart(seen))
            Tap(Key.Z);
        var holder = seen.Find(seen.Holder?.Find<Player>());
        if (IsIdle || IsAstray || StandsByWhile?.Invoke(match) == true || !IsPlaySeen(seen) || seen.Holder.IsKeeper)
            StandBy();
        else if (holder is { IsOwnSide: true })
            Attack(holder, seen);
        else if (seen.Ball is { } ball && _lastHolderSeen.PlaysForUser && IsPassToMate(seen, ball))
            StandBy();
        else if (seen.Ball is not null)
            WinBallBack(seen);
    }

    /// <summary>The beating pass button at a kick-off, or its caption at a corner or throw-in, asks for a press.</summary>
    static bool IsOwnRestart(Glimpse seen) => seen.IsKickOffCue || seen.Shows("CORNER") || seen.Shows("THROW");

    static bool IsPlaySeen(Glimpse seen) => (seen.Shows("PASS") || seen.Shows("SLIDE")) && !seen.IsKickOffCue;

    static bool IsPassToMate(Glimpse seen, Vector3 ball) => seen.Holder is null && seen.BallPace.Flat.Length() > PassPace
        && seen.Footballers.Any(mate => mate.IsOwnSide && seen.BallPace.AngleTo(mate.Position - ball) < PassLine);

    void Attack(Seen me, Glimpse seen)
    {
        var goal = me.Who.goalPosition.Position;
        var toGoal = goal - me.Position;
        var isChallenge = MatchKind.IsChallenge;
        var way = isChallenge && toGoal.Length() > SpotMadeFor ? ShootingSpot(me.Position, goal) - me.Position : toGoal;
        var marker = seen.Footballers.Where(other => !other.IsOwnSide).MinBy(other => other.Position.DistanceTo(me.Position));
        var toMarker = marker is null ? Vector3.Zero : marker.Position - me.Position;
        var isBlocked = marker is not null && toMarker.Length() < 2 * PressedDistance && toMarker.AngleTo(way) < 60;
        if (isChallenge && me.Who.type != Player.TypePlayer.ATTACKER && !IsHolding(Key.X) && OpenStriker(me, seen, goal) is { } striker)
        {
            Feed(me, striker.Position);
            return;
        }

        Steer(isBlocked ? Around(toMarker, way, me.Position) : way);
        Keep(Key.Shift, IsHolding(Key.Shift) || me.IsRunning);
        var isShotOn = seen.IsGoalInView && IsInRange(toGoal, isChallenge, LateChallengeRange) && !me.IsActing;
        Keep(Key.X, IsHolding(Key.X) ? FramesSincePress(Key.X) < ChargingFrames : isShotOn);
        if (isBlocked && toMarker.Length() < PressedDistance && !IsHolding(Key.X) && IsBetterPlaced(MateAhead(me, seen), me.Position, goal))
            Tap(Key.Z);
    }

    /// <summary>
    /// In a challenge match, as its briefing tells, the ball goes to the attacker once he waits nearer the goal by some way, within
    /// shooting range of it and a pass's reach of the holder, with no rival on the line between them. Which of his men is the attacker
    /// a player knows from his line-up.
    /// </summary>
    static Seen? OpenStriker(Seen me, Glimpse seen, Vector3 goal) => seen.Footballers.FirstOrDefault(mate =>
        mate.IsOwnSide && mate != me && mate.Who.type == Player.TypePlayer.ATTACKER
        && mate.Position.DistanceTo(goal) < LateChallengeRange && mate.Position.DistanceTo(goal) < me.Position.DistanceTo(goal) - FeedLead
        && mate.Position.DistanceTo(me.Position) < FeedReach
        && !seen.Footballers.Any(rival => !rival.IsOwnSide && DistanceToLine(rival.Position, me.Position, mate.Position) < FeedLane));

    /// <summary>Turns to the attacker, and passes once facing him, since the pass goes to the nearest mate ahead.</summary>
    void Feed(Seen me, Vector3 striker)
    {
        var toStriker = striker - me.Position;
        Steer(toStriker);
        Keep(Key.Shift, IsHolding(Key.Shift) || me.IsRunning);
        if (me.Forward.AngleTo(toStriker) < FeedAim && !me.IsActing)
            Tap(Key.Z);
    }

    static float DistanceToLine(Vector3 point, Vector3 from, Vector3 to)
    {
        var line = to - from;
        var along = Math.Clamp(Vector3.Dot(point - from, line) / line.LengthSquared(), 0, 1);
        return point.DistanceTo(from + line * along);
    }

    static Seen? MateAhead(Seen me, Glimpse seen) => seen.Footballers
        .Where(mate => mate.IsOwnSide && mate != me && Vector3.Dot(mate.Position - me.Position, me.Forward) > 0)
        .MinBy(mate => mate.Position.DistanceTo(me.Position));

    static bool IsBetterPlaced(Seen? mate, Vector3 from, Vector3 goal) =>
        mate is not null && mate.Position.DistanceTo(goal) < from.DistanceTo(goal) - 3;

    void WinBallBack(Glimpse seen)
    {
        var ball = seen.Ball!.Value;
        var nearest = seen.Footballers.Where(mate => mate.IsOwnSide).MinBy(mate => mate.Position.DistanceTo(ball));
        Keep(Key.X, false);
        var me = seen.Controlled;
        if (me is null || nearest is not null && me.Position.DistanceTo(ball) > nearest.Position.DistanceTo(ball) + SwitchMargin)
            Tap(Key.C);
        if (me is null)
            return;

        var toBall = ball + seen.BallPace.Flat * 0.3f - me.Position;
        Steer(toBall);
        Keep(Key.Shift, toBall.Length() > 4 && (IsHolding(Key.Shift) || me.IsRunning));
        if (seen.Holder is not null && toBall.Length() < SlideDistance && me.Forward.AngleTo(toBall) < 30)
            Tap(Key.Z);
    }
}
