/*
 * Runs the demo bench scene, in which a striker shoots at a keeper over and over, a crate leaps
 * and a shape changes its mesh. The tests let game time pass and compare speeds, positions and log
 * lines with what the scene's own components say.
 */
using Brisola.Resources.Scenes;

namespace Brisola.Game.Tests.Legacy;

public sealed class DemoBenchTests : GameTest
{
    [Fact]
    public void TheStrikerShootsAtTheKeeperAgainAndAgainAndNoPauseOutlastsAFrame()
    {
        List<string> log = [];
        Game.Boot(DemoBenchScene.Name);
        Log.Written += log.Add;
        var (test, ball) = (Scene.Get<ShootTest>(), CoreGame.inGame!.Ball);

        Game.Until(() => ball.BallRigidbody.Velocity.Z > 15, 3);
        // Divided by 20, the ball's velocity must equal the unit direction to the target plus the
        // offset. The tolerance of 0.05 thus allows an error of 1 in the velocity itself.
        Assert.InRange((ball.BallRigidbody.Velocity / 20 - (test.positionTarget.Position - test.Node.Position).Unit - test.offset).Length(), 0, 0.05f);
        Assert.Equal(test.goalKeeper.initial_Position, test.goalKeeper.Node.Position);

        Clock.Scale = 0;
        Game.Step(1);
        Assert.Equal(1, Clock.Scale);

        // A round is 6.3 s, and writes its line as it starts and as it shoots.
        var lines = log.Count(line => line.Contains("---From ShootTest 1"));
        // 6.4 s is just over one round, so exactly two more lines are due wherever in the round
        // the count began.
        Game.Wait(6.4f);
        Assert.Equal(lines + 2, log.Count(line => line.Contains("---From ShootTest 1")));
    }

    [Fact]
    public void TheCrateLeapsTowardItsTargetAndTheShapeIsSwappedByName()
    {
        Game.Boot(DemoBenchScene.Name);
        var crate = Scene.Get<tester>().Node;
        var start = crate.Position;
        Game.Wait(0.3f);
        Assert.True(crate.Position.Y > start.Y + 0.3f && crate.Position.X > start.X, $"The crate is at {crate.Position}.");
        // The speed for a height is the root of 2 * 10 * 0.45 = 9, hence 3.
        Assert.Equal(3, tester.CalculateJumpSpeed(jumpHeight: 0.45f, gravity: 10), 3);

        Game.Click("barrel");
        Assert.Equal("barrel", Scene.GetNamed("Shape").Get<Model>().Mesh.Name);
    }
}
