using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Brisola.Engine;

/// <summary>All that a <see cref="World"/> takes from outside.</summary>
public sealed record WorldOptions
{
    public int Seed { get; init; }
    public ContentCatalog Content { get; init; } = new();
    public TimeProvider WallClock { get; init; } = TimeProvider.System;
    public ILogger Logger { get; init; } = NullLogger.Instance;
    public DeviceFacts Device { get; init; } = new();

    /// <summary>Where the save and the log go. With none, everything stays in memory.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Where one line says that the data folder cannot be written, since the log that would say so lives in it.</summary>
    public TextWriter LastResort { get; init; } = TextWriter.Null;
}
