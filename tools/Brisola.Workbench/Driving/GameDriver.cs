using Brisola.Resources;
using Microsoft.Extensions.Time.Testing;

namespace Brisola.Workbench.Driving;

/// <summary>The game did not do what the driver asked for or waited for.</summary>
public sealed class DriverException(string message) : Exception(message);

/// <summary>
/// Runs the real game frame by frame, as fast as the processor allows, and plays it through pointer and keys.
/// Every boot is as fresh as a new process; only the data folder and the wall clock carry over.
/// </summary>
/// <param name="dataFolder">Left out, it is a temporary folder that goes with the driver.</param>
public sealed partial class GameDriver(int seed = 1, string? dataFolder = null) : IDisposable
{
    static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(Clock.FrameLength);

    readonly CollectedLog _log = new();
    World? _world;
    int _stagesBuilt;

    /// <summary>Where a bot looks and acts. It may use only what runs no frames, like <see cref="Hold"/> and <see cref="Tap"/>.</summary>
    public event Action? BeforeFrame;

    public event Action? AfterFrame;

    public int Seed => seed;
    public string Folder { get; } = dataFolder ?? Directory.CreateTempSubdirectory("brisola-").FullName;

    /// <summary>Moves on with the frames. Advance it to come back another day.</summary>
    public FakeTimeProvider WallClock { get; } = new(new DateTimeOffset(2026, 3, 2, 10, 0, 0, TimeSpan.Zero));

    /// <summary>Takes effect at the next boot.</summary>
    public bool UnlockAll { get; set; }

    /// <summary>Takes effect at the next boot. The same everywhere, so that no run depends on the machine.</summary>
    public DeviceFacts Device { get; set; } = new() { MemoryMb = 8192, GraphicsMemoryMb = 2048, SystemText = "Workbench" };

    public List<Uri> OpenedAddresses { get; } = [];

    /// <summary>The errors logged over all boots, with their stack traces.</summary>
    public List<string> Errors => _log.Errors;

    /// <summary>The latest lines of the log, of any level.</summary>
    public IReadOnlyCollection<string> LogLines => _log.Lines;

    /// <summary>Seconds of frames run over all boots, whatever the time scale.</summary>
    public double Elapsed { get; private set; }

    public bool IsRunning => _world is not null;
    public World World => _world ?? throw new DriverException("The game is not running.");

    /// <summary>Starts the program, at its beginning or straight in a scene, and runs until that scene has been loaded.</summary>
    public void Boot(string? scene = null)
    {
        Launch(scene);
        Step();
    }

    /// <summary>Shows a scene of just these objects. A running game's surviving managers stay; otherwise it starts without any.</summary>
    public void Stage(Func<IEnumerable<SceneObject>> build)
    {
        if (!IsRunning)
            Launch(scene: null);
        var name = $"Stage {++_stagesBuilt}";
        World.Content.AddScene(name, build);
        Scene.Load(name);
        Step();
    }

    /// <summary>Quits in good order, as closing the window does.</summary>
    public void Quit()
    {
        _world?.Dispose();
        _world = null;
    }

    /// <summary>Ends the program as a crash would: what was not saved is lost.</summary>
    public void Kill()
    {
        _world?.Abandon();
        _world = null;
    }

    /// <summary>Quits in good order and starts again.</summary>
    public void Restart(string? scene = null) => Boot(scene);

    /// <summary>Stores an int, a float or a string, whether or not the game is running.</summary>
    public void Store(string key, object value) => WithStore(() =>
    {
        switch (value)
        {
            case int whole: PreferenceStore.Write(key, whole); break;
            case float number: PreferenceStore.Write(key, number); break;
            default: PreferenceStore.Write(key, (string)value); break;
        }
    });

    /// <summary>The int, float or string under a key, or null. While the game is not running, this is what the disk holds.</summary>
    public object? Stored(string key)
    {
        object? value = null;
        WithStore(() => value = PreferenceStore.All.GetValueOrDefault(key));
        return value;
    }

    /// <summary>Every stored value; while the game is not running, what the disk holds.</summary>
    public Dictionary<string, object> StoredValues()
    {
        Dictionary<string, object> values = [];
        WithStore(() => values = new(PreferenceStore.All));
        return values;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            BeforeFrame?.Invoke();
            WallClock.Advance(FrameLength);
            Elapsed += Clock.FrameLength;
            World.RunFrame();
            AfterFrame?.Invoke();
        }
    }

    /// <summary>Real seconds, whatever the time scale.</summary>
    public void Wait(float seconds) => Step(FramesIn(seconds));

    /// <summary>Runs until <paramref name="condition"/> holds, and says whether it did in time.</summary>
    public bool TryUntil(Func<bool> condition, float seconds)
    {
        for (var frames = FramesIn(seconds); !condition(); frames--)
        {
            if (frames == 0)
                return false;
            Step();
        }

        return true;
    }

    public void Dispose()
    {
        Quit();
        if (dataFolder is null && Directory.Exists(Folder))
            Directory.Delete(Folder, recursive: true);
    }

    static int FramesIn(float seconds) => Math.Max(0, (int)MathF.Round(seconds / Clock.FrameLength));

    void Launch(string? scene)
    {
        Quit();
        FreshProcess.Reset();
        _lastClick = default;
        _world = BrisolaGame.Start(new LaunchOptions
        {
            DataFolder = Folder,
            Seed = seed,
            Scene = scene,
            UnlockAll = UnlockAll,
            WallClock = WallClock,
            Logger = _log,
            Device = Device with { OpenAddress = OpenedAddresses.Add },
        });
        _world.ScreenSize = WindowSize;
    }

    void WithStore(Action use)
    {
        using var borrowed = IsRunning ? null : new World(new WorldOptions { DataFolder = Folder, Logger = _log });
        use();
    }
}
