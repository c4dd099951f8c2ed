namespace Brisola.Engine.Input;

/// <summary>
/// Where the host puts raw input. Each frame takes at most one change of the button and of each key, so that a click shorter than a
/// frame is still a press and a release. Positions are in window pixels from the bottom left.
/// </summary>
public sealed class InputQueue
{
    readonly Queue<Event> _events = new();
    bool _isCutOff;

    internal Vector2 Position { get; private set; }
    internal Vector2 Movement { get; private set; }
    internal float Wheel { get; private set; }
    internal bool BeganOnWidget { get; set; }

    /// <summary>The releases of this frame were not the player's doing, so they click nothing.</summary>
    internal bool WasCutOff { get; private set; }

    internal Switches Buttons { get; } = new();
    internal Switches Keys { get; } = new();

    public void MovePointer(Vector2 position) => _events.Enqueue(new Event(Kind.Move, Value: position));

    public void SetButton(bool isDown) => _events.Enqueue(new Event(Kind.Button, isDown));

    public void SetKey(Key key, bool isDown) => _events.Enqueue(new Event(Kind.Key, isDown, (int)key));

    /// <summary>Notches of the mouse wheel, positive away from the player.</summary>
    public void TurnWheel(float notches) => _events.Enqueue(new Event(Kind.Wheel, Value: new Vector2(0, notches)));

    /// <summary>Lets go of everything in the next frame that the game runs.</summary>
    internal void ReleaseAll()
    {
        _isCutOff = true;
        _events.Clear();
        SetButton(false);
        foreach (var key in Enum.GetValues<Key>())
            SetKey(key, false);
    }

    internal void Advance()
    {
        var before = Position;
        (Wheel, WasCutOff, _isCutOff) = (0, _isCutOff, false);
        Buttons.BeginFrame();
        Keys.BeginFrame();
        while (_events.TryPeek(out var next) && TryApply(next))
            _events.Dequeue();
        Movement = Buttons.WentDown(0) ? Vector2.Zero : Position - before;
    }

    bool TryApply(Event next)
    {
        switch (next.Kind)
        {
            case Kind.Button: return Buttons.TrySet(0, next.IsDown);
            case Kind.Key: return Keys.TrySet(next.Code, next.IsDown);
            case Kind.Wheel: Wheel += next.Value.Y; return true;
            // A press or a release is seen where it happened.
            case Kind.Move when Buttons.HasChanged(0): return false;
            default: Position = next.Value; return true;
        }
    }

    enum Kind { Move, Button, Key, Wheel }

    readonly record struct Event(Kind Kind, bool IsDown = false, int Code = 0, Vector2 Value = default);
}

/// <summary>Up to 64 on-off inputs and how they changed in this frame.</summary>
sealed class Switches
{
    ulong _held;
    ulong _changed;
    ulong _consumed;

    public bool AnyHeld => _held != 0;

    public bool IsHeld(int code) => (_held >> code & 1) != 0;

    public bool HasChanged(int code) => (_changed >> code & 1) != 0;

    public bool WentDown(int code) => IsHeld(code) && HasChanged(code) && (_consumed >> code & 1) == 0;

    public bool WentUp(int code) => !IsHeld(code) && HasChanged(code);

    /// <summary>Hides this frame's press from whoever asks later.</summary>
    public void Consume(int code) => _consumed |= 1UL << code;

    public void BeginFrame() => _changed = _consumed = 0;

    public bool TrySet(int code, bool isDown)
    {
        if (IsHeld(code) == isDown)
            return true;
        if (HasChanged(code))
            return false;
        _held ^= 1UL << code;
        _changed |= 1UL << code;
        return true;
    }
}
