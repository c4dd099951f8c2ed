namespace Brisola.Engine.UI;

/// <summary>Raises down, up and click apart.</summary>
public class Button : Control
{
    internal const float DoubleClickTime = 0.3f;

    float _clickedAt = float.MinValue;

    public event Action? Pressed;
    public event Action? Released;
    public event Action? Clicked;

    /// <summary>Normally a double click counts once, so that nothing is bought or opened twice. Steppers want every click.</summary>
    public bool CountsEveryClick { get; set; }

    protected override void OnPressed() => Raise(Pressed);

    protected override void OnReleased(bool isClick)
    {
        if (!IsDestroyed)
            Raise(Released);
        if (!isClick || (!CountsEveryClick && Clock.RealNow - _clickedAt < DoubleClickTime))
            return;
        _clickedAt = Clock.RealNow;
        Raise(Node.FindAbove<Canvas>()?.Clicked);
        OnClicked();
    }

    protected virtual void OnClicked() => Raise(Clicked);
}
