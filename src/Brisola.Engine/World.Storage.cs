/*
 * Opens the save folder, log and preferences as the world's constructor ends; Abandon, where
 * Dispose also finishes, closes log and folder.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brisola.Engine;

public sealed partial class World
{
    /// <summary>The host may correct these once its window is open, before the first frame.</summary>
    public DeviceFacts DeviceFacts { get; set; }

    internal SaveFolder Folder { get; private set; }
    internal Preferences Preferences { get; private set; }
    internal LogFile? LogFile { get; private set; }

    [MemberNotNull(nameof(Folder), nameof(Preferences))]
    void OpenStorage(string? path, TextWriter lastResort)
    {
        Folder = new SaveFolder(path, lastResort);
        Folder.Claim();
        // Must follow the claim; without ownership LogFile stays null.
        if (Folder.IsOurs)
            LogFile = new LogFile(Folder.PathOf(LogFile.Name), WallClock);
        Preferences = new Preferences(Folder);
    }

    /// <summary>
    /// Abandon calls this even when the world has already ended, so both disposals can run twice.
    /// </summary>
    void CloseStorage()
    {
        LogFile?.Dispose();
        Folder.Dispose();
    }
}
