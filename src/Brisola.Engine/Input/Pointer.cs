namespace Brisola.Engine.Input;

/// <summary>The mouse as a finger: a touch exists only while the button is held. Pixels, from the window's bottom left.</summary>
public static class Pointer
{
    static InputQueue Input => World.Current.Input;

    public static Vector2 Position => Input.Position;

    /// <summary>How far it moved since the last frame.</summary>
    public static Vector2 Movement => Input.Movement;

    public static bool WentDown => Input.Buttons.WentDown(0);
    public static bool IsHeld => Input.Buttons.IsHeld(0);
    public static bool WentUp => Input.Buttons.WentUp(0);

    /// <summary>Whether the current or last touch began on a control or a modal screen.</summary>
    public static bool BeganOnWidget => Input.BeganOnWidget;

    /// <summary>The player is doing something: touching, or holding a key.</summary>
    public static bool IsPlayerBusy => IsHeld || Input.Keys.AnyHeld;
}
