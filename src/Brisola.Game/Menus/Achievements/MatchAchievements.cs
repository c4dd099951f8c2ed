using static Brisola.Game.Menus.AchievementManager;

namespace Brisola.Game.Menus;

/// <summary>The achievements that a finished match earns by its score: a draw, and the player's goals over all his matches.</summary>
public static class MatchAchievements
{
    static readonly StoredInt GoalsScored = new("TotalGoalsScored");

    static readonly (int Goals, AchievementNames Achievement)[] GoalMarks = [(7, AchievementNames.MAKE7GOALS), (10, AchievementNames.MAKE10GOALS)];

    public static int TotalGoals => GoalsScored.Read();

    public static void BookFullTime(int own, int opposing)
    {
        if (own == opposing)
            Earn(AchievementNames.DRAWAMATCH);
        var goals = GoalsScored.Read() + own;
        GoalsScored.Write(goals);
        foreach (var (mark, achievement) in GoalMarks)
        {
            if (goals >= mark)
                Earn(achievement);
        }
    }
}
