namespace Brisola.Game.Match;

public partial class HudButtonListener
{
    internal static void GrantPaidCelebration() => OnCelebrationPaid();

    /// <summary>Unlocks the celebration that was on offer.</summary>
    static partial void OnCelebrationPaid();
}
