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

    /// <summary>A clip swapped in place keeps step with the one it replaces, so that two strides cross-fade foot for foot.</summary>
    bool _fadesInStep;

    float _clipSpeed = 1;
    float _fadingSpeed = 1;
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
        (_progress, _raisedUpTo, _fadesInStep) = (progress, progress - Slack, false);
        Take++;
    }

    /// <summary>Changes the clip and keeps the place in it.</summary>
    public void SwitchTo(Clip? clip, float fade)
    {
        _fadingPose.CopyFrom(_shown);
        (_fadingClip, _fadingProgress, _fadingSpeed, _fadesInStep) = (IsFading ? null : Clip, Progress, _clipSpeed, true);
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
        var (from, fadingFrom, weight) = (Progress, _fadingProgress, FadedIn);
        _clipSpeed = clipSpeed;
        var inStep = IsFading && _fadesInStep && _fadingClip is not null && Clip is not null;
        _progress += seconds * (inStep ? SharedRate(weight) : ShareRate(Clip, clipSpeed));
        var travel = Clip is null ? Vector3.Zero : Clip.TravelAt(Progress) - Clip.TravelAt(from);
        if (!IsFading)
            return travel;

        _fadeLeft -= MathF.Abs(seconds);
        if (_fadingClip is null)
            return travel;
        _fadingProgress += inStep ? Progress - from : seconds * ShareRate(_fadingClip, _fadingSpeed);
        return Vector3.Lerp(_fadingClip.TravelAt(_fadingProgress) - _fadingClip.TravelAt(fadingFrom), travel, weight);
    }

    static float ShareRate(Clip? clip, float speed) => speed / (clip?.Length ?? 1);

    // Two strides in step share one cycle whose length is the blend of theirs, so that the blend of their paths keeps its ground speed.
    float SharedRate(float weight) => _fadingSpeed > 0 && _clipSpeed > 0
        ? 1 / Numbers.Blend(_fadingClip!.Length / _fadingSpeed, Clip!.Length / _clipSpeed, weight)
        : Numbers.Blend(ShareRate(_fadingClip, _fadingSpeed), ShareRate(Clip, _clipSpeed), weight);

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
