namespace Brisola.Game.Menus;

/// <summary>The ten one-shot achievements. Each raises the player's level by one.</summary>
public static class AchievementManager
{
    /// <summary>The member names are stored keys.</summary>
    public enum AchievementNames
    {
        UNLOCKKNOCKOUT, UNLOCKTOURNAMENT, DRAWAMATCH, MAKE7GOALS, MAKE10GOALS, WIN10MATCHES, WIN5CONTINOUSMATHCES, WINKNOCKOUT,
        WINTOURNAMENT, EARN1000COINS,
    }

    static readonly StoredInt PlayerLevel = new("playerLevel", 1);
    static readonly StoredInt UnlockedCount = new("NumberOfUnlockedAchievements");
    static StoredFlag Unlocked(AchievementNames achievement) => new(achievement.ToString());

    public static int getPlayerLevel() => PlayerLevel.Read();
    public static void SavePlayerLevel(int level) => PlayerLevel.Save(level);
    public static int getTotalNumberOfAchievementsUnlocked() => UnlockedCount.Read();
    public static void SaveNumberOfAchivementsUnlocked(int count) => UnlockedCount.Save(count);
    public static bool IsAchievementUnlock(AchievementNames achievement) => Unlocked(achievement).Read();

    /// <summary>Does not ask whether it was unlocked before; <see cref="Earn"/> does.</summary>
    public static void UnlockAchievement(AchievementNames achievement)
    {
        PlayerLevel.Write(PlayerLevel.Read() + 1);
        UnlockedCount.Write(UnlockedCount.Read() + 1);
        Unlocked(achievement).Save(true);
    }

    /// <summary>Unlocks an achievement and announces it, the first time only.</summary>
    public static void Earn(AchievementNames achievement)
    {
        if (IsAchievementUnlock(achievement))
            return;
        AchievementDialogManager.Announce(achievement);
        UnlockAchievement(achievement);
    }
}
