/*
 * Builds the stadium page: a grid of three columns with a card for each court and a tile for the
 * undecided. The menu component is created first with a lock, a selection frame and an unlock
 * effect per stadium; Court then hangs those same marks on the card it builds, so the menu can
 * show or hide them.
 */
using Brisola.Resources.Effects;
using Brisola.Resources.Hall;

namespace Brisola.Resources.Screens;

/// <summary>The five courts, and a lucky dip in the sixth place.</summary>
public static class StadiumScreen
{
    const int CardWidth = 592;
    const int CardHeight = 360;

    public static SceneObject Build()
    {
        // The marks are made in the order of Stadium.All, while Court looks them up by
        // stadium.Index, so a stadium's Index must equal its place in that list.
        var screen = new StadiumSelectionMenu
        {
            stadiumNameLabel = LeftText("", TextStyles.Heading.In(Palette.Cyan)),
            Stadiumbuttons = [.. Stadium.All.Select(stadium => new StadiumSelectionMenu.Card(
                PriceLock(stadium).Node, Selection().With(Tick(Palette.Cyan)).Node, ScreenEffects.StarBurst().Node.Inactive()))],
        };
        // Sized like a card, so that it fills a cell of the grid evenly.
        var luckyDip = Tile(
            Text("Can't decide?", TextStyles.Heading),
            PlainButton("Surprise me", screen.OnClick_NoThanks, Glyphs.Switch).Wide(440),
            AdButton("Get 100 coins", screen.watchAd).Wide(440)).Spaced(20).Sized(CardWidth, CardHeight);
        return Page("Choose a stadium", BackButton(screen.backButtonClicked), Grid(3, Stadium.All.Select(stadium => Court(screen, stadium))).With(luckyDip),
            screen,
            Column(LeftText("PLAYING AT", TextStyles.Caption), screen.stadiumNameLabel).Spaced(0).Tall(ButtonHeight).Pinned(Anchor.BottomLeft, Edge),
            Footer(PrimaryButton("Next", screen.nextButtonClicekd, Glyphs.Next))).Tagged(Tags.StadiumSelectionMenu);
    }

    // No dimming: the court's colours are what is on sale.
    static Box PriceLock(Stadium stadium) =>
        Layer(Row(Icon(Icons.Lock, 72), PriceTag(stadium.Price)).Spaced(8).Pinned(Anchor.TopLeft, 20)).Named("Lock");

    static Button Court(StadiumSelectionMenu screen, Stadium stadium)
    {
        var marks = screen.Stadiumbuttons[stadium.Index];
        // The button hangs on the lock, so it disappears with it. It reports the index to
        // OnClick_Stadium, whereas a click on the card passes the stadium to stadiumButtonClicked.
        marks.Lock.With(KeyButton("Play once", Palette.Violet, () => screen.OnClick_Stadium(stadium.Index), Icon(Glyphs.Video, 40), Text("Play once", TextStyles.Small))
            .Spaced(8).Sized(216, 72).Floating(Anchor.TopRight, -20, -20));
        return Card(stadium.Name, "", Courts.Previews[stadium.Index], CardWidth, CardHeight, () => screen.stadiumButtonClicked(stadium))
            .With(marks.Lock, marks.Selection, marks.UnlockEffect);
    }
}
