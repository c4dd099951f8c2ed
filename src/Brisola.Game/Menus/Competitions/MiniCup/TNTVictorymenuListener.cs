namespace Brisola.Game.Menus;

/// <summary>Names the mini cup's champion, and hands the player his trophy if that is him.</summary>
public sealed class TNTVictorymenuListener : Component
{
    public static bool playerWon;

    public required TeamSign Champion { get; init; }

    /// <summary>Shown for the player's own victory only.</summary>
    public required SceneObject Festivities { get; init; }

    static bool EarnsTrophy => playerWon && GameConstants.GetTrophy(nameof(TrophyCollection.TrophyName.MiniCupTrophy)) != 1;

    public void Show(string champion)
    {
        Champion.Show(champion);
        Festivities.Active = playerWon;

        // Already now: the cup is about to be reset, and quitting on this panel must not cost the trophy.
        if (EarnsTrophy)
            GameConstants.SetTrophyClaim("MiniCup", 1);
    }

    public void HideVicotryMenu()
    {
        MyHapticsCallbacks.Vibrate();
        if (EarnsTrophy)
        {
            TrophyUnlock.trophyWon = (int)TrophyCollection.TrophyName.MiniCupTrophy;
            InstantiateMenuManager.InstantiateMenu(MenuName.S_TrophyUnlock);
        }

        playerWon = false;
        Node.Destroy();
    }

    protected override void OnFirstFrame() => FirebaseAnalyticsManager.Instance.SendMatchAnalytics(
        FirebaseAnalyticsManager.MatchType.mini_cup_match, FirebaseAnalyticsManager.Tutorial.completed);
}
