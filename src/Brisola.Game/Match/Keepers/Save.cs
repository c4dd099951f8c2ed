using static Brisola.Game.Match.KeeperCues;

namespace Brisola.Game.Match;

/// <summary>A keeper's answer to a shot: the animator's cue and its variant.</summary>
public readonly record struct Save(string Cue, int Variant)
{
    public const int LowDive = 1, HighDive = 2;
    public const int Highest = 0, High = 1, Low = 2, Middle = 3;

    const float BodyWidth = 0.4f;

    public bool IsDive => Cue != Straight;

    /// <summary>What a keeper who is helping a beginner does instead: a low dive away from the ball.</summary>
    public Save WrongWay => new(Cue == JumpRight ? JumpLeft : JumpRight, LowDive);

    /// <param name="arrival">Where the ball will pass, in the keeper's frame.</param>
    public static Save For(Vector3 arrival) => MathF.Abs(arrival.X) > BodyWidth
        ? new Save(arrival.X > 0 ? JumpRight : JumpLeft, arrival.Y < 1 ? LowDive : HighDive)
        : new Save(Straight, arrival.Y switch { > 2.7f => Highest, > 2.3f => High, > 1.8f => Middle, _ => Low });

    /// <summary>Where a ball that keeps its direction will be one metre short of a keeper, in his frame.</summary>
    public static Vector3 Arrival(SceneObject keeper, Ball ball) =>
        keeper.ToLocal(ball.Position + ball.BallRigidbody.Velocity.Unit * (keeper.DistanceTo(ball.Node) - 1));
}
