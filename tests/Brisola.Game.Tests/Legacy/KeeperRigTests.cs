/*
 * Exercises the goalkeeper alone with a ball, without a match around them. One test shoots by
 * clicking the ball; the others place it and set its velocity, then follow the keeper's states as
 * he dives, holds, throws and returns to his place.
 */
using Brisola.Resources.Scenes;
using static Brisola.Game.Match.GoalKeeperScript.GoalKeeper_State;

namespace Brisola.Game.Tests.Legacy;

public sealed class KeeperRigTests : GameTest
{
    GoalKeeperScript Keeper => Scene.Get<GoalKeeperScript>();
    BallScript Ball => Scene.Get<BallScript>();

    [Fact]
    public void AClickedBallIsShotAtTheKeeperWhoDivesAndIsSentHomeForTheNext()
    {
        Game.Boot(KeeperRigScene.Name);
        Game.Wait(0.5f);

        Game.ClickAt(PixelOf(Ball.Node));
        // How he answers depends on the shot, so a jump, a straight save and a ball already in his
        // hands are all accepted.
        Game.Until(() => Keeper.state is JUMP or STRAIGHT or GET_BALL, 2);
        // A ball he is holding no longer flies forward, so its speed counts only while he has not
        // got it.
        Assert.True(Ball.BallRigidbody.Velocity.Z > 0 || Keeper.state == GET_BALL);

        Game.Click("New shot");
        Assert.InRange(Ball.Node.Position.DistanceTo(Ball.restPosition), 0, 0.01f);
        // The ball is back at once, but the keeper needs time to return, so his state is awaited
        // before his position is checked.
        Game.Until(() => Keeper.state == RESTING, 6);
        Assert.False(Keeper.isBallTriggered);
        Assert.InRange(Keeper.Node.Position.DistanceTo(Keeper.initial_Position), 0, 1.5f);
    }

    /// <summary>
    /// 12 / 13 is 0.92 s and is answered; 12 / 11 is 1.09 s and is not. 2.8 / 5 is 0.56 s, quick
    /// enough, but it starts within three metres.
    /// </summary>
    [Theory]
    [InlineData(12, 13, true)]     // arrives within a second, from afar
    [InlineData(12, 11, false)]    // would take more than a second
    [InlineData(2.8f, 5, false)]   // too close to judge
    public void OnlyAShotThatArrivesWithinASecondFromMoreThanThreeMetresIsAnswered(float distance, float speed, bool dives)
    {
        Game.Boot(KeeperRigScene.Name);
        Game.Wait(0.2f);
        // Without gravity the ball keeps its height and speed, so the row's numbers alone decide
        // the case.
        Ball.BallRigidbody.HasGravity = false;
        Ball.Node.Position = Keeper.Node.Position + Keeper.Node.Forward * distance + Vector3.UnitY;
        Ball.BallRigidbody.Velocity = -Keeper.Node.Forward * speed;
        Game.Step(1);

        Assert.Equal(dives, Keeper.isBallTriggered);
    }

    [Fact]
    public void ALowBallAgainstHimIsHeldThenThrownTowardTheCentre()
    {
        Game.Boot(KeeperRigScene.Name);
        Game.Wait(0.2f);
        // The ball lies still, 0.4 in front of him and 0.2 up, so he picks it up without having to
        // dive.
        Ball.Node.Position = Keeper.Node.Position + Keeper.Node.Forward * 0.4f + new Vector3(0, 0.2f, 0);
        Ball.BallRigidbody.Velocity = Vector3.Zero;
        Game.Until(() => Keeper.state == GET_BALL, 1);
        Assert.Equal(Keeper.Node, Ball.owner);

        Game.Until(() => Keeper.state == PASS_HAND, 4);
        Game.Until(() => Keeper.state is GO_ORIGIN_GOALKEEPER or RESTING, 4);
        Assert.Null(Ball.owner);
        // Shots at him travel toward positive Z, so a throw toward the centre must go the other
        // way.
        Assert.True(Ball.BallRigidbody.Velocity.Z < -5, $"The throw left at {Ball.BallRigidbody.Velocity}.");
    }

    /// <summary>
    /// ToScreen also returns a depth, which a click has no use for.
    /// </summary>
    static Vector2 PixelOf(SceneObject node)
    {
        var onScreen = Camera.Main.ToScreen(node.Position);
        return new Vector2(onScreen.X, onScreen.Y);
    }
}
