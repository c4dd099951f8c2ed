namespace Brisola.Game.Match;

/// <summary>The marker under the controlled footballer. It points where the stick points.</summary>
public sealed class RotateSelector : Component
{
    public Player? player;

    protected override void OnStep()
    {
        if (Ball.share is { IsStickMoved: true } ball)
            Node.Rotation = Rotations.Facing(ball.StickDirection);
    }

    protected override void OnLateFrame()
    {
        if (player.Exists())
            (Node.Position, Node.DrawnAlongWith) = (player.Position, player.Node);
    }
}
