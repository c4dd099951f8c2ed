namespace Brisola.Engine.Animation;

// A recording holds the poses as the clips gave them: without hand IK, root motion or events.
public sealed partial class Animator
{
    /// <summary>Outlives a recording, so that the next one allocates nothing.</summary>
    readonly List<(float Time, Pose Pose)> _tape = [];
    int _recordedFrames;
    bool _isRecording;
    bool _isPlayingBack;

    /// <summary>In seconds.</summary>
    public float RecordedLength { get; private set; }

    /// <summary>During playback, setting it shows that moment of the recording at once.</summary>
    public float PlaybackTime
    {
        get;
        set
        {
            field = value;
            if (!_isPlayingBack || _recordedFrames == 0 || _playhead.Skeleton is not { } skeleton)
                return;
            var frame = 0;
            while (frame < _recordedFrames - 1 && _tape[frame].Time < value)
                frame++;
            _tape[frame].Pose.ApplyTo(skeleton);
        }
    }

    public void StartRecording() => (_isRecording, _isPlayingBack, _recordedFrames, RecordedLength) = (true, false, 0, 0);

    public void StopRecording() => _isRecording = false;

    /// <summary>Ends the recording and holds the graph still until <see cref="StopPlayback"/>.</summary>
    public void StartPlayback() => (_isRecording, _isPlayingBack) = (false, true);

    public void StopPlayback() => _isPlayingBack = false;

    void Record(float seconds)
    {
        if (!_isRecording)
            return;
        if (_recordedFrames == _tape.Count)
            _tape.Add((0, new Pose(Skeleton.MaxBones)));
        var pose = _tape[_recordedFrames].Pose;
        pose.CopyFrom(_playhead.Shown);
        _tape[_recordedFrames++] = (RecordedLength, pose);
        RecordedLength += seconds;
    }
}
