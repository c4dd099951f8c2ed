namespace Brisola.Game.Menus;

/// <summary>The confirm dialog. Its handlers outlive a confirmation, so an opener removes its own when it is destroyed.</summary>
public sealed class AlertDialogManager : Component
{
    public delegate void OnClickEvent();

    static Texture? _trophy, _badge;

    public static string descriptionText = "";
    public static bool enableCloseButton;

    public static event OnClickEvent? AlertDialogConfirmButtonClicked;

    public required Label descriptionLabel { get; init; }
    public required SceneObject closeButton { get; init; }

    /// <summary>The usual small picture, and what a celebration shows instead: its trophy, and the things around that.</summary>
    public required SceneObject Emblem { get; init; }
    public required Picture Trophy { get; init; }

    /// <summary>A team's crest, shown in place of the usual picture when the words are about that team.</summary>
    public required Picture Badge { get; init; }
    public required IReadOnlyList<SceneObject> Festivities { get; init; }

    /// <summary>Opens the dialog. A handler that is subscribed already still runs only once.</summary>
    /// <param name="badge">The crest of the team that the words are about.</param>
    public static void Ask(string text, OnClickEvent? confirmed, bool canClose = true, Texture? badge = null)
    {
        _badge = badge;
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
        (Emblem.Active, Trophy.Texture) = (_trophy is null && _badge is null, _trophy);
        (Badge.Node.Active, Badge.Texture) = (_trophy is null && _badge is not null, _badge);
        foreach (var part in Festivities)
            part.Active = _trophy is not null;
        (_trophy, _badge) = (null, null);
    }
}
