namespace Brisola.Game.Menus;

/// <summary>The popup for a trophy that was just won.</summary>
public sealed partial class TrophyUnlock : Component
{
    /// <summary>The <see cref="TrophyCollection.TrophyName"/> that the next popup shows.</summary>
    public static int trophyWon = -1;
}
