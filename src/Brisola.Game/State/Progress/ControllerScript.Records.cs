/*
 * Keeps the match records and the progress on the challenge ladder in the preference store.
 * Results come in through recordAMatchComplete, recordAMatchWon and EndWinningStreak, while the
 * ladder is updated level by level. The next and current level are bounded on reading by the
 * length of levelInfos, so they need InstantiateMenuManager to be up; locks and completions do
 * not. Yes-or-no values kept as numbers count as true at 1 alone.
 */
namespace Brisola.Game.State;

public static partial class ControllerScript
{
    const int WinsForAchievement = 10;
    const int StreakForAchievement = 5;

    static readonly StoredInt Played = new("MatchedPlayed");
    static readonly StoredInt Won = new("MatchedWon");
    static readonly StoredInt Streak = new("ContinounsMatchedWon");
    static readonly StoredInt FlickPenaltyOver = new("FlickPenaltyOver");
    static readonly StoredInt TrainingLevel = new("TrainingLevel");

    public static int totalNumberOfMatchesPlayed() => Played.Read();
    /// <summary>
    /// Counts the match as played and nothing else; a win needs recordAMatchWon too, which leaves
    /// this count alone.
    /// </summary>
    public static void recordAMatchComplete() => Played.Save(Played.Read() + 1);
    public static int totalNumberOfMatchesWon() => Won.Read();
    public static void SetTotalNumberOfMatchesWon(int count) => Won.Write(count);
    public static int totalNumberOfContinounsMatchesWon() => Streak.Read();
    /// <summary>
    /// Since recordAMatchWon only adds to the streak, a match that is not won has to end it through
    /// here.
    /// </summary>
    public static void EndWinningStreak() => Streak.Write(0);
    public static bool GetFlickPenaltyOver() => FlickPenaltyOver.Read() == 1;
    public static void SetFlickPenaltyOver(int value) => FlickPenaltyOver.Write(value);
    public static int getTrainingLevel() => TrainingLevel.Read();
    public static void setTrainingLevel(int level) => TrainingLevel.Save(level);

    public static void recordAMatchWon()
    {
        var (wins, streak) = (Won.Read() + 1, Streak.Read() + 1);
        // Equality, not "at least", keeps later wins from earning it again: 9 stored wins become
        // 10 and earn it, 10 become 11 and do not. A streak that was ended and climbs back to 5
        // does call Earn again.
        if (wins == WinsForAchievement)
            AchievementManager.Earn(AchievementManager.AchievementNames.WIN10MATCHES);
        if (streak == StreakForAchievement)
            AchievementManager.Earn(AchievementManager.AchievementNames.WIN5CONTINOUSMATHCES);
        Won.Write(wins);
        Streak.Save(streak);
    }

    // The challenge ladder. Levels count from 0.

    static readonly StoredInt NextLevel = new("newNextLevel");
    static readonly StoredInt CurrentLevel = new("newCurrentLevelNumber");
    static readonly StoredInt LadderCompleted = new("newChallengesCompleted");
    /// <summary>
    /// Starts at -1, which is no valid index, so that "nothing set" differs from index 0.
    /// </summary>
    static readonly StoredInt ActiveTrickShot = new("ActiveTrickShot", -1);
    static readonly StoredInt CareerUnlockLevel = new("CareerModeUnlockLevel", 9);
    /// <summary>
    /// A level with nothing stored reads as locked, level 0 included, until setLevelStatus writes 0
    /// for it.
    /// </summary>
    static StoredInt Locked(int level) => new($"newLevel{level}Locked", 1);
    static StoredInt Completed(int level) => new($"newLevel{level}Completed");

    public static int totalLevels() => InstantiateMenuManager.instance.levelInfos.Length;
    public static int getnextLevel() => OnTheLadder(NextLevel);
    /// <summary>
    /// Stored as given and bounded only on reading: on a ladder of 20 levels, 20 is stored but
    /// getnextLevel returns 19.
    /// </summary>
    public static void setnextLevel(int level) => NextLevel.Write(level);
    public static int getLevelNumber() => OnTheLadder(CurrentLevel);
    public static void setLevelNumber(int levelNo) => CurrentLevel.Write(levelNo);

    /// <summary>A level beyond the ladder, from a damaged or edited save, reads as the nearest one: screens index the ladder by it.</summary>
    static int OnTheLadder(StoredInt level) => level.ReadWithin(0, Math.Max(0, totalLevels() - 1));

    /// <summary>True while the level is locked.</summary>
    public static bool getLevelStatus(int level) => Locked(level).Read() == 1;

    /// <summary>0 unlocks the level, 1 locks it.</summary>
    public static void setLevelStatus(int level, int value) => Locked(level).Save(value);

    public static bool getLevelCompleted(int level) => Completed(level).Read() == 1;
    /// <summary>
    /// Marks this level only. The next level, its lock and the completion of the whole ladder are
    /// stored apart and need calls of their own.
    /// </summary>
    public static void setLevelCompleted(int level, int status) => Completed(level).Write(status);
    public static bool isChallengesCompleted() => LadderCompleted.Read() == 1;
    public static void setChallengesCompleted(int value) => LadderCompleted.Write(value);
    public static int GetActiveTrickShot() => ActiveTrickShot.Read();
    public static void SetActiveTrickShot(int index) => ActiveTrickShot.Write(index);
    public static int GetCareerModeUnlockLevel() => CareerUnlockLevel.Read();
}
