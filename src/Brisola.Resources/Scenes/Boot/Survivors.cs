/*
 * Builds the long-lived managers of the boot road, grouped by the scene that first needs them.
 * BootScenes asks Of for a scene's group and splices it into that scene's own objects; any other
 * name yields an empty list. Each call builds new objects, and nothing here remembers an earlier
 * call. Within a builder, components get references to one another before or while their node is
 * put together. UnlockAll is read as the Managers scene is built, so it must be set before then.
 */
using Brisola.Resources.Screens;
using Brisola.Resources.Sounds;

namespace Brisola.Resources.Scenes;

/// <summary>The objects that come alive along the boot road and stay until the game quits.</summary>
static class Survivors
{
    /// <summary>Set at launch: the menu loader's test switch.</summary>
    public static bool UnlockAll { get; set; }

    /// <summary>Those that one scene brings. Order matters: each counts on the ones before it.</summary>
    public static IEnumerable<SceneObject> Of(string scene) => scene switch
    {
        SceneNames.Splash => [Quality(), OnlineServices()],
        SceneNames.Boot => [Ads(), RewardHub(), Connectivity()],
        SceneNames.Managers => [MenuLoader(), SoundEffects(), MenuMusic()],
        _ => [],
    };

    /// <summary>
    /// The menu is caught in a local as the first argument is evaluated, so the manager made in the
    /// second can hold that very instance.
    /// </summary>
    static SceneObject Quality() =>
        new("Quality", new SettingMenu().As(out var settings), new GameQualityManager { settingMenu = settings });

    static SceneObject OnlineServices()
    {
        var (analysis, remote, events) = (new TolvaneAnalysisManager(), new RemoteConfigManager(), new FirebaseAnalyticsManager());
        var reminder = new GreatNotifactions { title2 = "The hall is full and your team is warmed up. Time for a match?" };
        // Handlers run in the order they are joined: analysis, remote settings, reminder, then the
        // privacy event. An exception in one keeps the later ones from running. They are joined
        // before the node takes the components, so none can miss the signal.
        analysis.OnFirebaseInitialized += analysis.FetchFireBase;
        analysis.OnFirebaseInitialized += remote.FetchFireBase;
        analysis.OnFirebaseInitialized += reminder.initalizeCloudMessaging;
        analysis.OnFirebaseInitialized += events.SendPrivacyPolicyAnalytics;
        return new SceneObject("OnlineServices", new DDOL(), analysis, remote, events, reminder,
            new TolvaneSessionAnalyticsManager(), new GameAnalyticsManager(), new MyNotificationManager(), new OnlineServicesStarter());
    }

    static SceneObject Ads() => new("Ads",
        new AdController { callAdmobIntersititialOnFail = true, CallAdmobReward = true, showBannerOnLoadSuccess = true },
        new AdmobAdController { shouldAdDelay = true },
        new AdmobInitlizationManager(),
        new AppOpenAdLauncher(),
        new GadsmeInitializer());

    // It has no guard against a twin, so it belongs in a scene that is loaded only once.
    static SceneObject RewardHub()
    {
        // One countdown serves twice: the hub holds a reference to it, and it hangs under the
        // hub's node, so it lives as long as the hub does.
        var idleTimer = AdScreens.IdleCountdown();
        var hub = new PluginCallBacksManager { toastMsg = Notices.NoVideoToast, idleAdPrefabe = idleTimer };
        return new SceneObject("RewardHub", hub, idleTimer);
    }

    /// <summary>
    /// The popup is switched off before it is attached, so it does not show at start; the manager's
    /// reference is the way to it.
    /// </summary>
    static SceneObject Connectivity() => new("Connectivity",
        new DDOL(),
        Notices.NoInternet().Inactive().As(out var popup),
        new InternetConnectivityManager { noInternetPopup = popup });

    static SceneObject MenuLoader() => new("MenuLoader",
        new AddressableLoader { assetDataAddressables = ContentTables.Assets() },
        ContentTables.MenuLoader(UnlockAll),
        new GameModeManager());

    static SceneObject SoundEffects()
    {
        // The node must exist before the manager's initialiser runs, as each call to Source adds a
        // speaker to it on the way. The manager itself goes on last, with its speakers already in
        // place. Fields filled through Source have a speaker of their own and can sound together;
        // the rest are bare sounds.
        var node = new SceneObject("SoundEffects");
        return node.With(new SoundEffectManager
        {
            menuSound = Source(SoundBank.MenuTune, loops: true),
            matchBgSound = Source(SoundBank.CrowdMurmur, loops: true),
            roundUpSound = Source(SoundBank.RoundUp),
            goalCelebrationSound = Source(SoundBank.Cheer),
            finalTimeSound = Source(SoundBank.FinalWhistle),
            drumBeat = Source(SoundBank.DrumBeat),
            drumBass = Source(SoundBank.DrumBass),
            failedLevel = Source(SoundBank.Lose),
            Effects = Source(null),
            goodSave = SoundBank.GoodSave,
            whislteSound = SoundBank.Whistle,
            passSound = SoundBank.Pass,
            typeWriterSound = SoundBank.Typewriter,
            kickSound = SoundBank.Kick,
            kick2 = SoundBank.PowerKick,
            skitSound = SoundBank.Squeak,
            metalSound = SoundBank.Post,
            deathSound = SoundBank.Fall,
            eventSound = SoundBank.Button,
        });

        // Adds the speaker and hands it back, so one call both attaches it and fills the field. A
        // null sound gives a speaker with nothing to play yet, as for Effects.
        Speaker Source(Sound? sound, bool loops = false) => node.Add(new Speaker { Sound = sound, Loops = loops });
    }

    /// <summary>
    /// The speaker starts without a sound; the controller holds it together with the two tunes.
    /// </summary>
    static SceneObject MenuMusic() => new SceneObject("MenuMusic",
        new Speaker { Loops = true }.As(out var speaker),
        new MenuMusicController { Speaker = speaker, menuMusicLoop = [SoundBank.MenuTune, SoundBank.FastTune] }).Tagged(Tags.MenuMusic);
}
