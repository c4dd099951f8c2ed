namespace Brisola.Workbench.Bots;

// A full match, played like a keen amateur: run at goal around whoever is in the way, pass when closed down, and chase the ball back.
public sealed partial class Bot
{
    const float ShootingRange = 15, PressedDistance = 4, SlideDistance = 1.7f;
    const int ChargingFrames = 18;

    /// <summary>
    /// In a challenge match no volley comes to the striker's help, and the keeper must be beaten: the shot is taken a little closer in,
    /// from the side. The spot lies this far to the side of the goal's middle and this far out, and the attacker heads for it while he
    /// is farther than <see cref="SpotMadeFor"/> from the goal.
    /// </summary>
    const float SpotWidth = 6, SpotDistance = 12, SpotMadeFor = 16;

    /// <summary>
    /// How near the goal a challenge match's shot is begun. The ball leaves some way on, and it must leave before the keeper runs out at
    /// a ball four metres from him: from seven to nine metres out it beats him most often, from five it hits him. The bot that acts on
    /// what is now begins at <see cref="ChallengeRange"/>; the person-paced one, seeing a reaction time late, at
    /// <see cref="LateChallengeRange"/>.
    /// </summary>
    const float ChallengeRange = 12, LateChallengeRange = 14;

    /// <summary>What leads on from the screens that interrupt or end a match, in order of preference.</summary>
    static readonly string[] WaysOn = ["Close ad", "Later", "Game on", "Skip", "Free kick", "Continue"];

    /// <summary>Takes the restarts that wait for it, and otherwise watches.</summary>
    public bool IsIdle { get; init; }

    /// <summary>Stands by in a match while this holds, as a player out for a draw does while he is not behind.</summary>
    public Func<CoreGame, bool>? StandsByWhile { get; set; }

    /// <summary>Plays through the break and the closing scenes, and stops at the full-time summary.</summary>
    /// <returns>False for a stall: 30 s in which the clock stood still and nothing led on.</returns>
    public bool PlayWholeMatch()
    {
        const float Patience = 30;
        var (minute, movedAt) = (CoreGame.gameTime, game.Elapsed);
        while (CoreGame.inGame is not { IsOver: true } || Scene.Find<SummaryMenuManager>() is null)
        {
            Play(0.5f, keepHolding: true);
            // A foul's dialog stops the clock in open play.
            if (CoreGame.inGame?.state != InGameState.PLAYING || Clock.Scale == 0)
                PressOn();
            if (minute != CoreGame.gameTime)
                (minute, movedAt) = (CoreGame.gameTime, game.Elapsed);
            if (game.Elapsed - movedAt > Patience)
                return false;
        }

        LetGo();
        return true;
    }

    void PressOn()
    {
        if (WaysOn.Select(text => game.FindControl(text)).FirstOrDefault(control => control is not null) is { } control)
            game.Tap(control.Node.Get<Box>().WindowArea.Centre);
    }

    void PlayMatchFrame(CoreGame match)
    {
        if (AsPerson)
        {
            PlayMatchAsPerson(match);
            return;
        }

        var (ball, me) = (match.Ball, match.Ball.inputPlayer?.Find<Player>());
        if (IsOwnRestart(match))
            Tap(Key.Z);
        if (IsIdle || IsAstray || StandsByWhile?.Invoke(match) == true || match.state is not (InGameState.PLAYING or InGameState.KICK_OFF)
            || ball.owner.IsKeeper)
            StandBy();
        else if (ball.owner.IsOwnFootballer)
            Attack(ball.owner!.Get<Player>(), match);
        else if (ball.passingDest.IsOwnFootballer && ball.BallRigidbody.Velocity.Length() > 5)
            StandBy();
        else
            WinBallBack(me is { IsOwnSide: true } ? me : null, match);
    }

    static bool IsOwnRestart(CoreGame match) => match.state switch
    {
        InGameState.PREPARE_TO_KICK_OFF => match.Ball.owner.IsOwnFootballer,
        InGameState.CORNER_CHASING or InGameState.THROW_IN_CHASING => match.candidateToThrowIn.IsOwnFootballer,
        _ => false,
    };

