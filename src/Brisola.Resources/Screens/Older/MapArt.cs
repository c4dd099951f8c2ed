using System.Globalization;

namespace Brisola.Resources.Screens;

/// <summary>
/// The world map's pictures: a sea with its lines of longitude and latitude, and the continents on it, each raised on a shadow. The
/// world is drawn in a cylinder projection that keeps the far north from swelling, cut to the lands that the map holds.
/// </summary>
static class MapArt
{
    public const int SeaWidth = 1720, SeaHeight = 780;

    const float West = -168, East = 180, North = 83.7f, South = -55.5f, Margin = 24, Rim = 10;

    static readonly float Scale = MathF.Min((SeaWidth - 2 * Margin) / Radians(East - West), (SeaHeight - 2 * Margin) / (Northing(North) - Northing(South)));
    static readonly float Top = (SeaHeight - Scale * (Northing(North) - Northing(South))) / 2;

    public static Texture Sea { get; } = new("MapSea", SeaWidth, SeaHeight, canvas =>
    {
        canvas.Box(0, 0, SeaWidth, SeaHeight, Ink.Down(Paints.Teal.BlendTo(Palette.Navy, 0.55f), Palette.Navy.BlendTo(Palette.Night, 0.2f)), 40);
        canvas.Oval(SeaWidth / 2f, SeaHeight / 2f, SeaWidth * 0.55f, SeaHeight * 0.6f, Ink.Outward(Palette.Cyan.WithAlpha(0.16f), Palette.Cyan.WithAlpha(0)));
        for (var longitude = -150; longitude <= 180; longitude += 30)
            canvas.Box(OnSea(new(longitude, 0)).X - 1, Margin, 2, SeaHeight - 2 * Margin, Palette.Cyan.WithAlpha(0.07f));
        for (var latitude = -30; latitude <= 60; latitude += 30)
            canvas.Box(Margin, OnSea(new(0, latitude)).Y - 1, SeaWidth - 2 * Margin, 2, Palette.Cyan.WithAlpha(latitude == 0 ? 0.16f : 0.07f));
        canvas.Box(0, 0, SeaWidth, SeaHeight, Ink.Line(Palette.Cyan.WithAlpha(0.35f), 4), 40);
    });

    /// <summary>Where a place of the world is painted on the sea: from its top left, y down.</summary>
    static Vector2 OnSea(Vector2 degrees) =>
        new(SeaWidth / 2f + Radians(degrees.X - (West + East) / 2) * Scale, Top + (Northing(North) - Northing(degrees.Y)) * Scale);

    /// <summary>Where a place of the world lies on the map as laid out: from the sea's middle, y up.</summary>
    public static Vector2 OnMap(Vector2 degrees)
    {
        var painted = OnSea(degrees);
        return new(painted.X - SeaWidth / 2f, SeaHeight / 2f - painted.Y);
    }

    /// <summary>The part of the map between two corners given in degrees (west, south, east, north).</summary>
    public static Rect Area(Vector4 reach) => new(OnMap(new(reach.X, reach.Y)), OnMap(new(reach.Z, reach.W)));

    /// <summary>A continent cut out to its own bounds, and the part of the map that it covers.</summary>
    public static (Texture Picture, Rect Area) Land(Coastlines.Land land)
    {
        Vector2[][] islands = [.. land.Islands.Select(island => island.Select(OnSea).ToArray())];
        var corners = islands.SelectMany(island => island).ToList();
        var low = new Vector2(corners.Min(corner => corner.X), corners.Min(corner => corner.Y)) - new Vector2(Rim);
        var high = new Vector2(corners.Max(corner => corner.X), corners.Max(corner => corner.Y)) + new Vector2(Rim);
        var coast = string.Concat(islands.Select(island => Smoothed([.. island.Select(corner => corner - low)])));
        var size = high - low;
        var picture = new Texture(land.Name, (int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y), canvas =>
        {
            canvas.Placed(1.5f, 4, () => canvas.Shape(coast, Ink.Soft(Palette.Night.WithAlpha(0.6f), 3)));
            canvas.Solid(coast, land.Colour, edge: 2);
        });
        var middle = (low + high) / 2;
        return (picture, Rect.Around(new(middle.X - SeaWidth / 2f, SeaHeight / 2f - middle.Y), size));
    }

    static float Radians(float degrees) => degrees * MathF.PI / 180;

    static float Northing(float latitude) => 1.25f * MathF.Log(MathF.Tan(MathF.PI / 4 + 0.4f * Radians(latitude)));

    /// <summary>A closed path of curves through every corner, each leg bending toward its neighbours.</summary>
    static string Smoothed(Vector2[] corners)
    {
        Vector2 At(int corner) => corners[(corner + corners.Length) % corners.Length];
        var path = new System.Text.StringBuilder(FormattableString.Invariant($"M{At(0).X:0.##} {At(0).Y:0.##}"));
        for (var corner = 0; corner < corners.Length; corner++)
        {
            var (before, from, to, after) = (At(corner - 1), At(corner), At(corner + 1), At(corner + 2));
            var (first, second) = (from + (to - before) / 6, to - (after - from) / 6);
            path.Append(CultureInfo.InvariantCulture, $"C{first.X:0.##} {first.Y:0.##} {second.X:0.##} {second.Y:0.##} {to.X:0.##} {to.Y:0.##}");
        }

        return path.Append('Z').ToString();
    }
}
