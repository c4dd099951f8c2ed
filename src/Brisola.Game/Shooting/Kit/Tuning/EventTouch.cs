/*
 * Polls the pointer once a frame and raises events for what it finds. A press goes to Begin, each
 * later frame of it to Hold and the release to End, and with no press the phase is Cancelled.
 * Handlers receive this instance and read the phase, position and last move from it, so those are
 * set before an event is raised.
 */
namespace Brisola.Game.Shooting;

/// <summary>Turns the pointer into taps and swipes. A mouse is one finger, so there are no gestures of two.</summary>
public sealed class EventTouch : Component
{
    /// <summary>Pixels a second.</summary>
    const float TouchThreshold = 50;

    static EventTouch? _instance;

    float _currentTime;
    bool _isMoved;

    public delegate void EventTouchDelegate(EventTouch touch);

    public enum Phase { Began, Moved, Stationary, Ended, Cancelled }

    /// <summary>Every frame, after any of the others.</summary>
    public event EventTouchDelegate? eventTouch;
    public event EventTouchDelegate? eventSwipeLeft, eventSwipeRight, eventSwipeUp, eventSwipeDown, eventTap;
    public event EventTouchDelegate? eventTouchBegan, eventTouchStationary, eventTouchMoved, eventTouchEnded;

    public Phase _phase { get; private set; } = Phase.Cancelled;
    public Vector2 _currentPos { get; private set; }

    /// <summary>The last move, and the seconds that it took.</summary>
    public Vector2 _deltaPos { get; private set; }
    public float _deltaTime { get; private set; }

    /// <summary>
    /// Creates the component in the scene on first use and returns the same one while it exists.
    /// </summary>
    public static EventTouch share() =>
        _instance = _instance.IfExists() ?? Scene.Add(new SceneObject("EventTouchSingleTon")).Add(new EventTouch());

    protected override void OnFrame()
    {
        if (Pointer.WentDown)
            Begin();
        else if (Pointer.IsHeld)
            Hold();
        else if (Pointer.WentUp)
            End();
        else
            _phase = Phase.Cancelled;
        eventTouch?.Invoke(this);
    }

    void Begin()
    {
        (_phase, _currentPos, _currentTime) = (Phase.Began, Pointer.Position, Clock.RealNow);
        (_deltaPos, _deltaTime, _isMoved) = (Vector2.Zero, 0, false);
        eventTouchBegan?.Invoke(this);
    }

    void Hold()
    {
        // A still frame leaves _currentTime alone, so the next move's _deltaTime includes the
        // pause: 10 pixels after half a second at rest count as about 20 a second, too slow for a
        // swipe.
        if (Pointer.Position == _currentPos)
        {
            _phase = Phase.Stationary;
            eventTouchStationary?.Invoke(this);
            return;
        }

        (_deltaPos, _deltaTime) = (Pointer.Position - _currentPos, Clock.RealNow - _currentTime);
        (_phase, _currentPos, _currentTime, _isMoved) = (Phase.Moved, Pointer.Position, Clock.RealNow, true);
        eventTouchMoved?.Invoke(this);
    }

    /// <summary>
    /// The swipe is judged by the last move alone, not by the whole drag. Once the pointer has
    /// moved, the release can't be a tap, even if it is too slow to be a swipe.
    /// </summary>
    void End()
    {
        (_phase, _currentPos) = (Phase.Ended, Pointer.Position);
        (_isMoved ? SwipeOf(_deltaPos / _deltaTime) : eventTap)?.Invoke(this);
        eventTouchEnded?.Invoke(this);
    }

    /// <summary>
    /// The larger component picks the axis, and a tie goes to the vertical: (-80, 60) is a swipe to
    /// the left.
    /// </summary>
    EventTouchDelegate? SwipeOf(Vector2 speed) => MathF.Abs(speed.X) > MathF.Abs(speed.Y)
        ? speed.X switch { >= TouchThreshold => eventSwipeRight, <= -TouchThreshold => eventSwipeLeft, _ => null }
        : speed.Y switch { > TouchThreshold => eventSwipeUp, < -TouchThreshold => eventSwipeDown, _ => null };
}
