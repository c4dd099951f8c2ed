using System.Diagnostics;
using Brisola.Resources.Hall;
using Brisola.Window;
using Brisola.Workbench.Bots;

namespace Brisola.Workbench.Verbs;

sealed partial class BenchVerb
{
    const int WarmUpSeconds = 6, MeasuredSeconds = 60, FloorFrames = 120;

    Outcome MeasureDrawing()
    {
        VirtualScreen.EnsureDisplay();
        var (width, height) = WindowSize();
        using var window = GameWindow.Open(width, height);
        using var game = NewGame();
        game.Resize(width, height);
        game.Device = game.Device with { GraphicsMemoryMb = Value(Medium) ? game.Device.GraphicsMemoryMb : window.GraphicsMemoryMb };
        var isDrawn = true;
        game.AfterFrame += () =>
        {
            if (!isDrawn)
                return;
            window.Draw(game.World);
            window.WaitForGpu();
        };
        var (times, drawCalls, triangles) = (new List<double>(), 0, 0);
        new FrameMeter(game).Measured += (took, _) =>
        {
            times.Add(took * 1000);
            (drawCalls, triangles) = (Math.Max(drawCalls, window.Statistics.DrawCalls), Math.Max(triangles, window.Statistics.Triangles));
        };

        // A player's start paints the slow textures while the title shows, and the match finds them ready. The first match's lessons
        // are behind him.
        game.Store(GameConstants.TutorialKey, 1);
        game.Boot(SceneNames.Match);
        Display.PaintAhead(Arena.LargeTextures(court: 0));
        var bot = new Bot(game);
        using var cover = new PlayCoverMeter(game);
        bot.Play(WarmUpSeconds);
        times.Clear();
        cover.Clear();
        (drawCalls, triangles) = (0, 0);
        bot.Play(MeasuredSeconds);
        var (match, mostCalls, mostTriangles, covered) = (times.Order().ToArray(), drawCalls, triangles, CoverFigures(cover));

        game.Stage(BareFloor);
        game.Step(FloorFrames / 4);
        times.Clear();
        game.Step(FloorFrames);

        // Last, as the screens' first openings paint their art, which would count against the match.
        var screens = TimeScreens(game);
        isDrawn = false;
        var clutter = MeasureClutter(game);

        using var process = Process.GetCurrentProcess();
        var errors = ReportErrors(game);
        return new Outcome(errors == 0, new
        {
            FrameMs = Math.Round(match.Average(), 2),
            FrameP99Ms = Math.Round(match[match.Length * 99 / 100], 2),
            FloorMs = Math.Round(times.Average(), 2),
            DrawCalls = mostCalls,
            Triangles = mostTriangles,
            PeakMb = process.PeakWorkingSet64 >> 20,
            Quality = Display.Quality.ToString(),
            Screens = screens,
            Cover = covered,
            Clutter = clutter.Share,
            StagedFrames = clutter.Frames,
            StagedShots = clutter.Shots,
            ClutteredBy = clutter.Causes,
            Errors = errors,
        });
    }

    /// <summary>The court's boards alone, from the match camera at a kick-off.</summary>
    static IEnumerable<SceneObject> BareFloor()
    {
        var hall = Arena.Build(Courts.NewFloor());
        var floor = hall.GetNamed("Floor");
        foreach (var part in hall.SelfAndDescendants())
            part.Active = floor.IsWithin(part);
        return [hall, Gallery.Props.Viewpoint(new Vector3(17, 11.5f, 0), Vector3.Zero, CameraController.PlayFieldOfView)];
    }
}
