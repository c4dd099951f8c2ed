namespace Brisola.Engine.UI;

/// <summary>
/// A rectangle on a <see cref="Canvas"/>, and the base of all that is drawn there. Its object's position is its centre, in canvas units.
/// Rules may move, turn and scale the object freely: layout only adds its own changes to the position.
/// </summary>
public partial class Box : Component
{
    /// <summary>Left out, the box is as large as its content.</summary>
    public float? Width { get; set => Change(ref field, value); }
    public float? Height { get; set => Change(ref field, value); }
    public float MinWidth { get; set => Change(ref field, value); }
    public Anchor Anchor { get; set => Change(ref field, value); } = Anchor.Centre;
    public Insets Margin { get; set => Change(ref field, value); }
    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>A shift from where layout would put it, y up.</summary>
    public Vector2 Offset { get; set => Change(ref field, value); }

    /// <summary>In a row or column: its share of the room that the others leave.</summary>
    public float Grow { get; set => Change(ref field, value); }

    /// <summary>Anchored to the whole of its parent, outside the parent's flow, padding and size: a corner badge, a glow.</summary>
    public bool Floats { get; set => Change(ref field, value); }

    public Flow Flow { get; set => Change(ref field, value); }
    public float Gap { get; set => Change(ref field, value); }
    public int Columns { get; set => Change(ref field, value); } = 1;

    /// <summary>Where a row, column or grid packs its children when there is room to spare.</summary>
    public Align Packing { get; set => Change(ref field, value); } = Align.Centre;

    /// <summary>Fades the box and all in it.</summary>
    public float Opacity { get; set; } = 1;

    public bool Clips { get; set; }

    /// <summary>Keeps the pointer from whatever lies beneath. Boxes with a <see cref="Control"/> always do.</summary>
    public bool BlocksPointer { get; set; }

    public Flourish Flourish { get; set; }

    /// <summary>Seconds before the entrance begins, to deal out a row of cards.</summary>
    public float FlourishDelay { get; set; }

    /// <summary>The size that layout gave it.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The upright rectangle that it takes up in the window, in pixels from the bottom left.</summary>
    public Rect WindowArea => AreaUnder(UiSystem.Flatten(Node.Matrix) * Canvas.ToWindow);

    internal float ShownAt { get; private set; }

    protected Rect Area => Rect.Around(Vector2.Zero, Size);

    /// <summary>The box of a child object, unless that is a canvas of its own or no widget at all.</summary>
    internal static Box? Of(SceneObject node) => node.Find<Box>() is { } box and not Canvas ? box : null;

    internal Rect AreaUnder(in Matrix3x2 matrix)
    {
        var (across, up) = (new Vector2(matrix.M11, matrix.M12), new Vector2(matrix.M21, matrix.M22));
        return Rect.Around(matrix.Translation, Vector2.Abs(across) * Size.X + Vector2.Abs(up) * Size.Y);
    }

    /// <summary>Draws the box itself, beneath its children, around the origin.</summary>
    protected internal virtual void Draw(IUiSurface surface, in Matrix3x2 toWindow, Colour tint) { }

    protected override void OnEnabled() => ShownAt = Clock.RealNow;

    /// <summary>Sets a field that bears on layout.</summary>
    protected void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        if (IsAttached)
            Node.FindAbove<Canvas>()?.NoteChange();
    }
}
