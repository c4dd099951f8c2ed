namespace Brisola.Game.Match;

/// <summary>
/// While a goal is celebrated the capsules are triggers, so nothing keeps the footballers apart: this gives the scorer room to
/// celebrate in, and has the others step out of it and out of the picture between him and the camera.
/// </summary>
public sealed class CelebrationSpace : Component
{
    /// <summary>In metres, and metres a second: a quick side step.</summary>
    const float Room = 2.2f, LineRoom = 1.3f, LensRoom = 2.5f, Pace = 4;

    /// <summary>Half the picture's width as a slope, and a body's breadth: nobody stands between the scorer and the camera, even at the edge.</summary>
    const float HalfWidth = 0.7f, Breadth = 0.4f;

    /// <summary>How far apart the others stay from one another, so that none stands in another.</summary>
    const float Apart = 0.9f;

    /// <summary>
    /// The other side keeps this far from the scorer, in metres, so that the group round him is his own; it moves off at a jog's
    /// pace, in metres a second, rather than jumping there.
    /// </summary>
    const float RivalRoom = 5, RivalPace = 6;

    public required CoreGame core { get; init; }

    /// <summary>Where a figure's body is, which a celebration may carry well away from his own place.</summary>
    public Func<SceneObject, Vector3> BodyOf { get; init; } = static figure => figure.Position;

    protected override void OnStep()
    {
        if (core.state != InGameState.GOAL || core.lastFootballer is not { } scorer)
            return;
        var (lens, side) = (core.Node.Position.Flat, scorer.IsOwnFootballer);
        StepAside(core.goalKeeperOwn, scorer, lens, isRival: !side);
        StepAside(core.goalKeeperOpponent, scorer, lens, isRival: side);
        foreach (var footballer in core.Everyone)
            StepAside(footballer.Node, scorer, lens, isRival: footballer.IsOwnSide != side);
        foreach (var (index, one) in core.Everyone.Index())
        {
            foreach (var other in core.Everyone.Skip(index + 1))
                KeepApart(one.Node, other.Node, scorer);
        }
    }

    void KeepApart(SceneObject one, SceneObject other, SceneObject scorer)
    {
        var between = (BodyOf(other) - BodyOf(one)).Flat;
        if (one == scorer || other == scorer || between.Length() >= Apart || between.Unit == Vector3.Zero)
            return;
        var step = between.Unit * MathF.Min(Pace * Clock.StepLength, Apart - between.Length()) / 2;
        (one.Position, other.Position) = (one.Position - step, other.Position + step);
    }

    /// <summary>Out of the scorer's room and the lens's at once, as if he met a wall there; out of the picture before him at a step's pace.</summary>
    void StepAside(SceneObject figure, SceneObject scorer, Vector3 lens, bool isRival)
    {
        if (figure == scorer || !figure.IsActiveInScene)
            return;
        var centre = BodyOf(scorer).Flat;
        var (toScorer, sideways) = ((centre - lens).Unit, Vector3.Cross((centre - lens).Unit, Vector3.UnitY));
        var fromScorer = BodyOf(figure).Flat - centre;
        if (fromScorer.Length() < Room)
            figure.Position += (fromScorer.Unit == Vector3.Zero ? sideways : fromScorer.Unit) * (Room - fromScorer.Length());
        fromScorer = BodyOf(figure).Flat - centre;
        if (isRival && fromScorer.Length() < RivalRoom)
            figure.Position += (fromScorer.Unit == Vector3.Zero ? sideways : fromScorer.Unit) * MathF.Min(RivalPace * Clock.StepLength, RivalRoom - fromScorer.Length());

        var fromLens = BodyOf(figure).Flat - lens;
        if (fromLens.Length() < LensRoom)
            figure.Position += (fromLens.Unit == Vector3.Zero ? sideways : fromLens.Unit) * (LensRoom - fromLens.Length());

        fromLens = BodyOf(figure).Flat - lens;
        var (ahead, step) = (Vector3.Dot(fromLens, toScorer), Pace * Clock.StepLength);
        var aside = fromLens - toScorer * ahead;
        var room = MathF.Max(LineRoom, ahead * HalfWidth + Breadth);
        if (ahead > 0 && ahead < (centre - lens).Length() && aside.Length() < room)
            figure.Position += (aside.Unit == Vector3.Zero ? sideways : aside.Unit) * MathF.Min(step, room - aside.Length());
    }
}
