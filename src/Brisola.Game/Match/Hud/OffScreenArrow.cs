namespace Brisola.Game.Match;

/// <summary>On a widget of the HUD: while the controlled footballer is out of the picture, it sits at the picture's edge and points at him.</summary>
public sealed class OffScreenArrow : Component
{
    /// <summary>Metres above his feet: the point of him that the arrow looks for.</summary>
    public const float Middle = 0.9f;

    /// <summary>From its middle to the window's edge, as a share of the window's height.</summary>
    const float Inset = 0.07f;

    public required Ball ball { get; init; }

    /// <summary>What shows; hidden while he is in the picture.</summary>
    public required SceneObject face { get; init; }

    /// <summary>Where on the window's edge, inset, an arrow to a point of the window goes and which way it points; none while the point is in it.</summary>
    /// <param name="seen">The point as <see cref="Camera.ToScreen"/> gives it.</param>
    public static (Vector2 Place, Vector2 Way)? EdgeToward(Vector3 seen, Vector2 window, float inset)
    {
        var middle = window / 2;
        var (pixel, isAhead) = (new Vector2(seen.X, seen.Y), seen.Z > 0);
        if (isAhead && pixel.X >= 0 && pixel.Y >= 0 && pixel.X <= window.X && pixel.Y <= window.Y)
            return null;

        // Behind the camera the picture of a point is mirrored through the middle.
        var way = (pixel - middle) * (isAhead ? 1 : -1);
        if (way == Vector2.Zero)
            way = -Vector2.UnitY;
        var reach = middle - new Vector2(inset);
        var share = MathF.Min(reach.X / MathF.Max(MathF.Abs(way.X), 1e-3f), reach.Y / MathF.Max(MathF.Abs(way.Y), 1e-3f));
        return (middle + way * share, Vector2.Normalize(way));
    }

    protected override void OnEnabled() => Run(Follow());

    // After the camera has moved, so that the arrow and the picture agree.
    IEnumerable<Wait> Follow()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            Place();
        }
    }

    void Place()
    {
        var edge = CoreGame.inGame is { state: InGameState.PLAYING } && ball.inputPlayer is { IsOwnFootballer: true, IsActiveInScene: true } footballer
            && Camera.Shown is { } camera
                ? EdgeToward(camera.ToScreen(footballer.Position + Vector3.UnitY * Middle), Display.Size, Inset * Display.Size.Y)
                : null;
        face.Active = edge is not null;
        if (edge is not var (place, way))
            return;
        Node.LocalPosition = Canvas.FromWindow(place);
        Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(way.Y, way.X) - MathF.PI / 2);
    }
}
