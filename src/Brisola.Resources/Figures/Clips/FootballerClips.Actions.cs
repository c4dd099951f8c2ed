/*
 * Builds the clips for playing the ball, for tackling, and for tripping and getting up again. Each
 * is a list of postures keyed by share, from 0 at the start of the clip to 1 at its end, or comes
 * ready-made from Kicks. The public shares mark the moments that matter, and some of them also
 * place a key, so moving one can move the animation too. Static initialisers run from top to
 * bottom, so the shared postures must stay above the clips that use them, and Actions below the
 * clips it lists.
 */
using static Brisola.Resources.Figures.Motion;
using static Brisola.Resources.Figures.Stances;

namespace Brisola.Resources.Figures;

public static partial class FootballerClips
{
    /// <summary>The shares at which the ball is struck, thrown or won.</summary>
    public const float PassAt = 0.4f, ShotAt = 0.4f, ThrowAt = 0.45f, TackleAt = 0.5f, CornerAt = 0.5f, HeaderAt = 0.35f;

    /// <summary>The share at which a tripped footballer lies still.</summary>
    public const float FallenAt = 0.8f;

    /// <summary>
    /// Slide passes this to Glide as metres. It is also a speed only because that clip lasts
    /// exactly one second; a longer clip would cover the same 3.5 m more slowly.
    /// </summary>
    const float SlideSpeed = 3.5f;

    /// <summary>
    /// ThrowInHold sways around this posture and ThrowIn passes through it at 0.15, so the wait and
    /// the throw hold the ball in the same place.
    /// </summary>
    static readonly Posture BallOverhead = Standing.Torso(-4).Hands(0.17f, 1.86f, 0.02f);

    static readonly Posture Sliding = Standing.Hips(0, 0.17f, 0).Pelvis(-52, -12, -20).Torso(22, 10, 8).Head(10)
        .LeftFoot(0.02f, 0.02f, 0.22f, 20, 75).RightFoot(0.14f, 0.05f, 0.85f, -35)
        .LeftArm(-52, 34, 22).RightArm(40, 80, 40, -40).Wrists(35);

    /// <summary>
    /// Trip ends and GetUp begins with this same posture, bent by Torso(-5) and carried 1.08 m
    /// forward. Those two keys have to change together, or the figure jumps between the clips.
    /// </summary>
    static readonly Posture Prone = Standing.Feet(0.17f, 0, -0.2f, 75).Swayed(0, 0.06f).Torso(-12).Head(-24, 35)
        .Arms(0, 125, 80, -80, 20).Tumbled(90).OnFloor();

    public static Clip Pass { get; } = Kicks.Instep(0.5f, PassAt, loft: 0);
    public static Clip Shot { get; } = Kicks.Laces(0.7f, ShotAt, power: 0.85f);
    /// <summary>
    /// Shares ShotAt and the length of Shot, so both strike after 0.28 s and one event time suits
    /// either.
    /// </summary>
    public static Clip PowerShot { get; } = Kicks.Laces(0.7f, ShotAt, power: 1.2f);
    public static Clip Corner { get; } = Kicks.Instep(1, CornerAt, loft: 1);

    /// <summary>Waiting with the ball over the head.</summary>
    public static Clip ThrowInHold { get; } = SideToSide(3, (0, BallOverhead.Swayed(0.02f, 0).Head(0, 16))).Breathing(1);

    /// <summary>
    /// The body arches back until 0.33 and whips forward through ThrowAt, 0.54 s in. ThrowAt has to
    /// stay between the neighbouring keys at 0.33 and 0.58 to keep the postures in order.
    /// </summary>
    public static Clip ThrowIn { get; } = Once(1.2f,
        (0, Cradling),
        (0.15f, BallOverhead),
        (0.33f, Standing.Hips(0, 0.88f, 0.1f).Pelvis(-12).Torso(-24).Head(-4).Feet(0.14f, pitch: 12, turnOut: 10).Arms(172, 8, 92, 12)),
        (ThrowAt, Standing.Hips(0, 0.97f, 0.05f).Pelvis(4).Torso(6).Feet(0.14f, pitch: 24, turnOut: 10).Arms(158, -2, 22, 10)),
        (0.58f, Standing.Hips(0, 0.92f, -0.04f).Pelvis(20).Torso(20).Feet(0.14f, pitch: 14, turnOut: 10).Arms(100, 2, 10, 10, 70)),
        (0.78f, Standing.Hips(0, 0.92f, 0).Pelvis(8).Torso(8).Arms(24, 12, 26, 10, 40)),
        (1, Standing));

