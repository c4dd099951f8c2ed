namespace Brisola.Game.Menus;

// What outlasts the screen: the groups and qualifiers in the preference store, and the marks that the match reads.
public sealed partial class _TNT_WC
{
    public const int GroupCount = 4;

    /// <summary>The group and the place in it that fill each slot of the bracket.</summary>
    static readonly (int Group, int Place)[] Seeding = [(1, 0), (2, 0), (3, 0), (4, 1), (4, 0), (3, 1), (2, 1), (1, 1)];

    static readonly StoredInt Started = new("WC_TNT_isStarted");
    static readonly StoredInt Matchday = new("WC_TNT_MatchesPlayed");
    static readonly StoredFlag KnockOuts = new("WC_TNT_KnockOuts");
    static readonly StoredInt KnockOutsAnnounced = new("KOIdetified");
    static StoredText Qualifier(int slot) => new($"{slot}WC_TNT_Qualifier");

    /// <summary>The coming match belongs to the world cup.</summary>
    public static bool GoingThroughWC;

    public static _TNT_WC_UIListener? WC_MAtchControlListener;

    /// <summary>Groups count from 1, which is the player's.</summary>
    public static CupGroup Standings(int group) => new($"{group}WC_TNT_");

    public static int IsTNTStarted() => Started.Read();
    public static void TNTStarted() => Started.Write(1);
    public static int GetMatchesPlayed() => Matchday.Read();
    public static void UpdateMatchesplayed() => Matchday.Write(Matchday.Read() + 1);
    public static void BeginKnockOuts() => KnockOuts.Write(true);
    public static bool HasKnockOutBegin() => KnockOuts.Read();
    public static string GetQualifiers(int slot) => Qualifier(slot).Read();
    public static void SetQualifiers(int slot, string code) => Qualifier(slot).Write(code);
    public static void SetKOIdetified(int value) => KnockOutsAnnounced.Write(value);

    public static void resetTournament(int group)
    {
        Standings(group).ClearResults();
        Started.Write(0);
        Matchday.Write(0);
        KnockOuts.Write(false);
        _TNT_KnockOuts.ClearResults();
        GoingThroughWC = PauseMenuListener.isPaused = false;
    }

    public static void Resete()
    {
        for (var group = 1; group <= GroupCount; group++)
            resetTournament(group);
    }

    static void DrawTeams(IReadOnlyList<Texture> flags)
    {
        var own = GameConstants.mySelectedTeam;
        var first = Dice.Rules.Int(0, flags.Count);
        List<string> drawn = [flags[flags[first].Name == own ? (first + 1) % flags.Count : first].Name];
        while (drawn.Count < GroupCount * CupGroup.Size - 1)
        {
            var code = flags[Dice.Rules.Int(0, flags.Count)].Name;
            if (code != own && !drawn.Contains(code))
                drawn.Add(code);
        }

        drawn.Insert(CupGroup.OwnSpot, own);
        foreach (var (index, teams) in drawn.Chunk(CupGroup.Size).Index())
            Standings(index + 1).SetTeams(teams);
        TNTStarted();
    }

    /// <summary>Fills the bracket with the top two of each group. A player who qualifies always plays from slot 0.</summary>
    /// <returns>Whether the player did.</returns>
    static bool SeedBracket()
    {
        string[] bracket = [.. Seeding.Select(seed => Standings(seed.Group).Ranking[seed.Place])];
        if (bracket[^1] == GameConstants.mySelectedTeam)
            (bracket[0], bracket[^1]) = (bracket[^1], bracket[0]);
        foreach (var (slot, code) in bracket.Index())
            SetQualifiers(slot, code);
        return bracket[0] == GameConstants.mySelectedTeam;
    }
}
