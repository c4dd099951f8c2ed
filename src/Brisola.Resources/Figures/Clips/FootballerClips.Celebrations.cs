/*
 * Builds the goal celebrations from postures keyed by share of the clip. Most are plain lists of
 * keys; Aeroplane instead bends a running gait into a circle through Circling, and Robot has its
 * keys spaced by Staccato. The order in which the files of a partial class run their static
 * initialisers is not defined, so a clip here must not read a posture or clip field from another
 * of them; methods such as Glide and constants are fine.
 */
using static Brisola.Resources.Figures.Motion;
using static Brisola.Resources.Figures.Stances;

namespace Brisola.Resources.Figures;

// Only the knee slide has root motion; the others end where they began.
public static partial class FootballerClips
{
    /// <summary>
    /// The height of the knee slide, held from 0.36 and leant further back at 0.52.
    /// </summary>
    static readonly Posture Roaring = Kneeling.Hips(0, 0.44f, -0.08f).Pelvis(-16).Torso(-22).Head(-38).Arms(-20, 95, 14, -70);
    static readonly Posture Tucked = Standing.Pelvis(10).Torso(26).Head(10).Feet(0.11f, 0.56f, 0.16f, 50).Arms(58, 14, 62, 25);
    /// <summary>
    /// The low point of each pump: PunchTheAir returns to it at 0.47 and 0.63 and raises the right
    /// arm in between.
    /// </summary>
    static readonly Posture Pumping =
        Standing.Hips(0, 0.78f, 0).Pelvis(14).Torso(14, 16).Feet(0.24f, turnOut: 22).LeftArm(-15, 30, 70).RightArm(-18, 14, 118);
    static readonly Posture Stiff = Standing.Hips(0, 0.9f, 0).Feet(0.22f).Arms(0, 8, 90);
    static readonly Posture Nursing = Standing.Hips(0, 0.88f, 0).Feet(0.24f, turnOut: 16).Torso(8).Head(24).Arms(34, 8, 84, 56, -80);

    /// <summary>
    /// The travel follows the body: nothing until 0.08, 1.2 m by the time the knees are down at
    /// 0.22, then a slowing slide to 2.16 m at 0.52. The root rests there until 0.82, and the last
    /// 0.24 m go with the step up from one knee.
    /// </summary>
    public static Clip KneeSlide { get; } = Once(3.2f,
        (0, Standing),
        (0.06f, Crouched),
        (0.11f, OnTiptoe.Swayed(0, -0.03f, 0.18f).Pelvis(12).Torso(8).Arms(50, 30, 70)),
        (0.16f, InTheAir.Feet(0.14f, 0.42f, -0.4f, 105).Arms(70, 60, 50).Carried(0, 0.04f, 0)),
        (0.22f, Kneeling.Torso(8).Arms(20, 62, 45, -30)),
        (0.36f, Roaring),
        (0.52f, Roaring.Torso(-28).Arms(-25, 112, 10, -70)),
        (0.6f, Kneeling.Swayed(0, -0.06f, -0.08f).Torso(16).Arms(10, 22, 122)),
        (0.68f, Kneeling.Torso(-8).Head(-20).Arms(150, 30, 30)),
        (0.82f, HalfKneeling),
        (1, Standing)) with
    {
        Travel = Glide(2.4f, new Curve((0.08f, 0), (0.22f, 0.5f), (0.36f, 0.83f), (0.52f, 0.9f), (0.82f, 0.9f), (1, 1))),
    };

    /// <summary>
    /// The tumble is a running angle that falls from 0 to -360 and stays there. Each key after the
    /// landing has to repeat -360, although it looks like 0: a key without it would turn him a
    /// whole turn back while he stands.
    /// </summary>
    public static Clip Backflip { get; } = Once(2.6f,
        (0, Standing),
        (0.08f, Standing.Arms(100, 12, 14)),
        (0.18f, Crouched.Swayed(0, -0.06f).Arms(-60, 14, 14)),
        (0.245f, OnTiptoe.Torso(-16).Head(-24).Arms(165, 12, 14).Tumbled(-6)),
        (0.31f, Tucked.BlendTo(OnTiptoe.Arms(150, 12, 20), 0.4f).Tumbled(-85).Carried(0, 0.6f, -0.06f)),
        (0.38f, Tucked.Tumbled(-195).Carried(0, 0.85f, -0.08f)),
        (0.45f, Tucked.BlendTo(InTheAir, 0.4f).Tumbled(-305).Carried(0, 0.52f, -0.04f)),
        (0.51f, OnTiptoe.Pelvis(22).Swayed(0, -0.05f, -0.08f).Arms(55, 45, 25).Tumbled(-360)),
        (0.58f, Crouched.Swayed(0, -0.08f).Arms(70, 25, 25).Tumbled(-360)),
        (0.72f, ArmsAloft.Tumbled(-360)),
        (0.86f, ArmsAloft.Torso(-13).Arms(168, 36, 6, palm: 60).Tumbled(-360)),
        (1, Standing.Tumbled(-360)));

