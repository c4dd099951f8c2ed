namespace Brisola.Game.Shooting;

public partial class FlickPenaltySummary
{
    /// <summary>A rewarded ad has paid for double coins.</summary>
    public static event Action? fpSummary;

    internal static void RaiseFpSummary() => fpSummary?.Invoke();
}
