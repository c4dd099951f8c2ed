using Brisola.Workbench.Bots;

namespace Brisola.Game.Tests.Workbench;

public sealed class CareerRoadTests : GameTest
{
    /// <summary>
    /// The team screen stores its first team as it opens, and the first match is due again after a kill there; after it the menus go
    /// straight home, and the road goes on from there.
    /// </summary>
    [Fact]
    public void A_career_killed_on_the_team_screen_goes_on_from_home()
    {
        Assert.True(new CareerRun(Game).Road[0].Reach());
        Game.Until(() =>
        {
            if (Game.FindControl("Continue") is { } onwards)
                Game.Click(onwards);
            return Scene.Find<TeamSelectionMenuListener>() is not null;
        });
        Game.Wait(0.5f);
        Game.Kill();

        var afterKill = new CareerRun(Game);
        Assert.Equal(["tutorial", "team"], afterKill.Road.Take(2).Select(milestone => milestone.Name));
        Assert.True(afterKill.Road[0].Reach());
        Assert.True(afterKill.Road[1].Reach());
        Assert.True(afterKill.IsHome);
        Assert.Equal("RAM", GameConstants.mySelectedTeam);
    }
}
