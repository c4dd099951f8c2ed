/*
 * Builds the waves of the tune and the jingles out of saws, sines and filtered noise. The pitched
 * voices fit the Instrument delegate, so Band can call them with a pitch and a length and cache
 * the result; the drums are made once by the caller and laid down stroke by stroke. Wave's methods
 * change the wave in place, so the order of each chain is part of the sound.
 */
using static Brisola.Resources.Sounds.Wave;

namespace Brisola.Resources.Sounds;

/// <summary>Plays one note of a pitch, held for so many seconds.</summary>
delegate Wave Instrument(float hertz, float seconds);

static class Instruments
{
    /// <summary>Three horns a little apart, which scoop into the note and warm it with vibrato.</summary>
    public static Wave Brass(float hertz, float seconds)
    {
        // The extra 0.06 s holds most of the 0.08 s fade, which so begins only 0.02 s before the
        // written end.
        var length = seconds + 0.06f;
        // Starts 2% flat and closes in within some hundredths of a second. The vibrato of 0.6%
        // turns 5.5 times a second, since SinPi(11 * time) completes a cycle every 2/11 s.
        Contour pitch = time =>
            hertz * (1 - 0.02f * MathF.Exp(-time / 0.02f) + 0.006f * Numbers.Smooth(0.15f, 0.4f, time) * float.SinPi(11 * time));
        // The cut-off opens from 700 Hz to about 4470 at 0.03 s, then sinks towards 2600, which
        // gives the note its bite.
        return Saw(length, pitch)
            .Plus(Saw(length, time => pitch(time) * 1.004f, phase: 0.2f), 0.5f)
            .Plus(Saw(length, time => pitch(time) * 0.499f, phase: 0.7f), 0.5f)
            .LowPass(time => 700 + Numbers.Smooth(0, 0.03f, time) * (1900 + 2400 * MathF.Exp(-time / 0.12f)), resonance: 0.9f)
            .Shaped(Glide(0.6f, 0.42f, 0.15f)).Faded(0.012f, 0.08f);
    }

    /// <summary>
    /// Drive comes before the envelope, so the saturation does not ease off as the note falls to
    /// 0.6.
    /// </summary>
    public static Wave Bass(float hertz, float seconds) => Saw(seconds, _ => hertz)
        .LowPass(Glide(1700, 380, 0.07f), resonance: 1.2f)
        .Plus(Sine(seconds, hertz), 0.6f)
        .Driven(0.9f).Shaped(Glide(1, 0.6f, 0.15f)).Faded(0.004f, 0.03f);

    /// <summary>A short, bright chord voice, like a muted guitar.</summary>
    public static Wave Pluck(float hertz, float _) => Saw(0.35f, _ => hertz)
        .Plus(Saw(0.35f, _ => hertz * 1.006f, phase: 0.1f))
        .LowPass(Glide(5200, 900, 0.06f)).Decay(0.1f);

    /// <summary>
    /// Outlasts its written length by 0.2 s, so that one bar's chord fades out under the rise of
    /// the next.
    /// </summary>
    public static Wave Pad(float hertz, float seconds) => Saw(seconds + 0.2f, _ => hertz * 0.997f)
        .Plus(Saw(seconds + 0.2f, _ => hertz * 1.003f, phase: 0.15f))
        .LowPass(1300).Faded(0.12f, 0.3f);

    /// <summary>
    /// Rings for its own 0.5 s whatever length is asked; Band still caches a wave for each length.
    /// </summary>
    public static Wave Marimba(float hertz, float _) => Struck(0.5f, hertz, (1, 1, 0.13f), (4, 0.35f, 0.035f), (9.2f, 0.08f, 0.012f));

    public static Wave Bell(float hertz, float _) =>
        Struck(0.9f, hertz, (1, 1, 0.25f), (2, 0.3f, 0.15f), (2.76f, 0.25f, 0.08f), (5.4f, 0.1f, 0.04f));

    /// <summary>
    /// The click of noise joins after the drive, so the loud sine does not squash it.
    /// </summary>
    public static Wave KickDrum() => Sine(0.28f, Glide(190, 52, 0.025f)).Decay(0.09f).Driven(1.6f)
        .Plus(Noise(0.02f).BandPass(3000).Decay(0.004f), 0.5f);

    public static Wave Snare() => Noise(0.22f, 2).BandPass(3200, 0.5f).Decay(0.05f)
        .Plus(Sine(0.15f, Glide(280, 190, 0.02f)).Decay(0.035f), 0.6f);

    /// <summary>A few pairs of hands, not quite together.</summary>
    public static Wave Clap(int seed = 3) => new Wave(0.2f)
        .Plus(Noise(0.03f, seed).Decay(0.005f))
        .Plus(Noise(0.03f, seed + 1).Decay(0.005f), at: 0.009f)
        .Plus(Noise(0.18f, seed + 2).Decay(0.035f), at: 0.019f)
        .BandPass(1400, 1.1f).Driven(2);

    /// <summary>
    /// Six decay times bring the level down to about 0.25%, so little is cut off: 0.012 gives 0.072
    /// s, 0.05 gives 0.3 s.
    /// </summary>
    public static Wave Hat(float decay) => Noise(decay * 6, 4).HighPass(7000).LowPass(13000).Decay(decay);

    public static Wave Crash() => Noise(1.8f, 5).HighPass(3800).LowPass(Glide(13000, 6000, 0.8f)).Decay(0.45f);

    /// <summary>A drum with a skin: a terrace bass drum at 65 Hz, a tom at 150.</summary>
    public static Wave Drum(float hertz) => Sine(0.6f, Glide(hertz * 1.7f, hertz, 0.025f)).Decay(12 / hertz)
        .Plus(Sine(0.2f, hertz * 2.3f).Decay(0.05f), 0.35f)
        .Plus(Noise(0.06f, 6).BandPass(900).Decay(0.012f), 0.6f).Driven(1.4f);

    public static Wave Cowbell(float hertz) => Struck(0.2f, hertz, (1, 1, 0.05f), (1.48f, 0.6f, 0.04f), (2.9f, 0.3f, 0.015f));
}
