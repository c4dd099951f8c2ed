using static Brisola.Resources.Figures.Motion;
using static Brisola.Resources.Figures.Stances;

namespace Brisola.Resources.Figures;

// The trick shot: the ball is dragged back, scooped up, bounced off the left knee and volleyed.
public static partial class FootballerClips
{
    /// <summary>The shares at which the volley's swing begins and at which the ball leaves.</summary>
    public const float TrickKickAt = 1.10f / TrickSeconds, TrickReleaseAt = 1.15f / TrickSeconds;

    const float TrickSeconds = 1.6f;
    const float DragAt = 0.08f, ScoopAt = 0.19f, KneeAt = 0.4f;

    public static Clip TrickShot { get; } = Once(TrickSeconds,
        (0, Standing),
        (DragAt, Standing.Hips(-0.05f, 0.86f, 0.2f).Pelvis(-4, -14).Torso(14, 10).Head(28).RightFoot(0.05f, 0.36f, 0.82f, -18)
            .Arms(0, 40, 35)),
        (ScoopAt - 0.03f, Standing.Hips(-0.07f, 0.88f, 0.06f).Torso(16).Head(32).RightFoot(0.06f, 0.02f, 0.3f, 5).Arms(0, 44, 35)),
        (ScoopAt + 0.04f, Standing.Hips(-0.06f, 0.93f, 0.03f).Torso(6).Head(26).RightFoot(0.06f, 0.3f, 0.44f, -22).Arms(8, 48, 40)),
        (0.31f, Standing.Hips(0.03f, 0.9f, 0.03f).Torso(6).Head(20).Arms(4, 40, 50)),
        (KneeAt, Standing.Hips(0.07f, 0.97f, 0.03f).Pelvis(-8).Torso(8, -10).Head(20)
            .LeftFoot(-0.06f, 0.46f, 0.3f, 45).RightFoot(0.14f, 0, 0, 20, 10)
            .LeftArm(-20, 45, 50).RightArm(30, 40, 65)),
        (0.53f, Kicks.Stride.Swayed(0, -0.05f, 0.05f).Head(-8).LeftFoot(-0.16f, 0.08f, 0.5f, -10)),
        (0.65f, Kicks.Cocked.Pelvis(8, 34, -22).RightFoot(0.48f, 0.62f, -0.1f, 120).Head(10)),
        (TrickReleaseAt, Kicks.Struck.Hips(-0.12f, 0.9f, 0.48f).Pelvis(-12, -6, -26).Torso(14, 14, 2)
            .RightFoot(0.1f, 0.34f, 0.8f, 50, -10)),
        (0.8f, Kicks.Through.Pelvis(-24, -38, -16).RightFoot(-0.25f, 0.92f, 1.48f, -30, -20).Carried(0, 0.12f, 0)),
        (0.92f, Kicks.Landed),
        (1, Kicks.Recovered)).Rooted((TrickReleaseAt, Vector3.Zero), (1, Kicks.Finish));

    /// <summary>For the ball prop, a child of the figure. It waits at the volley's spot once it is there.</summary>
    public static Clip TrickBall { get; } = Clip.Of(TrickSeconds).Track((ball, share) => ball.LocalPosition = TrickBallAt(share));

    static Vector3 TrickBallAt(float share)
    {
        // These are the places of the ball's small body; the ball that is seen sits a little higher.
        Vector3 lying = new(0.03f, 0.1f, 1), scooped = new(0.05f, 0.14f, 0.62f);
        Vector3 onKnee = new(-0.08f, 1.06f, 0.44f), volleyed = new(0.05f, 0.36f, 1);
        return share switch
        {
            < ScoopAt => lying.BlendTo(scooped, Numbers.Smooth(DragAt, ScoopAt, share)),
            < KneeAt => Arc(scooped, onKnee, height: 0.62f, Numbers.ShareOf(ScoopAt, KneeAt, share)),
            _ => Arc(onKnee, volleyed, height: 1.05f, Numbers.ShareOf(KneeAt, TrickReleaseAt, share)),
        };

        static Vector3 Arc(Vector3 from, Vector3 to, float height, float t) =>
            from.BlendTo(to, t) + Vector3.UnitY * (4 * height * t * (1 - t));
    }
}
