namespace Brisola.Game.Match;

/// <summary>Writes a matchday into the league table, <see cref="GameConstants.tournamentPlayingTeams"/>.</summary>
public static class LeagueBooks
{
    public const int LastMatch = GameConstants.tournamentTotalMatches - 1;

    const int Win = GameConstants.tournamentMatchWinPoints;
    const int Draw = GameConstants.tournamentMatchDrawPoints;
    const int Loss = GameConstants.tournamentMatchLosePoints;

    static List<tournamentTeam> Table => GameConstants.tournamentPlayingTeams;

    /// <summary>The mini cup plays in the league's mode, but keeps its own table.</summary>
    public static bool IsLeagueMatch => !CupMatch.IsOn && Table.Count > 0;

    /// <summary>Books every match of the day and saves the league, or ends it after the last.</summary>
    /// <returns>Whether the league goes on.</returns>
    public static bool CloseMatchday(bool isPlayerWonMatch)
    {
        assigntournamentPoints(isPlayerWonMatch);
        assigntournamentPointsToOtherTeams();
        if (GameConstants.tournamentMatchNumber == LastMatch)
        {
            FindWinner();
            GameConstants.tournamentQuitAndResetStaticVariables();
            return false;
        }

        GameConstants.tournamentMatchNumber++;
        GameConstants.SavetournamentStaticVariablesValue();
        return true;
    }

    /// <summary>Books the match that the player has just played.</summary>
    public static void assigntournamentPoints(bool isPlayerWonMatch)
    {
        var (own, other) = ControllerScript.matchDraw ? (Draw, Draw) : isPlayerWonMatch ? (Win, Loss) : (Loss, Win);
        foreach (var team in Table.Where(HasJustPlayed))
            Book(team, team.name == GameConstants.mySelectedTeam ? own : other);
    }

    /// <summary>Pairs off the other teams as they stand, and sorts the table from the bottom up. The lower of a pair never wins.</summary>
    public static void assigntournamentPointsToOtherTeams()
    {
        foreach (var pair in Table.Where(team => !HasJustPlayed(team)).Chunk(2).Where(pair => pair.Length == 2))
        {
            var isDraw = Dice.Rules.Int(0, 2) == 1;
            Book(pair[0], isDraw ? Draw : Loss);
            Book(pair[1], isDraw ? Draw : Win);
        }

        Table.Sort(new sortPlayerStatsSpeed());
    }

    /// <summary>Every team on the top points.</summary>
    public static List<tournamentTeam> TournamentWinners(List<tournamentTeam> table) =>
        table.FindAll(team => table.TrueForAll(rival => rival.pointss <= team.pointss));

    static void FindWinner()
    {
        if (TournamentWinners(Table).Exists(team => team.name == GameConstants.mySelectedTeam))
            YouWon();
        else
            YouLose();
    }

    static void YouWon()
    {
        AchievementManager.Earn(AchievementManager.AchievementNames.WINTOURNAMENT);
        InstantiateMenuManager.InstantiateMenu(MenuName.S_VictoryMenu, true);
    }

    static void YouLose() => InstantiateMenuManager.InstantiateMenu(MenuName.S_LostMenu, true);

    static bool HasJustPlayed(tournamentTeam team) =>
        team.name == GameConstants.mySelectedTeam || team.name == GameConstants.tournamentOppenentTeam;

    static void Book(tournamentTeam team, int points)
    {
        team.pointss += points;
        if (points == Win)
            team.win++;
        else if (points == Draw)
            team.draw++;
        else
            team.lose++;
    }

    /// <summary>Fewest points first.</summary>
    public sealed class sortPlayerStatsSpeed : IComparer<tournamentTeam>
    {
        public int Compare(tournamentTeam? x, tournamentTeam? y) => Nullable.Compare(x?.pointss, y?.pointss);
    }
}
