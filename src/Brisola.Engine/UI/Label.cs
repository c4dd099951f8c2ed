namespace Brisola.Engine.UI;

/// <summary>The look of a text. A drop shadow keeps it readable over the 3D view.</summary>
public sealed record TextStyle(Font Font, float Size, Colour Colour, bool Slanted = false, bool Shadowed = false);

/// <summary>A text. One that does not fit its box is drawn smaller, never cut.</summary>
public sealed class Label(TextStyle style) : Box
{
    const float LineHeight = 1.25f;
    const float Slant = 0.2f;

    readonly List<(int Start, int Length, float Ems)> _lines = [];
    float _widestEms;

    public string Text { get; set => Change(ref field, value); } = "";

    /// <summary>
    /// While set, drawn in place of <see cref="Text"/>, which the rules go on reading and writing: a balance counting up to it, say.
    /// </summary>
    public string? Showing { get; set => Change(ref field, value); }

    /// <summary>The text that is drawn, and so the one that a player reads.</summary>
    public string Drawn => Showing ?? Text;
    public Colour Colour => style.Colour;
    public TextStyle Style => style;
    public Align Alignment { get; set; } = Align.Centre;

    /// <summary>Breaks lines at spaces to fit the width.</summary>
    public bool Wraps { get; set => Change(ref field, value); }

    /// <summary>When it wraps, makes its lines as even as it can without adding one, so that no word is left alone on the last.</summary>
    public bool Balanced { get; set => Change(ref field, value); }

    protected override Vector2 MeasureContent(float maxWidth)
    {
        var widest = Wraps ? maxWidth / style.Size : float.MaxValue;
        BreakLines(widest);
        if (Balanced && Wraps && _lines.Count > 1)
            BreakLines(NarrowestFor(_lines.Count, widest));
        return new Vector2(MathF.Min(_widestEms * style.Size, MathF.Max(0, maxWidth)), _lines.Count * LineHeight * style.Size);
    }

    protected internal override void Draw(IUiSurface surface, in Matrix3x2 toWindow, Colour tint)
    {
        var room = Area.Shrunk(Padding);
        var size = MathF.Min(style.Size, MathF.Min(room.Size.X / _widestEms, room.Size.Y / MathF.Max(1, (_lines.Count - 0.25f) * LineHeight)));
        if (!(size > 1))
            return;
        var colour = Colour * tint;
        if (style.Shadowed)
            DrawLines(surface, toWindow, room, size, Colour.Black.WithAlpha(colour.A * 0.45f), drop: MathF.Max(2, size * 0.055f));
        DrawLines(surface, toWindow, room, size, colour, drop: 0);
    }

    void DrawLines(IUiSurface surface, in Matrix3x2 toWindow, Rect room, float size, Colour colour, float drop)
    {
        var slant = style.Slanted ? Slant : 0;
        var baseline = room.Centre.Y + ((_lines.Count - 1) * LineHeight - Font.CapHeight) * size / 2 - drop;
        foreach (var (start, length, ems) in _lines)
        {
            var spare = room.Size.X - ems * size;
            var x = room.Min.X + Alignment switch { Align.Start => 0, Align.End => spare, _ => spare / 2 } - slant * size / 3;
            surface.Text(Drawn.AsSpan(start, length), style.Font, size, size * Canvas.Scale, slant, new Vector2(x, baseline), colour, toWindow);
            baseline -= LineHeight * size;
        }
    }

    float NarrowestFor(int lines, float widest)
    {
        var (low, high) = (0f, widest);
        for (var halving = 0; halving < 14; halving++)
        {
            var middle = (low + high) / 2;
            BreakLines(middle);
            (low, high) = _lines.Count > lines ? (middle, high) : (low, middle);
        }

        return high;
    }

    void BreakLines(float maxEms)
    {
        var text = Drawn;
        _lines.Clear();
        _widestEms = 0;
        var (start, ems, lastSpace, emsAtSpace) = (0, 0f, -1, 0f);
        for (var i = 0; i <= text.Length; i++)
        {
            if (i == text.Length || text[i] == '\n')
            {
                AddLine(start, i, ems);
                (start, ems) = (i + 1, 0);
                continue;
            }

            if (text[i] == ' ')
                (lastSpace, emsAtSpace) = (i, ems);
            ems += style.Font.Advance(text[i]);
            if (ems > maxEms + 1e-3f && lastSpace > start)
            {
                AddLine(start, lastSpace, emsAtSpace);
                (start, ems) = (lastSpace + 1, ems - emsAtSpace - style.Font.Advance(' '));
            }
        }
    }

    void AddLine(int start, int end, float ems)
    {
        _lines.Add((start, end - start, ems));
        _widestEms = MathF.Max(_widestEms, ems);
    }
}
