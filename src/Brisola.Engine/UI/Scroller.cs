namespace Brisola.Engine.UI;

/// <summary>A window on a row (sideways) or on a column or grid (up and down), moved by dragging or the wheel. Give it a size, or let it grow.</summary>
public sealed class Scroller : Box
{
    const float ThumbThickness = 6;

    static readonly Colour Thumb = Colour.White.WithAlpha(0.35f);

    public Scroller() => (Clips, BlocksPointer) = (true, true);

    /// <summary>How far it has moved from the start, in canvas units.</summary>
    public float Travel { get; set => Change(ref field, Math.Clamp(value, 0, Range)); }

    /// <summary>Whether the bar along its edge that shows how far it has moved is drawn.</summary>
    public bool ShowsThumb { get; set; } = true;

    public float Range => MathF.Max(0, FlowSize[Axis] - (Size - Padding.Total)[Axis]);

    int Axis => Flow == Flow.Row ? 0 : 1;

    /// <summary>Brings something inside it as near to the middle as it will go.</summary>
    public void Reveal(SceneObject item)
    {
        var canvas = Node.FindAbove<Canvas>();
        canvas?.LayOut();
        var offset = Node.ToLocal(item.Position);
        Drag(-new Vector2(offset.X, offset.Y));
        canvas?.LayOut();
    }

    internal void Drag(Vector2 by) => Travel += Axis == 0 ? -by.X : by.Y;

    protected override Rect FlowArea(Rect inside)
    {
        var travel = MathF.Min(Travel, Range);
        return Axis == 0
            ? inside.Shrunk(new Insets(-travel, 0, travel - Range, 0))
            : inside.Shrunk(new Insets(0, -travel, 0, travel - Range));
    }

    protected internal override void Draw(IUiSurface surface, in Matrix3x2 toWindow, Colour tint)
    {
        if (Range == 0 || !ShowsThumb)
            return;
        var scale = Size[Axis] / (Size[Axis] + Range);
        var (before, after) = (Travel * scale, (Range - Travel) * scale);
        var thumb = Area.Shrunk(Axis == 0
            ? new Insets(before, Size.Y - ThumbThickness, after, 0)
            : new Insets(Size.X - ThumbThickness, before, 0, after));
        Span<UiVertex> corners = stackalloc UiVertex[6];
        Picture.AddQuad(corners, thumb, default);
        surface.Triangles(null, 1, corners, Thumb * tint, toWindow);
    }
}
