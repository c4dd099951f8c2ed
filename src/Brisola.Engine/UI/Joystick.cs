namespace Brisola.Engine.UI;

/// <summary>The on-screen stick, worked by dragging, or by the arrow keys or WASD while it shows.</summary>
public sealed class Joystick : Control
{
    const float DeadZone = 0.12f;

    Vector2 _dragged;

    public Joystick() => ShowsFeedback = false;

    /// <summary>The stick of this frame: x right, y up, at most 1 long, and zero when none shows.</summary>
    public static Vector2 Axes => World.Current.Ui.Stick;

    /// <summary>A centred child that follows the stick.</summary>
    public required SceneObject Knob { get; init; }

    /// <summary>How far the knob travels, in canvas units.</summary>
    public float Reach { get; init; } = 80;

    /// <summary>Where this one points.</summary>
    public Vector2 Tilt { get; private set; }

    internal void Read(bool takesKeys)
    {
        var tilt = IsPressed ? _dragged
            : takesKeys ? new Vector2(Held(Key.Right, Key.D) - Held(Key.Left, Key.A), Held(Key.Up, Key.W) - Held(Key.Down, Key.S))
            : Vector2.Zero;
        Tilt = tilt.Length() < DeadZone ? Vector2.Zero : tilt / MathF.Max(1, tilt.Length());
        Knob.LocalPosition = Knob.LocalPosition.BlendTo(new Vector3(Tilt * Reach, 0), IsPressed ? 1 : 0.4f);
    }

    protected internal override void OnDragged(Vector2 point) => _dragged = point / Reach;

    static float Held(Key key, Key other) => Keyboard.IsHeld(key) || Keyboard.IsHeld(other) ? 1 : 0;
}
