namespace Brisola.Game.Tests.Match;

/// <summary>A modal screen over the match hides the HUD, so that none of its buttons shows between the modal's own.</summary>
public sealed class HudUnderModalTests : GameTest
{
    [Fact]
    public void The_half_time_summary_hides_the_hud_and_the_second_half_brings_it_back()
    {
        var core = Game.KickOff();
        var screens = Scene.GetTagged(Tags.Hud).Parent!.AllBelow<Canvas>().ToList();
        Assert.True(Shows(screens));

        Game.SkipTo(45, ownGoals: 1, opposingGoals: 0);
        Game.Until(() => Game.FindControl("Continue") is not null, 10);
        Game.Wait(0.3f);
        Assert.False(Shows(screens), "The HUD shows under the half-time summary.");

        Game.Click("Continue");
        Game.Until(() => core.state == InGameState.PLAYING, 20);
        Game.Wait(0.3f);
        Assert.True(Shows(screens));
    }

    static bool Shows(List<Canvas> screens) => screens.Exists(hud => hud.IsRunning && hud.Opacity > 0);
}
