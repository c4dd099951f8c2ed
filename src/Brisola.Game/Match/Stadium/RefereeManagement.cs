namespace Brisola.Game.Match;

/// <summary>The referee runs to his spot, turns to the ball there, and stands until the spot moves off him.</summary>
public sealed class RefereeManagement : Component
{
    const float Speed = 6;

    public required SceneObject ball;

    /// <summary>His spot, which carries a collider.</summary>
    public required SceneObject target;

    public bool shouldRun { get; private set; } = true;

    Animator anim => field ??= Node.Get<Animator>();

    protected override void OnEnabled() => shouldRun = true;

    protected override void OnFrame()
    {
        if (!shouldRun)
            return;
        Node.Position += Node.Forward * Speed * Clock.Delta;
        FaceUpright(target);
        anim.Set(FootballerCues.Variant, (int)Pace.Run);
        anim.Set(FootballerCues.Moving, true);
    }

    protected override void OnZoneEntered(Collider other)
    {
        if (!IsSpot(other))
            return;
        FaceUpright(ball);
        anim.Set(FootballerCues.Moving, false);
        shouldRun = false;
    }

    protected override void OnZoneLeft(Collider other) => shouldRun |= IsSpot(other);

    bool IsSpot(Collider other) => other.Node.Name == target.Name;

    // Level, or a spot off the floor would walk him into the air.
    void FaceUpright(SceneObject other) => Node.Face(other.Position with { Y = Node.Position.Y });
}
