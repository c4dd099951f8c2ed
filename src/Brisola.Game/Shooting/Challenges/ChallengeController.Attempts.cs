/*
 * Takes a level from the end of one attempt to the start of the next. LevelHelper counts the
 * outcome, shows it and calls ContinueButton, which clears the flags and runs Reset. Reset ends
 * the level as won or lost, or fades to black, sets up the next attempt in the dark and fades
 * back. Match levels leave this path for EndMatchLevel. From the first report until
 * SetUpNextAttempt clears it, helperCalled makes further reports of the same attempt count for
 * nothing.
 */
using static Brisola.Game.Services.FirebaseAnalyticsManager;

namespace Brisola.Game.Shooting;

// From the outcome of one attempt to the start of the next.
public sealed partial class ChallengeController
{
    const float OutcomeSeconds = 1;
    const float DarkSeconds = 1.5f;

    /// <summary>An outcome is on show and the level has not gone on from it yet.</summary>
    public static bool toastShown;

    /// <summary>The last attempt succeeded.</summary>
    public bool goaled { get; private set; }

    bool _isResetting;

    public static void ShowToast(bool success)
    {
        toastShown = true;
        ToastDialogManager.Show(success ? "SUCCESS" : "FAILED");
    }

    /// <summary>Reports how the attempt ended. Only its first report counts.</summary>
    public void LevelHelper(bool success)
    {
        if (helperCalled)
            return;
        // Set before anything else, so a report raised while this one is being handled is already
        // turned away.
        helperCalled = attemptCompleted = true;
        ControllerScript.canMove = isJoystickLevel = info.Interactable = false;
        passingCount = 0;
        if (toastShown)
            return;

        if (IsOnPitch)
            StopPlay();
        if (challengeType == ChallengeType.MATCH)
        {
            EndMatchLevel(success);
            return;
        }

        Count(success);
        ShowToast(success);
        ContinueButton();
        HidePlayHud();
    }

    public void ContinueButton()
    {
        GoalCameraActivator.playerHasEnter = instructionCalled = toastShown = continueButton.Active = false;
        Clock.Scale = 1;
        if (InstantiateMenuManager.instance.instantiedObject is { IsActiveInScene: true } screen && screen.Name.Contains("Toast"))
            screen.Destroy();

        if (challengeType == ChallengeType.MATCH)
            EndMatchLevel(userVictorous);
        else
            Run(Reset());
    }

    public void Confetti()
    {
        // Switched off first so that an effect still active from an earlier success starts again.
        confettiEffect.Active = false;
        confettiEffect.Active = true;
    }

    /// <summary>
    /// Either outcome uses up a try, but only a success advances the objective: from 0 and 0, a
    /// goal and then a miss give currentAttempt 2 and currentObjective 1.
    /// </summary>
    void Count(bool success)
    {
        var sounds = SoundEffectManager.mInstance;
        sounds?.stopDrumBeatSound();
        goaled = success;
        currentAttempt++;
        if (success)
        {
            // A goal has had its cheer already.
            if (challengeType != ChallengeType.SHOOTING)
                sounds?.playGoalSound();
            highlighter?.Active = false;
            currentObjective++;
            Confetti();
        }
        else
        {
            sounds?.playFailedSound();
        }

        UpdateTextUI();
    }

    void HidePlayHud()
    {
        pauseButton.Active = false;
        CoreGame.inGame.IfExists()?.gameplayHud?.Active = false;
    }

    IEnumerable<Wait> Reset()
    {
        // Tested before the tries, so a success with the last try wins: with 3 objectives and 5
        // tries, reaching the third on the fifth try is a win.
        if (currentObjective >= totalObjectives)
        {
            ChallengeEnd(true);
            yield break;
        }

        if (currentAttempt >= totalAttempts)
        {
            LoseLevel();
            Report(Tutorial.end);
            yield break;
        }

        _isResetting = true;
        yield return Wait.Seconds(OutcomeSeconds);
        // The last attempt's celebration ends where the card comes up, not over it.
        confettiEffect.Active = false;
        // The counters hold what is done, so one is added for what comes: after 1 of 3 objectives
        // and 2 of 5 tries the card reads "2 / 3" and "3 / 5".
        attemptCover.Show(CurrentObjectiveText(), currentObjective + 1, totalObjectives, currentAttempt + 1, totalAttempts);
        BlackScreen.Node.Active = true;
        // The set-up waits for the full fade, or the player would see the pitch being rearranged.
        yield return Wait.For(Run(FadeTo(1)));
        SetUpNextAttempt();
        yield return Wait.Seconds(DarkSeconds);
        yield return Wait.For(Run(FadeTo(0)));
        BlackScreen.Node.Active = _isResetting = false;
        ShowObjective();
    }

    IEnumerable<Wait> FadeTo(float opacity)
    {
        // Ends only on exact equality, so it relies on Approach landing on the target and not
        // passing it.
        while (BlackScreen.Opacity != opacity)
        {
            BlackScreen.Opacity = Numbers.Approach(BlackScreen.Opacity, opacity, Clock.Delta);
            yield return Wait.NextFrame;
        }
    }

    void SetUpNextAttempt()
    {
        // Here goaled still holds the last outcome, which decides whether a penalty stage is
        // completed or restored for another try.
        if (challengeType == ChallengeType.FLICKPENALTY)
            Scene.Get<AutoResetAfterShootFinish>().ResetForChallenges();
        else if (challengeType == ChallengeType.PENALTY && goaled)
            Vindle.GameController.instance?.StageComplete();
        else if (challengeType == ChallengeType.PENALTY)
            Vindle.GameController.instance?.RestoreStage(); // a defender whom the ball knocked over stands in the wall again
        // From here on a report counts again, this time for the new attempt.
        helperCalled = false;
        if (IsOnPitch)
            ResetPitch();
        CheckLevel();
        ShowUI(false);
        ObjectiveLine.Text = CurrentObjectiveText();
    }
}
