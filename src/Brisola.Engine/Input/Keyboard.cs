namespace Brisola.Engine.Input;

/// <summary>The keys themselves. Most are better bound to an on-screen control; a press that a control took is not seen here.</summary>
public static class Keyboard
{
    static Switches Keys => World.Current.Input.Keys;

    public static bool WentDown(Key key) => Keys.WentDown((int)key);

    public static bool IsHeld(Key key) => Keys.IsHeld((int)key);

    public static bool WentUp(Key key) => Keys.WentUp((int)key);
}
