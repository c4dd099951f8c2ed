/*
 * Makes the clips for scenes around the match by varying shared stances and gaits. Posing and
 * Turning wrap a single posture in idle movement, and WithArmsOf lays a short arm loop over a
 * longer body clip. The private postures and motions come first because the clips read them during
 * static initialisation, which follows the written order; the arrays stand below their clips for
 * the same reason.
 */
using static Brisola.Resources.Figures.Motion;
using static Brisola.Resources.Figures.Stances;

namespace Brisola.Resources.Figures;

/// <summary>
/// Acting for menus, cut-scenes and the touchline. All loop unless they say otherwise, and only the walks have root motion.
/// </summary>
public static partial class ShowClips
{
    static readonly Posture Proud = Standing.Feet(0.19f, turnOut: 14).Swayed(0, -0.005f).Torso(-4).Head(-3);
    /// <summary>
    /// Mirroring moves the hips from 0.045 to -0.045, and the sway takes them to -0.085. The weight
    /// is then over the left leg, which frees the right foot for the ball.
    /// </summary>
    static readonly Posture OnBall = HandsOnHips.Mirrored.Swayed(-0.04f, 0).RightFoot(0.17f, 0.27f, 0.27f, -8, 14);
    /// <summary>
    /// The whistle hand is set by angles against the chest, so the Torso changes in RefereeWhistle
    /// carry it along.
    /// </summary>
    static readonly Posture Blowing = Standing.Torso(-3).RightArm(52, 6, 138, 32).LeftArm(0, 165, 8, -80);
    static readonly Posture Winded =
        Standing.Hips(0, 0.84f, -0.16f).Pelvis(44).Torso(20).Head(46).Feet(0.19f).Hands(0.19f, 0.66f, 0.1f, 80, wrist: 45);

    /// <summary>
    /// One clap lasts 0.36 s, so the ten in Clap fill its 3.6 s exactly. ApplaudTheCrowd and Wave
    /// match their arm loops likewise: 10 times 0.4 s is 4 s, and 6 times 0.56 s is 3.36 s.
    /// </summary>
    static readonly Motion Clapping =
        Loop(0.36f, (0, Standing.Hands(0.035f, 1.25f, 0.33f, wrist: 48)), (0.55f, Standing.Hands(0.17f, 1.25f, 0.27f)));
    static readonly Motion ClappingHigh =
        Loop(0.4f, (0, Standing.Hands(0.035f, 1.85f, 0.17f, wrist: 48)), (0.55f, Standing.Hands(0.2f, 1.82f, 0.14f)));
    static readonly Motion Waving = Loop(0.56f, (0, Standing.RightArm(10, 112, 85, -80)), (0.5f, Standing.RightArm(10, 112, 38, -80)));

    public static Clip ArmsCrossed { get; } = Posing(ArmsFolded.Torso(-3, 4, 5));
    /// <summary>
    /// Posing sets the head anew in every key but the first, so the head angle of Proud holds only
    /// there.
    /// </summary>
    public static Clip Captain { get; } = Posing(Proud.WithArmsOf(HandsOnHips));
    public static Clip LineUp { get; } = Posing(HandsBehindBack);

    /// <summary>The right boot rests on a ball 0.28 m across at (0.19, 0.33).</summary>
    public static Clip FootOnBall { get; } = Posing(OnBall);

    /// <summary>A ball fits under the right arm at (0.36, 1.06, 0.03).</summary>
    public static Clip BallUnderArm { get; } = Posing(Easy.Mirrored.RightArm(-4, 42, 62, 52));

    public static Clip[] MenuPoses { get; } = [ArmsCrossed, Captain, LineUp, FootOnBall];

    public static Clip WarmUp { get; } = SideToSide(0.72f,
        (0, Standing.Hips(0, 0.92f, 0.02f).Feet(0.11f, pitch: 18).Arms(0, 12, 85, 14)),
        (0.25f, OnTiptoe.Torso(4, -10).RightFoot(0.11f, 0, 0, 36).LeftFoot(-0.11f, 0.42f, 0.2f, 40)
            .LeftArm(-34, 12, 80, 10).RightArm(36, 8, 100, 22)));

    /// <summary>
    /// The keys at 0.25 and 0.75 are the same airborne posture, passed on the way out and on the
    /// way back. Its feet are at 0.24, midway between 0.1 and 0.38.
    /// </summary>
    public static Clip StarJumps { get; } = Loop(0.96f,
        (0, Standing.Swayed(0, -0.08f).Feet(0.1f, pitch: 12).Arms(0, 10, 10, -60)),
        (0.25f, OnTiptoe.Feet(0.24f, 0.08f, pitch: 40).Swayed(0, 0.06f).Arms(0, 90, 10, -80)),
        (0.5f, Standing.Swayed(0, -0.12f).Feet(0.38f, pitch: 12, turnOut: 22).Arms(0, 160, 24, -90)),
        (0.75f, OnTiptoe.Feet(0.24f, 0.08f, pitch: 40).Swayed(0, 0.06f).Arms(0, 90, 10, -80)));

