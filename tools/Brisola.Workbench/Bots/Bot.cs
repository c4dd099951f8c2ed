namespace Brisola.Workbench.Bots;

/// <summary>Plays as a person does: it may look at the scene, but acts only through pointer and keys. Each kind of play has its own file.</summary>
public sealed partial class Bot(GameDriver game)
{
    /// <summary>An arrow key is held when the way to go is within 67.5° of it, which gives eight even directions.</summary>
    const float ArrowThreshold = 0.383f;

    const int TapFrames = 5, FramesBetweenTaps = 15;

    readonly Dictionary<Key, long> _pressedAt = [];
    readonly HashSet<Key> _held = [], _tapped = [], _letGoSoon = [];
    long _frame;

    PersonLimits? _limits;
    Sight? _sight;

    /// <summary>Plays within a person's limits (<see cref="PersonLimits"/>): sees only the window, late, and decides and acts as a hand does.</summary>
    public bool AsPerson { get; init; }

    PersonLimits Limits => _limits ??= new PersonLimits(game.Seed);

    /// <summary>What the window showed a reaction time ago; only while playing as a person.</summary>
    Sight Eyes => _sight ??= new Sight();

    /// <summary>Plays for at most this long, or until a screen opens or the scene is left.</summary>
    public void Play(float seconds, bool keepHolding = false)
    {
        var (scene, screen) = (Scene.Name, AddressableLoader.instance?.loadedMenu);
        for (var end = game.Elapsed + seconds; game.Elapsed < end && Scene.Name == scene && AddressableLoader.instance?.loadedMenu == screen;)
        {
            PlayFrame();
            game.Step();
        }

        if (!keepHolding)
            LetGo();
    }

    /// <summary>Decides what to do in the coming frame, and runs none.</summary>
    public void PlayFrame()
    {
        EndTaps();
        if (AsPerson)
        {
            Eyes.Look(game, game.Elapsed);
            LookAtLevel();
            // A gesture under way goes on; what comes next waits for the next decision.
            if (_swipe.Count > 0)
            {
                FeedSwipe();
                return;
            }

            if (!Limits.MayDecide(game.Elapsed))
                return;
        }

        if (CoreGame.inGame is { } match)
        {
            if (MatchKind.IsFieldLevel)
                PlayDrillFrame(match);
            else
                PlayMatchFrame(match);
        }
        else if (FlickerLevelManager.instance is not null)
            PlayFlickFrame();
        else if (Scene.Find<Vindle.TouchControl>() is { } touch)
            PlayCurveFrame(touch);
    }

    /// <summary>Takes its hands off the keys, and ends a swipe under way, which would hold the pointer down over whatever comes next.</summary>
    public void LetGo()
    {
        if (_swipe.Count > 0)
        {
            _swipe.Clear();
            game.PointerUp();
        }

        foreach (var key in _held.ToArray())
            Free(key);
        _tapped.Clear();
        _letGoSoon.Clear();
    }

    /// <summary>Holds the arrow keys that point nearest to a direction on the floor; none for no direction.</summary>
    /// <param name="frame">What the stick is read against, if not the camera.</param>
    void Steer(Vector3 direction, SceneObject? frame = null)
    {
        var (view, way) = (frame ?? Camera.Main.Node, (AsPerson ? Limits.Aimed(direction) : direction).Flat.Unit);
        var (across, along) = (Vector3.Dot(way, view.Right.Flat.Unit), Vector3.Dot(way, view.Forward.Flat.Unit));
        Keep(Key.Right, across > ArrowThreshold);
        Keep(Key.Left, across < -ArrowThreshold);
        Keep(Key.Up, along > ArrowThreshold);
        Keep(Key.Down, along < -ArrowThreshold);
    }

    /// <summary>Holds a key or lets it go. As a person, a key pressed too short a while ago is let go once it has been held long enough.</summary>
    void Keep(Key key, bool held)
    {
        if (held)
        {
            _letGoSoon.Remove(key);
            if (_held.Add(key))
            {
                _pressedAt[key] = _frame;
                game.Hold(key);
            }
        }
        else if (AsPerson && _held.Contains(key) && FramesSincePress(key) < PersonLimits.ShortestHoldFrames)
            _letGoSoon.Add(key);
        else
            Free(key);
    }

    void Free(Key key)
    {
        if (_held.Remove(key))
            game.Release(key);
    }

    /// <summary>A short press. Asked for in every frame, it comes four times a second.</summary>
    void Tap(Key key)
    {
        if (FramesSincePress(key) < FramesBetweenTaps)
            return;
        Keep(key, true);
        _tapped.Add(key);
    }

    bool IsHolding(Key key) => _held.Contains(key);

    long FramesSincePress(Key key) => _frame - _pressedAt.GetValueOrDefault(key, int.MinValue);

    void EndTaps()
    {
        _frame++;
        foreach (var key in _tapped)
        {
            if (FramesSincePress(key) >= TapFrames && _tapped.Remove(key))
                Keep(key, false);
        }

        foreach (var key in _letGoSoon)
        {
            if (FramesSincePress(key) >= PersonLimits.ShortestHoldFrames && _letGoSoon.Remove(key))
                Free(key);
        }
    }
}
