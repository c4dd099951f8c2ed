/*
 * Checks the sound setting and the muting for an ad by listing the speakers that are playing below
 * the SoundEffectManager's node, so a sound counts only if it comes from a Speaker there.
 */
namespace Brisola.Game.Tests.State;

public sealed class SoundTests : GameTest
{
    static SoundEffectManager Sounds => SoundEffectManager.mInstance!;

    [Fact]
    public void TheSettingStopsTheLoopsAndKeepsAnythingFromStarting()
    {
        Game.Boot("AdTest");
        Sounds.playMenuBackgroundSound();
        Sounds.playMatchBackgroundSound();
        // Starting the match loop must stop the menu loop, so one speaker is left.
        Assert.Equal([Sounds.matchBgSound], Playing());

        Sounds.MusicStatus();
        Sounds.playMenuBackgroundSound();
        Sounds.playWhislteSound();
        Sounds.playGoalSound();
        Sounds.playDrumBeatSound();
        Sounds.SetAudioOn();
        Assert.Empty(Playing());

        Sounds.MusicStatus();
        Sounds.playGoalSound();
        // The menu loop was the last one asked for, and it returns although the request came while
        // the sound was off.
        Assert.Equal([Sounds.menuSound], Playing());
    }

    [Fact]
    public void MutingForAnAdIsNotStored()
    {
        Game.Boot("AdTest");
        Sounds.playMenuBackgroundSound();
        PluginCallBacksManager.instance!.OnFullScreenAdShown();
        Assert.Empty(Playing());

        // The restart reads the setting from the save, where the ad's muting must have left no
        // trace.
        Game.Restart("AdTest");
        Assert.True(ControllerScript.isSoundOn());
    }

    static List<Speaker> Playing() => [.. Sounds.Node.AllBelow<Speaker>().Where(speaker => speaker.IsPlaying)];
}
