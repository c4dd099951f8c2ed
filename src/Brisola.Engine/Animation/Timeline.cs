namespace Brisola.Engine.Animation;

/// <summary>The script of a cut-scene, in seconds. It starts from the top whenever it is enabled.</summary>
public sealed class Timeline : Animated
{
    readonly List<(float At, Action Call)> _cues = [];
    readonly List<(float From, float To, Action<float> Apply)> _tracks = [];
    int _nextCue;

    public float Time { get; private set; }

    /// <summary>When its last cue or track ends.</summary>
    public float Length { get; private set; }

    public bool Loops { get; init; }

    /// <summary>Cues at one time run in the order in which they were added.</summary>
    public Timeline Cue(float at, Action call)
    {
        _cues.Insert(_cues.FindLastIndex(cue => cue.At <= at) + 1, (at, call));
        Length = MathF.Max(Length, at);
        return this;
    }

    /// <summary>
    /// Calls <paramref name="apply"/> every frame of a stretch with the share of it that has passed, ending on exactly 1.
    /// </summary>
    public Timeline Track(float from, float to, Action<float> apply)
    {
        _tracks.Add((from, to, apply));
        Length = MathF.Max(Length, to);
        return this;
    }

    /// <summary>Activates an object, and deactivates it again if an end is given: a shot's camera.</summary>
    public Timeline Show(IScenePart part, float from, float? to = null)
    {
        Cue(from, () => part.Node.Active = true);
        return to is { } end ? Cue(end, () => part.Node.Active = false) : this;
    }

    protected override void OnEnabled() => (Time, _nextCue) = (0, 0);

    private protected override void Advance(float seconds)
    {
        var before = Time;
        Time += seconds * Speed;
        while (IsRunning && _nextCue < _cues.Count && _cues[_nextCue].At <= Time)
            Log.Guard(_cues[_nextCue++].Call, Node);
        foreach (var (from, to, apply) in _tracks)
        {
            if (Time >= from && before < to)
                apply(Numbers.ShareOf(from, to, Time));
        }

        if (Loops && Time >= Length)
            (Time, _nextCue) = (0, 0);
    }
}
