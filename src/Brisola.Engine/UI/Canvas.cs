namespace Brisola.Engine.UI;

/// <summary>
/// The root box of a screen. It covers the window and is at least 1920 × 1080 units, with the origin in the middle and y up.
/// Canvases draw by <see cref="Order"/>, then by age. Keep its object, and those above it, at the origin.
/// </summary>
public sealed class Canvas : Box
{
    static readonly Vector2 DesignSize = new(1920, 1080);

    (Vector2 Window, int Arrangement)? _laidOutFor;

    /// <summary>Any of its buttons was clicked; raised before the button's own handlers.</summary>
    public Action? Clicked { get; init; }

    public int Order { get; init; }

    /// <summary>Keeps the pointer and the keys from the canvases beneath.</summary>
    public bool IsModal { get; set; }

    /// <summary>Window pixels to a canvas unit.</summary>
    public static float Scale => MathF.Min(Display.Size.X / DesignSize.X, Display.Size.Y / DesignSize.Y);

    internal static Matrix3x2 ToWindow => Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(Display.Size / 2);

    /// <summary>A point of the window, in pixels, as a position for a widget.</summary>
    public static Vector3 FromWindow(Vector2 pixel) => new((pixel - Display.Size / 2) / Scale, 0);

    /// <summary>Brings sizes and positions up to date. The engine does so when the canvas appears and at the end of every frame.</summary>
    public void LayOut()
    {
        var now = (Display.Size, World.Current.Graph.Arrangement);
        if (_laidOutFor == now)
            return;
        _laidOutFor = now;
        Measure(Display.Size.X / Scale);
        Arrange(Display.Size / Scale);
    }

    internal void NoteChange() => _laidOutFor = null;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        LayOut();
    }
}
