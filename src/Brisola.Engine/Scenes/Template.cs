namespace Brisola.Engine.Scenes;

/// <summary>A recipe for an object tree. Each instance is built afresh and named after the template plus "(Clone)".</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name => name;
    public string InstanceName => name + "(Clone)";

    /// <summary>An instance that is not live yet: to be set up first, or put into a scene that is being assembled.</summary>
    public SceneObject Build() => build().Named(InstanceName);

    public SceneObject Spawn() => Scene.Add(Build());

    public SceneObject Spawn(Vector3 position, Quaternion? rotation = null)
    {
        var instance = Build().At(position);
        instance.Rotation = rotation ?? instance.Rotation;
        return Scene.Add(instance);
    }

    /// <summary>Spawns under <paramref name="parent"/> at the template's local pose.</summary>
    public SceneObject Spawn(SceneObject parent)
    {
        var instance = Build();
        instance.AttachTo(parent);
        return instance;
    }

    /// <summary>Spawns at the start of the next frame, at any time scale, and before any scene swap.</summary>
    public void SpawnLater(Action<SceneObject>? done = null) => World.Current.Scenes.Request(this, done);
}
