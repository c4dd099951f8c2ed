/*
 * Runs PreferenceStore, DataFolder, Log and Device against a real temporary folder that each test
 * gets for itself. The stores are reached through static members, so they work for whichever World
 * was started last, and Start stands in for launching the game again over the same files.
 * Disposing the world first makes that a clean quit; calling Start alone makes it a crash. The
 * class is also the world's logger, so tests can read back what the player's log would say.
 */
using Microsoft.Extensions.Logging;

namespace Brisola.Engine.Tests.Storage;

public sealed class StoreTests : IDisposable, ILogger
{
    readonly string _folder = Directory.CreateTempSubdirectory("brisola-").FullName;
    /// <summary>
    /// Lines that the world sends through ILogger land here, while _lastResort catches what goes to
    /// the writer of last resort; the failure test expects a different message in each.
    /// </summary>
    readonly List<string> _log = [];
    readonly StringWriter _lastResort = new();
    World _world;

    public StoreTests() => _world = Start();

    string SaveFile => Path.Join(_folder, PreferenceStore.FileName);

    /// <summary>
    /// The world goes first because ending it can still write values, as the quit case below shows;
    /// the folder must exist until then.
    /// </summary>
    public void Dispose()
    {
        _world.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void ValuesKeepTheirTypeAcrossARestart()
    {
        // Serves as both key and value, so quotes, a line break, a backslash and characters beyond
        // ASCII must survive in either place.
        const string Awkward = "\"quoted\"\n\\ naïve ⚽";
        PreferenceStore.Write("int", int.MinValue);
        PreferenceStore.Write("whole float", 3f);
        PreferenceStore.Write("tiny", 1.2345678e-20f);
        PreferenceStore.Write("not a number", float.NaN);
        PreferenceStore.Write(Awkward, Awkward);
        PreferenceStore.Write("removed", 1);
        // Puts "removed" into the file before it is removed, so the removal itself has to be saved
        // when the world is disposed. Without this flush the value might never have reached the
        // disk and the test would prove nothing.
        PreferenceStore.Flush();
        PreferenceStore.Remove("removed");
        _world.Dispose();
        Start();

        Assert.Equal(int.MinValue, PreferenceStore.ReadInt("int"));
        Assert.Equal((3f, 1.2345678e-20f), (PreferenceStore.ReadFloat("whole float"), PreferenceStore.ReadFloat("tiny")));
        Assert.Equal(Awkward, PreferenceStore.ReadText(Awkward));
        // NaN is dropped rather than kept, so after the restart its key is absent.
        Assert.False(PreferenceStore.Has("removed") || PreferenceStore.Has("not a number"));
        // A read of the wrong type yields the caller's default: 3f comes back as a float, so
        // ReadInt gives 7 and not 3, though the value is whole.
        Assert.Equal((7, 7f), (PreferenceStore.ReadInt("whole float", 7), PreferenceStore.ReadFloat("int", 7)));
        Assert.Equal("7", PreferenceStore.ReadText("int", "7"));
    }

    /// <summary>
    /// Only quitting destroys the surviving Writer, whose last write of 6 must still be saved; a
    /// scene change or a loss of focus saves the 5. With "nothing" a frame passes, the next Start
    /// ends the world as a crash, and the unsaved value reads as 0.
    /// </summary>
    [Theory]
    [InlineData("scene change", 5)]
    [InlineData("focus loss", 5)]
    [InlineData("quit", 6)]
    [InlineData("nothing", 0)]
    public void UnflushedValuesAreSavedOn(string occasion, int expected)
    {
        Scene.Add(new SceneObject("Writer", new WritesWhenDestroyed())).SurviveSceneLoads();
        PreferenceStore.Write("coins", 5);
        switch (occasion)
        {
            case "scene change": Scene.Load("Other"); break;
            case "focus loss": _world.SetFocus(false); break;
            case "quit": _world.Dispose(); break;
        }

        if (occasion != "quit")
            _world.RunFrame();
        Start();
        Assert.Equal(expected, PreferenceStore.ReadInt("coins"));
    }

    [Fact]
    public void NothingIsWrittenWhenNothingChanged()
    {
        Save(1);
        // With the file gone, a second save of the same value would recreate it if the store wrote
        // regardless of changes.
        File.Delete(SaveFile);
        Save(1);
        Assert.False(File.Exists(SaveFile));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"coins\": 2")]
    [InlineData("[2]")]
    [InlineData("\0\0\0\0")]
    public void ADamagedSaveIsSetAsideAndTheLastGoodCopyLoaded(string damage)
    {
        // The second save turns the first into the last good copy, so damage to the file holding 2
        // brings back 1.
        Save(1);
        Save(2);
        for (var round = 0; round < 2; round++)
        {
            File.WriteAllText(SaveFile, damage);
            Start();
            Assert.Equal(1, PreferenceStore.ReadInt("coins"));
            // Must leave the last good copy at 1: the second round damages the file that now holds
            // 3 and expects 1 again.
            Save(3);
        }

        // Both rounds leave a file of their own with the damaged content unaltered, so the second
        // must not overwrite the first.
        Assert.Equal([damage, damage], Directory.GetFiles(_folder, "*.damaged-*").Select(File.ReadAllText));
        Assert.Contains("last good copy", File.ReadAllText(Path.Join(_folder, "brisola.log")));
    }

