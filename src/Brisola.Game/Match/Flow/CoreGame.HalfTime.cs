/*
 * Watches the clock for the end of each half and carries the match through the break into the
 * second one. CheckMinute calls half time, which stops play and two seconds later opens the
 * summary; its continue button runs SetupGameAfterHalf, which changes ends and lines up the
 * kick-off. bFirstHalf tells which whistle is due, while isHalfTime records that the ends have
 * been changed.
 */
namespace Brisola.Game.Match;

// The minute checks, the break, and the change of ends.
public sealed partial class CoreGame
{
    const int HalfTimeMinute = 45, FullTimeMinute = 90;

    /// <summary>The half-time summary's continue button.</summary>
    public void SetupGameAfterHalf()
    {
        // The swaps in ChangeEnds undo themselves if run twice, so a second press must not get
        // through.
        if (isHalfTime)
            return;
        ShowKeepers(true);
        (scoredbylocal, scoredbyvisiting, isGoalScored) = (true, false, false);
        ChangeEnds();
        LineUpForKickOff();
    }

    /// <summary>From now on the user attacks the goal at +z. The keepers stay where they are.</summary>
    public void ChangeGoalsOnly()
    {
        // The goal markers trade places, while the triggers below trade keeper and tag instead.
        // The blocker copies goalPosition2, so it has to come after this swap.
        SwapPlaces(goalPosition1, goalPosition2);
        SwapPlaces(areaTrigger1, areaTrigger2);
        (goalTrigger1.Get<Goal>().goalKeeper, goalTrigger1.Tag) = (goalKeeperOpponent, Tags.OpponentGoalTrigger);
        (goalTrigger2.Get<Goal>().goalKeeper, goalTrigger2.Tag) = (goalKeeperOwn, Tags.OwnGoalTrigger);
        (opponentGoalBlocker.Position, opponentGoalBlocker.Rotation) = (goalPosition2.Position, goalPosition2.Rotation);
    }

    void CheckMinute()
    {
        // A goal has half a second to run before its celebration starts, which would overwrite the break.
        if (MatchKind.IsFieldLevel || isGoalScored)
            return;
        if (bFirstHalf == FirstHalf && gameTime >= HalfTimeMinute)
            CallHalfTime();
        else if (bFirstHalf == SecondHalf && gameTime >= FullTimeMinute && !IsOver)
            CallFullTime();
    }

    void CallHalfTime()
    {
        // Closes the first branch of CheckMinute, which would otherwise call half time again, as
        // the clock still reads 45 or more.
        bFirstHalf = SecondHalf;
        Whistle();
        state = InGameState.BREAK_TIME;
        showHudMenu("Half Time");
        GameConstants.isHalfTimeAnimationRunning = true;
        After(2, PlayHalfTimeAnimation);
    }

    void PlayHalfTimeAnimation()
    {
        StoreStamina();
        PublishScore();
        // If the flag has been cleared during the two seconds, stamina and score are still stored
        // but no summary opens.
        if (!GameConstants.isHalfTimeAnimationRunning)
            return;
        GameConstants.isHalfTimeAnimationRunning = false;
        ShowKeepers(false);
        DisplaySummary();
    }

    void WalkOff()
    {
        Ball.Node.Active = Ball.blobPlayerSelected.Active = false;
        Ball.owner = null;
        Everyone.SetAll(Player_State.WALK_OUT_GROUND);
    }

    void ChangeEnds()
    {
        isHalfTime = true;
        ChangeGoalsOnly();
        SwapPlaces(saquePorteria1, saquePorteria2);
        (cornerTrigger1.Get<Corner_Script>().goalKeeper, cornerTrigger1.Tag) = (goalKeeperOpponent, Tags.OpponentCorner);
        (cornerTrigger2.Get<Corner_Script>().goalKeeper, cornerTrigger2.Tag) = (goalKeeperOwn, Tags.OwnCorner);
        goalKeeperOwn.Get<GoalKeeper>().ChangeEnds();
        goalKeeperOpponent.Get<GoalKeeper>().ChangeEnds();
    }

    /// <summary>
    /// The right-hand side is read in full before anything is assigned, so neither place is lost.
    /// </summary>
    static void SwapPlaces(SceneObject one, SceneObject other) =>
        (one.Position, one.Rotation, other.Position, other.Rotation) = (other.Position, other.Rotation, one.Position, one.Rotation);
}
