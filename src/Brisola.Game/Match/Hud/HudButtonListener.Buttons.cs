/*
 * Turns presses and releases of the on-screen buttons into flags on the ball and on
 * ControllerScript, which other code reads as the match steps: while the kick button is held, for
 * one, Player.ChargeKick can fill the bar. Sprint, switch and pause check whether they may act,
 * and several buttons also report to the tutorial if there is one.
 */
namespace Brisola.Game.Match;

// What the buttons do.
public sealed partial class HudButtonListener
{
    public BrisolaTutorialManager? tutorial_Manage { get; set; }

    public void passButtonPressed() => (sphere.pressiPhonePassButton, ControllerScript.playerPassEnabled) = (true, true);

    public void passButtonReleased()
    {
        sphere.pressiPhonePassButton = false;
        tutorial_Manage?.ContinueButtonClickListener();
    }

    public void kickButtonPressed() => sphere.pressiPhoneShootButton = true;

    /// <summary>
    /// Clearing the first flag stops the charging; the second marks a release, which a button that
    /// was never pressed would not show.
    /// </summary>
    public void kickButtonReleased()
    {
        (sphere.pressiPhoneShootButton, sphere.pressiPhoneShootButtonEnded) = (false, true);
        tutorial_Manage?.ContinueButtonClickListener();
    }

    /// <summary>Only a footballer who is already running, and not worn out, breaks into a sprint.</summary>
    public void sprintButtonPressed()
    {
        // The tutorial and the sprint hint hear of the press even if he then turns out unable to
        // sprint.
        tutorial_Manage?.SprintPressed();
        if (MatchKind.IsChallenge && ChallengeController.levelNo == ChallengeController.SprintLesson)
            ChallengeController.instance!.EndSprintHint();
        if (IsWornOut)
            return;
        if (sphere.controlPlayer?.Find<Player>() is { IsRunningPace: true })
            isSprintButtonPressed = ControllerScript.sprintEnabled = true;
    }

    public void sprintButtonReleased() => isSprintButtonPressed = ControllerScript.sprintEnabled = false;

    public void SwitchButtonPressed()
    {
        tutorial_Manage?.SwitchPressed();
        // Goes on only if the ball is free or an opposing footballer has it; with any other owner
        // the choice stays as it is.
        if (sphere.owner is not null && !sphere.owner.IsOpposingFootballer)
            return;
        sphere.SwitchNearestPlayer();
    }

    /// <summary>Flips between switching footballers by hand and having it done.</summary>
    public void SwitchBtnStatus()
    {
        MyHapticsCallbacks.Vibrate();
        // The texture itself holds the setting, so anything but On flips to switching by hand.
        var isByHand = switchStatus.Texture != On;
        switchStatus.Texture = isByHand ? On : Of;
        ControllerScript.toggleSwitchBtn(isByHand);
    }

    public void pauseButtonClicked()
    {
        MyHapticsCallbacks.Vibrate();
        // With the clock stopped or the menu refused, the press only vibrates and brings neither
        // ad nor menu.
        if (Clock.Scale <= 0 || !PauseMenuListener.MayOpen)
            return;
        AdController.instance?.ShowAd(AdType.INTERSTITIAL);
        InstantiateMenuManager.InstantiateMenu(MenuName.S_pauseMenu, true);
    }

    /// <summary>
    /// With no passed_opponent both fields become null, which leaves the ball free.
    /// </summary>
    public void CornerTriggered() => sphere.owner = sphere.lastBallOwner = coreGame.passed_opponent?.Node;

    /// <summary>Offers an ad for one more power kick.</summary>
    public void AlertDialogConfirmedButtonClicked()
    {
        // Set before the ad is shown, as the celebrations use the same field and it could still
        // hold their reward.
        GameConstants.rewardCurrentState = AdRewardStates.PowerKickAdd;
        AdController.instance?.ShowAd(AdType.REWARDED);
    }
}
