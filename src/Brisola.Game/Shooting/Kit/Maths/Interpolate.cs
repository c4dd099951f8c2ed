/*
 * Supplies easing functions and samples Bézier curves with them. Ease wraps a type in a function
 * that caps progress at 1 and leaves the shape to Eased, which derives all but the linear form
 * from the "in" formulas in Families. NewBezier counts through the steps and has Bezier work out a
 * point for each, on a fresh copy of the control points because Bezier destroys its input.
 */
namespace Brisola.Game.Shooting;

/// <summary>Easing equations, and Bézier curves that are walked by them.</summary>
public static class Interpolate
{
    /// <summary>The "in" form of each family of <see cref="EaseType"/>, in its order.</summary>
    static readonly Func<float, float>[] Families =
    [
        t => t * t,
        t => t * t * t,
        t => MathF.Pow(t, 4),
        t => MathF.Pow(t, 5),
        t => 1 - float.CosPi(t / 2),
        t => t == 0 ? 0 : float.Exp2(10 * (t - 1)),
        t => 1 - MathF.Sqrt(1 - t * t),
    ];

    public delegate float Function(float start, float distance, float elapsedTime, float duration);

    /// <summary>
    /// Eased does arithmetic on these values, so Linear must stay 0 and each family must keep the
    /// order in, out, in-out.
    /// </summary>
    public enum EaseType
    {
        Linear,
        EaseInQuad, EaseOutQuad, EaseInOutQuad,
        EaseInCubic, EaseOutCubic, EaseInOutCubic,
        EaseInQuart, EaseOutQuart, EaseInOutQuart,
        EaseInQuint, EaseOutQuint, EaseInOutQuint,
        EaseInSine, EaseOutSine, EaseInOutSine,
        EaseInExpo, EaseOutExpo, EaseInOutExpo,
        EaseInCirc, EaseOutCirc, EaseInOutCirc,
    }

    /// <summary>
    /// Null for a value outside the enum, so callers must allow for it.
    /// </summary>
    public static Function? Ease(EaseType type) => Enum.IsDefined(type)
        ? (start, distance, elapsedTime, duration) => start + distance * Eased(type, MathF.Min(elapsedTime / duration, 1))
        : null;

    /// <summary>Both ends of the curve, and <paramref name="slices"/> points between them.</summary>
    public static IEnumerable<Vector3> NewBezier(Function ease, Vector3[] points, int slices) =>
        NewCounter(0, slices + 1, 1).Select(step => Bezier(ease, [.. points], step, slices + 1));

    /// <summary>De Casteljau's construction, which overwrites <paramref name="points"/>.</summary>
    public static Vector3 Bezier(Function ease, Vector3[] points, float elapsedTime, float duration)
    {
        var share = ease(0, 1, elapsedTime, duration);
        for (var level = points.Length - 1; level > 0; level--)
        {
            // Reads points[i + 1] before it is overwritten, so one array is enough: three points
            // shrink to two, then to one in points[0].
            for (var i = 0; i < level; i++)
                points[i] = Vector3.Lerp(points[i], points[i + 1], share);
        }

        return points[0];
    }

    /// <summary>
    /// Includes end when a step lands on it, and needs a positive step.
    /// </summary>
    public static IEnumerable<float> NewCounter(int start, int end, int step)
    {
        for (var value = start; value <= end; value += step)
            yield return value;
    }

    static float Eased(EaseType type, float t)
    {
        if (type == EaseType.Linear)
            return t;
        // EaseOutCubic is 5, so 4 divided by 3 gives family 1 (cubic) and form 1 (out).
        var (family, form) = Math.DivRem((int)type - 1, 3);
        var easeIn = Families[family];
        return form switch
        {
            0 => easeIn(t),
            1 => 1 - easeIn(1 - t),
            _ => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2,
        };
    }
}
