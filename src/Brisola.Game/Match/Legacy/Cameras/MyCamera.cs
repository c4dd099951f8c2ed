namespace Brisola.Game.Match;

/// <summary>A loose follow of the ball or its owner, kept inside a box, through play and the kick-off.</summary>
public sealed class MyCamera : Component
{
    const float MaxX = 10, MaxZ = 15, Ease = 0.1f;

    public Vector3 oldPos, oldTarget, currentTarget;
    public bool hasOwner;

    public Ball? Ball { get; init; }
    public Vector3 targetOffsetPos { get; init; }

    CoreGame coreGame => field ??= Node.Get<CoreGame>();

    protected override void OnLateFrame()
    {
        if (Ball is null || coreGame.state is not (InGameState.PLAYING or InGameState.PREPARE_TO_KICK_OFF or InGameState.KICK_OFF))
            return;

        // Only x is held back from above: the box is open toward the far touchline.
        var position = Node.Position;
        Node.Position = position with { X = MathF.Min(position.X, MaxX), Z = Math.Clamp(position.Z, -MaxZ, MaxZ) };

        hasOwner = Ball.owner is not null;
        currentTarget = (Ball.owner ?? Ball.Node).Position;
        oldPos = Node.Position;
        Node.Position = oldPos + (currentTarget + targetOffsetPos - oldPos) * Ease;
        oldTarget += (currentTarget - oldTarget) * (hasOwner ? 0.03f : 0.06f);
        Node.Face(oldTarget);
    }
}
