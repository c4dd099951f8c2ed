namespace Brisola.Game.Match;

// The close-up of a scorer. The preset says where the camera stands; from there it may stand round him, as far as it must, so that
// nobody stands between him and the lens, or so near the lens that he fills the picture. It cuts to the new place, as a director
// would cut to another camera, but seldom.
public sealed partial class CameraController
{
    const float MostSwing = 75, SwingStep = 15;

    /// <summary>Seconds between cuts at the least, unless somebody is about to walk into the lens.</summary>
    const float CutEvery = 0.6f;

    /// <summary>What <see cref="Clutter"/> gives for each figure too near the lens.</summary>
    const float AtTheLens = 10;

    /// <summary>Nobody nearer the lens, and nobody nearer the line from the lens to the scorer, in metres.</summary>
    const float LensRoom = 2.5f, LineRoom = 1.3f;

    /// <summary>Half the width of the picture, as a slope: a figure in the foreground is only cut off by its edge, but that too is untidy.</summary>
    const float HalfWidth = 0.75f;

    /// <summary>
    /// Where a figure's body is, on the floor: a celebration may carry it well away from the figure's own place, as a lap of the
    /// aeroplane does.
    /// </summary>
    public Func<SceneObject, Vector3> BodyOf { get; init; } = static figure => figure.Position;

    float _swing, _sinceCut;
    SceneObject? _framed;

    /// <summary>The preset's offset from the scorer, swung round him to the clearest view near it.</summary>
    Vector3 SwungOffset(SceneObject scorer, Vector3 offset)
    {
        _sinceCut += Clock.StepLength;
        if (_framed != scorer)
            (_framed, _swing, _sinceCut) = (scorer, ClearestSwing(scorer, offset, 0), 0);
        else if (Clutter(scorer, offset, _swing) is var clutter && (clutter >= AtTheLens || (_sinceCut > CutEvery && clutter > 0)))
            (_swing, _sinceCut) = (ClearestSwing(scorer, offset, _swing), 0);
        return offset.TurnedBy(Rotations.Yaw(_swing));
    }

    /// <summary>The least cluttered swing, the nearest to the present one among equals.</summary>
    float ClearestSwing(SceneObject scorer, Vector3 offset, float present)
    {
        var (best, least) = (present, Clutter(scorer, offset, present));
        for (var swing = -MostSwing; swing <= MostSwing && least > 0; swing += SwingStep)
        {
            var clutter = Clutter(scorer, offset, swing);
            if (clutter < least || (clutter == least && MathF.Abs(swing - present) < MathF.Abs(best - present)))
                (best, least) = (swing, clutter);
        }

        return best;
    }

    /// <summary>0 when the view is clear; more for each figure that stands in it, and more the deeper in.</summary>
    float Clutter(SceneObject scorer, Vector3 offset, float swing)
    {
        var lens = (BodyOf(scorer) + offset.TurnedBy(Rotations.Yaw(swing))).Flat;
        var toScorer = BodyOf(scorer).Flat - lens;
        var (length, along) = (toScorer.Length(), toScorer.Unit);
        var clutter = In(core.goalKeeperOwn) + In(core.goalKeeperOpponent);
        foreach (var footballer in core.Everyone)
            clutter += In(footballer.Node);
        return clutter;

        float In(SceneObject figure)
        {
            if (figure == scorer || !figure.IsActiveInScene)
                return 0;
            var fromLens = BodyOf(figure).Flat - lens;
            var ahead = Vector3.Dot(fromLens, along);
            var aside = (fromLens - along * ahead).Length();
            if (fromLens.Length() < LensRoom)
                return AtTheLens + LensRoom - fromLens.Length();
            if (ahead > 0 && ahead < length + LineRoom && aside < LineRoom)
                return 1 + LineRoom - aside;
            return ahead > 0 && ahead < length - LineRoom && aside < ahead * HalfWidth ? 0.3f : 0;
        }
    }
}
