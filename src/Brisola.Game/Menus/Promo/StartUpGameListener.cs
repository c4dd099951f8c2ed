namespace Brisola.Game.Menus;

/// <summary>Holds the menus back behind a short promo, the first time that their scene starts in a run.</summary>
public sealed class StartUpGameListener : Component
{
    public const string PromoPath = "Scenes/Promo";

    /// <summary>The title comes by then, even if the bomb has missed.</summary>
    const float LatestTitle = 3;
    const float TitleSeconds = 3;

    public static bool alreadyLoaded;

    public required SceneObject soccerTitle { get; init; }
    public required SceneObject MenuManagement { get; init; }
    public required SceneObject headerMenu { get; init; }
    public required SceneObject continueButton { get; init; }

    public void RevealTitle()
    {
        if (soccerTitle.Active)
            return;
        soccerTitle.Active = alreadyLoaded = true;
        After(TitleSeconds, () => continueButton.Active = true);
    }

    public void continueButtonClicked()
    {
        headerMenu.Active = MenuManagement.Active = true;
        Scene.FindTagged(Tags.Promo)?.Destroy();
        Node.Root.Destroy();
    }

    protected override void OnCreated()
    {
        headerMenu.Active = MenuManagement.Active = alreadyLoaded;
        if (alreadyLoaded)
            return;

        // Until the menus come there is nobody else to undo a pause that the last scene left behind.
        Clock.Scale = 1;
        Resource.Get<Template>(PromoPath).Spawn();
        After(LatestTitle, RevealTitle);
    }
}
