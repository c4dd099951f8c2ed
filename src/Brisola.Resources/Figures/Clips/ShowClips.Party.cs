/*
 * Builds the dances and trophy clips from keys that pair a share of the clip's length with a
 * posture. The base postures must stay above the clips that vary them, since static initialisers
 * run in the order written. TrophyLift ends on TrophyHigh, where TrophyAloft starts, so one can
 * follow the other without a jump. DiscoBar supplies DanceDisco one half at a time.
 */
using static Brisola.Resources.Figures.Motion;
using static Brisola.Resources.Figures.Stances;

namespace Brisola.Resources.Figures;

// Dances keep to 120 beats a minute.
public static partial class ShowClips
{
    /// <summary>
    /// The hips are at 0.86, against 0.95 in Standing, which bends the knees. Swayed adds to that
    /// height, while Hips replaces it.
    /// </summary>
    static readonly Posture Grooving = Standing.Hips(0, 0.86f, 0).Feet(0.24f, turnOut: 16);
    static readonly Posture TrophyLow = Standing.Feet(0.2f, turnOut: 14).Swayed(0, -0.01f).Head(18).Hands(0.15f, 1.1f, 0.32f);
    /// <summary>
    /// Hands comes after Torso because it solves the arms for the trunk as it is at that moment.
    /// </summary>
    static readonly Posture TrophyHigh = TrophyLow.Torso(-8).Head(-26).Hands(0.15f, 1.92f, 0.06f);

    /// <summary>Step, touch and clap.</summary>
    public static Clip DanceStepAndClap { get; } = SideToSide(2,
        (0, Grooving.Swayed(0, -0.03f).Arms(20, 62, 50, -20)),
        (0.12f, Grooving.Hips(0.14f, 0.93f, 0).Torso(0, 8, -6).LeftFoot(-0.06f, 0.1f, 0, 35).Arms(110, 45, 45)),
        (0.25f, Grooving.Hips(0.22f, 0.87f, 0).Pelvis(0, 10, -7).Torso(-4, 10, 14).LeftFoot(0.06f, 0, -0.06f, 40)
            .Hands(0.04f, 1.76f, 0.16f, x: 0.36f, wrist: 48)),
        (0.38f, Grooving.Hips(0.14f, 0.93f, 0).Torso(0, 6, 4).LeftFoot(-0.1f, 0.1f, 0, 25).Arms(90, 50, 50)));

    /// <summary>Points to the roof and to the floor.</summary>
    public static Clip DanceDisco { get; } = Loop(4, [.. DiscoBar(0, mirrored: false), .. DiscoBar(0.5f, mirrored: true)]);

    /// <summary>High kicks with both arms up.</summary>
    public static Clip DanceHighKicks { get; } = SideToSide(2,
        (0, Standing.Swayed(0, -0.1f).Feet(0.11f, pitch: 10).WithArmsOf(HandsOnHips)),
        (0.12f, OnTiptoe.Swayed(-0.05f, -0.02f).LeftFoot(-0.11f, 0, 0, 30).RightFoot(0.1f, 0.46f, 0.2f, 55).WithArmsOf(FistsUp)),
        (0.25f, Standing.Swayed(-0.05f, -0.08f).Feet(0.11f, pitch: 10).RightFoot(0.11f, 0.02f, -0.04f, 35).Arms(40, 25, 110)),
        (0.37f, OnTiptoe.Swayed(-0.05f, -0.02f).Pelvis(-16).Torso(8).LeftFoot(-0.11f, 0, 0, 30).RightFoot(0.1f, 1.02f, 0.86f, -35)
            .Arms(160, 38, 6)));

    public static Clip[] Dances { get; } = [DanceStepAndClap, DanceDisco, DanceHighKicks];

    /// <summary>The trophy goes midway between the hands, which are 0.3 m apart in all three trophy clips.</summary>
    public static Clip TrophyHold { get; } = SideToSide(3, (0, TrophyLow.Swayed(0.02f, 0).Head(10, 14))).Breathing(1);

    /// <summary>Plays once, from <see cref="TrophyHold"/> to <see cref="TrophyAloft"/>.</summary>
    public static Clip TrophyLift { get; } = Once(1.8f,
        (0, TrophyLow),
        (0.3f, TrophyLow.Hips(0, 0.72f, -0.1f).Pelvis(28).Torso(14).Hands(0.15f, 0.66f, 0.42f)),
        (0.48f, TrophyLow.Hips(0, 0.67f, -0.12f).Pelvis(32).Torso(16).Hands(0.15f, 0.58f, 0.42f)),
        (0.58f, TrophyLow.Hands(0.15f, 1.45f, 0.44f)),
        (0.7f, TrophyHigh.Swayed(0, 0.07f, 0.03f).Feet(0.2f, pitch: 42, turnOut: 14).Torso(-13).Carried(0, 0.1f, 0)),
        (0.85f, TrophyHigh.Swayed(0, -0.07f)),
        (1, TrophyHigh));

    /// <summary>
    /// The second key calls Hands again for its changed trunk. The third keeps the arm angles of
    /// TrophyHigh, so there the hands turn with the chest.
    /// </summary>
    public static Clip TrophyAloft { get; } = SideToSide(2,
        (0, TrophyHigh),
        (0.12f, TrophyHigh.Swayed(0.02f, -0.09f).Torso(-2).Hands(0.15f, 1.68f, 0.2f)),
        (0.3f, TrophyHigh.Swayed(0.04f, 0.04f).Feet(0.2f, pitch: 26, turnOut: 14).Torso(-10, 20, 4).Head(-22, 20)));

    static IEnumerable<(float, Posture)> DiscoBar(float start, bool mirrored)
    {
        // RightArm must follow WithArmsOf, which writes both arms. It also returns the right wrist
        // to 0 from the 62 of HandsOnHips.
        var up = Grooving.Swayed(0.1f, 0.04f).Pelvis(0, 8, -9).Torso(-6, 12, 8).Head(-22, 34).WithArmsOf(HandsOnHips).RightArm(160, 38, 4);
        var down = Grooving.Swayed(-0.1f, -0.04f).Pelvis(6, -10, 9).Torso(12, -22, -10).Head(20, -28).WithArmsOf(HandsOnHips)
            .RightArm(38, -26, 14, 40);
        var between = Grooving.Swayed(0, -0.07f).WithArmsOf(HandsOnHips).RightArm(62, 10, 105, 25);
        Posture[] beats = [down, between, up, between, down, between, up, between];
        // Keys are a sixteenth of the 4 s clip apart, 0.25 s or half a beat, so down and up fall
        // on the beats. The bar starting at 0.5 has its last key at 0.9375, short of the loop's
        // end.
        return beats.Select((beat, i) => (start + i / 16f, mirrored ? beat.Mirrored : beat));
    }
}
