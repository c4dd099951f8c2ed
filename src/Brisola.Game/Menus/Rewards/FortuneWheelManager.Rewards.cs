namespace Brisola.Game.Menus;

public partial class FortuneWheelManager
{
    /// <summary>A rewarded ad has just paid for a spin.</summary>
    public static bool fromReward;

    public static readonly StoredInt Spins = new("TotalSpin", 1);

    internal static void ShowPaidSpin() => OnSpinPaid();

    /// <summary>Refreshes the wheel, if it is showing.</summary>
    static partial void OnSpinPaid();
}
