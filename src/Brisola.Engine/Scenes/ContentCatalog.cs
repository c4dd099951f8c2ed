namespace Brisola.Engine.Scenes;

/// <summary>A scene's name and the recipe for its root objects, in scene order.</summary>
public sealed record SceneDefinition(string Name, Func<IEnumerable<SceneObject>> Build);

/// <summary>All that the rules can ask for by name: the scenes in build order, and resources by path.</summary>
public sealed class ContentCatalog
{
    readonly List<SceneDefinition> _scenes = [];
    readonly Dictionary<string, Lazy<object>> _resources = new(StringComparer.OrdinalIgnoreCase);

    public IReadOnlyList<SceneDefinition> Scenes => _scenes;

    public ContentCatalog AddScene(string name, Func<IEnumerable<SceneObject>> build)
    {
        _scenes.Add(new SceneDefinition(name, build));
        return this;
    }

    /// <summary>Registers a resource, to be made when it is first asked for.</summary>
    public ContentCatalog AddResource(string path, Func<object> make)
    {
        _resources.Add(path, new Lazy<object>(make));
        return this;
    }

    public SceneDefinition? FindScene(string name) => _scenes.Find(scene => scene.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    public SceneDefinition SceneNamed(string name) => FindScene(name) ?? throw new ArgumentException($"There is no scene \"{name}\".");

    public T? FindResource<T>(string path) where T : class => _resources.GetValueOrDefault(path)?.Value as T;
}

/// <summary>The running game's resources by path.</summary>
public static class Resource
{
    public static T? Find<T>(string path) where T : class => World.Current.Content.FindResource<T>(path);

    public static T Get<T>(string path) where T : class =>
        Find<T>(path) ?? throw new ArgumentException($"There is no {typeof(T).Name} at \"{path}\".");
}
