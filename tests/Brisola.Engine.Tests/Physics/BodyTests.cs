/*
 * Checks how bodies move, bounce, slide, get pushed apart and settle, against figures worked out
 * by hand. Each test spawns its bodies through the helpers of PhysicsTest, runs steps or seconds,
 * and compares positions and velocities. Physics advances in steps of 0.02 s, while RunFrames
 * moves 1/60 s a frame. Where the path matters as well as the end, a Witness checks it in
 * EachStep.
 */
namespace Brisola.Engine.Tests.Physics;

public sealed class BodyTests : PhysicsTest
{
    [Fact]
    public void ForcesActForOneStepAndSpinIsCapped()
    {
        var ball = Ball(Vector3.Zero);
        (ball.Mass, ball.Drag) = (2, 1);
        ball.Kick(new(4, 0, 0));
        ball.Push(new(0, 0, 100));
        ball.Twist(new(1000, 0, 0));
        RunSteps();
        // With mass 2 the kick of 4 gives 2 along X, the push gives 100 / 2 * 0.02 = 1 along Z and
        // gravity takes 0.1962 along Y. Drag 1 then leaves 1 - 0.02 = 0.98 of it.
        var first = new Vector3(2, -0.1962f, 1) * 0.98f;
        AssertNear(first, ball.Velocity);
        // The position moves by the velocity already updated in this step.
        AssertNear(first * 0.02f, ball.Node.Position, 1e-4f);
        AssertNear(new(Body.MaxSpin, 0, 0), ball.Spin);

        // Placing the node by hand moves the body but keeps its velocity. The second step adds
        // only gravity and drag, which shows that the push has lapsed.
        ball.Node.Position = new(5, 5, 5);
        RunSteps();
        AssertNear((first - new Vector3(0, 0.1962f, 0)) * 0.98f, ball.Velocity);
        AssertNear(new(5, 5, 5), ball.Node.Position, 0.1f);

        ball.IsKinematic = true;
        // Kicks and pushes given to a kinematic body must be dropped, not stored up for when it is
        // released.
        ball.Kick(Vector3.One);
        ball.Push(Vector3.One * 100);
        (ball.IsKinematic, ball.HasGravity) = (false, false);
        RunSteps();
        Assert.Equal(Vector3.Zero, ball.Velocity);

        // A velocity that is not a number must not reach the position.
        ball.Velocity = new(float.NaN);
        RunSteps();
        AssertNear(new(5, 5, 5), ball.Node.Position, 0.1f);
    }

    [Fact]
    public void ADroppedBallBouncesByItsSurfaceAndRestsOnItsRadius()
    {
        Floor();
        var ball = Ball(new(3, 2 + BallRadius, 7));
        // A fall of 2 m takes 0.64 s, so watching begins just after the first impact and before
        // the next peak. Bounce 0.5 halves the speed, which gives a quarter of the height, about
        // 0.5 m.
        RunSeconds(0.7f);
        var top = 0f;
        Watch(ball).EachStep = () => top = MathF.Max(top, ball.Node.Position.Y - BallRadius);
        RunSeconds(4);
        Assert.InRange(top, 0.43f, 0.55f);
        AssertNear(new(3, BallRadius, 7), ball.Node.Position, 0.003f);
        Assert.Equal(Vector3.Zero, ball.Velocity);
    }

    [Fact]
    public void APassSlowsByTheFloorsFrictionRollsForwardAndStops()
    {
        Floor();
        var ball = Ball(new(0, BallRadius, 0));
        ball.Velocity = new(0, 0, 8);
        RunSeconds(2);
        // Friction slows the ball by 0.15 * 9.81 = 1.47 a second, so about 5.06 is left after 2 s.
        AssertNear(new(0, 0, 8 - 2 * 0.15f * 9.81f), ball.Velocity, 0.1f);
        Assert.True(ball.Spin.X > 6);
        RunSeconds(9);
        Assert.Equal(Vector3.Zero, ball.Velocity);
        Assert.Equal(BallRadius, ball.Node.Position.Y, 0.002f);
    }

