/*
 * Builds the league page: the standings on the left and the card of the next match on the right.
 * Entry makes a blank row and keeps its labels in a TableRow. The same rows go to the
 * TournamentLevelsMenuManager, which is made first because the buttons call its methods, and into
 * the table in reverse order.
 */
using static Brisola.Resources.Screens.TableWidgets;

namespace Brisola.Resources.Screens;

public static class LeagueScreen
{
    /// <summary>
    /// A team that meets each other team once plays one match fewer than there are teams, so nine
    /// matches mean ten rows.
    /// </summary>
    const int Teams = GameConstants.tournamentTotalMatches + 1;
    const float RowHeight = 59;
    const float RowGap = 6;

    static readonly string[] Heads = ["WON", "LOST", "DRAWN", "POINTS"];

    public static SceneObject Build()
    {
        // An array, so that the rules and the table share the same rows.
        TournamentLevelsMenuManager.TableRow[] rows = [.. Enumerable.Range(0, Teams).Select(_ => Entry())];
        var card = FixtureCard(TrophyArt.League, GameConstants.tournamentTotalMatches, out var fixture);
        var league = new TournamentLevelsMenuManager { tournamentTeamsRankingArray = rows, Fixture = fixture };

        // The rules keep the leader last, so the rows are laid from the bottom up.
        var table = Table(Text("Standings", TextStyles.Heading), Heads,
            Places(Teams, RowHeight, RowGap, winning: 1, Palette.Gold),
            Rows(RowGap, Enumerable.Reverse(rows).Select(row => row.Node)));
        return Page("League", BackButton(league.backButtonClicked), Row(table, card),
            Hint("Two points for a win, one for a draw. The most points take the title."),
            Footer(PrimaryButton("Next", league.nextButtonClicked, Glyphs.Next)),
            league);
    }

    static TournamentLevelsMenuManager.TableRow Entry()
    {
        var team = Sign(52, TextStyles.Strong);
        var (won, lost, drawn) = (Figure(TextStyles.Strong), Figure(TextStyles.Strong), Figure(TextStyles.Strong));
        var points = Figure(TextStyles.Heading.In(Palette.Gold));
        // Any row may turn out to be the player's, so each gets its own highlight, laid over its
        // full width and passed on as a separate node to be switched.
        var ownMark = Line(isOwn: true, RowHeight, Sticker("YOU", Palette.Cyan).Shifted(200, 0)).Floating(Anchor.Fill);
        var row = Line(isOwn: false, RowHeight, ownMark, TeamCell(team, Heads.Length), won, lost, drawn, points);
        return new(row.Node, ownMark.Node, team, won, lost, drawn, points);
    }
}
