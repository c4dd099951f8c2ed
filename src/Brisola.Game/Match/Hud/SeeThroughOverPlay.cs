namespace Brisola.Game.Match;

/// <summary>
/// On a control of the HUD: while play runs beneath it (the ball, the controlled footballer, the goal being attacked) its face fades,
/// so that the player sees through it. Its key cap is left out of <see cref="faces"/> and stays readable.
/// </summary>
public sealed class SeeThroughOverPlay : Component
{
    /// <summary>The opacity of a face over play, and how fast it gets there, in opacity a second.</summary>
    const float Faded = 0.3f, FadeRate = 5;

    /// <summary>Metres: the goal counts as play once the ball is this near it.</summary>
    public const float GoalInPlayWithin = 25;

    public required CoreGame core { get; init; }
    public required Box[] faces { get; init; }

    float _opacity = 1;

    /// <summary>What a player watches of open play, as points of the world: at most <see cref="MostPlayPoints"/> of them.</summary>
    public static int PlayPoints(CoreGame core, Span<Vector3> points)
    {
        const float HalfWidth = 3.25f, Height = 3;
        var count = 0;
        points[count++] = core.Ball.Position;
        if (core.Ball.inputPlayer is { IsOwnFootballer: true } footballer)
        {
            points[count++] = footballer.Position;
            points[count++] = footballer.Position + Vector3.UnitY * OffScreenArrow.Middle;
        }

        // The posts' feet and tops, and the middle of the line.
        if (LooksAhead.AttackedGoal(core) is { } goal && goal.DistanceTo(core.Ball.Position.Flat) < GoalInPlayWithin)
        {
            points[count++] = goal;
            for (var side = -1; side <= 1; side += 2)
            {
                points[count++] = goal + new Vector3(side * HalfWidth, 0, 0);
                points[count++] = goal + new Vector3(side * HalfWidth, Height, 0);
            }
        }

        return count;
    }

    public const int MostPlayPoints = 8;

    protected override void OnLateFrame()
    {
        var isOverPlay = core.state == InGameState.PLAYING && Camera.Shown is { } camera && IsOver(camera, Node.Get<Box>().WindowArea);
        _opacity = Numbers.Approach(_opacity, isOverPlay ? Faded : 1, FadeRate * Clock.Delta);
        foreach (var face in faces)
            face.Opacity = _opacity;
    }

    bool IsOver(Camera camera, Rect area)
    {
        Span<Vector3> points = stackalloc Vector3[MostPlayPoints];
        foreach (var point in points[..PlayPoints(core, points)])
        {
            if (camera.ToScreen(point) is { Z: > 0 } seen && area.Contains(new Vector2(seen.X, seen.Y)))
                return true;
        }

        return false;
    }
}
