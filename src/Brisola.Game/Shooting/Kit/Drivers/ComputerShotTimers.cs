/*
 * Schedules the computer's shot each time ShootFP prepares a new turn. The base class holds the
 * subscription and the timer; the two subclasses choose the starting value of AutoShoot and, at
 * the end of their first frame, who keeps goal and where the camera stands.
 */
namespace Brisola.Game.Shooting;

/// <summary>Has the computer shoot a moment into each new turn, while <see cref="AutoShoot"/> is on.</summary>
public abstract class ComputerShotTimer : Component
{
    public float shootAfter { get; set; } = 1.5f;
    public bool AutoShoot { get; set; }

    public void OnNewTurn()
    {
        // Dropping the pending shot first means two new turns in quick succession still give one
        // shot. AutoShoot is read here, not when the timer ends.
        RunAfter.removeTasks(this);
        if (AutoShoot)
            RunAfter.runAfter(this, Shoot, shootAfter);
    }

    protected override void OnCreated() => ShootFP.EventDidPrepareNewTurn += OnNewTurn;

    protected override void OnDestroyed() => ShootFP.EventDidPrepareNewTurn -= OnNewTurn;

    static void Shoot()
    {
        Log.Info("AI shoot");
        ShootAIFP.shareAI.shoot();
    }
}

/// <summary>The computer shoots at the player's keeper.</summary>
public sealed class DemoGoalKeeper : ComputerShotTimer
{
    public bool forceGKAtInit { get; init; } = true;

    protected override void OnCreated()
    {
        base.OnCreated();
        // Overwrites any earlier value, so code that sets AutoShoot itself, as FlickerLevelManager
        // does for a drill, must run after this.
        AutoShoot = forceGKAtInit;
    }

    protected override void OnFirstFrame() => this.AtEndOfFrame(() =>
    {
        GKHorizontalFlyDebug.share.OnToggle_BeGoalKeeper(forceGKAtInit);
        SwitchCameraFP.share.IsFront = !forceGKAtInit;
    });
}

/// <summary>The computer shoots at its own keeper.</summary>
public sealed class DemoShootAI : ComputerShotTimer
{
    public bool forceShootByAI { get; init; } = true;

    protected override void OnCreated()
    {
        base.OnCreated();
        AutoShoot = forceShootByAI;
    }

    protected override void OnFirstFrame() => this.AtEndOfFrame(() =>
    {
        GoalKeeperHorizontalFlyFP.share.IsAIControl = true;
        ShootAIFP.shareAI.willBeShootByUser = false;
        SwitchCameraFP.share.IsFront = true;
    });
}
