namespace Brisola.Game.Menus;

/// <summary>The confirm dialog. Its handlers outlive a confirmation, so an opener removes its own when it is destroyed.</summary>
public sealed class AlertDialogManager : Component
{
    public delegate void OnClickEvent();

    static Texture? _trophy;

    public static string descriptionText = "";
    public static bool enableCloseButton;

    public static event OnClickEvent? AlertDialogConfirmButtonClicked;

    public required Label descriptionLabel { get; init; }
    public required SceneObject closeButton { get; init; }

    /// <summary>The usual small picture, and what a celebration shows instead: its trophy, and the things around that.</summary>
    public required SceneObject Emblem { get; init; }
    public required Picture Trophy { get; init; }
    public required IReadOnlyList<SceneObject> Festivities { get; init; }

    /// <summary>Opens the dialog. A handler that is subscribed already still runs only once.</summary>
    public static void Ask(string text, OnClickEvent? confirmed, bool canClose = true)
    {
        AlertDialogConfirmButtonClicked -= confirmed;
        AlertDialogConfirmButtonClicked += confirmed;
        (descriptionText, enableCloseButton) = (text, canClose);
        InstantiateMenuManager.InstantiateMenu(MenuName.S_alertMenu);
    }

    /// <summary>Opens the dialog with a trophy and confetti.</summary>
    public static void Celebrate(string text, Texture trophy, OnClickEvent? confirmed = null, bool canClose = true)
    {
        _trophy = trophy;
        Ask(text, confirmed, canClose);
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
        (Emblem.Active, Trophy.Texture) = (_trophy is null, _trophy);
        foreach (var part in Festivities)
            part.Active = _trophy is not null;
        _trophy = null;
    }
}
