namespace Brisola.Resources.Hall;

/// <summary>The colours of one court.</summary>
/// <param name="Grain">How much the planks differ from each other: bare wood more than painted.</param>
/// <param name="Bands">How much darker every other band across the court is: a mown look where it is strong.</param>
sealed record Court(string Name, Colour Field, Colour Areas, Colour Surround, Colour Trim, float Grain, float Bands = 0.055f);

/// <summary>The five courts, by stadium index, each as its stadium's name says.</summary>
public static class Courts
{
    static readonly Court[] All =
    [
        new("Green", Colour.Hex(0x34B468), Colour.Hex(0x137A55), Colour.Hex(0x14509E), Colour.Hex(0xB6F23A), 0.06f),
        new("Greens", Colour.Hex(0x6CC04A), Colour.Hex(0x2A7A3A), Colour.Hex(0xE0A868), Colour.Hex(0xFFFFFF), 0.05f, Bands: 0.13f),
        new("Red", Colour.Hex(0x4E1222), Colour.Hex(0x3C3654), Colour.Hex(0x2A2640), Colour.Hex(0xFF5468), 0.07f),
        new("Gold", Colour.Hex(0x4C505E), Colour.Hex(0xEAB238), Colour.Hex(0xD8A032), Colour.Hex(0x23252E), 0.07f),
        new("Violet", Colour.Hex(0x7856CC), Colour.Hex(0xC04CA4), Colour.Hex(0x30207A), Colour.Hex(0x2FD4FF), 0.07f),
    ];

    /// <summary>The main colour of each court's floor.</summary>
    public static IReadOnlyList<Colour> Fields { get; } = [.. All.Select(court => court.Field)];

    /// <summary>The floors. Each covers a quarter of the court and is mirrored over the rest.</summary>
    public static Texture[] GroundTextures { get; } = [.. All.Select(Planks.For)];

    /// <summary>Pictures of the courts for the stadium screen, 4:3.</summary>
    public static IReadOnlyList<Texture> Previews { get; } = [.. All.Select(CourtPreview.For)];

    /// <summary>A floor material of its own for one hall, as the rules swap its texture.</summary>
    public static Material NewFloor(int court = 0) => new() { Texture = GroundTextures[court], Gloss = 0.3f, ReceivesShadows = true };
}
