namespace Brisola.Resources.Look;

/// <summary>The colours of every screen. A screen names these and never a literal.</summary>
public static class Palette
{
    public static readonly Colour Night = Colour.Hex(0x0B1430);
    public static readonly Colour Navy = Colour.Hex(0x16265A);
    public static readonly Colour Panel = Colour.Hex(0x14224A);

    /// <summary>Things that stand on a panel: tiles and rows.</summary>
    public static readonly Colour Raised = Colour.Hex(0x263B7E);

    /// <summary>Plain buttons.</summary>
    public static readonly Colour Action = Colour.Hex(0x2D4FB4);

    /// <summary>Things sunk into a panel: tracks and wells.</summary>
    public static readonly Colour Sunken = Colour.Hex(0x0A122C);

    /// <summary>The primary action; one to a screen.</summary>
    public static readonly Colour Lime = Colour.Hex(0xB6F23A);

    /// <summary>Selection.</summary>
    public static readonly Colour Cyan = Colour.Hex(0x2FD4FF);

    /// <summary>Coins and stars.</summary>
    public static readonly Colour Gold = Colour.Hex(0xFFC83D);

    /// <summary>Loss and danger.</summary>
    public static readonly Colour Coral = Colour.Hex(0xFF5468);

    /// <summary>Rewarded ads.</summary>
    public static readonly Colour Violet = Colour.Hex(0x9B6BFF);

    public static readonly Colour White = Colour.White;

    /// <summary>Secondary text.</summary>
    public static readonly Colour Muted = Colour.Hex(0xA9B7DC);
}
