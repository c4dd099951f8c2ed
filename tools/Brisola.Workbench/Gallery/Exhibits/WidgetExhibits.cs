/*
 * Lays the widgets out on one sheet, pictured once by itself and once beneath a dialog and a
 * toast. Sheet puts the page together from Buttons, Cards, Tabs, Signs and Table, each of which
 * returns one block. States that depend on input are brought about by the driver in the "sheet"
 * exhibit, and the rest are set as the widgets are built.
 */
using Brisola.Resources.Art;
using Brisola.Resources.Look;
using static Brisola.Resources.Look.Widgets;

namespace Brisola.Workbench.Gallery.Exhibits;

/// <summary>Every widget in every state.</summary>
sealed class WidgetExhibits() : ExhibitGroup("widgets")
{
    public override IEnumerable<Exhibit> Exhibits =>
    [
        Still("sheet", game =>
        {
            // The sheet has to be staged first, because the hovered button is then looked up by
            // its label and the pointer moved to its centre.
            game.Stage(() => [Sheet()]);
            // Space is the key given to the "Pressed" button, so holding it shows that button down
            // while the pointer rests on another.
            game.Hold(Key.Space);
            game.MovePointer(game.FindControl("Hovered")!.Node.Get<Box>().WindowArea.Centre);
        }),
        Staged("dialog", () =>
        [
            Sheet(),
            Dialog("A Dialog",
                CloseButton(),
                Paragraph("A paragraph wraps at the width of the panel that holds it, however long it may turn out to be."),
                Row(AdButton("Watch"), PrimaryButton("Confirm"))),
            Screen(ScreenLayer.Toast, Toast(Icon(Icons.Medal, 56), Text("A TOAST BLOCKS NOTHING"))),
        ]),
    ];

    static SceneObject Sheet() => Page("Widgets", BackButton(),
        Column(Buttons(), Row(Cards(), Column(Tabs(), Signs(), Table()).Growing()).FullWidth()).FullWidth(),
        Row(Counter(Icon(Icons.Coin, 56), Text("1250")), Counter(Icon(Icons.Star, 56), Text("12"))).Pinned(Anchor.TopRight, Edge),
        Footer(DangerButton("Danger"), AdButton("Rewarded"), PrimaryButton("Primary", glyph: Glyphs.Play)));

    static Box Buttons()
    {
        // Kept in a variable because Interactable is set by assignment, which cannot be chained
        // inside the row.
        var disabled = PlainButton("Disabled");
        disabled.Interactable = false;
        return Row(PlainButton("Plain"), PlainButton("Hovered"), PlainButton("Pressed").OnKeys(Key.Space), disabled,
            IconButton("Settings", Glyphs.Settings), Switch("On", isOn: true), Switch("Off"));
    }

    static Box Cards() => Grid(2,
        Card("Card", "With a line", Illustrations.QuickMatch, 400, 270),
        Card("Chosen", "", Illustrations.Penalties, 400, 270).With(Selection(), Tick(Palette.Cyan)),
        Card("Locked", "", Illustrations.Knockout, 400, 270).With(CardLock("Win a match, or pay", PriceTag(500))),
        Card("New", "", Illustrations.MiniCup, 400, 270).With(Sticker("NEW", Palette.Gold).Floating(Anchor.TopRight, -16, -16)));

    static Box Tabs()
    {
        // Both tabs share this group, and only "Shirts" starts on, so the row shows a chosen tab
        // beside one that is not.
        var tabs = new ToggleGroup();
        return Row(Tab("Shirts", tabs, glyph: Glyphs.Shirt, isOn: true), Tab("Hair", tabs, glyph: Glyphs.Hair), SliderBar("Slider", 320, -1));
    }

    static Box Signs()
    {
        // Two objects come back: the track is what goes into the row, and the bar is the handle
        // through which its fill is set, here to 0.6.
        var track = Bar(Palette.Lime, 280, out var bar);
        bar.Fill = 0.6f;
        return Row(PriceTag(1500), AdTag(), KeyCap("X"), KeyCap("Shift"), track);
    }

    /// <summary>
    /// Row 1, the second, is marked as the player's own, and the points fall by three a row: 9, 6,
    /// 3.
    /// </summary>
    static Picture Table() => Panel(Badges.All.Take(3).Select((badge, row) =>
        TableRow(isOwn: row == 1, Icon(badge, 56), LeftText(badge.Name).Growing(), Text("Note", TextStyles.Note), Text($"{9 - 3 * row}").Wide(80))))
        .Spaced(8).FullWidth();
}
