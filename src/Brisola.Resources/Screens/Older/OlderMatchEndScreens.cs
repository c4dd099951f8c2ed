/*
 * Builds two match-end pages that share one frame. Knockout and League each fill a manager with
 * labels, team signs and buttons, then Compose arranges them and ties the clicks. MenuTable files
 * League under S_matchendLeague, while Knockout is reached only through its property here.
 */
namespace Brisola.Resources.Screens;

/// <summary>The older end screens of a knockout match and a league match. The menu table has no entry for them.</summary>
public static class OlderMatchEndScreens
{
    const int MostStars = 3;

    /// <summary>
    /// Indexed by stars won, hence four pictures for 0 to 3.
    /// </summary>
    static readonly Texture[] Stars = [.. Enumerable.Range(0, MostStars + 1).Select(won => new Texture($"{won}_star", 360, 128, canvas =>
    {
        // Centres fall at 60, 180 and 300, so three stamps of 120 fill the width of 360. With two
        // won, the first two are full and the third is empty.
        for (var star = 0; star < MostStars; star++)
            canvas.Stamp(star < won ? Icons.Star : Icons.EmptyStar, 60 + 120 * star, 64, 120);
    }))];

    public static Template Knockout { get; } = new("KnockoutMatchEnd", () =>
    {
        // Starts on the picture with no stars, and carries the whole set so that the manager can
        // swap it.
        var menu = new KnockoutMatchEndMenuManager
        {
            goalsLabel = Text("", TextStyles.Hero),
            coinsEarn = Text("0", TextStyles.Title.In(Palette.Gold)),
            Team1 = Team(),
            Team2 = Team(),
            nextMatchButton = NextButton(),
            restartButton = PlainButton("Restart", glyph: Glyphs.Restart).Node,
            starsSprite = Image(Stars[0], 360),
            StarPictures = Stars,
            matchSummaryText = Text("Better luck in the next knockout", TextStyles.Body),
            menuTitleLabel = Text("", TextStyles.Title),
        };
        return Compose(menu, menu.nextMatchButtonClicked, menu.restartButtonClicked,
            menu.menuTitleLabel, menu.starsSprite, menu.matchSummaryText);
    });

    public static Template League { get; } = new("TournamentMatchEnd", () =>
    {
        var menu = new TournamentMatchEndMenuManager
        {
            goalsLabel = Text("", TextStyles.Hero),
            coinsEarn = Text("0", TextStyles.Title.In(Palette.Gold)),
            Team1 = Team(),
            Team2 = Team(),
            nextMatchButton = NextButton(),
            restartButton = PlainButton("Restart", glyph: Glyphs.Restart).Node,
        };
        return Compose(menu, menu.nextMatchButtonClicked, menu.restartButtonClicked,
            Text("League Match", TextStyles.Title), Icon(TrophyArt.League, 200));
    });

    /// <summary>
    /// Reads the signs, labels and buttons from the menu, so they must all be set before the call.
    /// The two handlers come as arguments because each manager supplies its own; quitting is common
    /// to both.
    /// </summary>
    static SceneObject Compose(OlderMatchEnd menu, Action next, Action restart, params IEnumerable<IScenePart?> heading) =>
        ModalScreen(ScreenLayer.Page, menu,
            Backdrop(),
            Panel(heading).Wide(1100).Shifted(0, 60).With(
                Row(TableWidgets.Crest(menu.Team1), menu.goalsLabel.Wide(440), TableWidgets.Crest(menu.Team2)),
                Counter(Icon(Icons.Coin, 80), menu.coinsEarn.Wide(140))),
            Footer(PlainButton("Quit", menu.QuitMatchButtonClicked, Glyphs.Home),
                menu.restartButton.OnClick(restart), menu.nextMatchButton.OnClick(next)));

    static TeamSign Team() => TableWidgets.Sign(180, TextStyles.Heading);

    static SceneObject NextButton()
    {
        // Floats 120 above the button's centre, pointing down at it.
        var arrow = Icon(Glyphs.Down, 56, Palette.Lime).Floating(Anchor.Centre, 0, 120).Node;
        var button = PrimaryButton("Next", glyph: Glyphs.Next).With(arrow).Node;
        // Must follow With, which makes the arrow a child of the button; it then moves ahead of
        // the button's other children.
        arrow.Index = 0;
        return button;
    }
}
