namespace Brisola.Game.Match;

/// <summary>A shooting loop for trying a keeper: every 6.3 s the ball is put on this spot and struck at the target.</summary>
public sealed class ShootTest : Component
{
    const float ShotSpeed = 20;

    public required SceneObject positionTarget { get; init; }
    public required Ball Ball { get; init; }
    public required GoalKeeper goalKeeper { get; init; }

    /// <summary>Where off the target it aims. Drawn anew for each shot while <see cref="random"/> is on.</summary>
    public Vector3 offset { get; set; }

    public float scaleTime { get; init; } = 1;
    public bool random { get; init; } = true;

    /// <summary>The striker, with the clips "rest" and "shoot" and a speaker for the strike.</summary>
    public required SceneObject player { get; init; }

    protected override void OnFirstFrame() => Run(FlowShoot());

    // Any pause set elsewhere lasts a frame at most.
    protected override void OnFrame() => Clock.Scale = scaleTime;

    public IEnumerable<Wait> FlowShoot()
    {
        while (true)
        {
            Log.Info("---From ShootTest 1");
            Clock.Scale = 1;
            player.Get<ClipPlayer>().Play("rest");
            Ball.BallRigidbody.Halt();
            Ball.Node.Position = Node.Position;
            if (random)
                offset = new Vector3(Dice.Rules.Float(-0.3f, 0.3f), Dice.Rules.Float(0, 0.4f), 0);
            var direction = (positionTarget.Position - Node.Position).Unit;
            Ball.owner = null;
            yield return Wait.Seconds(2);

            player.Get<ClipPlayer>().Play("shoot");
            yield return Wait.Seconds(0.3f);

            player.Get<Speaker>().Play();
            goalKeeper.Node.Position = goalKeeper.initial_Position;
            Ball.BallRigidbody.Velocity = (direction + offset) * ShotSpeed;
            Ball.BallRigidbody.Twist(GoalKeeperScript.RandomTorque());
            Log.Info("---From ShootTest 1");
            Clock.Scale = 1;
            yield return Wait.Seconds(4);

            Ball.BallRigidbody.IsKinematic = false;
        }
    }
}
