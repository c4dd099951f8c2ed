namespace Brisola.Engine.Animation;

/// <summary>
/// A piece of motion: poses, root motion, property tracks and events, all placed by the share (0..1) of its length. A clip never changes:
/// each method gives a new one that shares the rest, so a graph can hang its own events on a catalog's clip.
/// </summary>
public sealed partial record Clip
{
    Clip() { }

    /// <summary>In seconds.</summary>
    public float Length { get; private init; }

    public bool Loops { get; private init; }

    internal BakedPoses? Poses { get; private init; }

    (float At, Action<SceneObject> Call)[] Events { get; init; } = [];
    Func<float, Vector3>? RootPath { get; init; }

    public static Clip Of(float seconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        return new Clip { Length = seconds };
    }

    /// <summary>A procedural clip. The function is asked once for each frame, when that is first shown.</summary>
    public static Clip Of(float seconds, Func<float, Pose> poseAtShare) =>
        Of(seconds) with { Poses = new BakedPoses(seconds, poseAtShare) };

    public Clip Looping(bool loops = true) => this with { Loops = loops };

    /// <summary>The same motion, faster or slower.</summary>
    public Clip Lasting(float seconds) => this with { Length = seconds };

    /// <summary>Root motion: how far the object has come at each share, in its own frame.</summary>
    public Clip Travelling(Func<float, Vector3> travelAtShare) => this with { RootPath = travelAtShare };

    public Clip InPlace() => this with { RootPath = null };

    /// <summary>Calls the nearest <typeparamref name="T"/> on or above the animated object, if there is one by then.</summary>
    public Clip Raise<T>(float at, Action<T> call) where T : class => Raise(at, node =>
    {
        if (node.FindAbove<T>() is { } listener)
            call(listener);
    });

    /// <summary>Calls back with the animated object.</summary>
    public Clip Raise(float at, Action<SceneObject> call) =>
        this with { Events = [.. Events.Append((At: at, call)).OrderBy(mark => mark.At)] };

    /// <summary>Puts an object, and the skeleton in it, as the clip has them at one moment. No event is raised.</summary>
    public void Show(SceneObject node, float progress)
    {
        if (Poses is not null && node.FindBelow<Skeleton>() is { } skeleton)
        {
            var pose = new Pose(skeleton.Bones.Count);
            Poses.Sample(ShareAt(progress), pose);
            pose.ApplyTo(skeleton);
        }

        ApplyTracks(node, progress);
    }

    /// <summary>Works out all its frames now, so that playing it allocates nothing even the first time.</summary>
    public void Prepare() => Poses?.BakeAll();

    /// <summary>The root motion from the start, over as many rounds as <paramref name="progress"/> counts.</summary>
    public Vector3 TravelAt(float progress) =>
        RootPath is null ? Vector3.Zero : RootPath(ShareAt(progress)) + (Loops ? RootPath(1) * MathF.Floor(progress) : Vector3.Zero);

    internal float ShareAt(float progress) => Loops ? progress - MathF.Floor(progress) : Numbers.Saturate(progress);

    /// <summary>
    /// Raises the events after <paramref name="from"/> up to <paramref name="to"/>, until one of them starts another clip.
    /// </summary>
    internal void RaiseEvents(SceneObject node, float from, float to, Playhead playhead)
    {
        var take = playhead.Take;
        var (firstRound, lastRound) = Loops ? (Math.Max(0, (int)from), (int)to) : (0, 0);
        for (var round = firstRound; round <= lastRound; round++)
        {
            foreach (var (at, call) in Events)
            {
                if (round + at > from && round + at <= to && playhead.Take == take)
                    Log.Guard(call, node, node);
            }
        }
    }
}