    public static Clip Wave { get; } = Turning(Standing.Torso(-3, 0, -4), 3.36f).WithArmsOf(Waving, times: 6);
    public static Clip Clap { get; } = Turning(Standing, 3.6f).WithArmsOf(Clapping, times: 10);
    public static Clip ApplaudTheCrowd { get; } = Turning(Standing.Torso(-5), 4).WithArmsOf(ClappingHigh, times: 10);

    /// <summary>1 m/s, like the other walks here.</summary>
    public static Clip Stroll { get; } = Gait.Stroll.Moving;
    /// <summary>
    /// Only the right arm is taken from Waving, so the left keeps the swing of the walk. The wave
    /// runs twice per cycle: share 0.75 gives 1.5 % 1 = 0.5, its middle key. A whole number of
    /// waves lets the loop close.
    /// </summary>
    public static Clip WalkWaving { get; } =
        Gait.Stroll.Moving.With((posture, share) => posture.Head(-8, 20) with { ArmR = Waving.At(share * 2 % 1).ArmR });
    public static Clip WalkClapping { get; } = Gait.Stroll.Moving.WithArmsOf(ClappingHigh, times: 3);
    /// <summary>
    /// Both ends of the blend differ only in the arms, so the legs and hips keep the gait. The arms
    /// go 65% of the way to Slumped and keep some swing; Torso and Head then replace the gait's own
    /// angles.
    /// </summary>
    public static Clip Trudge { get; } = (Gait.Stroll with { Lift = 0.05f }).Moving
        .With((posture, _) => posture.BlendTo(posture.WithArmsOf(Slumped), 0.65f).Torso(16).Head(40));

    public static Clip HangHead { get; } =
        SideToSide(4, (0, Slumped.Swayed(0.02f, 0).Head(40, 16)), (0.25f, Slumped.Torso(20))).Breathing(1, depth: 2);
    public static Clip Disbelief { get; } =
        SideToSide(4, (0, HandsOnHead.Torso(-7, 14).Head(-16, 22)), (0.25f, HandsOnHead.Torso(6).Head(14))).Breathing(2);
    public static Clip HandsOnKnees { get; } = SideToSide(3, (0, Winded.Head(46, 14))).Breathing(3, depth: 2);

    /// <summary>Plays once, and stays down.</summary>
    public static Clip SinkToKnees { get; } = Once(3,
        (0, Standing),
        (0.16f, HandsOnHead.Head(-22)),
        (0.3f, Crouched.Hips(0, 0.62f, 0.12f).Pelvis(12).Feet(0.14f, pitch: 35).WithArmsOf(HandsOnHead)),
        (0.4f, Kneeling.Shifted(0, 0, 0.56f).Torso(10).WithArmsOf(HandsOnHead)),
        (0.6f, Kneeling.Shifted(0, 0, 0.56f).Swayed(0, -0.06f, -0.16f).Torso(-12).Head(-30).WithArmsOf(HandsOnHead)),
        (1, Kneeling.Shifted(0, 0, 0.56f).Swayed(0, -0.1f, -0.22f).Pelvis(14).Torso(26).Head(44).Arms(34, 10, 30, 20, 70)));

    /// <summary>
    /// The order matters: the footballer's Stance picks an index with % 3, which reaches the three
    /// looping clips and leaves out SinkToKnees.
    /// </summary>
    public static Clip[] Dejections { get; } = [HangHead, Disbelief, HandsOnKnees, SinkToKnees];

    public static Clip RefereeIdle { get; } = Posing(HandsBehindBack.Feet(0.17f, turnOut: 14));

    /// <summary>In place, like <see cref="RefereeRun"/>, whose feet suit 6 m/s.</summary>
    public static Clip RefereeWalk { get; } = Gait.Walk.InPlace;
    /// <summary>
    /// The with expression changes a copy, so Gait.Run stays as it is for other users.
    /// </summary>
    public static Clip RefereeRun { get; } = (Gait.Run with { Speed = 6, Seconds = 0.58f, Contact = 0.22f, Lean = 10 }).InPlace;

    /// <summary>Plays once: blows with an arm up, then points the way.</summary>
    public static Clip RefereeWhistle { get; } = Once(1.8f,
        (0, Standing), (0.1f, Blowing.LeftArm(10, 60, 90, -50)), (0.2f, Blowing), (0.28f, Blowing.Torso(6)), (0.48f, Blowing.Torso(3)),
        (0.62f, Blowing.Head(0, -50).LeftArm(0, 84, 6, -80)), (0.8f, Standing.Head(0, -55).LeftArm(0, 80, 8, -80)), (1, Standing));

    /// <summary>Holds a posture, breathing and glancing about.</summary>
    static Motion Posing(Posture pose) => Loop(7,
        (0, pose), (0.2f, pose.Head(-2, 3)), (0.28f, pose.Swayed(0.012f, 0).Head(-3, 22, 3)), (0.48f, pose.Swayed(0.015f, 0).Head(-1, 18)),
        (0.58f, pose.Head(2, -4)), (0.8f, pose.Swayed(-0.012f, 0).Head(0, -12, -3))).Breathing(2);

    /// <summary>Turns to one stand and then to the other.</summary>
    static Motion Turning(Posture pose, float seconds) =>
        SideToSide(seconds, (0, pose.Swayed(0.04f, -0.005f).Pelvis(0, 8, -3).Torso(pose.TorsoAngles.X, 14, 3).Head(-8, 26)));
}
