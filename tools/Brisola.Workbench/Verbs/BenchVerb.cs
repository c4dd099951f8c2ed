/*
 * Measures bot matches and returns an Outcome that succeeds when no errors were reported. Run
 * picks the staging, the drawing or, by default, the undrawn rules. MeasureRules boots one game,
 * plays warm-up matches, then adds up each frame's time and bytes through the shared FrameMeter
 * during the measured matches. Handlers stay subscribed to that meter, so each figure is taken
 * before later work can add to it.
 */
using System.CommandLine;
using System.Diagnostics;
using Brisola.Workbench.Bots;

namespace Brisola.Workbench.Verbs;

sealed partial class BenchVerb() : Verb("bench", "Measures the game's speed in a bot match.", Windowed, Medium, Size, StagingOnly)
{
    const int WarmUpMatches = 2, MeasuredMatches = 3;

    static readonly Option<bool> Windowed = new("--window")
    {
        Description = "Measures the drawing, and what the HUD covers, at --size. floorMs is the match's frame without its figures: the "
            + "hall and court alone, drawn from the match camera's own views, with no footballer, ball or HUD.",
    };
    static readonly Option<bool> Medium = new("--medium") { Description = "With --window: medium quality, whatever the machine would choose." };

    /// <summary>
    /// Also false while there is no match, as the pattern fails on null.
    /// </summary>
    static bool IsOpenPlay => CoreGame.inGame is { state: InGameState.PLAYING, isGoalScored: false };

    /// <summary>
    /// The staging option wins when both it and the window option are given.
    /// </summary>
    protected override Outcome Run() => Value(StagingOnly) ? MeasureStaging() : Value(Windowed) ? MeasureDrawing() : MeasureRules();

    Outcome MeasureRules()
    {
        using var game = NewGame();
        var meter = new FrameMeter(game);
        var bootOverWaits = MeasureBoot(game, meter);

        // The warm-up is not timed, so it may also watch the feet.
        IReadOnlyDictionary<string, object> footSlide;
        using (var feet = new FootSlideMeter(game))
        {
            for (var match = 0; match < WarmUpMatches; match++)
                PlayMatch(game);
            footSlide = feet.Figures;
        }

        var (frames, seconds, openFrames, openBytes, wasOpenPlay) = (0, 0.0, 0, 0L, false);
        // Subscribed only now, so that boot and warm-up frames stay out of the totals.
        meter.Measured += (took, bytes) =>
        {
            (frames, seconds) = (frames + 1, seconds + took);
            // Bytes count only if play was open after both the previous frame and this one, which
            // leaves out the frame that starts play and the one that scores.
            if (wasOpenPlay && IsOpenPlay)
                (openFrames, openBytes) = (openFrames + 1, openBytes + bytes);
            wasOpenPlay = IsOpenPlay;
        };
        for (var match = 0; match < MeasuredMatches; match++)
            PlayMatch(game);
        // Game time over measured time: with a frame length of 0.02, 5000 frames taking 2 seconds
        // give 50.
        var (realTimeFactor, bytesPerFrame) = (frames * Clock.FrameLength / seconds, (double)openBytes / openFrames);
        // Comes after the division above, because the handler goes on counting the frames that the
        // screens take.
        var screens = TimeScreens(game);

        var errors = ReportErrors(game);
        return new Outcome(errors == 0, new
        {
            RealTimeFactor = Math.Round(realTimeFactor),
            BytesPerFrame = Math.Round(bytesPerFrame, 1),
            BootOverWaits = Math.Round(bootOverWaits, 2),
            Screens = screens,
            FootSlide = footSlide,
            Errors = errors,
        });
    }

    /// <summary>A returning player's way to the home screen. At real speed, only a frame's overrun would add to the fixed waits.</summary>
    static double MeasureBoot(GameDriver game, FrameMeter meter)
    {
        game.Store("ISPrivacyPolicyManged", 1);
        game.Store(GameConstants.TutorialKey, 1);
        game.Store("mySelectedTeam1", "RAM");
        game.Boot();
        using var process = Process.GetCurrentProcess();
        // Starts from the wall time between the process's start and the end of Boot, so the
        // runtime's own start counts too. After that a frame adds only its excess: with a length
        // of 0.02, one that took 0.05 adds 0.03 and one that took 0.01 adds nothing.
        var overrun = (DateTime.Now - process.StartTime).TotalSeconds;
        meter.Measured += (took, _) => overrun += Math.Max(0, took - Clock.FrameLength);
        game.Until(() => game.FindControl("Continue") is not null, 60);
        game.Click("Continue");
        game.Until(() => Scene.Find<MainMenuListener>() is not null);
        return overrun;
    }

    /// <summary>
    /// Boots the match scene afresh with a new bot each time. A stall throws, so the bench then
    /// returns no figures.
    /// </summary>
    static void PlayMatch(GameDriver game)
    {
        game.Boot(SceneNames.Match);
        if (!new Bot(game).PlayWholeMatch())
            throw new DriverException($"The match stalled.\n{game.Dump()}");
    }
}
