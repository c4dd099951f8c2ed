using Vindle;

namespace Brisola.Game.Shooting;

/// <summary>Stands the player's first footballer behind the ball and hands him to the input.</summary>
public sealed class PlayerManagerPenalties : Component
{
    const float KickerScale = 0.8f;

    public required AnimatorGraph PlayerAnimator { get; init; }
    public required SceneObject PlayerParent { get; init; }
    public required SceneObject Ball { get; init; }
    public required Template BallHiteffect { get; init; }
    public required TouchControl touchControl { get; init; }

    protected override void OnCreated()
    {
        var kicker = InstantiateMenuManager.instance.PlayerFbx[0].Spawn(PlayerParent).Tagged(Tags.PlayerTeam).Scaled(KickerScale);
        var animator = touchControl.playerAnimator = kicker.Get<Animator>();
        (animator.Graph, animator.AppliesRootMotion) = (PlayerAnimator, true);
        kicker.Add(new PlayerKick { followPath = Ball.Get<FollowPath>(), kickEffect = BallHiteffect });
    }
}

/// <summary>Shows the scene's own panel only outside the challenges, which bring theirs.</summary>
public sealed class PenaltyManager : Component
{
    public required SceneObject touchControls { get; init; }
    public required SceneObject Panel { get; init; }

    protected override void OnCreated() => (Panel.Active, touchControls.Active) = (!MatchKind.IsChallenge, true);
}

/// <summary>Handlers for a pad that shoves a ball by a drag across it.</summary>
public sealed class PenaltyHudListener : Component
{
    const float Shove = 5000;

    Vector2 initialTouch;

    public required Body ball { get; init; }

    public void buttonPressed()
    {
        Log.Info($"it:{initialTouch}");
        initialTouch = Pointer.Position;
    }

    public void buttonReleased() => ball.Push(-Shove * Vector3.UnitZ - new Vector3(Pointer.Position - initialTouch, 0));
}