    /// <summary>
    /// The hips drop from 0.6 to 0.17 by 0.27, when the slide is at its lowest, and rise again from
    /// 0.55, with 2.59 of the 3.5 m covered.
    /// </summary>
    public static Clip Slide { get; } = Once(1,
        (0, Ready.LeftFoot(-0.12f, 0, 0.2f).RightFoot(0.12f, 0.1f, -0.3f, 60)),
        (0.12f, Sliding.Hips(0, 0.6f, 0).Pelvis(-18, -8, -10).LeftFoot(-0.1f, 0, -0.1f, 30, 30).RightFoot(0.14f, 0.22f, 0.6f, -10)
            .LeftArm(-30, 45, 25)),
        (0.27f, Sliding),
        (0.55f, Sliding.Pelvis(-58, -16, -24).RightArm(40, 105, 35, -50)),
        (0.69f, Sliding.Hips(0, 0.42f, 0).Pelvis(-12, -6, -14).LeftFoot(0.08f, 0, -0.2f, 55, 48).RightFoot(0.16f, 0, 0.55f, -10)
            .LeftArm(-15, 36, 15)),
        (0.82f, HalfKneeling.Torso(18, 0, -8)),
        (1, Ready.LeftFoot(-0.14f, 0.06f, -0.2f, 40).RightFoot(0.17f, 0, 0.1f))) with
    {
        Travel = Glide(SlideSpeed, new Curve((0, 0), (0.3f, 0.4f), (0.55f, 0.74f), (0.8f, 0.94f), (1, 1))),
    };

    /// <summary>
    /// The head is fully through 0.03 after HeaderAt, so the ball is met while the neck is still
    /// snapping forward from the arch at 0.27. The jump peaks at that same key, 0.48 m up.
    /// </summary>
    public static Clip Header { get; } = Once(1,
        (0, Ready.Feet(0.14f, turnOut: 10)),
        (0.08f, Crouched.Swayed(0, 0.06f).Head(-25)),
        (0.16f, OnTiptoe.Head(-22).Arms(70, 40, 70)),
        (0.27f, InTheAir.Carried(0, 0.38f, 0).Pelvis(-6).Torso(-26).Head(-26).Feet(0.14f, 0.36f, -0.4f, 100).Arms(75, 55, 80)),
        (HeaderAt + 0.03f, InTheAir.Carried(0, 0.48f, 0.05f).Pelvis(10).Torso(28).Head(34).Feet(0.14f, 0.2f, 0.12f, 45).Arms(-20, 48, 85)),
        (0.5f, InTheAir.Carried(0, 0.32f, 0.03f).Torso(14).Head(8).Arms(-10, 42, 55)),
        (0.62f, OnTiptoe.Torso(8).Arms(8, 36, 40)),
        (0.73f, Crouched.Swayed(0, 0.06f).Arms(24, 26, 50)),
        (1, Standing));

    /// <summary>Ends face down, and stays there.</summary>
    public static Clip Trip { get; } = Once(1.2f,
        (0, Ready),
        (0.12f, Standing.Hips(0, 0.88f, 0.2f).Pelvis(26).Torso(4).Head(-15).LeftFoot(-0.14f, 0, 0.1f, 30).RightFoot(0.14f, 0.2f, -0.4f, 90)
            .LeftArm(95, 40, 30).RightArm(-30, 60, 30).Tumbled(8)),
        (0.28f, InTheAir.Torso(-16).Head(-30).RightFoot(0.16f, 0.45f, -0.42f, 115)
            .Arms(125, 35, 25, palm: 80).Tumbled(62).Carried(0, -0.2f, 0.55f)),
        (0.42f, Prone.Torso(-22).Feet(0.16f, 0.3f, -0.34f, 110).Arms(60, 90, 80, -30, 40).Carried(0, -0.7f, 0.85f)),
        (0.54f, Prone.Feet(0.17f, 0.44f, -0.46f, 140).Tumbled(95).Carried(0, -0.7f, 1)),
        (FallenAt, Prone.Carried(0, -0.7f, 1.08f)),
        (1, Prone.Torso(-5).Carried(0, -0.7f, 1.08f)));

    /// <summary>From the end of <see cref="Trip"/> back to the feet.</summary>
    public static Clip GetUp { get; } = Once(1.1f,
        (0, Prone.Torso(-5).Carried(0, -0.7f, 1.08f)),
        (0.32f, Kneeling.Pelvis(68).Torso(10).Arms(76, 14, 14, palm: 80).Wrists(70).Carried(0, 0, 0.7f).OnFloor()),
        (0.62f, HalfKneeling.Carried(0, 0, 0.3f).OnFloor()),
        (1, Standing));

    /// <summary>Pass, shot, throw-in, slide, power shot, corner, header.</summary>
    public static Clip[] Actions { get; } = [Pass, Shot, ThrowIn, Slide, PowerShot, Corner, Header];

    /// <summary>
    /// The curve gives the part of the way covered, not metres: with 3.5 m and a curve value of 0.4
    /// the root is 1.4 m ahead. Its last value should be 1 for the whole distance to be reached.
    /// </summary>
    static Func<float, Vector3> Glide(float metres, Curve covered) => share => Vector3.UnitZ * (metres * covered.At(share));
}
