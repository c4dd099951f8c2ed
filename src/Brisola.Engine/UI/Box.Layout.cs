/*
 * Lays out a box and its children. Measure leaves three results on each box, namely the children
 * that flow, their joint size and the size wanted, and Arrange relies on them, so it has to run
 * afterwards. Arrange picks a slot for each child and PlaceIn fits the child into it, then calls
 * the child's own Arrange, which carries the pass down the tree. Offsets are counted down from the
 * top left, while rectangles and positions have y up.
 */
namespace Brisola.Engine.UI;

// Two passes: sizes are measured from the leaves up, then room is dealt out from the canvas down.
public partial class Box
{
    readonly List<Box> _flowing = [];
    Vector2 _wanted;
    /// <summary>
    /// The centre that layout last gave, which differs from the object's position once rules have
    /// moved it.
    /// </summary>
    Vector2 _placedAt;

    /// <summary>The size of the children as they flow.</summary>
    protected Vector2 FlowSize { get; private set; }

    Vector2 WantedWithMargin => _wanted + Margin.Total;

    /// <summary>The size of what the box itself shows.</summary>
    protected virtual Vector2 MeasureContent(float maxWidth) => Vector2.Zero;

    /// <summary>The area that the children flow in, given the area inside the padding.</summary>
    protected virtual Rect FlowArea(Rect inside) => inside;

    private protected void Measure(float maxWidth)
    {
        // A set Width leaves the margin out, but maxWidth includes it: 300 with 20 of margin and
        // 30 of padding leaves 250.
        var inner = (Width ?? maxWidth - Margin.Total.X) - Padding.Total.X;
        _flowing.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Of(Node.Children[i]) is not { } child)
                continue;
            // Floating and inactive children are measured as well, because Arrange places them
            // too. Three grid columns in 320 with a gap of 10 get 100 each.
            child.Measure(Flow == Flow.Grid ? (inner - Gap * (Columns - 1)) / Columns : inner);
            if (child is { Floats: false, Node.Active: true })
                _flowing.Add(child);
        }

        if (Flow == Flow.Row)
            RemeasureGrowers(inner);
        FlowSize = MeasureFlow();
        var content = Vector2.Max(FlowSize, MeasureContent(inner)) + Padding.Total;
        // MinWidth counts only when Width is unset, and it includes the padding.
        _wanted = new Vector2(Width ?? MathF.Max(MinWidth, content.X), Height ?? content.Y);
    }

    private protected void Arrange(Vector2 size)
    {
        Size = size;
        var room = FlowArea(Area.Shrunk(Padding));
        for (var i = 0; i < Node.Children.Count; i++)
        {
            // Inactive children are placed as if they had the whole room, and floating ones ignore
            // the padding.
            if (Of(Node.Children[i]) is { } child && (child.Floats || !child.Node.Active || Flow == Flow.Layers))
                child.PlaceIn(child.Floats ? Area : room);
        }

        if (Flow == Flow.Grid)
            ArrangeGrid(room);
        else if (Flow != Flow.Layers)
            ArrangeLine(room, axis: Flow == Flow.Row ? 0 : 1);
    }

    /// <summary>
    /// Spare may be negative: at -20, a centred child sticks out by 10 on both sides.
    /// </summary>
    static float Lead(Align align, float spare) => align switch { Align.Centre => spare / 2, Align.End => spare, _ => 0 };

    /// <summary>A rectangle from its offset from the top left of another, y down.</summary>
    static Rect Within(Rect room, Vector2 offset, Vector2 size)
    {
        var min = new Vector2(room.Min.X + offset.X, room.Max.Y - offset.Y - size.Y);
        return new Rect(min, min + size);
    }

    // Text in a growing child wraps at the width that the child will really get.
    void RemeasureGrowers(float width)
    {
        var (spare, weights) = SpareRoom(width, axis: 0);
        foreach (var child in _flowing)
        {
            if (child.Grow > 0)
                child.Measure(spare * child.Grow / weights);
        }
    }

    (float Spare, float Weights) SpareRoom(float length, int axis)
    {
        var (spare, weights) = (length - Gap * Math.Max(0, _flowing.Count - 1), 0f);
        foreach (var child in _flowing)
        {
            weights += child.Grow;
            // Growers keep their wanted size out of the sum, as they split all that is left. In
            // 420 with gaps of 10, a fixed child of 100 and weights 1 and 2, the spare is 300,
            // dealt out as 100 and 200.
            if (child.Grow == 0)
                spare -= child.WantedWithMargin[axis];
        }

        return (spare, weights);
    }

    Vector2 MeasureFlow()
    {
        var (largest, sum) = (Vector2.Zero, Vector2.Zero);
        foreach (var child in _flowing)
            (largest, sum) = (Vector2.Max(largest, child.WantedWithMargin), sum + child.WantedWithMargin);
        var gaps = Gap * Math.Max(0, _flowing.Count - 1);
        return Flow switch
        {
            Flow.Row => new Vector2(sum.X + gaps, largest.Y),
            Flow.Column => new Vector2(largest.X, sum.Y + gaps),
            Flow.Grid when _flowing.Count > 0 => (largest + new Vector2(Gap)) * GridShape() - new Vector2(Gap),
            _ => largest,
        };
    }

    /// <summary>
    /// Rounds the rows up: five children in two columns make three rows.
    /// </summary>
    Vector2 GridShape() => new(Math.Min(Columns, _flowing.Count), (_flowing.Count + Columns - 1) / Columns);

    void ArrangeLine(Rect room, int axis)
    {
        var (spare, weights) = SpareRoom(room.Size[axis], axis);
        var offset = Vector2.Zero;
        offset[axis] = weights > 0 ? 0 : Lead(Packing, spare);
        foreach (var child in _flowing)
        {
            var slot = room.Size;
            // Growers shrink to nothing, not below, when the fixed children overfill the room.
            slot[axis] = child.Grow > 0 ? MathF.Max(0, spare) * child.Grow / weights : child.WantedWithMargin[axis];
            child.PlaceIn(Within(room, offset, slot), child.Grow > 0 ? axis : -1);
            offset[axis] += slot[axis] + Gap;
        }
    }

    void ArrangeGrid(Rect room)
    {
        // Undoes the sum in MeasureFlow to get one cell and its gap: a width of 210 with gap 10 in
        // two columns gives 110.
        var pitch = (FlowSize + new Vector2(Gap)) / GridShape();
        var lead = new Vector2(Lead(Align.Centre, room.Size.X - FlowSize.X), Lead(Packing, room.Size.Y - FlowSize.Y));
        for (var i = 0; i < _flowing.Count; i++)
            _flowing[i].PlaceIn(Within(room, lead + pitch * new Vector2(i % Columns, i / Columns), pitch - new Vector2(Gap)));
    }

    void PlaceIn(Rect slot, int grownAxis = -1)
    {
        slot = slot.Shrunk(Margin);
        var size = new Vector2(
            Anchor.X == Align.Stretch || grownAxis == 0 ? slot.Size.X : _wanted.X,
            Anchor.Y == Align.Stretch || grownAxis == 1 ? slot.Size.Y : _wanted.Y);
        var spare = slot.Size - size;
        var centre = Within(slot, new Vector2(Lead(Anchor.X, spare.X), Lead(Anchor.Y, spare.Y)), size).Centre + Offset;
        // Adds only the difference, so that movement by rules or tweens survives a new layout.
        if (centre != _placedAt)
            Node.LocalPosition += new Vector3(centre - _placedAt, 0);
        _placedAt = centre;
        Arrange(size);
    }
}
