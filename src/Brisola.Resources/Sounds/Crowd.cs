/*
 * Synthesises the crowd's sounds onto a tape. Murmur scatters short prepared syllables over a bed
 * of noise, while Cheer, Groan and Gasp give Sing their curves for pitch, loudness and vowel.
 * Murmur and Cheer add Applause on top. Random choices are drawn in sequence from one Dice per
 * sound, so an added or moved draw alters those that follow.
 */
using static Brisola.Resources.Sounds.Wave;

namespace Brisola.Resources.Sounds;

/// <summary>The stands: many buzzing throats and their breath, shaped into vowels.</summary>
static class Crowd
{
    /// <summary>The two mouth resonances of "ah", "eh", "oh", "oo", "ee" and "uh".</summary>
    static readonly (float First, float Second)[] Vowels = [(760, 1200), (550, 1800), (500, 880), (350, 800), (340, 2200), (600, 1250)];

    public static void Murmur(Tape tape)
    {
        const int SyllablesPerSecond = 110;
        var dice = new Dice(11);
        // Seventy syllables are made once and reused, since a ten-second tape places 1100 of them.
        // Varied level and pan hide the repeats.
        var syllables = Enumerable.Range(0, 70).Select(_ => Syllable(dice)).ToArray();
        for (var i = 0; i < tape.Seconds * SyllablesPerSecond; i++)
        {
            var at = dice.Float(0, tape.Seconds);
            // By the end of the tape the angles reach 720 and 1800 degrees, two and five whole
            // turns, so the mood ends at the value it began with and a repeat makes no step in
            // loudness. It stays between 0.68 and 1.32.
            var mood = 1 + 0.2f * Numbers.Sin(720 * at / tape.Seconds) + 0.12f * Numbers.Sin(1800 * at / tape.Seconds);
            tape.Add(dice.Pick(syllables), at, dice.Float(0.2f, 1) * mood, dice.Float(-1, 1));
        }

        // Each breath lasts three seconds and starts one second after the last, so one fades in
        // while another fades out and the bed stays even. The pan alternates between -0.5 and 0.5.
        for (var second = 0; second < tape.Seconds; second++)
            tape.Add(Noise(3, second).BandPass(520, 0.6f).LowPass(2200).Faded(1, 1), second, 0.9f, pan: second % 2 - 0.5f);
        Applause(tape, dice, claps: 50, from: 0, to: tape.Seconds, level: 0.25f);
    }

    public static void Cheer(Tape tape)
    {
        var dice = new Dice(12);
        // Pitch values are factors on each throat's own note: at the peak of 1.9 a voice of 200
        // hertz sings at 380.
        Curve pitch = new((0, 1.15f), (0.45f, 1.9f), (1.8f, 1.8f), (4, 1.45f));
        Curve level = new((0, 0), (0.3f, 1), (1.6f, 0.9f), (tape.Seconds, 0.15f));
        Sing(tape, dice, tape.Seconds, pitch, level, Glide(520, 800, 0.2f), Glide(1900, 1350, 0.3f), breath: 3);
        Applause(tape, dice, claps: 260, from: 0.5f, to: tape.Seconds, level: 0.35f);
        foreach (var at in (ReadOnlySpan<float>)[0.5f, 1.1f, 1.9f])
            tape.Add(Sine(0.55f, Glide(1700, dice.Float(2500, 3000), 0.1f)).Faded(0.08f, 0.3f), at, 0.07f, dice.Float(-0.8f, 0.8f));
    }

    /// <summary>
    /// The level curve reaches zero at 1.6, exactly the length given; change both together, or the
    /// groan is cut off while still sounding.
    /// </summary>
    public static void Groan(Tape tape) => Sing(tape, new Dice(13), seconds: 1.6f,
        pitch: new((0, 1.3f), (0.25f, 1.5f), (1.5f, 0.85f)), level: new((0, 0), (0.25f, 0.8f), (0.7f, 0.6f), (1.6f, 0)),
        Glide(640, 400, 0.6f), Glide(1050, 760, 0.6f), breath: 1.5f);

    /// <summary>The quick "ooh" at a save, swelling fast and falling away over its last half.</summary>
    public static void Gasp(Tape tape) => Sing(tape, new Dice(14), seconds: 0.34f,
        pitch: new((0, 1.2f), (0.14f, 1.7f), (0.34f, 1.45f)), level: new((0, 0), (0.09f, 1), (0.16f, 0.85f), (0.34f, 0)),
        Glide(380, 520, 0.11f), Glide(800, 950, 0.11f), breath: 2);

    /// <summary>
    /// Sings with four stands of nine throats. Each stand sums its voices and breath before the
    /// vowel filter, so the costly shaping runs four times and not 36.
    /// </summary>
    static void Sing(Tape tape, Dice dice, float seconds, Curve pitch, Curve level, Contour first, Contour second, float breath)
    {
        const int Stands = 4, Throats = 9;
        for (var stand = 0; stand < Stands; stand++)
        {
            var voices = new Wave(seconds).Plus(Noise(seconds, dice.Int(0, 1000)).LowPass(3500), breath);
            for (var i = 0; i < Throats; i++)
            {
                var (hertz, late, waver) = (dice.Float(115, 260), dice.Float(0, 0.12f), dice.Float(3, 12));
                // Each throat enters up to 0.12 seconds late and wavers by 3 per cent at its own
                // rate, which keeps nine saws from fusing into one voice.
                Contour note = time => hertz * pitch.At(time - late) * (1 + 0.03f * float.SinPi(waver * time));
                voices.Plus(Saw(seconds, note, phase: dice.Float(0, 1)), 0.5f);
            }

            // One factor moves both resonances, so a stand gets a larger or smaller mouth but
            // keeps its vowel. The stands are panned at -0.9, -0.3, 0.3 and 0.9.
            var mouth = dice.Float(0.85f, 1.2f);
            var sung = voices.Vowel(time => first(time) * mouth, time => second(time) * mouth).Shaped(level.At);
            tape.Add(sung, level: 0.5f, pan: float.Lerp(-0.9f, 0.9f, stand / (Stands - 1f)));
        }
    }

    static Wave Syllable(Dice dice)
    {
        // The fades take 30 and 50 per cent of the length, so a syllable of 0.4 seconds rises for
        // 0.12, holds for 0.08 and falls for 0.2.
        var (seconds, hertz, from, to) = (dice.Float(0.14f, 0.4f), dice.Float(100, 250), dice.Pick(Vowels), dice.Pick(Vowels));
        return Saw(seconds, Glide(hertz, hertz * dice.Float(0.75f, 1.25f), seconds))
            .Plus(Noise(seconds, dice.Int(0, 1000)), 0.5f)
            .Vowel(Glide(from.First, to.First, seconds), Glide(from.Second, to.Second, seconds))
            .LowPass(2600).Faded(seconds * 0.3f, seconds * 0.5f);
    }

    static void Applause(Tape tape, Dice dice, int claps, float from, float to, float level)
    {
        // The array fixes eight claps; left lazy, the query would draw new dice on every pick.
        var hands = Enumerable.Range(0, 8).Select(seed => Noise(0.05f, seed).BandPass(dice.Float(900, 2400), 1.5f).Decay(0.008f)).ToArray();
        for (var i = 0; i < claps; i++)
            tape.Add(dice.Pick(hands), dice.Float(from, to), level * dice.Float(1, 4), dice.Float(-1, 1));
    }
}
