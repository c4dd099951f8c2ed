/*
 * Keeps the match HUD in step with play: the button that passes or slides, the goal banner and
 * short notices. RefreshButtons picks the button from the ball's owner, and LabelPassButton
 * applies it, also for other captions such as the corner's.
 */
namespace Brisola.Game.Match;

// What the controller shows on the HUD.
public sealed partial class CoreGame
{
    public static void showHudMenu(string text) => HudButtonListener.share.IfExists()?.showNotificationLabelForText(text, 1);

    void RefreshButtons()
    {
        if (isCutSceneEnd && cameraScript is not { Enabled: true })
            actionButtons?.Active = true;
        // A free ball leaves the buttons as they were, so they do not flicker while a pass is
        // under way.
        if (Ball.owner is null)
            return;
        var canPass = Ball.owner.IsOwnFootballer;
        LabelPassButton(canPass ? "PASS" : "SLIDE", canPass);
    }

    internal void LabelPassButton(string caption, bool canPass = true)
    {
        passButtonHUDLabel?.Text = caption;
        passButtonHUDSprite?.Texture = canPass ? passSprite : slideSprite;
        pass?.Active = canPass;
        slide?.Active = !canPass;
    }

    void ShowGoalBanner()
    {
        GoalHud.totalGoals = Numerals.Of(scoredbylocal ? score_local : score_visiting);
        GoalHud.flag = GoalHud.teamName = scoredbylocal ? ControllerScript.team1Name : ControllerScript.team2Name;
        if (!MatchKind.IsFieldLevel)
            goalHud?.Active = true;
        // The play HUD goes even in field levels, where no banner replaces it;
        // enablePlayer_BallAfterGoal brings it back outside training.
        gameplayHud?.Active = false;
    }

    static void RemoveHud() => Scene.FindTagged(Tags.Hud)?.Destroy();

    static void StoreStamina()
    {
        if (HudButtonListener.share is { } hud)
            GameConstants.SetPlayerStamina(hud.staminaBar.Fill);
    }
}
