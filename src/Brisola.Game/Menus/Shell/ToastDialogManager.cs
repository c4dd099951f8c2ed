/*
 * Passes its text through a static field: Show fills it before opening the screen, and the new
 * toast reads it on its first frame, then closes after three seconds.
 */
namespace Brisola.Game.Menus;

/// <summary>A message in capitals that closes itself.</summary>
public sealed class ToastDialogManager : Component
{
    const float Seconds = 3;

    public static string message = "";

    public required Label messageLabel { get; init; }

    public static void Show(string text)
    {
        message = text;
        InstantiateMenuManager.InstantiateMenu(MenuName.S_Toast);
    }

    public void CloseDialog() => Node.Destroy();

    /// <summary>
    /// Saves the current state as the previous one before the achievements open.
    /// </summary>
    public void OpenAchievementMenu()
    {
        (MenuManager.previousState, MenuManager.state) = (MenuManager.state, MenuState.ACHIEVEMENT_MENU);
        AchievementsMenuListener.OpenOver();
        CloseDialog();
    }

    protected override void OnFirstFrame()
    {
        messageLabel.Text = message.ToUpperInvariant();
        After(Seconds, CloseDialog);
    }
}
