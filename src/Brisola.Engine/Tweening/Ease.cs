namespace Brisola.Engine.Tweening;

/// <summary>How a tween spends its time: "in" starts gently, "out" ends gently.</summary>
public enum Ease
{
    Linear,
    QuadIn, QuadOut, QuadInOut,
    CubicIn, CubicOut,
    SineInOut,
    BackIn, BackOut,
    BounceOut, BounceInOut,
}

public static class Easing
{
    /// <summary>How much of the way is covered after <paramref name="share"/> of the time. The "back" eases overshoot.</summary>
    public static float At(this Ease ease, float share)
    {
        var t = Numbers.Saturate(share);
        return t is 0 or 1 ? t : ease switch
        {
            Ease.QuadIn => t * t,
            Ease.QuadOut => 1 - Ease.QuadIn.At(1 - t),
            Ease.QuadInOut => BothEnds(Ease.QuadOut, t),
            Ease.CubicIn => t * t * t,
            Ease.CubicOut => 1 - Ease.CubicIn.At(1 - t),
            Ease.SineInOut => (1 - float.CosPi(t)) / 2,
            Ease.BackIn => t * t * (2.70158f * t - 1.70158f),
            Ease.BackOut => 1 - Ease.BackIn.At(1 - t),
            Ease.BounceOut => Bounce(t),
            Ease.BounceInOut => BothEnds(Ease.BounceOut, t),
            _ => t,
        };
    }

    static float BothEnds(Ease ending, float t) => t < 0.5f ? (1 - ending.At(1 - 2 * t)) / 2 : (1 + ending.At(2 * t - 1)) / 2;

    // A fall and three rebounds, each half as long and a quarter as high as the one before.
    static float Bounce(float t) => (t * 2.75f) switch
    {
        < 1 and var x => x * x,
        < 2 and var x => (x - 1.5f) * (x - 1.5f) + 0.75f,
        < 2.5f and var x => (x - 2.25f) * (x - 2.25f) + 0.9375f,
        var x => (x - 2.625f) * (x - 2.625f) + 0.984375f,
    };
}
