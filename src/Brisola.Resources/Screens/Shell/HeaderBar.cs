/*
 * Builds the row of balances with the team badge and gives its widgets to a HeaderBarListener,
 * which also handles a click on the badge. Stars and coins each get a Tally, which draws a rising
 * balance as a count; achievements have none and show their text as it is set.
 */
namespace Brisola.Resources.Screens;

/// <summary>The balances and the own team's badge, top right over every page of the menus.</summary>
public static class HeaderBar
{
    public static SceneObject Build()
    {
        var bar = Row(
                Counter(Icon(Icons.Medal, 56), Text("").As(out var achievements)),
                Counter(Icon(Icons.Star, 56).As(out var star), Tally.Over(Text("", TextStyles.Strong).Named("Stars").As(out var stars), Icons.Star, out var starTally)),
                Counter(Icon(Icons.Coin, 56).As(out var coin), Tally.Over(Text("", TextStyles.Strong).Named("Coins").As(out var coins), Icons.Coin, out var coinTally)),
                Icon(null, ButtonHeight).Named("OwnTeam").As(out var flag))
            .Spaced(16).Tall(ButtonHeight).Pinned(Anchor.TopRight, Edge);
        var header = new HeaderBarListener
        {
            teamFlag = flag,
            coinImage = coin.Node,
            coinsLabel = coins,
            achievementsLabel = achievements,
            starImage = star.Node,
            starsLabel = stars,
        };
        flag.OnClick(header.TeamSelectoinMenu);
        // The tallies must join the screen as components: one left out would get no frames, and
        // its balance would jump straight to the new total.
        return Screen(ScreenLayer.Header, bar, header, starTally, coinTally).Named("Header").Tagged(Tags.Header);
    }
}
