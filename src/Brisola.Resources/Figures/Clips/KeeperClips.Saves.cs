using static Brisola.Resources.Figures.Motion;
using static Brisola.Resources.Figures.Stances;

namespace Brisola.Resources.Figures;

// The match keeper's saves. All end on their feet.
public static partial class KeeperClips
{
    /// <summary>The share at which a dive hits the floor.</summary>
    public const float LandsAt = 0.48f;

    /// <summary>The share at which a dive is at full stretch, his gloves farthest out.</summary>
    public const float StretchedAt = 0.26f;

    const float DiveSeconds = 1.5f, DiveMetres = 2;
    const float ReflexSeconds = 1, ReflexMetres = 1.1f;

    public static Clip DiveLowRight { get; } = Diving(new Dive(Height: 0), DiveSeconds, DiveMetres);
    public static Clip DiveLowLeft { get; } = Diving(new Dive(Height: 0), DiveSeconds, DiveMetres).Mirrored;
    public static Clip DiveHighRight { get; } = Diving(new Dive(Height: 1), DiveSeconds, DiveMetres);
    public static Clip DiveHighLeft { get; } = Diving(new Dive(Height: 1), DiveSeconds, DiveMetres).Mirrored;

    /// <summary>A dive that carries his hips this many metres across, after he has stood set for the share <paramref name="pushOffAt"/>.</summary>
    public static Clip Diving(float height, float metres, bool isLeft, float pushOffAt) =>
        Diving(new Dive(height), DiveSeconds, metres, pushOffAt) is var dive && isLeft ? dive.Mirrored : dive;

    /// <summary>Where a moment of a dive that begins at once falls in one that begins at <paramref name="pushOffAt"/>.</summary>
    public static float DiveShare(float share, float pushOffAt) => pushOffAt + share * (1 - pushOffAt);

    /// <summary>Shorter and quicker, for a ball that is already close.</summary>
    public static Clip ReflexLowRight { get; } = Diving(new Dive(Height: 0.05f), ReflexSeconds, ReflexMetres);
    public static Clip ReflexLowLeft { get; } = Diving(new Dive(Height: 0.05f), ReflexSeconds, ReflexMetres).Mirrored;
    public static Clip ReflexHighRight { get; } = Diving(new Dive(Height: 0.6f), ReflexSeconds, ReflexMetres);
    public static Clip ReflexHighLeft { get; } = Diving(new Dive(Height: 0.6f), ReflexSeconds, ReflexMetres).Mirrored;

    /// <summary>Spreads himself where he stands.</summary>
    public static Clip ReflexBlock { get; } =
        Once(0.7f, (0, KeeperSet), (0.2f, Spread), (0.55f, Spread.Swayed(0, -0.03f).Torso(10)), (1, KeeperSet));

    public static Clip SaveHighest { get; } = Leaping(0.75f);
    public static Clip SaveHigh { get; } = Leaping(0.42f);
    public static Clip SaveMiddle { get; } = Leaping(0.14f);

    /// <summary>Takes the ball into the body.</summary>
    public static Clip SaveLow { get; } = Once(1,
        (0, KeeperSet), (0.2f, Scooping),
        (0.34f, Scooping.Swayed(0, -0.03f, -0.03f)), (0.55f, Gathered.Swayed(0, -0.12f).Torso(28)), (1, Gathered));

    /// <summary>Highest, high, low, middle.</summary>
    public static Clip[] StraightSaves { get; } = [SaveHighest, SaveHigh, SaveLow, SaveMiddle];

    static Posture Spread =>
        KeeperSet.Hips(0, 0.58f, 0).Pelvis(8).LeftFoot(-0.5f, 0, 0.05f, 0, 40).RightFoot(0.5f, 0, 0.05f, 0, 40).Arms(20, 62, 14, -50);
    static Posture Scooping => KeeperSet.Hips(0, 0.7f, -0.1f).Pelvis(30).Torso(10).Hands(0.16f, 0.78f, 0.48f, -50);
    static Posture Gathered => KeeperSet.Hips(0, 0.88f, -0.03f).Pelvis(8).Torso(8).WithArmsOf(Cradling);

    /// <param name="pushOffAt">The share of the clip for which he stands set, reading the shot, before the dive begins.</param>
    static Motion Diving(Dive dive, float seconds, float metres, float pushOffAt = 0)
    {
        var covered = new Curve(
            (0, 0), (Later(0.05f), 0.04f), (Later(0.14f), 0.36f), (Later(StretchedAt), 0.76f), (Later(LandsAt), 0.98f), (Later(0.58f), 1));
        (float Share, Posture Posture)[] set = pushOffAt > 0 ? [(0, KeeperSet), (pushOffAt, KeeperSet)] : [(0, KeeperSet)];
        return Once(seconds,
            [.. set, (Later(0.06f), dive.Loaded), (Later(0.14f), dive.Launched),
            (Later(StretchedAt), dive.Stretched), (Later(0.38f), dive.Falling), (Later(LandsAt), dive.Landed),
            (Later(0.58f), dive.Down), (Later(0.71f), dive.Propped), (Later(0.84f), dive.Rising), (1, KeeperSet)]) with
        {
            Travel = share => Vector3.UnitX * (metres * covered.At(share)),
        };

        float Later(float share) => DiveShare(share, pushOffAt);
    }

    static Motion Leaping(float metres) => Once(1.1f,
        (0, KeeperSet),
        (0.08f, KeeperSet.Swayed(0, -0.12f).Head(-20).Arms(10, 24, 60)),
        (0.16f, OnTiptoe.Feet(0.24f, pitch: 45).Head(-22).Arms(130, 8, 45, palm: 60)),
        (0.34f, InTheAir.Torso(-6).Head(-30).LeftFoot(-0.14f, 0.2f + metres / 2, 0.16f, 50)
            .Arms(166, -6, 10, palm: 70).Carried(0, metres, 0)),
        (0.56f, OnTiptoe.Feet(0.28f, pitch: 40, turnOut: 16).Arms(105, -2, 65, 15, 30)),
        (0.7f, Gathered.Swayed(0, -0.16f, -0.06f).Pelvis(22).Torso(18)),
        (1, Gathered));
}
