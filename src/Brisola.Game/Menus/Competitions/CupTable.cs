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
            row.MatchesPlayed.Text = $"{matchesPlayed}";
            row.Wins.Text = $"{group.GetWinCount(code)}";
            row.Lost.Text = $"{group.GetLossesCount(code)}";
            row.Draw.Text = $"{group.GetDrawCount(code)}";
            row.Points.Text = $"{group.GetPoints(code)}";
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
                if (cellByCell)
                    yield return Wait.Seconds(CellSeconds);
                cell.Active = true;
            }
        }
    }
}
