/*
 * Plays sound in two ways. Loops and longer sounds have speakers of their own, while short effects
 * share the Effects speaker, either through Overlay, which adds the sound to what is playing, or
 * through PlayIfQuiet, which drops it while Effects is busy. Play and Overlay read the sound
 * setting at the moment of the call. Starting the menu loop or the match loop through its play
 * method stops the other. SoundsOf and SoundsON work as a pair, sharing two flags that remember
 * which loop was running.
 */
namespace Brisola.Game.State;

/// <summary>The game's loops and effects. Nothing starts while the sound is off. Call it as <c>mInstance?.playKickSound()</c>.</summary>
public sealed class SoundEffectManager : Component
{
    public static SoundEffectManager? mInstance;

    bool _menuLoopWasPlaying;
    bool _matchLoopWasPlaying;

    public static SoundEffectManager? instance => mInstance;

    public required Speaker menuSound { get; init; }
    public required Speaker matchBgSound { get; init; }
    public required Speaker roundUpSound { get; init; }
    public required Speaker goalCelebrationSound { get; init; }
    public required Speaker finalTimeSound { get; init; }
    public required Speaker drumBeat { get; init; }
    public required Speaker drumBass { get; init; }
    public required Speaker failedLevel { get; init; }

    /// <summary>Plays the one-shots below. Most of them give way to one that is still sounding.</summary>
    public required Speaker Effects { get; init; }

    public required Sound goodSave { get; init; }
    public required Sound whislteSound { get; init; }
    public required Sound passSound { get; init; }
    public required Sound typeWriterSound { get; init; }
    public required Sound kickSound { get; init; }
    public required Sound kick2 { get; init; }
    public required Sound skitSound { get; init; }
    public required Sound metalSound { get; init; }
    public required Sound deathSound { get; init; }
    public required Sound eventSound { get; init; }

    static bool IsOn => ControllerScript.isSoundOn();

    public void playMatchBackgroundSound()
    {
        // The menu loop stops even when the sound is off; only the start depends on the setting.
        menuSound.Stop();
        Play(matchBgSound);
    }

    public void playMenuBackgroundSound()
    {
        // A menu loop already running goes on without a restart. With the sound off, the match
        // loop is left as it is.
        if (!IsOn || menuSound.IsPlaying)
            return;
        matchBgSound.Stop();
        menuSound.Play();
    }

    public void playDrumBeatSound()
    {
        // Two speakers make up one beat, so they are started and stopped together.
        Play(drumBeat);
        Play(drumBass);
    }

    public void stopDrumBeatSound()
    {
        drumBeat.Stop();
        drumBass.Stop();
    }

    public void playFailedSound()
    {
        if (!IsOn)
            return;
        // The celebration is cut so that the two do not sound together.
        goalCelebrationSound.Stop();
        failedLevel.Play();
    }

    public void playRoundUpSound() => PlayOutsideMenus(roundUpSound);
    public void playGoalSound() => PlayOutsideMenus(goalCelebrationSound);
    public void playFinalTimeSound() => PlayOutsideMenus(finalTimeSound);

    public void stopMenuBackgroundSound() => menuSound.Stop();
    public void stopMatchBackgroundSound() => matchBgSound.Stop();
    public void stopGoalSound() => goalCelebrationSound.Stop();
    public void stopFailedSound() => failedLevel.Stop();
    public void stopFinalTimeSound() => finalTimeSound.Stop();

    public void playWhislteSound() => Overlay(whislteSound);
    /// <summary>
    /// Uses the same clip as playEventSound, but sounds even while Effects is busy.
    /// </summary>
    public void playBallHitSound() => Overlay(eventSound);
    public void goodSaveSound() => Overlay(goodSave);

    public void playPassSound() => PlayIfQuiet(passSound);
    public void playTypeWriterSound() => PlayIfQuiet(typeWriterSound);
    public void playKickSound() => PlayIfQuiet(kickSound);
    public void playPowerKickSound() => PlayIfQuiet(kick2);
    public void playDeathSound() => PlayIfQuiet(deathSound);
    public void playEventSound() => PlayIfQuiet(eventSound);
    public void playSkitSound() => PlayIfQuiet(skitSound);
    public void playMetalSound() => PlayIfQuiet(metalSound);

    /// <summary>Flips and stores the sound setting.</summary>
    public void MusicStatus()
    {
        MyHapticsCallbacks.Vibrate();
        ControllerScript.toggleSoundOnOff(!IsOn, false);
    }

    public void SetAudioOn() => ControllerScript.toggleSoundOnOff(true, true);

    public void SetAudioOff() => ControllerScript.toggleSoundOnOff(false, true);

    public void getPlayingSound() => (_menuLoopWasPlaying, _matchLoopWasPlaying) = (menuSound.IsPlaying, matchBgSound.IsPlaying);

    /// <summary>Stops the loops until <see cref="SoundsON"/>.</summary>
    public void SoundsOf()
    {
        // Must come before the stops, or both loops would be remembered as silent. For the same
        // reason, a second SoundsOf before SoundsON would lose what the first one stored.
        getPlayingSound();
        menuSound.Stop();
        matchBgSound.Stop();
    }

    public void SoundsON()
    {
        if (_menuLoopWasPlaying)
            menuSound.Play();
        if (_matchLoopWasPlaying)
            matchBgSound.Play();
    }

    /// <summary>
    /// With on false, the value of inMatch does not matter. With on true, stopping the other loop
    /// is left to the method chosen.
    /// </summary>
    internal void SwitchLoop(bool on, bool inMatch)
    {
        if (on && inMatch)
            playMatchBackgroundSound();
        else if (on)
            playMenuBackgroundSound();
        else
        {
            // Both, wherever we are: the shooting scenes play the match loop too.
            menuSound.Stop();
            matchBgSound.Stop();
        }
    }

    protected override void OnCreated() => this.PublishOnce(ref mInstance);

    /// <summary>
    /// Not about sound: this component also has the gym values loaded when it starts.
    /// </summary>
    protected override void OnFirstFrame() => GameConstants.loadAllPlayerGymValues();

    static void Play(Speaker speaker)
    {
        if (IsOn)
            speaker.Play();
    }

    /// <summary>
    /// Takes a sounding menu loop as the sign that a menu is open, and then drops the sound.
    /// </summary>
    void PlayOutsideMenus(Speaker speaker)
    {
        if (!menuSound.IsPlaying)
            Play(speaker);
    }

    void Overlay(Sound sound)
    {
        if (IsOn)
            Effects.PlayOnce(sound);
    }

    /// <summary>
    /// Any one-shot counts as busy: a whistle still sounding drops a kick.
    /// </summary>
    void PlayIfQuiet(Sound sound)
    {
        if (!Effects.IsPlaying)
            Overlay(sound);
    }
}
