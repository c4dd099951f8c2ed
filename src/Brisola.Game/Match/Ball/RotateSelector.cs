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

    // At the feet of whoever the stick moves, from the moment he takes over: a pass hands control on before the rules mark him.
    protected override void OnLateFrame()
    {
        var marked = Ball.share?.inputPlayer?.Find<Player>() is { IsOwnSide: true } controlled ? controlled : player;
        if (marked.Exists())
            (Node.Position, Node.DrawnAlongWith) = (marked.Position, marked.Node);
    }
}
