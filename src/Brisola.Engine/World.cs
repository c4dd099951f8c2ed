using Microsoft.Extensions.Logging;

namespace Brisola.Engine;

/// <summary>
/// One running game. The host (the window, the workbench or a test) feeds <see cref="Input"/> and calls <see cref="RunFrame"/>;
/// the rules reach it through the static fronts: <see cref="Scene"/>, <see cref="Clock"/>, <see cref="Pointer"/> and the like.
/// </summary>
public sealed partial class World : IDisposable
{
    static World? s_current;

    List<Action> _posted = [];
    List<Action> _delivering = [];

    public World(WorldOptions options)
    {
        s_current?.Abandon();
        s_current = this;
        Logger = options.Logger;
        WallClock = options.WallClock;
        Content = options.Content;
        RulesDice = new Dice(options.Seed);
        CosmeticDice = new Dice(~options.Seed);
        Ui = new UiSystem(this);
        DeviceFacts = options.Device;
        OpenStorage(options.DataFolder, options.LastResort);
    }

    /// <summary>The game that is running. A process runs one at a time.</summary>
    public static World Current => s_current ?? throw new InvalidOperationException("No world is running.");

    public InputQueue Input { get; } = new();
    public ContentCatalog Content { get; }
    public UiSystem Ui { get; }

    /// <summary>The window's size in pixels, kept up to date by the host.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    /// <summary>Seconds of frames run since this game started, whatever the time scale, ads' frozen frames included.</summary>
    public double RealSeconds => Time.RealNow;

    /// <summary>What <see cref="Display.PaintAhead"/> asked for, for a host with a window to take.</summary>
    public Queue<Texture> TexturesToPaint { get; } = new();

    internal Quality Quality { get; set; } = Quality.Medium;
    internal int TargetFrameRate { get; set; }
    internal bool VerticalSync { get; set; } = true;
    internal static World? CurrentOrNone => s_current;
    internal ILogger Logger { get; }
    internal Action<string>? LogListeners { get; set; }
    internal TimeProvider WallClock { get; }
    internal Dice RulesDice { get; }
    internal Dice CosmeticDice { get; }
    internal FrameTime Time { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal SceneGraph Graph { get; } = new();
    internal SceneSwitcher Scenes { get; } = new();
    internal Dispatcher Dispatcher { get; } = new();
    internal StepMotion StepMotion { get; } = new();
    internal Simulation Simulation { get; } = new();
    internal TweenRunner Tweens { get; } = new();

    /// <summary>The enabled components of one kind on active objects.</summary>
    public Roster<T> Running<T>() where T : Component => Dispatcher.RosterOf<T>(Graph);

    /// <summary>Advances the game by <see cref="Clock.FrameLength"/>.</summary>
    public void RunFrame()
    {
        Input.Advance();
        if (RunTakeoverFrame())
            return;

        Time.BeginFrame();
        DeliverPosted();
        Ui.ReadInput();

        while (Time.TryBeginStep())
        {
            RunStep();
            Time.EndStep();
        }

        Dispatcher.Frame();
        Tweens.Advance();
        Scheduler.RunDue();
        Animated.AdvanceAll(this);
        Dispatcher.LateFrame();
        FollowRig.AdvanceAll(this);
        Scheduler.Resume(WaitKind.EndOfFrame);
        Graph.FlushDestroyed();
        if (Scenes.IsSwapDue)
            SwapScene();

        OpenNextTakeover();
        Ui.LayOut();
    }

    internal void Post(Action action) => _posted.Add(action);

    void RunStep()
    {
        Dispatcher.StartNewcomers();
        StepMotion.BeginStep();
        Dispatcher.Step();
        Simulation.Step(this, Time.Delta);
        Scheduler.Resume(WaitKind.Step);
        StepMotion.EndStep();
    }

    void SwapScene()
    {
        // A screen that was asked for in the old scene must not turn up in the new one.
        Scenes.CompleteSpawns();
        Scenes.Swap(this);
        Preferences.Flush();
    }

    void DeliverPosted()
    {
        if (!IsTakenOver)
            Scenes.CompleteSpawns();
        (_posted, _delivering) = (_delivering, _posted);
        foreach (var action in _delivering)
            Log.Guard(action);
        _delivering.Clear();
    }
}
