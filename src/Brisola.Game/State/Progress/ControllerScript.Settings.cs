/*
 * Stores the player's options, the stadium choices and the marks for things seen once, each under
 * its own key. The toggles take the new state and do not flip the old one. Sound alone also acts
 * on the running game here; another option takes effect when its getter is next read. Stadium
 * ownership goes by text key, while the chosen and the offered stadium go by index.
 */
namespace Brisola.Game.State;

public static partial class ControllerScript
{
    /// <summary>
    /// Until the player changes them, this option and the three flags after it read as on.
    /// </summary>
    static readonly StoredFlag SoundOn = new("soundEnabled", true);
    static readonly StoredFlag ManualSwitch = new("SwitchEnabled", true);
    static readonly StoredFlag Radar = new("radarEnabled", true);
    static readonly StoredFlag Sharing = new("FacebookSharing", true);
    static readonly StoredInt MatchLength = new("GamePlayTimeCounter", 3);

    public static bool isSoundOn() => SoundOn.Read();

    /// <summary>Starts or stops the background loop at once.</summary>
    /// <param name="fromStatic">Leaves the stored setting as it is.</param>
    public static void toggleSoundOnOff(bool shouldSoundEnabled, bool fromStatic)
    {
        if (!fromStatic)
            SoundOn.Write(shouldSoundEnabled);
        // The loop follows the argument, not the stored setting: with fromStatic true it can be
        // switched off while isSoundOn still returns true. Without a sound manager only the
        // setting changes.
        SoundEffectManager.mInstance?.SwitchLoop(shouldSoundEnabled, inMatch: Scene.Name == SceneNames.Match);
        PreferenceStore.Flush();
    }

    /// <summary>On: the player changes footballer by hand. Off: control passes to the nearest one.</summary>
    public static bool isSwitchBtnOn() => ManualSwitch.Read();
    public static void toggleSwitchBtn(bool on) => ManualSwitch.Save(on);

    public static bool isRadarOn() => Radar.Read();
    public static void toggleRadarOnOff(bool on) => Radar.Save(on);
    public static bool isFacebookSharingEnabled() => Sharing.Read();
    public static void toggleFacebookSharingOnOff(bool on) => Sharing.Save(on);
    public static int getGamePlayTimeFactor() => MatchLength.Read();
    public static void setGamePlayTimeFactor(int factor) => MatchLength.Save(factor);

    // Stadiums

    static readonly StoredInt ChosenStadium = new("CurrentSelectedStadium");
    /// <summary>
    /// Separate from ChosenStadium, so putting a stadium on offer does not select it.
    /// </summary>
    static readonly StoredInt OfferedStadium = new("StadiumIndex");
    static readonly StoredInt StadiumPaidByAd = new("WatchedAdForStadium");

    /// <summary>The key under which a stadium is owned. The first, index 0, is always owned and has none.</summary>
    public static string StadiumKey(int index) => $"stadium{index + 1}";

    /// <summary>
    /// Takes the key, not the index: index 1 is asked for as StadiumKey(1), which is "stadium2".
    /// The first stadium has no flag, so a caller has to treat index 0 as owned without asking
    /// here.
    /// </summary>
    public static bool isStadiumUnlock(string key) => new StoredFlag(key).Read();
    public static void unlockStadium(string key) => new StoredFlag(key).Save(true);
    public static int getCurrentSelectedStadium() => ChosenStadium.Read();
    public static void setCurrentSelectedStadium(int stadium) => ChosenStadium.Save(stadium);

    /// <summary>The stadium on offer for a rewarded ad.</summary>
    public static int GetStadiumIndex() => OfferedStadium.Read();
    public static void SetStadiumIndex(int index) => OfferedStadium.Write(index);

    public static bool GetWatchedAdForStadium() => StadiumPaidByAd.Read() == 1;
    public static void SetWatchedAdForStadium(int value) => StadiumPaidByAd.Write(value);

    public static void lockStadiums()
    {
        // Indexes 1 and 2, stored as "stadium2" and "stadium3". The chosen and the offered stadium
        // keep their stored values.
        new StoredFlag(StadiumKey(1)).Write(false);
        new StoredFlag(StadiumKey(2)).Save(false);
    }

    // Things seen once

    static readonly StoredInt FirstRun = new("isFirstTime", 1);
    static readonly StoredFlag Rated = new("isRatesUS");
    static readonly StoredFlag ViewedTutorial = new("ViewedTutorial");

    /// <summary>
    /// Starts at 1, so an empty store counts as a first run until SetFirstTime stores another
    /// number. The argument is that number, not a bool.
    /// </summary>
    public static bool isFirstTime() => FirstRun.Read() == 1;
    public static void SetFirstTime(int value) => FirstRun.Save(value);
    public static bool hasUserRatedApp() => Rated.Read();
    public static void userHasRatedApp() => Rated.Save(true);
    public static bool hasUserViewedTutorial() => ViewedTutorial.Read();
    public static void userHasViewedTutorial() => ViewedTutorial.Save(true);
}
