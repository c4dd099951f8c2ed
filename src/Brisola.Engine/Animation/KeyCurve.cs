namespace Brisola.Engine.Animation;

/// <summary>
/// A smooth curve through keys. It never overshoots a key, so two equal keys are a dead stop; it sets off from its first key and comes to
/// rest on its last, unless it loops. Two keys at one time make a cut.
/// </summary>
public sealed class KeyCurve
{
    readonly (float At, float Value)[] _keys;
    readonly bool _loops;

    public KeyCurve(params ReadOnlySpan<(float At, float Value)> keys) : this(false, keys) { }

    /// <param name="loops">The last key flows on into the first, which should have the same value.</param>
    public KeyCurve(bool loops, params ReadOnlySpan<(float At, float Value)> keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        (_loops, _keys) = (loops, keys.ToArray());
    }

    public float this[float at]
    {
        get
        {
            var next = 0;
            while (next < _keys.Length && _keys[next].At <= at)
                next++;
            if (next == 0 || next == _keys.Length)
                return _keys[Math.Max(0, next - 1)].Value;

            var (from, to) = (_keys[next - 1], _keys[next]);
            var span = to.At - from.At;
            var t = (at - from.At) / span;
            var bend = (1 - t) * Tangent(next - 1) - t * Tangent(next);
            return from.Value + (to.Value - from.Value) * t * t * (3 - 2 * t) + span * t * (1 - t) * bend;
        }
    }

    float Tangent(int key)
    {
        var last = _keys.Length - 1;
        if (!_loops && (key == 0 || key == last))
            return 0;
        var (before, after) = (Slope(key == 0 ? last - 1 : key - 1), Slope(key == last ? 0 : key));
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    float Slope(int key) => _keys[key + 1].At - _keys[key].At is var span and > 0 ? (_keys[key + 1].Value - _keys[key].Value) / span : 0;
}
