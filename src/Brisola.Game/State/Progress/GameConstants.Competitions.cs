namespace Brisola.Game.State;

// The two competitions that can be left and resumed: the knockout (in the preference store) and the league (in a file of its own).
public static partial class GameConstants
{
    static readonly StoredInt KnockoutSaved = new("knockoutSave");
    static readonly StoredInt KnockoutRound = new("knockoutMatchNumber");
    static readonly StoredInt LeagueSaved = new("tournamentSave");
    static readonly StoredInt LeagueMatches = new("tournamentMatchNumber");
    static StoredText KnockoutOpponent(int round) => new($"knockoutPlayingTeams{round}");

    /// <summary>The opponent of each round: empty, or all three.</summary>
    public static List<string> knockoutPlayingTeams = [];
    public static int knockoutSave;
    public static int knockoutMatchNumber;

    public static List<tournamentTeam> tournamentPlayingTeams = [];
    public static int tournamentSave;
    public static int tournamentMatchNumber;
    public static string? tournamentOppenentTeam;

    public static void SaveKnockoutStaticVariablesValue()
    {
        if (knockoutPlayingTeams.Count < knockoutTotalMatches)
            return;
        KnockoutSaved.Write(1);
        for (var round = 0; round < knockoutTotalMatches; round++)
            KnockoutOpponent(round).Write(knockoutPlayingTeams[round]);
        KnockoutRound.Save(knockoutMatchNumber);
    }

    public static void LoadKnockoutStaticVariablesValue()
    {
        knockoutMatchNumber = KnockoutRound.Read();
        knockoutSave = KnockoutSaved.Read();
        if (knockoutSave != 1)
            return;
        knockoutPlayingTeams.Clear();
        for (var round = 0; round < knockoutTotalMatches; round++)
            knockoutPlayingTeams.Add(KnockoutOpponent(round).Read());
    }

    public static void KnockoutQuitAndResetStaticVariables()
    {
        knockoutPlayingTeams.Clear();
        knockoutSave = 0;
        KnockoutSaved.Write(0);
        KnockoutRound.Write(0);
    }

    public static void SavetournamentStaticVariablesValue()
    {
        if (tournamentPlayingTeams.Count <= 1)
            return;

        // The file goes first, so that a crash in between never leaves the flag promising a table that is not there.
        GameStorage.Save(tournamentPlayingTeams);
        LeagueSaved.Write(1);
        LeagueMatches.Save(tournamentMatchNumber);
    }

    public static void LoadtournamentStaticVariablesValue()
    {
        tournamentSave = LeagueSaved.Read();
        if (tournamentSave != 1)
            return;
        tournamentPlayingTeams.Clear();
        tournamentMatchNumber = LeagueMatches.Read();
        if (!GameStorage.Load())
            tournamentQuitAndResetStaticVariables();
    }

    public static void tournamentQuitAndResetStaticVariables()
    {
        tournamentPlayingTeams.Clear();
        tournamentMatchNumber = tournamentSave = 0;
        LeagueSaved.Write(0);
        LeagueMatches.Write(0);
    }
}
