using static Brisola.Resources.Figures.Motion;
using static Brisola.Resources.Figures.Stances;

namespace Brisola.Resources.Figures;

/// <summary>A penalty keeper's save, which ends at the moment of touching the ball, and the way back from there to his feet.</summary>
/// <param name="Stretch">The save's last pose held for its length, which shows how far it reaches before it is made.</param>
public sealed record PenaltySave(Clip Save, Clip Recovery, Clip Stretch);

/// <summary>The kickers, the keeper and the wall of the shooting modes.</summary>
public static class PenaltyClips
{
    /// <summary>The share of <see cref="RunUpAndKick"/>, 2 s in, at which the leg is drawn back and the ball must go.</summary>
    public const float RunUpKickAt = 2 / RunUpSeconds;

    public const float CurledKickAt = 0.38f;
    public const float SaveSeconds = 0.8f;

    const float RunUpSeconds = 3;

    /// <summary>Takes the phases of a kick to a ball that lies 0.3 m ahead and 0.3 m to the right.</summary>
    static readonly Vector3 ToSpot = new(0.24f, 0, -0.66f);

    static readonly Posture Waiting =
        Standing.Hips(-0.8f, 0.94f, -3.45f).Pelvis(2, 12).LeftFoot(-0.94f, 0, -3.62f, 0, -6).RightFoot(-0.66f, 0, -3.35f, 0, 14);

    /// <summary>
    /// The run-up's footfalls from his first step off the mark, left foot first, to the last before the right foot lands beside the
    /// ball: when each lands, and where. He comes in from the left, at a jog that quickens.
    /// </summary>
    static readonly (float At, float X, float Z)[] Footfalls =
        [(0.33f, -0.8f, -3), (0.38f, -0.5f, -2.5f), (0.43f, -0.58f, -1.95f), (0.48f, -0.27f, -1.42f), (0.53f, -0.37f, -0.92f)];

    static readonly Posture Guarding =
        Standing.Feet(0.11f).Torso(7).Head(4).LeftHand(-0.07f, 0.97f, 0.17f, 50).RightHand(0.07f, 0.98f, 0.21f, 50);

    /// <summary>By height, then near and far, then left and right.</summary>
    static readonly PenaltySave[] SideSaves =
    [
        .. from height in new[] { 0, 0.5f, 1 }
           from reach in new[] { 0.2f, 0.6f }
           from isLeft in new[] { true, false }
           select Sideways(new Dive(height, reach), isLeft),
    ];

    static readonly PenaltySave[] CentreSaves =
    [
        Central(KeeperSet.Hips(0, 0.52f, -0.08f).Pelvis(42).Torso(22).Hands(0.14f, 0.3f, 0.46f, -70)),
        Central(KeeperSet.Swayed(0, 0.06f).Pelvis(14).Hands(0.13f, 1.15f, 0.46f, 60, wrist: 60)),
        Central(InTheAir.Head(-24).Arms(155, -5, 18, palm: 70).Carried(0, 0.16f, 0)),
    ];

    /// <summary>Starts 3.5 m behind the origin, a little to its left, and ends on it, without root motion. The ball is at (0.3, 0.3).</summary>
    public static Clip RunUpAndKick { get; } = Once(RunUpSeconds,
    [
        (0, Waiting),
        (0.14f, Waiting.Torso(-4).Head(-4).Arms(-4, 14, 20)),
        (0.27f, Waiting.Swayed(0, -0.03f, -0.04f).Torso(8).Head(18)),
        .. RunningIn(),
        (0.58f, Running(-0.08f, 0.88f, -0.56f, 1).LeftFoot(-0.2f, 0.26f, -0.82f, 80).RightFoot(0.04f, 0, -0.5f, 0, 14)),
        (0.62f, Kicks.Stride.Shifted(0.06f, 0.03f, -0.4f).RightFoot(0.04f, 0, -0.5f, 50, 14).LeftFoot(0, 0.16f, -0.02f, -10)),
        (RunUpKickAt, AtSpot(Kicks.Cocked.BlendTo(Kicks.Struck, 0.15f))),
        (0.685f, AtSpot(Kicks.Struck)),
        (0.708f, AtSpot(Kicks.Unwinding(Kicks.Struck, Kicks.Through))),
        (0.75f, AtSpot(Kicks.Through).Carried(0, 0.08f, 0)),
        (0.85f, AtSpot(Kicks.Landed)),
        (1, AtSpot(Kicks.Recovered)),
    ]);

    /// <summary>For a ball 1 m ahead, from standing.</summary>
    public static Clip CurledKick { get; } = Kicks.Instep(0.9f, CurledKickAt, loft: 0.8f);

    /// <summary>Paced for the player's own keeper, who steps at about 1 m a second.</summary>
    public static Clip KeeperStepRight { get; } = KeeperSideStep;
    public static Clip KeeperStepLeft { get; } = KeeperSideStep.Mirrored;

    static Motion KeeperSideStep => Gait.SideStep(KeeperSet, speed: 1, seconds: 0.5f, lift: 0.15f);

