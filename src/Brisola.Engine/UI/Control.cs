namespace Brisola.Engine.UI;

/// <summary>Makes its object's <see cref="Box"/> answer the pointer. Without a box it is a bare hotkey.</summary>
public abstract class Control : Component
{
    /// <summary>When false it is greyed out and still blocks what is beneath.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Keys that press it, while it shows and nothing covers it.</summary>
    public IReadOnlyList<Key> Keys { get; set; } = [];

    /// <summary>Whether it swells under the pointer and sinks when pressed.</summary>
    public bool ShowsFeedback { get; set; } = true;

    public bool IsPressed { get; private set; }

    /// <summary>A press while it is greyed out, where a screen may say what it waits for.</summary>
    public event Action? Refused;

    /// <summary>From -1, sunk, to 1, swollen; eased.</summary>
    internal float Lift { get; set; }

    internal void Press()
    {
        IsPressed = true;
        OnPressed();
    }

    internal void Refuse() => Raise(Refused);

    internal void Release(bool isClick)
    {
        IsPressed = false;
        OnReleased(isClick && IsRunning && Interactable);
    }

    /// <summary>Every frame while the pointer holds it; the point is in its own units.</summary>
    protected internal virtual void OnDragged(Vector2 point) { }

    protected virtual void OnPressed() { }

    /// <summary>Follows every press, even when the control was hidden meanwhile.</summary>
    protected virtual void OnReleased(bool isClick) { }

    protected void Raise(Action? handlers)
    {
        if (handlers is not null)
            Log.Guard(handlers, Node);
    }
}
