namespace Brisola.Game.Match;

/// <summary>
/// On the blocker, which stands in a goal mouth facing the pitch. It bends a shot toward the nearer post, so that the shot is seen to
/// miss; the blocker's own solid is left with those from too close to bend.
/// </summary>
public sealed class ShotBlocker : Component
{
    /// <summary>In metres a second squared.</summary>
    const float SharpestBend = 26;

    const float SlowestShot = 6;

    float _wideBy;

    /// <summary>From the middle of the goal to a post.</summary>
    public required float PostDistance { get; init; }

    protected override void OnEnabled() => _wideBy = Dice.Rules.Float(0, 1.2f);

    protected override void OnStep()
    {
        if (Ball.share is not { owner: null } ball)
            return;
        var (place, velocity) = (Node.ToLocal(ball.Position), Node.ToLocalDirection(ball.BallRigidbody.Velocity));
        if (velocity.Z > -SlowestShot || place.Z <= 0)
            return;

        var seconds = place.Z / -velocity.Z;
        var crossing = place.X + velocity.X * seconds;
        var shortfall = MathF.Max(0, PostDistance + _wideBy - MathF.Abs(crossing));
        var bend = MathF.Min(2 * shortfall / (seconds * seconds), SharpestBend);
        ball.BallRigidbody.Velocity += Node.Right * MathF.CopySign(bend, crossing) * Clock.Delta;
    }
}