    void StandBy()
    {
        Steer(Vector3.Zero);
        Keep(Key.X, false);
        Keep(Key.Shift, false);
    }

    void Attack(Player me, CoreGame match)
    {
        var toGoal = me.goalPosition.Position - me.Position;
        var isChallenge = MatchKind.IsChallenge;
        var way = isChallenge && toGoal.Length() > SpotMadeFor ? ShootingSpot(me.Position, me.goalPosition.Position) - me.Position : toGoal;
        var marker = match.OpposingSide.NearestTo(me.Position, static opponent => opponent.Node.IsActiveInScene);
        var toMarker = marker is null ? Vector3.Zero : marker.Position - me.Position;
        var isBlocked = marker is not null && toMarker.Length() < 2 * PressedDistance && toMarker.AngleTo(way) < 60;
        var isInRange = IsInRange(toGoal, isChallenge, ChallengeRange);

        Steer(isBlocked ? Around(toMarker, way, me.Position) : way);
        Sprint(me, wanted: true);
        Keep(Key.X, IsHolding(Key.X) ? FramesSincePress(Key.X) < ChargingFrames : isInRange && !me.IsActing);
        if (isBlocked && toMarker.Length() < PressedDistance && !IsHolding(Key.X) && IsBetterPlaced(MateAhead(me, match), me))
            Tap(Key.Z);
    }

    static bool IsInRange(Vector3 toGoal, bool isChallenge, float challengeRange) => isChallenge
        ? toGoal.Length() < challengeRange && (MathF.Abs(toGoal.X) >= SpotWidth / 2 || toGoal.Length() < SpotDistance)
        : toGoal.Length() < ShootingRange;

    /// <summary>
    /// Where to shoot from when the keeper must be beaten: a shot from straight in front goes at him, one from the side of the area
    /// beats him more often. The side is the one that the attacker is on already.
    /// </summary>
    static Vector3 ShootingSpot(Vector3 from, Vector3 goal)
    {
        var (across, along) = (from.X - goal.X, from.Z - goal.Z);
        return goal + new Vector3((across < 0 ? -1 : 1) * SpotWidth, 0, MathF.Sign(along) * SpotDistance);
    }

    /// <summary>Passes an opponent on the side that he leaves open, unless the side line is there.</summary>
    static Vector3 Around(Vector3 toMarker, Vector3 toGoal, Vector3 from)
    {
        var aside = Vector3.Cross(Vector3.UnitY, toMarker.Unit);
        var isRightOpen = MathF.Abs(from.X) > 10 ? aside.X * from.X < 0 : Vector3.Dot(aside, toGoal) > 0;
        return toGoal.Unit * 0.6f + (isRightOpen ? aside : -aside);
    }

    static Player? MateAhead(Player me, CoreGame match) =>
        match.OwnSide.Where(mate => me.Node.ToLocal(mate.Position).Z > 0 && mate != me).MinBy(mate => mate.Node.DistanceTo(me.Node));

    static bool IsBetterPlaced(Player? mate, Player me) =>
        mate is not null && mate.Node.DistanceTo(me.goalPosition) < me.Node.DistanceTo(me.goalPosition) - 3;

    void WinBallBack(Player? me, CoreGame match)
    {
        var ball = match.Ball;
        var nearest = match.OwnSide.NearestTo(ball.Position, static mate => mate.IsSelectable);
        Keep(Key.X, false);
        if (me is not { state: Player_State.CONTROLLING } and not { IsBusy: true }
            || nearest is not null && me.Node.DistanceTo(ball.Node) > nearest.Node.DistanceTo(ball.Node) + 5)
            Tap(Key.C);
        if (me is null)
            return;

        var toBall = ball.Position + ball.BallRigidbody.Velocity.Flat * 0.3f - me.Position;
        Steer(toBall);
        Sprint(me, wanted: toBall.Length() > 4);
        if (ball.owner is not null && toBall.Length() < SlideDistance && me.Node.Forward.AngleTo(toBall) < 30)
            Tap(Key.Z);
    }

    /// <summary>The button takes only once he is running.</summary>
    void Sprint(Player me, bool wanted) => Keep(Key.Shift, wanted && (IsHolding(Key.Shift) || me.IsRunningPace));
}
