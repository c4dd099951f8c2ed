namespace Brisola.Workbench.Bots;

/// <summary>
/// What a person can do, in one place for every kind of play: how often he decides, how late he sees, how short a press can be and how
/// far off his hand runs and aims. These are fixed; a figure that they do not reach is reported, never met by changing them.
/// The error comes from the bot's own generator, seeded by the game's seed, so a run repeats and the game's dice are left alone.
/// </summary>
public sealed class PersonLimits(int seed)
{
    /// <summary>Seconds from one decision to the next, at the least.</summary>
    public const float DecisionGap = 0.2f;

    /// <summary>Seconds from what is seen to the hand that acts on it.</summary>
    public const float ReactionTime = 0.25f;

    /// <summary>Seconds that a key stays down once pressed, at the least.</summary>
    public const float ShortestHold = 0.1f;

    /// <summary>The greatest error, either way, of a run or an aim, in degrees; every error up to it is as likely.</summary>
    public const float ErrorDegrees = 8;

    /// <summary>Frames that a key stays down once pressed, at the least.</summary>
    public static readonly int ShortestHoldFrames = (int)MathF.Ceiling(ShortestHold / Clock.FrameLength - 0.001f);

    readonly Random _hand = new(seed);
    double _decidedAt = double.NegativeInfinity;

    /// <summary>Whether a decision may be taken at <paramref name="now"/>; a yes counts as the decision.</summary>
    public bool MayDecide(double now)
    {
        if (now - _decidedAt < DecisionGap - Clock.FrameLength / 2)
            return false;
        _decidedAt = now;
        return true;
    }

    /// <summary>A fresh error in degrees, drawn evenly from the whole range.</summary>
    public float Error() => (_hand.NextSingle() * 2 - 1) * ErrorDegrees;

    /// <summary>A way on the floor as the hand gives it: turned about the vertical by a fresh error. No way stays none.</summary>
    public Vector3 Aimed(Vector3 way)
    {
        var flat = way.Flat;
        if (flat.Length() < 1e-5f)
            return Vector3.Zero;
        var (sin, cos) = MathF.SinCos(Error() * MathF.PI / 180);
        return new Vector3(flat.X * cos + flat.Z * sin, 0, flat.Z * cos - flat.X * sin);
    }
}
