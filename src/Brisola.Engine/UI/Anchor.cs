namespace Brisola.Engine.UI;

/// <summary>A place along one axis, which starts at the left or at the top.</summary>
public enum Align { Start, Centre, End, Stretch }

/// <summary>Where a box sits in the room that its parent gives it.</summary>
public readonly record struct Anchor(Align X, Align Y)
{
    public static Anchor TopLeft => new(Align.Start, Align.Start);
    public static Anchor Top => new(Align.Centre, Align.Start);
    public static Anchor TopRight => new(Align.End, Align.Start);
    public static Anchor Left => new(Align.Start, Align.Centre);
    public static Anchor Centre => new(Align.Centre, Align.Centre);
    public static Anchor Right => new(Align.End, Align.Centre);
    public static Anchor BottomLeft => new(Align.Start, Align.End);
    public static Anchor Bottom => new(Align.Centre, Align.End);
    public static Anchor BottomRight => new(Align.End, Align.End);
    public static Anchor Fill => new(Align.Stretch, Align.Stretch);
}

/// <summary>How a box sets out its children. Inactive children take no room.</summary>
public enum Flow { Layers, Row, Column, Grid }

/// <summary>Movement that is only drawn, in real time: the widget's pose, and where it can be clicked, stay as they are.</summary>
[Flags]
public enum Flourish
{
    None = 0,
    FadeIn = 1,
    PopIn = 2,
    RiseIn = 4,
    Pulse = 8,
    Spin = 16,
    Bob = 32,
}
