/*
 * Lays a twenty-bar tune on a tape, bar by bar, from the table in Score. Play works out the tempo
 * from the tape's length and makes one Band for PlayDrums, PlayChord and PlayMelody to share, so a
 * note already rendered at the same pitch and length is reused. The drums go down in their own
 * pass over the score; bass, chords and melody follow in a second. The tape sums whatever is laid
 * on it, so either pass could come first.
 */
using static Brisola.Resources.Sounds.Instruments;

namespace Brisola.Resources.Sounds;

/// <summary>The game's tune: a groove, a verse on the marimba, and a chorus on the horns.</summary>
static class Anthem
{
    enum Part { Groove, Verse, Chorus }

    /// <summary>
    /// Root is for the bass alone. Notes go to the pad and the pluck, and a note's place in the
    /// list sets its pan, so keep to three: a fourth would get pan 1.2, and Tape.Add would take the
    /// root of a negative number.
    /// </summary>
    sealed record Chord(string Root, params string[] Notes);

    static readonly Chord Am = new("A1", "A3", "C4", "E4");
    static readonly Chord F = new("F1", "A3", "C4", "F4");
    static readonly Chord C = new("C2", "G3", "C4", "E4");
    static readonly Chord G = new("G1", "G3", "B3", "D4");

    /// <summary>
    /// One row is one bar of up to eight quavers, and a lone "-" rests for the whole of it. Each
    /// row is a Line call of its own, so a leading "." cannot hold a note over from the bar before.
    /// The chords must stay above this table, as static fields are set in textual order.
    /// </summary>
    static readonly (Part Part, Chord Chord, string Melody)[] Score =
    [
        (Part.Groove, Am, "-"),
        (Part.Groove, F, "-"),
        (Part.Groove, C, "-"),
        (Part.Groove, G, "- - - - - D4 E4 G4"),

        (Part.Verse, Am, "A4 . - C5 . E5 D5 C5"),
        (Part.Verse, F, "C5 . . A4 . - A4 C5"),
        (Part.Verse, C, "E5 . - E5 . G5 E5 D5"),
        (Part.Verse, G, "D5 . . B4 . - G4 B4"),
        (Part.Verse, Am, "A4 . - C5 . E5 D5 C5"),
        (Part.Verse, F, "C5 . . A4 . - C5 D5"),
        (Part.Verse, C, "E5 . - G5 . E5 D5 C5"),
        (Part.Verse, G, "D5 . . . - B4 D5 G5"),

        (Part.Chorus, F, "A5 . . A5 . G5 F5 ."),
        (Part.Chorus, G, "G5 . . D5 . . E5 F5"),
        (Part.Chorus, C, "G5 . . G5 . F5 E5 D5"),
        (Part.Chorus, Am, "E5 . . C5 . . C5 E5"),
        (Part.Chorus, F, "A5 . . A5 . G5 F5 A5"),
        (Part.Chorus, G, "B5 . . G5 . . D5 F5"),
        (Part.Chorus, C, "E5 . G5 . E5 . D5 C5"),
        (Part.Chorus, G, "D5 . . . B4 . . -"),
    ];

    /// <summary>In semiquavers, and in semitones above the chord's root.</summary>
    static readonly (int At, int Length, int Interval)[] BassFigure =
        [(0, 3, 0), (3, 2, 0), (6, 2, 12), (8, 2, 0), (11, 2, 7), (14, 2, 12)];

    public static float LengthAt(float tempo) => Band.LengthOf(Score.Length, tempo);

    /// <summary>Plays at the tempo that just fills the tape.</summary>
    public static void Play(Tape tape)
    {
        // Length is inversely proportional to tempo: twenty bars last 4800 s at tempo 1, so a tape
        // of 40 s gives tempo 120.
        var band = new Band(tape, LengthAt(tempo: 1) / tape.Seconds);
        PlayDrums(band);
        foreach (var (bar, (part, chord, melody)) in Score.Index())
        {
            // Starts count sixteenths of a bar but lengths seventeenths, so each note ends just
            // before the next can start.
            foreach (var (at, length, interval) in BassFigure)
                band.Note(Bass, Band.PitchOf(chord.Root) + interval, bar + at / 16f, length / 17f, level: 0.42f);
            PlayChord(band, bar, part, chord);
            PlayMelody(band, bar, part, melody);
        }
    }

    static void PlayChord(Band band, int bar, Part part, Chord chord)
    {
        foreach (var (voice, pitch) in chord.Notes.Select(Band.PitchOf).Index())
        {
            var pan = (voice - 1) * 0.6f;
            band.Note(Pad, pitch, bar, bars: 1, level: part == Part.Chorus ? 0.075f : 0.045f, -pan);
            // Pluck ignores its length, so passing 0 bars lets one cached wave serve all these
            // strokes of a pitch.
            foreach (var (at, strength) in Band.Strokes("..X. .x.X ..X. .xX."))
                band.Note(Pluck, pitch + (part == Part.Chorus ? 12 : 0), bar + at, bars: 0, 0.15f * strength, pan);
        }
    }

    static void PlayMelody(Band band, int bar, Part part, string melody)
    {
        const float Echo = 3f / 16;
        if (part == Part.Chorus)
            band.Line(Brass, melody, 0.52f, bar).Line(Bell, melody, 0.07f, bar, pan: 0.4f, transpose: 12);
        else
            band.Line(Marimba, melody, 0.45f, bar).Line(Pluck, melody, 0.14f, bar).Line(Marimba, melody, 0.09f, bar + Echo, pan: -0.7f);
    }

    static void PlayDrums(Band band)
    {
        var (kick, clap, snare, hat, openHat, crash) = (KickDrum(), Clap(), Snare(), Hat(0.012f), Hat(0.05f), Crash());
        var (highBell, lowBell, highTom, lowTom) = (Cowbell(880), Cowbell(659), Drum(165), Drum(110));
        foreach (var (bar, (part, _, _)) in Score.Index())
        {
            band.Beat(kick, "X... X... X... X...", 0.62f, bar)
                .Beat(clap, ".... X... .... X...", 0.36f, bar)
                .Beat(hat, "xxXx xxXx xxXx xxXx", 0.2f, bar, pan: 0.35f);
            if (part == Part.Groove)
                band.Beat(highBell, "X.X. .... X.X. ....", 0.1f, bar, pan: -0.5f)
                    .Beat(lowBell, ".... .X.X .... X.X.", 0.1f, bar, pan: -0.3f);
            if (part == Part.Chorus)
                band.Beat(openHat, "..X. ..X. ..X. ..X.", 0.16f, bar, pan: -0.3f).Beat(snare, ".... X..x .... X...", 0.3f, bar);
            // The modulo compares the last bar with the first, so bar 19 gets a fill too, and its
            // crash at bar 20 comes round to the start of a looped tape.
            if (Score[(bar + 1) % Score.Length].Part == part)
                continue;

            band.Beat(snare, ".... .... x.xx XxXX", 0.3f, bar)
                .Beat(highTom, ".... .... .X.X ....", 0.22f, bar, pan: -0.4f)
                .Beat(lowTom, ".... .... .... ..XX", 0.24f, bar, pan: 0.4f)
                .Beat(crash, "X", 0.2f, bar + 1, pan: 0.2f);
        }
    }
}
