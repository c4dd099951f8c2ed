namespace Brisola.Engine.Audio;

/// <summary>One sound in the mix. Every change of loudness is a short ramp, since a jump is heard as a click.</summary>
sealed class Voice
{
    const float RampPerSample = 1 / (0.012f * Sound.SampleRate);

    Sound? _sound;
    double _frame;
    float _volume;
    float _gain;
    bool _isReleased;

    /// <summary>None while the voice is free.</summary>
    public Speaker? Speaker { get; private set; }

    public bool IsOneShot { get; private set; }

    public void Start(Speaker speaker, Sound sound, float volume, bool isOneShot) =>
        (Speaker, _sound, _volume, IsOneShot, _frame, _gain, _isReleased) = (speaker, sound, volume, isOneShot, 0, 0, false);

    public void Release()
    {
        _isReleased = true;
        if (_gain == 0)
            Speaker = null;
    }

    public void AddTo(Span<float> stereo, float masterVolume, bool isHeld)
    {
        if (Speaker is not { } speaker || _sound is not { IsReady: true, Samples: var samples })
            return;

        var isStopping = isHeld || _isReleased || speaker.IsPaused;
        var loops = speaker.Loops && !IsOneShot;
        var target = isStopping || speaker.Mute ? 0 : _volume * speaker.Volume * masterVolume;
        var frames = samples.Length / Sound.Channels;

        // A one-off begins from silence by itself and must keep its attack; a loop begins in mid-wave.
        if (_frame == 0 && !loops)
            _gain = target;

        for (var i = 0; i + 1 < stereo.Length && _frame < frames && !(isStopping && _gain == 0); i += Sound.Channels)
        {
            _gain = Numbers.Approach(_gain, target, RampPerSample);
            var (here, share) = ((int)_frame, (float)(_frame % 1));
            var next = here + 1 < frames ? here + 1 : loops ? 0 : here;
            stereo[i] += _gain * float.Lerp(samples[2 * here], samples[2 * next], share);
            stereo[i + 1] += _gain * float.Lerp(samples[2 * here + 1], samples[2 * next + 1], share);
            _frame += speaker.Pitch;
            if (loops && _frame >= frames)
                _frame %= frames;
        }

        if (_frame >= frames || (_isReleased && _gain == 0))
            Speaker = null;
    }
}
