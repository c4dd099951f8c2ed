namespace Brisola.Resources.Sounds;

/// <summary>Plays written music on to a tape, in bars of four beats.</summary>
sealed class Band(Tape tape, float tempo)
{
    const string Scale = "C D EF G A B";

    readonly Dictionary<(Instrument, int Pitch, float Seconds), Wave> _played = [];

    public float BarLength { get; } = LengthOf(bars: 1, tempo);

    public static float LengthOf(float bars, float tempo) => bars * 4 * 60 / tempo;

    /// <summary>Semitones above the lowest C for a name such as "F#4".</summary>
    public static int PitchOf(string note) => Scale.IndexOf(note[0]) + (note[1] == '#' ? 1 : 0) + 12 * (note[^1] - '0');

    public static float HertzOf(int pitch) => 440 * float.Exp2((pitch - PitchOf("A4")) / 12f);

    public void Note(Instrument instrument, int pitch, float bar, float bars, float level, float pan = 0)
    {
        var key = (instrument, pitch, bars * BarLength);
        if (!_played.TryGetValue(key, out var wave))
            _played[key] = wave = instrument(HertzOf(pitch), bars * BarLength);
        tape.Add(wave, bar * BarLength, level, pan);
    }

    /// <summary>Plays quavers parted by spaces: a note's name, notes joined by "+", "." to hold on, or "-" to rest.</summary>
    public Band Line(Instrument instrument, string notes, float level = 1, float bar = 0, float pan = 0, int transpose = 0)
    {
        const float Quaver = 1f / 8;
        var steps = notes.Split(' ');
        for (var step = 0; step < steps.Length; step++)
        {
            if (steps[step] is "." or "-")
                continue;
            var length = 1 + steps.Skip(step + 1).TakeWhile(next => next == ".").Count();
            foreach (var note in steps[step].Split('+'))
                Note(instrument, PitchOf(note) + transpose, bar + step * Quaver, (length - 0.2f) * Quaver, level, pan);
        }

        return this;
    }

    /// <summary>Plays semiquavers: "X" is a hard stroke, "x" a soft one, and spaces are only for the eye.</summary>
    public Band Beat(Wave drum, string strokes, float level = 1, float bar = 0, float pan = 0)
    {
        foreach (var (at, strength) in Strokes(strokes))
            tape.Add(drum, (bar + at) * BarLength, level * strength, pan);
        return this;
    }

    /// <summary>The strokes of a rhythm written as for <see cref="Beat"/>, timed in bars.</summary>
    public static IEnumerable<(float At, float Strength)> Strokes(string strokes) => strokes.Replace(" ", "").Index()
        .Where(step => step.Item != '.')
        .Select(step => (step.Index / 16f, step.Item == 'X' ? 1 : 0.5f));
}
