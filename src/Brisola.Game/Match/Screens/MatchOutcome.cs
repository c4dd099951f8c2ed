namespace Brisola.Game.Match;

/// <summary>Who really won. <see cref="GameConstants.winner"/> cannot tell, since it books a draw as a win.</summary>
public static class MatchOutcome
{
    public static void Note(int ownGoals, int opposingGoals)
    {
        ControllerScript.matchDraw = ownGoals == opposingGoals;
        ControllerScript.winningTeam =
            ownGoals > opposingGoals ? GameConstants.mySelectedTeam : ownGoals < opposingGoals ? ControllerScript.team2 : null;
    }

    /// <summary>An abandoned match is lost, whatever the score.</summary>
    public static void Forfeit() =>
        (GameConstants.winner, ControllerScript.matchDraw, ControllerScript.winningTeam) = (GameConstants.Winner.AI, false, ControllerScript.team2);
}
