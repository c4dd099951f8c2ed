namespace Brisola.Game.Shooting;

/// <summary>Brings the next turn a moment after each shot. In a challenge level other than a match, the challenge asks for it.</summary>
public sealed class AutoResetAfterShootFinish : Component
{
    public float resetAfter { get; set; } = 1.5f;
    public bool RandomNewPos { get; set; } = true;

    public void ResetForChallenges() => RunAfter.runAfter(Node, () => DemoShoot.share.Reset(RandomNewPos), resetAfter);

    protected override void OnFirstFrame()
    {
        GoalDetermineFP.EventFinishShoot += OnShootFinished;
        ShootFP.EventDidPrepareNewTurn += OnNewTurn;
    }

    protected override void OnDestroyed()
    {
        GoalDetermineFP.EventFinishShoot -= OnShootFinished;
        ShootFP.EventDidPrepareNewTurn -= OnNewTurn;
    }

    void OnShootFinished(bool isGoal, AreaFP area)
    {
        if (!FlickerLevelManager.IsChallenge || FlickerLevelManager.instance is { isPenaltyMatch: true })
            ResetForChallenges();
    }

    void OnNewTurn() => RunAfter.removeTasks(Node);
}
