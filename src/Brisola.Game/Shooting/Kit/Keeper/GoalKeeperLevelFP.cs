namespace Brisola.Game.Shooting;

/// <param name="_flyDistance">The metres that a dive carries him beyond his own reach.</param>
/// <param name="_moveSpeed">Scales his sidestep.</param>
public sealed record LevelGK(float _flyDistance, float _moveSpeed);

/// <summary>The penalty keeper's levels of skill. The last is the player's own keeper.</summary>
public sealed class GoalKeeperLevelFP : Component
{
    public const int HumanLevel = 13;

    static readonly LevelGK[] _levels =
    [
        new(0.5f, 0.2f), new(0.9f, 0.5f), new(1.1f, 0.8f), new(1.2f, 1.1f), new(1.3f, 1.4f), new(1.4f, 1.7f), new(1.5f, 2),
        new(1.6f, 2.3f), new(1.7f, 2.6f), new(1.8f, 2.9f), new(1.9f, 3), new(2, 3), new(2.1f, 3), new(1.1f, 2.6f),
    ];

    public static GoalKeeperLevelFP share = null!;

    public static event Action<LevelGK, int>? EventChangeLevel;

    /// <summary>One for each level, for the keeper and for his clone.</summary>
    public required AnimatorGraph[] _animatorControllers { get; init; }
    public required AnimatorGraph[] _animatorControllerClones { get; init; }

    public int _level { get; private set; }

    /// <summary>The last of the computer's levels before this one.</summary>
    public int _previousLevel { get; private set; }

    public static LevelGK? getLevelGK(int level)
    {
        if (level >= 0 && level < _levels.Length)
            return _levels[level];
        Log.Warning($"Level {level} excceed tha max level : {_levels.Length}");
        return null;
    }

    public static int getMaxLevel() => _levels.Length - 1;

    public void setGKControlByHuman() => setLevel(HumanLevel);

    public void setGKPreviousLevel() => setLevel(_previousLevel);

    public void setLevel(int level)
    {
        if (getLevelGK(level) is not { } row)
            return;
        if (_level != HumanLevel)
            _previousLevel = _level;
        _level = level;

        GoalKeeperFP.share._delayFactor = level switch { 0 => 0.3f, 1 => 0.7f, _ => 1 };
        GoalKeeperHorizontalFlyFP.share.setFlyDistance(row._flyDistance);
        GoalKeeperFP.share._animator.Graph = _animatorControllers[level];
        GoalKeeperCloneFP.share.Animator.Graph = _animatorControllerClones[level];
        EventChangeLevel?.Invoke(row, level);
    }

    protected override void OnCreated() => share = this;
}
