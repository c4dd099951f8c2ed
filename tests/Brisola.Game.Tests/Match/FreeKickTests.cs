using Brisola.Resources.Screens;

namespace Brisola.Game.Tests.Match;

public sealed class FreeKickTests : GameTest
{
    [Fact]
    public void TheFoulDialogStopsTheGameAndLeadsToTheUsersFreeKick()
    {
        Game.StartPlay();
        var core = CoreGame.inGame!;
        core.opponents.ForEach(opponent => opponent.Active = false);
        Game.Until(() => core.Ball.owner.IsOwnFootballer, 3);

        Scene.Add(PlainMatchScreens.FreeKick());
        Game.Step(2);
        Assert.Equal(0, Clock.Scale);
        Game.Click("Free kick");

        Assert.Equal(1, Clock.Scale);
        Game.Until(() => core.Everyone.Any(footballer => footballer.state == Player_State.FREE_KICK_PLAYER), 3);
        var taker = core.Everyone.First(footballer => footballer.state == Player_State.FREE_KICK_PLAYER);
        Assert.True(taker.IsOwnSide);
        Game.ExpectNot("Foul!");

        Game.Press(Key.X, 0.3f);
        Game.Until(() => core.Ball.BallRigidbody.Velocity.Length() > 5, 3);
        Game.Until(() => core.state == InGameState.PLAYING, 10);
    }
}
