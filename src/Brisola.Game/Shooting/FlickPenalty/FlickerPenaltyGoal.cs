namespace Brisola.Game.Shooting;

/// <summary>The trigger inside the goal, and the two events that tell each shot's result.</summary>
public sealed class FlickerPenaltyGoal : Component
{
    public delegate void PlayerGoal(bool isGoal);

    public delegate void OpponentGoal(bool isGoal);

    public static event PlayerGoal? player_Goal;
    public static event OpponentGoal? opponent_goal;

    internal static void Announce(bool isGoal, bool byOpponent)
    {
        if (byOpponent)
            opponent_goal?.Invoke(isGoal);
        else
            player_Goal?.Invoke(isGoal);
    }

    protected override void OnFirstFrame() => Node.Get<Collider>().Enabled = FlickerLevelManager.instance is not { isHitTarget: true };

    protected override void OnZoneEntered(Collider other)
    {
        if (other.Node.Tag == Tags.Ball)
            FlickerLevelManager.instance?.BallEnteredGoal();
    }
}

/// <summary>A target. It must hang in front of the goal line, where the ball meets it before the shot is over.</summary>
public sealed class FlickerTargetObject : Component
{
    public bool IsTargetHit { get; private set; }

    protected override void OnZoneEntered(Collider other)
    {
        if (other.Node.Tag != Tags.Ball)
            return;
        FlickerLevelManager.instance?.TargetHit();
        (IsTargetHit, Node.Active) = (true, false);
    }
}
