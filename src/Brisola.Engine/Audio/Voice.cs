namespace Brisola.Engine.Audio;

/// <summary>One sound in the mix. Every change of loudness is a short ramp, since a jump is heard as a click.</summary>
sealed class Voice
{
    const float RampPerSample = 1 / (0.012f * Sound.SampleRate);

    Sound? _sound;
    int _frame;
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

    public void AddTo(Span<float> stereo, bool isHeld)
    {
        if (Speaker is not { } speaker || _sound is not { IsReady: true, Samples: var samples })
            return;

        var isStopping = isHeld || _isReleased;
        var loops = speaker.Loops && !IsOneShot;
        var target = isStopping || speaker.Mute ? 0 : _volume * speaker.Volume;
        var frames = samples.Length / Sound.Channels;

        // A one-off begins from silence by itself and must keep its attack; a loop begins in mid-wave.
        if (_frame == 0 && !loops)
            _gain = target;

        for (var i = 0; i + 1 < stereo.Length && _frame < frames && !(isStopping && _gain == 0); i += Sound.Channels)
        {
            _gain = Numbers.Approach(_gain, target, RampPerSample);
            stereo[i] += _gain * samples[2 * _frame];
            stereo[i + 1] += _gain * samples[2 * _frame + 1];
            _frame++;
            if (loops && _frame >= frames)
                _frame = 0;
        }

        if (_frame >= frames || (_isReleased && _gain == 0))
            Speaker = null;
    }
}
