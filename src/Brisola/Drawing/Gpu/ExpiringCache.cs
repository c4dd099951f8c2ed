using System.Runtime.InteropServices;

namespace Brisola.Drawing;

/// <summary>Makes things when they are first asked for, and disposes of those that nobody has asked for in a long time.</summary>
sealed class ExpiringCache<TKey, TValue>(TimeSpan lifetime, Func<TKey, TValue> make) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    readonly Dictionary<TKey, (TValue Value, TimeSpan LastUse)> _entries = [];
    TimeSpan _now;

    public int Count => _entries.Count;

    public TValue this[TKey key]
    {
        get
        {
            if (!_entries.ContainsKey(key))
                _entries.Add(key, (make(key), _now));
            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(_entries, key);
            entry.LastUse = _now;
            return entry.Value;
        }
    }

    /// <summary>Call between pictures. What was asked for since the last call is safe, however long ago that was.</summary>
    public void Sweep(TimeSpan now)
    {
        foreach (var (key, (value, lastUse)) in _entries)
        {
            if (_now - lastUse > lifetime && _entries.Remove(key))
                value.Dispose();
        }

        _now = now;
    }

    public void Dispose()
    {
        foreach (var (value, _) in _entries.Values)
            value.Dispose();
        _entries.Clear();
    }
}
