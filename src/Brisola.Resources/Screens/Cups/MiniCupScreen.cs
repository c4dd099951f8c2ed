/*
 * Defines two templates for the mini cup: the page with its table and next match, and the dialog
 * for the champions. Build wires the page to a TNTMenuManger and hands it the Victory template to
 * show. BuildVictory makes a blank champion's sign and leaves it to the TNTVictorymenuListener to
 * fill.
 */
using Brisola.Resources.Effects;
using static Brisola.Resources.Screens.TableWidgets;

namespace Brisola.Resources.Screens;

public static class MiniCupScreen
{
    /// <summary>
    /// Build reads both Table and Victory, so it must not run until both are set; that is why it is
    /// passed as a method and not called here.
    /// </summary>
    public static Template Table { get; } = new("TNTMenu", Build);

    static Template Victory { get; } = new("TNTVictory", BuildVictory);

    static SceneObject Build()
    {
        // The buttons start without handlers, since the cup needs their nodes and the handlers are
        // the cup's own methods; they are joined when the page is put together.
        var (table, back, next) = (GroupTable.Build(holdsPlayer: true), BackButton(), PrimaryButton("Next", glyph: Glyphs.Next));
        var crown = Icon(Icons.Crown, 56).Floating(Anchor.TopLeft, 44, -92).Turned(roll: 14);
        var card = FixtureCard(TrophyArt.MiniCup, CupGroup.Matchdays, out var fixture);
        var cup = new TNTMenuManger
        {
            Data = table,
            TNTVSMenus = card.Node.Add(new UIListener { VSMenu = fixture, Table = Table }),
            TNTVictory = Victory,
            ChampIndicator = crown.Node,
            TextInstrction = Hint("Meet each team once, and finish top to lift the cup."),
            nextButton = next.Node,
            BackButton = back.Node,
        };
        // With winning at 1, only the first place's number is gold; the crown hangs on the panel,
        // not on a row, so it stays put when rows change.
        var standings = GroupTable.Panel(Text("Standings", TextStyles.Heading), winning: 1, Palette.Gold, table).With(crown);
        return Page("Mini Cup", back.OnClick(cup.BackButtonClicked),
            Row(standings, card), cup.TextInstrction, Footer(next.OnClick(cup.Next)), cup);
    }

    static SceneObject BuildVictory()
    {
        var champion = Sign(220, TextStyles.Hero);
        // The confetti's node goes both to the listener and to the dialog's Festive.
        var victory = new TNTVictorymenuListener { Champion = champion, Festivities = Layer(ScreenEffects.Confetti()).Node };
        return Dialog(ScreenLayer.Popup, 1040, "Mini Cup Champions", victory,
                Row(Prize(Icon(TrophyArt.MiniCup, 400)).Padded(40), Column(champion.Flag, champion.Name).Spaced(0).Wide(380)),
                PrimaryButton("Continue", victory.HideVicotryMenu))
            .Festive(victory.Festivities);
    }
}
