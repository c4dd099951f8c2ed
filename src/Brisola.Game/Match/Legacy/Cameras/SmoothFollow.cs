namespace Brisola.Game.Match;

/// <summary>Stays behind and above the last ball owner once he is further off than its distance. It does not turn toward him.</summary>
public sealed class SmoothFollow : Component
{
    public SceneObject? target;

    public float distance { get; init; } = 10;
    public float height { get; init; } = 5;
    public float heightDamping { get; init; } = 2;
    public float rotationDamping { get; init; } = 3;
    public required Ball ball { get; init; }

    protected override void OnLateFrame()
    {
        target = Ball.share?.lastBallOwner ?? ball.Node;
        if (Node.DistanceTo(target) <= distance + 1)
            return;

        var current = Node.Angles.Y;
        var yaw = current + Numbers.Turn(current, target.Angles.Y) * Numbers.Saturate(rotationDamping * Clock.Delta);
        var y = Numbers.Blend(Node.Position.Y, target.Position.Y + height, heightDamping * Clock.Delta);
        Node.Position = (target.Position - Vector3.UnitZ.TurnedBy(Rotations.Yaw(yaw)) * distance) with { Y = y };
    }
}
