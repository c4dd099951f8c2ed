namespace Brisola.Game.Shooting;

/// <summary>Sets everything up for a new turn. It must start last, or the keeper's own start undoes the level that it gives him.</summary>
public sealed class DemoShoot : Component
{
    public static DemoShoot share = null!;

    public required int initialGKLevel { get; init; }

    public bool IsWallKick
    {
        get;
        set
        {
            field = value;
            BuildWall(value);
        }
    }

    /// <summary>Readies all but the ball, which must be on its spot already.</summary>
    public static void ResetAroundBall(bool hasWall)
    {
        SlowMotionFP.share.reset();
        GoalKeeperHorizontalFlyFP.share.reset();
        GoalKeeperFP.share.reset();
        GoalDetermineFP.share.reset();
        BuildWall(hasWall);
        CameraManagerFP.share.StopFollowing();
        CameraManagerFP.share.reset();
    }

    public void Reset(bool shouldRandomNewPos)
    {
        if (FlickerLevelManager.IsChallenge && FlickerLevelManager.instance is { isPenaltyMatch: true } && ChallengeController.helperCalled)
        {
            Log.Info("No reset");
            return;
        }

        var shooter = ShootFP.share;
        if (shouldRandomNewPos)
            shooter.reset();
        else
            shooter.reset(shooter.BallPositionX, shooter.BallPositionZ);
        ResetAroundBall(IsWallKick);
    }

    public void OnClick_NewTurnRandomPosition() => Reset(true);

    public void OnClick_NewTurnSamePosition() => Reset(false);

    protected override void OnCreated() => share = this;

    protected override void OnFirstFrame()
    {
        // A wall that was asked for as the scene opened stands before a spot that the ball has since left.
        BuildWall(IsWallKick);
        this.AtEndOfFrame(() => GoalKeeperLevelFP.share.setLevel(initialGKLevel));
    }

    static void BuildWall(bool hasWall)
    {
        if (WallFP.share.IfExists() is not { } wall)
            return;
        wall.IsWall = hasWall;
        wall.setWall(ShootFP.share.Node.Position);
    }
}
