namespace Brisola.Game.Menus;

public partial class MainMenuListener
{
    /// <summary>A rewarded ad has paid for the gift.</summary>
    public static event Action<bool>? activateGift;

    internal static void RaiseActivateGift(bool isActive) => activateGift?.Invoke(isActive);
}
