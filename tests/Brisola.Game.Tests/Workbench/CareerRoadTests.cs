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

    /// <summary>
    /// A bot that shoots wide spends its tries at level 3. With an ad to watch the career goes on through the level's own skip;
    /// without one the milestone is missed, and says what each try came to and where it ended.
    /// </summary>
    [Theory]
    [InlineData(AdMode.Card)]
    [InlineData(AdMode.NoFill)]
    public void A_career_takes_a_levels_skip_once_its_tries_are_spent(AdMode rewarded)
    {
        var ads = new ProviderSettings { Mediation = { Rewarded = rewarded }, Direct = { Rewarded = rewarded } };
        File.WriteAllBytes(Path.Join(Game.Folder, SettingsFile.Name), SettingsFile.Print(ads));
        Game.StoreLadderUpTo(2);
        Game.Boot(SceneNames.MainMenu);
        var career = new CareerRun(Game, new Bot(Game) { IsAstray = true });
        var level = career.Road.Select(milestone => milestone.Name).ToList().IndexOf("level 3");

        career.Play(from: level, count: 1);

        var milestone = Assert.Single(career.Milestones);
        if (rewarded == AdMode.Card)
        {
            Assert.Equal(new Milestone("level 3", IsReached: true, IsSkipped: true), milestone);
            Assert.True(ControllerScript.getLevelCompleted(2));
            return;
        }

        Assert.False(milestone.IsReached);
        Assert.False(ControllerScript.getLevelCompleted(2));
        Assert.Matches("^try 1 lost at objective [0-9] of [0-9], try 2 ", milestone.Failure);
        Assert.Contains("try 5 lost at objective", milestone.Failure);
        Assert.Contains("the skip was not paid", milestone.Failure);
        Assert.Contains("\"Skip level\"", milestone.Failure);
    }
}
