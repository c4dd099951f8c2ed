namespace Brisola.Game.Menus;

/// <summary>
/// The toast of a newly earned achievement. It lives two seconds of real time, so a paused match does not hold it.
/// Toasts for two achievements of one moment show one after the other.
/// </summary>
public sealed class AchievementDialogManager : Component
{
    const float GrowSeconds = 1, LifeSeconds = 2;

    /// <summary>Achievements earned and not yet announced, one bit each by value.</summary>
    static int _due;

    static AchievementDialogManager? _showing;

    public required SceneObject background { get; init; }

    /// <summary>By achievement, in the order of their names.</summary>
    public required IReadOnlyList<Texture> Medallions { get; init; }
    public required IReadOnlyList<string> Titles { get; init; }
    public required Picture Medallion { get; init; }
    public required Label Title { get; init; }

    public static void Announce(AchievementManager.AchievementNames achievement)
    {
        _due |= 1 << (int)achievement;
        InstantiateMenuManager.InstantiateMenu(MenuName.S_AchievementAlert);
    }

    public void OpenAchievementMenu()
    {
        (MenuManager.previousState, MenuManager.state) = (MenuManager.state, MenuState.ACHIEVEMENT_MENU);
        AchievementsMenuListener.OpenOver();
        CloseDialog();
    }

    public void CloseDialog() => Node.Destroy();

    protected override void OnCreated()
    {
        var next = int.TrailingZeroCount(_due);
        if (next >= Medallions.Count)
        {
            CloseDialog();
            return;
        }

        _due &= ~(1 << next);
        HeaderBarListener.Current?.UpdateAchievements();
        (Medallion.Texture, Title.Text) = (Medallions[next], Titles[next]);
        background.Active = false;
        Run(Show());
    }

    protected override void OnDestroyed()
    {
        if (_showing == this)
            _showing = null;
    }

    IEnumerable<Wait> Show()
    {
        yield return Wait.Until(() => _showing.IfExists() is null);
        _showing = this;
        background.Active = true;
        background.LocalScale = Vector3.Zero;
        Tween.Scale(background, 1, GrowSeconds).Eased(Ease.BackOut).InRealTime();
        yield return Wait.RealSeconds(LifeSeconds);
        CloseDialog();
    }
}
