namespace Brisola.Game.Menus;

/// <summary>The confirm dialog. Its handlers outlive a confirmation, so an opener removes its own when it is destroyed.</summary>
public sealed class AlertDialogManager : Component
{
    public delegate void OnClickEvent();

    public static string descriptionText = "";
    public static bool enableCloseButton;

    public static event OnClickEvent? AlertDialogConfirmButtonClicked;

    public required Label descriptionLabel { get; init; }
    public required SceneObject closeButton { get; init; }

    /// <summary>Opens the dialog. A handler that is subscribed already still runs only once.</summary>
    public static void Ask(string text, OnClickEvent? confirmed, bool canClose = true)
    {
        AlertDialogConfirmButtonClicked -= confirmed;
        AlertDialogConfirmButtonClicked += confirmed;
        (descriptionText, enableCloseButton) = (text, canClose);
        InstantiateMenuManager.InstantiateMenu(MenuName.S_alertMenu);
    }

    public void okButtonClicked()
    {
        MyHapticsCallbacks.Vibrate();
        if (GameConstants.rewardCurrentState == AdRewardStates.SkipLevel)
            ChallengeController.instance.IfExists()?.ChallengeEnd(false);
        AlertDialogConfirmButtonClicked?.Invoke();
        destory();
    }

    public void closeButtonClicked()
    {
        AlertDialogConfirmButtonClicked = null;
        destory();
    }

    public void destory() => Node.Destroy();

    protected override void OnCreated()
    {
        closeButton.Active = enableCloseButton;
        descriptionLabel.Text = descriptionText;
    }
}
