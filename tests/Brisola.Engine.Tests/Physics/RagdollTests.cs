/*
 * Checks that jointed bodies hold together, respect their limits and come to rest. Limb builds one
 * capsule with its joint and nests the next limb below it, so a ragdoll is a tree of nodes. Limbs
 * start kinematic, and a test must release them before physics can move them.
 */
namespace Brisola.Engine.Tests.Physics;

public sealed class RagdollTests : PhysicsTest
{
    [Fact]
    public void AStruckRagdollFallsInOnePieceWithinItsLimitsAndSettles()
    {
        Floor();
        var hips = Spawn(new(4, 1, 2), new Body { Mass = 10, IsKinematic = true }, new BoxCollider { Size = new(0.3f, 0.2f, 0.2f) },
            Limb("Chest", new(0, 0.1f, 0), 0.5f, new Joint { Swing = 25 }, Limb("Head", new(0, 0.5f, 0), 0.25f, new Joint { Swing = 30 })),
            Leg(-0.1f), Leg(0.1f)).Turned(yaw: 70);
        // Taken before anything moves: a joint has to keep its node at this place relative to the
        // parent, however the ragdoll falls.
        var joints = hips.AllBelow<Joint>().ToDictionary(joint => joint, joint => joint.Node.LocalPosition);
        RunSteps(2);
        foreach (var body in hips.AllBelow<Body>())
            body.IsKinematic = false;
        hips.GetNamed("Chest").Get<Body>().Kick(new(15, 0, 20));
        RunSeconds(5);

        Assert.All(hips.AllBelow<Body>(), body => Assert.InRange(body.Node.Position.Y, -0.02f, 0.5f));
        Assert.All(hips.AllBelow<Body>(), body => AssertNear(Vector3.Zero, body.Velocity, 0.05f));
        foreach (var (joint, anchor) in joints)
        {
            AssertNear(anchor, joint.Node.LocalPosition, 0.02f);
            // Measures how far the limb's axis has tilted from rest. The chest, with Swing 25, may
            // reach 30 degrees.
            if (joint.Hinge is null)
                Assert.InRange(joint.Along.AngleTo(joint.Along.TurnedBy(joint.Node.LocalRotation)), 0, joint.Swing + 5);
        }

        static SceneObject Leg(float x) => Limb("Thigh", new(x, -0.1f, 0), -0.45f, new Joint { Along = -Vector3.UnitY },
            Limb("Shin", new(0, -0.45f, 0), -0.45f, new Joint { Hinge = (Vector3.UnitX, 0, 120) }));
    }

    [Theory]
    [InlineData(1, 60)]
    [InlineData(-1, -10)]
    public void AHingeStopsAtItsLimits(float torque, float pitch)
    {
        var shin = Limb("Shin", Vector3.Zero, -0.45f, new Joint { Hinge = (Vector3.UnitX, -10, 60) });
        Spawn(Vector3.Zero, new Body { IsKinematic = true }, shin);
        // With gravity off, the torque alone drives the shin against its limit.
        var body = shin.Get<Body>();
        (body.IsKinematic, body.HasGravity) = (false, false);
        Watch(shin).EachStep = () => body.Twist(new(torque, 0, 0));
        RunSeconds(2);
        // Angles are read back between 0 and 360, so -10 would come as 350. Turn from 0 makes it
        // signed again.
        Assert.Equal(pitch, Numbers.Turn(0, shin.LocalAngles.X), 3f);
    }

    /// <summary>
    /// A negative length hangs the capsule below its joint: -0.45 puts the centre at -0.225.
    /// </summary>
    static SceneObject Limb(string name, Vector3 at, float length, Joint joint, SceneObject? next = null) => new SceneObject(name,
        new Body { Mass = 3, IsKinematic = true },
        new CapsuleCollider { Centre = new(0, length / 2, 0), Radius = 0.07f, Height = MathF.Abs(length) }, joint, next).At(at);
}
