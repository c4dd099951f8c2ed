namespace Brisola.Resources.Sounds;

/// <summary>A number that changes with the seconds since a wave began.</summary>
delegate float Contour(float seconds);

/// <summary>A mono signal in the making. Its shaping methods change it in place and chain.</summary>
sealed partial class Wave(float seconds)
{
    const float Tick = 1f / Sound.SampleRate;

    /// <summary>Contours are read once for this many samples, which is too fine to hear and much quicker.</summary>
    const int Block = 16;

    public float[] Samples { get; } = new float[(int)(seconds * Sound.SampleRate)];

    float Seconds => Samples.Length * Tick;

    public static Wave Noise(float seconds, int seed = 1)
    {
        var (wave, dice) = (new Wave(seconds), new Dice(seed));
        foreach (ref var sample in wave.Samples.AsSpan())
            sample = dice.Float(-1, 1);
        return wave;
    }

    public static Wave Sine(float seconds, float hertz) => Sine(seconds, _ => hertz);

    public static Wave Sine(float seconds, Contour hertz)
    {
        var wave = new Wave(seconds);
        var (phase, stride) = (0f, 0f);
        for (var i = 0; i < wave.Samples.Length; i++)
        {
            if (i % Block == 0)
                (phase, stride) = (phase % 1, hertz(i * Tick) * Tick);
            wave.Samples[i] = MathF.Sin(phase * MathF.Tau);
            phase += stride;
        }

        return wave;
    }

    /// <summary>A sawtooth with its drop rounded over two samples, so that high notes do not alias.</summary>
    public static Wave Saw(float seconds, Contour hertz, float phase = 0.5f)
    {
        var wave = new Wave(seconds);
        var stride = 0f;
        for (var i = 0; i < wave.Samples.Length; i++)
        {
            if (i % Block == 0)
                stride = hertz(i * Tick) * Tick;
            var rounding = phase < stride ? Square(1 - phase / stride) : phase > 1 - stride ? -Square(1 - (1 - phase) / stride) : 0;
            wave.Samples[i] = 2 * phase - 1 + rounding;
            phase += phase + stride >= 1 ? stride - 1 : stride;
        }

        return wave;

        static float Square(float value) => value * value;
    }

    /// <summary>A struck thing: partials at ratios of a pitch, each falling to a third within its own seconds.</summary>
    public static Wave Struck(float seconds, float hertz, params ReadOnlySpan<(float Ratio, float Level, float Decay)> partials)
    {
        var wave = new Wave(seconds);
        foreach (var (ratio, level, decay) in partials)
            wave.Plus(Sine(seconds, hertz * ratio).Decay(decay), level);
        return wave;
    }

    /// <summary>Starts at one value and settles on another, two thirds of the way after <paramref name="seconds"/>.</summary>
    public static Contour Glide(float from, float to, float seconds) => time => to + (from - to) * MathF.Exp(-time / seconds);

    /// <summary>Mixes in another wave; what does not fit is dropped.</summary>
    public Wave Plus(Wave other, float level = 1, float at = 0)
    {
        var into = Samples.AsSpan(Math.Min(Samples.Length, (int)(at * Sound.SampleRate)));
        for (var i = 0; i < into.Length && i < other.Samples.Length; i++)
            into[i] += other.Samples[i] * level;
        return this;
    }

    public Wave Shaped(Contour level)
    {
        var next = level(0);
        for (var start = 0; start < Samples.Length; start += Block)
        {
            var gain = next;
            next = level((start + Block) * Tick);
            for (var i = start; i < start + Block && i < Samples.Length; i++)
                Samples[i] *= gain + (next - gain) * (i - start) / Block;
        }

        return this;
    }

    /// <summary>A hit: at full level almost at once, down to a third after <paramref name="seconds"/>, and silent at its end.</summary>
    public Wave Decay(float seconds) => Shaped(time => MathF.Exp(-time / seconds)).Faded(0.0007f, Seconds / 5);

    public Wave Faded(float rise, float fall)
    {
        var end = Seconds;
        return Shaped(time => Numbers.Smooth(0, rise, time) * Numbers.Smooth(end, end - fall, time));
    }

    /// <summary>Rounds off the peaks, which thickens a low sound enough for small loudspeakers to carry it.</summary>
    public Wave Driven(float drive)
    {
        foreach (ref var sample in Samples.AsSpan())
            sample = MathF.Tanh(sample * drive);
        return this;
    }
}
