namespace Brisola.Workbench.Bots;

// A full match, played like a keen amateur: run at goal around whoever is in the way, pass when closed down, and chase the ball back.
public sealed partial class Bot
{
    const float ShootingRange = 15, PressedDistance = 4, SlideDistance = 1.7f;
    const int ChargingFrames = 18;

    /// <summary>What leads on from the screens that interrupt or end a match, in order of preference.</summary>
    static readonly string[] WaysOn = ["Close ad", "Later", "Game on", "Skip", "Free kick", "Continue"];

    /// <summary>Takes the restarts that wait for it, and otherwise watches.</summary>
    public bool IsIdle { get; init; }

    /// <summary>Plays through the break and the closing scenes, and stops at the full-time summary.</summary>
    /// <returns>False for a stall: 30 s in which the clock stood still and nothing led on.</returns>
    public bool PlayWholeMatch()
    {
        const float Patience = 30;
        var (minute, movedAt) = (CoreGame.gameTime, game.Elapsed);
        while (CoreGame.inGame is not { IsOver: true } || Scene.Find<SummaryMenuManager>() is null)
        {
            Play(0.5f, keepHolding: true);

            // The foul dialog stops the game in the middle of open play.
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
        var (ball, me) = (match.Ball, match.Ball.inputPlayer?.Find<Player>());
        if (IsOwnRestart(match))
            Tap(Key.Z);
        if (IsIdle || IsAstray || match.state is not (InGameState.PLAYING or InGameState.KICK_OFF) || ball.owner.IsKeeper)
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
        var marker = match.OpposingSide.NearestTo(me.Position, static opponent => opponent.Node.IsActiveInScene);
        var toMarker = marker is null ? Vector3.Zero : marker.Position - me.Position;
        var isBlocked = marker is not null && toMarker.Length() < 2 * PressedDistance && toMarker.AngleTo(toGoal) < 60;

        Steer(isBlocked ? Around(toMarker, toGoal, me.Position) : toGoal);
        Sprint(me, wanted: true);
        Keep(Key.X, IsHolding(Key.X) ? FramesSincePress(Key.X) < ChargingFrames : toGoal.Length() < ShootingRange && !me.IsActing);
        if (isBlocked && toMarker.Length() < PressedDistance && !IsHolding(Key.X) && IsBetterPlaced(MateAhead(me, match), me))
            Tap(Key.Z);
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