    /// <summary>A step is not left before its leading foot is down again, however short the press.</summary>
    public const float KeeperStepFootDown = Gait.SideStepFootDown;

    public static Clip WallStand { get; } = SideToSide(3, (0, Guarding.Swayed(0.015f, 0).Head(4, 5))).Breathing(2);

    public static Clip WallJump { get; } = Once(0.9f,
        (0, Guarding),
        (0.16f, Guarding.Swayed(0, -0.2f, -0.08f).Pelvis(20)),
        (0.28f, OnTiptoe.Feet(0.11f, pitch: 45).WithArmsOf(Guarding)),
        (0.5f, InTheAir.Torso(12, 12).Head(22, 30).WithArmsOf(Guarding).Carried(0, 0.4f, 0)),
        (0.72f, OnTiptoe.Feet(0.11f, pitch: 45).WithArmsOf(Guarding)),
        (0.83f, Guarding.Swayed(0, -0.15f, -0.06f).Pelvis(15)),
        (1, Guarding));

    public static IEnumerable<PenaltySave> AllSaves => SideSaves.Concat(CentreSaves);

    /// <summary>The nearest dive for a height and a distance in 0..1. The side is the keeper's own.</summary>
    public static PenaltySave SideSave(bool toLeft, float height, float distance) =>
        SideSaves[Band(height) * 4 + (distance < 0.4f ? 0 : 2) + (toLeft ? 0 : 1)];

    public static PenaltySave CentreSave(float height) => CentreSaves[Band(height)];

    static int Band(float height) => (int)MathF.Round(2 * Numbers.Saturate(height));

    /// <summary>A key as each foot lands, and one as it passes the other in the air.</summary>
    static IEnumerable<(float, Posture)> RunningIn()
    {
        var (left, right) = (Waiting.FootL.At, Waiting.FootR.At);
        foreach (var (index, (at, x, z)) in Footfalls.Index())
        {
            var (isRight, landed, lastAt) = (index % 2 == 1, new Vector3(x, 0, z), index == 0 ? 0.27f : Footfalls[index - 1].At);
            var (swinging, planted) = isRight ? (right, left) : (left, right);
            var (passing, hipsX) = (((swinging + landed) / 2) with { Y = 0.22f }, x + (isRight ? -0.1f : 0.1f));
            yield return ((lastAt + at) / 2, Feet(Running(hipsX, 0.93f, passing.Z - 0.05f, 0), isRight, passing, 50, planted, 20));
            yield return (at, Feet(Running(hipsX, 0.88f, z - 0.2f, isRight ? 1 : -1), isRight, landed, 0, planted with { Y = 0.08f }, 60));
            (left, right) = isRight ? (left, landed) : (landed, right);
        }

        static Posture Feet(Posture body, bool isRight, Vector3 moving, float movingPitch, Vector3 other, float otherPitch) => isRight
            ? body.RightFoot(moving.X, moving.Y, moving.Z, movingPitch, 14).LeftFoot(other.X, other.Y, other.Z, otherPitch, -6)
            : body.LeftFoot(moving.X, moving.Y, moving.Z, movingPitch, -6).RightFoot(other.X, other.Y, other.Z, otherPitch, 14);
    }

    static Posture AtSpot(Posture kick) => kick.Shifted(ToSpot) with { FootL = kick.FootL with { At = new(0.06f, 0, 0.12f) } };

    /// <param name="rightLeads">1 with the right leg and left arm ahead, -1 the other way round.</param>
    static Posture Running(float x, float y, float z, float rightLeads) => Standing.Hips(x, y, z).Pelvis(10, 12 - 6 * rightLeads)
        .Torso(6, 14 * rightLeads).Head(14).LeftArm(36 * rightLeads, 14, 75, 14).RightArm(-36 * rightLeads, 14, 75, 14);

    static PenaltySave Sideways(Dive dive, bool isLeft)
    {
        var save = Once(SaveSeconds,
            (0, KeeperSet), (0.16f, KeeperSet.Swayed(0, 0.05f)), (0.42f, dive.Loaded), (0.68f, dive.Launched), (1, dive.Stretched));
        var recovery = Once(1.8f,
            (0, dive.Stretched), (0.09f, dive.Falling), (0.17f, dive.Landed), (0.32f, dive.Down), (0.48f, dive.Down),
            (0.64f, dive.Propped), (0.8f, dive.Rising), (1, KeeperSet));
        var stretch = Once(SaveSeconds, (0, dive.Stretched), (1, dive.Stretched));
        return isLeft ? new(save.Mirrored, recovery.Mirrored, stretch.Mirrored) : new(save, recovery, stretch);
    }

    static PenaltySave Central(Posture reaching) => new(
        Once(SaveSeconds, (0, KeeperSet), (0.2f, KeeperSet.Swayed(0, 0.05f)),
            (0.45f, KeeperSet.Swayed(0, -0.1f)), (0.85f, reaching), (1, reaching)),
        Once(0.9f, (0, reaching), (0.35f, KeeperSet.Swayed(0, -0.12f).Torso(20).Arms(30, 10, 95, 30)), (1, KeeperSet)),
        Once(SaveSeconds, (0, reaching), (1, reaching)));
}
