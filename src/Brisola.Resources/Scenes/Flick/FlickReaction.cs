namespace Brisola.Resources.Scenes;

/// <summary>
/// After his shot the kicker's joy or dismay, seen from in front of him, a little to one side, until the screen goes dark for the next
/// turn. Behind him, the camera that followed the ball would see only the back of his head.
/// </summary>
sealed class FlickReaction(FlickerPlayerManager kickers) : Component
{
    // Far enough off, and looking high enough, that a leap for joy keeps his head under the score chips with his feet still in the picture.
    const float Ahead = 6, Aside = 1.5f, Height = 1.5f, EyeLine = 1.5f, Follow = 2.5f;

    static readonly string[] Reactions = [FlickKicker.Won, FlickKicker.Lost, FlickKicker.MatchWon];

    bool _isShowing;

    Camera Lens => field ??= Node.Get<Camera>();

    public static SceneObject Build(FlickerPlayerManager kickers) =>
        new("Reaction camera", new Camera { FieldOfView = 34, Far = 400, Priority = 5, Enabled = false }, new FlickReaction(kickers));

    protected override void OnLateFrame()
    {
        var kicker = kickers.Kicker;
        var wasShowing = _isShowing;
        _isShowing = kicker is not null && Reactions.Contains(kicker.Animator.State.Name);
        Lens.Enabled = _isShowing;
        if (!_isShowing)
            return;

        var figure = kicker!.Node;
        var body = figure.GetNamed(nameof(Bone.Hips)).Position.Flat;
        var (ahead, aside) = (figure.Forward.Flat.Unit, figure.Right.Flat.Unit);
        var place = body + ahead * Ahead + aside * Aside + Vector3.UnitY * Height;
        Node.Position = wasShowing ? Node.Position.BlendTo(place, Follow * Clock.Delta) : place;
        Node.Face(body + Vector3.UnitY * EyeLine);
    }
}
