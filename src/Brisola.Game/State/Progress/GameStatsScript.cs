namespace Brisola.Game.State;

/// <summary>The counters of the current match. Nothing here clears them between matches.</summary>
public static class GameStatsScript
{
    /// <summary>The score at half time or full time.</summary>
    public static int ownTeamGoals, otherTeamGoals;

    /// <summary>The running score.</summary>
    public static int ownTempTeamGoals, otherTempTeamGoals;

    public static int ownTeamAttacks, otherTeamAttacks;
    public static int ownTeamCorner, otherTeamCorner;
    public static int ownTeamPasses, otherTeamPasses;
    public static int totalOwnPlayerDeaths, totalOpponentDeaths;

    /// <summary>The time bomb's fuse, in seconds.</summary>
    public static float bombExposeTime = 2;

    public static void resetStatsData()
    {
        ownTeamGoals = otherTeamGoals = ownTempTeamGoals = otherTempTeamGoals = 0;
        ownTeamAttacks = otherTeamAttacks = ownTeamCorner = otherTeamCorner = ownTeamPasses = otherTeamPasses = 0;
        totalOwnPlayerDeaths = totalOpponentDeaths = 0;
    }
}
