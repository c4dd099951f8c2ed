namespace Brisola.Engine.Audio;

/// <summary>
/// Sums what a world's speakers play. A host with a sound card makes one before the first frame and pulls from it, on any thread.
/// </summary>
public sealed class Mixer
{
    const int VoiceCount = 48;

    /// <summary>The limiter leaves anything quieter than this untouched.</summary>
    const float Ceiling = 0.9f;

    /// <summary>The share of its lost gain that the limiter takes back with each sample: about 0.15 s to recover.</summary>
    const float Recovery = 1 / (0.15f * Sound.SampleRate);

    readonly World _world;
    readonly Lock _gate = new();
    readonly Voice[] _voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    float _limiterGain = 1;

    public Mixer(World world) => (_world = world).Mixer = this;

    /// <summary>Overwrites the buffer with the next samples, left and right in turn, at <see cref="Sound.SampleRate"/>.</summary>
    public void Read(Span<float> stereo)
    {
        stereo.Clear();
        var isHeld = _world.IsTakenOver;
        lock (_gate)
        {
            foreach (var voice in _voices)
                voice.AddTo(stereo, isHeld);
            Limit(stereo);
        }
    }

    /// <summary>With every voice taken, the sound goes unheard.</summary>
    internal void Start(Speaker speaker, Sound sound, float volume, bool isOneShot)
    {
        sound.Prepare();
        lock (_gate)
            Array.Find(_voices, static voice => voice.Speaker is null)?.Start(speaker, sound, volume, isOneShot);
    }

    internal void Release(Speaker speaker, bool oneShotsToo)
    {
        lock (_gate)
        {
            foreach (var voice in _voices)
            {
                if (voice.Speaker == speaker && (oneShotsToo || !voice.IsOneShot))
                    voice.Release();
            }
        }
    }

    void Limit(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += Sound.Channels)
        {
            var peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            _limiterGain += (1 - _limiterGain) * Recovery;
            if (peak * _limiterGain > Ceiling)
                _limiterGain = Ceiling / peak;
            stereo[i] *= _limiterGain;
            stereo[i + 1] *= _limiterGain;
        }
    }
}
