namespace Brisola.Game.Shooting;

/// <summary>A delayed task on an object of its own, which its owner can call off.</summary>
public sealed class RunAfter : Component
{
    readonly object _owner;

    RunAfter(object owner) => _owner = owner;

    /// <param name="time">In scaled seconds.</param>
    public static void runAfter(object owner, Action task, float time)
    {
        var runner = new RunAfter(owner);
        Scene.Add(new SceneObject(nameof(RunAfter), runner));
        runner.After(time, () =>
        {
            runner.cleanUp();
            task();
        });
    }

    public static void removeTasks(object owner)
    {
        foreach (var runner in Scene.All<RunAfter>().Where(runner => runner._owner == owner))
            runner.cleanUp();
    }

    void cleanUp()
    {
        CancelDelayed();
        Node.Destroy();
    }
}

static class EndOfFrame
{
    /// <summary>Such calls run in the order in which they were asked for.</summary>
    public static void AtEndOfFrame(this Component component, Action action) => component.Run(Later(action));

    static IEnumerable<Wait> Later(Action action)
    {
        yield return Wait.EndOfFrame;
        action();
    }
}
