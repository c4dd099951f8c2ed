using static Brisola.Resources.Figures.FootballerClips;

namespace Brisola.Resources.Figures;

/// <summary>
/// Keeps a moving footballer's feet planted. While the rules carry him, at whatever speed, he plays the nearest stride in place and in
/// time with the ground; otherwise he plays the stride that they ask for, and its root motion carries him.
/// </summary>
sealed class Footwork : StateBehaviour
{
    public const string Tempo = "tempo";

    const string CarriedSpeed = "carried";

    /// <summary>In metres a second; less than this is a nudge.</summary>
    const float LeastCarry = 0.5f;

    const float SettlingRate = 12;

    static readonly (Clip Clip, float Speed, float UpTo)[] Strides =
    [
        (TunnelWalk, Gait.Stroll.Speed, 1.2f),
        (Walk.InPlace(), Gait.Walk.Speed, 2.1f),
        (Jog.InPlace(), Gait.Jog.Speed, 4),
        (Run.InPlace(), Gait.Run.Speed, 6),
        (Sprint.InPlace(), Gait.Sprint.Speed, float.MaxValue),
    ];

    public static IEnumerable<Clip> Clips => [.. Moves, .. Strides.Select(stride => stride.Clip)];

    public static Clip Pick(Animator animator) => IsCarried(animator)
        ? StrideFor(animator.Float(CarriedSpeed)).Clip
        : Moves[Math.Min(animator.Int(FootballerCues.Variant), Moves.Length - 1)];

    public override void OnEnter(Animator animator, in StateInfo state) => Follow(animator, share: 1);

    public override void OnUpdate(Animator animator, in StateInfo state) => Follow(animator, Clock.Delta * SettlingRate);

    static bool IsCarried(Animator animator) => !animator.AppliesRootMotion || animator.Float(CarriedSpeed) > LeastCarry;

    static void Follow(Animator animator, float share)
    {
        var carried = (animator.Node.Find<Player>()?.actualVelocityPlayer.Length() ?? 0) / Clock.StepLength;
        var speed = animator.AppliesRootMotion && carried <= LeastCarry ? 0 : Numbers.Blend(animator.Float(CarriedSpeed), carried, share);
        animator.Set(CarriedSpeed, speed);
        animator.Set(Tempo, IsCarried(animator) ? Math.Clamp(speed / StrideFor(speed).Speed, 0.5f, 1.5f) : 1);
    }

    static (Clip Clip, float Speed, float UpTo) StrideFor(float speed)
    {
        var index = 0;
        while (speed > Strides[index].UpTo)
            index++;
        return Strides[index];
    }
}
