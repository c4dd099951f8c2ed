/*
 * Turns key releases into the animator flags that GoalKeeperScript names, and drops both once the
 * current clip is past nine tenths.
 */
namespace Brisola.Game.Match;

/// <summary>Tries the keeper's throw with A and his kick with S.</summary>
public sealed class GKHandler : Component
{
    Animator animator => field ??= Node.Get<Animator>();

    protected override void OnFrame()
    {
        if (animator.State.Progress > 0.9f)
        {
            animator.Set(GoalKeeperScript.Throw, false);
            animator.Set(GoalKeeperScript.Kick, false);
        }

        // Read after the clearing above, so a key let go in that same frame still sets its flag.
        if (Keyboard.WentUp(Key.A))
        {
            Log.Info("throw");
            animator.Set(GoalKeeperScript.Throw, true);
        }

        if (Keyboard.WentUp(Key.S))
            animator.Set(GoalKeeperScript.Kick, true);
    }
}
