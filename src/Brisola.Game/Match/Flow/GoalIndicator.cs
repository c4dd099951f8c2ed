namespace Brisola.Game.Match;

/// <summary>An arrow at one goal, shown for a few seconds at the user's kick-off if that is the goal to attack.</summary>
public sealed class GoalIndicator : Component
{
    public required SceneObject child { get; init; }

    /// <summary>The trigger of the goal that it points at.</summary>
    public required SceneObject GoalTrigger { get; init; }

    protected override void OnEnabled()
    {
        child.Active = false;
        CancelDelayed();
        After(0.5f, Starter);
    }

    void Starter()
    {
        child.Active = GoalTrigger.Tag == Tags.OpponentGoalTrigger;
        After(4, DisableMe);
    }

    void DisableMe() => CoreGame.inGame?.goalIndicators.Active = false;
}
