namespace Brisola.Game.Shooting;

/// <summary>On a shooting area: the first footballer to enter gets a look at the goal, and then the kick button.</summary>
public sealed class GoalCameraActivator : Component
{
    /// <summary>It has happened in this attempt.</summary>
    public static bool playerHasEnter;

    protected override void OnZoneEntered(Collider other)
    {
        if (playerHasEnter || !other.Node.IsOwnFootballer)
            return;
        playerHasEnter = true;
        Node.Get<Collider>().Enabled = false;
        GoalShotCam.instance!.ActivateCamera(ChallengeController.instance!.IsRightHandGoal() ? 1 : 0, true);
    }
}

/// <summary>A short view of the goal, during which the controls are away.</summary>
public sealed class GoalShotCam : Component
{
    public static GoalShotCam? instance;

    public required SceneObject opponentCam { get; init; }
    public required SceneObject ownCam { get; init; }
    public float camWaitTime { get; init; } = 4;

    public void ActivateCamera(int camNo, bool val)
    {
        ChallengeController.instance!.SetPlayerBtnActions(false);
        (camNo == 0 ? opponentCam : ownCam).Active = val;
        After(camWaitTime, DeactivateCam);
    }

    public void DeactivateCam()
    {
        opponentCam.Active = ownCam.Active = false;
        if (!ChallengeController.helperCalled)
            ChallengeController.instance!.SetPlayerBtnActions(true);
    }

    protected override void OnCreated()
    {
        instance = instance.IfExists() ?? this;
        opponentCam.Active = ownCam.Active = false;
    }
}
