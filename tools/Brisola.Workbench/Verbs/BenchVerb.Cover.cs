using System.CommandLine;

namespace Brisola.Workbench.Verbs;

// What a player sees of open play in the window: how often the HUD covers it, and whether the controlled footballer can always be found.
sealed partial class BenchVerb
{
    static readonly Option<string> Size = new("--size") { Description = "With --window: the window's size.", DefaultValueFactory = _ => "1280x720" };

    (int Width, int Height) WindowSize() =>
        Value(Size).Split('x') is [var across, var up]
        && int.TryParse(across, out var width) && int.TryParse(up, out var height) && width > 0 && height > 0
            ? (width, height)
            : throw new DriverException("Give the size as WIDTHxHEIGHT, such as 1024x768.");

    static object CoverFigures(PlayCoverMeter meter) => new
    {
        meter.HudCover,
        meter.MarkerMissing,
        meter.RingMissing,
        meter.GoalOutOfView,
        OpenPlayFrames = meter.Frames,
        // Copies: the meter goes on counting after the measured play.
        CoveredBy = meter.CoveredBy.ToDictionary(),
        UnringedWhile = meter.UnringedWhile.ToDictionary(),
    };
}
