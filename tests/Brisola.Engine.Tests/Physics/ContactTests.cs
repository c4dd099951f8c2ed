/*
 * Checks which contact and zone callbacks are raised, in what order and on which node, and what
 * ray casts find. The tests put a Witness on the nodes in question, move or switch something
 * between steps, and compare the words it has collected. Changes made between steps show up in the
 * callbacks of the steps that follow, so the order of edits and RunSteps calls is part of each
 * case. The last tests cover layers and rays, which pick colliders by layer number and mask.
 */
namespace Brisola.Engine.Tests.Physics;

public sealed class ContactTests : PhysicsTest
{
    /// <summary>
    /// Two kinematic bodies raise no contact, and two colliders without a body raise nothing even
    /// if one is a zone. A zone does notice kinematic and frozen bodies.
    /// </summary>
    [Theory]
    [InlineData("frozen", "frozen", "began held held ended")]
    [InlineData("kinematic", "frozen", "began held held ended")]
    [InlineData("kinematic", "free", "began held held ended")]
    [InlineData("scenery", "free", "began held held ended")]
    [InlineData("kinematic", "kinematic", "")]
    [InlineData("scenery zone", "kinematic", "entered inside inside left")]
    [InlineData("scenery zone", "frozen zone", "entered inside inside left")]
    [InlineData("scenery zone", "scenery", "")]
    public void BothSidesHearOfATeleportedTouch(string first, string second, string heard)
    {
        var (still, moved) = (Make(first), Make(second).At(5, 0, 0));
        // Only the Witness is switched off, not its node, and it must still hear the same
        // callbacks as the other side.
        still.Enabled = false;
        RunSteps();
        moved.At(first.EndsWith("zone") ? 0.9f : 1.005f, 0, 0);
        RunSteps(2);
        moved.At(5, 0, 0);
        RunSteps(2);
        Assert.Equal(heard, string.Join(' ', still.Heard));
        Assert.Equal(heard, string.Join(' ', moved.Heard));

        static Witness Make(string kind)
        {
            var frozen = kind == "free" ? Axes.None : Axes.All;
            var node = Spawn(Vector3.Zero, new SphereCollider { IsTrigger = kind.EndsWith("zone") });
            // Scenery is a collider without a Body. A kind ending in "zone" has a trigger for its
            // collider.
            if (!kind.StartsWith("scenery"))
                node.Add(new Body { HasGravity = false, IsKinematic = kind == "kinematic", Frozen = frozen });
            return Watch(node);
        }
    }

    [Theory]
    [InlineData("disable")]
    [InlineData("destroy")]
    [InlineData("kinematic")]
    [InlineData("trigger")]
    public void SwitchingOffRaisesNoExit(string how)
    {
        var floor = Watch(Floor());
        var ball = Ball(new(0, BallRadius, 0));
        RunSteps();
        // Each case flips at most one of these three switches while the ball touches the floor.
        // "destroy" flips none and removes the node below.
        var collider = ball.Node.Get<Collider>();
        (collider.Enabled, ball.IsKinematic, collider.IsTrigger) = (how != "disable", how == "kinematic", how == "trigger");
        if (how == "destroy")
            ball.Node.Destroy();
        else
            ball.Node.At(0, 5, 0);
        RunSteps(3);
        Assert.DoesNotContain("ended", floor.Heard);
    }

    [Fact]
    public void AZoneFiresWhenSwitchedOnButNotAgainForABallThatIsPickedUp()
    {
        // The ball already lies inside when the zone is switched on, so entering has to be noticed
        // without any motion.
        var zone = Watch(Spawn(Vector3.Zero, new BoxCollider { IsTrigger = true, Enabled = false }));
        var ball = Ball(Vector3.Zero, hasGravity: false);
        RunSteps();
        zone.Node.Get<Collider>().Enabled = true;
        RunSteps();
        // Turning kinematic must carry the overlap on as "inside" and not start it again with a
        // second "entered".
        ball.IsKinematic = true;
        RunSteps();
        Assert.Equal(["entered", "inside", "inside"], zone.Heard);
    }

