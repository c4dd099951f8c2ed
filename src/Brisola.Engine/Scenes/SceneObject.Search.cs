namespace Brisola.Engine.Scenes;

// "Get" throws when there is none, "Find" gives null. Within a hierarchy, inactive objects are searched too.
public sealed partial class SceneObject
{
    public T Get<T>() where T : class => Find<T>() ?? throw Missing(typeof(T).Name);

    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first on this object or below it, depth first.</summary>
    public T GetBelow<T>() where T : class => FindBelow<T>() ?? throw Missing(typeof(T).Name);

    public T? FindBelow<T>() where T : class
    {
        var match = Find<T>();
        for (var i = 0; match is null && i < _children.Count; i++)
            match = _children[i].FindBelow<T>();
        return match;
    }

    public IEnumerable<T> AllBelow<T>() => SelfAndDescendants().SelectMany(node => node._components.OfType<T>());

    /// <summary>The nearest on this object or above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first object of that name, this one included, depth first.</summary>
    public SceneObject GetNamed(string name) => FindNamed(name) ?? throw Missing($"object \"{name}\"");

    public SceneObject? FindNamed(string name)
    {
        var match = Name == name ? this : null;
        for (var i = 0; match is null && i < _children.Count; i++)
            match = _children[i].FindNamed(name);
        return match;
    }

    public IEnumerable<SceneObject> SelfAndDescendants() => _children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    InvalidOperationException Missing(string what) => new($"{Path} has no {what}.");
}
