namespace Brisola.Game.Match;

/// <summary>A trigger just outside the pitch: it calls the ball out, and sends home a footballer who strays into it.</summary>
public abstract class OutOfPlay : Component
{
    protected abstract void CallOut(CoreGame match);

    protected override void OnZoneEntered(Collider other)
    {
        if (CoreGame.inGame is { WatchesLines: true } && other.Node.Find<Player>() is { HasBall: false } stray)
            stray.SetState(Player_State.GO_ORIGIN);
    }

    // Not on entering alone: a restart can send the ball straight out again before play has resumed.
    protected override void OnZoneHeld(Collider other)
    {
        if (other.Node.IsBall && CoreGame.inGame is { WatchesLines: true } match && !match.Ball.owner.IsKeeper)
            CallOut(match);
    }
}

/// <summary>Beyond a side line.</summary>
public sealed class Side_Script : OutOfPlay
{
    protected override void CallOut(CoreGame match) => match.CallBallOverSideLine();
}

/// <summary>Beyond a goal line, beside and above the goal.</summary>
public sealed class Corner_Script : OutOfPlay
{
    /// <summary>The two corner spots of this goal line.</summary>
    public required SceneObject downPosition { get; init; }
    public required SceneObject upPosition { get; init; }

    public required SceneObject goalKeeper { get; set; }

    protected override void CallOut(CoreGame match)
    {
        var ball = match.Ball.Node;
        match.CallBallOverGoalLine(goalKeeper, ball.DistanceTo(upPosition) < ball.DistanceTo(downPosition) ? upPosition : downPosition);
    }
}
