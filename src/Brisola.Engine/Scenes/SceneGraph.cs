/*
 * Keeps the live objects and components in serial order and carries them through activation and
 * destruction. Admit registers whole trees first, while Refresh handles trees that were switched
 * or moved; both then gather the components whose object changed its active state into a batch and
 * sync them. Doom only records a request, which FlushDestroyed carries out once it is due;
 * DestroyNow and DestroyAll act at once.
 */
namespace Brisola.Engine.Scenes;

/// <summary>All live objects in order of creation, and their arrival, activation and destruction.</summary>
sealed class SceneGraph
{
    readonly Dictionary<string, List<SceneObject>> _tagged = [];
    readonly List<(IScenePart Part, double DueAt)> _doomed = [];

    // Used as a stack of batches: a callback may activate further objects while a batch is being worked off.
    readonly List<Component> _batch = [];
    /// <summary>
    /// Objects and components share this counter: a root with two components takes 1, 2 and 3, and
    /// its first child 4.
    /// </summary>
    long _lastSerial;

    public List<SceneObject> Objects { get; } = [];
    public List<Component> Components { get; } = [];

    /// <summary>Changes whenever a live object appears, goes, or is switched, re-parented or reordered.</summary>
    public int Arrangement { get; private set; }

    public void NoteRearranged() => Arrangement++;

    public List<SceneObject> WithTag(string tag)
    {
        if (!_tagged.TryGetValue(tag, out var nodes))
            _tagged[tag] = nodes = [];
        return nodes;
    }

    /// <summary>Brings trees to life. All can be found before the first of their callbacks runs.</summary>
    public void Admit(IEnumerable<SceneObject> roots)
    {
        var start = _batch.Count;
        foreach (var root in roots)
        {
            Register(root);
            Gather(root);
        }

        SyncBatch(start);
    }

    public void Admit(Component component)
    {
        Register(component);
        component.Sync();
    }

    public void Refresh(SceneObject node)
    {
        var start = _batch.Count;
        Gather(node);
        SyncBatch(start);
    }

    public void Retag(SceneObject node, string oldTag)
    {
        WithTag(oldTag).Remove(node);
        if (node.Tag == "")
            return;
        var nodes = WithTag(node.Tag);
        // Keeps the list in serial order: between 3 and 8, serial 5 goes in at index 1. With no
        // lower serial, -1 + 1 puts it first.
        nodes.Insert(nodes.FindLastIndex(other => other.Serial < node.Serial) + 1, node);
    }

    public void Broadcast(Callback callback)
    {
        // Walks a copy, since a callback may add or destroy components; the test below skips those
        // destroyed on the way.
        foreach (var component in Components.ToArray())
        {
            if (component is { IsCreated: true, IsDestroyed: false, Node.IsActiveInScene: true })
                component.Call(callback);
        }
    }

    public void Doom(IScenePart part, float delay = 0) => _doomed.Add((part, World.Current.Time.Now + delay - FrameTime.Slack));

    public void FlushDestroyed()
    {
        var now = World.Current.Time.Now;
        // Walked by index because destroy callbacks may doom more parts. Those join the end and go
        // in this same flush if they are due.
        for (var i = 0; i < _doomed.Count; i++)
        {
            var (part, dueAt) = _doomed[i];
            if (dueAt <= now && !part.IsDestroyed)
                DestroyNow(part);
        }

        _doomed.RemoveAll(static doomed => doomed.Part.IsDestroyed);
    }

    public void DestroyAll(bool includeSurvivors)
    {
        // Destroy callbacks may spawn objects of their own.
        while (Objects.FindAll(node => includeSurvivors || !node.Root.SurvivesLoads) is { Count: > 0 } nodes)
            Destroy(nodes, [.. nodes.SelectMany(node => node.Components)]);
    }

    public void DestroyNow(IScenePart part)
    {
        if (part is Component component)
        {
            Destroy([], [component]);
            // Taken off its object only after it has ended, so its last callbacks still find it
            // there.
            component.Node.Remove(component);
            return;
        }

        List<SceneObject> nodes = [.. part.Node.SelfAndDescendants()];
        Destroy(nodes, [.. nodes.SelectMany(node => node.Components)]);
        part.Node.Link(null);
    }

    void Destroy(List<SceneObject> nodes, Component[] components)
    {
        // Each component begins ending before the first one ends, and the objects stay in the
        // graph until both passes are over.
        foreach (var component in components)
            component.BeginEnding();
        foreach (var component in components)
            component.End();
        foreach (var node in nodes)
        {
            (node.IsDestroyed, node.IsActiveInScene, node.Graph) = (true, false, null);
            WithTag(node.Tag).Remove(node);
        }

        Objects.RemoveAll(static node => node.IsDestroyed);
        Components.RemoveAll(static component => component.IsDestroyed);
    }

    void Register(SceneObject node)
    {
        // A live tree can hang below a new root; its objects keep their serials and are not listed
        // twice.
        if (node.Graph is null)
        {
            (node.Graph, node.Serial) = (this, ++_lastSerial);
            Objects.Add(node);
            if (node.Tag != "")
                WithTag(node.Tag).Add(node);
            foreach (var component in node.Components)
                Register(component);
        }

        foreach (var child in node.Children)
            Register(child);
    }

    void Register(Component component)
    {
        component.Serial = ++_lastSerial;
        Components.Add(component);
    }

    void Gather(SceneObject node)
    {
        var isActive = node.Active && (node.Parent?.IsActiveInScene ?? true);
        // The state below depends only on this flag and the switches there, so an unchanged result
        // ends the walk. An object switched on under an inactive parent stays inactive, and none
        // of its components are synced.
        if (isActive == node.IsActiveInScene)
            return;
        // Set before the descent, because the children read it through their parent.
        node.IsActiveInScene = isActive;
        for (var i = 0; i < node.Components.Count; i++)
            _batch.Add(node.Components[i]);
        for (var i = 0; i < node.Children.Count; i++)
            Gather(node.Children[i]);
    }

    void SyncBatch(int start)
    {
        NoteRearranged();
        // The end is fixed here. If a callback activates three more components while this batch
        // holds 0 to 4, they take 4 to 7 and are removed before that inner call returns, so this
        // range stays intact.
        var end = _batch.Count;
        for (var i = start; i < end; i++)
            _batch[i].Sync();
        _batch.RemoveRange(start, end - start);
    }
}
