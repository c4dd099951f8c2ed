/*
 * Plays the curve-shot game's music on one speaker and its effects on three others. playAudio
 * first calls updateAudio, which rereads the game-wide switch, stores both states and starts or
 * silences the speakers. Only then is the requested clip played or dropped.
 */
namespace Vindle;

/// <summary>The curve-shot game's own speakers, which follow the game-wide sound setting.</summary>
public sealed class AudioHandler : Component
{
    public enum SoundState { OFF, ON }

    public enum MusicState { OFF, ON }

    public enum AudioState { MUSIC, SOUND }

    public required Sound kick { get; init; }
    public required Sound stageclear { get; init; }
    public required Sound levelclear { get; init; }
    public required Speaker bg { get; init; }
    public required Speaker effect_1 { get; init; }
    public required Speaker effect_2 { get; init; }
    public required Speaker effect_3 { get; init; }

    public SoundState SOUND { get; private set; }
    public MusicState MUSIC { get; private set; }

    public void playAudio(AudioState state, Sound b, float v)
    {
        updateAudio();
        if (state == AudioState.SOUND ? SOUND == SoundState.OFF : MUSIC == MusicState.OFF)
            return;
        // Effects take the first idle speaker. When 1 and 2 are both playing, the third is used
        // even if it is busy, so its clip gives way.
        var speaker = state == AudioState.MUSIC ? bg : !effect_1.IsPlaying ? effect_1 : !effect_2.IsPlaying ? effect_2 : effect_3;
        (speaker.Sound, speaker.Volume) = (b, v);
        speaker.Play();
    }

    /// <summary>Whichever is left out follows the game-wide setting.</summary>
    public void updateAudio(SoundState? sound = null, MusicState? music = null)
    {
        var isOn = ControllerScript.isSoundOn();
        // An argument holds for this call only: the next playAudio passes none, and both states
        // follow the switch again.
        SOUND = sound ?? (isOn ? SoundState.ON : SoundState.OFF);
        MUSIC = music ?? (isOn ? MusicState.ON : MusicState.OFF);
        GameConstants.SOUND.Write(SOUND == SoundState.OFF ? 1 : 0);
        GameConstants.MUSIC.Write(MUSIC == MusicState.OFF ? 1 : 0);
        PreferenceStore.Flush();

        // Music already playing is left alone, since this runs before every clip.
        if (MUSIC == MusicState.OFF)
            bg.Stop();
        else if (!bg.IsPlaying)
            bg.Play();
        if (SOUND == SoundState.OFF)
            StopAllClips();
    }

    public void StopAllClips()
    {
        effect_1.Stop();
        effect_2.Stop();
        effect_3.Stop();
    }
}
