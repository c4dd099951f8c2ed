/*
 * Turns the frame's pointer, wheel and key input into presses, drags, clicks and scrolling.
 * ReadInput first finds the box under the pointer, then runs the touch through its beginning,
 * holding and end, then the keys, and last the sticks and the easing, which read the presses as
 * this frame left them. A pressed control is remembered in _held or _heldByKey until Release lets
 * it go, so the release reaches the control that took the press, wherever the pointer is by then.
 */
namespace Brisola.Engine.UI;

public sealed partial class UiSystem
{
    /// <summary>How far apart the two halves of a double click may be, in pixels.</summary>
    public const float DoubleClickReach = 6;

    const float DragThreshold = 16;
    const float WheelTravel = 110;

    static readonly Key[] AllKeys = Enum.GetValues<Key>();

    /// <summary>
    /// Indexed by the key's number, so the values of Key must run from 0 without gaps.
    /// </summary>
    readonly Control?[] _heldByKey = new Control?[AllKeys.Length];
    Control? _held;
    (Control Control, Vector2 Place, float Time)? _lastClick;
    Scroller? _scroller;
    Vector2 _pressedAt;
    Box? _underPointer;
    int _hoverArrangement;

    internal Vector2 Stick { get; private set; }

    InputQueue Input => world.Input;

    internal void ReadInput()
    {
        // Behind a takeover that has no screen, only the releases get through.
        var isDeaf = world.Takeover is { Screen: null };
        // Looks again even under a resting pointer when the arrangement has changed, since another
        // box may have come to lie there.
        if (Pointer.Movement != Vector2.Zero || Input.Buttons.HasChanged(0) || Input.Wheel != 0 || _hoverArrangement != world.Graph.Arrangement)
            (_underPointer, _hoverArrangement) = (BoxAt(Pointer.Position), world.Graph.Arrangement);

        if (Pointer.WentDown && !isDeaf)
            BeginTouch();
        if (Pointer.IsHeld)
            ContinueTouch();
        if (Pointer.WentUp)
            EndTouch();
        // A Wheel of 1 takes 110 units off Travel, whose setter holds it to 0..Range.
        if (Input.Wheel != 0)
            _underPointer?.Node.FindAbove<Scroller>()?.Travel -= Input.Wheel * WheelTravel;

        foreach (var key in AllKeys)
        {
            if (Keyboard.WentDown(key) && !isDeaf)
                PressKey(key);
            else if (Keyboard.WentUp(key))
                Release(ref _heldByKey[(int)key], isClick: true);
        }

        ReadSticks();
        EaseFeedback();
    }

    void BeginTouch()
    {
        Input.BeganOnWidget = _underPointer is not null;
        _pressedAt = Pointer.Position;
        var control = _underPointer?.Node.Find<Control>();
        // A drag that starts on a button or on no control may scroll; other controls, such as a
        // slider, keep the drag for themselves.
        _scroller = control is null or Button ? _underPointer?.Node.FindAbove<Scroller>() : null;
        if (control is { IsRunning: true, Interactable: true, IsPressed: false } && !IsStrayHalfOfDoubleClick(control))
            (_held = control).Press();
        else if (control is { IsRunning: true, Interactable: false })
            control.Refuse();
    }

    // The first half changed the screen, and the second would press whatever has come to lie under the pointer.
    bool IsStrayHalfOfDoubleClick(Control control) =>
        _lastClick is var (clicked, place, time) && clicked != control
        && Clock.RealNow - time < Button.DoubleClickTime && Vector2.Distance(place, Pointer.Position) <= DoubleClickReach;

    void ContinueTouch()
    {
        // With a control held, the pointer must first leave a reach of 16 canvas units, or 8
        // pixels at a Scale of 0.5. The control is then released without a click, and with nothing
        // held the scroller follows every movement.
        if (_scroller is { Range: > 0 } && (_held is null || Vector2.Distance(Pointer.Position, _pressedAt) > DragThreshold * Canvas.Scale))
        {
            Release(ref _held, isClick: false);
            _scroller.Drag(Pointer.Movement / Canvas.Scale);
        }

        if (_held is { IsRunning: true })
        {
            var point = _held.Node.ToLocal(Canvas.FromWindow(Pointer.Position));
            _held.OnDragged(new Vector2(point.X, point.Y));
        }
    }

    void EndTouch()
    {
        _scroller = null;
        // Noted before Release, which empties _held.
        if (_held is not null)
            _lastClick = (_held, Pointer.Position, Clock.RealNow);
        Release(ref _held, isClick: _underPointer?.Node == _held?.Node);
    }

    void PressKey(Key key)
    {
        Control? topmost = null;
        var canvases = Ordered();
        foreach (var control in world.Running<Control>().Members)
        {
            // On equal height the later control wins.
            if (control.Keys.Contains(key) && CanPress(control) && (topmost is null || Height(control) >= Height(topmost)))
                topmost = control;
        }

        if (topmost is null)
            return;
        Input.Keys.Consume((int)key);
        // A control the pointer already holds is not pressed twice, and as the key's slot stays
        // empty, letting the key go doesn't release it.
        if (!topmost.IsPressed)
            (_heldByKey[(int)key] = topmost).Press();

        // A control under no canvas gets -1 and so yields to those on one.
        int Height(Control control) => canvases.IndexOf(control.Node.FindAbove<Canvas>()!);
    }

    void Release(ref Control? held, bool isClick)
    {
        var control = held;
        // Emptied first, so that handlers run by the release find nothing held. A cut-off or
        // blocked release still arrives, only not as a click.
        held = null;
        control?.Release(isClick && !Input.WasCutOff && !IsBlocked(control.Node));
    }

    void ReadSticks()
    {
        Stick = Vector2.Zero;
        foreach (var stick in world.Running<Joystick>().Members)
        {
            stick.Read(takesKeys: stick.Interactable && Input.Keys.AnyHeld && !IsBlocked(stick.Node));
            if (stick.Tilt != Vector2.Zero)
                Stick = stick.Tilt;
        }
    }

    void EaseFeedback()
    {
        foreach (var control in world.Running<Control>().Members)
        {
            // Pressed outranks hovered, and a greyed-out control does not swell.
            var lift = control.IsPressed ? -1 : control.Interactable && control.Node == _underPointer?.Node ? 1 : 0;
            control.Lift = Numbers.Approach(control.Lift, lift, control.IsPressed ? 0.6f : 0.2f);
        }
    }
}
