namespace Brisola.Engine.Graphics;

/// <summary>A number that each particle draws for itself. A single number stands for both ends.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) ends) => new(ends.Min, ends.Max);

    internal float Draw() => Dice.Cosmetic.Float(Min, Max);
}

/// <summary>How particles are born, move and look. Lengths are metres in the scene and canvas units on a screen.</summary>
public sealed record ParticleStyle
{
    /// <summary>How many are born at once when it begins to play.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born in each second of its <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;
    public Between Life { get; init; } = 1;

    /// <summary>The size of the box, around the emitter, in which they are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>In the emitter's frame.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>How many degrees they may stray from <see cref="Direction"/>; 180 is every way.</summary>
    public float Spread { get; init; } = 180;

    public Between Speed { get; init; }
    public float Gravity { get; init; }

    /// <summary>The rate, per second, at which the air takes their speed.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees per second, either way round.</summary>
    public Between Spin { get; init; }

    /// <summary>They tumble like paper, and drift from side to side at this speed.</summary>
    public float Flutter { get; init; }

    public Between Size { get; init; } = 0.1f;

    /// <summary>Height over width.</summary>
    public float Aspect { get; init; } = 1;

    /// <summary>They are drawn as streaks, as long as the way they cover in this many seconds. In the scene only.</summary>
    public float Streak { get; init; }

    /// <summary>They lie level instead of facing the camera, as a ring on the floor does. In the scene only.</summary>
    public bool LiesFlat { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Colour[] Colours { get; init; } = [Colour.White];

    /// <summary>The colour that they have turned by the end of their life.</summary>
    public Colour? CoolsTo { get; init; }

    /// <summary>A factor over a particle's life, 0..1.</summary>
    public Curve Growth { get; init; } = 1;

    public Curve Opacity { get; init; } = new((0.7f, 1), (1, 0));

    internal int Capacity => Burst + (int)MathF.Ceiling(Rate * MathF.Min(Duration, Life.Max + Clock.FrameLength));
}