    [Theory]
    [InlineData("post")]
    [InlineData("wall")]
    [InlineData("keeper")]
    [InlineData("trigger")]
    public void TheHardestShotMissesNothingInItsWay(string obstacle)
    {
        var sheet = new Vector3(3, 3, 0.01f);
        var witness = Watch(obstacle switch
        {
            "post" => Spawn(Vector3.Zero, new CapsuleCollider { Radius = 0.04f }),
            "keeper" => Figure(new(0, -1, 0), isKinematic: true).Node,
            _ => Spawn(Vector3.Zero, new BoxCollider { Size = sheet, IsTrigger = obstacle == "trigger" }),
        });
        // The ball waits far from the obstacle, so nothing is heard before the first shot.
        var ball = Ball(Vector3.One * 9, hasGravity: false);
        ball.Node.Get<Collider>().Surface = Boards;

        // At 40 a second the ball covers 0.8 m a step, far more than the sheet's 0.01 m. Shifting
        // the start by 0.004 m over 200 shots tries every phase of such a step.
        for (var shot = 0; shot < 200; shot++)
        {
            (ball.Node.Position, ball.Velocity) = (new(0, 0, -2 - shot * 0.004f), new(0, 0, 40));
            witness.Heard.Clear();
            RunSteps(8);
            Assert.Single(witness.Heard, heard => heard is "began" or "entered");
            // A solid returns the ball at half its speed, while a trigger lets it pass unchanged.
            AssertNear(new(0, 0, obstacle == "trigger" ? 40 : -20), ball.Velocity, 0.2f);
        }
    }

    [Theory]
    [InlineData(0, Axes.Rotation)]
    [InlineData(0.2f, Axes.Rotation)]
    [InlineData(0.2f, Axes.All)]
    public void OverlappingFiguresStepApartAndStayThere(float offset, Axes frozen)
    {
        Floor();
        // At offset 0 the two axes coincide and give no direction to part in, yet the figures must
        // still separate to twice the radius, 0.9.
        var (first, second) = (Figure(Vector3.Zero), Figure(new(0, 0, offset), frozen));
        RunSeconds(2);
        Assert.Equal(0.9f, first.Node.DistanceTo(second.Node), 0.02f);
        Assert.Equal(0, first.Node.Position.Y, 0.002f);
        AssertNear(Vector3.Zero, first.Velocity, 0.01f);
        // A fully frozen figure must not move at all, which leaves the whole way to the first.
        // Otherwise both give way.
        Assert.Equal(frozen == Axes.All, second.Node.Position == new Vector3(0, 0, offset));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.05f)]
    public void ABallUnderAFigureIsEasedOutAlongTheFloor(float offset)
    {
        Floor();
        var (figure, ball) = (Figure(new(0, -0.115f, 0)), Ball(new(0, BallRadius, offset)));
        Watch(ball).EachStep = () => Assert.Equal(BallRadius, ball.Node.Position.Y, 0.005f);
        RunSeconds(1);
        // The capsule's lower round end is centred at height 0.335 and the ball at 0.09. With
        // radii adding up to 0.54 they come clear at a distance of about 0.48 along the floor.
        Assert.InRange(ball.Node.Position.Z, 0.45f, 0.7f);
        AssertNear(new(0, -0.115f, 0), figure.Node.Position, 0.02f);
    }

    [Theory]
    [InlineData(false, 4.1f)]
    [InlineData(true, 8)]
    public void RootMotionReplacesVelocityAddsToMovesAndLapses(bool isKinematic, float reached)
    {
        // The wall's near face is at 5 - 0.45 = 4.55, so a figure of radius 0.45 stops at 4.1. A
        // kinematic one goes through and covers 4 * 2 s = 8.
        Spawn(new(0, 1, 5), new BoxCollider { Size = new(20, 3, 0.9f), Surface = new Surface(0, 0) });
        var figure = Figure(Vector3.Zero, isKinematic: isKinematic);
        figure.Velocity = new(-9, 0, 0);
        for (var frame = 0; frame < 120; frame++)
        {
            figure.Drive(new(0, 0, 4));
            figure.Node.Position += new Vector3(0.01f, 0, 0);
            RunFrames();
        }

        // Without further Drive calls the figure must stay put. X is 120 * 0.01 = 1.2, with
        // nothing left of the velocity of -9.
        RunSeconds(1);
        AssertNear(new(1.2f, 0, reached), figure.Node.Position, 0.09f);
    }

    [Fact]
    public void ACrateAndABarrelToppleAndLieStill()
    {
        Floor();
        var crate = Spawn(new(0, 2, 0), new Body(), new BoxCollider()).Turned(20, 10, 30);
        var barrel = Spawn(new(9, 2, 0), new Body(), new CapsuleCollider { Radius = 0.3f }).Turned(40);
        RunSeconds(8);
        // The crate must end flat on a face and the barrel on its side, at the height of its
        // radius.
        Assert.Equal(0.5f, crate.Position.Y, 0.01f);
        Assert.Equal(0.3f, barrel.Position.Y, 0.01f);
        AssertNear(Vector3.Zero, crate.Get<Body>().Velocity, 0.02f);
        AssertNear(Vector3.Zero, barrel.Get<Body>().Velocity, 0.02f);
    }
}
