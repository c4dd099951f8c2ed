/*
 * Lays out the standings of one group, for a cup with a single group or with several. Build makes
 * the rows through Entry and returns them with their body as a CupTable. Panel then lays the
 * bodies of all its tables over one shared set of numbered places.
 */
using static Brisola.Resources.Screens.TableWidgets;

namespace Brisola.Resources.Screens;

/// <summary>The table of a group of four, for either cup.</summary>
static class GroupTable
{
    /// <summary>
    /// Places and Rows must be given the same height and gap, or rows drift off their numbers; here
    /// they start 148 + 16 = 164 apart.
    /// </summary>
    const float RowHeight = 148;
    const float RowGap = 16;

    /// <summary>
    /// The order must match the figures in Entry, and the count sets how much width TeamCell leaves
    /// for them.
    /// </summary>
    static readonly string[] Heads = ["PLAYED", "WON", "LOST", "DRAWN", "POINTS"];

    public static CupTable Build(bool holdsPlayer) =>
        new(Rows(RowGap).Node, [.. Enumerable.Range(0, CupGroup.Size).Select(spot => Entry(holdsPlayer && spot == CupGroup.OwnSpot))]);

    /// <summary>One panel for any number of tables, of which the rules show one at a time.</summary>
    public static Picture Panel(Box title, int winning, Colour prize, params IReadOnlyList<CupTable> tables) =>
        Table(title, Heads, Places(CupGroup.Size, RowHeight, RowGap, winning, prize),
        [
            .. tables.Select(table => table.Body),
            Layer(tables.SelectMany(table => table.Rows).Select(row => row.CurrentRow)).Named("Unrevealed").Inactive(),
        ]);

    static TNTMenuManger.Enrties Entry(bool isOwn)
    {
        var team = Sign(120, TextStyles.Title);
        var plain = TextStyles.Strong with { Size = 44 };
        var (played, won, lost, drawn) = (Figure(plain.In(Palette.Muted)), Figure(plain), Figure(plain), Figure(plain));
        var points = Figure(TextStyles.Title.In(Palette.Gold));
        Box[] cells = [TeamCell(team, Heads.Length).With(isOwn ? Sticker("YOU", Palette.Cyan) : null), played, won, lost, drawn, points];
        // The cells are made inactive one by one, so showing the row alone does not reveal them.
        var row = Line(isOwn, RowHeight, cells.Select(cell => cell.Animated(Flourish.PopIn).Inactive())).Animated(Flourish.FadeIn);
        return new(team, played, won, lost, drawn, points, row.Node);
    }
}
