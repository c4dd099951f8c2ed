using static Brisola.Game.Menus.PlayerProfiler;

namespace Brisola.Game.Menus;

/// <summary>All that one footballer wears, as item numbers.</summary>
public readonly record struct PlayerLook(int Hair, int Skin, int Beard, int ShirtStyle, int KitColour)
{
    public const int KitColours = 3;

    /// <summary>The look chosen in the shop for one of the side's four footballers.</summary>
    public static PlayerLook Stored(int player) => new(
        GetSelectedProperty(Charactaristic.Hair, player),
        GetSelectedProperty(Charactaristic.Skin, player),
        GetSelectedProperty(Charactaristic.Beard, player),
        GetShirtStyle(),
        GetSelectedProperty(Charactaristic.Outfit, player));
}
