namespace Brisola.Game.Shooting;

// The passing circle, and the levels that want passes before the shot.
public sealed partial class ChallengeController
{
    const int PassingCircle = 25;
    const int PassesInCircle = 3;
    const int FirstRedZone = 3;

    /// <summary>The level that says what to do after the passes.</summary>
    const int PassAndShootLesson = 22;
    const float CommandDelay = 0.4f;

    /// <summary>The pass button goes after this many passes.</summary>
    int ps_passTarget;

    int passCount, previousRed;

    /// <summary>A pass of a pass-and-shoot level has arrived.</summary>
    public void PassAndShootHandler()
    {
        if (passingCount < ps_passTarget)
            return;
        Hud.Pass.Active = false;
        if (levelNo == PassAndShootLesson && currentObjective == 0)
            After(CommandDelay, CallForNextCmdMsg);
    }

    /// <summary>A pass of a passing level has arrived.</summary>
    /// <returns>Whether it completes the objective.</returns>
    public bool sHandler()
    {
        if (levelNo != PassingCircle)
            return true;
        if (coreGame.players.IndexOf(Ball.passingDest!) == previousRed)
        {
            coreGame.OwnSide[previousRed].state = Player_State.ONE_STEP_BACK;
            LevelHelper(false);
            return false;
        }

        rewardText.Text = Numerals.Of(++passCount);
        if (passCount >= PassesInCircle)
            return true;
        SetAreaColor(previousRed, ZonePaint.Green);
        previousRed = coreGame.players.IndexOf(Ball.lastPasser!);
        SetAreaColor(previousRed, ZonePaint.Red);
        return false;
    }

    void CallForNextCmdMsg()
    {
        if (!helperCalled)
            Interrupt("Go to shooting area and score the goal");
    }

    void Level12Handler()
    {
        ShowFromAbove(0);
        RunTheCourse();
        (passCount, previousRed) = (0, FirstRedZone);
        (rewardText.Text, rewardObject.Active) = ("0", true);
        SetAreaColor(FirstRedZone, ZonePaint.Red);
    }

    void SetAreaColor(int index, Colour type) => movementArea?.Children[index].Get<ZonePaint>().Tint(type, ZonePaint.Faint);
}
