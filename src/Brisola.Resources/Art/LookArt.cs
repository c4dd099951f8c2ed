using static Brisola.Game.Menus.PlayerProfiler;

namespace Brisola.Resources.Art;

/// <summary>A picture of every look item the models have, by kind and number, for the prizes of the wheel, the gift and the chest.</summary>
public static class LookArt
{
    static readonly Colour[] Tints = [Palette.Cyan, Palette.Lime, Palette.Gold, Palette.Coral, Palette.Violet];
    static readonly Colour[] SkinTones = [Colour.Hex(0xF0B27E), Colour.Hex(0xFFCFA4), Colour.Hex(0xD6945C), Colour.Hex(0xAC6F44), Colour.Hex(0x835234)];

    public static readonly IReadOnlyList<Texture> Outfit = [.. Enumerable.Range(0, Kit.Styles * PlayerLook.KitColours)
        .Select(number => new LookItem(Charactaristic.Outfit, number))
        .Select(item => new Texture($"Shirt{item.Number}", 128, 128, canvas => Kits.Outfield[item.KitColour].PaintShirt(canvas, item.ShirtStyle)))];

    public static readonly IReadOnlyList<Texture> Hair = [.. Enumerable.Range(0, Hairdos.Hair.Count).Select(number => Badge($"Hair picture {number}", Glyphs.Hair, Tints[number], number))];
    public static readonly IReadOnlyList<Texture> Beard = [.. Enumerable.Range(0, Hairdos.Beards.Count).Select(number => Badge($"Beard picture {number}", Glyphs.Beard, Tints[number], number))];
    public static readonly IReadOnlyList<Texture> Skin = [.. Enumerable.Range(0, Faces.Skins.Count).Select(number => Badge($"Skin picture {number}", Glyphs.Face, SkinTones[number], number))];

    public static IReadOnlyList<Texture> Of(Charactaristic kind) => kind switch
    {
        Charactaristic.Hair => Hair,
        Charactaristic.Beard => Beard,
        Charactaristic.Skin => Skin,
        _ => Outfit,
    };

    static Texture Badge(string name, Texture glyph, Colour colour, int number) => Icons.Icon(name, canvas =>
    {
        canvas.Solid(Outlines.Circle(0, 0, 44), colour.BlendTo(Palette.Navy, 0.55f), edge: 2);
        canvas.Stamp(glyph, 0, -2, 70);
        canvas.Caption($"{number + 1}", 28, 30, 30, colour.Lighter(0.4f));
    });
}
