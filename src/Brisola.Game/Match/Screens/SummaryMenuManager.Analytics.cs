namespace Brisola.Game.Match;

// The first-match events. No analytics service stands behind them, and nothing calls this; it marks the first match as completed.
public sealed partial class SummaryMenuManager
{
    public void CallAnanalytics()
    {
        if (GameModeManager.mode == GameMode.CHALLENGES)
            return;
        var events = FirstMatchEvents(isHalfTime, GameModeManager.mode, GameAnalyticsManager.isUserCompleteingMatchFirstTime(),
            GameAnalyticsManager.isUserPlayingFirstTime(), ControllerScript.matchDraw, ControllerScript.winningTeam == GameConstants.mySelectedTeam,
            GameStatsScript.ownTeamGoals, GameStatsScript.otherTeamGoals).ToList();
        if (events.Count == 0)
            return;
        GameAnalyticsManager.SendCustomEvent(events[0]);
        if (!isHalfTime)
            GameAnalyticsManager.userCompleteingMatchFirstTime();
        foreach (var name in events.Skip(1))
            GameAnalyticsManager.SendCustomEvent(name);
    }

    /// <summary>Only until the first match is completed; the stem says whether it is also the first run.</summary>
    public static IEnumerable<string> FirstMatchEvents(bool isHalfTime, GameMode mode, bool isFirstMatch, bool isFirstRun, bool isDraw,
        bool isWon, int own, int other)
    {
        if (!isFirstMatch)
            yield break;
        var stem = isFirstRun ? "firstMatchComplete:firstimeplaying:" : "firstMatchComplete:";
        if (isHalfTime)
        {
            yield return $"{stem}mode:{mode}";
            yield break;
        }

        yield return $"{stem}firstMatchComplete";
        if (isDraw)
        {
            yield return $"{stem}draw";
            yield return $"{stem}drawGoal:{own}";
        }

        // A draw is also booked as one of the two below.
        var (result, difference) = isWon ? ("win", own - other) : ("lose", other - own);
        yield return $"{stem}{result}";
        yield return $"{stem}{result}Goal:{own}";
        yield return $"{stem}{result}GoalDiff:{difference}";
    }
}
