/*
 * Keeps a held flag for each binding and passes on changes alone. Read drains Raylib's queue of
 * presses first and then compares the flags with the keys' present state, so a tap that is already
 * over is sent as down and then up.
 */
using Raylib_cs;

namespace Brisola.Window;

/// <summary>Turns the keyboard into the game's keys. Presses come from a queue, so a tap between two polls counts.</summary>
sealed class KeyboardReader
{
    static readonly (Key Key, KeyboardKey Main, KeyboardKey Twin)[] Bindings =
    [
        .. Enum.GetValues<Key>().Select(key => key switch
        {
            Key.Shift => (key, KeyboardKey.LeftShift, KeyboardKey.RightShift),
            Key.Enter => (key, KeyboardKey.Enter, KeyboardKey.KpEnter),
            _ => (key, Namesake(key), Namesake(key)),
        }),
    ];

    readonly bool[] _held = new bool[Bindings.Length];

    public bool AsksForFullScreen { get; private set; }

    public void Read(InputQueue input)
    {
        AsksForFullScreen = false;
        while ((KeyboardKey)Raylib.GetKeyPressed() is var pressed and not KeyboardKey.Null)
        {
            AsksForFullScreen |= pressed == KeyboardKey.F11;
            Press(input, pressed);
        }

        for (var i = 0; i < Bindings.Length; i++)
            Set(input, i, Raylib.IsKeyDown(Bindings[i].Main) || Raylib.IsKeyDown(Bindings[i].Twin));
    }

    /// <summary>
    /// A game key without a namesake in KeyboardKey makes Parse throw while the class initialises,
    /// so a new Key needs a matching name or a case of its own in Bindings.
    /// </summary>
    static KeyboardKey Namesake(Key key) => Enum.Parse<KeyboardKey>(key.ToString());

    void Press(InputQueue input, KeyboardKey pressed)
    {
        for (var i = 0; i < Bindings.Length; i++)
        {
            if (pressed != Bindings[i].Main && pressed != Bindings[i].Twin)
                continue;
            // A key let go and pressed again between polls is still marked held; releasing it
            // first makes the new press count as a change.
            Set(input, i, false);
            Set(input, i, true);
        }
    }

    void Set(InputQueue input, int binding, bool isDown)
    {
        if (_held[binding] != isDown)
            input.SetKey(Bindings[binding].Key, _held[binding] = isDown);
    }
}
