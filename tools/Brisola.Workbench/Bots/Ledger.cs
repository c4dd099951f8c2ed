namespace Brisola.Workbench.Bots;

/// <summary>What each competition has on its books.</summary>
public static class Ledger
{
    public sealed record Line(string Team, int Wins, int Draws, int Losses, int Points);

    /// <summary>The player's wins, draws and losses in a table; a world cup's bracket is not counted.</summary>
    public static (int Wins, int Draws, int Losses) OwnRecord(Competition competition) =>
        Tables(competition).SelectMany(table => table).FirstOrDefault(line => line.Team == GameConstants.mySelectedTeam) is { } own
            ? (own.Wins, own.Draws, own.Losses)
            : default;

    /// <summary>Fails unless every team has played every matchday, every win is somebody's loss, and the points follow from that.</summary>
    public static void Audit(Competition competition, int matchdays)
    {
        var winPoints = competition == Competition.League ? 2 : 3;
        foreach (var table in Tables(competition))
        {
            var addsUp = table.All(line => line.Wins + line.Draws + line.Losses == matchdays)
                && table.All(line => line.Points == winPoints * line.Wins + line.Draws)
                && table.Sum(line => line.Wins) == table.Sum(line => line.Losses)
                && table.DistinctBy(line => line.Team).Count() == table.Length;
            if (!addsUp || table.Length == 0)
                throw new DriverException(
                    $"After {matchdays} matchdays the {competition} does not add up:\n{string.Join("\n", table.AsEnumerable())}");
        }
    }

    static Line[][] Tables(Competition competition) => competition switch
    {
        Competition.MiniCup => [Lines(TNTMenuManger.Standings)],
        Competition.WorldCup => [.. Enumerable.Range(1, _TNT_WC.GroupCount).Select(group => Lines(_TNT_WC.Standings(group)))],
        Competition.League =>
            [[.. GameConstants.tournamentPlayingTeams.Select(team => new Line(team.name, team.win, team.draw, team.lose, team.pointss))]],
        _ => [],
    };

    static Line[] Lines(CupGroup group) =>
    [
        .. group.TeamNames.Select(code =>
            new Line(code, group.GetWinCount(code), group.GetDrawCount(code), group.GetLossesCount(code), group.GetPoints(code))),
    ];
}
