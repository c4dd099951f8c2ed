/*
 * Builds the standing and moving clips, each of them once, when the class is initialised. The
 * idles key postures by share of the clip and mostly add breathing on top; the moves take their
 * steps from Gait, either with root motion or in place for a caller that moves the figure itself.
 * Static initialisers run in textual order, so Idles and Moves must stay below the clips they
 * list.
 */
using static Brisola.Resources.Figures.Motion;
using static Brisola.Resources.Figures.Stances;

namespace Brisola.Resources.Figures;

/// <summary>
/// What an outfield footballer does in a match. The clips raise nothing: a graph hangs its events on the shares named here.
/// </summary>
public static partial class FootballerClips
{
    public static Clip Idle { get; } = SideToSide(6, (0, Easy.Head(0, 4)), (0.32f, Easy.Swayed(-0.01f, 0).Head(2, -6))).Breathing(2);

    /// <summary>
    /// Both sides are spelled out with Loop because they differ: the head drops to 14 on the first
    /// side but lifts to -4 on the mirrored one.
    /// </summary>
    public static Clip IdleHandsOnHips { get; } = Loop(5,
        (0, HandsOnHips), (0.3f, HandsOnHips.Head(14, -10)), (0.5f, HandsOnHips.Mirrored), (0.8f, HandsOnHips.Mirrored.Head(-4, 18)))
        .Breathing(3, depth: 1.5f);

    public static Clip IdleLookAround { get; } = SideToSide(5,
        (0, Standing), (0.1f, Easy.Torso(2, 16, 5).Head(0, 58)), (0.3f, Easy.Torso(2, 20, 5).Head(-3, 66))).Breathing(2);

    public static Clip IdleLoosenUp { get; } = SideToSide(2.8f,
        (0, Standing.Swayed(0, -0.02f)),
        (0.12f, Easy.Swayed(0.04f, 0).Head(14).LeftFoot(-0.17f, 0.14f, -0.14f, 55).Arms(-4, 16, 26)),
        (0.2f, Easy.Swayed(0.05f, 0).Head(18).LeftFoot(-0.2f, 0.06f, 0.16f, 12).Arms(0, 18, 16)),
        (0.28f, Easy.Swayed(0.05f, 0).Head(16).LeftFoot(-0.17f, 0.1f, -0.06f, 45).Arms(-4, 16, 28)),
        (0.4f, Standing));

    /// <summary>
    /// The stretch is deepest at 0.28, 1.7 s in. The keys stop at 0.4, which leaves the second half
    /// to SideToSide.
    /// </summary>
    public static Clip IdleStretch { get; } = SideToSide(6,
        (0, Standing),
        (0.08f, Easy.RightArm(0, 60, 45, -40)),
        (0.18f, Easy.Swayed(0.04f, 0).Torso(0, 0, -20).Head(0, 0, -16).RightArm(0, 160, 55, -85)),
        (0.28f, Easy.Swayed(0.05f, -0.005f).Torso(0, 0, -25).Head(0, 0, -20).RightArm(0, 166, 58, -85)),
        (0.4f, Easy.RightArm(0, 40, 40, -20))).Breathing(2);

    /// <summary>
    /// Only the right arm calls, so this too is a Loop. It is up from 0.35 to 0.51, and the wave
    /// comes from the third angle going 50, 20, 52.
    /// </summary>
    public static Clip IdleCallForBall { get; } = Loop(4,
        (0, Easy),
        (0.2f, Easy.Head(0, -14)),
        (0.27f, Easy.RightArm(20, 50, 105, -40)),
        (0.35f, Easy.Torso(-3, 0, -3).Head(-6).RightArm(10, 138, 50, -80)),
        (0.43f, Easy.Torso(-3, 0, -5).Head(-6).RightArm(10, 140, 20, -80)),
        (0.51f, Easy.Torso(-3, 0, -3).Head(-6).RightArm(10, 136, 52, -80)),
        (0.6f, Easy.RightArm(15, 45, 95, -30)),
        (0.76f, Easy.Mirrored)).Breathing(2);

    public static Clip IdleReady { get; } = SideToSide(1.1f,
        (0, Ready.Swayed(0.025f, -0.015f).Torso(7, 2, 2)),
        (0.25f, Ready.Swayed(0, 0.02f).Feet(0.23f, pitch: 16, turnOut: 14).Arms(4, 24, 56, 14, 30)));

    /// <summary>Neutral, five variants, ready.</summary>
    public static Clip[] Idles { get; } = [Idle, IdleHandsOnHips, IdleLookAround, IdleLoosenUp, IdleStretch, IdleCallForBall, IdleReady];

    public static Clip Walk { get; } = Gait.Walk.Moving;
    public static Clip Run { get; } = Gait.Run.Moving;
    public static Clip Sprint { get; } = Gait.Sprint.Moving;

    /// <summary>In place; the feet suit 1 m/s.</summary>
    public static Clip TunnelWalk { get; } = Gait.Stroll.InPlace;

    /// <summary>3.2 m/s.</summary>
    public static Clip Jog { get; } = Gait.Jog.Moving;

    /// <summary>Walk, run, sprint, tunnel.</summary>
    public static Clip[] Moves { get; } = [Walk, Run, Sprint, TunnelWalk];

    /// <summary>In place; the feet suit 1.5 m/s.</summary>
    public static Clip ShuffleRight { get; } = Gait.Shuffle(Ready, speed: 1.5f, seconds: 0.46f);
    /// <summary>
    /// Repeats the numbers of ShuffleRight; change both together, or the two sides step at
    /// different speeds.
    /// </summary>
    public static Clip ShuffleLeft { get; } = Gait.Shuffle(Ready, speed: 1.5f, seconds: 0.46f).Mirrored;
    /// <summary>
    /// A slower, higher-stepping jog played backwards, so its feet suit a figure moved back at 1.5
    /// m/s.
    /// </summary>
    public static Clip Backpedal { get; } =
        Backward((Gait.Jog with { Speed = 1.5f, Lift = 0.12f, Trail = 50, Strike = 12, Lean = 12 }).InPlace);

    /// <summary>
    /// Share 0.25 shows what the motion had at 0.75. Only At is replaced, so any travel would still
    /// run forwards; the motion passed in should be in place. The lambda reads the motion passed
    /// in, not the copy, so it does not call itself.
    /// </summary>
    static Motion Backward(Motion motion) => motion with { At = share => motion.At(1 - share) };
}