    [Fact]
    public void AHandFollowsItsBoneAndReportsToItsBodyAndACallbackHasTheLastWord()
    {
        // Scale 2 makes the hand's radius 0.2, hence the touch at z = -0.2.
        var hand = new SceneObject("Hand", new SphereCollider { Radius = 0.1f }).Scaled(2);
        var keeper = Watch(Spawn(Vector3.Zero, new Body { IsKinematic = true }, hand));
        var ball = Ball(new(3, 0, -2), hasGravity: false);
        var witness = Watch(ball);
        // An exception on one side must cost only one logged error. The other side still gets its
        // callback.
        keeper.OnHit = () => throw new InvalidOperationException("Dropped it.");
        // The velocity set here must outlast the bounce worked out for the same contact.
        witness.OnHit = () => ball.Velocity = Vector3.UnitY;
        RunSteps();
        (hand.LocalPosition, ball.Velocity) = (new(3, 0, 0), new(0, 0, 30));
        RunSteps(6);

        Assert.Single(TakeErrors());
        // The collider sits on the hand, but the contact names the node of the body above it.
        Assert.Same(keeper.Node, witness.First.Other);
        AssertNear(new(3, 0, -0.2f), witness.First.Point, 0.03f);
        // For the ball the normal points from the hand back to the ball.
        AssertNear(-Vector3.UnitZ, witness.First.Normal);
        AssertNear(new(0, 0, 30), keeper.First.RelativeVelocity);
        AssertNear(Vector3.UnitY, ball.Velocity);
    }

    [Theory]
    [InlineData(Axis.Y, true, false)]
    [InlineData(Axis.X, true, true)]
    [InlineData(Axis.X, false, false)]
    public void ADivingKeeperReachesAWideBallUnlessTheirLayersIgnoreEachOther(Axis axis, bool layersCollide, bool isSaved)
    {
        var keeper = Figure(Vector3.Zero, isKinematic: true).OnLayer(15);
        var ball = Ball(new(0.8f, 1, -2), hasGravity: false).OnLayer(10);
        RunSteps();
        // Upright, the capsule reaches 0.45 to the side and misses the ball, whose near edge is at
        // 0.71. Lying along X it reaches 0.975. The change comes after a step, so a collider
        // already in use must take it up.
        keeper.Node.Get<CapsuleCollider>().Axis = axis;
        Collisions.SetLayersCollide(15, 10, layersCollide);
        ball.Velocity = new(0, 0, 20);
        var witness = Watch(ball);
        RunSteps(10);
        Assert.Equal(isSaved, witness.Heard.Contains("began"));
    }

    [Fact]
    public void RaysFindTheNearestColliderOfTheirLayersTriggersIncluded()
    {
        var wall = Spawn(new(0, 0, 30), new BoxCollider { Size = new(200, 200, 1), IsTrigger = true }).OnLayer(4);
        var ball = Ball(new(1, 2, 10));
        // The figure spans heights 1 to 2.95 around the ray's origin, so the ray starts inside it.
        // No cast below may report it.
        Figure(new(1, 1, 0));
        var ray = new Ray(new(1, 2, 0), Vector3.UnitZ);

        Assert.True(Collisions.Cast(ray, 100, out var hit));
        Assert.Same(ball.Node, hit.Node);
        AssertNear(new(1, 2, 10 - BallRadius), hit.Point);
        Assert.True(Collisions.Cast(ray, 100, out hit, layerMask: 1 << 4));
        AssertNear(new(1, 2, 29.5f), hit.Point);
        // The ball's surface is 9.91 away, just out of reach of a ray of 9.
        Assert.False(Collisions.Cast(ray, 9, out _));
        Assert.False(Collisions.Cast(ray with { Direction = -Vector3.UnitZ }, 100, out _));

        List<RayHit> hits = [];
        Collisions.CastAll(ray, 100, hits);
        // Hits are expected from near to far.
        Assert.Equal([ball.Node, wall], hits.Select(each => each.Node));
    }
}
