namespace Brisola.Game.Match;

/// <summary>The marker under the controlled footballer. It points where the stick points, and flashes when it moves to another.</summary>
public sealed class RotateSelector : Component
{
    public Player? player;

    Player? _marked;
    float _flashedAt = float.NegativeInfinity;

    /// <summary>Game seconds since the marker last flashed.</summary>
    public float SinceFlash => Clock.Now - _flashedAt;

    /// <summary>Draws the eye to the controlled footballer, as at a change of him or when the picture comes back.</summary>
    public void Flash() => _flashedAt = Clock.Now;

    protected override void OnStep()
    {
        if (Ball.share is { IsStickMoved: true } ball)
            Node.Rotation = Rotations.Facing(ball.StickDirection);
    }

    // At the feet of whoever the stick moves, from the moment he takes over: a pass hands control on before the rules mark him.
    protected override void OnLateFrame()
    {
        var marked = Ball.share?.inputPlayer?.Find<Player>() is { IsOwnSide: true } controlled ? controlled : player;
        if (!marked.Exists())
            return;
        (Node.Position, Node.DrawnAlongWith) = (marked.Position, marked.Node);
        if (marked != _marked && _marked is not null)
            Flash();
        _marked = marked;
    }
}
