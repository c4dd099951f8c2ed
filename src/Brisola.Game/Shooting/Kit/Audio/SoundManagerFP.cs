/*
 * Plays effects and background loops by name, making a speaker the first time a name is asked for
 * and keeping it in one of two dictionaries. Both kinds go through the private Play, which settles
 * the muting before the speaker starts. A group is heard only while its own switch and the game's
 * sound setting are both on; recheckAllSound applies that rule after a switch is set, a sound is
 * played or the setting changes. Other code reaches the manager through share, set in OnCreated.
 */
namespace Brisola.Game.Shooting;

/// <summary>
/// The number of a name is its index in Paths, so a new sound goes at the same place in both:
/// Whistle is 2 and finds the third path. None stays last, past the end of the table.
/// </summary>
public enum SOUND_NAME
{
    Shoot, GoalKeeper_Catch, Whistle, Crowd_Goal, Crowd_Out, Button, Ball_Hit_Bar, Ball_Hit_Net, Ball_Hit_Player_Wall,
    Ball_Hit_Goal, Ball_Hit_Goal_Extra, BG_Crowd, BG_Menu, BG_Menu1, None,
}

/// <summary>The sounds of the swipe-shot scenes, each on a speaker of its own. The game's sound setting overrules its two switches.</summary>
public sealed class SoundManagerFP : Component
{
    /// <summary>In the order of <see cref="SOUND_NAME"/>.</summary>
    static readonly string[] Paths =
    [
        "Sound/shoot", "Sound/goalkeeper_catch", "Sound/whistle", "Sound/crowd_goal", "Sound/crowd_out", "Sound/button",
        "Sound/ball_hit_bar", "Sound/ball_hit_net", "Sound/ball_hit_player_wall", "Sound/ball_hit_goal_signal",
        "Sound/ball_hit_goal_extra_signal", "Sound/BG_crowd", "Sound/BG_Football_Menu", "Sound/BG_Football_Fast",
    ];

    public static SoundManagerFP? share;

    readonly Dictionary<SOUND_NAME, Speaker> _soundBG = [];
    readonly Dictionary<SOUND_NAME, Speaker> _soundSFX = [];
    SOUND_NAME _currentThemeSound = SOUND_NAME.None;
    (bool Effects, bool Background) _backUpState = (true, true);
    bool _wasGameSoundOn;

    /// <summary>Whether the background and the effects are switched on.</summary>
    public static event Action<bool, bool>? EventRecheckAllSound;

    /// <summary>
    /// The starting value goes straight to the backing field, so recheckAllSound first runs on a
    /// later assignment.
    /// </summary>
    public bool IsSFXOn
    {
        get;
        set
        {
            field = value;
            recheckAllSound();
        }
    } = true;

    public bool IsBGMusicOn
    {
        get;
        set
        {
            field = value;
            recheckAllSound();
        }
    } = true;

    public static Sound? getSound(SOUND_NAME type) => Resource.Find<Sound>(Paths.ElementAtOrDefault((int)type) ?? "");

    public static void onClick_Button() => share?.playSoundSFX(SOUND_NAME.Button);

    /// <summary>An effect that is still sounding starts again.</summary>
    public Speaker playSoundSFX(SOUND_NAME type) => Play(_soundSFX, type, loops: false);

    /// <returns>Nothing if that loop is playing already.</returns>
    public Speaker? playSoundBackGround(SOUND_NAME type)
    {
        if (type == _currentThemeSound)
            return null;
        // The old loop is stopped, not removed, so its speaker is used again if that theme
        // returns.
        _soundBG.GetValueOrDefault(_currentThemeSound).IfExists()?.Stop();
        _currentThemeSound = type;
        return Play(_soundBG, type, loops: true);
    }

    public void recheckAllSound()
    {
        EventRecheckAllSound?.Invoke(IsBGMusicOn, IsSFXOn);
        _wasGameSoundOn = ControllerScript.isSoundOn();
        Mute(_soundBG, !(IsBGMusicOn && _wasGameSoundOn));
        Mute(_soundSFX, !(IsSFXOn && _wasGameSoundOn));
    }

    /// <summary>
    /// Lasts until the next recheckAllSound, which sets the muting afresh from the switches and the
    /// setting.
    /// </summary>
    public void muteAllBGMusic() => Mute(_soundBG, true);

    public void unMuteAllCurrentBGMusic() => Mute(_soundBG, false);

    public void muteAllSFXMusic() => Mute(_soundSFX, true);

    public void unMuteAllCurrentSFX() => Mute(_soundSFX, false);

    public void turnOffSoundTemporary()
    {
        // Saved before the switches are cleared, because recoverSoundState has only this copy to
        // restore from.
        _backUpState = (IsSFXOn, IsBGMusicOn);
        (IsSFXOn, IsBGMusicOn) = (false, false);
    }

    public void recoverSoundState() => (IsSFXOn, IsBGMusicOn) = _backUpState;

    public void clearAll()
    {
        _soundBG.Clear();
        _soundSFX.Clear();
    }

    protected override void OnCreated() => share = this;

    protected override void OnFrame()
    {
        // The setting is polled, so a change made elsewhere takes effect within a frame.
        if (ControllerScript.isSoundOn() != _wasGameSoundOn)
            recheckAllSound();
    }

    protected override void OnSuspended(bool isSuspended)
    {
        Log.Info($"Pause : {isSuspended}");
        if (isSuspended)
            turnOffSoundTemporary();
        else
            recoverSoundState();
    }

    static void Mute(Dictionary<SOUND_NAME, Speaker> speakers, bool isMuted)
    {
        foreach (var speaker in speakers.Values)
            speaker.Mute = isMuted;
    }

    Speaker Play(Dictionary<SOUND_NAME, Speaker> speakers, SOUND_NAME type, bool loops)
    {
        // A speaker that has been destroyed counts as missing and is replaced under the same name.
        if (speakers.GetValueOrDefault(type).IfExists() is not { } speaker)
        {
            speakers[type] = speaker = new Speaker { Sound = getSound(type), Loops = loops };
            new SceneObject($"{type}", speaker).AttachTo(Node);
        }

        // Must come before Play, or a new speaker could sound while its group is switched off.
        recheckAllSound();
        speaker.Play();
        return speaker;
    }
}
