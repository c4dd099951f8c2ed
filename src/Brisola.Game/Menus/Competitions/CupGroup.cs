namespace Brisola.Game.Menus;

/// <summary>How a match ended for the side that is named first.</summary>
public enum MatchResult { Loss, Win, Draw }

/// <summary>Four teams that all play all, kept in the preference store: the mini cup, or one group of the world cup.</summary>
/// <param name="prefix">Begins every key. A team's counts are stored under its code, not under its spot.</param>
public readonly struct CupGroup(string prefix)
{
    public const int Size = 4;
    public const int Matchdays = Size - 1;

    /// <summary>The player's spot. The team at spot n is the opponent of matchday n.</summary>
    public const int OwnSpot = Size - 1;

    const int WinPoints = 3;

    StoredText Team(int spot) => new($"{prefix}TeamName{spot}");
    StoredInt Wins(string code) => new($"{prefix}Wins{code}");
    StoredInt Losses(string code) => new($"{prefix}Losses{code}");
    StoredInt Draws(string code) => new($"{prefix}Draw{code}");

    public string[] TeamNames => [.. Enumerable.Range(0, Size).Select(GetTeams)];

    /// <summary>The codes, best first. Equal points keep the order of the spots, which puts the player last among equals.</summary>
    public string[] Ranking => [.. TeamNames.OrderByDescending(GetPoints)];

    public string GetTeams(int spot) => Team(spot).Read();
    public int GetWinCount(string code) => Wins(code).Read();
    public int GetLossesCount(string code) => Losses(code).Read();
    public int GetDrawCount(string code) => Draws(code).Read();
    public int GetPoints(string code) => WinPoints * GetWinCount(code) + GetDrawCount(code);

    /// <summary>Seats the teams in the order given.</summary>
    public void SetTeams(IEnumerable<string> codes)
    {
        foreach (var (spot, code) in codes.Index())
            Team(spot).Write(code);
    }

    public void Book(int spot, int otherSpot, MatchResult result)
    {
        var (team, other) = (GetTeams(spot), GetTeams(otherSpot));
        var (first, second) = result switch
        {
            MatchResult.Win => (Wins(team), Losses(other)),
            MatchResult.Loss => (Losses(team), Wins(other)),
            _ => (Draws(team), Draws(other)),
        };
        first.Write(first.Read() + 1);
        second.Write(second.Read() + 1);
    }

    /// <summary>Books the player's match, and an even chance of any result for the two teams that had no part in it.</summary>
    public void BookMatchday(int matchday, MatchResult result)
    {
        Book(OwnSpot, matchday, result);
        Book(matchday == 0 ? 1 : 0, matchday == 2 ? 1 : 2, (MatchResult)Dice.Rules.Int(0, 3));
    }

    /// <summary>Wipes the counts. The teams stay seated until the next draw.</summary>
    public void ClearResults()
    {
        foreach (var code in TeamNames)
        {
            Wins(code).Write(0);
            Losses(code).Write(0);
            Draws(code).Write(0);
        }
    }
}
