namespace Brisola.Game.Menus;

/// <summary>The world cup's group stage: four tables on tabs, and the way to the next match or to the bracket.</summary>
public sealed partial class _TNT_WC : MenuScreen
{
    public static _TNT_WC? Instance;

    /// <summary>Groups A to D.</summary>
    public required IReadOnlyList<CupTable> Groups { get; init; }

    public required Label GroupName { get; init; }
    public required Fixture Fixture { get; init; }
    public required SceneObject Nextbutton { get; init; }

    /// <summary>Held up to a player who goes through to the knockouts.</summary>
    public required Texture Trophy { get; init; }

    public void AGroup() => ShowGroup(0);
    public void BGroup() => ShowGroup(1);
    public void CGroup() => ShowGroup(2);
    public void DGroup() => ShowGroup(3);

    public void NextClickListner()
    {
        if (IsLeaving)
            return;
        CupMatch.EnterWorldCup();
        if (GetMatchesPlayed() < CupGroup.Matchdays)
        {
            CupMatch.SetOpponent(Standings(1).GetTeams(GetMatchesPlayed()));
            Leave(MenuName.S_versusMenu);
        }
        else
            LeaveTheGroups();
    }

    public void BackButtonClickListener()
    {
        CupMatch.Leave();
        Leave(MenuName.S_mainMenu);
    }

    public void OnAlertOk()
    {
        if (CupMatch.IsWorldCup && HasKnockOutBegin())
        {
            Leave(MenuName.S_wcknockOuts);
            SetKOIdetified(1);
        }

        if (Scene.FindNamed(CountrySelectionMenuListener.InstanceName) is null)
            return;
        Resete();
        TNTMenuManger.resetTournament();
    }

    /// <summary>Ends the world cup for a player who is out. The alert stays over the screen that opens next.</summary>
    internal static void AnnounceDefeat(string champion)
    {
        AlertDialogManager.Ask($"Better Luck Next time.\n{champion}\n Won The WorldCup ", confirmed: null,
            badge: InstantiateMenuManager.GetFlag(champion));
        Resete();
    }

    protected override void OnEnabled()
    {
        Nextbutton.Active = false;
        (Instance, WC_MAtchControlListener) = (this, Node.Get<_TNT_WC_UIListener>());
        if (IsTNTStarted() == 0)
            DrawTeams(InstantiateMenuManager.instance.Flages);
        foreach (var (index, table) in Groups.Index())
            table.Fill(Standings(index + 1), GetMatchesPlayed());
        Fixture.Show(GetMatchesPlayed(), CupGroup.Matchdays, Standings(1).GetTeams(GetMatchesPlayed()));
        AGroup();
        Run(RevealTables());
    }

    protected override void OnDestroyed() => AlertDialogManager.AlertDialogConfirmButtonClicked -= OnAlertOk;

    // The player's group comes last, so that no tab is empty while his is being spelt out.
    IEnumerable<Wait> RevealTables()
    {
        for (var group = GroupCount; group >= 1; group--)
        {
            foreach (var wait in Groups[group - 1].Reveal(Standings(group), cellByCell: group == 1 && !HasKnockOutBegin()))
                yield return wait;
        }

        if (HasKnockOutBegin())
            NextClickListner();
        Nextbutton.Active = true;
    }

    void ShowGroup(int shown)
    {
        foreach (var (index, table) in Groups.Index())
            table.Body.Active = index == shown;
        GroupName.Text = $"Group {(char)('A' + shown)}";
    }

    void LeaveTheGroups()
    {
        BeginKnockOuts();
        if (!SeedBracket())
        {
            AnnounceDefeat(Standings(3).Ranking[0]);
            Leave(MenuName.S_welcomeMenu);
        }
        else if (_TNT_KnockOuts.GetKnockOutsPlayed() != 0)
            Leave(MenuName.S_wcknockOuts);
        else if (!_TNT_KnockOuts.dontShowPopup)
            AlertDialogManager.Celebrate("good job. you have qualified for worldcup knockouts !!!", Trophy, OnAlertOk, canClose: false);
        _TNT_KnockOuts.dontShowPopup = false;
    }
}
