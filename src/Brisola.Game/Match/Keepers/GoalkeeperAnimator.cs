namespace Brisola.Game.Match;

/// <summary>A dive without clips: tilts a pivot over to one side and straight back. One request tilts every enabled one.</summary>
public sealed class GoalkeeperAnimator : Component
{
    public enum AnimType { Idle, Left, Right }

    /// <summary>The place of the keeper's model among the children.</summary>
    public const int PivotIndex = 3;

    const float FullTilt = 70;

    /// <summary>Called once, when the next dive is back at rest.</summary>
    public static Action? onAnimationEnd;

    AnimType? _movement;
    Vector3 _restAngles;
    float _tilt;

    public static event Action<AnimType>? onPlayGKAnimation;

    /// <summary>In degrees a second.</summary>
    public float rotationSpeed { get; init; } = 10;

    SceneObject pivot => Node.Children[PivotIndex];

    public static void Request(AnimType side) => onPlayGKAnimation?.Invoke(side);

    public void PlayAnimation(AnimType animType) => (_restAngles, _movement) = (pivot.Angles, animType);

    protected override void OnEnabled() => onPlayGKAnimation += PlayAnimation;

    protected override void OnDisabled() => onPlayGKAnimation -= PlayAnimation;

    protected override void OnFrame()
    {
        if (_movement is not { } movement)
            return;
        var goal = movement switch { AnimType.Left => -FullTilt, AnimType.Right => FullTilt, _ => 0 };
        _tilt = Numbers.Approach(_tilt, goal, rotationSpeed * Clock.Delta);
        pivot.Angles = _restAngles with { Z = _tilt };
        if (MathF.Abs(_tilt - goal) > 1e-3f)
            return;

        _movement = movement == AnimType.Idle ? null : AnimType.Idle;
        if (_movement is null)
            Interlocked.Exchange(ref onAnimationEnd, null)?.Invoke();
    }
}
