/*
 * Holds the badge table to the order of ControllerScript's team codes, and checks that each code
 * finds its texture under "Flags/".
 */
using Brisola.Resources.Art;

namespace Brisola.Game.Tests.Art;

public class BadgesTests : GameTest
{
    [Fact]
    public void Every_team_has_a_badge_at_its_place_in_the_table_and_at_its_resource_path()
    {
        Game.Stage(() => []);
        var codes = ControllerScript.getArrayOfTeams();

        Assert.Equal(codes, Badges.All.Select(badge => badge.Name));
        Assert.Equal(codes, codes.Select(code => Resource.Get<Texture>("Flags/" + code).Name));
    }
}
