/*
 * Checks when the player is warned that progress is not saved or that the save was damaged. Each
 * test spoils the game's folder before the first boot, then watches which texts show. A folder put
 * under a file's name makes that file impossible to write, without touching permissions.
 */
namespace Brisola.Game.Tests;

public sealed class StorageNoticeTests : GameTest
{
    const string Notice = "Progress is not being saved";
    const string Lost = "Your save was damaged, so the game starts afresh";

    [Fact]
    public void ThePlayerIsToldOnceAndPlaysOn()
    {
        Directory.CreateDirectory(Path.Join(Game.Folder, "brisola.lock"));
        Game.Stage(() => []);
        Game.Stage(() => []);
        Game.Expect(Notice);
        Game.Until(() => !Game.Shows(Notice));

        // Storing and staging again after the notice has gone gives it every reason to come back.
        Game.Store("coins", 1);
        Game.Stage(() => []);
        Game.Step();
        Game.ExpectNot(Notice);
    }

    /// <summary>A file the game writes only for people to edit holds no progress: failing to write it must not claim that progress is lost.</summary>
    [Theory]
    [InlineData(OfflineRemoteConfig.FileName)]
    [InlineData(SettingsFile.Name)]
    public void AnUnwritableFileOfSettingsIsNoAlarm(string file)
    {
        Directory.CreateDirectory(Path.Join(Game.Folder, file));
        Game.Boot();
        Game.Until("Your privacy");
        Game.Store("coins", 7);
        // Flushing writes the store now, so the check below reads progress from the disk and not
        // from memory.
        PreferenceStore.Flush();
        Game.Wait(1);

        Game.ExpectNot(Notice);
        Assert.Contains("\"coins\": 7", File.ReadAllText(Path.Join(Game.Folder, PreferenceStore.FileName)));
    }

    [Fact]
    public void ASaveDamagedAlongWithItsLastGoodCopyIsToldOnce()
    {
        // Both copies break off inside the object, so neither can be parsed and there is nothing
        // to recover from.
        foreach (var copy in (string[])[PreferenceStore.FileName, PreferenceStore.FileName + ".bak"])
            File.WriteAllText(Path.Join(Game.Folder, copy), "{ \"COINS_KEY\": 15");
        Game.Boot();
        Game.Until(Lost, 5);
        Game.Until("Your privacy");
        Game.Until(() => !Game.Shows(Lost));

        Game.Restart();
        Game.Until("Your privacy");
        Game.Wait(1);
        Game.ExpectNot(Lost);
        // One file set aside for each damaged copy; the second start must add no more.
        Assert.Equal(2, Directory.GetFiles(Game.Folder, "*.damaged-*").Length);
    }
}
