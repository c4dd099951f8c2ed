/*
 * Builds the world cup's group page: a table for each group in one panel, the card of the next
 * match, and tabs to change group. The _TNT_WC object holds the tables and labels and answers the
 * tabs and buttons, so it is made before them.
 */
using static Brisola.Resources.Screens.TableWidgets;

namespace Brisola.Resources.Screens;

public static class WorldCupScreen
{
    public static Template Groups { get; } = new("wcGroupStageNew", Build);

    static SceneObject Build()
    {
        // Only the first group can mark a row as the player's. The array gives the rules and the
        // panel the same tables.
        CupTable[] tables = [.. Enumerable.Range(0, _TNT_WC.GroupCount).Select(index => GroupTable.Build(holdsPlayer: index == 0))];
        var card = FixtureCard(TrophyArt.WorldCup, CupGroup.Matchdays, out var fixture);
        var next = PrimaryButton("Next", glyph: Glyphs.Next);
        var cup = new _TNT_WC
        {
            Groups = tables,
            GroupName = Text("", TextStyles.Heading),
            Fixture = fixture,
            Nextbutton = next.Node,
            Trophy = TrophyArt.WorldCup,
        };
        var title = Row(cup.GroupName, Sticker("TOP TWO GO THROUGH", Palette.Lime));
        // One ToggleGroup joins the tabs, and only A starts on. The tabs are written out by hand
        // and do not follow GroupCount.
        var tabs = new ToggleGroup();
        return Page("World Cup", BackButton(cup.BackButtonClickListener),
            Row(GroupTable.Panel(title, winning: 2, Palette.Lime, tables), card),
            Row(GroupTab("A", cup.AGroup), GroupTab("B", cup.BGroup), GroupTab("C", cup.CGroup), GroupTab("D", cup.DGroup))
                .Spaced(12).Tall(ButtonHeight).Pinned(Anchor.BottomLeft, new Insets(Edge + 10, Edge)),
            Footer(next.OnClick(cup.NextClickListner)),
            new _TNT_WC_UIListener { Table = Groups },
            cup);

        Toggle GroupTab(string letter, Action show) => Tab($"Group {letter}", tabs, show, isOn: letter == "A").Wide(160);
    }
}
