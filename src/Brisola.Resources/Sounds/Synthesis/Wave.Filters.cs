/*
 * Filters a wave in place through one routine, Filter, which the public methods call with a pass,
 * a cut-off contour and a resonance. Two running states carry the signal's past from sample to
 * sample, so the samples must be taken in order. Vowel alone leaves its wave as it was, by
 * filtering copies and mixing them.
 */
namespace Brisola.Resources.Sounds;

sealed partial class Wave
{
    const float Flat = 0.707f;

    enum Pass { Low, Band, High }

    public Wave LowPass(float hertz) => LowPass(_ => hertz);

    public Wave LowPass(Contour hertz, float resonance = Flat) => Filter(Pass.Low, hertz, resonance);

    public Wave HighPass(float hertz) => Filter(Pass.High, _ => hertz, Flat);

    public Wave BandPass(float hertz, float resonance = 1) => BandPass(_ => hertz, resonance);

    public Wave BandPass(Contour hertz, float resonance = 1) => Filter(Pass.Band, hertz, resonance);

    /// <summary>A new wave: this one sung through a mouth with these two resonances.</summary>
    public Wave Vowel(Contour first, Contour second) => Copy().BandPass(first, 4)
        .Plus(Copy().BandPass(second, 5), 0.7f)
        .Plus(Copy().BandPass(2700, 5), 0.25f);

    /// <summary>
    /// Needed since a filter overwrites its wave: each band of a vowel must start from the
    /// unfiltered signal.
    /// </summary>
    Wave Copy() => new Wave(Seconds).Plus(this);

    // A state-variable filter in its trapezoidal form, which stays stable however fast the cut-off sweeps.
    Wave Filter(Pass pass, Contour hertz, float resonance)
    {
        var damping = 1 / resonance;
        float bandState = 0, lowState = 0, warp = 0, scale = 0;
        for (var i = 0; i < Samples.Length; i++)
        {
            if (i % Block == 0)
            {
                // The tangent grows without bound towards half the sample rate, so the cut-off is
                // held to 0.45 of it.
                warp = float.TanPi(MathF.Min(hertz(i * Tick) * Tick, 0.45f));
                scale = 1 / (1 + warp * (warp + damping));
            }

            var band = scale * (bandState + warp * (Samples[i] - lowState));
            var low = lowState + warp * band;
            (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
            // The damping brings the band to unit gain at its centre. Low, damped band and high
            // add up to the input, so the high pass is what the others leave over.
            Samples[i] = pass switch
            {
                Pass.Low => low,
                Pass.Band => band * damping,
                _ => Samples[i] - band * damping - low,
            };
        }

        return this;
    }
}
