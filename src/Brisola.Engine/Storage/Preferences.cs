/*
 * Loads the preferences file once, on construction, and answers reads from that dictionary.
 * Changes only set a flag, which Flush acts on.
 */
namespace Brisola.Engine.Storage;

/// <summary>One world's stored values, and whether the disk has them yet.</summary>
sealed class Preferences(SaveFolder folder)
{
    bool _hasChanged;

    public Dictionary<string, object> Values { get; } = folder.Read(PreferenceStore.FileName, PreferenceFormat.Parse) ?? [];

    public T Read<T>(string key, T fallback) => Values.TryGetValue(key, out var stored) && stored is T value ? value : fallback;

    public void Write<T>(string key, T value) where T : IEquatable<T>
    {
        // An equal value of the same type costs no save, but the int 1 over the float 1 counts as
        // a change.
        if (Values.TryGetValue(key, out var stored) && stored is T old && old.Equals(value))
            return;
        Values[key] = value;
        _hasChanged = true;
    }

    public void Remove(string key) => _hasChanged |= Values.Remove(key);

    public void Clear()
    {
        _hasChanged |= Values.Count > 0;
        Values.Clear();
    }

    public void Flush()
    {
        // A failed write leaves the flag set, so the next Flush tries again.
        if (_hasChanged)
            _hasChanged = !folder.Write(PreferenceStore.FileName, PreferenceFormat.Print(Values));
    }
}
