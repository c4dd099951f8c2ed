namespace Brisola.Game.Shooting;

public partial class ChallengeEndMenu
{
    /// <summary>The reward multiplier that the slider chose last.</summary>
    public static float CoinMux;

    /// <summary>The multiplied reward has been paid.</summary>
    public static event Action? doubleCoinGiven;

    internal static void RaiseDoubleCoinGiven() => doubleCoinGiven?.Invoke();
}
