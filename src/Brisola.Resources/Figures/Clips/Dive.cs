using static Brisola.Resources.Figures.Stances;

namespace Brisola.Resources.Figures;

/// <summary>The phases of a dive to the right.</summary>
/// <param name="Height">0 skims the floor, 1 is for the top corner.</param>
/// <param name="Reach">How many metres the hips get from the origin, for a dive that has no root motion to carry it.</param>
readonly record struct Dive(float Height, float Reach = 0)
{
    static readonly Posture Extended = Standing.Torso(0, 0, 6).Head(-6, 12, -14)
        .LeftFoot(-0.27f, 0.3f, -0.1f, 60).RightFoot(0.06f, 0.03f, 0, 55).LeftArm(168, -6, 22, palm: 70).RightArm(170, 6, 8, palm: 70);

    static readonly Posture Lying = Standing.Torso(16, 0, -20).Head(6, 0, -22)
        .LeftFoot(-0.02f, 0.36f, 0.12f, 45).RightFoot(0.16f, 0.14f, -0.16f, 60)
        .LeftArm(100, -10, 42, 10).RightArm(112, -4, 36).Tumbled(0, 0, 88).OnFloor();

    public Posture Loaded => KeeperSet.Hips(0.16f, 0.66f + 0.05f * Height, -0.06f).Pelvis(24, 0, 12).Torso(8, 8, 10)
        .LeftFoot(-0.28f, 0, 0, 25, 16).LeftArm(38, 4, 70).RightArm(18, 38, 60);

    public Posture Launched => Extended.Hips(0, 0.88f, 0).Pelvis(8).LeftFoot(-0.26f, 0.22f, 0.1f, 40).RightFoot(0.04f, 0, 0, 35)
        .Arms(115, 8, 55, palm: 50)
        .Tumbled(0, 0, float.Lerp(52, 32, Height)).Carried(Reach * 0.6f + 0.1f, float.Lerp(-0.24f, 0.08f, Height), 0);

    public Posture Stretched => Extended.Tumbled(0, 0, float.Lerp(84, 56, Height)).Carried(Reach, float.Lerp(-0.58f, 0.42f, Height), 0);

    public Posture Falling => Extended.Arms(150, -4, 26, palm: 60).Tumbled(0, 0, float.Lerp(88, 84, Height))
        .Carried(Reach * 1.1f, float.Lerp(-0.66f, -0.05f, Height), 0);

    /// <summary>The legs fly up as the hips hit the floor.</summary>
    public Posture Landed => Lying.LeftFoot(-0.36f, 0.24f, 0, 50).RightFoot(-0.08f, 0.08f, -0.06f, 55).Carried(Reach * 1.15f, -0.75f, 0);

    public Posture Down => Lying.Carried(Reach * 1.15f, -0.75f, 0);

    /// <summary>Pushing up off the lower arm, with the knees drawn in.</summary>
    public Posture Propped => Lying.Torso(20, 0, -30).LeftFoot(-0.08f, 0.46f, 0.1f, 30).RightFoot(0.16f, 0.46f, -0.22f, 100)
        .LeftArm(55, -6, 60, 20).RightArm(35, 72, 25).Wrists(60).Tumbled(0, 0, 66).Carried(Reach, -0.7f, 0);

    public Posture Rising =>
        HalfKneeling.Mirrored.Torso(16, 0, 12).RightArm(30, 35, 15).Tumbled(0, 0, 12).Carried(Reach * 0.7f, 0, 0).OnFloor();
}
