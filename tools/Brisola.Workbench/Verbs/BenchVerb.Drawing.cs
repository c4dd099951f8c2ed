using System.Diagnostics;
using Brisola.Resources.Hall;
using Brisola.Window;
using Brisola.Workbench.Bots;

namespace Brisola.Workbench.Verbs;

sealed partial class BenchVerb
{
    /// <summary>The floor replays every tenth view of the measured match.</summary>
    const int WarmUpSeconds = 6, MeasuredSeconds = 60, FloorWarmUpFrames = 30, ViewsPerFloorFrame = 10;

    /// <summary>Where the match's camera stood and how it looked, for the floor to look the same way.</summary>
    readonly record struct View(Vector3 Position, Quaternion Rotation, float FieldOfView, float Near, float Far, float KeepsWidthOf);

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
        var (times, drawCalls, triangles, views) = (new List<double>(), 0, 0, new List<View>());
        new FrameMeter(game).Measured += (took, _) =>
        {
            times.Add(took * 1000);
            (drawCalls, triangles) = (Math.Max(drawCalls, window.Statistics.DrawCalls), Math.Max(triangles, window.Statistics.Triangles));
            if (Camera.Shown is { } camera)
                views.Add(new View(camera.Node.Position, camera.Node.Rotation, camera.FieldOfView, camera.Near, camera.Far, camera.KeepsWidthOf));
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
        views.Clear();
        (drawCalls, triangles) = (0, 0);
        bot.Play(MeasuredSeconds);
        var (match, mostCalls, mostTriangles, covered) = (times.Order().ToArray(), drawCalls, triangles, CoverFigures(cover));
        var floor = MeasureFloor(game, [.. views.Where((_, index) => index % ViewsPerFloorFrame == 0)], times);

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
            FloorMs = floor,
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

    /// <summary>
    /// The match's own cost without its figures: the hall, the court, its goals and boards, as the match builds them, drawn from the
    /// match camera's views of the measured play, with no footballer, ball or HUD.
    /// </summary>
    static double MeasureFloor(GameDriver game, List<View> views, List<double> times)
    {
        game.Stage(() => [Arena.Match.Build(), Boards.Billboards(), new SceneObject("Viewpoint", new Camera()).Tagged(Camera.MainTag)]);
        var camera = Camera.Main;
        game.Step(FloorWarmUpFrames);
        times.Clear();
        foreach (var view in views)
        {
            (camera.Node.Position, camera.Node.Rotation) = (view.Position, view.Rotation);
            (camera.FieldOfView, camera.Near, camera.Far, camera.KeepsWidthOf) = (view.FieldOfView, view.Near, view.Far, view.KeepsWidthOf);
            game.Step();
        }

        return Math.Round(times.Average(), 2);
    }
}
