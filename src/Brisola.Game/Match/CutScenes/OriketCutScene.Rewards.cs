namespace Brisola.Game.Match;

public partial class OriketCutScene
{
    /// <summary>A rewarded ad has paid for the coming match to be simulated.</summary>
    public static event Action? simulateMatch;

    internal static void RaiseSimulateMatch() => simulateMatch?.Invoke();
}
