namespace Brisola.Engine.Tweening;

/// <summary>
/// How a curve meets its first and last key: at full pace, from and to a standstill, or flowing from the last into the first.
/// </summary>
public enum CurveEnds { Straight, Resting, Looping }

/// <summary>A number that passes smoothly through keys without overshooting them, and is level beyond them.</summary>
/// <param name="keys">At least one, in order of time.</param>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public CurveEnds Ends { get; init; }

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

    // Two keys at one time make a cut.
    float SlopeAfter(int key) =>
        keys[key + 1].Time - keys[key].Time is var span and > 0 ? (keys[key + 1].Value - keys[key].Value) / span : 0;

    // The harmonic mean of the slopes on both sides is what keeps the curve between its keys.
    float SlopeAt(int key)
    {
        var isEnd = key == 0 || key == keys.Length - 1;
        var (before, after) = Ends switch
        {
            CurveEnds.Resting when isEnd => (0, 0),
            CurveEnds.Looping when isEnd => (SlopeAfter(keys.Length - 2), SlopeAfter(0)),
            _ => (SlopeAfter(Math.Max(key - 1, 0)), SlopeAfter(Math.Min(key, keys.Length - 2))),
        };
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }
}
