using System.Globalization;

namespace Brisola.Resources.Screens;

/// <summary>The world map's pictures: a sea with its grid, and continents with smooth coasts that stand up from it.</summary>
static class MapArt
{
    public const int SeaWidth = 1720, SeaHeight = 780;

    public static Texture Sea { get; } = new("MapSea", SeaWidth, SeaHeight, canvas =>
    {
        canvas.Box(0, 0, SeaWidth, SeaHeight, Ink.Down(Paints.Teal.BlendTo(Palette.Navy, 0.55f), Palette.Navy.BlendTo(Palette.Night, 0.2f)), 40);
        canvas.Oval(SeaWidth / 2f, SeaHeight / 2f, SeaWidth * 0.55f, SeaHeight * 0.6f, Ink.Outward(Palette.Cyan.WithAlpha(0.16f), Palette.Cyan.WithAlpha(0)));
        for (var line = 1; line < 8; line++)
            canvas.Box(line * SeaWidth / 8f - 1, 24, 2, SeaHeight - 48, Palette.Cyan.WithAlpha(0.07f));
        for (var line = 1; line < 4; line++)
            canvas.Box(24, line * SeaHeight / 4f - 1, SeaWidth - 48, 2, Palette.Cyan.WithAlpha(line == 2 ? 0.16f : 0.07f));
        canvas.Box(0, 0, SeaWidth, SeaHeight, Ink.Line(Palette.Cyan.WithAlpha(0.35f), 4), 40);
    });

    /// <summary>A continent from its coast, drawn as straight legs in a square of 100, rounded off and raised on a shadow.</summary>
    public static Texture Land(string name, Colour colour, string coast) => new(name, 320, 320, canvas => canvas.Placed(0, 0, scale: 3.2f, paint: () =>
    {
        var smooth = Smoothed(coast);
        canvas.Placed(1.2f, 3.2f, () => canvas.Shape(smooth, Ink.Soft(Palette.Night.WithAlpha(0.6f), 1.5f)));
        canvas.Solid(smooth, colour, edge: 1.2f);
    }));

    /// <summary>The corners of a path of straight legs joined by curves through every corner.</summary>
    static string Smoothed(string legs)
    {
        var numbers = legs.Split(['M', 'L', 'Z', ' '], StringSplitOptions.RemoveEmptyEntries).Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToList();
        Vector2[] corners = [.. Enumerable.Range(0, numbers.Count / 2).Select(corner => new Vector2(numbers[corner * 2], numbers[corner * 2 + 1]))];
        Vector2 At(int corner) => corners[(corner + corners.Length) % corners.Length];
        var path = new System.Text.StringBuilder(FormattableString.Invariant($"M{At(0).X:0.##} {At(0).Y:0.##}"));
        for (var corner = 0; corner < corners.Length; corner++)
        {
            var (before, from, to, after) = (At(corner - 1), At(corner), At(corner + 1), At(corner + 2));
            var (first, second) = (from + (to - before) / 6, to - (after - from) / 6);
            path.Append(FormattableString.Invariant($"C{first.X:0.##} {first.Y:0.##} {second.X:0.##} {second.Y:0.##} {to.X:0.##} {to.Y:0.##}"));
        }

        return path.Append('Z').ToString();
    }
}
