using static Brisola.Game.Menus.PlayerProfiler;

namespace Brisola.Resources.Art;

/// <summary>A picture of every look item the models have, by kind and number, for the prizes of the wheel, the gift and the chest.</summary>
public static class LookArt
{
    static readonly Colour[] Tints = [Palette.Cyan, Palette.Lime, Palette.Gold, Palette.Coral, Palette.Violet];

    /// <summary>The look that a prize of one kind is shown on: its own part, and otherwise a clean-shaven crop in the first skin.</summary>
    const int PlainHair = 1, PlainBeard = 0, PlainSkin = 0;

    public static readonly IReadOnlyList<Texture> Outfit = [.. Enumerable.Range(0, Kit.Styles * PlayerLook.KitColours)
        .Select(number => new LookItem(Charactaristic.Outfit, number))
        .Select(item => new Texture($"Shirt{item.Number}", 128, 128, canvas => Kits.Outfield[item.KitColour].PaintShirt(canvas, item.ShirtStyle)))];

    public static readonly IReadOnlyList<Texture> Hair = [.. Enumerable.Range(0, Hairdos.Hair.Count).Select(number => Portrait($"Hair picture {number}", number, PlainBeard, PlainSkin, number))];
    public static readonly IReadOnlyList<Texture> Beard = [.. Enumerable.Range(0, Hairdos.Beards.Count).Select(number => Portrait($"Beard picture {number}", PlainHair, number, PlainSkin, number))];
    public static readonly IReadOnlyList<Texture> Skin = [.. Enumerable.Range(0, Faces.Skins.Count).Select(number => Portrait($"Skin picture {number}", PlainHair, PlainBeard, number, number))];

    static readonly string[] HairNames = ["QUIFF", "CROP", "CURLS", "CREST", "TOPKNOT"];
    static readonly string[] BeardNames = ["CLEAN SHAVE", "MOUSTACHE", "GOATEE", "CHIN STRAP", "FULL BEARD"];

    /// <summary>What a prize says it is, by kind and number, as the shop counts them.</summary>
    public static string NameOf(Charactaristic kind, int number) => kind switch
    {
        Charactaristic.Hair => HairNames[number],
        Charactaristic.Beard => BeardNames[number],
        Charactaristic.Skin => $"SKIN TONE {number + 1}",
        _ => new LookItem(kind, number) is var kit ? $"{Kits.Outfield[kit.KitColour].Texture.Name.ToUpperInvariant()} KIT {kit.ShirtStyle + 1}" : "",
    };

    public static IReadOnlyList<Texture> Of(Charactaristic kind) => kind switch
    {
        Charactaristic.Hair => Hair,
        Charactaristic.Beard => Beard,
        Charactaristic.Skin => Skin,
        _ => Outfit,
    };

    static Texture Portrait(string name, int hair, int beard, int skin, int number) =>
        Icons.Icon(name, canvas => Portraits.Paint(canvas, hair, beard, skin, Tints[number].BlendTo(Palette.Navy, 0.55f)));
}
