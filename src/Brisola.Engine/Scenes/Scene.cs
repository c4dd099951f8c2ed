namespace Brisola.Engine.Scenes;

/// <summary>
/// The live scene. Searches see active objects only, in order of creation; "Get" throws when there is none, "Find" gives null.
/// </summary>
public static class Scene
{
    static SceneGraph Graph => World.Current.Graph;

    /// <summary>The name of the loaded scene, as the catalog spells it.</summary>
    public static string Name => World.Current.Scenes.Current?.Name ?? "";

    /// <summary>The loaded scene's place in the build order.</summary>
    public static int Index => World.Current.Content.Scenes.ToList().FindIndex(scene => scene.Name == Name);

    /// <summary>Every live object, active or not.</summary>
    public static IReadOnlyList<SceneObject> Objects => Graph.Objects;

    /// <summary>Brings an object to life: creation and enabling callbacks run inside this call.</summary>
    public static SceneObject Add(SceneObject root)
    {
        Graph.Admit([root]);
        return root;
    }

    /// <summary>Swaps the scene at the end of the next frame. A second request before then replaces the first.</summary>
    public static SceneLoad Load(string name) => World.Current.Scenes.Request(World.Current.Content.SceneNamed(name));

    public static SceneLoad Load(int index) => World.Current.Scenes.Request(World.Current.Content.Scenes[index]);

    public static T Get<T>() where T : class => Find<T>() ?? throw Missing(typeof(T).Name);

    public static T? Find<T>() where T : class
    {
        foreach (var component in Graph.Components)
        {
            if (component is T match && component.Node.IsActiveInScene)
                return match;
        }

        return null;
    }

    public static List<T> All<T>() => [.. Graph.Components.Where(component => component.Node.IsActiveInScene).OfType<T>()];

    public static SceneObject GetTagged(string tag) => FindTagged(tag) ?? throw Missing($"object tagged \"{tag}\"");

    public static SceneObject? FindTagged(string tag) => Graph.WithTag(tag).Find(static node => node.IsActiveInScene);

    public static List<SceneObject> AllTagged(string tag) => Graph.WithTag(tag).FindAll(static node => node.IsActiveInScene);

    public static SceneObject GetNamed(string name) => FindNamed(name) ?? throw Missing($"object named \"{name}\"");

    public static SceneObject? FindNamed(string name)
    {
        foreach (var node in Graph.Objects)
        {
            if (node.IsActiveInScene && node.Name == name)
                return node;
        }

        return null;
    }

    static InvalidOperationException Missing(string what) => new($"Scene \"{Name}\" has no active {what}.");
}
