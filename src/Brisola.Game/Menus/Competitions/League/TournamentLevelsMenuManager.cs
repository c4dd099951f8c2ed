/*
 * Runs the league between matches, on a table of teams that GameConstants holds in memory, saves
 * and reloads. The first frame reloads that table, draws the teams if no league has begun, and
 * fills the rows and the fixture card. The next button marks the opponent as met, makes him the
 * match's second team and moves on to the stadium choice; once no match is left it only saves.
 */
namespace Brisola.Game.Menus;

/// <summary>The league's screen: it draws the opponents, shows the table and leads to the next match.</summary>
public sealed class TournamentLevelsMenuManager : MenuScreen
{
    public sealed record TableRow(
        SceneObject Node, SceneObject OwnMark, TeamSign Team, Label Wins, Label Losses, Label Draws, Label Points);

    /// <summary>Stands in the player's own record, and is no match of the league.</summary>
    const int OwnMatchNumber = 10;

    /// <summary>In the table's order, which after the first match runs from the fewest points to the most.</summary>
    public required IReadOnlyList<TableRow> tournamentTeamsRankingArray { get; init; }

    public required Fixture Fixture { get; init; }

    static List<tournamentTeam> Table => GameConstants.tournamentPlayingTeams;

    /// <summary>
    /// The first in the table's order whom the player has not met, whatever his match number. The
    /// player's own entry also starts as unmet, so it is ruled out by name.
    /// </summary>
    static tournamentTeam? NextOpponent => Table.Find(team => !team.alreadyPlayedWithHost && team.name != GameConstants.mySelectedTeam);

    /// <summary>
    /// Shuffles the caller's own array in place and returns it. Each spot swaps with one drawn from
    /// itself onward: of three names, the first draws from 0 to 2 and the second from 1 to 2.
    /// </summary>
    public static string[] reshuffle(string[] names)
    {
        for (var index = 0; index < names.Length; index++)
        {
            var other = Dice.Rules.Int(index, names.Length);
            (names[index], names[other]) = (names[other], names[index]);
        }

        return names;
    }

    /// <summary>
    /// Adds to the table without clearing it, so the table must be empty beforehand. Repeated codes
    /// and the player's own are dropped before the opponents are counted off, so they use up no
    /// match.
    /// </summary>
    public static void tournamentRandomTeamSelection()
    {
        var own = GameConstants.mySelectedTeam;
        var opponents = reshuffle(ControllerScript.getArrayOfTeams()).Distinct().Where(code => code != own);
        Table.Add(new(own, 0, OwnMatchNumber, playing: true, 0, 0, 0, alreadyPlayedWithHost: false));
        foreach (var (match, code) in opponents.Take(GameConstants.tournamentTotalMatches).Index())
            Table.Add(new(code, 0, match, playing: false, 0, 0, 0, alreadyPlayedWithHost: false));

        // Saved at once, so that reloading takes back the mark on an opponent whom the player set out for and never played.
        GameConstants.SavetournamentStaticVariablesValue();
    }

    public void loadtournamentTeams()
    {
        GameConstants.LoadtournamentStaticVariablesValue();
        if (GameConstants.tournamentMatchNumber == 0 && Table.Count == 0)
            tournamentRandomTeamSelection();
        // Rows beyond the end of the table get null and are hidden.
        foreach (var (index, row) in tournamentTeamsRankingArray.Index())
            Show(row, Table.ElementAtOrDefault(index));
        Table.Find(team => team.matchNumber == GameConstants.tournamentMatchNumber)?.playing = true;
        Fixture.Show(GameConstants.tournamentMatchNumber, GameConstants.tournamentTotalMatches, NextOpponent?.name ?? "");
    }

    public void nextButtonClicked()
    {
        // A second tap would find the next unmet team and mark that one as met too.
        if (IsLeaving)
            return;
        if (GameConstants.tournamentMatchNumber == GameConstants.tournamentTotalMatches || NextOpponent is not { } opponent)
        {
            GameConstants.SavetournamentStaticVariablesValue();
            return;
        }

        opponent.alreadyPlayedWithHost = true;
        GameConstants.tournamentOppenentTeam = ControllerScript.team2 = opponent.name;
        MenuManager.state = MenuState.STADIUM_SELECTION_MENU;
        Leave(MenuName.S_StadiumSelectionMenu);
    }

    public void backButtonClicked()
    {
        MenuManager.state = MenuState.SELECTION_MENU;
        Leave(MenuName.S_mainMenu);
    }

    protected override void OnFirstFrame() => loadtournamentTeams();

    static void Show(TableRow row, tournamentTeam? team)
    {
        row.Node.Active = team is not null;
        if (team is null)
            return;
        row.Team.Show(team.name);
        row.OwnMark.Active = team.name == GameConstants.mySelectedTeam;
        (row.Wins.Text, row.Losses.Text, row.Draws.Text, row.Points.Text) =
            (Numerals.Of(team.win), Numerals.Of(team.lose), Numerals.Of(team.draw), Numerals.Of(team.pointss));
    }
}
