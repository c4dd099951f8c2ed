using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Brisola.Resources;

/// <summary>How the game is started, by the program, the workbench or a test.</summary>
public sealed record LaunchOptions
{
    /// <summary>Where the save, the settings, the log and the analytics file go. Left out, it is the user's data folder.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; }

    /// <summary>The scene to start in. Left out, the game boots from its first scene.</summary>
    public string? Scene { get; init; }

    /// <summary>Opens every mode and level, in a save of its own unless <see cref="DataFolder"/> is given.</summary>
    public bool UnlockAll { get; init; }

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>Hears all that goes into the log file, and goes on hearing when that cannot be written.</summary>
    public ILogger Logger { get; init; } = NullLogger.Instance;

    public DeviceFacts Device { get; init; } = new();

    /// <summary>Where one line says that the data folder cannot be written: standard error for the program.</summary>
    public TextWriter LastResort { get; init; } = TextWriter.Null;

    internal string SaveFolder => DataFolder ?? Path.Join(UserData, "Brisola", UnlockAll ? "unlocked" : null);

    static string UserData =>
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
}
