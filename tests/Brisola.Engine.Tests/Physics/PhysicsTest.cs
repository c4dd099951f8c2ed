/*
 * Builds the floor, balls and figures that the physics tests share, and records what happens to
 * them. The helpers add to the static Scene, so whatever they build lands in the current world.
 * Watch attaches a Witness, which counts steps, collects callbacks as words and can run a test's
 * own code inside a step or contact.
 */
namespace Brisola.Engine.Tests.Physics;

/// <summary>The things of a pitch, reduced to their bodies and colliders.</summary>
public abstract class PhysicsTest : EngineTest
{
    protected const float BallRadius = 0.09f;

    protected static readonly Surface Boards = new(Friction: 0.15f, Bounce: 0.5f);

    protected static SceneObject Spawn(Vector3 at, params IScenePart[] parts)
    {
        var node = new SceneObject("Thing", parts).At(at);
        Scene.Add(node);
        return node;
    }

    /// <summary>
    /// The box is 1 thick and centred at -0.5, so the floor's surface is at height 0.
    /// </summary>
    protected static SceneObject Floor() => Spawn(new(0, -0.5f, 0), new BoxCollider { Size = new(200, 1, 200), Surface = Boards });

    protected static Body Ball(Vector3 at, bool hasGravity = true) =>
        Spawn(at, new Body { HasGravity = hasGravity }, new SphereCollider { Radius = BallRadius }).Get<Body>();

    /// <summary>
    /// The capsule's centre is half its height above the node, 1.95 / 2 = 0.975, so a figure's
    /// position is the point under its feet.
    /// </summary>
    protected static Body Figure(Vector3 at, Axes frozen = Axes.Rotation, bool isKinematic = false) => Spawn(at,
        new Body { Mass = 100, HasGravity = false, Frozen = frozen, IsKinematic = isKinematic },
        new CapsuleCollider { Centre = new(0, 0.975f, 0), Radius = 0.45f, Height = 1.95f }).Get<Body>();

    protected static Witness Watch(IScenePart part) => part.Node.Add(new Witness());

    /// <summary>
    /// Frames are shorter than steps and some contain none, so a temporary Witness counts the steps
    /// while frames are run.
    /// </summary>
    protected void RunSteps(int count = 1)
    {
        var counter = Watch(Spawn(Vector3.Zero));
        while (counter.Steps < count)
            World.RunFrame();
        counter.Node.Destroy();
    }

    protected sealed class Witness : Component
    {
        public List<string> Heard { get; } = [];
        public Contact First { get; private set; }
        public int Steps { get; private set; }
        public Action? EachStep { get; set; }
        public Action? OnHit { get; set; }

        protected override void OnStep()
        {
            Steps++;
            EachStep?.Invoke();
        }

        protected override void OnContactBegan(in Contact contact)
        {
            // Each new contact overwrites this, so it holds the latest one begun.
            First = contact;
            Heard.Add("began");
            // Comes after the recording, so a callback that throws still leaves its contact in the
            // lists.
            OnHit?.Invoke();
        }

        protected override void OnContactHeld(in Contact contact) => Heard.Add("held");

        protected override void OnContactEnded(in Contact contact) => Heard.Add("ended");

        protected override void OnZoneEntered(Collider other) => Heard.Add("entered");

        protected override void OnZoneHeld(Collider other) => Heard.Add("inside");

        protected override void OnZoneLeft(Collider other) => Heard.Add("left");
    }
}
