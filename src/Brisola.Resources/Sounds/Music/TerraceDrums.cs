/*
 * Writes two drum loops of four bars, about 8.57 s at tempo 112, which SoundBank records on tapes
 * of exactly Length.
 */
using static Brisola.Resources.Sounds.Instruments;

namespace Brisola.Resources.Sounds;

/// <summary>The supporters' drums: two loops of one length, to be started together.</summary>
static class TerraceDrums
{
    const float Tempo = 112;

    public static float Length => Band.LengthOf(bars: 4, Tempo);

    /// <summary>
    /// A full pattern has 64 semiquavers; more would wrap on to the loop's start. The shorter drum
    /// pattern simply stops after two bars.
    /// </summary>
    public static void Snares(Tape tape) => new Band(tape, Tempo)
        .Beat(Snare(), "X..x ..X. x..X ..x.  X..x ..X. x.xx X.x.  X..x ..X. x..X ..x.  X..x ..X. xxxx XxXx", 0.6f, pan: -0.3f)
        .Beat(Clap(), ".... .... .... ....  .... .... .... ....  X... X... X.X. X...  X.X. X.X. ..X. X...", 0.7f, pan: 0.4f)
        .Beat(Drum(170), ".... .... .... ..xx  .... .... .... X.X.", 0.4f, pan: 0.2f);

    public static void Basses(Tape tape) => new Band(tape, Tempo)
        .Beat(Drum(66), "X... .... X... ....  X... .... X..x ....  X... .... X... ....  X... ..x. X... X...")
        .Beat(Drum(88), ".... X... .... X..x  .... X... .... X.x.  .... X... .... X..x  .... X... ..x. ..x.", 0.6f, pan: 0.2f);
}
