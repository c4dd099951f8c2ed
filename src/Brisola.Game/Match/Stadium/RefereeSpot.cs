namespace Brisola.Game.Match;

/// <summary>The referee's spot on the touchline. It keeps up with the ball in hops, so that he runs in stretches and rests between.</summary>
public sealed class RefereeSpot : Component
{
    const float Slack = 7, FurthestZ = 22;

    public required SceneObject Ball { get; init; }

    protected override void OnStep()
    {
        var level = Math.Clamp(Ball.Position.Z, -FurthestZ, FurthestZ);
        if (Ball.IsActiveInScene && MathF.Abs(level - Node.Position.Z) > Slack)
            Node.Position = Node.Position with { Z = level };
    }
}
