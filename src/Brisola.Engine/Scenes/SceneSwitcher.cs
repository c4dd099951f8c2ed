/*
 * Holds requested spawns and at most one pending scene load until CompleteSpawns and Swap carry
 * them out. Swap needs a pending load, so IsSwapDue has to be checked first. It also drops the
 * spawns still queued, so CompleteSpawns must run before it if they are to appear.
 */
namespace Brisola.Engine.Scenes;

/// <summary>A scene load under way.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(SceneDefinition scene) => (Scene, RequestedIn) = (scene, Clock.Frame);

    public bool IsDone { get; internal set; }

    internal SceneDefinition Scene { get; }
    internal long RequestedIn { get; }
}

/// <summary>What completes in a later frame: scene loads, and templates spawned with <see cref="Template.SpawnLater"/>.</summary>
sealed class SceneSwitcher
{
    readonly Queue<(Template Template, Action<SceneObject>? Done)> _spawns = new();
    SceneLoad? _pending;

    public SceneDefinition? Current { get; private set; }
    public double LoadedAt { get; private set; }
    /// <summary>
    /// A load requested in frame 10 is due from frame 11 on.
    /// </summary>
    public bool IsSwapDue => _pending is not null && _pending.RequestedIn < Clock.Frame;

    /// <summary>
    /// Asking again for the pending scene returns the same load. Another scene replaces it, and
    /// Swap then never completes the replaced one.
    /// </summary>
    public SceneLoad Request(SceneDefinition scene) => _pending?.Scene == scene ? _pending : _pending = new SceneLoad(scene);

    public void Request(Template template, Action<SceneObject>? done) => _spawns.Enqueue((template, done));

    public void CompleteSpawns()
    {
        // The count is taken once, so a spawn requested from a done callback waits for the next
        // call.
        for (var count = _spawns.Count; count > 0; count--)
        {
            var (template, done) = _spawns.Dequeue();
            try
            {
                var instance = template.Spawn();
                done?.Invoke(instance);
            }
            catch (Exception exception)
            {
                Log.Error($"Template \"{template.Name}\": {exception.Message}", exception);
            }
        }
    }

    public void Swap(World world)
    {
        var load = _pending!;
        // Emptied before the new scene is built, so that a load requested while it builds or
        // starts stays pending.
        _pending = null;
        world.Graph.DestroyAll(includeSurvivors: false);
        _spawns.Clear();
        (Current, LoadedAt) = (load.Scene, world.Time.Now);
        Log.Info($"Opened the scene \"{load.Scene.Name}\".");
        Log.Guard(() => world.Graph.Admit([.. load.Scene.Build()]));
        load.IsDone = true;

        // Started at once, so that no picture shows a scene that has not set itself up.
        world.Dispatcher.StartNewcomers();
    }
}
