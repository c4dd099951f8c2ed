using static Brisola.Resources.Figures.Stances;

namespace Brisola.Resources.Figures;

/// <summary>The phases of a right-footed kick, placed on the floor around a ball that lies 1 m ahead.</summary>
static class Kicks
{
    /// <summary>Where a kicker ends up.</summary>
    public static readonly Vector3 Finish = new(0, 0, 0.75f);

    static readonly Posture Planted = Standing.LeftFoot(-0.16f, 0, 0.6f);

    /// <summary>The long last stride, off the right foot.</summary>
    public static readonly Posture Stride = Standing.Hips(0, 0.92f, 0.17f).Pelvis(6, 10).Torso(2, -12).Head(16)
        .LeftFoot(-0.14f, 0.14f, 0.42f, -10).RightFoot(0.14f, 0, 0, 40).LeftArm(10, 45, 35).RightArm(14, 22, 45);

    public static readonly Posture Cocked = Planted.Hips(-0.04f, 0.88f, 0.4f).Pelvis(12, 24, -7).Torso(-14, -10, 2).Head(26)
        .RightFoot(0.22f, 0.66f, -0.24f, 140).LeftArm(30, 82, 18).RightArm(-30, 28, 30);

    public static readonly Posture Struck = Planted.Hips(-0.04f, 0.88f, 0.46f).Pelvis(-2, -2, -9).Torso(18, 12, 3).Head(24)
        .RightFoot(0.06f, 0.08f, 0.68f, 42).LeftArm(40, 52, 34, 20).RightArm(-34, 30, 24);

    public static readonly Posture Through = Planted.Hips(-0.03f, 0.97f, 0.64f).Pelvis(-20, -22, -5).Torso(30, 40, 4).Head(4)
        .LeftFoot(-0.16f, 0, 0.6f, 38).RightFoot(-0.08f, 0.8f, 1.5f, -38).LeftArm(62, 8, 42, 50).RightArm(-48, 42, 20);

    public static readonly Posture Landed = Standing.Hips(0.02f, 0.88f, 0.76f).Pelvis(8, -8).Torso(8, 12)
        .LeftFoot(-0.16f, 0, 0.6f, 26).RightFoot(0.12f, 0, 0.92f).LeftArm(22, 18, 48, 20).RightArm(-14, 22, 36);

    public static readonly Posture Recovered =
        Standing.Shifted(Finish).Swayed(0, -0.02f).LeftFoot(-0.16f, 0, 0.6f).RightFoot(0.12f, 0, 0.92f);

    /// <summary>
    /// A kick with the laces. A <paramref name="power"/> of 1 is the full swing, and above it the kicker leaves the floor.
    /// </summary>
    public static Motion Laces(float seconds, float contact, float power)
    {
        var through = Through.RightFoot(-0.08f, 0.8f * power, 1.5f, -38 * power).Carried(0, MathF.Max(0, power - 1), 0);
        return Swing(seconds, contact, Stride.BlendTo(Cocked, 0.4f + 0.6f * power) with { FootL = Cocked.FootL }, Struck, through);
    }

    /// <summary>A kick with the inside of the foot: short for a pass, and leaning back under the ball for a cross.</summary>
    public static Motion Instep(float seconds, float contact, float loft) => Swing(seconds, contact,
        Cocked.Torso(4 - 16 * loft, -8).RightFoot(0.26f, 0.26f + 0.28f * loft, -0.04f - 0.1f * loft, 60 + 55 * loft, 36)
            .LeftArm(20, 45 + 40 * loft, 28),
        Struck.Pelvis(2 - 8 * loft, 12, -6 - 8 * loft).Torso(12 - 10 * loft, -4).RightFoot(0.04f, 0.05f, 0.76f, 4, 68),
        Through.Hips(-0.04f, 0.9f, 0.62f).Pelvis(-6 - 14 * loft, -6 - 20 * loft, -6).Torso(12, 16 + 18 * loft)
            .LeftFoot(-0.16f, 0, 0.6f, 20 * loft)
            .RightFoot(-0.22f * loft, 0.26f + 0.46f * loft, 1.22f + 0.22f * loft, -20, 55).LeftArm(36, 36, 40, 25).RightArm(-32, 32, 24));

    /// <summary>Halfway through the follow-through. The foot swings out on an arc; the straight line would fold the knee.</summary>
    public static Posture Unwinding(Posture struck, Posture through)
    {
        var halfway = struck.BlendTo(through, 0.5f);
        return halfway with { FootR = halfway.FootR with { At = halfway.FootR.At + new Vector3(0, -0.08f, 0.12f) } };
    }

    // The origin waits until the ball has gone, or it would push a dribbled ball out of the foot's reach.
    static Motion Swing(float seconds, float contact, Posture cocked, Posture struck, Posture through) => Motion.Once(seconds,
        (0, Standing.Swayed(0, -0.03f).Pelvis(6)),
        (contact * 0.36f, Stride),
        (contact * 0.72f, cocked),
        (contact, struck),
        (float.Lerp(contact, 1, 0.12f), Unwinding(struck, through)),
        (float.Lerp(contact, 1, 0.32f), through),
        (float.Lerp(contact, 1, 0.72f), Landed),
        (1, Recovered)).Rooted((contact, Vector3.Zero), (1, Finish));
}
