/*
 * Moves the keeper sideways from the animator's root motion callback, at a speed taken from the
 * level that EventChangeLevel last announced, so he stands still until a level has arrived.
 */
namespace Brisola.Game.Shooting;

/// <summary>Turns the penalty keeper's sidestep into movement along his line, at the speed of his level.</summary>
public sealed class GoalKeeperRootMotionFP : Component
{
    public static GoalKeeperRootMotionFP share = null!;

    public bool _shouldMove = true;

    LevelGK? _levelGK;

    public float baseSpeed { get; init; } = 0.4f;

    protected override void OnCreated()
    {
        share = this;
        GoalKeeperLevelFP.EventChangeLevel += OnChangeLevel;
        Node.Get<Animator>().RootMotionHandler = Sidestep;
    }

    protected override void OnDestroyed() => GoalKeeperLevelFP.EventChangeLevel -= OnChangeLevel;

    void OnChangeLevel(LevelGK level, int index) => _levelGK = level;

    void Sidestep(Vector3 clipTravel)
    {
        var animator = GoalKeeperFP.share._animator;
        if (_levelGK is null || !_shouldMove || !animator.IsOnHisFeet)
            return;
        // Move is 1 for his right, which is -x, hence the minus: with a _moveSpeed of 5 he covers
        // 5 * 0.4 = 2 a second toward -x.
        var x = Node.Position.X - animator.Int(KeeperCuesFP.Move) * _levelGK._moveSpeed * baseSpeed * Clock.Delta;
        Node.Position = Node.Position with { X = Math.Clamp(x, GoalDetermineFP.share._poleLeft.X, GoalDetermineFP.share._poleRight.X) };
    }
}
