namespace Brisola.Resources.Look;

/// <summary>
/// Keeps a passing notice off what the screens beneath it are about: their titles, and the sheet of a dialog with its crest. The notice
/// takes the first clear place of: its own, the top edge, the top left corner and the top right corner.
/// </summary>
sealed class ClearOfTitles : Component
{
    /// <summary>The name of what a full-screen page without a sheet is about, such as a trophy over its title: kept clear as a sheet is.</summary>
    public const string Showpiece = "Showpiece";

    const float Gap = 12;

    // Screens come and go far less often than frames; a look every few frames is soon enough and spares the search.
    const int FramesBetweenLooks = 6;

    int _frames;

    public required Box Notice { get; init; }

    protected override void OnLateFrame()
    {
        if (_frames++ % FramesBetweenLooks != 0)
            return;
        var scale = Canvas.Scale;
        var own = Notice.WindowArea;
        var home = Shift(own, -Notice.Offset * scale);
        var room = (Display.Size.X / scale - Notice.Size.X) / 2 - Widgets.Edge;
        var rise = (Display.Size.Y / scale - Notice.Size.Y) / 2 - Widgets.Edge - (Canvas.FromWindow(home.Centre).Y);
        Vector2[] places = [Vector2.Zero, new(0, rise), new(-room, rise), new(room, rise)];
        var covered = Covered();
        var chosen = places.FirstOrDefault(place => !covered.Any(area => Overlaps(Shift(home, place * scale), area)), places[1]);
        Notice.Offset = chosen;
    }

    /// <summary>What the canvases beneath the notice's own show that must stay in sight, in window pixels.</summary>
    List<Rect> Covered()
    {
        var canvases = World.Current.Ui.Canvases;
        var own = Notice.Node.FindAbove<Canvas>();
        List<Rect> areas = [];
        foreach (var canvas in canvases)
        {
            if (canvas == own)
                break;
            areas.AddRange(canvas.Node.AllBelow<Label>().Where(label => label.IsRunning && label.Text != "" && label.Style.Size >= TextStyles.Title.Size).Select(label => label.WindowArea));
            if (!canvas.IsModal)
                continue;
            foreach (var child in canvas.Node.Children)
            {
                if (child.Active && child.Name is "Panel" or Showpiece && child.Find<Box>() is { IsRunning: true } sheet)
                    areas.Add(sheet.Node.AllBelow<Box>().Where(box => box.IsRunning).Select(box => box.WindowArea).Aggregate(sheet.WindowArea, Union));
            }
        }

        return areas;
    }

    static bool Overlaps(Rect a, Rect b) => !a.Intersect(new Rect(b.Min - new Vector2(Gap), b.Max + new Vector2(Gap))).IsEmpty;

    static Rect Union(Rect a, Rect b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    static Rect Shift(Rect area, Vector2 by) => new(area.Min + by, area.Max + by);
}
