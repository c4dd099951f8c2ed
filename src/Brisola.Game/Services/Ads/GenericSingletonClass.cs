namespace Brisola.Game.Services;

/// <summary>A component of which there is one, on an object that survives scene loads. Asking for it makes it if need be.</summary>
public abstract class GenericSingletonClass<T> : Component where T : GenericSingletonClass<T>, new()
{
    public static T Instance => Scene.Find<T>() ?? Scene.Add(new SceneObject(typeof(T).Name, new T())).Get<T>();

    protected override void OnCreated()
    {
        Node.SurviveSceneLoads();
        if (Scene.Find<T>() is { } first && first != this)
            Node.Destroy();
    }
}