    /// <summary>With nothing left to load, the player must hear that his save is gone, once, and both copies stay for a rescue.</summary>
    [Theory]
    [InlineData("the save and its last good copy", 2)]
    [InlineData("the only save", 1)]
    public void ASaveLostBeyondItsLastGoodCopyIsToldOnce(string damaged, int copies)
    {
        Save(1);
        if (copies == 2)
            Save(2);
        // The wildcard takes in the last good copy beside the save, so after two saves both are
        // cut short and after one save only the save is.
        foreach (var file in Directory.GetFiles(_folder, PreferenceStore.FileName + "*"))
            File.WriteAllText(file, "{ \"coins\": ");
        Start();
        var told = 0;
        DataFolder.WhenLost(PreferenceStore.FileName, () => told++);
        // Adds 10 so that a loss reported for the wrong file shows in the total: one right call
        // gives 1, a stray one 11.
        DataFolder.WhenLost(PreferenceStore.FileName + ".other", () => told += 10);
        _world.RunFrame();
        Save(3);
        _world.RunFrame();

        Assert.True(told == 1, $"Told {told} times of {damaged}.");
        Assert.Equal(copies, Directory.GetFiles(_folder, "*.damaged-*").Length);
        // The save of 3 is sound by now, so this start has no loss to report and told stays at 1.
        Start();
        DataFolder.WhenLost(PreferenceStore.FileName, () => told++);
        _world.RunFrame();
        Assert.Equal((3, 1), (PreferenceStore.ReadInt("coins"), told));
    }

    [Fact]
    public void ValuesOfNoKnownTypeDoNotSpoilTheRest()
    {
        // None of the first four fits a stored type: 1e99 is a number but exceeds what a float can
        // hold. Encoding.UTF8 also puts a byte order mark in front, which the loader must accept.
        File.WriteAllText(SaveFile, """{ "a": true, "b": [1], "c": null, "d": 1e99, "coins": 4 }""", System.Text.Encoding.UTF8);
        Start();
        Assert.Equal(["coins"], PreferenceStore.All.Keys);
    }

    [Theory]
    [InlineData("no folder can be made")]
    [InlineData("the disk refuses")]
    [InlineData("another copy is running")]
    public void WithoutSavingTheGameGoesOnAndIsToldOnce(string trouble)
    {
        Save(1);
        _world.Dispose();
        var before = File.ReadAllText(SaveFile);
        // Holds the lock file open without sharing, as a second running game would. The file has
        // to exist already, which is why a world has run in this folder first.
        using var otherCopy = trouble == "another copy is running"
            ? new FileStream(Path.Join(_folder, "brisola.lock"), FileMode.Open, FileAccess.Write, FileShare.None)
            : null;
        // A directory where the temporary file should go makes the write fail although the folder
        // itself is usable.
        if (trouble == "the disk refuses")
            Directory.CreateDirectory(SaveFile + ".tmp");
        Start(trouble == "no folder can be made" ? Path.Join(SaveFile, "below a file") : _folder);

        var told = 0;
        DataFolder.WhenSavingFails(() => told++);
        // Two failing saves with a frame after each must lead to one call of the callback, not
        // two.
        foreach (var coins in new[] { 2, 3 })
        {
            Save(coins);
            _world.RunFrame();
        }

        // Data that cannot reach the disk still has to be readable for the rest of the session.
        DataFolder.Write("table", [9]);
        Assert.Equal(new byte[] { 9 }, DataFolder.Read("table", bytes => bytes));
        Assert.Equal((3, 1), (PreferenceStore.ReadInt("coins"), told));
        Assert.Single(_log, line => line.Contains("not being saved"));
        Assert.Single(_lastResort.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries), line => line.Contains("does not save"));
        _world.Dispose();
        // Checked after the world has ended, since quitting saves too and must not touch the
        // earlier file either.
        Assert.Equal(before, File.ReadAllText(SaveFile));
    }

    [Fact]
    public void TheLogStaysBoundedAndKeepsTheLatest()
    {
        // Writes about 4 MB in lines of some 1,005 characters. The upper bound shows that old
        // lines are discarded, the lower one that a good stretch of history is kept.
        for (var i = 0; i < 4000; i++)
            Log.Info($"{new string('x', 1000)} {i}");
        _world.Dispose();

        Assert.InRange(new DirectoryInfo(_folder).GetFiles("*.log*").Sum(file => file.Length), 500_000, 1_100_000);
        Assert.EndsWith(" 3999", File.ReadLines(Path.Join(_folder, "brisola.log")).Last());
    }

    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("market://details?id=1", false)]
    public void OnlyWebAddressesAreOpened(string address, bool expected)
    {
        var opened = false;
        // Replaces the device's way of opening an address with a flag, so nothing is really opened
        // during the test.
        _world.DeviceFacts = new DeviceFacts { OpenAddress = _ => opened = true };
        Device.OpenAddress(address);
        Assert.Equal(expected, opened);
    }

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    bool ILogger.IsEnabled(LogLevel logLevel) => true;

    void ILogger.Log<TState>(LogLevel level, EventId id, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
        _log.Add(formatter(state, exception));

    /// <summary>
    /// Flushing at once makes each call a save of its own, which the tests rely on when they count
    /// copies and failures.
    /// </summary>
    static void Save(int coins)
    {
        PreferenceStore.Write("coins", coins);
        PreferenceStore.Flush();
    }

    /// <summary>A new world ends the running one as a crash would.</summary>
    World Start(string? folder = null) => _world = new World(new WorldOptions
    {
        DataFolder = folder ?? _folder,
        Logger = this,
        LastResort = _lastResort,
        Content = new ContentCatalog().AddScene("Other", () => []),
    });

    /// <summary>
    /// Writes during destruction, the latest moment a component can, and with a value unlike the
    /// test's own 5 so that the two saves can be told apart.
    /// </summary>
    sealed class WritesWhenDestroyed : Component
    {
        protected override void OnDestroyed() => PreferenceStore.Write("coins", 6);
    }
}
