using static Brisola.Resources.Figures.Motion;
using static Brisola.Resources.Figures.Stances;

namespace Brisola.Resources.Figures;

/// <summary>What an outfield footballer does in a match. The clips raise nothing: a graph hangs its events on the shares named here.</summary>
public static partial class FootballerClips
{
    public static Clip Idle { get; } = SideToSide(6, (0, Easy.Head(0, 4)), (0.32f, Easy.Swayed(-0.01f, 0).Head(2, -6))).Breathing(2);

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

    public static Clip IdleStretch { get; } = SideToSide(5,
        (0, Standing),
        (0.14f, Easy.Torso(0, -22, 4).Arms(8, 55, 100, 20).Head(0, -20)),
        (0.26f, Easy.Torso(-3, 34, 4).Arms(8, 60, 105, 20).Head(0, 34)),
        (0.4f, Standing.Head(4, 0, 12))).Breathing(2);

    public static Clip IdleCallForBall { get; } = Loop(4,
        (0, Easy),
        (0.2f, Easy.Head(0, -14)),
        (0.33f, Easy.Torso(-3, 0, -3).Head(-6).RightArm(160, 18, 22, palm: 80)),
        (0.43f, Easy.Torso(-3, 0, -5).Head(-6).RightArm(164, 30, 10, palm: 80)),
        (0.53f, Easy.Torso(-3, 0, -3).Head(-6).RightArm(158, 14, 24, palm: 80)),
        (0.72f, Easy.Mirrored)).Breathing(2);

    public static Clip IdleReady { get; } = SideToSide(1.1f,
        (0, Ready.Swayed(0.025f, -0.015f).Torso(7, 2, 2)), (0.25f, Ready.Swayed(0, 0.02f).Feet(0.23f, pitch: 16, turnOut: 14).Arms(4, 24, 56, 14, 30)));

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
    public static Clip ShuffleLeft { get; } = Gait.Shuffle(Ready, speed: 1.5f, seconds: 0.46f).Mirrored;
    public static Clip Backpedal { get; } = Backward((Gait.Jog with { Speed = 1.5f, Lift = 0.12f, Trail = 50, Strike = 12, Lean = 12 }).InPlace);

    static Motion Backward(Motion motion) => motion with { At = share => motion.At(1 - share) };
}
