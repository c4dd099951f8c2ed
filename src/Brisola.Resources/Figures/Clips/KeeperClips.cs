/*
 * Builds a goalkeeper's clips as static values: most from postures keyed at shares of the length,
 * the strides from gaits and the kick from its shared phases. Each Motion becomes a Clip as it is
 * assigned to its property. Initialisers run from top to bottom, so the postures and gaits must
 * stay above the clips that use them, and the single moves above the array that gathers them.
 */
using static Brisola.Resources.Figures.Motion;
using static Brisola.Resources.Figures.Stances;

namespace Brisola.Resources.Figures;

/// <summary>What a keeper does. Only the dives have root motion. Left and right are the keeper's own.</summary>
public static partial class KeeperClips
{
    /// <summary>The shares at which the ball is in the throwing hand, is thrown, is kicked and is picked up.</summary>
    public const float GripAt = 0.05f, ThrowAt = 0.7f, KickAt = 0.55f, PickUpAt = 0.45f;

    static readonly Posture Stooping =
        Standing.Hips(0, 0.56f, -0.08f).Pelvis(48).Torso(26).Head(10).Feet(0.28f, turnOut: 16).Hands(0.17f, 0.24f, 0.52f, -20);
    static readonly Posture Hugging =
        Cradling.Swayed(0, -0.07f, -0.05f).Pelvis(14).Torso(18).Head(14).Feet(0.28f, turnOut: 16).Arms(26, 12, 96, 18);
    /// <summary>
    /// The left foot stands 0.48 m ahead, as far as Throw's last key is shifted and its origin path
    /// runs. Change these together, or the planted foot slides.
    /// </summary>
    static readonly Posture SideOn = Standing.LeftFoot(-0.14f, 0, 0.48f).RightFoot(0.14f, 0, 0, 0, 10);

    /// <summary>
    /// The mirrored halves fall at 0.5 and 0.75 and the first key returns at 1, so two keys make a
    /// full sway.
    /// </summary>
    public static Clip Idle { get; } = SideToSide(1.5f,
        (0, KeeperSet.Swayed(0.035f, -0.012f).Torso(7, 2, 2)),
        (0.25f, KeeperSet.Swayed(0, 0.022f).Feet(0.28f, pitch: 15, turnOut: 16).Arms(26, 27, 66, -8, 10).Wrists(16)));

    /// <summary>Standing with the ball at the chest, looking for someone to give it to.</summary>
    public static Clip Hold { get; } =
        SideToSide(3, (0, Cradling.Swayed(0.03f, 0).Head(0, 32)), (0.25f, Cradling.Swayed(0.02f, 0).Head(0, 24))).Breathing(1);

    /// <summary>
    /// Keeps the jog's 0.7 s, so a stride covers 1.4 m. With a contact of 0.4, below one half, both
    /// feet are briefly off the floor.
    /// </summary>
    static readonly Gait Walking = Gait.Jog with { Speed = 2, Lift = 0.16f, Trail = 62, Contact = 0.4f, Bob = 0.02f, ArmSwing = 22, Elbow = 60 };
    /// <summary>
    /// Only the speed differs, so the rhythm stays at 0.64 s and the stride shortens to 2.56 m.
    /// </summary>
    static readonly Gait Running = Gait.Run with { Speed = 4 };

    /// <summary>
    /// Without root motion, the planted feet hold still only if the figure is moved at the gait's
    /// own speed, here 2 m a second.
    /// </summary>
    public static Clip Walk { get; } = Walking.InPlace;
    public static Clip Run { get; } = Running.InPlace;

    /// <summary>Walk and run, carried by their root motion, for a keeper whose code only turns him.</summary>
    public static Clip[] Strides { get; } = [Walking.Moving, Running.Moving];
    /// <summary>
    /// Replaces the arms at every share, so their swing cannot carry the hands off the ball. The
    /// pace is 1.5 m a second, not that of Walk.
    /// </summary>
    public static Clip WalkHolding { get; } = Gait.Walk.InPlace.With((posture, _) => posture.WithArmsOf(Cradling));
    public static Clip StepRight { get; } = Gait.Shuffle(KeeperSet, speed: 2, seconds: 0.4f);
    public static Clip StepLeft { get; } = Gait.Shuffle(KeeperSet, speed: 2, seconds: 0.4f).Mirrored;

