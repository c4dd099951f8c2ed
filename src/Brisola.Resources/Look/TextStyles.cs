namespace Brisola.Resources.Look;

/// <summary>The type scale. Nothing is smaller than 24 on the 1080 canvas.</summary>
public static class TextStyles
{
    /// <summary>Scores and one-word moments.</summary>
    public static readonly TextStyle Hero = new(Font.Bold, 128, Palette.White, Slanted: true, Shadowed: true);

    public static readonly TextStyle Title = Hero with { Size = 64 };
    public static readonly TextStyle Heading = Hero with { Size = 44 };

    /// <summary>Buttons, numbers and names.</summary>
    public static readonly TextStyle Strong = new(Font.Bold, 36, Palette.White);

    public static readonly TextStyle Small = Strong with { Size = 26 };
    public static readonly TextStyle Body = new(Font.Medium, 34, Palette.White);
    public static readonly TextStyle Note = new(Font.Medium, 28, Palette.Muted);

    /// <summary>Column heads and captions.</summary>
    public static readonly TextStyle Caption = new(Font.Bold, 24, Palette.Muted);

    public static TextStyle In(this TextStyle style, Colour colour) => style with { Colour = colour };
}
