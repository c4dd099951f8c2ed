namespace Brisola.Game.Match;

// The dive, the kick and the moves that his clips carry out.
public sealed partial class GoalKeeperScript
{
    /// <summary>Judges a shot that will reach him within a second from more than 3 m, and dives where it will be 1 m short of him.</summary>
    public void DecisionMaking()
    {
        var (distance, velocity) = (Node.DistanceTo(ball), BallBody.Velocity);
        var speed = velocity.Length();
        waitForJump = distance / speed;
        if (waitForJump < 1 && !isBallTriggered && speed > 0 && distance > 3)
        {
            decideToJump = Node.ToLocal(ball.Position + velocity.Unit * (distance - 1));
            Node.LocalAngles = new Vector3(0, Node.Angles.Y, 0);
            isBallTriggered = true;
        }
        else if (!isBallTriggered)
            return;

        var aim = decideToJump;
        if (aim.X is >= -0.4f and <= 0.4f)
        {
            state = GoalKeeper_State.STRAIGHT;
            startNewAnimation(Straight, aim.Y switch { > 2.7f => 0, > 2.3f => 1, > 1.8f => 3, _ => 2 });
            return;
        }

        capsuleCollider.Axis = Axis.X;
        state = GoalKeeper_State.JUMP;
        startNewAnimation(aim.X < 0 ? JumpLeft : JumpRight, aim.Y < 1 ? 0 : 2);
    }

    public void GoalKeeperKickEvent()
    {
        BallBody.IsKinematic = false;
        var forward = Node.Forward;
        BallBody.Velocity = new Vector3(forward.X, 10, 20 * forward.Z);
        BallBody.Twist(RandomTorque());
    }

    public void GoalKeeperKickEvent2() => GoalKeeperKickEvent();

    /// <summary>Runs from half his speed, and walks below it.</summary>
    public void SelectWalkOrPlay(float result) => startNewAnimation(Walk, result > 0.5f ? 1 : 0);

    /// <summary>One step of turning toward a point, harder the further round it is.</summary>
    public void TurnControlPlayer(Vector3 target)
    {
        var correction = Node.Forward.AngleTo(target - Node.Position) / 4;
        Node.Turn(yaw: Clock.Delta * 25 * correction * (Node.ToLocal(target).X > 0 ? 1 : -1));
    }

    public void startNewAnimation(string playAnimationName, float blendValue)
    {
        animator.Set(Variant, blendValue);
        playAnimation(playAnimationName);
    }

    public void playAnimation(string name) => animator.Set(name, true);

    public void stopAnimation(string name) => animator.Set(name, false);

    public static SceneObject? SearchHierarchyForBone(SceneObject current, string name) => current.FindNamed(name);

    internal static Vector3 RandomTorque() => new(Dice.Rules.Float(-1000, 1000), Dice.Rules.Float(-1000, 1000), Dice.Rules.Float(-1000, 1000));

    void FaceLevel(Vector3 point) => Node.Face(point with { Y = Node.Position.Y });
}
