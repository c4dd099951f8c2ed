namespace Brisola.Engine.Animation;

/// <summary>Runs one clip on one object, fading in from whatever was shown before.</summary>
sealed class Playhead
{
    /// <summary>Lets an event at the very start fire, and one that falls exactly on a frame fire in that frame.</summary>
    const float Slack = 1e-4f;

    Skeleton? _skeleton;
    Pose _shown = new(0);
    Pose _fadingPose = new(0);
    bool _hasShown;

    /// <summary>The clip that is fading out; none if a fade was itself cut short, when the pose of that moment fades out.</summary>
    Clip? _fadingClip;
    float _fadingProgress;
    float _fadeLength;
    float _fadeLeft;
    double _progress;
    float _raisedUpTo;

    public Clip? Clip { get; private set; }
    public float Progress => (float)_progress;
    public bool HasEnded => Clip is { Loops: false } && Progress + Slack >= 1;
    public bool IsFading => _fadeLeft > 0;

    /// <summary>Counts the starts, so that a caller can tell when a callback has started something else.</summary>
    public int Take { get; private set; }

    public Skeleton? Skeleton => _skeleton;
    public Pose Shown => _shown;

    float FadedIn => IsFading ? Numbers.Smooth(_fadeLength, 0, _fadeLeft) : 1;

    public void Start(Clip? clip, float progress, float fade)
    {
        SwitchTo(clip, fade);
        (_progress, _raisedUpTo) = (progress, progress - Slack);
        Take++;
    }

    /// <summary>Changes the clip and keeps the place in it.</summary>
    public void SwitchTo(Clip? clip, float fade)
    {
        _fadingPose.CopyFrom(_shown);
        (_fadingClip, _fadingProgress) = (IsFading ? null : Clip, Progress);
        _fadeLength = _fadeLeft = _hasShown ? fade : 0;
        Clip = clip;
    }

    public void Forget()
    {
        (_skeleton, _hasShown) = (null, false);
        Start(null, 0, fade: 0);
    }

    /// <summary>Moves on, and gives the root motion on the way.</summary>
    public Vector3 Advance(float seconds, float clipSpeed)
    {
        var from = Progress;
        _progress += seconds * clipSpeed / (Clip?.Length ?? 1);
        var travel = Clip is null ? Vector3.Zero : Clip.TravelAt(Progress) - Clip.TravelAt(from);
        if (!IsFading)
            return travel;

        _fadeLeft -= MathF.Abs(seconds);
        if (_fadingClip is null)
            return travel;
        var fadingFrom = _fadingProgress;
        _fadingProgress += seconds / _fadingClip.Length;
        return Vector3.Lerp(_fadingClip.TravelAt(_fadingProgress) - _fadingClip.TravelAt(fadingFrom), travel, FadedIn);
    }

    public void RaiseEvents(SceneObject node)
    {
        var from = _raisedUpTo;
        _raisedUpTo = Progress + Slack;
        Clip?.RaiseEvents(node, from, _raisedUpTo, this);
    }

    public void Show(SceneObject node)
    {
        if (Clip is null)
            return;
        Clip.ApplyTracks(node, Progress);
        if (Clip.Poses is null || (_skeleton ?? Bind(node)) is not { } skeleton)
            return;

        Clip.Poses.Sample(Clip.ShareAt(Progress), _shown);
        if (IsFading)
        {
            _fadingClip?.Poses?.Sample(_fadingClip.ShareAt(_fadingProgress), _fadingPose);
            _shown.Mix(_fadingPose, _shown, FadedIn);
        }

        _shown.ApplyTo(skeleton);
        _hasShown = true;
    }

    Skeleton? Bind(SceneObject node)
    {
        _skeleton = node.FindBelow<Skeleton>();
        if (_skeleton is { Bones.Count: var bones } && bones != _shown.Rotations.Length)
            (_shown, _fadingPose) = (new Pose(bones), new Pose(bones));
        return _skeleton;
    }
}
