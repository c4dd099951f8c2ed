namespace Brisola.Engine.Audio;

/// <summary>
/// Plays its <see cref="Sound"/> and any number of one-shots over it, at any time scale. It keeps its own time by the game's frames,
/// so the rules see the same <see cref="IsPlaying"/> with or without a sound card. Disabling it silences it.
/// </summary>
public sealed class Speaker : Component
{
    bool _isSounding;
    float _secondsLeft;
    float _oneShotSecondsLeft;

    public Sound? Sound { get; set; }
    public bool Loops { get; set; }

    /// <summary>0..1; it applies to whatever is already sounding too.</summary>
    public float Volume { get; set => field = Numbers.Saturate(value); } = 1;

    /// <summary>A muted speaker plays on unheard.</summary>
    public bool Mute { get; set; }

    /// <summary>Whether its sound or one of its one-shots is under way.</summary>
    public bool IsPlaying => _isSounding || _oneShotSecondsLeft > 0;

    // True a moment before IsRunning is, so a neighbour may play it from its own enabling callback.
    bool CanSound => Enabled && !IsDestroyed && Node.IsActiveInScene;

    static Mixer? Mixer => World.Current.Mixer;

    /// <summary>Plays <see cref="Sound"/> from the start, even if it is playing already.</summary>
    public void Play()
    {
        if (Sound is null || !CanSound)
            return;
        (_isSounding, _secondsLeft) = (true, Sound.Length);
        Mixer?.Release(this, oneShotsToo: false);
        Mixer?.Start(this, Sound, volume: 1, isOneShot: false);
    }

    /// <summary>Plays a sound once, over whatever else this speaker plays.</summary>
    public void PlayOnce(Sound? sound, float volume = 1)
    {
        if (sound is null || !CanSound)
            return;
        _oneShotSecondsLeft = MathF.Max(_oneShotSecondsLeft, sound.Length);
        Mixer?.Start(this, sound, volume, isOneShot: true);
    }

    /// <summary>Stops the sound and the one-shots.</summary>
    public void Stop()
    {
        (_isSounding, _oneShotSecondsLeft) = (false, 0);
        Mixer?.Release(this, oneShotsToo: true);
    }

    protected override void OnCreated()
    {
        if (Mixer is not null)
            Sound?.Prepare();
    }

    protected override void OnLateFrame()
    {
        if (!IsPlaying)
            return;
        _oneShotSecondsLeft -= Clock.FrameLength;
        _secondsLeft -= Clock.FrameLength;
        if (_secondsLeft > 0 || !_isSounding)
            return;
        _isSounding = Loops;
        _secondsLeft += Sound?.Length ?? 0;
    }

    protected override void OnDisabled() => Stop();
}
