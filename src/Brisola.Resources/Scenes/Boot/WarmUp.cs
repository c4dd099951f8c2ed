using Brisola.Resources.Hall;
using Brisola.Resources.Sounds;

namespace Brisola.Resources.Scenes;

/// <summary>Makes the slow content in the background while the title shows. All of it lives in statics, so once is enough.</summary>
static class WarmUp
{
    /// <summary>Each runs off the main thread: it may make meshes, clips and inert objects, but never touch the running world.</summary>
    static readonly Func<object>[] Jobs =
    [
        OpeningHall.Scenery,
        () => FootballerGraph.Outfield,
        () => KeeperClips.Idle,
    ];

    static Task<object>[] s_tasks = [];

    /// <summary>The share of the work that is done, the sounds included if anybody is there to hear them.</summary>
    public static float Progress
    {
        get
        {
            var jobs = Share(s_tasks, static task => task.IsCompleted);
            return MasterSound.IsHeard ? (jobs + Share(SoundBank.All, static sound => sound.IsReady)) / 2 : jobs;
        }
    }

    public static void Begin()
    {
        if (s_tasks is [])
            s_tasks = InTurn();
        Display.PaintAhead(Arena.LargeTextures(court: 0));
        if (!MasterSound.IsHeard)
            return;
        foreach (var sound in SoundBank.All)
            sound.Prepare();
    }

    /// <summary>Waits for the jobs. Content is not made to be built on two threads at once.</summary>
    public static void Finish() => Task.WaitAll(s_tasks);

    static Task<object>[] InTurn()
    {
        var last = Task.CompletedTask;
        return [.. Jobs.Select(job => (Task<object>)(last = last.ContinueWith(_ => job(), TaskScheduler.Default)))];
    }

    static float Share<T>(IReadOnlyList<T> items, Func<T, bool> isDone) => items.Count == 0 ? 1 : (float)items.Count(isDone) / items.Count;
}