    /// <summary>Walk, run, side-step left, side-step right.</summary>
    public static Clip[] Moves { get; } = [Walk, Run, StepLeft, StepRight];

    /// <summary>An overarm throw.</summary>
    public static Clip Throw { get; } = Once(1.1f,
        (0, Cradling),
        (0.22f, Standing.Hips(0.04f, 0.92f, -0.04f).Pelvis(0, 18).Torso(2, 22).LeftArm(55, 14, 50).RightArm(-20, 40, 70)),
        (0.4f, Standing.Hips(0.07f, 0.9f, 0.02f).Pelvis(-4, 34, 6).Torso(-8, 34, 8).LeftFoot(-0.14f, 0.16f, 0.3f, -5)
            .LeftArm(95, 45, 14).RightArm(0, 82, 30, -80)),
        (0.56f, SideOn.Hips(0.02f, 0.87f, 0.2f).Pelvis(-4, 20).Torso(-14, 28, -4).LeftArm(80, 35, 40).RightArm(0, 125, 55, -90)),
        (ThrowAt, SideOn.Hips(-0.03f, 0.9f, 0.36f).Pelvis(10, -12).Torso(10, -18, -14).RightFoot(0.14f, 0, 0, 42, 10)
            .LeftArm(-10, 26, 85).RightArm(140, 24, 14, 0, 70)),
        (0.84f, SideOn.Hips(-0.04f, 0.86f, 0.4f).Pelvis(22, -20).Torso(20, -26, -6).RightFoot(0.14f, 0.08f, 0.06f, 55)
            .LeftArm(-36, 24, 60).RightArm(55, -12, 24, 30, 70)),
        (1, Standing.Shifted(0, 0, 0.48f))).Rooted((0.3f, Vector3.Zero), (1, new Vector3(0, 0, 0.48f))) with
    { Travel = null };

    /// <summary>From the floor, with the ball 1 m ahead.</summary>
    public static Clip Kick { get; } = Kicks.Laces(1.1f, KickAt, power: 1.1f).InPlace;

    /// <summary>
    /// The stoop comes at 0.8 * 0.45 = 0.36 s. The end stops at 70% of the way to the cradling
    /// posture.
    /// </summary>
    public static Clip PickUp { get; } =
        Once(0.8f, (0, KeeperSet), (PickUpAt, Stooping), (0.75f, Hugging), (1, Hugging.BlendTo(Cradling, 0.7f)));

    public static Clip Cheer { get; } = Loop(1.8f,
        (0, FistsUp.Swayed(0, -0.1f).Torso(10).Arms(20, 24, 120)),
        (0.16f, OnTiptoe.WithArmsOf(ArmsAloft).Head(-20)),
        (0.26f, InTheAir.Torso(-10).Head(-24).WithArmsOf(ArmsAloft).Carried(0, 0.26f, 0)),
        (0.38f, OnTiptoe.WithArmsOf(FistsUp)),
        (0.5f, Crouched.Swayed(0, 0.1f, 0.04f).Arms(10, 22, 124).Head(-14)),
        (0.66f, FistsUp.Torso(-6, -14).RightArm(150, 20, 35)),
        (0.82f, FistsUp.Swayed(0, -0.05f).Torso(4, 10)));

    /// <summary>
    /// Two whole breaths bring the sine back to zero at the end, so the last key is held unaltered.
    /// </summary>
    public static Clip Dejected { get; } = Once(3,
        (0, Standing),
        (0.16f, HandsOnHead.Head(-24)),
        (0.36f, HandsOnHead.Torso(-8, 12).Head(-26, 16)),
        (0.56f, HandsOnHead.Torso(12, -8).Head(26, -14)),
        (0.76f, HandsOnHips.Torso(12).Head(38, 12)),
        (1, HandsOnHips.Torso(13).Head(40, -8))).Breathing(2);
}
