/*
 * Writes a group's standings into the rows by spot, then attaches those rows to the body by rank;
 * Fill must run before Reveal, which finds each row by the code that Fill put on it.
 */
namespace Brisola.Game.Menus;

/// <summary>A group's table on a screen. Its rows, one for each spot, wait outside the body until they are revealed, best first.</summary>
public sealed record CupTable(SceneObject Body, IReadOnlyList<TNTMenuManger.Enrties> Rows)
{
    const float CellSeconds = 0.09f;

    public void Fill(CupGroup group, int matchesPlayed)
    {
        foreach (var (row, code) in Rows.Zip(group.TeamNames))
        {
            row.Team.Show(code);
            row.MatchesPlayed.Text = Numerals.Of(matchesPlayed);
            row.Wins.Text = Numerals.Of(group.GetWinCount(code));
            row.Lost.Text = Numerals.Of(group.GetLossesCount(code));
            row.Draw.Text = Numerals.Of(group.GetDrawCount(code));
            row.Points.Text = Numerals.Of(group.GetPoints(code));
        }
    }

    public IEnumerable<Wait> Reveal(CupGroup group, bool cellByCell)
    {
        foreach (var code in group.Ranking)
        {
            var row = Rows.First(entry => entry.Name == code).CurrentRow;
            row.AttachTo(Body);
            foreach (var cell in row.Children)
            {
                // The wait comes before each cell, so a row of seven takes about 0.63 seconds;
                // without cellByCell nothing is yielded and the group appears at once.
                if (cellByCell)
                    yield return Wait.Seconds(CellSeconds);
                cell.Active = true;
            }
        }
    }
}
