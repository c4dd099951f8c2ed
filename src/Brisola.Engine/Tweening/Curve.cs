namespace Brisola.Engine.Tweening;

/// <summary>A number that passes smoothly through keys without overshooting them, and is level beyond them.</summary>
/// <param name="keys">At least one, in order of time.</param>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public static implicit operator Curve(float constant) => new((0, constant));

    public static Curve Line(float from, float to) => new((0, from), (1, to));

    public float At(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        if (time >= keys[^1].Time)
            return keys[^1].Value;

        var i = 0;
        while (keys[i + 1].Time <= time)
            i++;
        var span = keys[i + 1].Time - keys[i].Time;
        var t = (time - keys[i].Time) / span;
        var bulge = t * (1 - t) * ((1 - t) * SlopeAt(i) - t * SlopeAt(i + 1)) * span;
        return float.Lerp(keys[i].Value, keys[i + 1].Value, Numbers.Smooth(0, 1, t)) + bulge;
    }

    float SlopeAfter(int key) => (keys[key + 1].Value - keys[key].Value) / (keys[key + 1].Time - keys[key].Time);

    // The harmonic mean of the slopes on both sides is what keeps the curve between its keys.
    float SlopeAt(int key)
    {
        var (before, after) = (SlopeAfter(Math.Max(key - 1, 0)), SlopeAfter(Math.Min(key, keys.Length - 2)));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }
}
