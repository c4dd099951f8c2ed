namespace Brisola.Game.Shooting;

/// <summary>An unseen keeper who is always at the full stretch of the coming save, so that its length and reach are known beforehand.</summary>
public sealed class GoalKeeperCloneFP : Component
{
    public static GoalKeeperCloneFP share = null!;

    public required Animator Animator { get; init; }
    public required SceneObject _pointLeft { get; init; }
    public required SceneObject _pointRight { get; init; }

    public float nearDistanceLeft => MathF.Abs(_pointLeft.Position.X - Node.Position.X);
    public float nearDistanceRight => MathF.Abs(_pointRight.Position.X - Node.Position.X);

    protected override void OnCreated() => share = this;
}
