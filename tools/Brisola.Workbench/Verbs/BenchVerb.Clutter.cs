using System.CommandLine;
using Brisola.Workbench.Bots;

namespace Brisola.Workbench.Verbs;

sealed partial class BenchVerb
{
    const int StagedMatches = 3;

    const string Entrance = "Entrance";

    static readonly Option<bool> StagingOnly = new("--staging") { Description = "Only the clutter of the cut-scenes and celebrations, without a window." };

    Outcome MeasureStaging()
    {
        using var game = NewGame();
        var (share, frames, shots, causes) = MeasureClutter(game);
        var errors = ReportErrors(game);
        return new Outcome(errors == 0, new { Clutter = share, StagedFrames = frames, StagedShots = shots, ClutteredBy = causes, Errors = errors });
    }

    /// <summary>
    /// The bot skips most celebrations, as a player does: these are watched to the end, three goals a side in a match of their own,
    /// one for each way of celebrating, each scored from a ball sent off past the keeper.
    /// </summary>
    static void WatchGoals(GameDriver game)
    {
        foreach (var byUser in new[] { true, false })
        {
            var core = game.KickOff();
            foreach (var striker in (byUser ? core.players : core.opponents).Skip(1))
                game.ScoreAndPlayOn(core, striker);
        }
    }

    /// <summary>
    /// The walk-out, then whole matches from the cut-scene before them to the one after, then watched goals, undrawn: only the cameras and
    /// the figures count.
    /// </summary>
    static (double Share, int Frames, IReadOnlyDictionary<string, string> Shots, IReadOnlyDictionary<string, string> Causes) MeasureClutter(GameDriver game)
    {
        using var meter = new ClutterMeter(game);
        game.Boot(Entrance);
        game.Until(() => Scene.Name != Entrance, 40);
        for (var match = 0; match < StagedMatches; match++)
        {
            game.Boot(SceneNames.PreMatch);
            game.Until(() => Scene.Name == SceneNames.Match, 30);
            if (!new Bot(game).PlayWholeMatch())
                throw new DriverException($"The match stalled.\n{game.Dump()}");
            game.Wait(2);
        }

        WatchGoals(game);

        return (Math.Round(meter.Share, 4), meter.Frames, meter.Shots, meter.Causes);
    }
}
