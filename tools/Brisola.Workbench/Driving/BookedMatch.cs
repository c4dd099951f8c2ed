using Brisola.Workbench.Bots;

namespace Brisola.Workbench.Driving;

/// <summary>Stands in for a match where only its result matters: in pictures and in tests of the tables. No bot uses it.</summary>
public static class BookedMatch
{
    /// <summary>Sets out from the table, books a score as full time would, and comes back by way of the real match-end screen.</summary>
    /// <returns>The opponent.</returns>
    public static string Play(CompetitionRoad road, int ownGoals, int otherGoals)
    {
        road.SetOut();
        var opponent = ControllerScript.team2;
        GameConstants.winner = ownGoals >= otherGoals ? GameConstants.Winner.PLAYER : GameConstants.Winner.AI;
        MatchOutcome.Note(ownGoals, otherGoals);
        CupMatch.Record(ownGoals, otherGoals);
        road.Game.Stage(() => []);
        InstantiateMenuManager.InstantiateMenu(MenuName.S_matchendQuick);
        road.Game.Step(3);
        road.Return();
        return opponent;
    }
}
