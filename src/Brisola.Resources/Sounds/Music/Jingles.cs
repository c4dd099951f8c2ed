/*
 * Writes each short phrase as lines of quavers and beats of semiquavers on a fresh Band, whose
 * tempo sets how quickly it goes by. The lines of a phrase all start at bar 0 unless told
 * otherwise, so leading rests are what bring a voice in later. Levels matter only against one
 * another, because SoundBank scales the finished tape to a peak.
 */
using static Brisola.Resources.Sounds.Instruments;

namespace Brisola.Resources.Sounds;

/// <summary>Short phrases, all in the anthem's key so that they sit well over it.</summary>
static class Jingles
{
    /// <summary>
    /// At tempo 240 a bar lasts one second. The high C6, the bass's C2, the last snare stroke and
    /// the crash all land on bar 1, so moving one means moving the others.
    /// </summary>
    public static void Win(Tape tape) => new Band(tape, tempo: 240)
        .Line(Brass, "G4 C5 E5 G5 . E5 G5 . C6 . . . . . . .")
        .Line(Brass, "- - - C4+E4 . - D4+B4 . E4+G4+C5 . . . . . . .", 0.45f, pan: -0.3f)
        .Line(Bass, "- - - C2 . - G1 . C2 . . . . . . .", 0.6f)
        .Line(Bell, "- - - - - - - - C6 E6 G6 C7", 0.25f, pan: 0.4f)
        .Beat(Snare(), "x.x. x.X. .... XxxX X", 0.5f)
        .Beat(Crash(), "X", 0.4f, bar: 1);

    public static void Lose(Tape tape)
    {
        new Band(tape, tempo: 130)
            .Line(Brass, "E4 D#4 D4 C4 . . .", 0.9f)
            .Line(Pad, "- - - A3+E3 . . .", 0.2f)
            .Line(Bass, "- - - A1 . . .", 0.5f);
        // Shares the tape with the phrase, so the groan and the horns are scaled to one peak
        // together.
        Crowd.Groan(tape);
    }

    public static void StageClear(Tape tape) => new Band(tape, tempo: 340)
        .Line(Marimba, "C5 E5 G5 C6")
        .Line(Bell, "- - - E6+G6", 0.3f, pan: 0.3f)
        .Line(Brass, "- - - C4+G4+E5 . . .", 0.4f, pan: -0.2f);

    public static void RoundUp(Tape tape) => new Band(tape, tempo: 260)
        .Line(Brass, "G4+D4 - G4+D4 C5+G4+E4 . . .")
        .Beat(Drum(98), "X... x.X.", 0.7f);

    public static void Goal(Tape tape) => new Band(tape, tempo: 380).Line(Bell, "G5 C6+E6").Line(Marimba, "G4 C5", 0.8f);

    /// <summary>
    /// The two bells take turns on the left and the right, a quaver of 0.0625 s apart, until both
    /// sound on the fifth.
    /// </summary>
    public static void TopCorner(Tape tape) => new Band(tape, tempo: 480)
        .Line(Bell, "G5 - E6 - C7", pan: -0.4f)
        .Line(Bell, "- C6 - G6 E6", pan: 0.4f)
        .Line(Marimba, "G4 C5 E5 G5 C6", 0.7f);

    /// <summary>
    /// Two semiquavers make a quaver, so the "X" and the "x" strike together with G6 and C7.
    /// </summary>
    public static void Coin(Tape tape) => new Band(tape, tempo: 520)
        .Line(Bell, "G6 C7")
        .Beat(Wave.Struck(0.12f, 4300, (1, 1, 0.02f), (1.53f, 0.7f, 0.015f), (2.2f, 0.4f, 0.01f)), "X.x", 0.5f);

    /// <summary>The latch, the lid, and the glitter inside.</summary>
    public static void Chest(Tape tape)
    {
        tape.Add(Drum(140), level: 0.8f).Add(Wave.Noise(0.5f).BandPass(Wave.Glide(500, 6000, 0.4f), 2).Faded(0.25f, 0.2f), at: 0.05f, 0.6f);
        // Three rests hold the notes back by 0.17 s, while the noise of the lid is still swelling.
        new Band(tape, tempo: 520)
            .Line(Bell, "- - - C5 - G5 - D6 - G6", 0.4f, pan: -0.5f)
            .Line(Bell, "- - - - E5 - C6 - E6 - C7", 0.4f, pan: 0.5f)
            .Line(Pad, "- - - C4+G4+E5 . . . . . . . . .", 0.12f);
    }
}
