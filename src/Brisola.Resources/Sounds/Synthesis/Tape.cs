namespace Brisola.Resources.Sounds;

/// <summary>The stereo samples on which waves are laid. On a loop, whatever runs off the end comes round at the start.</summary>
sealed class Tape(float[] samples, bool isLoop)
{
    public float Seconds => (float)Frames / Sound.SampleRate;

    int Frames => samples.Length / Sound.Channels;

    /// <param name="pan">-1 is left, 1 right.</param>
    public Tape Add(Wave wave, float at = 0, float level = 1, float pan = 0)
    {
        var (left, right) = (level * MathF.Sqrt(1 - pan), level * MathF.Sqrt(1 + pan));
        var index = (int)MathF.Round(at * Sound.SampleRate) * Sound.Channels;
        foreach (var sample in wave.Samples)
        {
            if (index >= samples.Length && !isLoop)
                break;
            if (index >= samples.Length)
                index %= samples.Length;
            samples[index++] += sample * left;
            samples[index++] += sample * right;
        }

        return this;
    }

    /// <summary>Adds the hall's echo, brings the loudest sample to <paramref name="peak"/>, and lets a one-off end in silence.</summary>
    public void Finish(float peak, float hall)
    {
        Reverb.Add(samples, hall, isLoop);
        var fade = isLoop ? 0 : Frames / 3;
        for (var i = 0; i < fade * Sound.Channels; i++)
            samples[^(i + 1)] *= Numbers.Smooth(0, fade, i / Sound.Channels);

        var loudest = 0f;
        foreach (var sample in samples)
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        foreach (ref var sample in samples.AsSpan())
            sample *= peak / loudest;
    }
}
