/*
 * Decides what the player meets here from two stored values: the knockout matches played and
 * whether the last was won. With none played, or after a win before the final, the bracket is
 * drawn and Next sets up that round's tie. A loss or a won final raises an alert, clears the cup
 * and leaves for the welcome menu.
 */
namespace Brisola.Game.Menus;

/// <summary>The world cup's bracket. It leads to the next match, or ends the cup if the last one decided it.</summary>
public sealed partial class _TNT_KnockOuts : MenuScreen
{
    const float BeatenOpacity = 0.3f;

    static readonly string[] RoundNames = ["Quarter Final", "Semi Final", "Final"];

    public required IReadOnlyList<TeamSign> Qualifeiers { get; init; }
    public required IReadOnlyList<TeamSign> SamiFinaliet { get; init; }
    public required IReadOnlyList<TeamSign> Finaliest { get; init; }
    public required Label RoundName { get; init; }

    /// <summary>For each round, what marks the player's tie in it.</summary>
    public required IReadOnlyList<SceneObject> TieMarks { get; init; }

    public required Texture Trophy { get; init; }

    public void Next()
    {
        CupMatch.EnterWorldCup();
        CupMatch.SetOpponent(OpponentIn(GetKnockOutsPlayed()));
        Leave(MenuName.S_versusMenu);
    }

    public void back()
    {
        // Before the first knockout match, the group screen presses its own next button once its
        // tables are out, and this mark keeps the qualification alert from appearing then. After
        // that match it would lead straight back here, so the way out is the main menu.
        dontShowPopup = true;
        CupMatch.Leave();
        Leave(GetKnockOutsPlayed() > 0 ? MenuName.S_mainMenu : MenuName.S_WorldcupMenu);
    }

    protected override void OnEnabled()
    {
        var played = GetKnockOutsPlayed();
        if (played == 0 || (KnockOutWon && played < Rounds))
        {
            ShowBracket(played);
            return;
        }

        // Whoever beats the player holds the lowest slot left, and so goes on to win the cup.
        if (KnockOutWon)
            AnnounceVictory();
        else
            _TNT_WC.AnnounceDefeat(OpponentIn(played - 1));
        Leave(MenuName.S_welcomeMenu);
    }

    void AnnounceVictory()
    {
        AlertDialogManager.Celebrate("Congratulations Your are \n The World Champion", Trophy);
        _TNT_WC.Instance.IfExists()?.Node.Destroy();
        _TNT_WC.Resete();
    }

    void ShowBracket(int round)
    {
        Seat(Qualifeiers, _TNT_WC.GetQualifiers);
        if (round >= 1)
        {
            // Qualifiers 0, 2, 4 and 6 become semi-finalists 0 to 3. OpponentIn reads them from
            // the store, so they must be written before Next.
            SetSamiFinalist();
            Seat(SamiFinaliet, GetSamiFinaliest);
            DimLosers(Qualifeiers);
        }

        if (round >= 2)
        {
            // Sides 0 and 1 are semi-finalists 0 and 2.
            Seat(Finaliest, side => GetSamiFinaliest(2 * side));
            DimLosers(SamiFinaliet);
        }

        RoundName.Text = RoundNames[round];
        TieMarks[round].Active = true;
    }

    static void DimLosers(IReadOnlyList<TeamSign> seats)
    {
        for (var slot = 1; slot < seats.Count; slot += 2)
            seats[slot].Flag.Opacity = seats[slot].Name.Opacity = BeatenOpacity;
    }

    static void Seat(IReadOnlyList<TeamSign> seats, Func<int, string> teamAt)
    {
        foreach (var (index, seat) in seats.Index())
            seat.Show(teamAt(index));
    }
}
