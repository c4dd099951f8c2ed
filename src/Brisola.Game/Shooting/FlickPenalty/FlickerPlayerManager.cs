namespace Brisola.Game.Shooting;

/// <summary>Sends a fresh kicker up to the ball for each turn.</summary>
public sealed class FlickerPlayerManager : Component
{
    static readonly Vector3 BesideBall = new(-0.3f, 0, -0.3f);

    public required Template _player { get; init; }

    public PenaltyPlayer? Kicker { get => field.IfExists(); private set; }

    public void SpawnPenaltyPlayer(float x, float z)
    {
        DestroyPlayer();
        if (FlickerLevelManager.instance is { penaltyMatchIsOver: true })
            return;

        // In the frame of the shot, so that he stands the same way in the picture from every spot.
        var ball = new Vector3(x, 0, z);
        var facing = Rotations.Yaw(Math3d.YawToGoal(ball));
        var kicker = _player.Spawn(ball + BesideBall.TurnedBy(facing), facing);
        Kicker = kicker.Get<PenaltyPlayer>();
    }

    public void PlayKickAnimation()
    {
        Log.Info("Kick Animation Called");
        Kicker?.Animator.Set(PenaltyPlayer.Kick, true);
    }

    public void DestroyPlayer() => Kicker?.Node.Destroy();

    protected override void OnCreated() => PlayeProfileListener.SettleOpponentKit();

    protected override void OnDisabled() => ControllerScript.SetFlickPenaltyOver(0);
}
