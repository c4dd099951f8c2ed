namespace Brisola.Game.Menus;

public partial class HeaderBarListener
{
    internal static void ShowNewBalance() => OnBalanceChanged();

    /// <summary>Refreshes the coins of the header bar, if one is showing.</summary>
    static partial void OnBalanceChanged();
}
