namespace Brisola.Game.Match;

/// <summary>
/// While a goal is celebrated the capsules are triggers, so nothing keeps the footballers apart: this gives the scorer room to
/// celebrate in, and has the others step out of it and out of the line between him and the camera.
/// </summary>
public sealed class CelebrationSpace : Component
{
    /// <summary>In metres, and metres a second: a brisk side step.</summary>
    const float Room = 1.6f, LineRoom = 0.8f, LensRoom = 2.5f, Pace = 2.5f;

    /// <summary>How far apart the others stay from one another, so that none stands in another.</summary>
    const float Apart = 0.9f;

    public required CoreGame core { get; init; }

    protected override void OnStep()
    {
        if (core.state != InGameState.GOAL || core.lastFootballer is not { } scorer)
            return;
        var lens = core.Node.Position.Flat;
        StepAside(core.goalKeeperOwn, scorer, lens);
        StepAside(core.goalKeeperOpponent, scorer, lens);
        foreach (var footballer in core.Everyone)
            StepAside(footballer.Node, scorer, lens);
        foreach (var (index, one) in core.Everyone.Index())
        {
            foreach (var other in core.Everyone.Skip(index + 1))
                KeepApart(one.Node, other.Node, scorer);
        }
    }

    static void KeepApart(SceneObject one, SceneObject other, SceneObject scorer)
    {
        var between = (other.Position - one.Position).Flat;
        if (one == scorer || other == scorer || between.Length() >= Apart || between.Unit == Vector3.Zero)
            return;
        var step = between.Unit * MathF.Min(Pace * Clock.StepLength, Apart - between.Length()) / 2;
        (one.Position, other.Position) = (one.Position - step, other.Position + step);
    }

    static void StepAside(SceneObject figure, SceneObject scorer, Vector3 lens)
    {
        if (figure == scorer || !figure.IsActiveInScene)
            return;
        var (centre, place) = (scorer.Position.Flat, figure.Position.Flat);
        var fromScorer = place - centre;
        var (toScorer, fromLens) = (centre - lens, place - lens);
        var ahead = Vector3.Dot(fromLens, toScorer.Unit);
        var aside = fromLens - toScorer.Unit * ahead;
        var step = Pace * Clock.StepLength;
        if (fromLens.Length() < LensRoom)
            figure.Position += fromLens.Unit * MathF.Min(step, LensRoom - fromLens.Length());
        else if (fromScorer.Length() < Room)
            figure.Position += (fromScorer.Unit == Vector3.Zero ? Vector3.Cross(toScorer.Unit, Vector3.UnitY) : fromScorer.Unit) * MathF.Min(step, Room - fromScorer.Length());
        else if (ahead > 0 && ahead < toScorer.Length() && aside.Length() < LineRoom)
            figure.Position += (aside.Unit == Vector3.Zero ? Vector3.Cross(toScorer.Unit, Vector3.UnitY) : aside.Unit) * MathF.Min(step, LineRoom - aside.Length());
    }
}
