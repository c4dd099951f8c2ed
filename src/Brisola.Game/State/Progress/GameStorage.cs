using System.Text;

namespace Brisola.Game.State;

/// <summary>
/// The league table on disk: a heading with the number of teams and of matches played, then a line of comma-separated fields for each
/// team. The heading keeps a table that was cut short, or an older copy, from passing for the current one.
/// </summary>
public static class GameStorage
{
    const string FileName = "playerInfo.dat";

    public static void Save(IReadOnlyList<tournamentTeam> tournamentTeams)
    {
        var rows = string.Join('\n', tournamentTeams.Select(ToLine));
        DataFolder.Write(FileName, Encoding.UTF8.GetBytes($"{Heading(tournamentTeams.Count)}\n{rows}\n"));
    }

    /// <returns>Whether <see cref="GameConstants.tournamentPlayingTeams"/> now holds the saved table.</returns>
    public static bool Load()
    {
        if (DataFolder.Read(FileName, bytes => Parse(Encoding.UTF8.GetString(bytes).TrimEnd().Split('\n'))) is not { } table)
            return false;
        GameConstants.tournamentPlayingTeams = table;
        return true;
    }

    static string Heading(int teams) => $"{teams} teams after {GameConstants.tournamentMatchNumber} matches";

    static string ToLine(tournamentTeam team) =>
        $"{team.name},{team.pointss},{team.matchNumber},{team.win},{team.lose},{team.draw},{team.playing},{team.alreadyPlayedWithHost}";

    static List<tournamentTeam> Parse(string[] lines) => lines is [var heading, _, _, ..] && heading == Heading(lines.Length - 1)
        ? [.. lines.Skip(1).Select(FromLine)]
        : throw new FormatException("It is not the table that was saved last.");

    static tournamentTeam FromLine(string line) =>
        line.Split(',') is [{ Length: > 0 } name, var points, var matchNumber, var win, var lose, var draw, var playing, var played]
            ? new(name, int.Parse(points), int.Parse(matchNumber), bool.Parse(playing), int.Parse(win), int.Parse(lose), int.Parse(draw),
                bool.Parse(played))
            : throw new FormatException("A line is not a team.");
}
