namespace Brisola.Game.Menus;

// What outlasts the screen: the cup in the preference store, and the marks that the match reads.
public sealed partial class TNTMenuManger
{
    static readonly StoredInt Started = new("TNT_isStarted");
    static readonly StoredInt CupsFinished = new("TNT_played");
    static readonly StoredInt Matchday = new("TNT_MatchesPlayed");

    /// <summary>The coming match was started from a cup's screen, the world cup's included.</summary>
    public static bool PlayingMiniCup;

    public static UIListener? Instance;

    public static CupGroup Standings => new("TNT_");

    public static int IsTNTStarted() => Started.Read();
    public static void TNTStarted() => Started.Write(1);
    public static int GetTounamentNumber() => CupsFinished.Read();
    public static void SetTournamentNumbers(int finished) => CupsFinished.Write(finished);
    public static int GetMatchesPlayed() => Matchday.Read();
    public static void UpdateMatchesplayed() => Matchday.Write(Matchday.Read() + 1);

    public static void resetTournament()
    {
        Standings.ClearResults();
        Matchday.Write(0);
        Started.Write(0);
        PauseMenuListener.isPaused = false;
    }

    /// <summary>Each cup takes the next block of the team table, and the first block again when the table runs out.</summary>
    static void DrawTeams(IReadOnlyList<Texture> flags)
    {
        if (GetTounamentNumber() * CupGroup.Size + CupGroup.Matchdays > flags.Count)
            SetTournamentNumbers(0);
        var (own, first) = (GameConstants.mySelectedTeam, GetTounamentNumber() * CupGroup.Size);
        var standIn = flags.ElementAtOrDefault(first + CupGroup.Size) ?? flags[0];
        var opponents = flags.Skip(first).Take(CupGroup.Matchdays).Select(flag => flag.Name == own ? standIn.Name : flag.Name);
        Standings.SetTeams([.. opponents, own]);
        TNTStarted();
    }
}
