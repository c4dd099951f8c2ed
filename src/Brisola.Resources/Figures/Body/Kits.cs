using System.Collections.Concurrent;

namespace Brisola.Resources.Figures;

/// <summary>Every kit in the game. The two sides always wear different entries of <see cref="Outfield"/>, so those are far apart.</summary>
public static class Kits
{
    static readonly ConcurrentDictionary<int, Texture> Numbers = new();

    /// <summary>The three kit colours of the look shop.</summary>
    public static IReadOnlyList<Kit> Outfield { get; } =
    [
        Of("Scarlet", shirt: 0xF0303C, pattern: 0x9C1030, trim: 0xFFFFFF, shorts: 0xFFFFFF, boots: 0x22242C),
        Of("Azure", shirt: 0x1C8CFF, pattern: 0x0C3AA8, trim: 0xD8F6FF, shorts: 0x0E2468, boots: 0xFF8A1E),
        Of("Sunburst", shirt: 0xFFE033, pattern: 0xF59A0E, trim: 0x1A2230, shorts: 0x1A2230, boots: 0x2FD4FF),
    ];

    /// <summary>What the keeper wears beside each outfield colour.</summary>
    public static IReadOnlyList<Kit> Keeper { get; } =
    [
        Of("Lime", shirt: 0x7EE02E, pattern: 0x3FA82A, trim: 0x10281A, shorts: 0x10281A, boots: 0xF0303C),
        Of("Fuchsia", shirt: 0xFF5CC8, pattern: 0xC02A9C, trim: 0x2A1030, shorts: 0x2A1030, boots: 0x1C8CFF),
        Of("Frost", shirt: 0xEAF4F8, pattern: 0x7ADCD2, trim: 0x123640, shorts: 0x123640, boots: 0xFFC83D),
    ];

    public static Kit Referee { get; } = Of("Referee", shirt: 0x23252D, pattern: 0x15161B, trim: 0x6C7284, shorts: 0x23252D, boots: 0x15161B);

    /// <summary>The eleven kits that the stored kit number chooses from.</summary>
    public static IReadOnlyList<Kit> Numbered { get; } =
    [
        .. Outfield,
        Of("Snow", shirt: 0xF4F6FA, pattern: 0xB8C4DC, trim: 0x16265A, shorts: 0x16265A, boots: 0xFF5468),
        Of("Forest", shirt: 0x14A05A, pattern: 0x0A6038, trim: 0xFFFFFF, shorts: 0xFFFFFF, boots: 0x22242C),
        Of("Tangerine", shirt: 0xFF7A1A, pattern: 0xC84A08, trim: 0x1A2230, shorts: 0x1A2230, boots: 0xF4F6FA),
        Of("Plum", shirt: 0x8A46E0, pattern: 0x502096, trim: 0xFFC83D, shorts: 0x2A1450, boots: 0xFFC83D),
        Of("Lagoon", shirt: 0x18D0C4, pattern: 0x0A8890, trim: 0x0B1430, shorts: 0x0B1430, boots: 0xFF5CC8),
        Of("Wine", shirt: 0x8C1838, pattern: 0x540C24, trim: 0xF2DFB4, shorts: 0xF2DFB4, boots: 0x22242C),
        Of("Rose", shirt: 0xFFA0C0, pattern: 0xE86898, trim: 0x2A1030, shorts: 0x2A1030, boots: 0xF4F6FA),
        Of("Slate", shirt: 0x4C586E, pattern: 0x2C3444, trim: 0xB6F23A, shorts: 0x2C3444, boots: 0xB6F23A),
    ];

    /// <summary>A shirt number, outlined so that it reads on any kit.</summary>
    public static Texture Number(int number) => Numbers.GetOrAdd(number, static number => new Texture($"number{number}", 128, 128, canvas =>
    {
        var size = number < 10 ? 132 : 88;
        canvas.Letters($"{number}", 64, 62, size, Ink.Line(Palette.Night, 12));
        canvas.Letters($"{number}", 64, 62, size, Palette.White);
    }));

    static Kit Of(string name, uint shirt, uint pattern, uint trim, uint shorts, uint boots) =>
        new(name, Colour.Hex(shirt), Colour.Hex(pattern), Colour.Hex(trim), Colour.Hex(shorts), Colour.Hex(boots));
}