    public static Clip PunchTheAir { get; } = Once(2.6f,
        (0, Standing),
        (0.1f, Crouched.Torso(16, 22).RightArm(-35, 16, 100)),
        (0.16f, OnTiptoe.RightArm(70, 14, 110)),
        (0.27f, InTheAir.Torso(-12, -20, -10).Head(-24).LeftFoot(-0.14f, 0.56f, 0.22f, 50).RightFoot(0.14f, 0.3f, -0.36f, 90)
            .LeftArm(-35, 28, 80).RightArm(176, 8, 4).Carried(0, 0.62f, 0)),
        (0.39f, OnTiptoe.Feet(0.24f, pitch: 40, turnOut: 22).RightArm(130, 18, 60).LeftArm(-10, 34, 60)),
        (0.47f, Pumping),
        (0.56f, Pumping.Swayed(0, 0.1f).Torso(0, -12).RightArm(75, 18, 90)),
        (0.63f, Pumping),
        (0.72f, Pumping.Swayed(0, 0.1f).Torso(-2, -14).RightArm(85, 18, 85)),
        (0.79f, Pumping.Swayed(0, -0.04f).Head(-18)),
        (1, Standing.Feet(0.24f, turnOut: 22).Swayed(0, -0.02f)));

    /// <summary>A lap of a small circle with the arms for wings.</summary>
    public static Clip Aeroplane { get; } = (Gait.Jog with { Speed = 2.6f, Seconds = 0.66f }).InPlace.Repeated(5)
        .With((posture, share) => posture.Torso(10, 0, 12 + 9 * Numbers.Sin(900 * share)).Arms(-10, 88, 5).Tumbled(lean: 10))
        .Between(Standing, ease: 0.1f)
        .With(Circling);

    /// <summary>
    /// Starts and ends on the same relaxed stance. Nine beats over 3.2 s come to about 0.37 s each,
    /// of which 0.21 s is held.
    /// </summary>
    public static Clip Robot { get; } = Staccato(3.2f,
        Standing.Feet(0.22f).Swayed(0, -0.02f),
        Stiff,
        Stiff.Torso(0, 42).Head(0, 34).LeftArm(45, 8, 90).RightArm(-25, 8, 90),
        Stiff.Torso(0, -42).Head(0, -34).LeftArm(-25, 8, 90).RightArm(45, 8, 90),
        Stiff.Swayed(0.08f, -0.06f).Head(0, 55).LeftArm(0, 88, 90, 90).RightArm(0, 88, 90, -90),
        Stiff.Swayed(-0.08f, -0.06f).Head(0, -55).LeftArm(0, 88, 90, -90).RightArm(0, 88, 90, 90),
        Stiff.Swayed(0, -0.02f, -0.12f).Pelvis(48).Head(40).Arms(45, 8, 90),
        Stiff.Head(0, 0, 22).RightArm(90, 8, 90),
        Standing.Feet(0.22f).Swayed(0, -0.02f));

    /// <summary>
    /// Three rocks of 1.1 s. Between blends in and out of a standing posture with the feet as wide
    /// as in Nursing, so they need not slide at either end.
    /// </summary>
    public static Clip RockTheCradle { get; } = SideToSide(1.1f,
        (0, Nursing.Swayed(0.1f, 0.02f).Torso(6, 30, -10).Head(22, 30).LeftArm(48, -12, 74, 60, -80).RightArm(40, 52, 92, 62, -80)),
        (0.25f, Nursing.Swayed(0, -0.05f))).Repeated(3).Between(Standing.Feet(0.24f, turnOut: 16).Swayed(0, -0.02f), ease: 0.12f);

    /// <summary>
    /// Has to stay below the clips it lists, which are set in textual order. Happy is left out
    /// because it has no end of its own.
    /// </summary>
    public static Clip[] Celebrations { get; } = [KneeSlide, Backflip, PunchTheAir, Aeroplane, Robot, RockTheCradle];

    /// <summary>Bouncing for joy, for as long as it takes.</summary>
    public static Clip Happy { get; } = SideToSide(1.24f,
        (0, FistsUp.Swayed(0, -0.13f, -0.04f).Torso(8).Arms(50, 34, 118)),
        (0.11f, OnTiptoe.WithArmsOf(FistsUp)),
        (0.24f, OnTiptoe.Torso(-7, -8, -5).Head(-16).LeftArm(70, 45, 105).RightArm(168, 18, 12).Carried(0, 0.17f, 0)),
        (0.38f, OnTiptoe.LeftArm(65, 42, 108).RightArm(125, 30, 60)));

    /// <summary>
    /// Walks a circle whose centre is 1.2 m to the side, always facing along it: heading 0 is the
    /// origin, 90 is (1.2, 0, 1.2), 180 is (2.4, 0, 0), and 360 is the origin again.
    /// </summary>
    static Posture Circling(Posture posture, float share)
    {
        const float radius = 1.2f;
        // The middle of the curve turns 310 degrees, 6.5 m of the circle, in 0.76 of five 0.66 s
        // cycles, which is about 2.6 m/s. That is the gait's own speed, so the feet do not slip;
        // change radius, curve and gait together.
        var heading = new Curve((0, 0), (0.12f, 25), (0.88f, 335), (1, 360)) { Ends = CurveEnds.Resting }.At(share);
        // This sets all three tumble angles, so the lean that Aeroplane added earlier is handed
        // back in.
        return posture.Tumbled(0, heading, posture.Tumble.Z).Carried(radius * (1 - Numbers.Cos(heading)), 0, radius * Numbers.Sin(heading));
    }

    /// <summary>Snaps from each posture to the next and holds it.</summary>
    static Motion Staccato(float seconds, params Posture[] beats)
    {
        // Each beat is held for 0.55 of its time and the rest goes to the move. The last beat has
        // no move after it, hence the divisor: nine beats give 1 / 8.55, and the last hold ends at
        // exactly 1.
        const float held = 0.55f;
        var beat = 1 / (beats.Length - 1 + held);
        return Once(seconds, [.. beats.SelectMany((posture, i) => new[] { (i * beat, posture), ((i + held) * beat, posture) })]);
    }
}
