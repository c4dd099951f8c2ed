namespace Brisola.Resources.Figures;

/// <summary>The postures that many clips start from, pass through or end in.</summary>
static class Stances
{
    public static readonly Posture Standing =
        new Posture().Hips(0, 0.95f, 0.02f).Torso(2).Feet(0.14f, turnOut: 10).Arms(-2, 10, 16, 10, 15);

    /// <summary>At ease, with the weight on the right leg.</summary>
    public static readonly Posture Easy = Standing.Hips(0.045f, 0.945f, 0.02f).Pelvis(0, -4, -4).Torso(2, 2, 6);

    /// <summary>On the toes, about to go either way.</summary>
    public static readonly Posture Ready =
        Standing.Hips(0, 0.86f, -0.04f).Pelvis(16).Torso(6).Feet(0.23f, pitch: 8, turnOut: 14).Arms(8, 22, 62, 14, 30);

    /// <summary>Gathered for a jump, or taking a landing.</summary>
    public static readonly Posture Crouched = Standing.Hips(0, 0.68f, -0.12f).Pelvis(30).Torso(12).Arms(-42, 16, 24);

    /// <summary>The legs' last push before a jump, and their first touch after it.</summary>
    public static readonly Posture OnTiptoe = Standing.Hips(0, 1.02f, 0.05f).Torso(-3).Feet(0.14f, pitch: 45, turnOut: 10);

    /// <summary>Legs hanging loose; it is lifted with <see cref="Posture.Carried"/>.</summary>
    public static readonly Posture InTheAir = OnTiptoe.LeftFoot(-0.14f, 0.26f, -0.16f, 70).RightFoot(0.14f, 0.2f, -0.04f, 55);

    public static readonly Posture Kneeling = Standing.Hips(0, 0.5f, 0).Feet(0.14f, 0, -0.56f, pitch: 80, turnOut: 4);

    /// <summary>On the left knee.</summary>
    public static readonly Posture HalfKneeling =
        Kneeling.Hips(0, 0.52f, -0.05f).Pelvis(22).Torso(12).RightFoot(0.17f, 0, 0.26f).Arms(25, 18, 45);

    public static readonly Posture HandsOnHips = Easy.Arms(-20, 42, 90, 78, 20).Wrists(62);
    public static readonly Posture HandsOnHead = Standing.Torso(-4).Hands(0.18f, 1.74f, 0.04f, wrist: -18);
    public static readonly Posture HandsBehindBack = Standing.Torso(-3).Arms(-30, 12, 52, 92);
    public static readonly Posture ArmsFolded = Easy.LeftArm(24, 2, 104, 80).RightArm(32, 0, 110, 80).Wrists(-28);
    public static readonly Posture ArmsAloft = Standing.Torso(-9).Head(-18).Arms(165, 28, 12, palm: 60);
    public static readonly Posture FistsUp = Standing.Torso(-3).Head(-8).Arms(80, 48, 100, 0);
    public static readonly Posture Slumped = Standing.Hips(0, 0.94f, 0).Torso(17).Head(42).Arms(14, 6, 8, 20, 30);

    public static readonly Posture KeeperSet =
        Ready.Hips(0, 0.8f, -0.08f).Pelvis(24).Torso(6).Feet(0.28f, pitch: 8, turnOut: 16).Arms(30, 24, 72, -8, 10).Wrists(22);
    public static readonly Posture Cradling = Standing.Torso(3).Hands(0.16f, 1.1f, 0.27f, wrist: 18);
}
