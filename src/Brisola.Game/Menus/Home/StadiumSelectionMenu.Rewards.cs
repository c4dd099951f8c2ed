namespace Brisola.Game.Menus;

public partial class StadiumSelectionMenu
{
    /// <summary>A rewarded ad has paid for one match in the stadium on show.</summary>
    public static event Action? stadiumReward;

    internal static void RaiseStadiumReward() => stadiumReward?.Invoke();
}
