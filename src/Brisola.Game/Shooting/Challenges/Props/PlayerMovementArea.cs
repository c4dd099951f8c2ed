namespace Brisola.Game.Shooting;

/// <summary>A zone that the ball carrier must reach or stay in, and that no opponent may enter. Its object's name says which.</summary>
public sealed class PlayerMovementArea : Component
{
    public const string Finish = "FinishArea", ShootingArea = "shootingarea", Red = "RedZone";

    /// <summary>Forgives one exit, and is a red zone from then on.</summary>
    public const string Green = "GreenZone";

    static bool IsAttemptOpen => !ChallengeController.helperCalled && ChallengeController.coreGame.state != InGameState.GOAL;

    protected override void OnZoneEntered(Collider other)
    {
        if (!IsAttemptOpen)
            return;
        if (IsCarrier(other.Node) && Node.Name.Contains(Finish))
        {
            ChallengeController.instance!.LevelHelper(true);
        }
        else if (other.Node.IsOpposingFootballer && Node.Find<ZonePaint>() is { } paint)
        {
            paint.Tint(ZonePaint.Red, ZonePaint.Faint);
            ChallengeController.instance!.LevelHelper(false);
        }
    }

    protected override void OnZoneLeft(Collider other)
    {
        if (!IsAttemptOpen || !IsCarrier(other.Node))
            return;
        if (Node.Name.Contains(ShootingArea))
            HudButtonListener.share!.Kick.Active = false;
        else
            Node.Find<ZonePaint>()?.Tint(ZonePaint.Red, ZonePaint.Strong);

        if (Node.Name.Contains(Green))
            Node.Name = Red;
        else
            ChallengeController.instance!.LevelHelper(false);
    }

    // A kick that has begun inside may carry the kicker over the line.
    static bool IsCarrier(SceneObject node) =>
        node.IsOwnFootballer && node.Get<Player>() is { HasBall: true, state: not Player_State.SHOOTING } player && player.BallIsControlling(node);
}
