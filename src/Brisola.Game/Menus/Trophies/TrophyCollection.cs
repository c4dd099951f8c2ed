namespace Brisola.Game.Menus;

/// <summary>The trophy room.</summary>
public sealed partial class TrophyCollection : Component
{
    /// <summary>The member names are the stored keys of the claimed trophies.</summary>
    public enum TrophyName { BronzeTrophy, SilverTrophy, GoldTrophy, PlatinumTrophy, QuickMatchTrophy, PenaltyTrophy, KnockoutTrophy, MiniCupTrophy }
}
