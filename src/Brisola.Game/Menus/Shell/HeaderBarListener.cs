namespace Brisola.Game.Menus;

/// <summary>The menu scene's bar of balances. It never refreshes itself: whoever changes a balance tells it.</summary>
public sealed class HeaderBarListener : Component
{
    public enum CollectableItem { coins, stars }

    public delegate void ItemIsUpdated(CollectableItem item);

    const float BounceSeconds = 0.6f;

    /// <summary>Where flying coins and stars are bound.</summary>
    public static SceneObject? coinsPos, starPos;

    public static event ItemIsUpdated? itemIsUpdated;

    public required Picture teamFlag { get; init; }
    public required SceneObject coinImage { get; init; }
    public required Label coinsLabel { get; init; }
    public required Label achievementsLabel { get; init; }
    public required SceneObject starImage { get; init; }
    public required Label starsLabel { get; init; }

    /// <summary>The header that is showing, if any.</summary>
    public static HeaderBarListener? Current => Scene.FindTagged(Tags.Header)?.Find<HeaderBarListener>();

    public static void RaiseItemIsUpdated(CollectableItem item) => itemIsUpdated?.Invoke(item);

    public static void ShowNewBalance() => Current?.updateCoins();

    /// <summary>Also brings the team's flag up to date.</summary>
    public void updateCoins()
    {
        Show(coinsLabel, GameConstants.getCoins());
        GameConstants.loadMySelectedTeam();
        teamFlag.Node.Active = GameConstants.mySelectedTeam != "";
        if (teamFlag.Node.Active)
            teamFlag.Texture = InstantiateMenuManager.GetMyFlag();
    }

    public void updateStars() => Show(starsLabel, GameConstants.GetStars());

    public void UpdateAchievements() => achievementsLabel.Text = $"{Numerals.Of(AchievementManager.getTotalNumberOfAchievementsUnlocked())} of 10";

    public void OnItemUpdated(CollectableItem item)
    {
        if (item == CollectableItem.stars)
            updateStars();
        else
            updateCoins();
    }

    public void MoreGamesButtonClicked() => AdController.instance?.ShowAd(AdType.INTERSTITIAL);

    /// <summary>Works only over the home and mode screens.</summary>
    public void TeamSelectoinMenu()
    {
        if (Scene.FindTagged(Tags.MainMenu) is not { } screen)
            return;
        (MenuManager.state, MenuManager.previousState) = (MenuState.TEAM_SELECTION_MENU, MenuState.MAIN_MENU);
        InstantiateMenuManager.InstantiateMenu(MenuName.S_teamSelection, true);
        screen.Destroy();
    }

    protected override void OnCreated()
    {
        Scene.FindNamed("LoadingCanvas")?.Destroy();
        GameConstants.loadMySelectedTeam();
        (coinsPos, starPos) = (coinImage, starImage);
    }

    protected override void OnEnabled() => itemIsUpdated += OnItemUpdated;

    protected override void OnDisabled() => itemIsUpdated -= OnItemUpdated;

    protected override void OnFirstFrame()
    {
        UpdateAchievements();
        updateCoins();
        updateStars();
    }

    // Elsewhere the flag is only a picture, and must not swell under the pointer.
    protected override void OnFrame() => teamFlag.Node.Get<Button>().ShowsFeedback = Scene.FindTagged(Tags.MainMenu) is not null;

    // From a fixed size, or a bounce that interrupts another would leave the label shrunken.
    static void Show(Label label, int amount)
    {
        Tween.StopAll(label);
        label.Node.LocalScale = Vector3.Zero;
        Tween.Scale(label, 1, BounceSeconds).Eased(Ease.BounceOut).InRealTime();
        label.Text = Numerals.Of(amount);
    }
}
