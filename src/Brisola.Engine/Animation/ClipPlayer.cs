namespace Brisola.Engine.Animation;

/// <summary>Plays named clips on its object when told to, with no graph and no root motion.</summary>
public sealed class ClipPlayer(params (string Name, Clip Clip)[] clips) : Animated
{
    readonly Playhead _playhead = new();

    /// <summary>Plays the first clip whenever it is enabled.</summary>
    public bool PlaysAtOnce { get; init; }

    /// <summary>The name of the clip that is running; none once it has ended.</summary>
    public string? Current { get; private set; }

    public bool IsPlaying => Current is not null;

    /// <summary>A player that runs one clip whenever it is enabled: a spinning trophy, a pulsing button.</summary>
    public static ClipPlayer Playing(Clip clip, bool ignoresTimeScale = false) =>
        new(("", clip)) { PlaysAtOnce = true, IgnoresTimeScale = ignoresTimeScale };

    /// <summary>Starts a clip, by default the first. One that is already running just runs on.</summary>
    public void Play(string? name = null, float progress = 0, float fade = AnimatorGraph.UsualFade)
    {
        name ??= clips[0].Name;
        if (name == Current)
            return;
        _playhead.Start(Find(name), progress, fade);
        Current = name;
        _playhead.Show(Node);
    }

    public void Stop() => Current = null;

    protected override void OnEnabled()
    {
        if (PlaysAtOnce)
            Play(fade: 0);
    }

    protected override void OnDisabled() => Stop();

    private protected override void Advance(float seconds)
    {
        if (!IsPlaying)
            return;
        _playhead.Advance(seconds * Speed, 1);
        _playhead.Show(Node);
        if (_playhead.HasEnded)
            Stop();
        _playhead.RaiseEvents(Node);
    }

    Clip Find(string name)
    {
        foreach (var entry in clips)
        {
            if (entry.Name == name)
                return entry.Clip;
        }

        throw new InvalidOperationException($"{Node.Path} has no clip \"{name}\".");
    }
}
