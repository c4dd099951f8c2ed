namespace Brisola.Engine.UI;

/// <summary>All the canvases of a world: their order, their layout, and what lies under a point.</summary>
public sealed partial class UiSystem(World world)
{
    readonly List<Canvas> _canvases = [];

    /// <summary>The canvases that show, bottom first. A takeover's is on top of all.</summary>
    public IReadOnlyList<Canvas> Canvases => Ordered();

    /// <summary>The topmost box under a window pixel that takes the pointer; a modal canvas itself where it has nothing else there.</summary>
    public Box? BoxAt(Vector2 pixel)
    {
        var canvases = Ordered();
        var point = Canvas.FromWindow(pixel);
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (BoxAt(canvases[i], point) is { } box)
                return box;
            if (Blocks(canvases[i]))
                return canvases[i];
        }

        return null;
    }

    /// <summary>Whether a modal canvas or a takeover lies over the canvas that <paramref name="node"/> is on.</summary>
    public bool IsBlocked(SceneObject node)
    {
        var (canvases, own) = (Ordered(), node.FindAbove<Canvas>());
        for (var i = canvases.Count - 1; i >= 0 && canvases[i] != own; i--)
        {
            if (Blocks(canvases[i]))
                return true;
        }

        return false;
    }

    /// <summary>Whether the player could press a control now: it shows, is interactable, and nothing covers its middle.</summary>
    public bool CanPress(Control control)
    {
        if (!control.IsRunning || !control.Interactable || IsBlocked(control.Node))
            return false;
        return control.Node.Find<Box>() is not { } box || BoxAt(box.WindowArea.Centre)?.Node.IsWithin(box.Node) == true;
    }

    /// <summary>A pose as the canvas shows it: seen from straight ahead, so that turning about y narrows a card.</summary>
    internal static Matrix3x2 Flatten(in Matrix4x4 pose) => new(pose.M11, pose.M12, pose.M21, pose.M22, pose.M41, pose.M42);

    internal void LayOut()
    {
        foreach (var canvas in world.Running<Canvas>().Members)
            canvas.LayOut();
    }

    static Box? BoxAt(Box box, Vector3 point)
    {
        var (node, scale) = (box.Node, box.Node.Scale);
        var local = node.ToLocal(point);
        var isInside = Rect.Around(Vector2.Zero, box.Size).Contains(new Vector2(local.X, local.Y));
        if (!node.Active || scale.X == 0 || scale.Y == 0 || (box.Clips && !isInside))
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Box.Of(node.Children[i]) is { } child && BoxAt(child, point) is { } hit)
                return hit;
        }

        return isInside && (box.BlocksPointer || node.Find<Control>() is { IsRunning: true }) ? box : null;
    }

    bool Blocks(Canvas canvas) => canvas.IsModal || IsTakeover(canvas);

    bool IsTakeover(Canvas canvas) => canvas.Node == world.Takeover?.Screen;

    List<Canvas> Ordered()
    {
        _canvases.Clear();
        foreach (var canvas in world.Running<Canvas>().Members)
        {
            var place = _canvases.Count;
            while (place > 0 && Rank(_canvases[place - 1]).CompareTo(Rank(canvas)) > 0)
                place--;
            _canvases.Insert(place, canvas);
        }

        return _canvases;

        (int, long) Rank(Canvas canvas) => (IsTakeover(canvas) ? int.MaxValue : canvas.Order, canvas.Serial);
    }
}
