using static Brisola.Resources.Figures.Motion;
using static Brisola.Resources.Figures.Stances;

namespace Brisola.Resources.Figures;

// The promo's defender, blown off his feet: he goes over backwards with his limbs loose, and lands on his back.
public static partial class ShowClips
{
    /// <summary>The share of <see cref="Landing"/> at which his back meets the floor, after he has fallen 0.9 s from the top of his flight.</summary>
    public const float LandedAt = 0.55f;

    /// <summary>Lying on his back, well behind the spot he was blown from, so that he lands where he was seen to fly.</summary>
    static readonly Posture OnHisBack = Standing.Feet(0.22f, 0.05f, -0.05f, 12, turnOut: 24).Torso(-6).Head(-12, 28)
        .LeftArm(92, 98, 28, palm: 40).RightArm(108, 84, 46, palm: 30).Tumbled(-90).Carried(0, -0.7f, -1.7f).OnFloor();

    /// <summary>Thrown up and back, turning over as he rises; his arms and legs go every way.</summary>
    public static Clip BlownUp { get; } = Once(0.8f,
        (0, Standing.Torso(-3, 0, -4)),
        (0.1f, Crouched.Torso(-26).Head(-34).Arms(128, 66, 34, palm: 60).Tumbled(-12).Carried(0, 0, -0.1f)),
        (0.35f, InTheAir.Torso(-20).Head(-36, 20).LeftArm(168, 58, 52).RightArm(66, 112, 18)
            .LeftFoot(-0.22f, 0.46f, 0.26f, 62).RightFoot(0.2f, 0.14f, -0.26f, 20).Tumbled(-40, 0, 16).Carried(0, 0.2f, -0.5f)),
        (0.65f, InTheAir.Torso(-10).Head(-20, -26).LeftArm(58, 122, 72).RightArm(176, 48, 40)
            .LeftFoot(-0.26f, 0.14f, -0.2f, 18).RightFoot(0.18f, 0.52f, 0.3f, 72).Tumbled(-70, 0, -12).Carried(0, 0.3f, -0.9f)),
        (1, InTheAir.Torso(-4).Head(-10, 22).LeftArm(150, 92, 62).RightArm(98, 132, 28)
            .LeftFoot(-0.2f, 0.42f, 0.3f, 60).RightFoot(0.26f, 0.2f, -0.1f, 30).Tumbled(-96, 0, 10).Carried(0, 0.35f, -1.2f)));

    /// <summary>Over the top of his flight and down flat on his back, with a bounce, and then he lies there, dazed.</summary>
    public static Clip Landing { get; } = Once(1.6f,
        (0, InTheAir.Torso(-4).Head(-10, 22).LeftArm(150, 92, 62).RightArm(98, 132, 28)
            .LeftFoot(-0.2f, 0.42f, 0.3f, 60).RightFoot(0.26f, 0.2f, -0.1f, 30).Tumbled(-96, 0, 10).Carried(0, 0.35f, -1.2f)),
        (0.2f, InTheAir.Torso(-8).Head(-24, -18).LeftArm(78, 132, 24).RightArm(172, 62, 58)
            .LeftFoot(-0.26f, 0.16f, -0.12f, 24).RightFoot(0.2f, 0.5f, 0.32f, 76).Tumbled(-112, 0, -6).Carried(0, 0.35f, -1.4f)),
        (0.42f, InTheAir.Torso(-12).Head(-30).Arms(138, 104, 30, palm: 50)
            .LeftFoot(-0.22f, 0.36f, 0.28f, 56).RightFoot(0.22f, 0.3f, 0.2f, 50).Tumbled(-100, 0, 4).Carried(0, 0.1f, -1.6f)),
        (LandedAt, OnHisBack.LeftFoot(-0.22f, 0.34f, 0.2f, 60).RightFoot(0.24f, 0.28f, 0.12f, 50).Arms(118, 96, 30, palm: 50)),
        (0.63f, OnHisBack.Torso(-2).Head(-4, 10).LeftFoot(-0.24f, 0.46f, 0.3f, 70).RightFoot(0.26f, 0.4f, 0.24f, 64)
            .Arms(132, 104, 40, palm: 50).Tumbled(-80)),
        (0.75f, OnHisBack.LeftFoot(-0.24f, 0.12f, 0.1f, 30).RightFoot(0.26f, 0.08f, 0, 20)),
        (1, OnHisBack.RightFoot(0.2f, 0.2f, 0.34f, 40).Head(-8, 34)));
}
