namespace Vindle;

/// <summary>What the curve shot's ball does when it hits something.</summary>
public sealed class HyperBall : Component
{
    /// <summary>The name of the net's collider.</summary>
    public const string NetName = "Goal";

    /// <summary>The ball has touched the net during this shot.</summary>
    public static bool goal;

    protected override void OnContactBegan(in Contact contact)
    {
        var (game, rb) = (GameController.instance!, Node.Get<Body>());
        var leavesPath = contact.Other.Tag != Tags.Ground && !rb.HasGravity;
        if (contact.Other.Name == NetName && !goal)
        {
            goal = true;
            game.vFXHandler.GoalVFX.Spawn(Node.Position);
            PenaltyScript.instance?.RecordShotEnd();
        }
        else if (leavesPath)
        {
            game.vFXHandler.VFXHit.Spawn(Node.Position);
        }

        if (!leavesPath)
            return;
        game.Play(game.audioHandler.kick);
        rb.HasGravity = Node.Get<FollowPath>().collided = true;
    }
}

/// <summary>Answers the kick's animation event.</summary>
public sealed class PlayerKick : Component
{
    public const string KickState = "kick";

    public required FollowPath followPath { get; init; }
    public required Template kickEffect { get; init; }

    public void Shoot()
    {
        var game = GameController.instance!;
        kickEffect.Spawn(followPath.Node.Position);
        game.Play(game.audioHandler.kick);
        followPath.Shoot();
        game.WaitToCheckGoal();
    }
}

/// <summary>The trigger in the goal's mouth.</summary>
public sealed class CoolGoal : Component
{
    protected override void OnEnabled() => After(0.25f, assignNow);

    // In a challenge only the controller advances the stage, so a ball that rolls in after the attempt closed does nothing.
    protected override void OnZoneEntered(Collider other)
    {
        if (other.Node.Name != Tags.Ball)
            return;
        if (MatchKind.IsChallenge)
            GameController.ReportIfOpen(true);
        else
            GameController.instance?.StageComplete();
    }

    void assignNow() => GameController.instance?.GoalTrigger = Node;
}

public sealed record VFXHandler(Template VFXHit, Template GoalVFX);
