using System.Runtime.InteropServices;

namespace Brisola.Engine.Scenes;

interface IRoster
{
    void Note(Component component);
}

/// <summary>The running components of one kind, in the order in which they were last enabled.</summary>
public sealed class Roster<T> : IRoster where T : Component
{
    readonly List<T> _members;
    readonly List<T> _snapshot = [];
    bool _hasChanged = true;

    internal Roster(IEnumerable<Component> components) => _members = [.. components.OfType<T>().Where(member => member.IsRunning)];

    /// <summary>
    /// A snapshot that is good until this is next read. Members may stop while you walk it, so check
    /// <see cref="Component.IsRunning"/> if the walk runs rules.
    /// </summary>
    public ReadOnlySpan<T> Members
    {
        get
        {
            if (_hasChanged)
            {
                _snapshot.Clear();
                _snapshot.AddRange(_members);
                _hasChanged = false;
            }

            return CollectionsMarshal.AsSpan(_snapshot);
        }
    }

    void IRoster.Note(Component component)
    {
        if (component is not T member)
            return;
        if (member.IsRunning)
            _members.Add(member);
        else
            _members.Remove(member);
        _hasChanged = true;
    }
}
